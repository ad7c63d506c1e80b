using System.Globalization;
using Backlot.Game.Studio.Staffing;

namespace Backlot.Content.Lot.Choreography;

/// <summary>The level values the lot's life reads: each area's items and unlock, by the table's name.</summary>
public static class StudioTables
{
    public const string Group1 = "Scenes1Group1Config", Group2 = "Scenes1Group2Config";
    public const string Clean = "Scenes1CleanGroupConfig", Lounge = "Scenes1LoungeGroupConfig";

    public static string Unlock(int studio) => StudioCodes.StudioConfigName(studio) + ".UnlockMoneyRequired";

    public static string Item(string table, int item) => table + ".Upgrade" + item.ToString(CultureInfo.InvariantCulture) + "Effect";

    public static string Item(int studio, int item) => Item(StudioCodes.StudioConfigName(studio), item);

    /// <summary>The table of an area of the lot.</summary>
    public static string TableOf(int area) => area switch
    {
        LotAreas.PostGroup => Group1,
        LotAreas.PropsGroup => Group2,
        LotAreas.Cleaning => Clean,
        LotAreas.Lounge => Lounge,
        _ => StudioCodes.StudioConfigName(area),
    };
}
