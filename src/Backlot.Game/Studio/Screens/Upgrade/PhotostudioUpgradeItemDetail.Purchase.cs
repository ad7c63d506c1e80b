using Backlot.Game.Core.Analytics;
using Backlot.Game.Studio.Cycle;

namespace Backlot.Game.Studio.Screens;

public sealed partial class PhotostudioUpgradeItemDetail
{
    /// <summary>
    /// One purchase, for each click of the upgrade button: nothing at the maximum or without the coins; else the coins
    /// are written straight on the balance, the item levels up (which redraws the detail through its observer), the
    /// missions are checked and the purchase is reported.
    /// </summary>
    public void ClickUpgradeBtn()
    {
        double level = L;
        if (level >= M || wallet == null) return;
        double price = Price;
        if (wallet.dCoins.Value < price) return;
        wallet.dCoins.Value -= price;
        registry!.GameDataLevelUp(dataKey);
        StudioMissions.CheckComplete(PhotoStudioId2MissionType(index + 1), itemId, (int)(level + 1));
        touchPs?.Play();
        ScreenSounds.Play(ScreenSounds.Click);
        var name = configname;
        var key = "Upgraded" + itemId;
        VxAnalytics.LogEvent(name, key, (int)level);
        var before = ((int)level).ToString(System.Globalization.CultureInfo.InvariantCulture);
        runtime.Timers.After(0.5, () => VxAnalytics.LogEvent(name, key, before), owner);
    }

    /// <summary>The mission type of an area's purchases by its click id: the four genres, then the groups, cleaning and lounge.</summary>
    public static int PhotoStudioId2MissionType(int id) => id switch
    {
        2 => 11,
        3 => 12,
        4 => 13,
        5 => 20,
        6 => 21,
        7 => 22,
        8 => 23,
        _ => 10,
    };

    /// <summary>Redraws the detail for the shown item's new level.</summary>
    public void OnUpLv(double value)
    {
        int k = 0;
        for (int i = 0; i < icons.Count; i++)
            if (U(i) <= value) k = i;
        if (icons.Count > 0 && icons[k] != itemIconStr)
        {
            itemIconStr = icons[k];
            ShowIcon(itemIconStr);
        }
        unlockIndexTemp = k;
        if (U(k) == value) ScreenSounds.Play(ScreenSounds.Evolution);
        ShowProgress(value, k);
        if (k < unlock.Count - 1 && slider != null) PlaceProgressEffect(slider.fillAmount);
        MoveIcon();
        ShowTitle(k);
        SetLevelText(value);
        SetCost(index);
        ShowMaximum(value);
        ShowPrice();
    }
}
