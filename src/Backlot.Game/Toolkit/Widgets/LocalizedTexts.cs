using System.Reflection;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Shell.Languages;

namespace Backlot.Game.Toolkit.Widgets;

/// <summary>
/// Puts a language key's text on a UI text, and, where the game has its localised-text component, that component
/// too (found by its type name at run time), so the text follows the key wherever the component re-applies it.
/// </summary>
public static class LocalizedTexts
{
    static readonly Lazy<(System.Type type, MemberInfo key)?> component = new(FindComponent);

    /// <summary>Whether <paramref name="textOrKey"/> is a key of the language table rather than a text to show as it is.</summary>
    public static bool IsKey(string? textOrKey) => !string.IsNullOrEmpty(textOrKey) && Localization.HasText(textOrKey);

    /// <summary>Shows <paramref name="textOrKey"/>: a key's text in the current language, anything else as written.</summary>
    public static void Apply(UiText text, string? textOrKey)
    {
        if (!IsKey(textOrKey))
        {
            text.text = textOrKey ?? "";
            return;
        }
        text.text = Localization.GetMultilineText(textOrKey!);
        Attach(text.owner, textOrKey!);
    }

    static void Attach(SceneObject owner, string key)
    {
        if (component.Value is not { } c) return;
        if (Activator.CreateInstance(c.type) is not Component made) return;
        if (c.key is FieldInfo f) f.SetValue(made, key);
        else ((PropertyInfo)c.key).SetValue(made, key);
        owner.AddComponent(made);
    }

    static (System.Type, MemberInfo)? FindComponent()
    {
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (!assembly.FullName!.StartsWith("Backlot", StringComparison.Ordinal)) continue;
            foreach (var type in assembly.GetTypes())
            {
                if (type.Name != "LocalizedText" || !typeof(Component).IsAssignableFrom(type) || type.GetConstructor(System.Type.EmptyTypes) == null) continue;
                MemberInfo? key = type.GetField("key") ?? (MemberInfo?)type.GetProperty("key");
                if (key != null) return (type, key);
            }
        }
        return null;
    }
}
