/*
 * Checks how a seed becomes a person's look and how age then corrects the hair. The same 200
 * seeded looks serve the tests on variety, palette bounds and coverage, while the age rule is
 * tried first on hand-picked cases and then on the actors in the content tables. Looks compare by
 * value, which is what makes Distinct and whole-look equality meaningful here.
 */
using Backlot.Game.Core.People;

namespace Backlot.Game.Tests.Art;

public sealed class AppearanceTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so this crowd is rebuilt every time
    /// and no test can disturb another's.
    /// </summary>
    readonly Appearance[] Crowd = Enumerable.Range(0, 200).Select(Appearance.FromSeed).ToArray();

    [Fact]
    public void Two_hundred_seeds_give_two_hundred_different_looks()
    {
        // Height alone is too slight to tell people apart, so it does not count towards a difference.
        Assert.Equal(200, Crowd.Select(a => a with { HeightScale = 1f }).Distinct().Count());
    }

    [Fact]
    public void A_seed_always_gives_the_same_look()
    {
        Assert.Equal(Appearance.FromSeed(12345), Appearance.FromSeed(12345));
        Assert.Equal(Appearance.FromSeed(-7, true), Appearance.FromSeed(-7, true));
    }

    [Fact]
    public void Every_look_indexes_its_palettes_and_stays_in_proportion()
    {
        // Seeds close to int.MinValue join the crowd because a remainder of a negative number is
        // negative in C#, which would index outside a palette. The largest step is 99 * 7919, so
        // the sum does not overflow.
        foreach (var a in Crowd.Concat(Enumerable.Range(0, 100).Select(s => Appearance.FromSeed(int.MinValue + s * 7919))))
        {
            Assert.InRange(a.SkinTone, 0, Appearance.SkinTones.Length - 1);
            Assert.InRange(a.HairColour, 0, Appearance.HairColours.Length - 1);
            Assert.InRange(a.TopColour, 0, Appearance.TopColours.Length - 1);
            Assert.InRange(a.BottomColour, 0, Appearance.BottomColours.Length - 1);
            Assert.InRange(a.HeightScale, 0.9f, 1.1f);
            Assert.True(Enum.IsDefined(a.Hair) && Enum.IsDefined(a.Accessory) && Enum.IsDefined(a.Build));
        }
    }

    [Fact]
    public void A_crowd_uses_the_whole_range_of_every_trait()
    {
        // Comparing distinct counts with the full length means that an added palette entry or enum
        // value must also turn up among these 200 seeds.
        Assert.Equal(Appearance.SkinTones.Length, Crowd.Select(a => a.SkinTone).Distinct().Count());
        Assert.Equal(Enum.GetValues<HairStyle>().Length, Crowd.Select(a => a.Hair).Distinct().Count());
        Assert.Equal(Enum.GetValues<Accessory>().Length, Crowd.Select(a => a.Accessory).Distinct().Count());
        Assert.Equal(Enum.GetValues<FacialHair>().Length, Crowd.Select(a => a.FacialHair).Distinct().Count());
        Assert.Equal(Enum.GetValues<BodyBuild>().Length, Crowd.Select(a => a.Build).Distinct().Count());
        Assert.Equal(Appearance.TopColours.Length, Crowd.Select(a => a.TopColour).Distinct().Count());
    }

    [Fact]
    public void A_feminine_look_has_no_facial_hair()
    {
        Assert.All(Enumerable.Range(0, 200), s => Assert.Equal(FacialHair.None, Appearance.FromSeed(s, feminine: true).FacialHair));
    }

    /// <summary>
    /// At 24, pale hair gets another colour and a bald head becomes a buzz cut, while at 35
    /// baldness stays. Platinum is kept at 45, and colour 2 turns silver at 58. Age 0 leaves even a
    /// bald, silver look as it was.
    /// </summary>
    [Theory]
    [InlineData(24, HairStyle.Bun, Appearance.Platinum, HairStyle.Bun, 6)]
    [InlineData(24, HairStyle.Bald, Appearance.Silver, HairStyle.Buzz, 2)]
    [InlineData(35, HairStyle.Bald, 0, HairStyle.Bald, 0)]
    [InlineData(45, HairStyle.Long, Appearance.Platinum, HairStyle.Long, Appearance.Platinum)]
    [InlineData(58, HairStyle.Quiff, 2, HairStyle.Quiff, Appearance.Silver)]
    [InlineData(62, HairStyle.Spiky, 10, HairStyle.Spiky, 10)]
    [InlineData(0, HairStyle.Bald, Appearance.Silver, HairStyle.Bald, Appearance.Silver)]
    public void Hair_fits_the_age_of_its_person(int age, HairStyle style, int colour, HairStyle expectedStyle, int expectedColour)
    {
        var look = Appearance.FromSeed(5104, false) with { Hair = style, HairColour = colour };
        var aged = look.AtAge(age);
        Assert.Equal((expectedStyle, expectedColour), (aged.Hair, aged.HairColour));
        // Copying just the two hair fields into the starting look and expecting equality proves
        // that ageing touched nothing else.
        Assert.Equal(look with { Hair = aged.Hair, HairColour = aged.HairColour }, aged);
    }

    [Fact]
    public void No_young_actor_of_the_tables_is_drawn_white_haired_or_bald()
    {
        // Runs over the real actor table, so a new row or a changed age can fail here even though
        // the rule itself still works. Baldness is allowed from 30, pale hair only from
        // PaleHairAge.
        foreach (var p in Backlot.Content.Tables.Staff.Actors.Where(p => p.age < Appearance.PaleHairAge))
        {
            Assert.True(p.appearance.HairColour is not (Appearance.Platinum or Appearance.Silver), $"actor {p.id}");
            Assert.True(p.age >= 30 || p.appearance.Hair != HairStyle.Bald, $"actor {p.id}");
        }
    }
}
