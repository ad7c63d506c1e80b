/*
 * Builds a lot in a temporary runtime, measures the registered staff paths and reports those whose
 * walking time falls outside the allowed range. The build step can be passed in, so another lot
 * can be judged by the same rule; the default is the home lot in its complete state. Speed and
 * path names come from the lot's path manager if it has one, otherwise from the wiring constants.
 */
using Backlot.Content.Lot;
using Backlot.Engine.Motion;
using Backlot.Engine.Scenes;
using Backlot.Engine.Storage;
using Backlot.Game.Studio.Staffing;

namespace Backlot.Content.Checks;

/// <summary>
/// Walking is unpaid time: every staff walk (to the lounge, out by the exit, back to a slot) takes 3 to 6 seconds at
/// the staff's walking speed.
/// </summary>
public sealed class StaffWalkCheck : IContentCheck
{
    public const double Shortest = 3, Longest = 6;

    readonly Action<Runtime> build;

    public StaffWalkCheck() : this(_ => HomeLot.Build(LotState.Complete())) { }

    public StaffWalkCheck(Action<Runtime> build) => this.build = build;

    public string name => "staff walks";

    public void Run(List<ContentFault> faults)
    {
        var previous = Runtime.Current;
        using (var runtime = new Runtime(new RuntimeOptions { store = new MemoryPreferenceStore() }))
        {
            build(runtime);
            var manager = runtime.FindObjectOfType<StaffPathManager>();
            float speed = manager?.walkSpeed ?? Lot.Wiring.StaffWiring.WalkSpeed;
            var configs = manager?.configs ?? (runtime.FindObject(LotAreas.Areas) is { } s ? LotStaffPaths.Configs(s) : []);
            var registry = PathRegistry.Of(runtime);
            // Time is length over speed: at 2 units a second, 12 units take 6 s and pass, 13 take
            // 6.5 s and fail. Names with no registered path are skipped.
            foreach (var c in configs)
                foreach (var path in c.studioPathNames.Append(c.loungePathName).Append(c.loungePathName + StaffPathManager.TempSuffix))
                    if (registry.Get(path) is { } p && (p.length / speed < Shortest || p.length / speed > Longest))
                        faults.Add(new(name, path, $"a walk of {p.length / speed:F1} s at {speed} units a second"));
        }
        previous?.MakeCurrent();
    }
}
