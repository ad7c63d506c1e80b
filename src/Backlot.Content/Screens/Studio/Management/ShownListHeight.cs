using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Studio.Screens;
using Backlot.Game.Toolkit.Widgets;

namespace Backlot.Content.Screens.Studio;

/// <summary>
/// Gives the studio list's area the height of the rows of the tab shown, up to its full height, so that the short
/// workshop list does not sit at the top of an empty card; the longer lists scroll as before.
/// </summary>
sealed class ShownListHeight : Component
{
    public SwitchToggleControl? tabs;
    public UnlockPhotostudioControl[] lists = [];
    public float maxHeight;

    /// <summary>Room below the last row for its shadow.</summary>
    public float inset;

    protected override void OnFirstFrame()
    {
        if (tabs == null) return;
        tabs.onToggleSwitched += Fit;
        Fit(tabs.turnOnByDefault);
    }

    protected override void OnRemoved()
    {
        if (tabs != null) tabs.onToggleSwitched -= Fit;
    }

    void Fit(int index)
    {
        if (index < 0 || index >= lists.Length || owner.GetComponent<LayoutElement>() is not { } element) return;
        var list = lists[index];
        int rows = list.photostudioInfos.Count + list.fakePhotostudioInfos.Count;
        float height = rows * list.cellHeight + Math.Max(0, rows - 1) * list.cellSpacing + inset;
        element.preferredHeight = Math.Min(maxHeight, height);
    }
}
