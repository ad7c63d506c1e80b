/*
 * Drives the lesson engine through small lessons that GuideFixture puts at the front of the
 * manager's list in a game whose own lessons are done. A test builds its lesson, runs frames until
 * the manager starts it, taps through the real input path and then sets the step's done flag to
 * end it. Hands, holes and dialogs are checked by what reaches the buttons and what the step
 * counts. Other tests cover draw order, the input locks held during a lesson, and giving up on a
 * missing target.
 */
using System.Numerics;
using Backlot.Engine.Ui;
using Backlot.Game.Guides;
using Backlot.Game.Progression.Rewards;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Tests.Guides;

public class GuideEngineTests
{
    [Fact]
    public void Lessons_run_one_at_a_time_in_list_order_and_an_empty_one_finishes_at_once()
    {
        using var f = new GuideFixture();
        var empty = f.Lesson("Empty", asksBase: false);
        var first = f.Lesson("First", s => { });
        var second = f.Lesson("Second", s => { });
        // Lesson inserts in call order ahead of the rest, so Empty would run first; moved to the
        // end, it is reached only after Second.
        f.manager.guides.Remove(empty);
        f.manager.guides.Add(empty);
        f.UntilRunning(first);
        Assert.False(second.owner.activeSelf);
        f.game.RunFor(2);
        // Two seconds span several of the manager's half-second polls, so Second is held back by
        // First and not by a poll still to come.
        Assert.False(second.owner.activeSelf);

        ((FixtureStep)first.steps[0]).done = true;
        // Two frames are enough to close First but come before the next poll, so for a moment
        // neither lesson is active.
        f.game.host.Step(2);
        Assert.False(first.owner.activeSelf);
        Assert.False(second.owner.activeSelf);
        f.UntilRunning(second);
        ((FixtureStep)second.steps[0]).done = true;
        // Has to cover closing Second, the poll that starts Empty and its finish; a finished
        // lesson is stored under its name and leaves the list.
        f.game.RunFor(1.2);
        Assert.False(empty.owner.activeSelf);
        Assert.True(Game.Core.Persistence.VxPrefs.GetBool("Empty", false, true), "a lesson with no steps never finished");
        Assert.DoesNotContain(empty, f.manager.guides);
    }

    [Fact]
    public void Taps_outside_the_hole_are_swallowed_and_the_hand_takes_one_tap_only_once_shown()
    {
        using var f = new GuideFixture();
        var (target, clicks) = f.Button("Target", 300, 800);
        var (other, otherClicks) = f.Button("Other", 600, 800);
        var lesson = f.Lesson("Hand", s =>
        {
            s.hintType = HintType.UITarget;
            s.targetPaths = [target.path];
        });
        // Steps single frames so the test stops as soon as the hint exists, while its hand is not
        // yet shown; a longer run would miss that state.
        for (int i = 0; i < 100 && f.runtime.FindObjectOfType<GuideUiTargetHint>() == null; i++) f.game.host.Step(1);
        var step = (FixtureStep)lesson.steps[0];
        var centre = target.GetComponent<UiRect>()!.viewRect.center;
        Assert.False(f.runtime.FindObjectOfType<GuideUiTargetHint>()!.putShown);
        Tap(f, centre);
        // A tap on the right spot but before the hand shows reaches neither the button nor the
        // step.
        Assert.Equal(0, clicks());
        Assert.Equal(0, step.handTaps);

        f.game.RunFor(0.5);
        Tap(f, other.GetComponent<UiRect>()!.viewRect.center);
        Assert.Equal(0, otherClicks());
        Tap(f, centre);
        Tap(f, centre);
        // Two taps landed on the hand, yet the button and the step each count one: the hand is
        // spent after the first.
        Assert.Equal(1, clicks());
        Assert.Equal(1, step.handTaps);

        var hand = f.runtime.FindObjectOfType<GuideUiTargetHint>()!.handImage!.ui.viewRect;
        var place = target.GetComponent<UiRect>()!.viewRect;
        Assert.Equal(place.center.X, hand.center.X, 1);
        Assert.Equal(place.center.Y, hand.center.Y, 1);
        Assert.Equal(place.width, hand.width, 1);

        step.done = true;
        f.game.RunFor(0.2);
        Assert.Null(f.runtime.FindObjectOfType<GuideUiTargetHint>());
    }

    [Theory]
    [InlineData(false, 1, 0)] // the first button beneath the hand, and nothing else
    [InlineData(true, 1, 1)] // in the hire-director lesson's window, everything beneath the hand
    public void The_hand_hands_its_tap_to_the_first_button_beneath_it_or_to_everything_there(bool hireWindow, int upper, int lower)
    {
        using var f = new GuideFixture();
        var (under, underClicks) = f.Button("Under", 300, 800);
        var (button, clicks) = f.Button("Button", 300, 800);
        // The cover has an image but no button and lies over both buttons, which share one place
        // with Button above Under. The hand points at the cover, so the tap has to be passed down
        // to whatever lies beneath.
        var cover = UiBuild.Box("Cover", button.parent).Anchor(Align.BottomLeft, new Vector2(200, 100), new Vector2(300, 800));
        cover.AddComponent<UiImage>();
        f.Lesson("Hand", s =>
        {
            s.hintType = HintType.UITarget;
            s.targetPaths = [cover.path];
        });
        for (int i = 0; i < 100 && f.runtime.FindObjectOfType<GuideUiTargetHint>() == null; i++) f.game.host.Step(1);
        f.game.RunFor(0.5);
        var flags = GuideStateManager.instance!;
        // The hire window case needs all three: hint 2 clicked, hint 3 not yet, lesson 7
        // unfinished. They are set with the hand already up, so the tap must go by their present
        // values.
        flags.guide7Hint2Click = hireWindow;
        flags.guide7Hint3Click = false;
        flags.guide7Finish.Value = !hireWindow;

        Tap(f, cover.GetComponent<UiRect>()!.viewRect.center);
        Assert.Equal((upper, lower), (clicks(), underClicks()));
    }

    [Fact]
    public void A_hole_lets_taps_through_to_its_target_from_its_first_frame_and_nowhere_around_it()
    {
        using var f = new GuideFixture();
        var (target, clicks) = f.Button("Target", 300, 800);
        var lesson = f.Lesson("Hole", s =>
        {
            s.hintType = HintType.Coustom;
            s.targetPaths = [target.path];
        });
        // Stops at the first frame that has a highlight, while the hole is still wide.
        for (int i = 0; i < 100 && f.runtime.FindObjectOfType<GuideCanvas>()!.highlights.Count == 0; i++) f.game.host.Step(1);
        var centre = target.GetComponent<UiRect>()!.viewRect.center;
        // While the hole still closes in it covers far more than the target: only the target takes the tap.
        Tap(f, new Vector2(centre.X + 250, centre.Y + 250));
        Assert.Equal(0, clicks());
        Tap(f, centre);
        Assert.Equal(1, clicks());
        f.game.RunFor(0.5);
        Tap(f, new Vector2(centre.X + 250, centre.Y + 250));
        Tap(f, centre);
        // One click from the wide hole and one from the closed one; unlike the hand, a hole is not
        // used up by a tap.
        Assert.Equal(2, clicks());
    }

    [Fact]
    public void A_tap_while_the_dialog_types_shows_the_text_and_the_next_tap_goes_to_the_step()
    {
        using var f = new GuideFixture();
        var lesson = f.Lesson("Talk", s =>
        {
            s.hintType = HintType.Dialog;
            s.dialogHintLoclizeKey = "GuideUnlock1";
        });
        f.UntilRunning(lesson);
        // Long enough for typing to begin and too short for the line to end; the assertion on both
        // flags guards that window if the text or speed changes.
        f.game.RunFor(0.7);
        var dialog = f.runtime.FindObjectOfType<HintDialogAnim>()!;
        Assert.True(dialog.typeStarted && !dialog.typeFinish);
        Tap(f, new Vector2(270, 480));
        Assert.True(dialog.typeFinish);
        // The first tap is spent on completing the text, so the step has not heard of it yet.
        Assert.Equal(0, ((FixtureStep)lesson.steps[0]).dialogTaps);
        Tap(f, new Vector2(270, 480));
        Assert.Equal(1, ((FixtureStep)lesson.steps[0]).dialogTaps);
        Assert.Equal(dialog.fullText, dialog.dialogText!.text);
    }

    [Fact]
    public void Coins_in_flight_draw_under_a_lessons_dialog_and_over_the_panels_again_once_it_closes()
    {
        using var f = new GuideFixture();
        var spawners = RewardEffectSpawners.instance!;
        // The coins are launched before the lesson starts, so the overlay has to come up over an
        // effect already under way.
        spawners.ClaimCoinsWithSpecificCount(5000.0, 20, "test", null);
        var lesson = f.Lesson("Talk", s =>
        {
            s.hintType = HintType.Dialog;
            s.dialogHintLoclizeKey = "GuideUnlock1";
        });
        f.UntilRunning(lesson);
        f.game.RunFor(0.7);
        Assert.True(GuideCanvas.instance!.dims);
        var ui = UiSystem.Find(f.runtime)!;
        // A higher index draws later and so on top. An owner missing from the list gives -1, which
        // for the coins fails the check against the panels.
        int Place(Engine.Scenes.Component c) => ui.drawOrder.ToList().FindIndex(x => x.owner == c.owner);
        Assert.True(Place(spawners) < Place(GuideCanvas.instance), "flying coins drew over the lesson's dim and dialog");
        Assert.True(Place(spawners) > Place(PanelController.instance!), "flying coins fell under the panels");

        ((FixtureStep)lesson.steps[0]).done = true;
        f.game.RunFor(1);
        Assert.False(GuideCanvas.instance.dims);
        Assert.True(Place(spawners) > Place(GuideCanvas.instance), "flying coins stayed under the overlay after the lesson");
    }

    [Fact]
    public void While_a_lesson_runs_the_back_key_and_the_wheel_do_nothing_and_queued_panels_wait()
    {
        using var f = new GuideFixture();
        var lesson = f.Lesson("Hold", s => { });
        f.UntilRunning(lesson);
        // One more frame lets the running lesson's locks take hold before they are read.
        f.game.host.Step(1);
        Assert.True(PanelController.instance!.backKeyLocked);
        Assert.True(EventSystem.For(f.runtime).wheelLocked);
        // Only queues the panel; it has to stay closed during the lesson and open by itself
        // afterwards, with no second call.
        Panel.OpenPending("ManagementPanel");
        f.game.RunFor(1);
        Assert.False(Panel.IsOpened("ManagementPanel"));

        ((FixtureStep)lesson.steps[0]).done = true;
        f.game.RunFor(1);
        Assert.False(PanelController.instance!.backKeyLocked);
        Assert.False(EventSystem.For(f.runtime).wheelLocked);
        Assert.True(Panel.IsOpened("ManagementPanel"), "the queued panel did not open once the lesson was over");
    }

    /// <summary>
    /// Holds the press for two frames and gives the release one more, so its effect can be read on
    /// return.
    /// </summary>
    static void Tap(GuideFixture f, Vector2 at) => f.game.host.Press(at).Step(2).Release().Step(1);
}

/// <summary>
/// Covers the way out when a hand's target path leads nowhere: the lesson must end by itself, be
/// stored as finished and release the input it held.
/// </summary>
public class GuideGiveUpTests
{
    [Fact]
    public void A_lesson_whose_target_never_appears_gives_up_and_lets_the_player_go()
    {
        using var f = new GuideFixture();
        var lesson = f.Lesson("Lost", s =>
        {
            s.hintType = HintType.UITarget;
            s.targetPaths = ["PanelRoot/NoSuchPanel/Window/NoSuchButton"];
        });
        f.UntilRunning(lesson);
        Assert.True(f.manager.holdingInput);
        // Checks both sides of the limit: still active about 5 seconds before GiveUpSeconds, and
        // closed once 10 more have taken it about 5 past.
        f.game.RunFor(GuideStep.GiveUpSeconds - 5);
        Assert.True(lesson.owner.activeSelf, "the lesson gave up too soon");
        f.game.RunFor(10);
        Assert.False(lesson.owner.activeSelf);
        Assert.True(Game.Core.Persistence.VxPrefs.GetBool("Lost", false, true), "a lesson given up would ask again at every start");
        Assert.False(f.manager.holdingInput);
    }
}
