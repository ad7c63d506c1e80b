/*
 * Holds a finger on one upgrade button inside a scroll view and counts the clicks that come out.
 * xUnit builds a new instance for each test case, so the constructor's canvas, button and host are
 * fresh every time and Dispose ends that host. The listener added in the constructor raises
 * clicks, and the tests either go through Hold, which resets the counter, or drive the host
 * themselves when something has to happen in the middle of a press.
 */
using System.Numerics;
using Backlot.Engine.Testing;
using Backlot.Engine.Ui;
using Backlot.Game.Studio.Screens;

namespace Backlot.Game.Tests.Screens;

public sealed class UpgradeButtonTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly VxSkillUpgradeButton button;
    readonly ScrollView scroll;
    int clicks;

    public UpgradeButtonTests()
    {
        var canvas = UiBuild.Canvas();
        var view = UiBuild.Box("List", canvas).Stretch();
        var content = UiBuild.Box("Content", view).Stretch();
        scroll = view.AddComponent<ScrollView>(s => s.content = content.Rect());
        view.AddComponent<UiImage>();
        var o = UiBuild.Box("Upgrade", content).Anchor(Align.Center, new Vector2(300, 120));
        o.AddComponent<UiImage>();
        button = o.AddComponent<VxSkillUpgradeButton>(b =>
        {
            b.hasFirstClick = true;
            b.useSkillUpgrade = false;
            b.FirstClickDelay = 0.5f;
        });
        button.clickActionEvent.AddListener(() => clicks++);
        host.Step();
    }

    Vector2 At => button.owner.Rect().viewRect.center;

    /// <summary>
    /// Resets the counter first, so the result covers this press alone, including a click raised by
    /// the release.
    /// </summary>
    int Hold(double seconds)
    {
        clicks = 0;
        host.Press(At).RunFor(seconds - 1 / 60.0).Release();
        return clicks;
    }

    [Theory]
    [InlineData(true, 0.1, 1)] // at release
    [InlineData(true, 0.7, 2)] // after the first-click delay, and at release
    [InlineData(true, 2.0, 4)] // 0.5 s, 1.5 s, 1.8 s, release
    [InlineData(false, 0.1, 0)]
    [InlineData(false, 2.0, 2)] // 1.5 s, 1.8 s
    public void A_press_clicks_by_how_long_it_is_held(bool firstClick, double seconds, int expected)
    {
        button.hasFirstClick = firstClick;
        Assert.Equal(expected, Hold(seconds));
    }

    [Fact]
    public void A_press_that_becomes_a_scroll_never_clicks_and_the_list_moves()
    {
        // Read before the drag, because the second half of the test needs proof that the movement
        // went to the list and was not merely swallowed.
        var before = scroll.content!.anchoredPosition;
        host.Drag(At, At + new Vector2(0, 120), steps: 6);
        Assert.Equal(0, clicks);
        Assert.NotEqual(before, scroll.content.anchoredPosition);
    }

    [Fact]
    public void Switching_the_button_off_mid_hold_ends_the_press_for_good()
    {
        host.Press(At).RunFor(1.0);
        button.owner.SetActive(false);
        host.RunFor(0.2);
        button.owner.SetActive(true);
        // One second of holding already passes the 0.5 s first click, so the counter is cleared
        // here and only clicks after the button comes back can fail the test.
        clicks = 0;
        host.RunFor(1.5).Release();
        Assert.Equal(0, clicks);
        Assert.False(button.isClickDown);
    }

    [Fact]
    public void A_press_cancelled_by_focus_loss_does_not_click_at_release()
    {
        // 0.2 s is shorter than the 0.5 s first-click delay, so the release is the only moment at
        // which this press could have clicked.
        host.Press(At).RunFor(0.2);
        host.runtime.SetFocused(false);
        host.runtime.SetFocused(true);
        host.Release();
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_refusing_button_takes_no_press()
    {
        button.clickable = () => false;
        // The same two-second hold gives four clicks when the button accepts it.
        Assert.Equal(0, Hold(2.0));
    }

    [Fact]
    public void The_hold_runs_on_game_time()
    {
        host.runtime.Clock.timeScale = 0;
        Assert.Equal(2, Hold(2.0)); // the first click (real time) and the release, but no repeats
    }

    public void Dispose() => host.Dispose();
}
