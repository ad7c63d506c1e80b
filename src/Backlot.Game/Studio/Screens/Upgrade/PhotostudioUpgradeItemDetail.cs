/*
 * Shows the selected item of an area and rebuilds itself when the shared selection changes.
 * OnFirstFrame subscribes to the selection, the upgrade button and the coins; a selection leads
 * through OnSelected to InitItem, which reads the item's columns, makes the milestone strip, draws
 * the details and then follows the item's level property. A click buys through ClickUpgradeBtn,
 * which raises the level in the registry, and OnUpLv redraws from the followed property. Levels,
 * maximum and price are read from the registry by dataKey whenever they are needed, so dataKey
 * must be set before any drawing.
 */
using System.Globalization;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Properties;
using Backlot.Game.Shell.Languages;
using Backlot.Game.Shell.Upgrades;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Studio.Cycle;

namespace Backlot.Game.Studio.Screens;

/// <summary>
/// The lower half of the upgrade page: one item of the area with its icon and level, the milestone it has reached and
/// the way to the next, its effect and the gain of the next level, its texts, the price and the hold-to-upgrade
/// button; below, the strip of the item's milestones. It follows the selection the cards set.
/// </summary>
public sealed partial class PhotostudioUpgradeItemDetail : Component
{
    public const float MilestonePitch = 195, MilestoneInset = 24;

    /// <summary>
    /// Counts areas from 0, while itemId counts from 1 because it is part of the column and data
    /// keys.
    /// </summary>
    public int index;
    public string configname = "";
    public int itemId = 1;
    public string dataKey = "";
    /// <summary>
    /// The three lists run in parallel, one entry per milestone; unlock holds the level at which
    /// each is reached.
    /// </summary>
    public List<string> icons = [];
    public List<double> unlock = [];
    public List<string> names = [];
    public string titlekey = "";
    public string itemIconStr = "";
    /// <summary>
    /// The milestone reached now and the one MoveIcon last handled; a difference between them is
    /// what makes the strip scroll.
    /// </summary>
    public int unlockIndexTemp;
    public int lastUnLockIndexTemp;
    public ObservableProperty<int>? currentPhotoStudioUpgradeItemDetailId;
    public string milestoneTemplate = "UpgradeMilestone";
    public UiRect? parent;
    public UiButton? upgradeBtn;
    public SceneObject? finishGo;
    public UiImage? itemIcon;
    public UiImage? slider;
    public UiText? lv, title, desText, next, hint, lvs, cost, buttonDesc, price;
    public UiImage? contentIcon, priceIcon;
    public Sprite? coinSprite, timeSprite;
    public UiBurst? touchPs, levelUpPs;

    /// <summary>The grey look of the price and the button, on (true) while the coins do not cover the price.</summary>
    public Action<bool>? gray;

    ObservableProperty<double>? shownLevel;
    DataManager? wallet;
    bool started;

    static GameData? registry => GameData.instance;

    /// <summary>
    /// Without a registry the level and the maximum are both 0, which the detail treats as fully
    /// upgraded.
    /// </summary>
    double L => registry?.GetGameDataCurrentLevel(dataKey) ?? 0;
    double M => registry?.GetGameDataMaxLevel(dataKey) ?? 0;
    double Price => registry?.GetGameDataCostValue(dataKey, -1) ?? 0;
    /// <summary>
    /// A milestone without an unlock level gets 0 and so counts as reached from the start.
    /// </summary>
    double U(int k) => k >= 0 && k < unlock.Count ? unlock[k] : 0;

    protected override void OnCreate() => currentPhotoStudioUpgradeItemDetailId = UpgradeSelection.Get();

    protected override void OnFirstFrame()
    {
        started = true;
        currentPhotoStudioUpgradeItemDetailId?.AddObserver(OnSelected);
        upgradeBtn?.GetComponent<VxSkillUpgradeButton>()?.clickActionEvent.AddListener(ClickUpgradeBtn);
        wallet = DataManager.instance;
        wallet?.dCoins.AddObserver(OnCoinChange);
        // InitItem may have drawn the price before the wallet was known, which shows it as not
        // covered; this corrects it.
        OnCoinChange(0);
    }

    protected override void OnRemoved()
    {
        // Reset removes the observers before it sets the selection back to 1, so OnSelected needs
        // no removal of its own and the reset does not rebuild this detail.
        UpgradeSelection.Reset();
        shownLevel?.RemoveObserver(OnUpLv);
        if (started) wallet?.dCoins.RemoveObserver(OnCoinChange);
    }

    void OnSelected(int value)
    {
        ScrollStrip(0);
        InitItem(index, value, configname);
    }

    /// <summary>Rebuilds the detail for item <paramref name="itemId"/> of area <paramref name="index"/> (click id − 1).</summary>
    public void InitItem(int index, int itemId, string configname)
    {
        this.index = index;
        this.itemId = itemId;
        this.configname = configname;
        ClearStrip();
        // Reads with the index and itemId stored above, so those assignments must come first.
        ReadColumns();
        dataKey = configname + ".Upgrade" + itemId + "Effect";
        // An area outside 0 to 7 keeps the title key used before.
        titlekey = TitleKey(index) ?? titlekey;
        if (contentIcon != null) contentIcon.sprite = IsCleaningTime ? timeSprite : coinSprite;
        SetText(desText, titlekey + "Upgrade" + itemId + "Desc");
        SetText(next, titlekey + "Upgrade" + itemId + "Next");
        SetText(hint, titlekey + "Upgrade" + itemId + "Info");
        ShowPrice();
        double level = L;
        itemIconStr = icons.Count > 0 ? icons[0] : "";
        for (int i = 0; i < icons.Count; i++)
        {
            // IndexOf finds the first match, so a repeated icon path takes the level and name of
            // its first entry.
            int k = icons.IndexOf(icons[i]);
            MakeMilestone(k);
            // The last reached entry wins: with unlock levels 1, 10 and 25, level 12 picks the
            // second icon. If none is reached, the first stays.
            if (level >= U(k)) itemIconStr = icons[i];
        }
        // With no icons IndexOf gives -1, which becomes 0. Setting both indexes alike keeps the
        // next level-up from scrolling unless it reaches a new milestone.
        unlockIndexTemp = lastUnLockIndexTemp = Math.Max(0, icons.IndexOf(itemIconStr));
        ShowProgress(level, unlockIndexTemp);
        ShowTitle(unlockIndexTemp);
        ShowMaximum(level);
        SetCost(index);
        // Milestone 2 gives 2 × -195 - 24 = -414. Unlike MoveIcon, this also scrolls to the last
        // four.
        float at = unlockIndexTemp * -MilestonePitch - MilestoneInset;
        ScrollStrip(at);
        // Once more after the new icons have been laid out.
        runtime.Timers.After(0.05, () => ScrollStrip(at), owner);
        ShowIcon(itemIconStr);
        SetLevelText(level);
        // Comes last, so that OnUpLv finds the lists and indexes of the new item.
        Follow(dataKey);
    }

    bool IsCleaningTime => index == 6 && itemId == 2;

    static string? TitleKey(int index) => index switch
    {
        >= 0 and <= 3 => "NewUpgradePanelStage",
        4 => "NewUpgradePanelGroup1",
        5 => "NewUpgradePanelGroup2",
        6 => "NewUpgradePanelCleanGroup",
        7 => "NewUpgradePanelLoungeGroup",
        _ => null,
    };

    void ReadColumns()
    {
        var areas = PhotoStudioItemDataManager.instance?.stuidoConfigList;
        var row = areas != null && index >= 0 && index < areas.Count ? areas[index] : null;
        icons = row?.GetTexts("Upgrade" + itemId + "Icon") ?? [];
        unlock = row?.GetNumbers("Upgrade" + itemId + "Unlock") ?? [];
        names = row?.GetTexts("Upgrade" + itemId + "Name") ?? [];
    }

    /// <summary>Observes only the item shown.</summary>
    void Follow(string key)
    {
        // Leaving the old property first also keeps a rebuild of the same item from registering
        // OnUpLv twice.
        shownLevel?.RemoveObserver(OnUpLv);
        shownLevel = ObservableProperty<double>.GetGlobal(key);
        shownLevel?.AddObserver(OnUpLv);
    }

    static void SetText(UiText? text, string key)
    {
        if (text != null) text.text = Localization.GetMultilineText(key);
    }

    void SetLevelText(double level)
    {
        if (lv != null) lv.text = "LV: " + Plain(level);
    }

    static string Plain(double value) => value.ToString(CultureInfo.InvariantCulture);

    void ShowIcon(string path)
    {
        if (itemIcon != null) itemIcon.sprite = GameHelper.LoadResource<Sprite>(path);
    }
}
