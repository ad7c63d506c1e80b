using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Shell.Saves;

/// <summary>"SaveNoticePanel": tells the player what became of the save at this start; its one button closes it.</summary>
public sealed class SaveNoticePanel : Panel
{
    public const string PanelName = "SaveNoticePanel";

    public UiText? message;

    protected override void OnShown()
    {
        base.OnShown();
        if (message != null && runtime.FindObjectOfType<SaveWatch>() is { notice: { } text }) message.text = text;
    }
}
