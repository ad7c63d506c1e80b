namespace Backlot.Game.Studio.Cycle;

/// <summary>
/// The script panel as the cycle sees it while it is open: which studio it shows, and a way to close it. A shoot that
/// ends closes it; a studio that returns to waiting under it parks its director's countdown.
/// </summary>
public interface IScriptPanelView
{
    /// <summary>The panel's name in the panel registry.</summary>
    public const string PanelName = "ScriptsGamePanel";

    int photostudioId { get; }
    void Close();
}
