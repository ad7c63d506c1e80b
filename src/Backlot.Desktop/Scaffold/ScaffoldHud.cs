/*
 * Draws the scaffold's overlay and runs its one button. OnFrame reads the pointer, updates the
 * button and refreshes the cached texts, and Paint then only draws that state. The component is in
 * the overlay list just while it is shown, and it releases its paints on removal. The click count
 * also goes to the exit report.
 */
using Backlot.Engine.Input;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using SkiaSharp;

namespace Backlot.Desktop.Scaffold;

/// <summary>
/// The scaffold's UI: a top bar with coins and diamonds, a cream card about the stage, and a green button that answers
/// hover and press and counts its clicks. Laid out in 1080x1920 UI units; texts are formatted only when they change.
/// </summary>
sealed class ScaffoldHud : Component, IOverlayPainter
{
    readonly HudButton action = new();
    readonly HudPaint paint = new();
    /// <summary>
    /// -1 matches no real count, so the first frame formats both texts.
    /// </summary>
    int shownCoins = -1, shownClicks = -1;
    string coinsText = "", takesText = "";
    float pressDepth;

    public int order => 100;
    public int clicks => action.clicks;
    /// <summary>
    /// A demo figure: after 10 seconds and 2 clicks it is 1250 + 250 + 30 = 1530.
    /// </summary>
    public long coins => 1250 + action.clicks * 125 + (long)(runtime.Clock.time * 3);

    /// <summary>
    /// Writes a zero at once, so the report has the entry even if nobody clicks.
    /// </summary>
    protected override void OnCreate() => runtime.Services.Get<ExitReport>().values["clicks"] = 0;
    protected override void OnShown() => runtime.Services.Get<Overlays>().Add(this);
    protected override void OnHidden() => runtime.Services.Get<Overlays>().Remove(this);
    protected override void OnRemoved() => paint.Dispose();

    protected override void OnFrame()
    {
        var screen = runtime.Screen;
        float s = screen.uiScale;
        // The same rectangle as the button drawn in Paint, but in screen pixels; move both
        // together or clicks will miss the picture.
        action.bounds = new SKRect(60 * s, 1690 * s, 1020 * s, 1850 * s);
        var input = runtime.Input;
        var p = input.pointerPosition;
        // The pointer's y is flipped, because the button's bounds count down from the top.
        var pointer = new SKPoint(p.X, screen.height - p.Y);
        if (action.Update(pointer, input.pointerPresent, input.pointerHeld, input.pointerPressed, input.pointerReleased))
            runtime.Services.Get<ExitReport>().values["clicks"] = action.clicks;
        runtime.Services.Get<CursorRequest>().hand = action.hovered;
        float target = action.pressed && action.hovered ? 1f : 0f;
        // Closes part of the gap each frame, about 42% at 60 frames a second. The cap at 1 stops a
        // long frame from overshooting.
        pressDepth += (target - pressDepth) * Math.Min(1f, (float)runtime.Clock.unscaledDeltaTime * 25f);
        int c = (int)Math.Min(int.MaxValue, coins);
        if (c != shownCoins) { shownCoins = c; coinsText = HudPaint.Short(c); }
        if (action.clicks != shownClicks)
        {
            shownClicks = action.clicks;
            takesText = shownClicks == 1 ? "1 take" : $"{shownClicks} takes";
        }
    }

    public void Paint(SKCanvas canvas, int width, int height)
    {
        canvas.Save();
        canvas.Scale(width / ScreenInfo.UiWidth);
        paint.CounterPill(canvas, new SKRect(36, 44, 470, 150), coinsText, HudPaint.Coin);
        paint.CounterPill(canvas, new SKRect(620, 44, 1044, 150), "245", HudPaint.Diamond);
        paint.StageCard(canvas, new SKRect(36, 1430, 1044, 1650), takesText);
        paint.GoButton(canvas, new SKRect(60, 1690, 1020, 1850), "Action!", action.hovered, pressDepth);
        canvas.Restore();
    }
}
