using System.Collections.Immutable;
using Backlot.Game.Core.Util;

namespace Backlot.Game.Core.People;

/// <summary>
/// The one look of a person: the jointed figure and the portrait are both made from it.
/// Colour fields index the palettes below; the palettes hold hex text so that no renderer leaks in here.
/// </summary>
public sealed record Appearance(
    int SkinTone,
    HairStyle Hair,
    int HairColour,
    EyeStyle Eyes,
    BrowStyle Brows,
    MouthStyle Mouth,
    FacialHair FacialHair,
    Accessory Accessory,
    int TopColour,
    int BottomColour,
    BodyBuild Build,
    float HeightScale)
{
    /// <summary>Lightest to deepest.</summary>
    public static readonly ImmutableArray<string> SkinTones =
    [
        "#FFE6D6", "#FBD7BF", "#F5C7A6", "#EDB68E", "#E2A477", "#D59063",
        "#C47C50", "#B06A42", "#9C5D3A", "#8A5032", "#78442B", "#683A26",
    ];

    /// <summary>Natural shades first; the last three are the rare bold dyes.</summary>
    public static readonly ImmutableArray<string> HairColours =
    [
        "#2E2A36", "#4B3328", "#6E4630", "#96603A", "#B8502E", "#DD7A3A",
        "#EFC15E", "#F6E3B4", "#C9C6CF", "#8C6FE0", "#FF9EC4", "#3CC2B4",
    ];

    public static readonly ImmutableArray<string> TopColours =
    [
        "#FF7A6B", "#F5B83D", "#4CC26B", "#4AA3F0", "#8C6FE0", "#3CC2B4",
        "#FF9EC4", "#FFFFFF", "#E8573F", "#2E6FC4", "#F2E3C6", "#5D5A73",
    ];

    public static readonly ImmutableArray<string> BottomColours =
    [
        "#3F5E9C", "#2F3A56", "#6B7280", "#8A6A4B", "#C9B48A", "#4B4563", "#2E7A6E", "#7A4E8C",
    ];

    public string SkinHex => SkinTones[SkinTone];
    public string HairHex => HairColours[HairColour];
    public string TopHex => TopColours[TopColour];
    public string BottomHex => BottomColours[BottomColour];

    /// <summary>Where the natural shades end: platinum, then silver.</summary>
    public const int Platinum = 7, Silver = 8;

    /// <summary>Age from which natural hair has gone silver.</summary>
    public const int GreyingAge = 55;

    /// <summary>Below this age pale hair would read as white, so it turns a warm blond or a brown.</summary>
    public const int PaleHairAge = 40;

    /// <summary>A look drawn from the seed alone; different seeds give different people.</summary>
    public static Appearance FromSeed(int seed) => Make(seed, null);

    /// <summary>As <see cref="FromSeed(int)"/>, with hair and facial hair that suit the given presentation.</summary>
    public static Appearance FromSeed(int seed, bool feminine) => Make(seed, feminine);

    /// <summary>
    /// The same look with hair that fits <paramref name="age"/> (0: not known, the look as drawn): no white hair
    /// and no bare scalp on the young, silver for natural hair from <see cref="GreyingAge"/>; dyes stay as they are.
    /// </summary>
    public Appearance AtAge(int age)
    {
        if (age <= 0) return this;
        if (age < PaleHairAge)
        {
            int colour = HairColour switch { Platinum => 6, Silver => 2, var c => c };
            var style = age < 30 && Hair == HairStyle.Bald ? HairStyle.Buzz : Hair;
            return this with { HairColour = colour, Hair = style };
        }
        return age >= GreyingAge && HairColour < Silver ? this with { HairColour = Silver } : this;
    }

    // Weights are tuned by eye on the contact sheet: natural hair and plain faces most, bold touches now and then.
    static Appearance Make(int seed, bool? feminine)
    {
        var d = new SeedStream((uint)seed);
        bool fem = feminine ?? d.Next(2) == 0;
        var hair = (HairStyle)(fem ? d.Weighted([0, 0, 0, 1, 0, 0, 2, 3, 3, 3, 2, 3, 1, 2]) : d.Weighted([3, 3, 3, 3, 2, 1, 2, 0, 1, 1, 1, 0, 0, 0]));
        int hairColour = d.Weighted([5, 5, 4, 3, 2, 2, 3, 2, 1, 1, 1, 1]);
        var eyes = (EyeStyle)(fem ? d.Weighted([3, 2, 4, 1]) : d.Weighted([4, 3, 0, 1]));
        var brows = (BrowStyle)d.Next(4);
        var mouth = (MouthStyle)d.Next(4);
        var facial = fem ? FacialHair.None : (FacialHair)d.Weighted([5, 2, 2, 2, 1]);
        var accessory = (Accessory)d.Weighted([6, 3, 1, 1, 1, (byte)(fem ? 3 : 1)]);
        int top = d.Next(TopColours.Length);
        int bottom = d.Next(BottomColours.Length);
        var build = (BodyBuild)(fem ? d.Weighted([2, 2, 1]) : d.Weighted([1, 2, 2]));
        float height = (fem ? 0.92f : 0.96f) + d.Next(256) / 255f * 0.12f;
        return new(d.Next(SkinTones.Length), hair, hairColour, eyes, brows, mouth, facial, accessory, top, bottom, build, height);
    }
}

public enum HairStyle { Buzz, SidePart, Quiff, ShortCurls, Spiky, Bald, Afro, Bob, Long, Ponytail, Bun, LongCurls, Pigtails, Pixie }

public enum EyeStyle { Dot, Oval, Lashes, Sleepy }

public enum BrowStyle { Arc, Thick, Flat, Angled }

public enum MouthStyle { Smile, Grin, Small, Smirk }

public enum FacialHair { None, Stubble, Moustache, Beard, Goatee }

public enum Accessory { None, Glasses, Hat, Beret, Cap, Earrings }

public enum BodyBuild { Slim, Regular, Broad }
