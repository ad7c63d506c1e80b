/*
 * Fills the detail view for one item and reports taps on its upgrade button. SetData looks up the
 * config that owns the item, and the two flags it derives choose the wording of the effect line
 * and the reward icon; ShowButton then sets the button from the item's level, cost and canUnlock.
 * A tap only raises onUpgradeClick, so paying and levelling are left to the listener, and
 * afterwards a guide flag and an analytics event are written.
 */
using System.Globalization;
using Backlot.Engine.Events;
using Backlot.Engine.Geometry;
using Backlot.Engine.Resources;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Analytics;
using Backlot.Game.Core.Properties;
using Backlot.Game.Guides;
using Backlot.Game.Shell.Common;
using Backlot.Game.Shell.Numbers;
using Backlot.Game.Shell.Tables;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Studio.Cycle;

namespace Backlot.Game.Studio.Screens.ItemGrid;

/// <summary>
/// The selected item of the grid: its icon, level, name, description, what the next level adds and the button that
/// buys it, which a host answers through <see cref="onUpgradeClick"/>.
/// </summary>
public sealed class PhotostudioItemDetial : Backlot.Engine.Scenes.Component
{
    const string Grey = "5F5F5F", Blue = "5267F8", Green = "42a91a";

    public PhotostudioItemModel? m_Model;
    /// <summary>
    /// Both are derived again in each SetData; when both are false the item is treated as one that
    /// raises all income.
    /// </summary>
    public bool m_IsStudioItem, m_IsCleanGroupItem;
    public UiImage? m_ItemIcon, m_UpgradeBtnIcon, m_RewardIcon;
    public UiText? m_Level, m_ItemName, m_ItemDescription, m_Profit, m_UpgradeBtnTitleText, m_UpgradeBtnCostText;
    public Backlot.Engine.Scenes.SceneObject? m_UnlockIcon;
    public Color m_SelectedCol = Color.white;
    public UiButton? m_UpgradeBtn;
    public string m_CoinIconPath = "Icons/coin", m_DiamondIconPath = "Icons/diamond", m_StaffIconPath = "Icons/cleaner", m_TimeIconPath = "Icons/clock";
    public string m_BtnUnlockLk = "Unlock", m_BtnUpgradeLk = "Upgrade";
    public readonly EngineEvent<PhotostudioItemModel> onUpgradeClick = new();

    protected override void OnCreate() => m_UpgradeBtn?.onClick.AddListener(OnUpgradeTap);

    /// <summary>
    /// Draws the same model again to pick up values changed since the last SetData; does nothing
    /// before the first one.
    /// </summary>
    public void Reload()
    {
        if (m_Model != null) SetData(m_Model);
    }

    public void SetData(PhotostudioItemModel model)
    {
        m_Model = model;
        // With no data manager the owner is null, so both flags are false and the general income
        // wording and coin icon are used.
        var owner = PhotoStudioItemDataManager.instance?.GetConfigData(model.ownerSerial);
        m_IsStudioItem = owner is StudioConfig;
        m_IsCleanGroupItem = owner is CleanGroupConfig;
        if (m_ItemIcon != null)
        {
            m_ItemIcon.sprite = GameHelper.LoadResource<Sprite>(model.iconPath);
            m_ItemIcon.color = m_SelectedCol;
        }
        if (m_Level != null) m_Level.text = model.level.ToString(CultureInfo.InvariantCulture);
        if (m_ItemName != null) m_ItemName.text = GameHelper.GetLocalization(model.name);
        if (m_ItemDescription != null) m_ItemDescription.text = GameHelper.GetLocalization(model.description);
        // Shown at the maximum level only, the reverse of the upgrade button, so the two are not
        // active together.
        m_UnlockIcon?.SetActive(model.isMax);
        if (m_Profit != null) m_Profit.text = EffectLine(model, m_IsStudioItem, m_IsCleanGroupItem);
        ShowButton(model);
        if (m_RewardIcon != null)
            m_RewardIcon.sprite = GameHelper.LoadResource<Sprite>(m_IsCleanGroupItem ? model.serial == 1 ? m_StaffIconPath : m_TimeIconPath : m_CoinIconPath);
    }

    /// <summary>What the item gives now and, below its maximum, what the next level adds, in green.</summary>
    public static string EffectLine(PhotostudioItemModel model, bool studioItem, bool cleanGroupItem)
    {
        // The gain is a difference, not the next value: an effect of 0.10 with 0.15 next shows
        // 10.0% now and 5.0% more.
        double effect = model.effect, gain = model.nextEffect - effect;
        // At the maximum only the current figure is formatted and the gain is dropped; below it,
        // the gain follows in green.
        string Line(string colour, string now, string more) => model.isMax
            ? string.Format(CultureInfo.InvariantCulture, GameConstant.ColorText, colour, now)
            : string.Format(CultureInfo.InvariantCulture, GameConstant.ItemProfitRichText, colour, now, Green, more);
        if (studioItem) return Line(Grey, Plain(effect), Plain(gain));
        // Serial 1 of the clean group is shown as a whole number, with any fraction cut off; its
        // other items are shown as percentages.
        if (cleanGroupItem && model.serial == 1)
            return Line(Blue, GameHelper.GetLocalization("CleanRoomDesc2") + ((int)effect).ToString(CultureInfo.InvariantCulture), ((int)gain).ToString(CultureInfo.InvariantCulture));
        if (cleanGroupItem) return Line(Blue, GameHelper.GetLocalization("CleanRoomDesc1") + Percent(effect), Percent(gain));
        return string.Format(CultureInfo.InvariantCulture, "{0} {1}", GameHelper.GetLocalization("AllIncomeIncrease"), Line(Grey, Percent(effect), Percent(gain)));
    }

    static string Plain(double v) => v.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Takes a fraction and keeps one decimal: 0.125 becomes "12.5%".
    /// </summary>
    static string Percent(double v) => ((float)(v * 100)).ToString("F1", CultureInfo.InvariantCulture) + "%";

    void ShowButton(PhotostudioItemModel model)
    {
        if (m_UpgradeBtn == null) return;
        m_UpgradeBtn.owner.SetActive(!model.isMax);
        // The button is hidden at the maximum, so its title, cost and icon are left as they were.
        if (model.isMax) return;
        // Level 0 or below counts as not yet bought and reads as an unlock.
        if (m_UpgradeBtnTitleText != null) m_UpgradeBtnTitleText.text = GameHelper.GetLocalization(model.level <= 0 ? m_BtnUnlockLk : m_BtnUpgradeLk);
        // The button keeps its present sprite if it has no image or no common sprite is found.
        if (m_UpgradeBtn.GetComponent<UiImage>() is { } face && GameHelper.GetCommonButtonSprite(model.canUnlock) is { } sprite) face.sprite = sprite;
        m_UpgradeBtn.interactable = model.canUnlock;
        if (m_UpgradeBtnCostText != null) m_UpgradeBtnCostText.text = model.cost.ToBigNumber();
        if (m_UpgradeBtnIcon != null) m_UpgradeBtnIcon.sprite = GameHelper.LoadResource<Sprite>(model.isSpecial ? m_DiamondIconPath : m_CoinIconPath);
    }

    void OnUpgradeTap()
    {
        if (m_Model == null) return;
        // Raised before the report below, so that a level the listener raises during the call is
        // included in the sum.
        onUpgradeClick.Invoke(m_Model);
        if (m_Model.dataKey == "Scenes1CleanGroupConfig.Props2Effect" && GuideStateManager.instance is { } g) g.guide5Step17_UpgradeCleanTools = true;
        // The part before the dot names the area: "Scenes1CleanGroupConfig.Props2Effect" gives
        // "Scenes1CleanGroupConfig".
        string area = m_Model.dataKey.Split('.')[0];
        VxAnalytics.LogEvent("Scene1Level", area, PropLevelSum(area));
    }

    /// <summary>The sum of an area's prop values, for the level report.</summary>
    public static int PropLevelSum(string area)
    {
        // How many numbered props are summed for each area. An area not listed here gets 0, so its
        // sum is 0 and no property is read.
        int count = area switch
        {
            "Scenes1Studio1Config" => 11,
            "Scenes1Studio2Config" or "Scenes1Studio3Config" or "Scenes1Studio4Config" => 10,
            "Scenes1Group1Config" or "Scenes1Group2Config" or "Scenes1CleanGroupConfig" => 6,
            _ => 0,
        };
        double sum = 0;
        // Prop numbers start at 1, so "Scenes1Group1Config" reads Props1Effect to Props6Effect.
        // The total is cut to a whole number only at the end.
        for (int i = 1; i <= count; i++) sum += ObservableProperty<double>.GetValue(area + ".Props" + i + "Effect");
        return (int)sum;
    }
}
