using Backlot.Engine.Ui;
using Backlot.Game.Shell.Languages;
using Backlot.Game.Toolkit.Screen;

namespace Backlot.Game.Toolkit.Widgets;

/// <summary>Puts a language key's text on a UI text, with the localised-text component that keeps it following the key.</summary>
public static class LocalizedTexts
{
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
        if (text.owner.GetComponent<LocalizedText>() is { } keyed) keyed.key = textOrKey!;
        else text.owner.AddComponent<LocalizedText>(t => t.key = textOrKey!);
    }
}
