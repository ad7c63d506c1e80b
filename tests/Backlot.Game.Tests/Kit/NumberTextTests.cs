/*
 * Checks that number texts count smoothly to a target and choose the right formatting. The first
 * test collects what is shown over many frames; the second sets values directly and reads the text
 * without stepping.
 */
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Widgets;

namespace Backlot.Game.Tests.Kit;

public class NumberTextTests
{
    [Fact]
    public void An_int_text_counts_up_through_whole_numbers_and_ends_on_the_target()
    {
        using var w = new KitWorld();
        var number = UiBuild.Box("Coins", UiBuild.Canvas()).With<UiText>().AddComponent<IntText>();
        var text = number.GetComponent<UiText>()!;
        var seen = new List<string>();
        number.targetValue = 1000;
        for (int i = 0; i < 120; i++)
        {
            w.Step();
            // Records changes only, so the list's length tells how many different numbers were
            // shown.
            if (seen.Count == 0 || seen[^1] != text.text) seen.Add(text.text);
        }
        Assert.True(seen.Count > 5, "the number jumped instead of counting");
        Assert.All(seen, s => Assert.True(int.TryParse(s, out _), s));
        // Equal to its own sorted copy, so the count never went backwards.
        Assert.Equal(seen.Select(int.Parse).Order(), seen.Select(int.Parse));
        Assert.Equal("1000", seen[^1]);
    }

    [Fact]
    public void A_formatter_wins_over_the_format_and_a_format_key_is_read_once_at_creation()
    {
        using var w = new KitWorld(Backlot.Game.Shell.Languages.SystemLanguage.ChineseSimplified);
        var canvas = UiBuild.Canvas();
        var number = UiBuild.Box("Int", canvas).With<UiText>().AddComponent<IntText>(t => t.format = "{0} coins");
        number.formatter = v => "x" + v;
        number.SetValue(7);
        Assert.Equal("x7", number.GetComponent<UiText>()!.text);

        var day = UiBuild.Box("Float", canvas).With<UiText>().AddComponent<FloatText>(t => t.formatKey = "Kit_Day");
        day.SetValue(3);
        Assert.Equal("第3天", day.GetComponent<UiText>()!.text);
        // At creation the key's translated text moves into format and the key is cleared, so later
        // values use format alone.
        Assert.Null(day.formatKey);
        Assert.Equal("第{0}天", day.format);
    }
}
