/*
 * Builds one screen from many kit widgets, lets it come to rest, and then requires that further
 * frames, painting included, allocate no managed memory. The local Frames function runs the update
 * and the paint together for both the warm-up and the measured stretch.
 */
using Backlot.Content.Kit;
using Backlot.Engine.Rendering;
using Backlot.Game.Toolkit.Widgets;
using SkiaSharp;
using static Backlot.Content.Kit.UiKit;
using Type = Backlot.Content.Kit.Type;

namespace Backlot.Game.Tests.Kit;

public class KitAllocationTests
{
    [Fact]
    public void A_resting_kit_screen_allocates_nothing_in_a_steady_frame()
    {
        using var w = new KitWorld();
        IntText coins = null!;
        FloatText share = null!;
        ScrollList list = null!;
        Screen(
            Tabs(("film_reel", "Kit_Tab_Films"), ("actor", "Kit_Tab_Staff")),
            Card(Row(
                Icon("coin"),
                Fill(coins = Line(Type.Title).owner.AddComponent<IntText>()),
                share = Line(Type.Body).owner.AddComponent<FloatText>(),
                Button("Kit_Claim", Tone.Go))),
            Bar(0.4f, Tone.Coins),
            Stars(2),
            PriceTag(1250, Currency.Diamonds),
            list = List(Size.Row, _ => ListRow(Label(Type.Body, "Kit_DailyScripts")), EmptyState("script", "Kit_NoDirectors")));
        list.itemCount = 200;
        coins.targetValue = 500;
        share.targetValue = 0.5f;

        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        var overlays = w.runtime.Services.Get<Overlays>();
        void Frames(int n)
        {
            for (int i = 0; i < n; i++) w.runtime.Frame(1 / 60.0, () => overlays.PaintAll(surface.Canvas, 540, 960));
        }
        // Four simulated seconds let the counting texts arrive and first-use costs fall before the
        // measurement.
        Frames(240);
        // The counter covers the current thread alone, so work on other threads does not disturb
        // the result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Shows that the number had reached its target, so the screen really was at rest.
        Assert.Equal("500", coins.GetComponent<Backlot.Engine.Ui.UiText>()!.text);
    }
}
