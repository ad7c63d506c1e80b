using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Films;
using Backlot.Game.Toolkit.Widgets;

namespace Backlot.Content.Screens.Films;

/// <summary>
/// One week's bar of a chart: a soft track with a gold fill rising from the bottom. The chart places bars by their
/// left edge along its bottom, one step apart, and slides so the newest stands at the right.
/// </summary>
static class WeekBars
{
    public const string SmallPath = "Films/WeekBarSmall", LargePath = "Films/WeekBar";
    public const float SmallStep = 26, SmallHeight = 46, LargeStep = 64, LargeHeight = 220;

    public static SceneObject Small() => Bar(SmallStep - 8, SmallHeight, 5);

    public static SceneObject Large() => Bar(LargeStep - 16, LargeHeight, 10);

    static SceneObject Bar(float width, float height, float radius)
    {
        var track = UiBuild.Box("Week").Anchor(Align.BottomLeft, new Vector2(width, height));
        track.AddComponent<UiShape>(s =>
        {
            s.color = Palette.Well;
            s.radius = radius;
            s.raycastTarget = false;
        });
        var fill = UiBuild.Box("Fill", track).Stretch().AddComponent<UiImage>(i =>
        {
            i.color = Palette.Gold;
            i.type = ImageType.Filled;
            i.fillMethod = FillMethod.Vertical;
            i.fillOrigin = 0;
            i.fillAmount = 0;
            i.raycastTarget = false;
        });
        track.AddComponent<ProgressBarController>(p => p.m_FillImage = fill);
        return track;
    }

    /// <summary>A chart: a masked strip whose moving child holds the bars; the bar template waits inside, off.</summary>
    public static T Chart<T>(SceneObject area, string barPath, float step, float width) where T : FilmBarChat, new()
    {
        area.AddComponent<RectMask>();
        var moving = UiBuild.Box("Bars", area);
        var r = moving.Rect();
        r.anchorMin = new Vector2(0, 0);
        r.anchorMax = new Vector2(0, 1);
        r.pivot = new Vector2(0, 0);
        r.sizeDelta = new Vector2(10, 0);
        var template = Runtime.Current?.Resources.Instantiate(barPath, moving);
        template?.SetActive(false);
        return moving.AddComponent<T>(c =>
        {
            c.SliderItem = template;
            c.mPaddingX = step;
            c.mOriginX = width;
        });
    }
}
