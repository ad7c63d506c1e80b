namespace Backlot.Game.Shell.Common;

/// <summary>Names and formats that many screens share: panels, sounds, icons, rich-text colours and analytics names.</summary>
public static class GameConstant
{
    public const string Char_Percent = "%";
    public const string Format_Directly = "{0}{1}";

    /// <summary>{0} and {2} colour hex codes, {1} the value, {3} the increase.</summary>
    public const string ItemProfitRichText = "<color=#{0}>{1}</color><color=#{2}> + {3}</color>";

    /// <summary>{0} a colour hex code, {1} the text.</summary>
    public const string ColorText = "<color=#{0}>{1}</color>";

    public const string DiscountFormat = "-{0}%";

    public const string rewardIconPath_Diamond = "Sprites/RewardIcon/Diamond";
    public const string rewardIconPath_Coin = "Sprites/RewardIcon/Coin";

    public const string Panel_Awards = "AwardsPanel";
    public const string panel_CardAbility = "CardAbilityPanel";
    public const string Panel_CardAcquire = "CardAcquirePanel";
    public const string Panel_Management = "ManagementPanel";
    public const string Panel_Photostudio = "PhotostudioPanel";
    public const string Panel_StaffCollection = "StaffCollectionPanel";
    public const string Panel_Task = "TaskPanel";
    public const string Panel_MissionComplete = "MissionCompletePanel";
    public const string Panel_RewardGainMultiplier = "RewardGainMultiplierPanel";
    public const string Panel_BuffADConfirm = "BuffADConfirmPanel";

    /// <summary>The mission list: the same panel as <see cref="Panel_Task"/>.</summary>
    public const string Panel_Mission = "TaskPanel";

    public const string Panel_BoxOffice = "BoxOfficePanel";
    public const string Panel_Audition = "AuditionPanel";
    public const string Panel_FilmDetail = "FilmDetailPanel";

    /// <summary>{0} the studio's table name.</summary>
    public const string Analysis_Category_ItemUpgrade = "{0}Upgrade";

    /// <summary>{0} the scene number.</summary>
    public const string Analysis_Category_SceneUnlock = "Scene{0}";

    /// <summary>{0} the item's serial number.</summary>
    public const string Analysis_Action_ItemUpgrade = "Props{0}";

    public const string Analysis_Action_SceneUnlock = "Unlock";

    public const string Folder_Skill = "Sprites/Skills";

    public const string Sound_AreaUnlock = "AreaUnlock";
    public const string Sound_GetStaff = "get_actor_or_director";
    public const string Sound_GetCash = "get_cash";
    public const string Sound_Click = "ui_button_click";
    public const string Sound_PopupOpen = "ui_open_popup";
    public const string Sound_PopupClose = "ui_close_popup";
    public const string Sound_ItemUpgrade = "upgrade_or_unlock";
    public const string Sound_Fireworks = "fireworks";
    public const string Ui_Evolution = "ui_evolution";
}
