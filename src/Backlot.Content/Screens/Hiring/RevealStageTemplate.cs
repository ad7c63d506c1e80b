using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Animation;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Game.Staff.Hiring;

namespace Backlot.Content.Screens.Hiring;

/// <summary>
/// The reveal stage, far from the lot: a round stage under a velvet backdrop with its own camera and light. More
/// stars get a grander show: gold rings on the stage and more fireworks.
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
        spawn.transform.localPosition = new Vector3(0, 0.4f, -1.2f);
        var camera = new SceneObject("StageCamera", root);
        camera.transform.localPosition = new Vector3(0, 2.2f, 7);
        camera.transform.localRotation = Quaternion.CreateFromYawPitchRoll(MathF.PI, -0.12f, 0);
        camera.AddComponent<Camera>(c => { c.orthographicSize = 2.6f; c.depth = 5; c.clearColor = new Color(0.16f, 0.09f, 0.22f); });
        new SceneObject("StageLight", root).AddComponent<Light>(l => { l.intensity = 1.2f; l.ambient = new Color(0.5f, 0.45f, 0.6f); });
        var fireworks = new List<ParticleEmitter>();
        for (int i = 0; i < 3; i++)
        {
            var at = new SceneObject("Fireworks" + i, root);
            at.transform.localPosition = new Vector3(-2 + i * 2, 3f, -1.5f);
            fireworks.Add(at.AddComponent<ParticleEmitter>(p => { p.loop = false; p.playOnEnable = false; p.duration = 1.2f; p.rate = 60; }));
        }
        root.AddComponent<Animator>();
        root.AddComponent<DrawCard3DBackground>(b =>
        {
            b.m_Animator = root.GetComponent<Animator>();
            b.m_ModelSpawnPos = spawn;
            b.m_FireworksPs = fireworks;
            b.animationConfigs = [new(1, 2, "Plain"), new(3, 3, "Bright"), new(4, 4, "Gold"), new(5, 5, "Star")];
        });
        root.SetActive(false);
        return root;
    }

    static void Art(SceneObject root)
    {
        var m = new MeshBuilder();
        m.Cylinder(new Vector3(0, 0.2f, 0), 3.2f, 0.4f, Palette.Purple, 24, Palette.Gold);
        m.Cylinder(new Vector3(0, 0.42f, 0), 2.6f, 0.04f, new Color(0.95f, 0.86f, 0.6f), 24);
        m.Box(new Vector3(0, 3, -3.4f), new Vector3(10, 6, 0.3f), new Color(0.55f, 0.1f, 0.18f));
        for (int i = -4; i <= 4; i++) m.Box(new Vector3(i * 1.1f, 3, -3.2f), new Vector3(0.25f, 6, 0.2f), new Color(0.45f, 0.07f, 0.14f));
        m.Ground(-8, -4, 8, 8, 0, new Color(0.2f, 0.12f, 0.25f));
        new SceneObject("Stage", root).AddComponent<MeshRenderer>(r => r.mesh = m.Build());
    }
}
