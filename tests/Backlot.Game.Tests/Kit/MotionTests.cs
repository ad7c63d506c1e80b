/*
 * Samples self-moving pieces built from shipped templates and checks how far each swings, that it
 * keeps swinging, and that it does so without allocating. One world holds them all; a table pairs
 * each piece with a reader and its expected travel, and a single loop records the lowest and
 * highest readings.
 */
using System.Numerics;
using Backlot.Content.Lot.Marks;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Guides;
using static Backlot.Content.Kit.UiKit;

namespace Backlot.Game.Tests.Kit;

/// <summary>The pieces of the shipped screens that move by themselves, each by the tweener its template carries.</summary>
public class MotionTests
{
    /// <summary>
    /// Inactive children are included, so a piece can be found before it has been switched on.
    /// </summary>
    static List<T> All<T>(SceneObject o) where T : class
    {
        var found = new List<T>();
        o.GetComponentsInChildren(found, includeInactive: true);
        return found;
    }

    [Fact]
    public void Each_piece_that_moves_by_itself_swings_its_authored_distance_for_good_without_allocating()
    {
        using var w = new KitWorld();
        var canvas = UiBuild.Canvas("Motions");
        var badge = Badge(3);
        canvas.Add(UiBuild.Box("Holder").Add(badge));
        var lot = new SceneObject("Lot");
        var arrow = PointerArrow.Build(lot, "Arrow", new Vector3(2, 0, 2));
        // The arrow and the bubble are switched on by hand before the frames run.
        arrow.SetActive(true);
        var hand = w.runtime.Resources.Instantiate(GuideStep.TargetHintPath, canvas)!;
        var hole = w.runtime.Resources.Instantiate(GuideCanvas.HighlightTemplate, canvas)!.GetComponent<GuideHighlight>()!;
        var bubbles = w.runtime.Resources.Instantiate(nameof(Game.Progression.Buffs.UIBuffPopupMgr), canvas)!;
        var bubble = All<Game.Progression.Buffs.UIBuffPopup>(bubbles)[1].owner;
        bubble.SetActive(true);
        var face = bubble.Find("Face")!.Rect();
        var finger = All<UiRect>(hand).First(r => r.owner.name == "Finger");

        (string what, Func<float> read, float reach)[] pieces =
        [
            ("badge", () => badge.Rect().anchoredPosition.Y, 6),
            ("pointer arrow", () => arrow.transform.localPosition.Y, 0.6f),
            ("hand's finger", () => finger.anchoredPosition.X, 18),
            ("rim's glow", () => hole.glow, 0.8f),
            ("offer bubble", () => face.anchoredPosition.Y, 16),
        ];
        var low = pieces.Select(_ => float.MaxValue).ToArray();
        var high = pieces.Select(_ => float.MinValue).ToArray();
        // Three seconds, then as long again: the swing goes on past its first loops.
        for (int frame = 0; frame < 360; frame++)
        {
            w.runtime.Frame(1 / 60.0);
            // The first three seconds are not sampled, so a tween that stops after its opening
            // loops would show no travel and fail.
            if (frame < 180) continue;
            for (int i = 0; i < pieces.Length; i++)
            {
                float v = pieces[i].read();
                (low[i], high[i]) = (MathF.Min(low[i], v), MathF.Max(high[i], v));
            }
        }
        // The tolerance is 2 percent of the travel: a badge expected to move 6 may be off by less
        // than 0.12.
        for (int i = 0; i < pieces.Length; i++)
            Assert.True(MathF.Abs(high[i] - low[i] - pieces[i].reach) < pieces[i].reach * 0.02f,
                $"the {pieces[i].what} swung {high[i] - low[i]}, not {pieces[i].reach}");

        // Measured after 360 frames, when first-use costs are past, and without calling the
        // readers, so the count is that of the frames alone.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 60; frame++) w.runtime.Frame(1 / 60.0);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
