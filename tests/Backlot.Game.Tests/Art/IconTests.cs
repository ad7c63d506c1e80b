/*
 * Holds the icon set to what screens may ask for by name. Each required name must be listed, parse
 * on a 128 by 128 canvas and rasterise to a plausible shape, and the list must agree with the
 * resources embedded in the assembly.
 */
using Backlot.Content.Art;
using SkiaSharp;

namespace Backlot.Game.Tests.Art;

public sealed class IconTests
{
    /// <summary>
    /// A name dropped from the icon list fails here by name; an extra icon in the list does not.
    /// </summary>
    public static TheoryData<string> Required =>
    [
        "coin", "diamond", "coins_pile", "diamonds_pile", "close", "back", "settings", "music_on", "music_off",
        "sound_on", "sound_off", "star", "star_empty", "lock", "check", "plus", "upgrade", "clock", "film_reel",
        "clapperboard", "movie_camera", "director_chair", "megaphone", "actor", "director", "cleaner", "lounge",
        "script", "trophy", "ticket", "popcorn", "gift", "calendar", "tasks", "cards", "book", "video",
        "hand_pointer", "info", "lightning", "multiplier", "chart", "hammer", "spotlight", "curtain", "audition",
        "festival", "sponsor", "skip", "wheel", "empty_box", "slot_empty", "arrow_right", "arrow_left", "cash",
        "building", "map_pin",
    ];

    [Theory]
    [MemberData(nameof(Required))]
    public void Each_icon_parses_on_a_128_box_and_paints_a_solid_shape(string name)
    {
        Assert.Contains(name, Icons.Names);
        string text = Icons.Svg(name);
        using var svg = SvgRaster.Parse(text);
        Assert.Equal(new SKRect(0, 0, 128, 128), svg.Picture!.CullRect);

        // Drawn at its native size, so one pixel is one unit of the box. Pixels more than half
        // opaque count, and between 3276 and 15564 of the 16384 must do so.
        using var bitmap = SvgRaster.ToBitmap(text, 128, 128);
        int painted = 0;
        for (int y = 0; y < 128; y++)
            for (int x = 0; x < 128; x++)
                if (bitmap.GetPixel(x, y).Alpha > 128) painted++;
        // A readable icon covers a good share of its box but never all of it.
        Assert.InRange(painted, 128 * 128 / 5, 128 * 128 * 95 / 100);
    }

    [Fact]
    public void The_assembly_embeds_exactly_the_listed_icons()
    {
        // Item icons live under their own prefix and are left out. Both sides are sorted ordinally
        // because only membership matters, and equality catches a missing file as well as an
        // unlisted one.
        var embedded = typeof(Icons).Assembly.GetManifestResourceNames()
            .Where(n => n.StartsWith("Icons/", StringComparison.Ordinal) && !n.StartsWith("Icons/Items/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);
        Assert.Equal(Icons.Names.Select(Icons.ResourcePath).Order(StringComparer.Ordinal), embedded);
    }

    [Fact]
    public void An_unknown_icon_name_is_refused()
    {
        Assert.Throws<KeyNotFoundException>(() => Icons.Svg("no_such_icon"));
    }
}
