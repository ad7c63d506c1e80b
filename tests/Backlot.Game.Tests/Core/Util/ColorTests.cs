/*
 * Checks the colour helpers and the integer HSV type built on them. Colours are compared as whole
 * values or as hex text, while the HSV steps are applied in place and read back from the h field.
 * Nothing here needs a runtime.
 */
using Backlot.Engine.Geometry;
using Backlot.Game.Core.Util;

namespace Backlot.Game.Tests.Core.Util;

public class ColorTests
{
    [Fact]
    public void Channels_fades_and_hex()
    {
        Assert.Equal(new Color(1, 0, 0, 0.5f), new Color(1, 0, 0).NewA(0.5f));
        Assert.Equal(new Color(1, 1, 1, 0), Color.white.Fade(0, 2));
        // Changing the hue yields an opaque colour: the source alpha of 0.5 is not carried over.
        Assert.Equal(1f, new Color(1, 0, 0, 0.5f).NewH(120).a);
        Assert.Equal("FF8000", new Color(1, 0.5f, 0).ToHex());
        // Channels are clamped before conversion, so 2 gives FF and -1 gives 00, while 0.2 * 255 =
        // 51 gives 33. Alpha is left out.
        Assert.Equal("FF0033", new Color(2, -1, 0.2f, 0).ToHex());
    }

    [Fact]
    public void HSV_from_colours()
    {
        var red = new HSVColor(new Color(1, 0, 0));
        Assert.Equal((0, 255, 255), (red.h, red.s, red.v));
        Assert.Equal(0, new HSVColor(Color.grey).s);
        Assert.Equal("(0, 0, 0)", new HSVColor().ToString());
        var green = new HSVColor(120, 255, 255).rgb;
        Assert.True(green.g == 1 && green.r < 0.02f && green.b < 0.02f, green.ToString());
    }

    /// <summary>
    /// The wrap length is max - min, here 359: 400 becomes 41 and -10 becomes 349. Landing exactly
    /// on max stays there, as 350 + 9 shows. An empty or reversed range gives min.
    /// </summary>
    [Theory]
    [InlineData(0, 400, 0, 359, 41)]
    [InlineData(0, -10, 0, 359, 349)]
    [InlineData(350, 9, 0, 359, 359)]
    [InlineData(5, 7, 3, 3, 3)]
    [InlineData(5, 7, 9, 2, 9)]
    [InlineData(0, int.MaxValue, 0, 359, 2147483647 % 359)]
    public void Loop_steps_wrap_and_end(int h, int delta, int min, int max, int expected)
    {
        var c = new HSVColor(h, 0, 0);
        c.LoopH(delta, min, max);
        Assert.Equal(expected, c.h);
    }

    [Fact]
    public void Pingpong_steps()
    {
        var c = new HSVColor(0, 0, 0);
        c.PingpongH(10, 0, 359);
        Assert.Equal(10, c.h);
        c.h = 0;
        c.PingpongH(400, 0, 359);
        Assert.Equal(-41, c.h);
    }
}
