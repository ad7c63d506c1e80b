/*
 * Builds two small gauges from nested boxes: a bar whose fill changes width, and a ring whose
 * filled image is driven by a countdown. Each method sizes a root, adds the painted layers in
 * drawing order, then attaches the component that drives them. The returned component sits on an
 * inner object, the fill or the time text, so each method calls WidgetRoot.Mark to tie that object
 * to its root.
 */
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Widgets;

namespace Backlot.Content.Kit;

public static partial class UiKit
{
    /// <summary>A progress bar: a rounded fill in a tone's colour in a soft track, easing to each new <c>progress</c>.</summary>
    public static ProgressBar Bar(float progress, Tone tone = Tone.Go, float width = 520, float height = Size.Bar)
    {
        var c = ToneColors.Of(tone);
        const float inset = 6;
        var track = Sized(UiBuild.Box("Bar").With<UiShape>(s =>
        {
            s.color = Palette.Well;
            s.radius = Radius.Pill;
            s.raycastTarget = false;
        }), width, height);
        track.Size(width, height);
        var fill = UiBuild.Box("Fill", track);
        var r = fill.Rect();
        r.anchorMin = new Vector2(0, 0);
        // Anchored to the track's left edge and stretched over its height, the fill grows
        // rightwards only. Its height in sizeDelta is therefore relative: -12 leaves 6 units free
        // above and below.
        r.anchorMax = new Vector2(0, 1);
        r.pivot = new Vector2(0, 0.5f);
        r.anchoredPosition = new Vector2(inset, 0);
        fill.AddComponent<UiShape>(s =>
        {
            s.color = c.face;
            s.radius = Radius.Pill;
            s.raycastTarget = false;
        });
        UiBuild.Box("Shine", fill).Edge(Align.Top, (height - inset * 2) * 0.3f, 4).Size(-height * 0.6f, (height - inset * 2) * 0.3f)
            .With<UiShape>(s =>
            {
                s.color = new Color(1, 1, 1, 0.3f);
                s.radius = Radius.Pill;
                s.raycastTarget = false;
            });
        float length = width - inset * 2;
        r.sizeDelta = new Vector2(length, -inset * 2);
        var bar = fill.AddComponent<ProgressBar>(b =>
        {
            b.maxSize = length;
            // A rounded fill is never narrower than it is tall.
            b.minProgress = (height - inset * 2) / length;
        });
        // Set after maxSize and minProgress, which turn progress into a width; Snap then shows the
        // first value without easing.
        bar.progress = progress;
        bar.Snap();
        WidgetRoot.Mark(fill, track);
        track.AddComponent<BarTrack>(t =>
        {
            t.bar = bar;
            t.inset = inset;
            // The same floor as minProgress, but in UI units: at height 40 and width 520 it is 28,
            // and 28 / 508 is about 0.055.
            t.minFill = height - inset * 2;
        });
        return bar;
    }

    /// <summary>A round countdown: a ring in a tone's colour that drains with the time, and the time in the middle.</summary>
    public static CountdownTime CountdownRing(int seconds, Tone tone = Tone.Diamonds, float size = 160, float total = 0)
    {
        var root = Sized(UiBuild.Box("CountdownRing"), size, size);
        root.Size(size, size);
        Surface(root, Palette.Paper, Radius.Pill, 0.6f);
        var ring = KitArt.Load(KitArt.Ring);
        UiBuild.Box("Track", root).Stretch(size * 0.06f).With<UiImage>(i =>
        {
            i.sprite = ring;
            i.color = Palette.Well;
            i.raycastTarget = false;
        });
        var fill = UiBuild.Box("Fill", root).Stretch(size * 0.06f).AddComponent<UiImage>(i =>
        {
            i.sprite = ring;
            i.color = ToneColors.Of(tone).face;
            i.type = ImageType.Filled;
            i.fillMethod = FillMethod.Radial360;
            i.fillOrigin = 2;
            i.fillClockwise = false;
            i.raycastTarget = false;
        });
        var time = Line(Type.Label, null, Palette.Ink, Align.Center);
        time.fontSize = size * 0.24f;
        // Line took its minimum from the type scale's size, so it is worked out again here: size
        // 160 gives 38.4, shrinking to 23.04 at the least.
        time.minFontSize = time.fontSize * 0.6f;
        time.owner.Stretch(new Padding(size * 0.12f, size * 0.12f, size * 0.3f, size * 0.3f));
        root.Add(time.owner);
        var clock = time.owner.AddComponent<CountdownTime>(t =>
        {
            t.launchOnCreate = false;
            t.initSeconds = seconds;
            t.warnColor = Palette.CoralDeep;
        });
        // Reset comes after initSeconds is set, so that it starts from the caller's seconds.
        clock.Reset();
        root.AddComponent<RingClock>(k =>
        {
            k.clock = clock;
            k.fill = fill;
            k.total = total;
        });
        WidgetRoot.Mark(time.owner, root);
        return clock;
    }
}
