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
            if (frame % 200 == 0) indicator.Setup(5, false);
            if (frame < 900)
            {
                started++;
                Tweens.Value(0f, 1f, 3f, _ => { }).OnComplete(() => completed++);
            }
            t.runtime.Frame(1 / 60.0);
        }

        Assert.Equal(started, completed);
    }
}
