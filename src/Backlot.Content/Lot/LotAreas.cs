namespace Backlot.Content.Lot;

/// <summary>The lot's area ids and the scene paths the game finds them by.</summary>
public static class LotAreas
{
    public const int Studio1 = 1, Studio2 = 2, Studio3 = 3, Studio4 = 4;
    /// <summary>The two group areas, by their tables: 5 is post-production ("Scenes1Group1Config"), 6 the props workshop.</summary>
    public const int PostGroup = 5, PropsGroup = 6;
    public const int Cleaning = 71;
    public const int Lounge = 200;

    public const string Controller = "PhotoStudioUnlockController";
    public const string Areas = Controller + "/PhotoStudios";
    public const string LoungePath = Controller + "/RestRoom";
    public const string Blockers = Controller + "/Blockers";
    public const string MainBuilding = "PhotoStudioOperate/MainBuildObjects";

    public static readonly int[] Studios = [Studio1, Studio2, Studio3, Studio4];
    public static readonly int[] Buyable = [Studio1, Studio2, Studio3, Studio4, PropsGroup, PostGroup, Cleaning];

    /// <summary>How many upgrade items each area shows.</summary>
    public static int ItemCount(int area) => area switch
    {
        Lounge => 4,
        PropsGroup or PostGroup or Cleaning => 2,
        _ => 3,
    };

    public static string PathOf(int area) => area == Lounge ? LoungePath : Areas + "/" + area.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
