/*
 * Checks that steady UI frames allocate no managed memory. Each test builds a screen in a UiWorld,
 * runs warm-up frames through runtime.Frame with Overlays.PaintAll as the paint step, then
 * compares the thread's allocated bytes before and after a measured run. The warm-up must come
 * first, or one-time work would be counted. The counter sees the calling thread only, so
 * allocations made on other threads would go unnoticed.
 */
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Input;
using Backlot.Engine.Rendering;
using Backlot.Engine.Ui;
using SkiaSharp;

namespace Backlot.Engine.Tests.UiTests;

public class AllocationTests
{
    [Fact]
    public void A_steady_frame_of_a_screen_with_text_allocates_nothing()
    {
        using var w = new UiWorld();
        var panel = UiBuild.Box("Panel", w.canvas).Stretch(40).With<UiShape>(s => { s.radius = 30; s.shadowColor = new Color(0, 0, 0, 0.3f); })
            .With<StackLayout>(s => { s.padding = new Padding(30); s.spacing = 20; s.expandChildWidth = true; }).With<CanvasGroup>(g => g.alpha = 0.9f);
        UiBuild.Box("Title", panel).With<UiText>(t => { t.text = "Daily <color=#E0A020>rewards</color> 每日奖励"; t.fontSize = 64; t.shrinkToFit = true; });
        UiBuild.Box("Body", panel).With<UiText>(t => t.text = "Come back tomorrow for more coins and a new script to shoot on the lot.");
        UiBuild.Box("Bar", panel).Prefer(height: 40).With<UiImage>(i => { i.type = ImageType.Filled; i.fillAmount = 0.4f; i.fillMethod = FillMethod.Radial360; i.grey = true; });
        var go = UiBuild.Box("Go", panel).Prefer(height: 120).With<UiShape>().With<UiButton>();
        UiBuild.Box("Label", go).Stretch().With<UiText>(t => { t.text = "Claim"; t.alignment = Align.Center; });
        var list = UiBuild.Box("List", panel).Prefer(height: 600).With<UiImage>().With<RectMask>();
        var content = UiBuild.Box("Content", list).Rect();
        list.AddComponent<ScrollView>(s => s.content = content);
        list.AddComponent<RecyclingList>(l =>
        {
            l.makeRow = p => UiBuild.Box("Row", p).With<UiText>(t => t.text = "Row");
            // An empty binder keeps the test's own string building out of the measured bytes.
            l.bindRow = static (_, _) => { };
            l.count = 500;
        });

        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        var overlays = w.runtime.Services.Get<Overlays>();
        float s = w.runtime.Screen.uiScale;
        // Canvas units times uiScale give input coordinates. Holding the pointer inside the panel
        // makes hovering part of the measured frames.
        w.runtime.Input.SetPointer(new Vector2(540 * s, 1000 * s), false);
        void Frames(int n)
        {
            // The lambda captures only variables declared outside Frames. Capturing i would create
            // a closure on each call to Frames and break the zero count.
            for (int i = 0; i < n; i++) w.runtime.Frame(1 / 60.0, () => overlays.PaintAll(surface.Canvas, 540, 960));
        }
        Frames(30);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(100);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
        Assert.NotNull(w.runtime.Services.Get<CursorRequest>());
    }

    /// <summary>A counter written from the caller's characters sets and paints its new text each frame, making nothing.</summary>
    [Fact]
    public void A_text_set_from_characters_changes_and_paints_without_allocating()
    {
        using var w = new UiWorld();
        var label = UiBuild.Box("Count", w.canvas).Stretch(40).With<UiText>(t => t.fontSize = 64).GetComponent<UiText>()!;
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        var overlays = w.runtime.Services.Get<Overlays>();
        var count = new char[16];
        void Frames(int from, int n)
        {
            for (int i = from; i < from + n; i++)
            {
                // The buffer is reused, so only the first written characters belong to this
                // number; the slice below leaves out the rest.
                i.TryFormat(count, out int written);
                label.SetText(count.AsSpan(0, written));
                w.runtime.Frame(1 / 60.0, () => overlays.PaintAll(surface.Canvas, 540, 960));
            }
        }
        // Warm-up over 1000 to 1029 shows all ten digits, while 2000 to 2099 are texts it never
        // set, so each measured frame carries a real change.
        Frames(1000, 30);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(2000, 100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        var size = label.textSize;
        Assert.Equal("2099", label.text);
        label.text = "2099";
        label.SetText("2099 coins");
        // No frame runs after SetText, so the preferred width must already follow the longer text
        // instead of the earlier measurement.
        Assert.True(label.PreferredWidth() > size.X);
        Assert.Equal("2099 coins", label.text);
    }
}
