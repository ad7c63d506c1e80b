/*
 * Builds one toggle per page by copying the bar's first child, which stays hidden as the template.
 * Page counts from the view's content run through the Change routine, which adds or removes
 * toggles at the end of the row across several frames. Toggles and view drive each other: a toggle
 * turned on calls Moveto, and a page reached by dragging turns its toggle on.
 */
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Toolkit.Widgets;

/// <summary>A row of page toggles kept in step with the page count: a toggle turned on glides to its page.</summary>
public sealed class PaginationViewBar : Component
{
    public UiToggle? button;
    public PaginationView? scrollViewPage;
    public List<UiToggle> btns = new();
    public bool ischange;

    // A count that arrives while the toggles are changing waits for the change to end.
    int? waiting;

    protected override void OnCreate()
    {
        btns = new List<UiToggle>();
        button = owner.childCount > 0 ? owner.GetChild(0).GetComponent<UiToggle>() : null;
        button?.owner.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        if (scrollViewPage == null) return;
        if (scrollViewPage.ScrollViewContent is { } c) c.OnPageCountChange += PageCountChanged;
        scrollViewPage.OnPagePosChange += PageChosen;
        // Picks up a count that was set before the subscription above, whose event has already
        // passed.
        if (scrollViewPage.ScrollViewContent is { pagecount: > 0 } known) PageCountChanged(known.pagecount);
    }

    protected override void OnRemoved()
    {
        if (scrollViewPage == null) return;
        if (scrollViewPage.ScrollViewContent is { } c) c.OnPageCountChange -= PageCountChanged;
        scrollViewPage.OnPagePosChange -= PageChosen;
    }

    void PageCountChanged(int n)
    {
        if (ischange)
        {
            // Only the latest count is kept: if 4 and then 6 arrive during a change, 6 is applied.
            waiting = n;
            return;
        }
        StartRoutine(Change(n));
    }

    IEnumerator<object?> Change(int n)
    {
        ischange = true;
        yield return null;
        while (button != null && btns.Count < n)
        {
            var copy = runtime.Resources.Copy(button.owner, owner);
            if (copy?.GetComponent<UiToggle>() is not { } toggle) break;
            copy.SetActive(true);
            if (GetComponent<ToggleGroup>() is { } group) toggle.group = group;
            // A fresh local for each copy, so every listener keeps its own index; the count before
            // Add makes the first page 0.
            int page = btns.Count;
            toggle.onValueChanged.AddListener(on =>
            {
                if (on) scrollViewPage?.Moveto(page);
            });
            btns.Add(toggle);
        }
        // Trimming from the end leaves the indices captured by the remaining toggles valid.
        while (btns.Count > n)
        {
            var last = btns[^1];
            last.onValueChanged.RemoveAllListeners();
            last.owner.Destroy();
            btns.RemoveAt(btns.Count - 1);
        }
        yield return null;
        ischange = false;
        if (waiting is { } next)
        {
            waiting = null;
            if (next != btns.Count) PageCountChanged(next);
        }
    }

    void PageChosen(int p)
    {
        Log.Info("PageChosen " + p);
        // Moveto does not raise OnPagePosChange, so the toggle's listener cannot lead back here.
        if (p >= 0 && p < btns.Count) btns[p].isOn = true;
    }
}
