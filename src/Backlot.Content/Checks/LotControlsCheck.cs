/*
 * Builds a lot in a temporary runtime and inspects the objects found there for settings that would
 * break the camera, the staff paths or the cleaning rounds. Run calls the build action first, then
 * Camera, Paths and Cleaners, which read the same runtime and add to the same fault list. The
 * runtime that was current before is made current again at the end, so the check can run while
 * another is in use.
 */
using System.Globalization;
using Backlot.Content.Lot;
using Backlot.Engine.Motion;
using Backlot.Engine.Physics;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Engine.Storage;
using Backlot.Game.Studio.Areas;
using Backlot.Game.Studio.Lot;
using Backlot.Game.Studio.Staffing;

namespace Backlot.Content.Checks;

/// <summary>
/// The lot's camera, taps, staff paths and cleaners: the camera has the lot's yaw and height 70 and its zoom sizes lie within
/// its limits; the drag catcher is not on layer "UI"; every studio has a lounge path, its "Temp" twin and a path per
/// slot and for the director (slot 20); the cleaning scheduler has four distinct points per studio, and only its
/// area reports a cleaner's arrival.
/// </summary>
public sealed class LotControlsCheck : IContentCheck
{
    public const float Height = 70;
    /// <summary>
    /// Slots per studio, indexed by studio number minus 1: studio 3 has 5. Its length also sets how
    /// many studios Paths visits, and LotLifeRules has the same counts, so change both together.
    /// </summary>
    static readonly int[] slotCounts = [4, 3, 5, 4];

    readonly Action<Runtime> build;

    /// <summary>
    /// The default build ignores the runtime it is given, so it relies on the new runtime being the
    /// current one when HomeLot.Build runs.
    /// </summary>
    public LotControlsCheck() : this(_ => HomeLot.Build(LotState.Complete())) { }

    /// <summary>Checks the lot that <paramref name="build"/> puts into a fresh runtime.</summary>
    public LotControlsCheck(Action<Runtime> build) => this.build = build;

    public string name => "lot controls";

    public void Run(List<ContentFault> faults)
    {
        // Must be read before the new runtime is created, or there would be nothing to go back to
        // at the end; it is null when no runtime was current.
        var previous = Runtime.Current;
        using (var runtime = new Runtime(new RuntimeOptions { store = new MemoryPreferenceStore() }))
        {
            build(runtime);
            Camera(runtime, faults);
            Paths(runtime, faults);
            Cleaners(runtime, faults);
        }
        previous?.MakeCurrent();
    }

    void Fault(List<ContentFault> faults, string place, string message) => faults.Add(new(name, place, message));

    void Camera(Runtime runtime, List<ContentFault> faults)
    {
        // Without a main camera the method ends here, so the mover and drag catcher rules below
        // are not tried either.
        var camera = runtime.Services.Get<CameraRegistry>().main;
        if (camera == null)
        {
            Fault(faults, "lot", "no main camera");
            return;
        }
        var t = camera.transform;
        // The remainder brings the difference into -180..180, so angles a full turn apart count as
        // equal: a difference of 359.995 becomes -0.005 and passes the 0.01 tolerance.
        if (MathF.Abs(MathF.IEEERemainder(t.eulerAngles.Y - LotCamera.Yaw, 360)) > 0.01f)
            Fault(faults, camera.owner.path, $"yaw {t.eulerAngles.Y:F2}, not {LotCamera.Yaw:F0}");
        if (MathF.Abs(t.position.Y - Height) > 0.01f) Fault(faults, camera.owner.path, $"height {t.position.Y:F2}, not 70");
        foreach (var mover in runtime.FindObjectsOfType<CameraMoverAndZoomer>())
        {
            // Both corners of the box must equal the height exactly, with no tolerance, unlike the
            // camera's own position above.
            if (mover.minPos.Y != Height || mover.maxPos.Y != Height) Fault(faults, mover.owner.path, "the position box is not at height 70");
            // Sizes equal to a limit pass; the message counts zoom sizes from 1.
            for (int i = 0; i < mover.enlargeSizes.Count; i++)
                if (mover.enlargeSizes[i] < mover.cameraSizeMin || mover.enlargeSizes[i] > mover.cameraSizeMax)
                    Fault(faults, mover.owner.path, $"zoom size {i + 1} ({mover.enlargeSizes[i]}) outside {mover.cameraSizeMin}..{mover.cameraSizeMax}");
        }
        foreach (var catcher in runtime.FindObjectsOfType<CameraDragCatcher>())
            if (catcher.owner.layer == Layers.UI) Fault(faults, catcher.owner.path, "the drag catcher is on layer UI: no tap would reach the lot");
    }

    void Paths(Runtime runtime, List<ContentFault> faults)
    {
        var registry = PathRegistry.Of(runtime);
        // Prefers the configs of a StaffPathManager in the lot; if there is no manager or it has
        // no configs, they are worked out from the studios object by StaffConfigs.
        var configs = runtime.FindObjectOfType<StaffPathManager>()?.configs ?? StaffConfigs(runtime);
        for (int studio = 1; studio <= slotCounts.Length; studio++)
        {
            string table = StudioCodes.StudioConfigName(studio);
            var config = configs.Find(c => c.studioConfig == table);
            if (config == null)
            {
                Fault(faults, table, "no staff paths");
                continue;
            }
            if (!registry.Has(config.loungePathName)) Fault(faults, table, $"lounge path {config.loungePathName} is not registered");
            // The exit path is looked up by name as the lounge path plus TempSuffix, so renaming
            // one path means renaming its twin.
            if (!registry.Has(config.loungePathName + StaffPathManager.TempSuffix)) Fault(faults, table, $"no exit path {config.loungePathName}Temp");
            if (!registry.Has(config.studioPathName)) Fault(faults, table, $"{config.studioPathName} is not registered, so no slot path is taken");
            // Studio 2, with 3 slots, is checked for slots 0, 1 and 2 and then for the director's.
            foreach (int slot in Enumerable.Range(0, slotCounts[studio - 1]).Append(PhotoActorScheduler.diractorSlotSeq))
            {
                // studioPathSlotSeqs and studioPathNames run in parallel: the slot's position in
                // the first picks the name in the second. A slot not listed, a name list that is
                // too short and an unregistered name all give the same fault.
                int at = Array.IndexOf(config.studioPathSlotSeqs, slot);
                if (at < 0 || at >= config.studioPathNames.Length || !registry.Has(config.studioPathNames[at]))
                    Fault(faults, table, "no path back to slot " + slot.ToString(CultureInfo.InvariantCulture));
            }
        }
    }

    /// <summary>
    /// An absent studios object gives an empty list, so Paths reports each studio as having no
    /// staff paths.
    /// </summary>
    static List<StaffPathConfig> StaffConfigs(Runtime runtime) =>
        runtime.FindObject(LotAreas.Areas) is { } studios ? LotStaffPaths.Configs(studios) : [];

    void Cleaners(Runtime runtime, List<ContentFault> faults)
    {
        foreach (var scheduler in runtime.FindObjectsOfType<PhotostudioCleanScheduler>())
        {
            string place = scheduler.owner.path;
            // The go-to list sets the number of studios; the other three lists are read at the
            // same index.
            for (int seq = 0; seq < scheduler.cleanerGoToPhotostudioStuffIds.Length; seq++)
            {
                int[] points = [At(scheduler.cleanerGoToPhotostudioStuffIds, seq), At(scheduler.cleanerCleanAtPhototstudioStuffIds, seq),
                                At(scheduler.cleanerTakeAroundAtPhotostudioStuffIds, seq), At(scheduler.cleanerGoBackStuffIds, seq)];
                // A 0 stands for a missing point, so 3, 4, 5, 0 fails, and so does 3, 4, 3, 6 with
                // its three distinct values.
                if (points.Contains(0) || points.Distinct().Count() != 4)
                    Fault(faults, place, $"studio {seq + 1} needs four distinct points, has {string.Join(", ", points)}");
            }
            // Compared by reference: an area that lists arrival points must be the very one this
            // scheduler works with.
            foreach (var area in runtime.FindObjectsOfType<Photostudio>())
                if (area.cleanerArrivePhotostudioStuffIds.Count > 0 && !ReferenceEquals(area, scheduler.photostudio))
                    Fault(faults, area.owner.path, "reports cleaners' arrivals but is not the cleaning scheduler's area");
        }
    }

    /// <summary>
    /// Gives 0 past the end of a shorter list, which turns a missing entry into a fault instead of
    /// an exception.
    /// </summary>
    static int At(int[] ids, int seq) => seq < ids.Length ? ids[seq] : 0;
}
