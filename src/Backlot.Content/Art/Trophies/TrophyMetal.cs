namespace Backlot.Content.Art.Trophies;

/// <summary>The finish of one trophy rank: a body colour, its shade, a shine and a gem; grey for a trophy not won.</summary>
public readonly record struct TrophyMetal(string body, string shade, string shine, string gem)
{
    public const string Ink = "#3A3350";

    /// <summary>Bronze, silver, gold, rose gold and a platinum with a blue gem, from rank 1 up.</summary>
    public static readonly TrophyMetal[] Ranks =
    [
        new("#D98A4E", "#A95F2C", "#F4C49A", "#FF7A6B"),
        new("#C9D3DE", "#8E9AAB", "#F4F7FA", "#4CC26B"),
        new("#F5B83D", "#D98E1E", "#FCDFA0", "#FF7A6B"),
        new("#F2A7A0", "#C9706A", "#FDE0DC", "#9B6BFF"),
        new("#E8F1F7", "#9FB6C8", "#FFFFFF", "#3DA5F5"),
    ];

    public static readonly TrophyMetal Grey = new("#C4C2CC", "#9D9AA8", "#E4E2EA", "#B0AEB9");

    public const string GreyInk = "#7D7A8A";
}
