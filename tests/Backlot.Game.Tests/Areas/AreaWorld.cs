using System.Numerics;
using Backlot.Engine.Motion;
using Backlot.Engine.Scenes;
using Backlot.Engine.Testing;
using Backlot.Game.Studio.Areas;

namespace Backlot.Game.Tests.Areas;

/// <summary>
/// One scene area in a headless host, with points and roles made by small builders. Roles walk straight (no
/// walkways) at the points' speeds; positions are on the ground plane.
/// </summary>
sealed class AreaWorld : IDisposable
{
    public readonly HeadlessHost host;
    public Photostudio area = null!;

    public AreaWorld(Action<AreaWorld>? build = null, double fps = 60, Action<Runtime>? boot = null, string formatter = "Area", int studioId = 0)
    {
        host = new HeadlessHost(new HostOptions
        {
            fps = fps,
            boot = rt =>
            {
                boot?.Invoke(rt);
                // Built whole before any hook, as a scene is.
                using var scope = rt.Lifecycle.Build();
                area = new SceneObject("Area").AddComponent<Photostudio>(a =>
                {
                    a.photoStudioConfigFormater = formatter;
                    a.photoStudioId = studioId;
                });
                area.stuffGroups.Add(new StuffGroup());
                build?.Invoke(this);
            },
        });
        host.Step();
    }

    public Runtime runtime => host.runtime;

    /// <summary>A point in a group (0 unless said) at <paramref name="at"/>, a box of no size, that never fires by itself.</summary>
    public Stuff Point(int id, Vector3 at, Action<Stuff>? set = null, int group = 0)
    {
        while (area.stuffGroups.Count <= group) area.stuffGroups.Add(new StuffGroup());
        var o = new SceneObject("Stuff" + id, area.owner);
        var box = new SceneObject("Stop", o);
        box.transform.position = at;
        box.transform.localScale = Vector3.Zero;
        var s = o.AddComponent<Stuff>(s =>
        {
            s.stuffId = id;
            s.photostudio = area;
            s.stopPoint = box.transform;
            s.triggerProbability = -1;
            set?.Invoke(s);
        });
        area.stuffGroups[group].stuffs.Add(s);
        return s;
    }

    /// <summary>A walking role at <paramref name="at"/>, registered by the test when it chooses.</summary>
    public Role Character(int id, Vector3 at)
    {
        var o = new SceneObject("Role" + id, area.owner);
        o.transform.position = at;
        var agent = o.AddComponent<WalkingAgent>();
        return o.AddComponent<Role>(r =>
        {
            r.roleId = id;
            r.agent = agent;
            r.photostudio = area;
        });
    }

    public Role Role(int id) => area.GetRole(id)!;

    public AreaWorld Run(double seconds)
    {
        host.RunFor(seconds);
        return this;
    }

    public void Dispose() => host.Dispose();
}
