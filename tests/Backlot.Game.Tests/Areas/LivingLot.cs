using Backlot.Content.Lot;
using Backlot.Content.Lot.Choreography;
using Backlot.Engine.Scenes;
using Backlot.Engine.Testing;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Studio.Cycle;
using Backlot.Game.Studio.Staffing;
using Backlot.Game.Tests.Studio;

namespace Backlot.Game.Tests.Areas;

/// <summary>
/// The whole lot alive with no window: the studio managers over the small test tables, the built lot with every
/// area dressed, the cleaners, the rest-room scheduler and the staff figures (walking on the spot, as no staff paths
/// are given). Every studio is bought and cast.
/// </summary>
sealed class LivingLot : IDisposable
{
    public readonly HeadlessHost host;
    public LotLifeParts parts = null!;

    public LivingLot(double fps = 60, int seed = 1, bool autoLeave = false, LotState? state = null)
    {
        host = new HeadlessHost(new HostOptions { seed = seed, fps = fps, boot = rt => Boot(rt, autoLeave, state ?? LotState.Complete()) });
        host.Step();
        for (int k = 1; k <= 4; k++)
        {
            studios.SetPhotostudioDiractorId(k, k);
            for (int slot = 0; slot < studios.photostudioActorSlotCounts[k - 1]; slot++)
                if (PhotoStudioItemDataManager.instance!.GetActorSlots(StudioCodes.StudioConfigName(k)) is { } slots && slot < slots.Count && slots[slot].isUnlocked)
                    studios.SetPhotostudioSlotActorId(k, slot, 1 + (k - 1) * 4 + slot);
            int seq = k - 1;
            studios.photostudioCurrentStates[seq].AddObserver(s => { if (s == StudioCodes.CleanerGoToPhotostudioAndActorGoOutPhotostudio) shoots[seq]++; });
        }
    }

    /// <summary>Shoots finished per studio since the start.</summary>
    public readonly int[] shoots = new int[4];

    void Boot(Runtime rt, bool autoLeave, LotState state)
    {
        StudioLot.RegisterTables(rt);
        var r = rt.Resources;
        Backlot.Content.Kit.KitArt.Install(rt);
        LotLife.Install(rt);
        for (int i = 1; i <= 17; i++)
        {
            int seed = i;
            r.RegisterTemplate("Actors/s" + i, () => Cast.Staffed(Cast.Figure(Cast.Extra(500 + seed)), StaffKinds.Actor, seed));
            if (i <= 5) r.RegisterTemplate("Directors/s" + i, () => Cast.Staffed(Cast.Figure(Cast.Extra(900 + seed)), StaffKinds.Director, seed));
        }
        new SceneObject("DataManager").AddComponent<DataManager>();
        StudioLot.AddManagers(autoLeave);
        for (int k = 1; k <= 4; k++) Backlot.Game.Core.Properties.ObservableProperty<double>.SetValue(StudioTables.Unlock(k), 1);
        var map = HomeLot.Build(state);
        parts = LotLife.Dress(map);
        Backlot.Content.Lot.Wiring.LotWiring.Attach(map);
    }

    public Runtime runtime => host.runtime;
    public PhotostudioStatesManager studios => PhotostudioStatesManager.instance!;
    public int State(int studio) => studios.photostudioCurrentStates[studio - 1].Value;

    /// <summary>Staff members shown by more than one figure at once, by kind and id (temporary actors aside).</summary>
    public List<string> Doubles() =>
    [
        .. runtime.FindObjectsOfType<StaffFigure>().Where(f => f.id != 0 && f.owner.activeInHierarchy)
            .GroupBy(f => (f.kind, f.id)).Where(g => g.Count() > 1).Select(g => StaffKinds.Name(g.Key.kind) + " " + g.Key.id + " x" + g.Count()),
    ];

    public LivingLot Run(double seconds, double? fps = null)
    {
        host.RunFor(seconds, fps);
        return this;
    }

    public void Dispose() => host.Dispose();
}
