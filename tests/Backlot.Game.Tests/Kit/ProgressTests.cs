/*
 * Checks the widgets that turn a number into a bar width, a text or an image colour. The bar tests
 * separate the eased value from the settled one by stepping a single frame and then running on,
 * while the text and colour tests set values and compare the result.
 */
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Widgets;

namespace Backlot.Game.Tests.Kit;

public class ProgressTests
{
    /// <summary>
    /// Zero settles at the bar's minimum of 0.2, 0.456 is shown rounded as 46%, and 1.5 is not held
    /// to full.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.2f, "20%")]
    [InlineData(0.456f, 0.456f, "46%")]
    [InlineData(1.5f, 1.5f, "150%")]
    public void A_bar_eases_to_its_progress_but_never_below_its_minimum(float set, float settles, string text)
    {
        using var w = new KitWorld();
        var canvas = UiBuild.Canvas();
        var label = UiBuild.Box("Percent", canvas).AddComponent<UiText>();
        var fill = UiBuild.Box("Fill", canvas).Size(0, 40);
        var bar = fill.AddComponent<ProgressBar>(b =>
        {
            b.maxSize = 500;
            b.progressText = label;
        });
        bar.progress = set;
        w.Step();
        // After one frame the bar must have left zero but not yet arrived, which rules out a jump.
        Assert.InRange(bar.progress, 0.01f, settles - 0.01f);
        w.host.RunFor(3);
        Assert.Equal(settles, bar.progress, 3);
        // Progress changes the width and leaves the height alone.
        Assert.Equal(40, fill.Rect().sizeDelta.Y);
        Assert.Equal(text, label.text);
    }

    /// <summary>
    /// Values outside 0 to 10 are held at the nearer end.
    /// </summary>
    [Theory]
    [InlineData(12f, "10 of 10")]
    [InlineData(-3f, "0 of 10")]
    [InlineData(4f, "4 of 10")]
    public void A_progress_text_holds_its_value_within_zero_and_the_maximum(float current, string shown)
    {
        using var w = new KitWorld();
        var text = UiBuild.Box("Text", UiBuild.Canvas()).With<UiText>().AddComponent<ProgressText>(t => t.format = "{0:0} of {1:0}");
        text.SetProgress(current, 10);
        w.Step();
        Assert.Equal(shown, text.GetComponent<UiText>()!.text);
    }

    [Fact]
    public void The_first_listed_section_a_value_reaches_colours_the_image()
    {
        using var w = new KitWorld();
        Color red = new(1, 0, 0), green = new(0, 1, 0), blue = new(0, 0, 1);
        ColorProgressImage Image(params (Color c, float t)[] sections)
        {
            var o = UiBuild.Box("Image", UiBuild.Canvas()).With<UiImage>(i => i.color = blue);
            return o.AddComponent<ColorProgressImage>(p => p.colorSections =
                sections.Select(s => new ColorProgressImage.ColorSection { value = s.c, threshold = s.t }).ToArray());
        }
        var lowFirst = Image((red, 0), (green, 0.5f));
        var highFirst = Image((green, 0.5f), (red, 0));
        // At 0.8 both thresholds are reached, so list order decides: red where 0 comes first,
        // green where 0.5 does. At 0.2 only red qualifies. At -0.1 neither does, and the image
        // returns from red to its starting blue.
        foreach (var (value, expectLow, expectHigh) in new[] { (0.8f, red, green), (0.2f, red, red), (-0.1f, blue, blue) })
        {
            lowFirst.SetValue(value);
            highFirst.SetValue(value);
            Assert.Equal(expectLow, lowFirst.color);
            Assert.Equal(expectHigh, highFirst.color);
            Assert.Equal(value, highFirst.GetComponent<UiImage>()!.fillAmount);
        }
        Assert.Equal(ImageType.Filled, highFirst.GetComponent<UiImage>()!.type);
    }

    [Fact]
    public void A_bar_stretched_by_its_layout_keeps_its_share()
    {
        using var w = new KitWorld();
        var bar = UiBuild.Box("Fill", UiBuild.Canvas()).Size(200, 40).AddComponent<ProgressBar>(b => b.maxSize = 400);
        bar.progress = 0.5f;
        // Ends the easing at once, giving a width of 0.5 * 400 = 200 before the maximum changes.
        bar.Snap();
        bar.SetMaxSize(800);
        Assert.Equal(0.5f, bar.progress, 3);
        // The same half share of 800 is 400, with no frame needed in between.
        Assert.Equal(new Vector2(400, 40), bar.owner.Rect().sizeDelta);
    }
}
