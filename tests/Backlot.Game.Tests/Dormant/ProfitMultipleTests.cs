/*
 * Follows the profit boost from watched videos through its countdown and a restart. Videos are
 * reported by direct calls and time by 0.1 second frames, while two listeners count the time
 * changes and the endings.
 */
using Backlot.Engine.Scenes;
using Backlot.Game.Shell.Profit;
using Backlot.Game.Tests.Core;

namespace Backlot.Game.Tests.Dormant;

public class ProfitMultipleTests
{
    [Fact]
    public void Videos_add_an_hour_each_up_to_six_and_the_time_runs_down_to_exactly_zero_once()
    {
        using var t = new TestRuntime();
        var boost = new SceneObject("Boost").AddComponent<ProfitMultiple>();
        int overs = 0, changes = 0;
        boost.onCountdownOver.AddListener(() => overs++);
        boost.onRemainingTimeChanged.AddListener(_ => changes++);

        boost.WatchAdsComplete();
        boost.WatchAdsComplete();
        Assert.Equal(7200, boost.RemainingTime);
        // 105 frames make 10.5 seconds, yet the reading drops by just ten whole seconds, from 7200
        // to 7190.
        for (int i = 0; i < 105; i++) t.runtime.Frame(0.1);
        Assert.Equal(7190, boost.RemainingTime);

        for (int i = 0; i < 4; i++) boost.WatchAdsComplete();
        // This is the seventh video and must change nothing. Six changes in all also show that the
        // countdown's own frames do not raise the event.
        boost.WatchAdsComplete();
        Assert.Equal(6, boost.WatchAdsCount);
        Assert.Equal(6, changes);

        // Less than one frame is left, so the first frame overshoots and the time must stop at 0,
        // not at -0.05. The two further frames prove that the end is reported once.
        boost.m_RemainingTime.Value = 0.05f;
        for (int i = 0; i < 3; i++) t.runtime.Frame(0.1);
        Assert.Equal(0, boost.m_RemainingTime.Value);
        Assert.Equal(1, overs);

        // The count and the time come back after a restart.
        boost.IncreaseRemainingTime();
        using var again = t.Restart();
        var restored = new SceneObject("Boost").AddComponent<ProfitMultiple>();
        // The direct increase added 3600 seconds to an empty clock without counting a video, so
        // the count is still 6.
        Assert.Equal((6, 3600), (restored.WatchAdsCount, restored.RemainingTime));
        Assert.Same(restored, ProfitMultiple.instance);
    }
}
