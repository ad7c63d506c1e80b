using System.Numerics;
using Backlot.Game.Shell.Upgrades;
using Backlot.Game.Shell.Wallet;

namespace Backlot.Game.Studio.Areas;

public sealed partial class Role
{
    static readonly Vector3 indicatorOffset = new(0, 3, 0);

    /// <summary>
    /// Pays the current point's finish gain: the current value of its skill, in coins, with flying money and a rising
    /// amount over the role. A skill that is not registered pays nothing (its value would read -1).
    /// </summary>
    public void CheckGainOnStuffFinish()
    {
        if (currentTriggerId == 0 || photostudio?.GetStuff(currentTriggerId) is not { } stuff) return;
        var skill = stuff.gainOnFinishStr;
        if (string.IsNullOrEmpty(skill)) return;
        var data = GameData.instance;
        if (data == null || !data.gameDataDict.ContainsKey(skill)) return;
        double amount = data.GetGameDataValue(skill, -1);
        DataManager.instance?.GainCoins(amount, "");
        if (FlyMoneyParController.instance?.Create() is { } fly) fly.transform.position = transform.position;
        MoneyIndicator.CreateIndicator(amount, transform, indicatorOffset, true);
    }
}
