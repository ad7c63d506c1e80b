using System.Diagnostics;
using Backlot.Desktop.Audio;
using Backlot.Desktop.Graphics;
using Backlot.Desktop.Rendering;
using Backlot.Desktop.Ui;
using Backlot.Desktop.Window;
using Backlot.Engine.Audio;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Raylib_cs;
using SkiaSharp;

namespace Backlot.Desktop;

/// <summary>
/// The game in a window: feeds input, runs the runtime's frames with real elapsed time, and composes each drawn frame
/// (surround, cameras, UI) on the window's GL context. Draws less when unfocused and nothing when minimised.
/// </summary>
public sealed class DesktopHost : IDisposable
{
    const double UnfocusedFrame = 0.1;

    readonly SceneRenderer scene;
    readonly SurroundTexture surround = new();
    readonly InputFeed input = new();
    readonly IUiSurface ui;
    readonly MultisampleTarget? multisample;
    readonly ComposedFrame composed = new();
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly Action drawAction;
    Runtime? current;
    Runtime? attached;
    WorldLabelPainter? labels;
    SKTypeface? labelFace;
    double lastFrame, lastDraw = double.NegativeInfinity;
    bool drewThisFrame;
    // The window's back buffer keeps its pixels through a swap: where the view covers it, it is the finished picture.
    readonly bool backBufferKept;
    static readonly Color Backdrop = new(0x3A, 0x33, 0x50, 0xFF);

    DesktopHost(bool rasterUi, bool? multisampleWanted)
    {
        software = GpuInfo.IsSoftware();
        // A software rasteriser pays for every change of render target that Skia's GL backend makes (layers, its
        // atlases), most of all while a panel fades and scales; painting on the CPU and uploading the picture costs
        // less on average and far less at the peaks.
        bool raster = rasterUi || software;
        ui = raster ? new RasterUiSurface() : GlUiSurface.TryCreate() ?? (IUiSurface)new RasterUiSurface();
        scene = new SceneRenderer(software);
        if (multisampleWanted ?? !software) multisample = new MultisampleTarget();
        scene.cacheScenery = multisample == null;
        backBufferKept = multisample == null && KeptBackBuffer.Query(Backdrop.R, Backdrop.G, Backdrop.B);
        drawAction = Compose;
    }

    /// <summary>Opens the window. On failure, <paramref name="error"/> is the one sentence to tell the player.</summary>
    public static DesktopHost? Open((int width, int height)? size, out string? error, bool rasterUi = false, bool? multisample = null)
    {
        error = GameWindow.Open(size);
        return error == null ? new DesktopHost(rasterUi, multisample) : null;
    }

    public bool software { get; }
    public bool uiOnGl => ui is GlUiSurface;
    public bool multisampled => multisample != null;

    /// <summary>
    /// On (the default): the still scenery is drawn once per view and put back each frame where the view is not
    /// multisampled, and a UI painted on the CPU is painted and uploaded only where it changed. Off: every frame is
    /// drawn and painted whole.
    /// </summary>
    public bool caching
    {
        get => cachingValue;
        set
        {
            cachingValue = value;
            scene.cacheScenery = value && multisample == null;
            if (ui is RasterUiSurface raster) raster.onlyChanges = value;
        }
    }

    bool cachingValue = true;

    /// <summary>Times the scenery cache was drawn anew since the window opened.</summary>
    public int sceneryRedraws => scene.sceneryRedraws;
    public long framesRun { get; private set; }

    /// <summary>Called after each frame with the runtime and whether the frame was drawn.</summary>
    public Action<Runtime, bool>? frameDone;
    public double drawMilliseconds { get; private set; }

    /// <summary>Mean wall time per frame after the first <see cref="WarmUpFrames"/>, which include uploads and the first shadow map.</summary>
    public double averageFrameMilliseconds => framesRun > WarmUpFrames + 1 ? (lastFrame - warmedAt) * 1000 / (framesRun - WarmUpFrames - 1) : 0;

    /// <summary>Mean processor time per frame after warm-up, all threads (the software rasteriser's too): steadier than wall time on a busy machine.</summary>
    public double averageCpuMilliseconds => framesRun > WarmUpFrames + 1 ? (ProcessorTime() - warmedCpu) * 1000 / (framesRun - WarmUpFrames - 1) : 0;

    /// <summary>Bytes the frame thread allocated per frame after warm-up: a steady frame should allocate nothing.</summary>
    public double averageAllocatedBytes => framesRun > WarmUpFrames + 1 ? (GC.GetAllocatedBytesForCurrentThread() - warmedBytes) / (double)(framesRun - WarmUpFrames - 1) : 0;

    const int WarmUpFrames = 10;
    double warmedAt, warmedCpu;
    long warmedBytes;

    static double ProcessorTime() => Process.GetCurrentProcess().TotalProcessorTime.TotalSeconds;

    /// <summary>Runs frames until the window closes, a stop is requested, or <paramref name="frameLimit"/> frames have run.</summary>
    public void Run(Runtime runtime, StopSignals stop, int? frameLimit = null)
    {
        runtime.quitRequested += stop.Request;
        try
        {
            while (!stop.stopRequested && !Raylib.WindowShouldClose() && (frameLimit == null || framesRun < frameLimit))
            {
                Step(runtime);
                Pace(runtime);
            }
        }
        finally { runtime.quitRequested -= stop.Request; }
    }

    double nextFrameAt;

    /// <summary>
    /// Holds a focused window to the frame rate the game asked for, where the display's sync does not (a virtual
    /// display, or one faster than asked). An unfocused or minimised window waits in <see cref="Step"/> instead.
    /// </summary>
    void Pace(Runtime runtime)
    {
        int rate = runtime.Services.Find<Game.Shell.Startup.TargetFrameRate>()?.value ?? 0;
        double now = clock.Elapsed.TotalSeconds;
        if (rate <= 0 || !Raylib.IsWindowFocused() || Raylib.IsWindowMinimized())
        {
            nextFrameAt = now;
            return;
        }
        // Each frame is due a period after the last was due, so the rate holds on average; a late frame starts anew.
        nextFrameAt = Math.Max(nextFrameAt + 1.0 / rate, now);
        double wait = nextFrameAt - now;
        if (wait > 0.0005) Thread.Sleep(TimeSpan.FromSeconds(wait));
    }

    /// <summary>One frame: input, the runtime's frame with the real time since the last, and a draw when one is due.</summary>
    public void Step(Runtime runtime)
    {
        if (runtime != attached) Attach(runtime);
        current = runtime;
        double now = clock.Elapsed.TotalSeconds;
        double step = framesRun == 0 ? 1 / 60.0 : now - lastFrame;
        lastFrame = now;
        if (framesRun == WarmUpFrames)
        {
            warmedAt = now;
            warmedCpu = ProcessorTime();
            warmedBytes = GC.GetAllocatedBytesForCurrentThread();
        }
        bool minimised = Raylib.IsWindowMinimized();
        bool focused = Raylib.IsWindowFocused();
        runtime.SetFocused(focused);
        runtime.Screen.SetWindow(Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), Raylib.GetWindowScaleDPI().X);
        input.Feed(runtime);
        bool draw = !minimised && (focused || now - lastDraw >= UnfocusedFrame);
        drewThisFrame = false;
        runtime.Frame(step, draw ? drawAction : null);
        (runtime.Services.Find<IAudioDevice>() as RaylibAudioDevice)?.Tick();
        input.ShowCursor(runtime);
        framesRun++;
        if (drewThisFrame)
        {
            lastDraw = now;
            Raylib.EndDrawing();
        }
        else Raylib.PollInputEvents();
        frameDone?.Invoke(runtime, drewThisFrame);
        // A plain sleep: the window layer's own wait spins through the last part of it, a core's twentieth for nothing.
        if (!focused || minimised) Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, UnfocusedFrame - (clock.Elapsed.TotalSeconds - now))));
    }

    /// <summary>Paints the runtime's world texts and sprites under its UI.</summary>
    void Attach(Runtime runtime)
    {
        if (attached != null && labels != null) attached.Services.Get<Overlays>().Remove(labels);
        labels?.Dispose();
        labelFace ??= DisplayFont.Bold();
        labels = new WorldLabelPainter(runtime, labelFace);
        runtime.Services.Get<Overlays>().Add(labels);
        attached = runtime;
    }

    void Compose()
    {
        if (current == null) return;
        ComposeView(current);
        drewThisFrame = true;
    }

    void ComposeView(Runtime runtime)
    {
        long start = Stopwatch.GetTimestamp();
        var screen = runtime.Screen;
        int fbW = Raylib.GetRenderWidth(), fbH = Raylib.GetRenderHeight();
        var v = screen.viewInWindow;
        int glY = fbH - (int)v.y - screen.height;
        Raylib.BeginDrawing();
        Begin2D(fbW, fbH);
        bool composing = multisample == null && scene.CanCompose(runtime);
        // A kept picture that covers the whole window is copied over every pixel of it: nothing to clear.
        bool covered = v.x < 1 && v.y < 1 && v.x + screen.width > fbW - 1 && v.y + screen.height > fbH - 1;
        if (!composing || !covered) Raylib.ClearBackground(Backdrop);
        surround.Draw(fbW, fbH, SKRect.Create(v.x, v.y, screen.width, screen.height));
        Rlgl.DrawRenderBatchActive();
        RenderStats stats;
        double uiMs;
        if (composing)
        {
            stats = ComposeChanges(runtime, (int)v.x, glY, fbW, fbH, covered, out uiMs);
        }
        else
        {
            composed.Invalidate();
            if (multisample != null)
            {
                multisample.Ensure(screen.width, screen.height);
                stats = scene.Draw(runtime, new ViewTarget(multisample.framebuffer, 0, 0, screen.width, screen.height));
                multisample.ResolveInto((int)v.x, glY);
            }
            else stats = scene.Draw(runtime, new ViewTarget(0, (int)v.x, glY, screen.width, screen.height));
            long uiStart = Stopwatch.GetTimestamp();
            Rlgl.Viewport(0, 0, fbW, fbH);
            ui.Paint(runtime, screen.width, screen.height, fbW, fbH);
            ui.Finish();
            Begin2D(fbW, fbH);
            DrawUi(v.x, v.y, screen.width, screen.height);
            Rlgl.DrawRenderBatchActive();
            uiMs = Stopwatch.GetElapsedTime(uiStart).TotalMilliseconds;
        }
        drawMilliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        runtime.Services.Get<RenderStatsBoard>().last = stats with { uiMilliseconds = uiMs };
    }

    /// <summary>
    /// The view drawn into the kept picture only where something moved or the overlays changed, then copied into the
    /// window at (<paramref name="x"/>, <paramref name="glY"/>). The overlays' paint is started first, so that their
    /// changes are known, and a large one goes on on other threads while the 3D is drawn.
    /// </summary>
    RenderStats ComposeChanges(Runtime runtime, int x, int glY, int fbW, int fbH, bool covered, out double uiMs)
    {
        var screen = runtime.Screen;
        int w = screen.width, h = screen.height;
        long uiStart = Stopwatch.GetTimestamp();
        Rlgl.Viewport(0, 0, fbW, fbH);
        ui.Paint(runtime, w, h, fbW, fbH);
        composed.Ensure(w, h);
        if (ui.changed is { } changes)
        {
            for (int i = 0; i < changes.rectCount; i++)
            {
                var r = changes[i];
                composed.tiles.MarkOverlay(r.Left, h - r.Bottom, r.Right, h - r.Top);
            }
        }
        else composed.tiles.MarkAllOverlays();
        uiMs = Stopwatch.GetElapsedTime(uiStart).TotalMilliseconds;
        var stats = scene.Draw(runtime, new ViewTarget(composed.framebuffer, 0, 0, w, h), composed);
        long overlayStart = Stopwatch.GetTimestamp();
        ui.Finish();
        if (ui is RasterUiSurface raster) raster.CoverOpaque(composed.tiles);
        // What last frame's cover hid and this frame's shows is drawn now: the frame a card goes or moves.
        scene.DrawLate(composed);
        // Where the picture covers the window nothing else is drawn there, so a back buffer kept through the swap still
        // holds last frame's picture wherever no square changed.
        composed.Overlay(ui.texture.Id, topDown: !ui.bottomUp, backBufferKept && covered ? (x, glY) : null);
        composed.Present(x, glY);
        uiMs += Stopwatch.GetElapsedTime(overlayStart).TotalMilliseconds;
        return stats;
    }

    void DrawUi(float x, float y, int w, int h)
    {
        var t = ui.texture;
        var source = ui.bottomUp ? new Rectangle(0, 0, t.Width, -t.Height) : new Rectangle(0, 0, t.Width, t.Height);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Raylib.DrawTexturePro(t, source, new Rectangle(x, y, w, h), System.Numerics.Vector2.Zero, 0, Color.White);
        Raylib.EndBlendMode();
    }

    /// <summary>2D drawing in framebuffer pixels, origin top left, whatever the display's scale.</summary>
    static void Begin2D(int fbW, int fbH)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(0, 0, fbW, fbH);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, fbW, fbH, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
    }

    /// <summary>Captures the runtime this host last ran a frame of.</summary>
    public void Capture(string pngPath) =>
        Capture(current ?? throw new InvalidOperationException("No frame has run yet"), pngPath);

    /// <summary>Draws the current state (drawing changes no state) and writes the composed view, 3D and UI, as a PNG.</summary>
    public void Capture(Runtime runtime, string pngPath)
    {
        if (runtime != attached) Attach(runtime);
        current = runtime;
        // A camera that draws into a texture (the card's figure) hands its picture to the UI after the UI is painted:
        // a view drawn once before shows such a picture as the next frame would, rather than the empty texture of a
        // first frame.
        ComposeView(runtime);
        Raylib.EndDrawing();
        ComposeView(runtime);
        var screen = runtime.Screen;
        int fbH = Raylib.GetRenderHeight();
        int glY = fbH - (int)screen.viewInWindow.y - screen.height;
        try { ViewCapture.Save(pngPath, (int)screen.viewInWindow.x, glY, screen.width, screen.height); }
        finally { Raylib.EndDrawing(); }
    }

    public void Dispose()
    {
        labels?.Dispose();
        labelFace?.Dispose();
        ui.Dispose();
        composed.Dispose();
        scene.Dispose();
        surround.Dispose();
        multisample?.Dispose();
        input.Dispose();
        Raylib.CloseWindow();
    }
}
