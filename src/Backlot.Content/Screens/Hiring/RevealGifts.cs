/*
 * Builds five wrapped gifts, a light disc for each and one shared fan of rays under the stage
 * root, and makes the animation clips that play them. Build leaves the pieces at zero scale;
 * Controller then gives each rating a state whose clip scales up that rating's pieces, plus an
 * "Empty" state that hides them again. Clips reach objects by name ("Gift3", "Gift3/Lid", "Spot3",
 * "Rays", "StageCamera"), so a name changed in Build must change in Folded and Show too. The
 * controller is made once per runtime and shared by later stages.
 */
using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Animation;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using static Backlot.Content.People.Keys;

namespace Backlot.Content.Screens.Hiring;

/// <summary>
/// The reveal as a present: a wrapped gift drops onto the stage, shakes, and bursts open as the new face steps out.
/// Each rating has its own wrapping, from brown paper to a jewelled box, a longer and wilder shake, and from three
/// stars up a spotlight and a turning burst of rays behind.
/// </summary>
static class RevealGifts
{
    /// <summary>
    /// The moment the present bursts, and the length of a rating's clip. Show places its later keys
    /// relative to Open, the last at Open + 1.2 = 2.65, which has to stay below Length; Open itself
    /// must stay late enough that Open - 0.05 falls after the fixed scale key at 1.3.
    /// </summary>
    public const float Open = 1.45f, Length = 3.6f;

    /// <summary>
    /// Indexed by rating - 1, so it needs one entry for each rating from 1 to 5.
    /// </summary>
    static readonly (Color wrap, Color ribbon, Color spot)[] Looks =
    [
        (new Color(0.72f, 0.55f, 0.38f), new Color(0.9f, 0.85f, 0.75f), new Color(0.9f, 0.85f, 0.75f)),
        (Palette.Blue, Palette.Paper, Palette.Sky),
        (Palette.Purple, new Color(0.85f, 0.88f, 0.95f), new Color(0.75f, 0.65f, 1f)),
        (Palette.Gold, Palette.CoralDeep, Palette.GoldLight),
        (new Color(0.22f, 0.12f, 0.45f), Palette.GoldLight, new Color(1f, 0.95f, 0.7f)),
    ];

    /// <summary>
    /// One string serves as state name, clip name and trigger name, and the stage's animation
    /// configs use it as well, so rating 4 is "Rating4" throughout.
    /// </summary>
    public static string Trigger(int rating) => "Rating" + rating;

    /// <summary>The stage camera's wide shot of the present, and the close shot it pushes in to as the new face walks out.</summary>
    public static readonly Vector3 WideShot = new(0, 2.9f, 7), CloseShot = new(0, 2.42f, 7);
    /// <summary>
    /// The clips key only the camera's position; these two sizes go to the stage's zoom component
    /// along with the two shots above.
    /// </summary>
    public const float WideSize = 1.25f, CloseSize = 0.8f;
    public const string Camera = "StageCamera";

    /// <summary>The five gifts, spotlights and the ray burst, all folded away until a rating's state opens one.</summary>
    public static void Build(SceneObject root, Vector3 spawn)
    {
        for (int r = 1; r <= 5; r++)
        {
            var (wrap, ribbon, spot) = Looks[r - 1];
            var gift = new SceneObject("Gift" + r, root);
            gift.transform.localPosition = spawn;
            gift.transform.localScale = Vector3.Zero;
            var box = new MeshBuilder();
            // The box is centred at half its height, so it stands on the gift's origin. The
            // ribbons are 0.01 larger than the box, which lifts them 0.005 clear of its faces and
            // keeps the colours from flickering through each other.
            box.Box(new Vector3(0, 0.26f, 0), new Vector3(0.62f, 0.52f, 0.62f), wrap);
            box.Box(new Vector3(0, 0.26f, 0), new Vector3(0.12f, 0.53f, 0.63f), ribbon);
            box.Box(new Vector3(0, 0.26f, 0), new Vector3(0.63f, 0.53f, 0.12f), ribbon);
            // Ratings 4 and 5 get 16 and 20 beads on the front face. The remainders scatter them
            // without random numbers, so each build looks the same: i = 1 gives 4/11 and 5/9,
            // which is x -0.076 and y 0.293.
            if (r >= 4)
                for (int i = 0; i < 4 * r; i++)
                    box.Sphere(new Vector3(-0.28f + (i * 37 % 11) / 11f * 0.56f, 0.06f + (i * 23 % 9) / 9f * 0.42f, 0.315f), 0.022f, Palette.Paper, smooth: true);
            gift.AddComponent<MeshRenderer>(m => m.mesh = box.Build());
            // The lid is a child of the gift, so it follows the gift's shaking and squashing while
            // its own keys stay relative to the box.
            var lid = new SceneObject("Lid", gift);
            lid.transform.localPosition = new Vector3(0, 0.56f, 0);
            var top = new MeshBuilder();
            top.Box(Vector3.Zero, new Vector3(0.68f, 0.12f, 0.68f), wrap);
            top.Box(Vector3.Zero, new Vector3(0.12f, 0.13f, 0.69f), ribbon);
            top.Box(Vector3.Zero, new Vector3(0.69f, 0.13f, 0.12f), ribbon);
            // Scale, then tilt, then move: the order makes each bow loop turn about its own centre
            // before it is set to the side.
            top.Box(Matrix4x4.CreateScale(0.26f, 0.14f, 0.06f) * Matrix4x4.CreateRotationZ(0.5f) * Matrix4x4.CreateTranslation(-0.1f, 0.12f, 0), ribbon);
            top.Box(Matrix4x4.CreateScale(0.26f, 0.14f, 0.06f) * Matrix4x4.CreateRotationZ(-0.5f) * Matrix4x4.CreateTranslation(0.1f, 0.12f, 0), ribbon);
            if (r == 5) top.Cone(new Vector3(0, 0.2f, 0), 0.08f, 0.16f, Palette.Gold, 6);
            lid.AddComponent<MeshRenderer>(m => m.mesh = top.Build());
            var light = new SceneObject("Spot" + r, root);
            light.transform.localPosition = spawn + new Vector3(0, 0.015f, 0);
            light.transform.localScale = Vector3.Zero;
            var disc = new MeshBuilder().Cylinder(Vector3.Zero, 0.9f, 0.02f, spot, 24);
            light.AddComponent<MeshRenderer>(m => { m.mesh = disc.Build(); m.unlit = true; m.castShadows = false; });
        }
        var rays = new SceneObject("Rays", root);
        rays.transform.localPosition = spawn + new Vector3(0, 0.55f, -1.4f);
        rays.transform.localScale = Vector3.Zero;
        var fan = new MeshBuilder();
        for (int i = 0; i < 12; i++)
        {
            // Each ray fills half of a 30 degree step, leaving a gap as wide as itself: i = 1 runs
            // from 30 to 45 degrees.
            float a = MathF.Tau * i / 12, b = a + MathF.Tau / 24;
            var colour = i % 2 == 0 ? Palette.GoldLight : new Color(1f, 0.85f, 0.5f);
            var p = new Vector3(MathF.Cos(a) * 2.4f, MathF.Sin(a) * 2.4f, 0);
            var q = new Vector3(MathF.Cos(b) * 2.4f, MathF.Sin(b) * 2.4f, 0);
            // Both windings are added so that the flat fan shows from either side.
            fan.Triangle(Vector3.Zero, q, p, colour).Triangle(Vector3.Zero, p, q, colour);
        }
        rays.AddComponent<MeshRenderer>(m => { m.mesh = fan.Build(); m.unlit = true; m.castShadows = false; });
    }

    /// <summary>"Empty" until a rating's trigger; "End" folds everything away again.</summary>
    public static AnimatorController Controller(Runtime runtime)
    {
        // A stage built again in the same runtime gets the controller already stored there.
        if (runtime.Services.Find<Holder>() is { } held) return held.controller;
        var c = new AnimatorController("RevealStage");
        c.AddState("Empty", Folded("Empty", 0));
        c.defaultState = "Empty";
        for (int r = 1; r <= 5; r++)
        {
            c.AddState(Trigger(r), Show(r));
            c.AddTransition(null, Trigger(r), 0).OnTrigger(Trigger(r));
        }
        c.AddTransition(null, "Empty", 0).OnTrigger(Game.Staff.Hiring.DrawCard3DBackground.End);
        runtime.Services.Set(new Holder(c));
        return c;
    }

    /// <summary>
    /// Hides each rating's gift and disc but the excepted one. Controller passes 0, which is no
    /// rating, so all five are folded; the camera is also put back to the wide shot after a close
    /// one.
    /// </summary>
    static AnimationClip Folded(string name, int except)
    {
        var clip = new AnimationClip(name, 1, loop: false).Scale("Rays", Hold(1, 0, 0, 0)).Position(Camera, Hold(1, WideShot));
        for (int r = 1; r <= 5; r++)
        {
            if (r == except) continue;
            clip.Scale("Gift" + r, Hold(1, 0, 0, 0)).Scale("Spot" + r, Hold(1, 0, 0, 0));
        }
        return clip;
    }

    /// <summary>Drop, shake harder the rarer it is, swell, and burst: the lid flies off spinning as the box vanishes.</summary>
    static AnimationClip Show(int r)
    {
        string gift = "Gift" + r, lid = gift + "/Lid";
        var clip = new AnimationClip(Trigger(r), Length, loop: false);
        // The other ratings are folded here as well, so going straight from one rating to another
        // leaves no earlier present standing.
        for (int o = 1; o <= 5; o++)
            if (o != r) clip.Scale("Gift" + o, Hold(Length, 0, 0, 0)).Scale("Spot" + o, Hold(Length, 0, 0, 0));
        float shake = 3 + 3 * r;
        var keys = new List<(float, Vector3)> { K(0, 0, 0, 0), K(0.35f, 0, 0, 0) };
        // Rating 1 swings 3 times, at 0.45, 0.75 and 1.05, by up to 6; rating 5 swings 7 times by
        // up to 18. Dividing 0.9 by the count keeps the last swing before 1.35, so the keys stay
        // in time order ahead of Open.
        for (int i = 0; i < 2 + r; i++)
        {
            float t = 0.45f + i * (0.9f / (2 + r));
            keys.Add(K(t, 0, (i % 2 == 0 ? 1 : -1) * shake * 0.6f, (i % 2 == 0 ? 1 : -1) * shake));
        }
        keys.Add(K(Open, 0, 0, 0));
        keys.Add(K(Length, 0, 0, 0));
        clip.Rotation(gift, [.. keys]);
        clip.Scale(gift, K(0, 0.2f, 1.6f, 0.2f), K(0.2f, 1.15f, 0.8f, 1.15f), K(0.35f, 1, 1, 1), K(1.3f, 1, 1, 1),
            K(Open - 0.05f, 1.2f, 0.85f, 1.2f), K(Open + 0.1f, 1.35f, 1.35f, 1.35f), K(Open + 0.2f, 0, 0, 0), K(Length, 0, 0, 0));
        // These keys repeat the spawn position that RevealStageTemplate sets, (0, 0.42, -1.2), as
        // plain numbers. If the spawn moves, they must move with it, or the gift lands away from
        // its disc.
        clip.Position(gift, K(0, 0, 1.6f, -1.2f), K(0.2f, 0, 0.42f, -1.2f), K(Length, 0, 0.42f, -1.2f));
        clip.Position(lid, K(0, 0, 0.56f, 0), K(Open, 0, 0.56f, 0), K(Open + 0.5f, 0, 2.4f, 0.2f), K(Length, 0, 2.4f, 0.2f));
        clip.Rotation(lid, K(0, 0, 0, 0), K(Open, 0, 0, 0), K(Open + 0.5f, 40, 200, 25), K(Length, 40, 200, 25));
        // Each rating gets a disc of light, at 0.7 of full size for rating 1. It overshoots by a
        // fifth before settling.
        float spot = r >= 2 ? 1 : 0.7f;
        clip.Scale("Spot" + r, K(0, 0, 1, 0), K(Open - 0.1f, 0, 1, 0), K(Open + 0.15f, spot * 1.2f, 1, spot * 1.2f), K(Open + 0.35f, spot, 1, spot), K(Length, spot, 1, spot));
        // Ratings 1 and 2 keep the rays at zero scale. The fan's radius is 2.4, so rating 3 shows
        // about 0.86 of it and rating 5 about 2.28.
        float rays = r switch { >= 5 => 0.95f, 4 => 0.62f, 3 => 0.36f, _ => 0 };
        clip.Scale("Rays", K(0, 0, 0, 0), K(Open, 0, 0, 0), K(Open + 0.3f, rays * 1.15f, rays * 1.15f, 1), K(Open + 0.5f, rays, rays, 1), K(Length, rays, rays, 1));
        clip.Rotation("Rays", K(0, 0, 0, 0), K(Length, 0, 0, -40 - 15 * r));
        // Once the present bursts the camera pushes in and settles on the new face, easing out as it arrives.
        var mid = Vector3.Lerp(WideShot, CloseShot, 0.8f);
        // The camera holds until 1.6, covers 80 percent of the way by 2.1 and takes until 2.65 for
        // the rest, which gives the slowing arrival.
        clip.Position(Camera, K(0, WideShot.X, WideShot.Y, WideShot.Z), K(Open + 0.15f, WideShot.X, WideShot.Y, WideShot.Z),
            K(Open + 0.65f, mid.X, mid.Y, mid.Z), K(Open + 1.2f, CloseShot.X, CloseShot.Y, CloseShot.Z), K(Length, CloseShot.X, CloseShot.Y, CloseShot.Z));
        return clip;
    }

    /// <summary>
    /// A private type as the service key, so the stored controller cannot be mistaken for another
    /// one in the runtime.
    /// </summary>
    sealed class Holder(AnimatorController controller)
    {
        public AnimatorController controller { get; } = controller;
    }
}
