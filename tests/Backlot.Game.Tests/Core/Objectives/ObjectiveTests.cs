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
        Assert.Equal(0.5f, o.progress.Value);
        films.Value = 12;
        Assert.Equal((true, 1f), (o.completed.Value, o.progress.Value));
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
        Assert.Equal(0.75f, down.progress.Value);
        countdown.Value = 0;
        Assert.True(down.completed.Value);

        _ = new IntObservableProperty(5, "Stars", true);
        Assert.True(ObjectiveFactory.Create(NumberType.Integer, "Stars", 5, TargetCheckMethod.Equal)!.completed.Value);
        Assert.Throws<OverflowException>(() => ObjectiveFactory.Create(NumberType.Integer, "Stars", 3e9, TargetCheckMethod.Equal));
        Assert.Null(ObjectiveFactory.Create((NumberType)5, "Stars", 1, TargetCheckMethod.Equal));
    }

    [Fact]
    public void A_row_on_an_unregistered_property_warns_and_stays_empty()
    {
        using var t = new TestRuntime();
        var row = new ObjectiveDatum { name = "Nothing", targetValue = 3, descFormat = "Objective_Reach", progressFormat = "Objective_Progress" };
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
        Assert.Equal("1.5K", row.clampedCurrent);
        Assert.Equal("10", row.current);
        Assert.Equal("[NoDefine]Missing", row.progress);
    }
}
