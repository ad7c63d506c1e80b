namespace Backlot.Game.Shell.Tables;

/// <summary>The walk-on extras of the lot: a model, an icon and a sex (1 male, 0 female) each.</summary>
public sealed class PasserbyConfig
{
    public List<double>? id;
    public List<string>? model;
    public List<string>? icon;
    public List<double>? sexual;
}

/// <summary>
/// The mission list: type1 is the mission type, type2 its data code, required its target; rewardType 1 pays coins,
/// anything else diamonds.
/// </summary>
public sealed class MissionConfig
{
    public List<double>? id;
    public List<double>? type1;
    public List<double>? type2;
    public List<double>? required;
    public List<double>? rewardType;
    public List<double>? rewardValue;
    public List<string>? localization;
}
