using Backlot.Engine.Geometry;

namespace Backlot.Content.Kit;

/// <summary>The game's one palette. Gold is coins, blue diamonds, green go, grey unavailable.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.FromHex("3A3350");
    public static readonly Color InkSoft = Color.FromHex("6B6480");
    public static readonly Color InkFaint = Color.FromHex("A49DB4");
    public static readonly Color Cream = Color.FromHex("FFF7EA");
    public static readonly Color CreamDeep = Color.FromHex("F3E6CF");
    public static readonly Color Paper = Color.FromHex("FFFFFF");
    public static readonly Color Gold = Color.FromHex("F5B83D");
    public static readonly Color GoldDeep = Color.FromHex("D98E1E");
    public static readonly Color GoldLight = Color.FromHex("FFD97A");
    public static readonly Color GoldRim = Color.FromHex("E39B28");
    public static readonly Color Blue = Color.FromHex("4AA3F0");
    public static readonly Color BlueDeep = Color.FromHex("2E6FC4");
    public static readonly Color Green = Color.FromHex("4CC26B");
    public static readonly Color GreenDeep = Color.FromHex("2E9A4C");
    public static readonly Color Grey = Color.FromHex("B8BCC4");
    public static readonly Color GreyDeep = Color.FromHex("8A8F99");
    public static readonly Color Coral = Color.FromHex("FF7A6B");
    public static readonly Color CoralDeep = Color.FromHex("D9544A");
    public static readonly Color Purple = Color.FromHex("8C6FE0");
    public static readonly Color Teal = Color.FromHex("3CC2B4");
    public static readonly Color Sky = Color.FromHex("9ED8F5");
    public static readonly Color Pink = Color.FromHex("FF9EC4");
    public static readonly Color Backdrop = new(0.16f, 0.13f, 0.22f, 0.55f);

    // Text shadows under white text on a tone's face: the lip, darker, so white text reads on gold too.
    public static readonly Color GreenShadow = Color.FromHex("1F7A38");
    public static readonly Color GoldShadow = Color.FromHex("A8650F");
    public static readonly Color BlueShadow = Color.FromHex("22559E");
    public static readonly Color CoralShadow = Color.FromHex("B23D35");
    public static readonly Color GreyShadow = Color.FromHex("70757F");

    /// <summary>The neutral button: a cream a step deeper than a dialog's, so it stands out on one.</summary>
    public static readonly Color CreamButton = Color.FromHex("FFF1D6");
    public static readonly Color CreamLip = Color.FromHex("E3C99C");

    /// <summary>Hairlines, tracks and wells on cream and white.</summary>
    public static readonly Color Line = Color.FromHex("EADBC2");
    public static readonly Color Well = Color.FromHex("F0E4D0");

    /// <summary>Soft shadows: under cards, and the deeper one under dialogs and buttons.</summary>
    public static readonly Color Shadow = new(0.23f, 0.2f, 0.31f, 0.16f);
    public static readonly Color ShadowDeep = new(0.16f, 0.13f, 0.22f, 0.32f);
}
