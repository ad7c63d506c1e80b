using System.Reflection;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Toolkit.Widgets;

/// <summary>Where a runtime's widget sounds go instead of the audio manager (a test listens here).</summary>
public sealed class UiSoundSink(Action<string, float> play)
{
    public readonly Action<string, float> play = play;
}

/// <summary>
/// Plays the widgets' sounds (clicks, countdown warnings) through the game's audio manager, found by its type name at
/// run time so that the widgets stand without it: with no audio manager in the build, they are silent.
/// </summary>
public static class UiSounds
{
    public const string Click = "ui_button_click";

    static readonly Lazy<(PropertyInfo instance, MethodInfo play)?> manager = new(FindManager);

    public static void Play(string? name, float volume = 1f)
    {
        if (string.IsNullOrEmpty(name) || Runtime.Current is not { } runtime) return;
        if (runtime.Services.Find<UiSoundSink>() is { } sink)
        {
            sink.play(name, volume);
            return;
        }
        if (manager.Value is not { } m || m.instance.GetValue(null) is not { } audio) return;
        m.play.Invoke(audio, [name, volume]);
    }

    /// <summary>The manager's static instance and its PlaySound(name, volume), or none in a build without it.</summary>
    static (PropertyInfo, MethodInfo)? FindManager()
    {
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (!assembly.FullName!.StartsWith("Backlot", StringComparison.Ordinal)) continue;
            foreach (var type in assembly.GetTypes())
            {
                if (type.Name != "AudioManager" || !typeof(Component).IsAssignableFrom(type)) continue;
                var instance = type.GetProperty("instance", BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy);
                var play = type.GetMethod("PlaySound", [typeof(string), typeof(float)]);
                if (instance != null && play != null) return (instance, play);
            }
        }
        return null;
    }
}
