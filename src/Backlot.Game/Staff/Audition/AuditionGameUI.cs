using Backlot.Engine.Scenes;

namespace Backlot.Game.Staff.Audition;

/// <summary>
/// Holds the audition's screen: a fresh copy of the screen template for each game, under <see cref="UIRoot"/>, and
/// a cover that takes every click while a game runs.
/// </summary>
public sealed class AuditionGameUI : Component
{
    public SceneObject? UIRoot;
    /// <summary>The copy's name, which the audition lesson's path to its emotion pop-up goes through.</summary>
    public const string CopyName = "AuditionPanel(Copy)";

    public string screenTemplate = AuditionPanel.Name;
    public SceneObject? cover;
    public AuditionPanel? mAuditionPanel;

    public AuditionPanel? OpenGamePanel()
    {
        CloseGamePanel();
        owner.SetActive(true);
        var made = runtime.Resources.Instantiate(screenTemplate, UIRoot ?? owner);
        if (made == null) return null;
        made.name = CopyName;
        mAuditionPanel = made.GetComponent<AuditionPanel>();
        return mAuditionPanel;
    }

    public void CloseGamePanel()
    {
        if (mAuditionPanel is { destroyed: false } panel) panel.owner.Destroy();
        mAuditionPanel = null;
    }

    /// <summary>Shows the holder with its click-taking cover, or hides both.</summary>
    public void Cover(bool on)
    {
        owner.SetActive(on);
        cover?.SetActive(on);
    }
}
