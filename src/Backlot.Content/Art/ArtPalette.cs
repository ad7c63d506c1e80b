namespace Backlot.Content.Art;

/// <summary>The one palette shared by the UI and all art, as hex text.</summary>
public static class ArtPalette
{
    public const string Ink = "#3A3350";
    public const string Cream = "#FFF7EA";
    public const string Paper = "#FFFFFF";
    public const string Gold = "#F5B83D";
    public const string GoldDeep = "#D98E1E";
    public const string Blue = "#4AA3F0";
    public const string BlueDeep = "#2E6FC4";
    public const string Green = "#4CC26B";
    public const string GreenDeep = "#2E9A4C";
    public const string Grey = "#B8BCC4";
    public const string GreyDeep = "#8A8F99";
    public const string Coral = "#FF7A6B";
    public const string Purple = "#8C6FE0";
    public const string Teal = "#3CC2B4";
    public const string Sky = "#9ED8F5";
    public const string Pink = "#FF9EC4";

    /// <summary>Stroke width of every outline on a 128-unit box.</summary>
    public const float Stroke = 6f;
}
