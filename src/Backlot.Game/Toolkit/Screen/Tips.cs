using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Shell.Languages;

namespace Backlot.Game.Toolkit.Screen;

/// <summary>Shows a random tip, drawn anew each time it is enabled: the key <see cref="tipsPrefix"/> + 1..<see cref="maxTips"/>.</summary>
public sealed class Tips : Component
{
    public string tipsPrefix = "Tips";
    public int maxTips = 1;

    protected override void OnShown()
    {
        int n = runtime.Random.Range(1, Math.Max(1, maxTips) + 1);
        if (GetComponent<UiText>() is { } text) text.text = Localization.GetMultilineText(tipsPrefix + n);
    }
}
