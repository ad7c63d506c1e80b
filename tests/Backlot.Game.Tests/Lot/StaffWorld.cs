/*
 * Boots a headless host with a StaffPathManager and registers, for studios 1 to 4, the spline
 * paths that its configs name, so that tests can send staff between doors and lounge without real
 * models. Boot builds the scene and then hands the runtime to the caller's own setup; the
 * constructor also steps the host once. Tests act through manager and read the results from moves,
 * loads and Figure. Disposing the world disposes the host.
 */
using System.Numerics;
using Backlot.Engine.Motion;
using Backlot.Engine.Scenes;
using Backlot.Engine.Testing;
using Backlot.Game.Studio.Staffing;

namespace Backlot.Game.Tests.Lot;

/// <summary>
/// A headless lot with each studio's staff paths, 40 units each: to the rest room, out through the exit, and back to
/// slots 0 to 4 and the director's 20 (studio 1 has no path for slot 2 and up). Every staff member's figure is a bare
/// template.
/// </summary>
sealed class StaffWorld : IDisposable
{
    public const string Studio1 = "Scenes1Studio1Config";
    public static readonly Vector3 Door = new(0, 0, 0), Lounge = new(40, 0, 0), Exit = new(0, 0, -40);

    /// <summary>
    /// Turns the door about the lounge by half a radian per studio, so each door stays 40 units
    /// from it: studio 1 keeps (0, 0, 0), studio 2 gets about (4.9, 0, 19.2).
    /// </summary>
    public static Vector3 DoorOf(int studio) => Lounge + Vector3.Transform(Door - Lounge, System.Numerics.Quaternion.CreateFromAxisAngle(Vector3.UnitY, (studio - 1) * 0.5f));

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
        var manager = new SceneObject("StaffPathManager").AddComponent<StaffPathManager>();
        for (int studio = 1; studio <= 4; studio++)
        {
            string n = "S" + studio;
            var door = DoorOf(studio);
            paths.Register(n + "Lounge", new SplinePath([door, Lounge], curved: false));
            paths.Register(n + "LoungeTemp", new SplinePath([door, door + Exit], curved: false));
            paths.Register(n + "Studio", new SplinePath([Lounge, door], curved: false));
            int[] slots = studio == 1 ? [0, 1, 20] : [0, 1, 2, 3, 4, 20];
            // The slot's last digit shifts the path's end along X, so slot 20 ends where slot 0
            // does: 20 % 10 is 0.
            foreach (int slot in slots)
                paths.Register(n + "Slot" + slot, new SplinePath([Lounge, door + new Vector3(slot % 10, 0, 2)], curved: false));
            manager.configs.Add(new StaffPathConfig
            {
                studioConfig = StudioCodes.StudioConfigName(studio),
                loungePathName = n + "Lounge",
                studioPathName = n + "Studio",
                studioPathNames = [.. slots.Select(k => n + "Slot" + k)],
                studioPathSlotSeqs = slots,
            });
        }
        rt.Services.Set<IStaffRoster>(new Roster());
        rt.Resources.RegisterTemplate("Staff/Figure", () => new SceneObject("Figure"));
        var m = rt.FindObjectOfType<StaffPathManager>()!;
        m.onMoveEnd += (type, id, config, figure, kind) => moves.Add($"{kind} {StaffKinds.Name(type)} {id} @{rt.Clock.frameCount}");
        m.onStaffLoad += (type, id, figure) =>
        {
            loads++;
            // Only a figure that still has the template's name is renamed, so one reported again
            // keeps its first name, while loads counts every report.
            if (figure.name == "Figure") figure.name = StaffKinds.Name(type) + id;
        };
        // Runs last so that extra setup finds the manager, its configs, the roster and the
        // template in place.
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
