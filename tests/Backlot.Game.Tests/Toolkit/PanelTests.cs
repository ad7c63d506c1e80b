/*
 * Exercises the panel toolkit with clicks, key presses and frame steps in a headless game. Each
 * test makes its own ToolkitGame with the test templates registered, opens panels by template name
 * through the static Panel calls, and lets game time pass so that opening and closing motion can
 * play out. The game must exist before the first Panel call, because panels and their controller
 * belong to the running game. Results are read from the callbacks, from Panel.top and from
 * GetExist.
 */
using Backlot.Engine.Input;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Tests.Toolkit;

public class PanelTests
{
    static ToolkitGame Game() => new(TestPanels.Register);

    /// <summary>
    /// The path starts below the panel's own root. A wrong path is not caught here: Find's result
    /// goes on unchecked, and the test fails where it is used.
    /// </summary>
    static SceneObject Part(Panel panel, string path) => panel.owner.Find(path)!;

    /// <summary>
    /// A null third value means that the panel closes without reporting an answer, as the Sheet's
    /// button does by calling Shutdown directly.
    /// </summary>
    [Theory]
    [InlineData("YesOrNoPanel", "Window/Yes", "Yes")]
    [InlineData("YesOrNoPanel", "Window/No", "Cancel")]
    [InlineData("Sheet", "Window/Close", null)]
    [InlineData("Plain", "Window/Close", "Cancel")]
    public void Double_clicking_a_close_or_confirm_button_gives_one_callback(string name, string button, string? reported)
    {
        using var game = Game();
        var clicks = new List<string>();
        int closes = 0;
        var panel = Panel.Open(name, clicks.Add, () => closes++)!;
        // The click position is worked out once, before the first click, so the second lands on
        // the same spot even when the panel is already closing or gone. It must add neither an
        // answer nor a second close.
        game.Wait(0.5).DoubleClick(Part(panel, button)).Wait(1);

        Assert.Equal(reported == null ? [] : [reported], clicks);
        Assert.Equal(1, closes);
        Assert.Null(Panel.GetExist<Panel>(name));
    }

    [Theory]
    [InlineData("YesOrNoPanel", "Window/No", false)]
    [InlineData("Sheet", "Window/Close", false)]
    [InlineData("Sheet", "Window/Close", true)]
    [InlineData("Plain", "Window/Close", false)]
    public void Closing_and_opening_a_panel_in_one_frame_leaves_it_open(string name, string close, bool shutdown)
    {
        using var game = Game();
        var first = Panel.Open(name)!;
        game.Wait(0.5);
        // No frame runs between this and the next Open, so the second panel is asked for while the
        // first one's close is still fresh. The long wait below gives a leftover close time to hit
        // the wrong panel.
        if (shutdown) ((BasePanel)first).Shutdown();
        else first.Close();
        var second = Panel.Open(name)!;
        game.Wait(1.5);

        Assert.True(second.IsOpened());
        Assert.False(second.isClosing);
        Assert.Same(second, Panel.top);
        Assert.Equal(1f, second.GetComponent<CanvasGroup>()!.alpha);
        // Its window at rest, so that its pictures are painted at their size, not resampled as while it scales.
        Assert.False(Part(second, PanelMotion.WindowName).transform.scaleInMotion);
        // Being open is not enough: the reopened panel must still react to its own close button.
        game.Click(Part(second, close)).Wait(1);
        Assert.Null(Panel.top);
    }

    [Fact]
    public void A_kept_panel_is_hidden_when_closed_and_the_same_one_opens_again_each_time()
    {
        using var game = Game();
        var first = Panel.Open("Kept")!;
        for (int round = 0; round < 2; round++)
        {
            int closes = 0;
            // In the first round the panel is already open, in the second it is hidden. Both times
            // Open must return the same panel and take this round's callback, hence exactly one
            // close per round.
            var panel = Panel.Open("Kept", null, () => closes++)!;
            var window = Part(panel, PanelMotion.WindowName).transform;
            game.Wait(0.1);
            Assert.True(window.scaleInMotion);
            game.Wait(0.9);
            Assert.False(window.scaleInMotion);
            Assert.Same(first, panel);
            Assert.Same(panel, Panel.top);
            Assert.Equal(1f, panel.GetComponent<CanvasGroup>()!.alpha);
            game.Click(Part(panel, "Window/Close")).Wait(1);

            Assert.Equal(1, closes);
            Assert.False(panel.IsOpened());
            Assert.Null(Panel.top);
            // IsOpened is false, yet the panel is still found: it was hidden, not destroyed.
            Assert.Same(panel, Panel.GetExist<Panel>("Kept"));
        }
    }

    [Fact]
    public void Queued_panels_appear_one_at_a_time_in_their_order()
    {
        using var game = Game();
        var seen = new List<string>();
        foreach (var name in new[] { "Plain", "Sheet", "YesOrNoPanel" }) Panel.OpenPending(name, singleTop: true, delay: 0.2f);

        // The step limit turns a stalled queue into a failed comparison below instead of an
        // endless loop.
        for (int step = 0; step < 400 && seen.Count < 3; step++)
        {
            game.host.Step();
            var open = new List<Panel>();
            PanelController.instance!.rootTransform.GetComponentsInChildren(open);
            Assert.True(open.Count <= 1, "two panels are open at once");
            // A panel that is closing, or was noted last, is passed over, so each one is recorded
            // and clicked once.
            if (Panel.top is { isClosing: false } top && (seen.Count == 0 || seen[^1] != top.name))
            {
                seen.Add(top.name);
                game.Wait(0.5);
                game.Click(top.owner.Find(top.name == "YesOrNoPanel" ? "Window/Yes" : "Window/Close")!);
            }
        }
        Assert.Equal(["Plain", "Sheet", "YesOrNoPanel"], seen);
    }

    [Fact]
    public void The_queue_drops_a_missing_template_ignores_a_repeat_and_keeps_the_close_callback()
    {
        using var game = Game();
        // Bare stays open and so holds back the queue until it is closed below.
        Panel.Open("Bare");
        int sheetCloses = 0;
        Panel.OpenPending("Missing");
        Panel.OpenPending("Sheet", onClose: () => sheetCloses++);
        // This repeat has no callback. One counted close and an empty queue later show that it was
        // dropped and that the first entry kept its own.
        Panel.OpenPending("Sheet");
        game.Wait(0.3);
        Assert.Equal("Bare", Panel.top!.name);

        Panel.Close("Bare");
        game.Wait(1);
        Assert.Equal(1, game.host.log.lines.Count(l => l.text.Contains("Cannot find Missing prefab!")));
        var sheet = Panel.GetExist<BasePanel>("Sheet")!;
        Assert.True(sheet.IsOpened());
        Assert.Empty(PanelController.instance!.pendingPanels);

        sheet.Shutdown();
        game.Wait(1);
        Assert.Equal(1, sheetCloses);
        Assert.Null(Panel.top);
    }

    [Fact]
    public void Escape_does_what_the_top_panels_close_control_does_and_nothing_else()
    {
        using var game = Game();
        var answers = new List<string>();
        Panel.Open("YesOrNoPanel", answers.Add);
        game.Wait(0.5);
        // While locked, Escape must do nothing; the same key after the unlock gives the answer.
        PanelController.instance!.LockBackKey();
        game.host.Key(Key.Escape);
        Assert.Empty(answers);

        PanelController.instance.UnlockBackKey();
        game.host.Key(Key.Escape);
        game.Wait(1);
        Assert.Equal(["Cancel"], answers);
        Assert.Null(Panel.top);

        // Bare has no close control, so Escape has nothing to act for and the panel stays.
        var bare = Panel.Open("Bare")!;
        game.Wait(0.5).host.Key(Key.Escape);
        Assert.True(bare.IsOpened());
    }

    [Fact]
    public void A_press_on_the_backdrop_cancels_a_panel_that_allows_it_but_one_on_its_window_does_not()
    {
        using var game = Game();
        var answers = new List<string>();
        var plain = Panel.Open("Plain", answers.Add)!;
        game.Click(Part(plain, "Window"));
        Assert.True(plain.IsOpened());

        // A point near the view's corner falls on the stretched backdrop, outside the centred
        // window.
        game.host.Click(10, 10);
        Assert.Equal(["Cancel"], answers);
        Assert.False(plain.IsOpened());
    }
}
