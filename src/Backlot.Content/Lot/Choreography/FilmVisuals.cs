/*
 * Builds the props that show a shoot in progress and hands their lights and animators to the
 * studio's area, which drives them. Add creates each prop under the Life object, with meshes from
 * the private builders, and gives it a controller from Controllers. The controllers' clips find
 * parts by child name, so the hierarchy and the names Lamp, Board, Arm and Hand are part of the
 * contract.
 */
using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Game.Studio.Areas;
using static Backlot.Content.Lot.LotPalette;

namespace Backlot.Content.Lot.Choreography;

/// <summary>
/// What a studio shows of a shoot: pools of warm light on the set and an "on air" lamp while it shoots, a slate that
/// snaps shut at the start and again at the cut, and the wall clock's hands, which race while a shoot is skipped.
/// </summary>
public static class FilmVisuals
{
    const float F = StageShell.Floor;
    static readonly Color Pool = Color.FromHex("FFF0B8"), Red = Color.FromHex("FF4B3A"), RedDim = Color.FromHex("7A3A36");

    public static void Add(Photostudio area, SceneObject stage, SceneObject life, GenreSet set)
    {
        var runtime = stage.runtime;
        var lights = new SceneObject("ShootLights", life);
        // The pools stand for light falling on the floor, so they must not cast shadows
        // themselves.
        lights.AddComponent<MeshRenderer>(r => { r.mesh = LightPools(set); r.castShadows = false; });
        // Off from the start; the area gets the object through filmStateLights to switch it.
        lights.SetActive(false);
        area.filmStateLights.Add(lights);

        var onAir = Prop(life, "OnAir", new Vector3(set.curtain.X, F + 2.35f, StageShell.Depth / 2 - 0.36f), OnAirSign());
        // The sign's controller scales only this child, so the dark box stays in view and just the
        // lamp comes and goes.
        var lamp = Prop(onAir, "Lamp", new Vector3(0, 0, -0.07f), Glow(Red, 0.1f));
        // 0.6 is the size at which the Blink clip begins and ends its pulse.
        lamp.transform.localScale = new Vector3(0.6f);
        area.CurtainAnim = onAir.AddComponent<Animator>(a => a.controller = Controllers.OnAir(runtime));
        area.filmEndStopAnims.Add(lamp.AddComponent<Animator>(a => a.controller = Controllers.Blink(runtime)));

        var slate = Prop(life, "Slate", new Vector3(-2.8f, F + 2.3f, -2.6f), null);
        var board = Prop(slate, "Board", Vector3.Zero, SlateBoard());
        // The arm's origin is its hinge, at the left edge of the 0.64 wide board and just above
        // its top, so the snap turns it about that corner.
        Prop(board, "Arm", new Vector3(-0.32f, 0.26f, -0.01f), SlateArm());
        // Matches the zero scale of the slate's Rest state, so it is hidden before the animator
        // first runs.
        slate.transform.localScale = Vector3.Zero;
        var slateAnim = slate.AddComponent<Animator>(a => a.controller = Controllers.Slate(runtime));
        // One animator serves both the start and the cut, because the slate's controller goes to
        // Snap on either trigger.
        area.boardAnim = slateAnim;
        area.cutAnim = slateAnim;

        var clock = Prop(life, "ClockHands", new Vector3(set.clock.X, F + set.clock.Y, StageShell.Depth / 2 - 0.3f - 0.13f), null);
        Prop(clock, "Hand", Vector3.Zero, ClockHand());
        area.clockAnim = clock.AddComponent<Animator>(a => a.controller = Controllers.Clock(runtime));
    }

    /// <summary>
    /// Without a mesh the result is a bare pivot, as the slate and the clock need for their
    /// animated children.
    /// </summary>
    static SceneObject Prop(SceneObject parent, string name, Vector3 local, Mesh? mesh)
    {
        var o = new SceneObject(name, parent);
        o.transform.localPosition = local;
        if (mesh != null) o.AddComponent<MeshRenderer>(r => { r.mesh = mesh; r.castShadows = false; });
        return o;
    }

    /// <summary>Soft pools of warm light on the floor where the actors stand: rings that warm the floor more towards the middle.</summary>
    static Mesh LightPools(GenreSet set)
    {
        var b = new MeshBuilder();
        // Pool colours are mixed from the set's own floor colour, so they suit each theme.
        var floor = set.theme.floorA;
        // Draws a flat band between radius r0 and r1 in 24 slices of 15 degrees, two triangles
        // each. With r0 at 0 the inner corners coincide and the second triangle would have no
        // area, so it is left out and the band becomes a disc.
        void Ring(Vector3 c, float r0, float r1, float y, Color col)
        {
            const int n = 24;
            for (int k = 0; k < n; k++)
            {
                float a0 = k * MathF.Tau / n, a1 = (k + 1) * MathF.Tau / n;
                var i0 = c + new Vector3(r0 * MathF.Cos(a0), y, r0 * MathF.Sin(a0));
                var i1 = c + new Vector3(r0 * MathF.Cos(a1), y, r0 * MathF.Sin(a1));
                var o0 = c + new Vector3(r1 * MathF.Cos(a0), y, r1 * MathF.Sin(a0));
                var o1 = c + new Vector3(r1 * MathF.Cos(a1), y, r1 * MathF.Sin(a1));
                b.Triangle(i0, o1, o0, col);
                if (r0 > 0) b.Triangle(i0, i1, o1, col);
            }
        }
        // Outer edges of the three bands. Each band ends where the next begins: 1.25 to 0.9, 0.9
        // to 0.55, then a disc from 0.55 to the centre, warming from 0.22 to 0.55.
        float[] radii = [1.25f, 0.9f, 0.55f];
        float[] warmth = [0.22f, 0.38f, 0.55f];
        // A seat's height is dropped so the pool lies on the floor. The bands are lifted 0.012,
        // 0.013 and 0.014 above it, which keeps them from flickering against the floor.
        foreach (var seat in set.seats)
            for (int k = 0; k < radii.Length; k++)
                Ring(seat with { Y = 0 }, k + 1 < radii.Length ? radii[k + 1] : 0, radii[k], F + 0.012f + k * 0.001f, Color.Lerp(floor, Pool, warmth[k]));
        return b.Build();
    }

    static Mesh OnAirSign()
    {
        var b = new MeshBuilder();
        b.Box(Vector3.Zero, new Vector3(1.2f, 0.4f, 0.1f), Charcoal);
        b.Box(new Vector3(0.18f, 0, -0.055f), new Vector3(0.7f, 0.16f, 0.02f), RedDim);
        return b.Build();
    }

    static Mesh Glow(Color c, float r)
    {
        var b = new MeshBuilder();
        b.Sphere(Vector3.Zero, r, c, smooth: true);
        return b.Build();
    }

    static Mesh SlateBoard()
    {
        var b = new MeshBuilder();
        b.Box(Vector3.Zero, new Vector3(0.64f, 0.48f, 0.05f), Charcoal);
        b.Box(new Vector3(0, -0.05f, -0.03f), new Vector3(0.52f, 0.02f, 0.01f), White);
        b.Box(new Vector3(0, -0.15f, -0.03f), new Vector3(0.52f, 0.02f, 0.01f), White);
        // The stripes are centred at x = -0.24, -0.08, 0.08 and 0.24, the same places and colours
        // as the arm's once its hinge offset of -0.32 is added, so they line up when the slate is
        // shut.
        for (int k = 0; k < 4; k++) b.Box(new Vector3(-0.24f + k * 0.16f, 0.2f, -0.03f), new Vector3(0.15f, 0.08f, 0.02f), k % 2 == 0 ? White : Charcoal);
        return b.Build();
    }

    /// <summary>The hinged stick, drawn from its hinge outwards so that it turns about it.</summary>
    static Mesh SlateArm()
    {
        var b = new MeshBuilder();
        for (int k = 0; k < 4; k++) b.Box(new Vector3(0.08f + k * 0.16f, 0.04f, 0), new Vector3(0.15f, 0.08f, 0.05f), k % 2 == 0 ? White : Charcoal);
        return b.Build();
    }

    static Mesh ClockHand()
    {
        var b = new MeshBuilder();
        // The box runs from y = -0.01 to 0.29, so the hand turns about its lower end.
        b.Box(new Vector3(0, 0.14f, 0), new Vector3(0.045f, 0.3f, 0.02f), Red);
        return b.Build();
    }
}
