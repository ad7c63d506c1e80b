using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Pools;
using Backlot.Game.Toolkit.Widgets;

namespace Backlot.Game.Films;

/// <summary>A week-by-week bar chart that slides left as weeks are added, the newest bar at the right.</summary>
public class FilmBarChat : Component
{
    public SceneObject? SliderItem;
    public int mCurItemIndex = -1;
    public float mPaddingX = 50;
    public float mOriginX = 222;
    public readonly List<ProgressBarController> mSliders = [];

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
        if (bar.GetComponent<ProgressBarController>() is { } slider)
        {
            slider.progress = 0;
            mSliders.Add(slider);
        }
        var chart = owner.Rect();
        float to = mOriginX - mPaddingX * (mCurItemIndex + 1);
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
