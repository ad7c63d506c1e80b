/*
 * Tests objectives, which watch a property found by name and turn its value into progress and
 * completion, together with the rows and list that show them. ObjectiveFactory makes the
 * objective, ObjectiveDatum holds one row's settings and formats its texts, and ObjectivePackItem
 * fills a list with ObjectiveItem rows. The property has to exist before an objective is created
 * on it, because its value at that moment becomes the start from which progress is measured.
 */
using Backlot.Engine.Ui;
using Backlot.Game.Core.Objectives;
using Backlot.Game.Core.Properties;
using Backlot.Game.Shell.Numbers;

namespace Backlot.Game.Tests.Core.Objectives;

public class ObjectiveTests
{
    [Fact]
    public void Progress_runs_from_the_start_value_and_completion_sticks()
    {
        using var t = new TestRuntime();
        var films = new IntObservableProperty(4, "Films", true);
        var o = ObjectiveFactory.Create(NumberType.Integer, "Films", 10, TargetCheckMethod.NoLessThan)!;
        Assert.Equal((4.0, 0f), (o.init, o.progress.Value));
        films.Value = 7;
        // Progress is the share of the way from start to goal: (7 - 4) / (10 - 4) = 0.5.
        Assert.Equal(0.5f, o.progress.Value);
        // 12 overshoots the goal of 10, yet progress stops at 1.
        films.Value = 12;
        Assert.Equal((true, 1f), (o.completed.Value, o.progress.Value));
        // The value falls below even the start, but a completed objective stays completed with
        // full progress.
        films.Value = 3;
        Assert.Equal((true, 1f), (o.completed.Value, o.progress.Value));
    }

    [Fact]
    public void Reset_starts_over_from_the_current_value()
    {
        using var t = new TestRuntime();
        var films = new IntObservableProperty(0, "Films", true);
        var o = ObjectiveFactory.Create(NumberType.Integer, "Films", 2, TargetCheckMethod.NoLessThan)!;
        films.Value = 2;
        Assert.True(o.completed.Value);
        o.Reset();
        // The value 2 already meets the goal of 2, yet Reset leaves the objective open with 2 as
        // its new start. Completion is judged again at the next change, which is why the value
        // goes to 1 and back.
        Assert.Equal((false, 0f, 2.0), (o.completed.Value, o.progress.Value, o.init));
        films.Value = 1;
        Assert.False(o.completed.Value);
        films.Value = 2;
        Assert.True(o.completed.Value);
    }

    [Fact]
    public void Other_methods_and_goals_met_at_once()
    {
        using var t = new TestRuntime();
        var countdown = new DoubleObservableProperty(8, "Countdown", true);
        var down = ObjectiveFactory.Create(NumberType.BigNumber, "Countdown", 0, TargetCheckMethod.NoMoreThan)!;
        countdown.Value = 2;
        // Counting down works with the same formula: from 8 towards 0, the value 2 has covered 6
        // of 8, or 0.75.
        Assert.Equal(0.75f, down.progress.Value);
        countdown.Value = 0;
        Assert.True(down.completed.Value);

        _ = new IntObservableProperty(5, "Stars", true);
        // The goal already holds at creation, so the objective completes without waiting for a
        // change.
        Assert.True(ObjectiveFactory.Create(NumberType.Integer, "Stars", 5, TargetCheckMethod.Equal)!.completed.Value);
        // 3e9 is above the largest int, 2,147,483,647, and an integer objective refuses such a
        // goal instead of wrapping it round.
        Assert.Throws<OverflowException>(() => ObjectiveFactory.Create(NumberType.Integer, "Stars", 3e9, TargetCheckMethod.Equal));
        Assert.Null(ObjectiveFactory.Create((NumberType)5, "Stars", 1, TargetCheckMethod.Equal));
    }

    [Fact]
    public void A_row_on_an_unregistered_property_warns_and_stays_empty()
    {
        using var t = new TestRuntime();
        var row = new ObjectiveDatum { name = "Nothing", targetValue = 3, descFormat = "Objective_Reach", progressFormat = "Objective_Progress" };
        // No property called Nothing exists, so the row has no objective; its texts become empty
        // strings instead of failing, and the log names the property.
        Assert.Null(row.objective);
        Assert.Equal(("", ""), (row.desc, row.progress));
        Assert.True(t.Logged("Nothing"));
    }

    [Fact]
    public void Row_texts_clamp_the_current_value_between_start_and_goal()
    {
        using var t = new TestRuntime();
        var coins = new DoubleObservableProperty(1500, "Coins", true);
        var row = new ObjectiveDatum { name = "Coins", targetValue = 1e6, valueType = NumberType.BigNumber, progressFormat = "Missing" };
        Assert.Equal("1.0M", row.target);
        coins.Value = 10;
        // Coins drop to 10, below the start of 1500, so the clamped text shows the start as 1.5K
        // while the plain one shows the real 10.
        Assert.Equal("1.5K", row.clampedCurrent);
        Assert.Equal("10", row.current);
        // The format is looked up as a text key, so an unknown one appears as the marked key.
        Assert.Equal("[NoDefine]Missing", row.progress);
    }

    [Fact]
    public void A_list_reuses_its_rows_copies_the_first_for_the_rest_and_bars_follow_progress()
    {
        using var t = new TestRuntime();
        var films = new IntObservableProperty(0, "Films", true);
        t.runtime.Resources.RegisterTemplate("ObjectiveRow", () =>
        {
            var row = UiBuild.Box("Row");
            var bar = UiBuild.Box("Bar", row).With<UiImage>().GetComponent<UiImage>();
            var text = UiBuild.Box("Progress", row).With<UiText>().GetComponent<UiText>();
            row.AddComponent<ObjectiveItem>(i => { i.progressBar = bar; i.progressText = text; });
            return row;
        });
        var list = UiBuild.Box("List");
        // One row is in the list before loading. Load must reuse it and add two more, which gives
        // three children named 1 to 3 rather than four.
        t.runtime.Resources.Instantiate("ObjectiveRow", list);
        var pack = list.AddComponent<ObjectivePackItem>();
        // This format is not a known text key, so the lookup puts its mark in front; that is why
        // the text is later checked only by its ending.
        ObjectiveDatum Row(double target) => new() { name = "Films", targetValue = target, progressFormat = "{0}/{1}" };
        ObjectiveDatum[] rows = [Row(2), Row(4), Row(8)];
        pack.Load(rows);

        Assert.Equal(["1", "2", "3"], Enumerable.Range(0, list.childCount).Select(i => list.GetChild(i).name));
        films.Value = 2;
        var items = Enumerable.Range(0, 3).Select(i => list.GetChild(i).GetComponent<ObjectiveItem>()!).ToArray();
        // All three rows watch Films at 2 from a start of 0: 2/2, 2/4 and 2/8.
        Assert.Equal([1f, 0.5f, 0.25f], items.Select(r => r.progressBar!.fillAmount));
        Assert.EndsWith("2/4", items[1].progressText!.text);
        pack.Unload();
        // A value of 4 would fill the second bar if it were still listening; staying at 0.5 proves
        // that Unload detached the rows.
        films.Value = 4;
        Assert.Equal(0.5f, items[1].progressBar!.fillAmount);
    }
}
