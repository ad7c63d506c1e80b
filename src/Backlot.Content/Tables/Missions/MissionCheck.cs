using Backlot.Content.Checks;
using Backlot.Game.Progression.Missions;
using Backlot.Game.Shell.Tables;

namespace Backlot.Content.Tables.Missions;

/// <summary>
/// Every mission can be reached in play order: three unreachable rows would block the list for good. Items ask a
/// level below their last row, slots no more than the studio has, after enough diamonds to buy them; draws come
/// after the first studio's film 15 and auditions after its film 3; at most two sponsor missions; the first is met
/// when the list first shows; each key has a text, and texts shown without their target serve one target only.
/// </summary>
public sealed class MissionCheck : IContentCheck
{
    public const int CardDrawFilms = 15, AuditionFilms = 3, MaxSponsorMissions = 2;

    public string name => "missions";

    public void Run(List<ContentFault> faults)
    {
        var shipped = new ShippedTables(faults, name);
        if (shipped.Get<MissionConfig>() is not { id: { } ids } table) { faults.Add(new(name, "MissionConfig", "missing")); return; }
        var areas = shipped.Areas().ToDictionary(a => a.GetType().Name);
        double diamonds = Wallet.initDiamonds, slotSpend = 0;
        int firstStudioFilms = 0, sponsors = 0;
        var slotsBought = new Dictionary<MissionType, int>();
        var fixedTargets = new Dictionary<string, int>();
        for (int i = 0; i < ids.Count; i++)
        {
            var place = "mission " + ids[i];
            var type = (MissionType)(int)table.type1![i];
            int data = (int)table.type2![i], required = (int)table.required![i];
            var key = table.localization![i];
            void Fault(string message) => faults.Add(new(name, place, message));
            if (ids[i] != i + 1) Fault("ids must run 1, 2, 3 … in play order");
            if (!shipped.texts.Contains(key)) Fault($"the text {key} is missing");
            // Draw, audition and sponsor texts are shown without the target filled in: each target has its own text.
            if (type is MissionType.DrawActor or MissionType.DrawDirector or MissionType.PlayAuditionGame or MissionType.WatchSponsorAd)
            {
                if (fixedTargets.TryGetValue(key, out var other) && other != required) Fault($"the text {key} is shown for targets {other} and {required}; each needs its own");
                fixedTargets[key] = required;
            }
            if (i == 0 && !(type == MissionType.Feature && data == MissionData.Unlocked)) Fault("the first mission must be met when the list first shows: open the first studio");
            if (MissionData.IsArea(type))
            {
                var configName = MissionManager.GetConfigNameByMissionType(type);
                if (!areas.TryGetValue(configName, out var area)) { Fault(configName + " is not shipped"); continue; }
                if (data == MissionData.FilmsShot && type == MissionType.Feature) firstStudioFilms = Math.Max(firstStudioFilms, required);
                else if (data == MissionData.ExtraSlots) CheckSlots(area, type, required, ref slotSpend, diamonds, slotsBought, Fault);
                else if (data is not MissionData.Unlocked and not MissionData.FilmsShot)
                {
                    int rows = Column(area, $"Upgrade{data}Effect")?.Count ?? 0;
                    if (rows == 0) Fault($"{configName} has no item {data}");
                    else if (required >= rows - 1) Fault($"asks level {required} of item {data}, which has levels 0 to {rows - 1}");
                }
            }
            else if (type is MissionType.DrawActor or MissionType.DrawDirector && firstStudioFilms < CardDrawFilms) Fault($"a draw mission before a mission asks film {CardDrawFilms} of the first studio");
            else if (type == MissionType.PlayAuditionGame && firstStudioFilms < AuditionFilms) Fault($"an audition mission before a mission asks film {AuditionFilms} of the first studio");
            else if (type == MissionType.WatchSponsorAd && ++sponsors > MaxSponsorMissions) Fault($"more than {MaxSponsorMissions} sponsor missions, which only videos complete");
            else if (type is not (MissionType.DrawActor or MissionType.DrawDirector or MissionType.PlayAuditionGame or MissionType.WatchSponsorAd or MissionType.ChangeScript or MissionType.HireTemporaryActor)) Fault($"unknown type {(int)type}");
            if ((int)table.rewardType![i] != 1) diamonds += Math.Truncate(table.rewardValue![i]);
        }
    }

    static void CheckSlots(BaseConfig area, MissionType type, int required, ref double spend, double diamonds, Dictionary<MissionType, int> bought, Action<string> fault)
    {
        var prices = Column(area, "ActorSlotExtra") ?? [];
        var extra = prices.Where(p => p > 0).ToList();
        if (required > extra.Count) { fault($"asks {required} extra slots; the studio has {extra.Count}"); return; }
        int had = bought.GetValueOrDefault(type);
        for (int k = had; k < required; k++) spend += extra[k];
        bought[type] = Math.Max(had, required);
        if (spend > diamonds) fault($"the slots cost {spend} diamonds in all, but only {diamonds} have been paid by then");
    }

    static List<double>? Column(object table, string column) =>
        table.GetType().GetField(column)?.GetValue(table) as List<double> ?? table.GetType().GetProperty(column)?.GetValue(table) as List<double>;
}
