/*
 * Holds the colours that the lot's scenery code draws from, turned from hex strings into Color
 * values once, when the class is initialised. Scenery classes import the names statically, and
 * several colours serve unrelated objects, so changing one can recolour things outside the group
 * it is listed in. Because the values are static readonly and not constants, they can't be default
 * arguments; methods such as Fence and Bush take a null colour and fall back to one of these.
 */
using Backlot.Engine.Geometry;

namespace Backlot.Content.Lot;

/// <summary>The lot's colours: warm creams, wood and soft pastels, with one accent family per film genre.</summary>
public static class LotPalette
{
    /// <summary>
    /// The strings are six hex digits, two each for red, green and blue, with no leading sign.
    /// </summary>
    static Color H(string hex) => Color.FromHex(hex);

    // Ground and paving
    public static readonly Color Grass = H("8FCB5C");
    /// <summary>
    /// Used for hedge sides, palm leaves, tufts and bushes given no colour; the lower cone of a
    /// pine darkens it further.
    /// </summary>
    public static readonly Color GrassDeep = H("74B54A");
    public static readonly Color GrassLight = H("A9DA6E");
    public static readonly Color Meadow = H("9DD16A");
    public static readonly Color Path = H("F4E4C6");
    /// <summary>
    /// Edges the flowerbeds around their soil.
    /// </summary>
    public static readonly Color PathEdge = H("E2CDA6");
    public static readonly Color Paving = H("E9DCCB");
    public static readonly Color Asphalt = H("6F7684");
    public static readonly Color AsphaltDeep = H("5E6573");
    public static readonly Color RoadLine = H("F6F2E6");
    public static readonly Color Curb = H("DAD5CD");
    public static readonly Color Water = H("6CC6E8");
    public static readonly Color Soil = H("B58A62");

    // Building materials
    public static readonly Color Cream = H("FFF1DC");
    public static readonly Color CreamDeep = H("F1DFC2");
    public static readonly Color Plaster = H("F7E6D0");
    public static readonly Color Terracotta = H("E0745A");
    public static readonly Color TerracottaDeep = H("C25A43");
    public static readonly Color Wood = H("C98B55");
    /// <summary>
    /// Colours pine and poplar trunks as well as the water tower's legs and the cottage door.
    /// </summary>
    public static readonly Color WoodDeep = H("9A6238");
    /// <summary>
    /// Alternates with Wood up a palm's trunk, so the two must stay distinct for the rings to show.
    /// </summary>
    public static readonly Color WoodLight = H("E5B57F");
    public static readonly Color Metal = H("B3BAC6");
    public static readonly Color MetalDeep = H("6E7684");
    public static readonly Color Charcoal = H("3D3F4C");
    /// <summary>
    /// Also the default fence colour, and the tone that a detailed tree's second crown is blended
    /// 15 percent towards.
    /// </summary>
    public static readonly Color White = H("FFFFFF");
    public static readonly Color Glass = H("9FD3EA");
    public static readonly Color Bulb = H("FFE89A");
    public static readonly Color Gold = H("F5B83D");

    // Soft pastels for furniture and signs
    public static readonly Color Mint = H("8FDCC2");
    public static readonly Color Sky = H("9ED8F5");
    public static readonly Color Lilac = H("C3A8EC");
    /// <summary>
    /// The crown of a blossom tree.
    /// </summary>
    public static readonly Color Blush = H("FFB3B8");
    public static readonly Color Butter = H("FFE08A");
    public static readonly Color Coral = H("FF7A6B");
    public static readonly Color Teal = H("3FA7A0");
    public static readonly Color Blue = H("4AA3F0");

    // Feature: warm sunset and romance
    public static readonly Color Rose = H("E8646F");
    public static readonly Color Peach = H("FFC9A0");
    public static readonly Color Sunset = H("FF9E6B");
    public static readonly Color Parquet = H("E7B57E");
    public static readonly Color ParquetDeep = H("D9A26B");

    // Suspense: noir blues and purples
    public static readonly Color Navy = H("34406E");
    public static readonly Color Indigo = H("5B4C8C");
    public static readonly Color NoirFloor = H("5C6488");
    public static readonly Color NoirFloorDeep = H("4D5476");
    public static readonly Color LampGreen = H("6CC28A");

    // Prison: greys and orange jumpsuits
    public static readonly Color Concrete = H("C9CDD3");
    public static readonly Color ConcreteDeep = H("ADB3BC");
    public static readonly Color Bars = H("5A616C");
    /// <summary>
    /// Traffic cones share this orange.
    /// </summary>
    public static readonly Color Jumpsuit = H("F58A34");

    // Zombie: mossy greens
    public static readonly Color Moss = H("7FA65C");
    public static readonly Color MossDeep = H("5F8446");
    public static readonly Color Crypt = H("584A78");
    public static readonly Color Tombstone = H("B7B6C8");
    public static readonly Color DeadWood = H("6E5A4A");
    public static readonly Color Slime = H("B7E06A");
}
