/*
 * Checks the studio screens' content in a runtime of its own, so the caller's runtime and stored
 * preferences stay out of it. Run installs the catalogue there, sends each area table through
 * CheckArea and each staff member through Portrait. Both end in Sprite or Text, which add a fault
 * to the caller's list and carry on, so one run reports every gap.
 */
using Backlot.Content.Checks;
using Backlot.Content.Tables;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Engine.Storage;

using Backlot.Game.Shell.Tables;

namespace Backlot.Content.Screens.Studio;

/// <summary>
/// The studio screens' content: every milestone icon an area table names draws, reached and locked; every milestone
/// name and every item text of the upgrade page has its text; every staff member the tables list has a portrait.
/// </summary>
public sealed class StudioScreensCheck : IContentCheck
{
    public string name => "studio screens";

    /// <summary>
    /// Matched by position to the area tables in the order TableFiles.Build yields them, so
    /// reordering either side checks the wrong keys.
    /// </summary>
    static readonly string[] titleKeys =
    [
        "NewUpgradePanelStage", "NewUpgradePanelStage", "NewUpgradePanelStage", "NewUpgradePanelStage",
        "NewUpgradePanelGroup1", "NewUpgradePanelGroup2", "NewUpgradePanelCleanGroup", "NewUpgradePanelLoungeGroup",
    ];

    public void Run(List<ContentFault> faults)
    {
        var outer = Runtime.Current;
        using (var runtime = new Runtime(new RuntimeOptions { store = new MemoryPreferenceStore() }))
        {
            Catalog.Install(runtime);
            var areas = TableFiles.Build().OfType<BaseConfig>().Where(t => t is StudioConfig or GroupConfig or CleanGroupConfig or LoungeGroupConfig).ToList();
            // Tables beyond the eighth reuse the last key: a = 8 gives index 7,
            // NewUpgradePanelLoungeGroup.
            for (int a = 0; a < areas.Count; a++) CheckArea(runtime, areas[a], titleKeys[Math.Min(a, titleKeys.Length - 1)], faults);
            foreach (var p in Staff.Directors) Portrait(runtime, "Sprites/Directors/Director" + p.id, faults);
            foreach (var p in Staff.Actors) Portrait(runtime, "Sprites/Actors/Actor" + p.id, faults);
        }
        // Makes the caller's runtime current again once the temporary one is disposed; with none
        // before, there is nothing to restore.
        outer?.MakeCurrent();
    }

    void CheckArea(Runtime runtime, BaseConfig table, string titleKey, List<ContentFault> faults)
    {
        // Upgrades count from 1 and end at the first one without an Effect column, so their
        // numbers must run without gaps.
        for (int k = 1; table.GetNumbers("Upgrade" + k + "Effect") != null; k++)
        {
            var place = table.configName + ".Upgrade" + k;
            foreach (var icon in table.GetTexts("Upgrade" + k + "Icon") ?? [])
            {
                Sprite(runtime, icon, place, faults);
                Sprite(runtime, icon + ItemArt.LockedSuffix, place, faults);
            }
            foreach (var key in table.GetTexts("Upgrade" + k + "Name") ?? []) Text(key, place, faults);
            // For the fifth table and k = 2, the first key is NewUpgradePanelGroup1Upgrade2Name.
            foreach (var part in new[] { "Name", "Desc", "Next", "Info" }) Text(titleKey + "Upgrade" + k + part, place, faults);
        }
        Text(table.name, table.configName, faults);
    }

    void Sprite(Runtime runtime, string path, string place, List<ContentFault> faults)
    {
        if (runtime.Resources.Load<Sprite>(path) == null) faults.Add(new(name, place, "no picture at " + path));
    }

    void Portrait(Runtime runtime, string path, List<ContentFault> faults) => Sprite(runtime, path, path, faults);

    void Text(string key, string place, List<ContentFault> faults)
    {
        if (!Game.Shell.Languages.Localization.HasText(key)) faults.Add(new(name, place, "no text for " + key));
    }
}
