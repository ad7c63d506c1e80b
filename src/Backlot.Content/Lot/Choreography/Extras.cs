/*
 * Makes looks for people outside the staff list by taking a seeded look and replacing some clothes
 * with a role's own. The same seed picks the same colours each time, because choices are the seed
 * modulo a list's length. Seeds must not be negative, since a negative remainder would index
 * outside the list.
 */
using Backlot.Content.People;
using Backlot.Engine.Geometry;
using Backlot.Game.Core.People;

namespace Backlot.Content.Lot.Choreography;

/// <summary>The people who are not on the staff list, each genre's extras dressed for it: a seeded look with the genre's clothes.</summary>
public static class Extras
{
    static readonly Color[] partyTops = [Color.FromHex("E85A7A"), Color.FromHex("F5B83D"), Color.FromHex("8C6FE0"), Color.FromHex("3CC2B4")];
    static readonly Color[] coats = [Color.FromHex("8A6A4B"), Color.FromHex("5D5A73"), Color.FromHex("C9B48A"), Color.FromHex("3F4A5E")];
    static readonly Color guardBlue = Color.FromHex("2E4A7A"), guardDark = Color.FromHex("1F2A3E");
    static readonly Color[] zombieSkins = [Color.FromHex("9DBF7A"), Color.FromHex("A8B88C"), Color.FromHex("8FAF8F")];
    static readonly Color[] rags = [Color.FromHex("7A6A5A"), Color.FromHex("6B5E7A"), Color.FromHex("8A7A4A")];

    static FigureLook Seeded(int seed) => FigureLook.From(Appearance.FromSeed(seed));

    public static FigureLook Guest(int seed) => Seeded(seed) with { top = partyTops[seed % partyTops.Length] };

    /// <summary>
    /// Every third seed wears a topper; the others have their hat removed, whatever the seeded look
    /// had.
    /// </summary>
    public static FigureLook Detective(int seed) => Seeded(seed) with { top = coats[seed % coats.Length], hat = seed % 3 == 0 ? FigureHat.Topper : FigureHat.None };

    public static FigureLook Guard(int seed) => Seeded(seed) with { top = guardBlue, bottom = guardDark, hat = FigureHat.Cap, hatColour = guardDark };

    /// <summary>
    /// Skin and top share an index, as both lists hold three colours, and the trousers take the
    /// next rag so they differ from the top: seed 5 gives rags 2 and 0.
    /// </summary>
    public static FigureLook Zombie(int seed) => Seeded(seed) with
    {
        skin = zombieSkins[seed % zombieSkins.Length],
        top = rags[seed % rags.Length],
        bottom = rags[(seed + 1) % rags.Length],
        hat = FigureHat.None,
        glasses = false,
    };

    /// <summary>The cleaners: mint overalls and a cap.</summary>
    public static FigureLook Cleaner(int seed) => Seeded(seed) with
    {
        top = Color.FromHex("4CC2A0"),
        bottom = Color.FromHex("2E7A6E"),
        hat = FigureHat.Cap,
        hatColour = Color.FromHex("F5B83D"),
    };
}
