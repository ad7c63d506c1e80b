using System.Numerics;
using Backlot.Engine.Motion;
using Backlot.Engine.Scenes;
using Backlot.Engine.Testing;
using Backlot.Game.Studio.Staffing;

namespace Backlot.Game.Tests.Lot;

/// <summary>
/// A headless lot with studio 1's staff paths: 40 units to the rest room, 40 out through the exit, and slot paths for
/// slots 0, 1 and the director's 20. Every staff member's figure is a bare template.
/// </summary>
sealed class StaffWorld : IDisposable
{
    public const string Studio1 = "Scenes1Studio1Config";
    public static readonly Vector3 Door = new(0, 0, 0), Lounge = new(40, 0, 0), Exit = new(0, 0, -40);

    public readonly HeadlessHost host;
    public readonly List<string> moves = new();
    public int loads;

    public StaffWorld(double fps = 60, Action<Runtime>? more = null)
    {
        host = new HeadlessHost(new HostOptions { fps = fps, boot = rt => Boot(rt, more) });
        host.Step();
    }

    void Boot(Runtime rt, Action<Runtime>? more)
    {
        var paths = PathRegistry.Of(rt);
        paths.Register("S1Lounge", new SplinePath([Door, Lounge], curved: false));
        paths.Register("S1LoungeTemp", new SplinePath([Door, Exit], curved: false));
        paths.Register("S1Studio", new SplinePath([Lounge, Door], curved: false));
        foreach (int slot in new[] { 0, 1, 20 })
            paths.Register("S1Slot" + slot, new SplinePath([Lounge, Door + new Vector3(slot, 0, 2)], curved: false));
        rt.Services.Set<IStaffRoster>(new Roster());
        rt.Resources.RegisterTemplate("Staff/Figure", () => new SceneObject("Figure"));
        new SceneObject("StaffPathManager").AddComponent<StaffPathManager>(m => m.configs.Add(new StaffPathConfig
        {
            studioConfig = Studio1,
            loungePathName = "S1Lounge",
            studioPathName = "S1Studio",
            studioPathNames = ["S1Slot0", "S1Slot1", "S1Slot20"],
            studioPathSlotSeqs = [0, 1, 20],
        }));
        var m = rt.FindObjectOfType<StaffPathManager>()!;
        m.onMoveEnd += (type, id, config, figure, kind) => moves.Add($"{kind} {StaffKinds.Name(type)} {id} @{rt.Clock.frameCount}");
        m.onStaffLoad += (_, _, _) => loads++;
        more?.Invoke(rt);
    }

    public Runtime runtime => host.runtime;
    public StaffPathManager manager => runtime.FindObjectOfType<StaffPathManager>()!;

    public SceneObject? Figure(int type, int id) => manager.FindStaffInPath(StaffPathManager.GetSerial(type, id));

    public void Dispose() => host.Dispose();

    sealed class Roster : IStaffRoster
    {
        public string? GetModelPath(int staffType, int id) => "Staff/Figure";
    }
}
