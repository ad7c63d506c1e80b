using Backlot.Content.Kit;
using Backlot.Engine.Ui;
using static Backlot.Content.Kit.UiKit;

namespace Backlot.Game.Tests.Kit;

public class KitLookTests
{
    [Fact]
    public void A_bar_fills_its_share_of_its_track_even_when_a_row_stretches_it()
    {
        using var w = new KitWorld();
        var bar = Bar(0.5f, Tone.Go, 400);
        var row = Row(Fill(bar));
        Screen(Sized(row, width: 1000));
        w.Step(3);
        var fill = bar.owner.GetComponent<UiRect>()!;
        var track = bar.owner.parent!.GetComponent<UiRect>()!;
        Assert.Equal(0.5f, bar.progress, 2);
        Assert.InRange(fill.size.X / track.size.X, 0.3f, 0.5f);
    }
}
