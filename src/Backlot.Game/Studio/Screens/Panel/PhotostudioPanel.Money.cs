using Backlot.Game.Core.Properties;
using Backlot.Game.Shell.Numbers;
using Backlot.Game.Shell.Profit;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Studio.Cycle;

namespace Backlot.Game.Studio.Screens;

public sealed partial class PhotostudioPanel
{
    /// <summary>
    /// What the area earns a second: studios as coins a second, the groups as the share they add, the cleaning crew
    /// as the time it saves; the lounge has no line.
    /// </summary>
    public void InitProfitText()
    {
        if (m_ProfitText == null) return;
        double p = ProfitManager.instance?.GetProfitPerSecond(m_StudioConfigName, id) ?? 0;
        bool shown = id is >= 1 and <= 7;
        m_ProfitText.owner.parent?.SetActive(shown);
        // The coins change often while films pay; the line is written again only when its figure moves.
        if (!shown || (p.Equals(shownProfit) && id == shownProfitId)) return;
        shownProfit = p;
        shownProfitId = id;
        m_ProfitText.text = id switch
        {
            <= 4 => GameHelper.StringFormat("{0}/S", p.ToBigNumber()),
            <= 6 => "+" + p.ToBigNumberBig(),
            _ => "-" + p.ToBigNumberBig(),
        };
        if (m_profitIcon != null) m_profitIcon.sprite = id == 7 ? timeProfit : coinProfit;
    }

    double shownProfit = double.NaN;
    int shownProfitId;

    void OnCoinsChanged(double coins) => InitProfitText();

    /// <summary>
    /// A purchase writes the coins before it raises the level, so the coin change alone would show the profit of the
    /// level before; each level change of the area's items refreshes the line again.
    /// </summary>
    void FollowItemLevels()
    {
        foreach (var level in itemLevels) level.RemoveObserver(OnItemLevelChanged);
        itemLevels.Clear();
        foreach (var item in m_ItemModels ?? [])
            if (ObservableProperty<double>.GetGlobal(item.dataKey) is { } level)
            {
                level.AddObserver(OnItemLevelChanged);
                itemLevels.Add(level);
            }
    }

    void OnItemLevelChanged(double level) => InitProfitText();

    void OnBalanceChanged(string type, double value) => CheckUpgradeCondition();

    /// <summary>Which items the balance covers, below their last level: diamonds for special items, coins otherwise.</summary>
    public void CheckUpgradeCondition()
    {
        if (m_ItemModels == null) return;
        foreach (var model in m_ItemModels)
            model.canUnlock = model.level < model.maxLevel - 1 && Covers(model);
    }

    public void CheckUpgradeConditionAndReload() => CheckUpgradeCondition();

    static bool Covers(PhotostudioItemModel model) =>
        model.isSpecial ? GameHelper.DiamondBalanceCheck(model.cost) : GameHelper.CoinBalanceCheck(model.cost);

    /// <summary>One level of an item, paid from its balance; purchases in play go through the item detail instead.</summary>
    public void OnUpgradeButtonClick(PhotostudioItemModel model)
    {
        if (!Covers(model)) return;
        ScreenSounds.Play(ScreenSounds.ItemUpgrade);
        double cost = model.cost;
        m_StudioDataMgr?.ItemUpgrade(model);
        if (model.isSpecial) GameHelper.DiamondSpand(cost);
        else GameHelper.CoinSpand(cost);
        InitProfitText();
    }
}
