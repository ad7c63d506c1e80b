using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Util;
using Backlot.Game.Shell.Languages;
using Backlot.Game.Shell.Resources;

namespace Backlot.Game.Toolkit.Screen;

/// <summary>
/// Shows the language table's text of <see cref="key"/> on the text of its object, from its first frame on, set in the
/// font of the current language: its own from <see cref="fonts"/>, else the resource cache's, else the authored one.
/// </summary>
public class LocalizedText : Component
{
    public string key = "";
    public List<LocalFont> fonts = [];

    /// <summary>The faces of <see cref="fonts"/> by upper-case language code; none while the list is empty.</summary>
    public Dictionary<string, string>? localFonts;

    protected UiText? label => GetComponent<UiText>();

    public string? localFont =>
        localFonts != null && localFonts.TryGetValue(Localization.GetLanguage(), out var own) ? own
        : ResourceManager.HaveBeenDestroyedOrHaveNotInstantiated() ? null : ResourceManager.instance!.localFont;

    protected override void OnCreate()
    {
        if (fonts.Count == 0) return;
        localFonts = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var f in fonts) localFonts.TryAdd(f.language.ToUpperInvariant(), f.font);
    }

    /// <summary>Another key, shown at once.</summary>
    public void ChangeKey(string newKey)
    {
        key = newKey;
        Apply();
    }

    protected override void OnFirstFrame() => Apply();

    protected virtual string Compose() => Localization.GetMultilineText(key);

    protected void Apply()
    {
        if (label is not { } text) return;
        text.text = Compose();
        if (localFont is { } face) text.font = face;
    }
}

/// <summary>The key's text between a fixed prefix and suffix.</summary>
public class ConcatLocalizedText : LocalizedText
{
    public string prefix = "";
    public string suffix = "";

    protected override string Compose() => prefix + base.Compose() + suffix;
}

/// <summary>Shows the key's text on the world text of its object, from its first frame on, and fades it.</summary>
public sealed class Localized3DText : Component
{
    public string key = "";
    public WorldText? textMesh;

    /// <summary>Another key, shown at once.</summary>
    public void ChangeKey(string newKey)
    {
        key = newKey;
        Apply();
    }

    /// <summary>The text's alpha, keeping its colour.</summary>
    public void SetAlpha(float alpha)
    {
        textMesh ??= GetComponent<WorldText>();
        if (textMesh != null) textMesh.color = textMesh.color.NewA(alpha);
    }

    protected override void OnFirstFrame() => Apply();

    void Apply()
    {
        textMesh ??= GetComponent<WorldText>();
        if (textMesh != null) textMesh.text = Localization.GetMultilineText(key);
    }
}
