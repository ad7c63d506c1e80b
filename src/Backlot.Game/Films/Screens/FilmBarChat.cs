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

    void Add(bool slide)
    {
        if (SliderItem == null || PoolPlacement.Copy(SliderItem, owner) is not { } bar) return;
        mCurItemIndex++;
        bar.name = "Week" + (mCurItemIndex + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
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
        else Tweens.Value(chart.anchoredPosition.X, to, 0.5f, x => chart.anchoredPosition = chart.anchoredPosition with { X = x }, owner).SetTarget(chart);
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
