/*
 * Assembles the reveal stage as one inactive object: scenery, spawn point, presents, camera,
 * light, fireworks and the DrawCard3DBackground component that is handed them. Build creates the
 * spawn first, because the presents are placed from it, and the Animator before
 * DrawCard3DBackground, which looks it up while being configured. The camera's name, shots and
 * sizes come from RevealGifts, whose clips move it.
 */
using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Animation;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Game.Staff.Hiring;

namespace Backlot.Content.Screens.Hiring;

/// <summary>
/// The reveal stage, far from the lot: a round stage under a velvet backdrop with its own camera and light, where the
/// new face comes out of a present; the rarer the face, the grander the present (see <see cref="RevealGifts"/>).
/// </summary>
static class RevealStageTemplate
{
    public const string Name = "DrawCard3DBackground";
    static readonly Vector3 Origin = new(0, -200, 0);

    public static SceneObject Build()
    {
        var root = new SceneObject(Name);
        root.transform.position = Origin;
        Art(root);
        var spawn = new SceneObject("ModelSpawnPos", root);
        // The gift's position keys in RevealGifts.Show hold these same numbers, so change both
        // together.
        spawn.transform.localPosition = new Vector3(0, 0.42f, -1.2f);
        RevealGifts.Build(root, spawn.transform.localPosition);
        var camera = new SceneObject(RevealGifts.Camera, root);
        camera.transform.localPosition = RevealGifts.WideShot;
        // The half turn faces the camera from z 7 back towards the backdrop at z -3.4.
        camera.transform.localRotation = Quaternion.CreateFromYawPitchRoll(MathF.PI, 0.24f, 0);
        camera.AddComponent<Camera>(c => { c.orthographicSize = RevealGifts.WideSize; c.depth = 5; c.clearColor = new Color(0.16f, 0.09f, 0.22f); });
        // The clips never key the camera's size, so this component gets both shots with the size
        // that belongs to each. The places must be the ones the clips use.
        camera.AddComponent<Audition.CameraZoomByPlace>(z =>
        {
            z.from = RevealGifts.WideShot;
            z.to = RevealGifts.CloseShot;
            z.fromSize = RevealGifts.WideSize;
            z.toSize = RevealGifts.CloseSize;
        });
        var light = new SceneObject("StageLight", root);
        light.transform.localRotation = Quaternion.CreateFromYawPitchRoll(MathF.PI * 0.9f, 0.5f, 0);
        // A theatre key light: strong from the front and above, a dim violet house around the pool of the spotlight.
        light.AddComponent<Light>(l => { l.intensity = 1.45f; l.ambient = new Color(0.42f, 0.36f, 0.5f); l.shadows = false; });
        var fireworks = new List<ParticleEmitter>();
        // Three emitters at x -0.5, 0 and 0.5. They neither loop nor play on enable, so they stay
        // quiet until started through the list given to DrawCard3DBackground.
        for (int i = 0; i < 3; i++)
        {
            var at = new SceneObject("Fireworks" + i, root);
            at.transform.localPosition = new Vector3(-0.5f + i * 0.5f, 1.2f, -1.1f);
            fireworks.Add(at.AddComponent<ParticleEmitter>(p =>
            {
                p.loop = false;
                p.playOnEnable = false;
                p.duration = 0.6f;
                p.rate = 90;
                p.speed = new System.Numerics.Vector2(1.2f, 2.4f);
                p.gravity = 2.5f;
                p.coneAngle = 50;
                p.palette = [Palette.Gold, Palette.Pink, Palette.Sky, Palette.Green, Palette.Paper];
            }));
        }
        root.AddComponent<Animator>(a => a.controller = RevealGifts.Controller(root.runtime));
        root.AddComponent<DrawCard3DBackground>(b =>
        {
            b.m_Animator = root.GetComponent<Animator>();
            b.m_ModelSpawnPos = spawn;
            b.m_FireworksPs = fireworks;
            // One config per rating; rating 3 becomes (3, 3, "Rating3"). Taking the name from
            // RevealGifts.Trigger keeps it equal to the controller's trigger.
            b.animationConfigs = [.. Enumerable.Range(1, 5).Select(r => new DrawCard3DAnimationConfig(r, r, RevealGifts.Trigger(r)))];
            b.buildUpSound = Sounds.SoundNames.RevealDrumroll;
            b.burstSound = Sounds.SoundNames.Fireworks;
        });
        // Left inactive, so whoever creates the stage has to activate it to show it.
        root.SetActive(false);
        return root;
    }

    static void Art(SceneObject root)
    {
        var m = new MeshBuilder();
        m.Cylinder(new Vector3(0, 0.2f, 0), 3.2f, 0.4f, Palette.Purple, 24, Palette.Gold);
        m.Cylinder(new Vector3(0, 0.42f, 0), 2.6f, 0.04f, new Color(0.66f, 0.45f, 0.3f), 24);
        // Twelve plank seams from x -2.2 to 2.2. The boards end at y 0.44, and each seam reaches
        // 0.442, just enough to be seen.
        for (int i = 0; i < 12; i++) m.Box(new Vector3(-2.2f + i * 0.4f, 0.441f, 0.2f), new Vector3(0.02f, 0.002f, 4.2f), new Color(0.56f, 0.37f, 0.25f));
        m.Box(new Vector3(0, 3, -3.4f), new Vector3(10, 6, 0.3f), new Color(0.7f, 0.14f, 0.24f));
        // Seventeen folds, 0.3 apart, whose backs touch the backdrop's front face at z -3.25.
        for (int i = -8; i <= 8; i++) m.Box(new Vector3(i * 0.3f, 3, -3.22f), new Vector3(0.09f, 6, 0.06f), new Color(0.55f, 0.09f, 0.18f));
        m.Box(new Vector3(0, 2.45f, -3.15f), new Vector3(10, 0.22f, 0.12f), Palette.Gold);
        for (int i = -4; i <= 4; i++) m.Sphere(new Vector3(i * 0.32f, 0.46f, 1.9f), 0.05f, Palette.GoldLight, smooth: true);
        m.Ground(-8, -4, 8, 8, 0, new Color(0.2f, 0.12f, 0.25f));
        new SceneObject("Stage", root).AddComponent<MeshRenderer>(r => r.mesh = m.Build());
    }
}
