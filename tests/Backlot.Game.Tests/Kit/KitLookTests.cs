/*
 * Checks how kit controls look and answer once they are on a screen: bar shares, button states,
 * dialogs, translated labels and readable type. The pointer tests lay out the screen first, then
 * aim the simulated pointer at a control's centre and step frames so that the motion can play. The
 * language tests start one KitWorld per language, since the language is given at boot.
 */
using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Content.Localization;
using Backlot.Engine.Ui;
using Backlot.Game.Shell.Languages;
using static Backlot.Content.Kit.UiKit;
using Type = Backlot.Content.Kit.Type;

namespace Backlot.Game.Tests.Kit;

public class KitLookTests
{
    /// <summary>
    /// Gives the centre in the view coordinates the simulated pointer uses; step the world first so
    /// that the layout has placed the node.
    /// </summary>
    static Vector2 CentreOf(Node n) => n.obj.Rect().viewRect.center;

    [Fact]
    public void A_bar_fills_its_share_of_its_track_even_when_a_row_stretches_it()
    {
        using var w = new KitWorld();
        // Built for a width of 400 but then stretched by a 1000-wide row, so a fill kept at its
        // built size would show the wrong share.
        var bar = Bar(0.5f, Tone.Go, 400);
        Screen(Sized(Row(Fill(bar)), width: 1000));
        w.Step(3);
        var fill = bar.owner.Rect();
        var track = bar.owner.parent!.Rect();
        Assert.Equal(0.5f, bar.progress, 2);
        // Compares with the parent's actual width, and allows the fill to be a little under half
        // of it.
        Assert.InRange(fill.size.X / track.size.X, 0.45f, 0.5f);
    }

    [Fact]
    public void A_button_clicks_with_a_sound_sinks_while_pressed_and_a_disabled_one_is_grey_and_silent()
    {
        using var w = new KitWorld();
        int claims = 0, buys = 0;
        var claim = Button("Kit_Claim", Tone.Go, icon: "gift");
        var buy = Button("Kit_Hire", Tone.Coins, icon: "coin");
        claim.onClick.AddListener(() => claims++);
        buy.onClick.AddListener(() => buys++);
        buy.interactable = false;
        Screen(Row(claim, buy));
        w.Step(2);

        var look = claim.Look()!;
        // Ten frames give the press time to ease the scale to about 0.95 and lower the face.
        w.host.Press(CentreOf(claim)).Step(10);
        Assert.Equal(ButtonState.Pressed, look.state);
        Assert.InRange(claim.transform.localScale.X, 0.94f, 0.96f);
        Assert.True(look.face!.ui.anchoredPosition.Y < 0);
        // The pointer is still over the button after the release, so the state goes to hover
        // rather than back to normal.
        w.host.Release().Step(10);
        Assert.Equal(1, claims);
        Assert.Equal(["ui_button_click"], w.sounds);
        Assert.Equal(ButtonState.Hover, look.state);
        // Moving to a corner ends the hover, after which colour and scale must be back at rest.
        w.host.Move(new Vector2(5, 5)).Step(10);
        Assert.Equal(Palette.Green, look.face.color);
        Assert.Equal(1f, claim.transform.localScale.X, 2);

        w.host.Click(CentreOf(buy));
        Assert.Equal(0, buys);
        // The one sound is still that of the first button; the disabled one added none.
        Assert.Single(w.sounds);
        Assert.Equal(Palette.Grey, buy.Look()!.face!.color);
        Assert.True(buy.Look()!.icon!.grey);
    }

    [Fact]
    public void A_dialog_backdrop_takes_the_pointer_and_its_close_control_answers()
    {
        using var w = new KitWorld();
        int below = 0, closed = 0;
        var under = Button("Kit_Claim", Tone.Go);
        under.onClick.AddListener(() => below++);
        var screen = Screen(under);
        var dialog = Dialog("Kit_DailyReward", Label(Type.Body, "Kit_DailyRewardBody"), out var close);
        close.onClick.AddListener(() => closed++);
        screen.Add(dialog);
        KitMotion.Open(dialog);
        w.host.RunFor(0.5);
        // The covered button's centre is clicked through the open dialog, so the backdrop has to
        // swallow the click.
        w.host.Click(CentreOf(under));
        Assert.Equal(0, below);
        w.host.Click(CentreOf(close));
        Assert.Equal(1, closed);

        int done = 0;
        // The callback must run once, and the dialog must have faded out completely by then.
        KitMotion.Close(dialog, () => done++);
        w.host.RunFor(0.5);
        Assert.Equal(1, done);
        Assert.Equal(0f, dialog.GetComponent<CanvasGroup>()!.alpha);
    }

    [Theory]
    [InlineData(SystemLanguage.English, "Daily reward")]
    [InlineData(SystemLanguage.ChineseSimplified, "每日奖励")]
    [InlineData(SystemLanguage.ChineseTraditional, "每日獎勵")]
    public void A_key_shows_its_text_in_the_language_and_other_text_shows_as_written(SystemLanguage language, string expected)
    {
        using var w = new KitWorld(language);
        Assert.Equal(expected, Label(Type.Title, "Kit_DailyReward").text);
        Assert.Equal("12.5K", Label(Type.Title, "12.5K").text);
    }

    [Fact]
    public void Every_kit_text_can_be_set_in_every_language_and_the_smallest_type_stays_readable_at_half_size()
    {
        var rows = LanguageSource.Read("Kit.tsv", File.ReadAllText(Path.Combine(Root(), LanguageFiles.SourceFolder, "Kit.tsv")));
        foreach (var (language, code) in new[] { (SystemLanguage.English, "EN"), (SystemLanguage.ChineseSimplified, "CN"), (SystemLanguage.ChineseTraditional, "CT") })
        {
            using var w = new KitWorld(language);
            foreach (var row in rows)
            {
                var text = Label(Type.Body, row.key);
                // The table writes a line break as a backslash and an n, while the label holds a
                // real one.
                Assert.Equal(row.texts[code].Replace("\\n", "\n"), text.text);
                Assert.True(text.missingGlyphs == 0, $"{code} {row.key} has characters no face shows");
            }
        }
        // A 540-pixel view shows the 1080-unit design at half size, so the smallest type must be
        // at least 26 to reach 13.
        Assert.All(Enum.GetValues<Type>(), t => Assert.True(TypeScale.Size(t) * 540 / 1080 >= 13, $"{t} is too small at 540x960"));
    }

    /// <summary>
    /// Walks up from the test binaries to the folder holding the solution, so the language table
    /// can be read from source; throws if no parent has it.
    /// </summary>
    static string Root()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Backlot.sln"))) return dir.FullName;
        throw new DirectoryNotFoundException("Backlot.sln not found above the test folder");
    }
}
