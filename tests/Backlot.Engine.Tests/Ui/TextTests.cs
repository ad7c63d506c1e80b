/*
 * Checks how text is measured, wrapped, fitted, given a font and parsed for tags. Most tests build
 * labels through Label, which runs a frame, and then compare the sizes the labels report, often
 * against a second label, so few exact glyph widths are written down. The line-break tests drive a
 * TextLayout directly, with SetText first and then Break, to read each line's text. The tag test
 * calls RichText.Parse alone and needs no world.
 */
using System.Numerics;
using Backlot.Engine.Ui;

namespace Backlot.Engine.Tests.UiTests;

public class TextTests
{
    /// <summary>
    /// Adds a label to the canvas and runs one frame before handing it back, so its measured size
    /// and fitted font size can be read at once. The set callback runs after the defaults and can
    /// replace the font size of 40.
    /// </summary>
    static UiText Label(UiWorld w, string text, Vector2 box, Action<UiText>? set = null)
    {
        var o = UiBuild.Box("Label", w.canvas).Anchor(Align.Center, box).With<UiText>(t =>
        {
            t.text = text;
            t.fontSize = 40;
            set?.Invoke(t);
        });
        w.Frame();
        return o.GetComponent<UiText>()!;
    }

    [Fact]
    public void Text_wraps_at_the_width_and_keeps_long_lines_whole_when_not_wrapping()
    {
        using var w = new UiWorld();
        var one = Label(w, "Lights", new Vector2(600, 400));
        var many = Label(w, "Lights camera action and a few more words", new Vector2(300, 400));
        var flat = Label(w, "Lights camera action and a few more words", new Vector2(300, 400), t => t.wrap = false);

        // At least three lines are expected; the one unit taken off allows for rounding.
        Assert.True(many.textSize.Y >= 3 * one.textSize.Y - 1, $"{many.textSize.Y} vs {one.textSize.Y}");
        Assert.True(many.textSize.X <= 300);
        Assert.Equal(one.textSize.Y, flat.textSize.Y, 2);
        Assert.True(flat.textSize.X > 300);
        // The preferred width is the unwrapped line's width rounded up to a whole unit.
        Assert.Equal(flat.PreferredWidth(), MathF.Ceiling(flat.textSize.X));
    }

    [Fact]
    public void A_text_is_set_in_its_own_family_where_installed_and_in_the_house_face_otherwise()
    {
        using var w = new UiWorld();
        const string line = "Lights camera action";
        var house = Label(w, line, new Vector2(2000, 100), t => t.bold = false);
        var cjk = Label(w, line, new Vector2(2000, 100), t => { t.bold = false; t.font = FontLibrary.CjkFamily; });
        var absent = Label(w, line, new Vector2(2000, 100), t => { t.bold = false; t.font = "No Such Family"; });

        Assert.NotEqual(house.PreferredWidth(), cjk.PreferredWidth());
        Assert.Equal(house.PreferredWidth(), absent.PreferredWidth());
        // No frame runs after this change, so PreferredWidth itself has to notice the new font.
        cjk.font = null;
        Assert.Equal(house.PreferredWidth(), cjk.PreferredWidth());
    }

    [Fact]
    public void Shrink_to_fit_picks_the_largest_size_that_fits_and_stops_at_the_minimum()
    {
        using var w = new UiWorld();
        var roomy = Label(w, "Premiere", new Vector2(800, 200), t => { t.fontSize = 80; t.shrinkToFit = true; });
        var tight = Label(w, "Premiere night at the old studio", new Vector2(300, 60), t => { t.fontSize = 80; t.shrinkToFit = true; t.wrap = false; });
        // This box is too small for the text even at the minimum, so the size stops at 24 and the
        // text is left overflowing.
        var floor = Label(w, "Premiere night at the old studio lot", new Vector2(60, 20), t => { t.fontSize = 80; t.shrinkToFit = true; t.minFontSize = 24; });

        Assert.Equal(80, roomy.fittedFontSize);
        Assert.InRange(tight.fittedFontSize, 10, 40);
        Assert.True(tight.textSize.X <= 300);
        // One size up would not fit.
        var probe = Label(w, "Premiere night at the old studio", new Vector2(3000, 60), t => { t.fontSize = tight.fittedFontSize + 1; t.wrap = false; });
        Assert.True(probe.textSize.X > 300);
        Assert.Equal(24, floor.fittedFontSize);
    }

    [Fact]
    public void Chinese_and_other_scripts_find_glyphs_and_measure()
    {
        using var w = new UiWorld();
        var cjk = Label(w, "电影制片厂的明星", new Vector2(1000, 200));
        var mixed = Label(w, "Studio 电影 Ünïcødé ✓", new Vector2(1000, 200));
        Assert.Equal(0, cjk.missingGlyphs);
        // Eight characters at font size 40 must average more than half that size each, which shows
        // they have real widths.
        Assert.True(cjk.PreferredWidth() > 8 * 20, $"{cjk.PreferredWidth()}");
        Assert.Equal(0, mixed.missingGlyphs);

        var wrapped = Label(w, "电影制片厂的明星电影制片厂的明星", new Vector2(200, 600));
        Assert.True(wrapped.textSize.Y > 2 * cjk.textSize.Y, "CJK text breaks between characters");
    }

    [Theory]
    [InlineData("电影制片厂的明星。电影制片厂的明星，电影制片厂的明星！")]
    [InlineData("电影制片厂「明星」电影制片厂（明星）电影制片厂、明星")]
    [InlineData("電影製片廠的明星。電影製片廠的明星，電影製片廠的明星？")]
    public void Chinese_lines_never_start_with_closing_punctuation_nor_end_on_an_opening_bracket(string text)
    {
        using var w = new UiWorld();
        using var layout = new TextLayout();
        // The text is set once and broken again at each width, so one layout must give right lines
        // however often Break is called.
        layout.SetText(text, rich: false, bold: false, w.runtime.Services.Get<FontLibrary>());
        // Every width from one to many characters puts some punctuation at a line's edge.
        for (float width = 130; width <= 600; width += 7)
        {
            layout.Break(40, 1, width, wrap: true, lineSpacing: 1);
            // A single line has no inner break to check, so up to 400 units the text must wrap for
            // the loop to prove anything.
            Assert.True(layout.lineCount > 1 || width > 400, $"one line at {width}");
            for (int line = 0; line < layout.lineCount; line++)
            {
                string part = layout.LineText(line);
                // An empty line has no first or last character to index.
                if (part.Length == 0) continue;
                Assert.True(!"。，、！？）」".Contains(part[0]), $"line {line} at {width}: {part}");
                // The last line ends where the text does and not at a break, so it is exempt.
                Assert.True(line == layout.lineCount - 1 || !"（「".Contains(part[^1]), $"line {line} at {width}: {part}");
            }
        }
    }

    [Fact]
    public void A_line_breaks_after_a_colon_rather_than_inside_the_word_that_follows()
    {
        using var w = new UiWorld();
        using var layout = new TextLayout();
        layout.SetText("Director:Bastian Roux", rich: false, bold: false, w.runtime.Services.Get<FontLibrary>());
        // The only space is before "Roux", so a break at spaces alone would not part "Director:"
        // from "Bastian"; the colon has to offer one.
        layout.Break(40, 1, 240, wrap: true, lineSpacing: 1);
        Assert.Equal("Director:", layout.LineText(0));
        Assert.StartsWith("Bastian", layout.LineText(1), StringComparison.Ordinal);
    }

    /// <summary>
    /// The last case shows the two halves of a tag judged apart: "#12" is no valid colour, so the
    /// opening tag stays as text, while the closing tag is still dropped.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF0000>Red</color> text", "Red text")]
    [InlineData("<size=80>Big</size> and <b>bold</b>", "Big and bold")]
    [InlineData("a < b and <nonsense> stays", "a < b and <nonsense> stays")]
    [InlineData("<color=#12>bad</color>", "<color=#12>bad")]
    public void Rich_text_tags_become_styles_and_anything_else_stays_text(string source, string shown)
    {
        var chars = new List<char>();
        var styleOf = new List<int>();
        var styles = new List<TextStyle>();
        RichText.Parse(source, true, false, chars, styleOf, styles);
        Assert.Equal(shown, new string(chars.ToArray()));
        // styleOf holds, for each shown character, an index into styles, so positions are counted
        // in the shown text and not in the source.
        if (source.StartsWith("<color=#FF0000>"))
            Assert.Equal(new Geometry.Color(1, 0, 0), styles[styleOf[0]].color);
        if (source.StartsWith("<size=80>"))
        {
            Assert.Equal(80f, styles[styleOf[0]].size);
            Assert.True(styles[styleOf[shown.IndexOf("bold")]].bold);
            // A null size means no size of its own, which shows that the closing tag ended the 80.
            Assert.Null(styles[styleOf[shown.IndexOf("and")]].size);
        }
    }

    [Fact]
    public void A_size_tag_makes_its_line_taller()
    {
        using var w = new UiWorld();
        var plain = Label(w, "Take two", new Vector2(800, 400));
        var big = Label(w, "Take <size=80>two</size>", new Vector2(800, 400));
        // The tag doubles the label's size of 40, and one larger word is enough to raise the whole
        // line; 1.8 leaves some slack below the exact 2.
        Assert.True(big.textSize.Y > 1.8f * plain.textSize.Y);
    }
}
