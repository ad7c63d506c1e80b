using Backlot.Engine.Geometry;

namespace Backlot.Content.Kit;

/// <summary>The game's one palette. Gold is coins, blue diamonds, green go, grey unavailable.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.FromHex("3A3350");
    public static readonly Color InkSoft = Color.FromHex("6B6480");
    public static readonly Color Cream = Color.FromHex("FFF7EA");
    public static readonly Color CreamDeep = Color.FromHex("F3E6CF");
    public static readonly Color Paper = Color.FromHex("FFFFFF");
    public static readonly Color Gold = Color.FromHex("F5B83D");
    public static readonly Color GoldDeep = Color.FromHex("D98E1E");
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
}
