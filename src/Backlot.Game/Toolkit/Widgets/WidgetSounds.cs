using Backlot.Engine.Scenes;
using Backlot.Game.Shell.Common;
using Backlot.Game.Toolkit.Audio;

namespace Backlot.Game.Toolkit.Widgets;

/// <summary>Where a runtime's widget sounds go instead of the audio manager (a test listens here; the gallery keeps quiet).</summary>
public sealed class UiSoundSink(Action<string, float> play)
{
    public readonly Action<string, float> play = play;
}

/// <summary>Plays the widgets' sounds (clicks, countdown warnings) through the game's audio manager.</summary>
public static class WidgetSounds
{
    public const string Click = GameConstant.Sound_Click;

    public static void Play(string? name, float volume = 1f)
    {
        if (string.IsNullOrEmpty(name) || Runtime.Current is not { } runtime) return;
        if (runtime.Services.Find<UiSoundSink>() is { } sink) sink.play(name, volume);
        else AudioManager.instance?.PlaySound(name, volume);
    }
}
