using Backlot.Game.Shell.Upgrades;

namespace Backlot.Game.Studio.Cycle;

/// <summary>
/// One upgrade item of an area. Its level, maximum, price and effects are read from the upgrade registry each time,
/// so an upgrade shows everywhere at once.
/// </summary>
public sealed class PhotostudioItemModel
{
    public int ownerSerial;

    /// <summary>The item number, 1..n.</summary>
    public int serial;

    /// <summary>The item's skill, "Scenes1Studio1Config.Upgrade1Effect".</summary>
    public string dataKey = "";

    public string iconPath = "";
    public string name = "";
    public string description = "";
    public bool canUnlock;
    public bool isSpecial;
    public bool isSelected;

    /// <summary>-1 when the registry holds no such skill.</summary>
    public int level => (int)Registry.GetGameDataCurrentLevel(dataKey);

    public int maxLevel => (int)Registry.GetGameDataMaxLevel(dataKey);

    /// <summary>The price of the next level.</summary>
    public double cost => Registry.GetGameDataCostValue(dataKey, -1);

    public double effect => Registry.GetGameDataValue(dataKey, -1);

    public double nextEffect => isMax ? 0 : Registry.GetGameDataValue(dataKey, level + 1);

    public bool isMax => level >= maxLevel - 1;

    public bool isUnlock => level > 0;

    static GameData Registry => GameData.instance!;
}
