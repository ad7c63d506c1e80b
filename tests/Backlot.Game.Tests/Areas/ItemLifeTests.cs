/*
 * Checks in the running lot that an item shows exactly one of its four looks, picked by the level
 * held in its skill property: 9 still gives Look0, 10 gives Look1, and 60 jumps straight to Look3.
 */
using Backlot.Content.Lot;
using Backlot.Content.Lot.Choreography;
using Backlot.Game.Core.Properties;

namespace Backlot.Game.Tests.Areas;

public class ItemLifeTests
{
    [Fact]
    public void An_item_shows_the_look_its_level_has_reached_and_pops_the_next_in_at_its_milestone()
    {
        using var lot = new LivingLot(fps: 30);
        var item = lot.runtime.FindObject(LotAreas.PathOf(LotAreas.Studio1) + "/Items/2")!;
        bool[] Looks() => [.. Enumerable.Range(0, 4).Select(m => item.Find("Look" + m)!.activeSelf)];
        string skill = StudioTables.Item(1, 2);
        Assert.Equal([true, false, false, false], Looks());
        ObservableProperty<double>.SetValue(skill, 9);
        Assert.Equal([true, false, false, false], Looks());
        ObservableProperty<double>.SetValue(skill, 10);
        Assert.Equal([false, true, false, false], Looks());
        // The active flag flips inside the value change, but the scale is still 0 until frames
        // run; the second run below lets it grow to 1.
        Assert.Equal(0, item.Find("Look1")!.transform.localScale.X);
        lot.Run(1);
        Assert.Equal(1, item.Find("Look1")!.transform.localScale.X, 2);
        ObservableProperty<double>.SetValue(skill, 60);
        Assert.Equal([false, false, false, true], Looks());
    }
}
