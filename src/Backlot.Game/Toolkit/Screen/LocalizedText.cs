using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Util;
using Backlot.Game.Shell.Languages;

namespace Backlot.Game.Toolkit.Screen;

/// <summary>Shows the language table's text of <see cref="key"/> on the text of its object, from its first frame on.</summary>
public class LocalizedText : Component
{
    public string key = "";

    protected UiText? label => GetComponent<UiText>();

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
        if (label is { } text) text.text = Compose();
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
