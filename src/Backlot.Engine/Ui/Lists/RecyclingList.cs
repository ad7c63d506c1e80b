using System.Numerics;
using Backlot.Engine.Scenes;

namespace Backlot.Engine.Ui;

/// <summary>
/// A vertical list over <see cref="count"/> items of which only the rows in view (and one more at each end) exist as
/// objects. Rows leaving the view are kept and bound again to the items coming in: <see cref="makeRow"/> builds a row
/// under the content object it is given,
/// <see cref="bindRow"/> fills it for an item, <see cref="rowHeight"/> gives each item's height. It drives the content
/// of the scroll view on its object.
/// </summary>
public sealed class RecyclingList : UiPart
{
    public Func<SceneObject, SceneObject>? makeRow;
    public Action<SceneObject, int>? bindRow;
    public Func<int, float>? rowHeight;
    public float defaultRowHeight = 120f;
    public float spacing;
    public Padding padding;

    readonly List<SceneObject> alive = new();
    readonly List<int> liveIndex = new();
    readonly Stack<SceneObject> pool = new();
    float[] tops = [0];
    int countValue;
    ScrollView? scroll;

    /// <summary>How many items the list shows; setting it lays the list out again.</summary>
    public int count
    {
        get => countValue;
        set
        {
            countValue = Math.Max(0, value);
            Refresh();
        }
    }

    public int aliveCount => alive.Count;

    /// <summary>The rows alive now and the items they show.</summary>
    public IReadOnlyList<SceneObject> rows => alive;
    public IReadOnlyList<int> rowItems => liveIndex;

    ScrollView? view => scroll ??= owner.GetComponent<ScrollView>();

    /// <summary>Measures every item again (after heights or the count change) and binds the rows in view again.</summary>
    public void Refresh()
    {
        if (tops.Length < countValue + 1) tops = new float[countValue + 1];
        float y = 0;
        for (int i = 0; i < countValue; i++)
        {
            tops[i] = y;
            y += (rowHeight?.Invoke(i) ?? defaultRowHeight) + (i + 1 < countValue ? spacing : 0);
        }
        tops[countValue] = y;
        if (view?.content is { } content)
        {
            content.anchorMin = new Vector2(0, 1);
            content.anchorMax = new Vector2(1, 1);
            content.pivot = new Vector2(0.5f, 1);
            content.sizeDelta = new Vector2(0, y + padding.vertical);
        }
        for (int i = alive.Count - 1; i >= 0; i--) Release(i);
        Sync();
    }

    /// <summary>Fills every alive row again, for data that changed in place.</summary>
    public void Rebind()
    {
        for (int i = 0; i < alive.Count; i++) bindRow?.Invoke(alive[i], liveIndex[i]);
    }

    /// <summary>Where an item's row starts, in canvas units down from the top of the list.</summary>
    public float TopOf(int index) => padding.top + tops[Math.Clamp(index, 0, countValue)];

    public void ScrollTo(int index) => view?.ScrollToTop(TopOf(index));

    protected internal override void OnAfterFrame() => Sync();

    /// <summary>Keeps rows for exactly the items in view, plus one at each end.</summary>
    void Sync()
    {
        var sv = view;
        if (sv?.content is not { } content) return;
        var viewport = sv.viewport ?? sv.ui;
        float viewHeight = viewport.size.Y;
        // How far the content's top has moved up past the viewport's top.
        var vs = viewport.size;
        float contentTop = -viewport.pivot.Y * vs.Y + vs.Y * content.anchorMax.Y + content.anchoredPosition.Y + (1 - content.pivot.Y) * content.sizeDelta.Y;
        float scrolled = contentTop - (1 - viewport.pivot.Y) * vs.Y - padding.top;
        int first = Math.Max(0, Find(scrolled) - 1);
        int last = Math.Min(countValue - 1, Find(scrolled + viewHeight) + 1);
        for (int i = alive.Count - 1; i >= 0; i--)
            if (liveIndex[i] < first || liveIndex[i] > last) Release(i);
        for (int item = first; item <= last; item++)
        {
            if (liveIndex.Contains(item)) continue;
            var row = Take(content.owner);
            if (row == null) return;
            Place(row, item);
            bindRow?.Invoke(row, item);
            alive.Add(row);
            liveIndex.Add(item);
        }
    }

    /// <summary>The item whose row spans <paramref name="y"/> (down from the first row's top).</summary>
    int Find(float y)
    {
        int lo = 0, hi = countValue - 1;
        while (lo < hi)
        {
            int mid = (lo + hi + 1) / 2;
            if (tops[mid] <= y) lo = mid;
            else hi = mid - 1;
        }
        return lo;
    }

    void Place(SceneObject row, int item)
    {
        var r = row.GetComponent<UiRect>() ?? row.AddComponent<UiRect>();
        r.anchorMin = new Vector2(0, 1);
        r.anchorMax = new Vector2(1, 1);
        r.pivot = new Vector2(0.5f, 1);
        float h = tops[item + 1] - tops[item] - (item + 1 < countValue ? spacing : 0);
        r.sizeDelta = new Vector2(-padding.horizontal, h);
        r.anchoredPosition = new Vector2((padding.left - padding.right) / 2, -(padding.top + tops[item]));
    }

    SceneObject? Take(SceneObject parent)
    {
        if (pool.Count > 0)
        {
            var row = pool.Pop();
            row.SetActive(true);
            return row;
        }
        return makeRow?.Invoke(parent);
    }

    void Release(int i)
    {
        var row = alive[i];
        alive.RemoveAt(i);
        liveIndex.RemoveAt(i);
        if (row.destroyed) return;
        row.SetActive(false);
        pool.Push(row);
    }
}
