using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Game.Studio.Cycle;

namespace Backlot.Game.Studio.Screens;

/// <summary>
/// The row of upgrade item cards of one area: a card per normal item, named after the template with its position
/// appended ("ItemCard0"), each showing the item's level and whether the next level is affordable.
/// </summary>
public sealed class PhotoStudioItemCards : Component
{
    public string cardTemplate = "ItemCard";
    public string configName = "";
    public List<Sprite?> stage1Icons = [], stage2Icons = [], stage3Icons = [], stage4Icons = [];
    public List<Sprite?> stage5Icons = [], stage6Icons = [], stage7Icons = [], stage8Icons = [];
    public List<List<Sprite?>> icons = [];

    protected override void OnCreate() =>
        icons = [stage1Icons, stage2Icons, stage3Icons, stage4Icons, stage5Icons, stage6Icons, stage7Icons, stage8Icons];

    /// <summary>The card pictures of the eight areas, in order.</summary>
    public void SetIcons(List<List<Sprite?>> lists)
    {
        List<Sprite?>[] stages = [stage1Icons, stage2Icons, stage3Icons, stage4Icons, stage5Icons, stage6Icons, stage7Icons, stage8Icons];
        for (int i = 0; i < stages.Length && i < lists.Count; i++)
        {
            stages[i].Clear();
            stages[i].AddRange(lists[i]);
        }
    }

    /// <summary>Builds the row for area <paramref name="index"/> (click id − 1).</summary>
    public void Init(int index, string configName)
    {
        this.configName = configName;
        var data = PhotoStudioItemDataManager.instance;
        var areas = data?.studioConfigs;
        if (data == null || areas == null || index < 0 || index >= areas.Length) return;
        var row = index < data.stuidoConfigList.Count ? data.stuidoConfigList[index] : null;
        for (int i = 0; i < areas[index].normalItemCount; i++)
        {
            var card = runtime.Resources.Instantiate(cardTemplate, owner);
            if (card == null) return;
            card.name = cardTemplate + i;
            var list = index < icons.Count ? icons[index] : [];
            if (card.GetComponent<PhotoStudioItemCard>() is not { } view) continue;
            view.milestoneIcons = row?.GetTexts("Upgrade" + (i + 1) + "Icon") ?? [];
            view.milestoneLevels = row?.GetNumbers("Upgrade" + (i + 1) + "Unlock") ?? [];
            view.Init(i + 1, configName + ".Upgrade" + (i + 1) + "Effect", i < list.Count ? list[i] : null);
        }
    }
}
