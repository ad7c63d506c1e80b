/*
 * Checks two small shell helpers: the conversion of Unix seconds to local time, and the lookup of
 * the current indicator. Both depend on ambient state, the time zone of the runtime and the static
 * instance, so each test makes its own runtime first.
 */
using Backlot.Engine.Platform;
using Backlot.Engine.Scenes;
using Backlot.Engine.Storage;
using Backlot.Engine.Ui;
using Backlot.Game.Shell.Common;

namespace Backlot.Game.Tests.Shell;

public class ShellUtilityTests
{
    [Fact]
    public void Unix_seconds_count_from_the_local_epoch_with_the_offset_the_zone_had_in_1970()
    {
        // London kept summer time all year round in 1970, so its epoch is one hour ahead even in winter.
        var london = TimeZoneInfo.FindSystemTimeZoneById("Europe/London");
        using var runtime = new Runtime(new RuntimeOptions { store = new MemoryPreferenceStore(), platform = new PlatformServices { timeZone = london } });
        var epoch = 0L.ToDateTime();
        Assert.Equal(new DateTime(1970, 1, 1, 1, 0, 0), epoch);
        Assert.Equal(epoch.AddDays(1), 86400L.ToDateTime());
        // 1577836800 is midnight UTC on 1 January 2020, when London is level with UTC. The
        // expected 01:00 shows that the 1970 offset is added, not that of the date converted.
        Assert.Equal(new DateTime(2020, 1, 1, 1, 0, 0), 1577836800L.ToDateTime());
    }

    [Fact]
    public void The_indicator_created_last_is_the_one_found_and_only_its_alpha_changes()
    {
        using var t = new Core.TestRuntime();
        Assert.Null(IndicatorManager.instance);
        var first = new SceneObject("First").With<CanvasGroup>().AddComponent<IndicatorManager>();
        var second = new SceneObject("Second");
        var group = second.AddComponent<CanvasGroup>(g => g.blocksRaycasts = false);
        var last = second.AddComponent<IndicatorManager>();
        Assert.Same(last, IndicatorManager.instance);

        last.Hidden();
        Assert.Equal(0, group.alpha);
        Assert.False(group.blocksRaycasts);
        last.IndicatorEnable(true);
        Assert.Equal(1, group.alpha);
        // The group of the first indicator keeps its alpha of 1 throughout, so hiding the last one
        // touched no other object.
        Assert.Equal(1, first.GetComponent<CanvasGroup>()!.alpha);
    }
}
