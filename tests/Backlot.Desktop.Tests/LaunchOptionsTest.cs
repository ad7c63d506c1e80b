/*
 * Pins down how `LaunchOptions.Parse` turns arguments into options, and that it reports a bad one
 * through `error` instead of throwing.
 */
namespace Backlot.Desktop.Tests;

public sealed class LaunchOptionsTest
{
    [Fact]
    public void Every_flag_is_read()
    {
        // "-4" must be read as the seed's value, not as another flag, and a width of 8192 shows
        // that the size limit itself is allowed.
        var o = LaunchOptions.Parse(["--home", "/tmp/h", "--seed", "-4", "--frames", "12", "--screenshot", "s.png", "--report", "r.json",
            "--size", "8192x700", "--scene", "Other", "--raster-ui", "--no-msaa", "--report-ready"]);
        Assert.Null(o.error);
        Assert.Equal(("/tmp/h", -4, 12, "s.png", "r.json", "Other"), (o.home, o.seed, o.frames, o.screenshot, o.report, o.scene));
        Assert.Equal((8192, 700), o.size);
        Assert.True(o.rasterUi);
        Assert.False(o.multisample);
        Assert.True(o.reportReady);
    }

    [Fact]
    public void A_screenshot_without_a_frame_count_is_taken_after_a_few_frames()
    {
        // Only the screenshot flag brings in the default of 3 frames; with no arguments `frames`
        // stays null, meaning none was set.
        Assert.Equal(3, LaunchOptions.Parse(["--screenshot", "s.png"]).frames);
        Assert.Null(LaunchOptions.Parse([]).frames);
    }

    /// <summary>
    /// A null value passes the flag alone, so `--home` fails for want of its folder. The last
    /// column is a fragment the message must contain: for 16384x16384 that is the upper limit, for
    /// a missing folder its path.
    /// </summary>
    [Theory]
    [InlineData("--frames", "0", "--frames")]
    [InlineData("--frames", "many", "--frames")]
    [InlineData("--size", "540", "--size")]
    [InlineData("--size", "0x960", "--size")]
    [InlineData("--size", "-540x960", "--size")]
    [InlineData("--size", "16384x16384", "to 8192x8192")]
    [InlineData("--home", null, "--home")]
    [InlineData("--fullscreen", null, "unknown argument --fullscreen")]
    [InlineData("--screenshot", "/", "names the folder /")]
    [InlineData("--screenshot", "/no-such-folder-of-the-lot/shot.png", "/no-such-folder-of-the-lot, a folder that does not exist")]
    public void A_bad_argument_is_named(string flag, string? value, string expected)
    {
        var args = value == null ? new[] { flag } : new[] { flag, value };
        var o = LaunchOptions.Parse(args);
        Assert.NotNull(o.error);
        Assert.Contains(expected, o.error);
    }
}
