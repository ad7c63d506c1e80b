/*
 * Gives each prop its own tween component with its own time, loop and easing, most of which run
 * without further code. Two need a push: the star's shake is played by a VxTimer, and the thrown
 * stars are played by the spawner's onSpawn listener. Thrown stars come from two pools under the
 * Throw object, are reset and played on spawn, and are recycled after 1.4 seconds. Recounter walks
 * those pools each frame and writes the live total back to the spawner.
 */
using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Motion;
using Backlot.Game.Toolkit.Pools;
using Backlot.Game.Toolkit.Spawners;
using Backlot.Game.Toolkit.Timing;
using static Backlot.Content.Kit.UiKit;
using Type = Backlot.Content.Kit.Type;

namespace Backlot.TestScenes.Toolkit;

/// <summary>
/// The motion components on a premiere's red carpet: a dolly that glides back and forth, reels that spin, a star that
/// pulses and shakes on a timer, a sign that changes colour, a fading spotlight, a filling ring, and stars that a
/// timed spawner throws up and takes back.
/// </summary>
public static class MotionScene
{
    public const string Name = "motion";

    /// <summary>
    /// An empty marker that gives the spawner a component type of its own to spawn.
    /// </summary>
    sealed class Confetti : Component { }

    /// <summary>
    /// The generic spawner takes its own subclass as a type argument, so this empty class is needed
    /// to close it.
    /// </summary>
    sealed class Throw : VxRandomSpawner<Confetti, Throw> { }

    public static void Build(Runtime runtime)
    {
        DemoStage.Flat(8, Color.FromHex("FF9EC4"));
        var carpet = DemoStage.Sprite("Carpet", DemoArt.Stage(runtime), new Vector3(0, 0, 5), order: -10);
        carpet.pixelsPerUnit = 50;
        carpet.color = Color.FromHex("FF7A6B");
        carpet.owner.AddComponent<Game.Toolkit.Effects.SpriteTile>(t => { t.tilesX = 2; t.tilesY = 4; });

        var dolly = DemoStage.Sprite("Dolly", DemoArt.Dolly(runtime), new Vector3(-2.5f, -3.2f, 0), 1.2f, order: 5);
        dolly.owner.AddComponent<TweenMove>(m => { m.position = new Vector3(5, 0, 0); m.time = 2.5f; m.loopType = LoopKind.pingPong; m.easeType = EaseType.easeInOutSine; m.useLossyScale = false; m.localSpace = false; });

        for (int i = 0; i < 2; i++)
        {
            var reel = DemoStage.Sprite("Reel" + i, DemoArt.Reel(runtime), new Vector3(i == 0 ? -3 : 3, 3.2f, 0), 1.2f, order: 3);
            // A full 360 degrees ends at the angle it began, so the loop restarts without a
            // visible jump. The opposite signs make the two reels turn against each other.
            reel.owner.AddComponent<TweenRotate>(r => { r.rotation = new Vector3(0, 0, i == 0 ? 360 : -360); r.time = 1.5f; r.loopType = LoopKind.loop; });
        }

        var star = DemoStage.Sprite("Star", DemoArt.Star(runtime), new Vector3(0, 0.6f, 0), 2.2f, order: 6);
        star.owner.AddComponent<TweenScale>(s => { s.scale = new Vector3(2.6f, 2.6f, 1); s.time = 0.6f; s.loopType = LoopKind.pingPong; s.easeType = EaseType.easeInOutQuad; });
        // The shake stays still until the timer calls Play. It lasts 0.5 seconds and the timer's
        // interval is 2.5, so each shake is over well before the next.
        var shake = star.owner.AddComponent<TweenShake>(s => { s.amount = new Vector3(0, 0, 18); s.shakeType = TweenShake.ShakeType.Rotation; s.time = 0.5f; s.playOnStart = false; });
        star.owner.AddComponent<VxTimer>(t => { t.interval = 2.5f; t.times = 0; t.onTimer.AddListener(shake.Play); });

        var canvas = UiBuild.Canvas("Signs", 2);
        var sign = Label(Type.Headline, "Premiere tonight", Palette.Paper, Align.Center);
        sign.owner.SetParent(canvas);
        // The label is anchored after it joins the canvas, since its place is measured from its
        // parent.
        sign.owner.Anchor(Align.Center, new Vector2(900, 120), new Vector2(0, -230));
        sign.owner.AddComponent<TweenColor>(c => { c.color = Palette.GoldLight; c.time = 1.2f; c.loopType = LoopKind.pingPong; });
        var ring = UiBuild.Box("Ring", canvas).Anchor(Align.BottomRight, new Vector2(180, 180), new Vector2(-60, 300))
            .With<UiImage>(i => { i.sprite = DemoArt.Disc(runtime, "fill", "#F5B83D", "#D98E1E"); i.type = ImageType.Filled; i.fillMethod = FillMethod.Radial360; });
        ring.AddComponent<TweenFillAmount>(f => { f.from = 0; f.to = 1; f.time = 3; f.loopType = LoopKind.loop; });
        var spot = UiBuild.Box("Spot", canvas).Anchor(Align.BottomLeft, new Vector2(180, 180), new Vector2(60, 300))
            .With<UiImage>(i => i.sprite = DemoArt.Disc(runtime, "spot", "#FFF3A8", "#F5B83D"));
        spot.AddComponent<TweenFade>(f => { f.alpha = 0.15f; f.time = 0.9f; f.loopType = LoopKind.pingPong; });

        var thrower = new SceneObject("Throw");
        var points = new[] { "Left", "Right" };
        for (int i = 0; i < points.Length; i++)
        {
            // The recipe is registered and can run again after the loop has ended, when i would be
            // 2. The copy keeps each recipe on its own side.
            int side = i;
            var template = DemoStage.Template(runtime, "Demo/Confetti" + points[i], () =>
            {
                var o = new SceneObject("Confetti");
                o.transform.localScale = new Vector3(0.6f, 0.6f, 1);
                o.AddComponent<Engine.Rendering.SpriteRenderer>(s => { s.sprite = DemoArt.Star(runtime); s.sortingOrder = 8; });
                o.AddComponent<Confetti>();
                // The left star moves with x 2 and the right one with x -2, so both lean towards
                // the middle. Neither tween plays on start, because the onSpawn listener must
                // reset the star first.
                o.AddComponent<TweenMove>(m => { m.position = new Vector3(side == 0 ? 2 : -2, 5, 0); m.time = 1.4f; m.easeType = EaseType.easeOutQuad; m.localSpace = false; m.useLossyScale = false; m.playOnStart = false; });
                o.AddComponent<TweenFade>(f => { f.alpha = 0; f.time = 1.4f; f.easeType = EaseType.easeInQuad; f.playOnStart = false; });
                o.AddComponent<VxRecyclable>();
                return o;
            });
            var pool = new SceneObject(points[i] + "Pool", thrower);
            // The pool's position is the launch point, as a spawned star is set to local zero
            // beneath it.
            pool.transform.position = new Vector3(side == 0 ? -3.4f : 3.4f, -1.5f, 0);
            pool.AddComponent<VxTransformPool>(p => p.template = template);
        }
        // A star lives for 1.4 seconds, four intervals of 0.35, so one star per interval keeps
        // about four in the air, well under the limit of 12.
        var throws = thrower.AddComponent<Throw>(t => { t.interval = 0.35f; t.maxCount = 12; });
        // A reused star still has the place and the faded colour of its last flight. Both are
        // reset before the tweens play, or it would start at the wrong spot and unseen.
        throws.onSpawn.AddListener(c =>
        {
            c.transform.localPosition = Vector3.Zero;
            var sprite = c.GetComponent<Engine.Rendering.SpriteRenderer>()!;
            sprite.color = Color.white;
            // This reaches the move and the fade through their shared base type, so another tween
            // added to the recipe is played too.
            foreach (var tween in c.owner.allComponents) if (tween is TweenBase b) b.Play();
            // The delay equals the 1.4 seconds of both tweens; a shorter one would cut the flight
            // off, so change the three together.
            c.GetComponent<VxRecyclable>()!.RecycleAfter(1.4f);
        });
        new SceneObject("Counter").AddComponent<Recounter>(r => r.spawner = throws);
        DemoStage.Caption("Motion components", "Each thing here moves by one component: a ping-pong move, looping turns, a pulse, a colour change, a fade, a filling ring, a shake on a timer, and stars a spawner throws and takes back.");
    }

    /// <summary>Gives the spawner back its count as the thrown stars switch themselves off.</summary>
    sealed class Recounter : Component
    {
        public Throw? spawner;

        protected override void OnFrame()
        {
            if (spawner == null) return;
            int live = 0;
            // The pools are the spawner's direct children and the stars are theirs, so an inactive
            // star is one waiting for reuse.
            foreach (var pool in spawner.owner.children)
                foreach (var c in pool.children) if (c.activeSelf) live++;
            // The total is assigned, not adjusted, so it replaces whatever count held and can't
            // drift from what is on screen.
            spawner.count = live;
        }
    }
}
