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

    /// <summary>The longest run a chart keeps a place for each week of.</summary>
    const int MostWeeks = 12;

    public static SceneObject Small() => Bar(SmallStep - 8, SmallHeight, 5);

    public static SceneObject Large() => Bar(LargeStep - 16, LargeHeight, 10);

    static float BarWidth(float step) => step < LargeStep ? step - 8 : step - 16;

    static float Radius(float step) => step < LargeStep ? 5 : 10;

    static SceneObject Bar(float width, float height, float radius)
    {
        var track = Track("Week", width, height, radius, Palette.Well);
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

    static SceneObject Track(string name, float width, float height, float radius, Engine.Geometry.Color color)
    {
        var track = UiBuild.Box(name).Anchor(Align.BottomLeft, new Vector2(width, height));
        track.AddComponent<UiShape>(s =>
        {
            s.color = color;
            s.radius = radius;
            s.raycastTarget = false;
        });
        return track;
    }

    /// <summary>
    /// A chart: a masked strip whose moving child holds the bars; the bar template waits inside, off. Behind the
    /// strip every week's place stands as a faint empty track, which the chart shares out among its run's weeks, so a
    /// run's first weeks fill a chart that was there all along rather than a bar alone in a blank field.
    /// </summary>
    public static T Chart<T>(SceneObject area, string barPath, float step, float width) where T : FilmBarChat, new()
    {
        area.AddComponent<RectMask>();
        var places = UiBuild.Box("Places", area).Stretch();
        float height = area.Rect().sizeDelta.Y, bar = BarWidth(step);
        for (int k = 1; width - step * k >= -0.5f * bar || k <= MostWeeks; k++)
        {
            var place = Track("Place", bar, height, Radius(step), Palette.Well with { a = 0.45f });
            place.Rect().anchoredPosition = new Vector2(width - step * k, 0);
            places.Add(place);
        }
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
            c.places = places;
            c.barGap = step - bar;
        });
    }
}
