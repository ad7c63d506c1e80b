/*
 * Checks the life of the emotion bubbles that EmoticonContorller shows over a character:
 * replacement, timing, hiding and the tweens behind them. The nested Bubbles class builds the
 * camera, canvas, pool and a head to follow, and Shown lists the bubbles now visible. Game time
 * moves only through the area world, at its default 60 frames a second.
 */
using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Studio.Areas;

namespace Backlot.Game.Tests.Areas;

public class BubbleTests
{
    sealed class Bubbles : IDisposable
    {
        public readonly AreaWorld w;
        public EmoticonContorller pool = null!;
        public SceneObject head = null!;

        public Bubbles()
        {
            w = new AreaWorld(boot: rt =>
            {
                // Registered first, because the boot code below instantiates a bubble from this
                // path.
                rt.Resources.RegisterTemplate("Test/Bubble", () =>
                {
                    var o = UiBuild.Box("Bubble");
                    o.AddComponent<Emoticon>();
                    return o;
                });
                var cam = new SceneObject("Camera") { tag = "MainCamera" }.AddComponent<Camera>();
                cam.transform.position = new Vector3(0, 10, -10);
                cam.transform.LookAt(Vector3.Zero);
                var canvas = UiBuild.Canvas("Canvas");
                pool = canvas.AddComponent<EmoticonContorller>(p => p.rectTransform = canvas.GetComponent<UiRect>());
                // This bubble starts inactive under the canvas, so Shown leaves it out until it is
                // switched on.
                rt.Resources.Instantiate("Test/Bubble", canvas)!.SetActive(false);
                head = new SceneObject("Head");
            });
        }

        public List<Emoticon> Shown() => [.. w.runtime.FindObjectsOfType<Emoticon>().Where(e => e.owner.activeInHierarchy)];

        public void Dispose() => w.Dispose();
    }

    [Fact]
    public void A_second_bubble_replaces_the_first_at_once()
    {
        using var b = new Bubbles();
        b.pool.ShowEmoticonWithSpecificName(b.head.transform, "Happy", 3);
        b.w.Run(0.1);
        b.pool.ShowEmoticonWithSpecificName(b.head.transform, "Angry", 3);
        b.w.Run(0.1);
        Assert.Single(b.Shown());
    }

    [Fact]
    public void A_bubble_pops_in_stays_its_time_and_shrinks_away()
    {
        using var b = new Bubbles();
        b.pool.ShowEmoticonWithSpecificName(b.head.transform, "Happy", 3);
        // Traced for a stay of 3 s: full size by 0.8 s, still there at 2.9 s, shrinking at 3.1 s
        // and gone by 3.35 s.
        b.w.Run(0.8);
        Assert.Equal(1, b.Shown()[0].transform.localScale.X, 2);
        b.w.Run(2.1);
        Assert.Single(b.Shown());
        b.w.Run(0.2);
        Assert.True(b.Shown()[0].transform.localScale.X < 1);
        b.w.Run(0.25);
        Assert.Empty(b.Shown());
    }

    [Fact]
    public void A_hidden_character_takes_its_bubble_away_the_next_frame()
    {
        using var b = new Bubbles();
        b.pool.ShowEmoticonWithSpecificName(b.head.transform, "Happy", 3);
        b.w.Run(0.1);
        b.head.SetActive(false);
        b.w.host.Step();
        Assert.Empty(b.Shown());
    }

    [Fact]
    public void Bubbles_coming_and_going_stop_only_their_own_tweens()
    {
        using var b = new Bubbles();
        int started = 0, completed = 0;

        for (int frame = 0; frame < 1200; frame++)
        {
            // A hundred frames are about 1.67 s, so a 1 s bubble has gone before the next one
            // starts, and tweens end and begin throughout the run.
            if (frame % 100 == 0) b.pool.ShowEmoticonWithSpecificName(b.head.transform, frame % 200 == 0 ? "Happy" : "Angry", 1);
            if (frame < 900)
            {
                started++;
                // Each unrelated tween lasts 180 frames. The last starts in frame 899 and ends
                // near frame 1079, inside the 1200 stepped, so a total below 900 would mean that
                // something else stopped one.
                Tweens.Value(0f, 1f, 3f, _ => { }).OnComplete(() => completed++);
            }
            b.w.host.Step();
        }

        Assert.Equal(started, completed);
    }
}
