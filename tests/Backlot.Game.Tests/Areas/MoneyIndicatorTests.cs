/*
 * Tests a money indicator that is set up again and again on the same object. One test runs
 * unrelated tweens beside it and counts how many finish; the other reads the label right after
 * each Setup, with no frame in between.
 */
using Backlot.Engine.Animation;
using Backlot.Engine.Ui;
using Backlot.Game.Studio.Areas;
using Backlot.Game.Tests.Core;

namespace Backlot.Game.Tests.Areas;

public class MoneyIndicatorTests
{
    [Fact]
    public void An_indicator_shown_again_stops_only_its_own_tweens()
    {
        using var t = new TestRuntime();
        var canvas = UiBuild.Canvas("Canvas", 0);
        var box = UiBuild.Box("MoneyIndicator");
        box.SetParent(canvas);
        var label = UiBuild.Box("Amount");
        label.SetParent(box);
        var indicator = box.AddComponent<MoneyIndicator>(m => m.moneyText = label.AddComponent<UiText>());
        int started = 0, completed = 0;

        for (int frame = 0; frame < 1200; frame++)
        {
            // Setup runs at frames 0, 200, 400, 600, 800 and 1000, and from the second time on
            // unrelated tweens are in flight.
            if (frame % 200 == 0) indicator.Setup(5, false);
            // One tween of 3 seconds, about 180 frames, starts in each of the first 900 frames.
            // The last starts at frame 899 and ends near 1079, well inside the 1200 frames.
            if (frame < 900)
            {
                started++;
                Tweens.Value(0f, 1f, 3f, _ => { }).OnComplete(() => completed++);
            }
            t.runtime.Frame(1 / 60.0);
        }

        // A Setup that stopped more than its own tweens would leave completed below 900.
        Assert.Equal(started, completed);
    }

    /// <summary>An indicator used again shows each payment's amount with its sign, not the last one's.</summary>
    [Fact]
    public void An_indicator_used_again_shows_each_amount_with_its_sign()
    {
        using var t = new TestRuntime();
        var box = UiBuild.Box("MoneyIndicator");
        box.SetParent(UiBuild.Canvas("Canvas", 0));
        var label = UiBuild.Box("Amount");
        label.SetParent(box);
        var text = label.AddComponent<UiText>();
        var indicator = box.AddComponent<MoneyIndicator>(m => m.moneyText = text);
        var shown = new List<string>();
        // The repeated 1500 checks that an equal amount keeps its text, and 0 that zero takes a
        // plus sign.
        foreach (double amount in (ReadOnlySpan<double>)[1500, 1500, -2_500_000, 7, 0])
        {
            indicator.Setup(amount, false);
            shown.Add(text.text);
        }
        Assert.Equal(["+1.5K", "+1.5K", "-2.5M", "+7", "+0"], shown);
    }
}
