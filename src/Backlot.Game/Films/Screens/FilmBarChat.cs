using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Pools;
using Backlot.Game.Toolkit.Widgets;

namespace Backlot.Game.Films;

/// <summary>
/// A week-by-week bar chart that slides left as weeks are added, the newest bar at the right; fitted to a run, it
/// shows a place a week and keeps still.
/// </summary>
public class FilmBarChat : Component
{
    public SceneObject? SliderItem;
    public int mCurItemIndex = -1;
    public float mPaddingX = 50;
    public float mOriginX = 222;
    public readonly List<ProgressBarController> mSliders = [];

    /// <summary>Behind the bars, the faint place of each week: the template makes one for every week of the longest run.</summary>
    public SceneObject? places;

    /// <summary>Room left between a bar and the next.</summary>
    public float barGap = 16;

    bool fitted;

    /// <summary>Every bar made so far, in week order; a chart cleared for another release shows them again.</summary>
    readonly List<SceneObject> bars = [];
    float? restX;

    public void AddItem() => Add(slide: true);

    public void LoadItem(float progress)
    {
        Add(slide: false);
        SetCurItemProgress(progress);
    }

    public void SetCurItemProgress(float progress)
    {
        if (mSliders.Count == 0) return;
        mSliders[^1].progress = progress;
    }

    /// <summary>Hides every bar and puts the chart back where it started, keeping the bars for the next release.</summary>
    public void Clear()
    {
        mCurItemIndex = -1;
        mSliders.Clear();
        var chart = owner.Rect();
        Tweens.KillTweensOf(chart);
        if (restX is { } x) chart.anchoredPosition = chart.anchoredPosition with { X = x };
        foreach (var bar in bars)
            if (!bar.destroyed) bar.SetActive(false);
    }

    SceneObject? Bar(int index)
    {
        while (index < bars.Count && bars[index].destroyed) bars.RemoveAt(index);
        if (index < bars.Count) return bars[index];
        if (SliderItem == null || PoolPlacement.Copy(SliderItem, owner) is not { } bar) return null;
        bar.name = "Week" + (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        bars.Add(bar);
        return bar;
    }

    void Add(bool slide)
    {
        restX ??= owner.Rect().anchoredPosition.X;
        if (Bar(mCurItemIndex + 1) is not { } bar) return;
        mCurItemIndex++;
        bar.SetActive(true);
        var r = bar.Rect();
        r.anchoredPosition = r.anchoredPosition with { X = mPaddingX * mCurItemIndex };
        // A bar takes the width the template stands at now: a kept one may have been sized for an earlier run.
        if (SliderItem != null) r.sizeDelta = r.sizeDelta with { X = SliderItem.Rect().sizeDelta.X };
        if (bar.GetComponent<ProgressBarController>() is { } slider)
        {
            slider.progress = 0;
            mSliders.Add(slider);
        }
        var chart = owner.Rect();
        float to = RestingX(mCurItemIndex);
        Tweens.KillTweensOf(chart);
        if (!slide) chart.anchoredPosition = chart.anchoredPosition with { X = to };
        else Tweens.Value(chart.anchoredPosition.X, to, 0.5f, slideTo ??= Slide, owner).SetTarget(chart);
    }

    Action<float>? slideTo;

    void Slide(float x)
    {
        var chart = owner.Rect();
        chart.anchoredPosition = chart.anchoredPosition with { X = x };
    }

    /// <summary>
    /// Where the chart comes to rest once the bar of week <paramref name="index"/> is in: that bar at the right, or,
    /// fitted to its run, where it stands.
    /// </summary>
    float RestingX(int index) => fitted ? 0 : mOriginX - mPaddingX * (index + 1);

    /// <summary>
    /// Shares the chart's width among a run of <paramref name="weeks"/>: a place a week and each bar as wide as its
    /// place. A chart fitted to its run keeps still: each week's bar rises in its own place, the first at the left, and
    /// the places of the weeks to come wait on the right.
    /// </summary>
    public void Fit(int weeks)
    {
        weeks = Math.Max(1, weeks);
        fitted = true;
        mPaddingX = mOriginX / weeks;
        float width = Math.Max(2, mPaddingX - barGap);
        if (SliderItem != null) Widen(SliderItem, width);
        var chart = owner.Rect();
        Tweens.KillTweensOf(chart);
        chart.anchoredPosition = chart.anchoredPosition with { X = 0 };
        if (places == null) return;
        for (int i = 0; i < places.childCount; i++)
        {
            var place = places.GetChild(i);
            place.SetActive(i < weeks);
            Widen(place, width);
            place.Rect().anchoredPosition = place.Rect().anchoredPosition with { X = mPaddingX * i };
        }
    }

    static void Widen(SceneObject o, float width)
    {
        var r = o.Rect();
        r.sizeDelta = r.sizeDelta with { X = width };
    }
}

/// <summary>The detail panel's chart, which also starts over for another release.</summary>
public sealed class FilmDetailBarChat : FilmBarChat
{
    public void Reset()
    {
        mCurItemIndex = -1;
        mSliders.Clear();
        for (int i = owner.childCount - 1; i >= 0; i--)
            if (owner.GetChild(i) != SliderItem) owner.GetChild(i).Destroy();
    }
}
