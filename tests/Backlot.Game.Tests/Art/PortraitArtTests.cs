/*
 * Draws portraits from seeded looks and checks them both as SVG text and as pixels. Text
 * comparison shows whether emotions, people and the badge change the drawing, and rasterising
 * shows that a face is really visible.
 */
using Backlot.Content.Art;
using Backlot.Game.Core.People;
using SkiaSharp;

namespace Backlot.Game.Tests.Art;

public sealed class PortraitArtTests
{
    [Theory]
    [InlineData(PortraitRole.Actor)]
    [InlineData(PortraitRole.Director)]
    [InlineData(PortraitRole.Cleaner)]
    [InlineData(PortraitRole.Extra)]
    public void Each_role_draws_a_face_in_the_persons_skin_for_every_emotion(PortraitRole role)
    {
        // Adding the role to the seed gives each role another person, so the skin check is not
        // tied to a single tone.
        var look = Appearance.FromSeed((int)role + 3);
        var skin = SKColor.Parse(look.SkinHex);
        var faces = Enum.GetValues<FaceEmotion>().Select(e => PortraitArt.Svg(look, role, e, megaphoneBadge: true)).ToArray();
        Assert.Equal(faces.Length, faces.Distinct().Count());
        foreach (var svg in faces)
        {
            using var bitmap = SvgRaster.ToBitmap(svg, 96, 96);
            int faceSkin = 0;
            for (int y = 0; y < 96; y++)
                for (int x = 0; x < 96; x++)
                    if (bitmap.GetPixel(x, y) == skin) faceSkin++;
            // Even under a cap and a full beard the lit side of the face is a couple of hundred pixels at this size.
            Assert.True(faceSkin > 150, $"{role}: only {faceSkin} pixels of skin");
        }
    }

    [Fact]
    public void Different_people_get_different_portraits_and_the_same_person_the_same_one()
    {
        var portraits = Enumerable.Range(0, 200).Select(s => PortraitArt.Svg(Appearance.FromSeed(s), PortraitRole.Actor)).ToArray();
        Assert.Equal(200, portraits.Distinct().Count());
        // Seed 17 is drawn a second time from a fresh look, which covers repeatability of both the
        // look and the portrait.
        Assert.Equal(portraits[17], PortraitArt.Svg(Appearance.FromSeed(17), PortraitRole.Actor));
        Assert.All(portraits, svg => SvgRaster.Parse(svg).Dispose());
    }

    [Fact]
    public void Only_a_director_wears_the_megaphone_badge()
    {
        var look = Appearance.FromSeed(5);
        Assert.NotEqual(PortraitArt.Svg(look, PortraitRole.Director), PortraitArt.Svg(look, PortraitRole.Director, megaphoneBadge: true));
        // The flag is accepted for other roles but changes nothing, which is why the emotion test
        // can pass it for all of them.
        Assert.Equal(PortraitArt.Svg(look, PortraitRole.Actor), PortraitArt.Svg(look, PortraitRole.Actor, megaphoneBadge: true));
    }
}
