using System.Numerics;
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Input;
using Backlot.Engine.Platform;
using Backlot.Engine.Scenes;
using Backlot.Engine.Storage;

namespace Backlot.Engine.Testing;

/// <summary>
/// Runs the real frame loop with no window on a stepped clock, and feeds it the pointer, wheel and keys through the
/// same input path as the window. It can kill its runtime (no quit path, no flush) and start a new one over the store.
/// Pointer positions are view pixels, origin bottom left.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    readonly HostOptions options;
    readonly Action drawHook;
    Runtime? current;
    Vector2 pointer;
    bool down;

    public HeadlessHost(HostOptions? options = null)
    {
        this.options = options ?? new HostOptions();
        drawHook = () => this.options.draw?.Invoke(runtime);
        store = this.options.store ?? OpenStore() ?? new VolatileStore();
        Boot();
    }

    public Runtime runtime => current ?? throw new InvalidOperationException("The runtime was killed; restart it first");
    public IPreferenceStore store { get; private set; }

    /// <summary>Everything the current runtime logged.</summary>
    public MemoryLogSink log { get; private set; } = new();

    public bool alive => current != null;
    public Vector2 pointerPosition => pointer;

    /// <summary>Runs <paramref name="frames"/> frames of 1/<paramref name="fps"/> seconds each.</summary>
    public HeadlessHost Step(int frames = 1, double? fps = null)
    {
        double step = 1.0 / (fps ?? options.fps);
        for (int i = 0; i < frames; i++) Frame(step);
        return this;
    }

    /// <summary>Runs frames until <paramref name="seconds"/> of real time have passed.</summary>
    public HeadlessHost RunFor(double seconds, double? fps = null)
    {
        double rate = fps ?? options.fps;
        return Step((int)Math.Ceiling(seconds * rate - 1e-9), rate);
    }

    /// <summary>Runs one frame of any length (a stall, say); the runtime caps the game's step.</summary>
    public HeadlessHost Frame(double seconds)
    {
        var rt = runtime;
        rt.Input.SetPointer(pointer, down);
        rt.Frame(seconds, options.draw != null ? drawHook : null);
        return this;
    }

    /// <summary>Puts the pointer at <paramref name="point"/>, pressed or not, for the frames that follow; steps nothing.</summary>
    public HeadlessHost Point(Vector2 point, bool pressed)
    {
        pointer = point;
        down = pressed;
        return this;
    }

    public HeadlessHost Move(Vector2 point)
    {
        pointer = point;
        return Step();
    }

    public HeadlessHost Press(Vector2 point)
    {
        pointer = point;
        down = true;
        return Step();
    }

    public HeadlessHost Release()
    {
        down = false;
        return Step();
    }

    /// <summary>A press frame, then a release frame, at one point.</summary>
    public HeadlessHost Click(Vector2 point) => Press(point).Release();

    public HeadlessHost Click(float x, float y) => Click(new Vector2(x, y));

    /// <summary>Presses at <paramref name="from"/>, moves in <paramref name="steps"/> frames to <paramref name="to"/>, releases there.</summary>
    public HeadlessHost Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        Press(from);
        for (int i = 1; i <= steps; i++)
        {
            pointer = Vector2.Lerp(from, to, i / (float)Math.Max(1, steps));
            Step();
        }
        return Release();
    }

    public HeadlessHost Wheel(float notches)
    {
        runtime.Input.AddWheel(notches);
        return Step();
    }

    /// <summary>Types <paramref name="text"/> in one frame.</summary>
    public HeadlessHost Type(string text)
    {
        runtime.Input.AddText(text);
        return Step();
    }

    /// <summary>A key goes down for one frame and comes up in the next.</summary>
    public HeadlessHost Key(Key key)
    {
        runtime.Input.SetKey(key, true);
        Step();
        runtime.Input.SetKey(key, false);
        return Step();
    }

    /// <summary>Drops the runtime as a killed process would: no pause, no quit hooks, and nothing saved but what frames committed.</summary>
    public HeadlessHost Kill()
    {
        if (current == null) return this;
        current.ReleaseCurrent();
        current = null;
        switch (store)
        {
            case VolatileStore v: v.LoseUnsaved(); break;
            case SqlitePreferenceStore s: s.Abandon(); break;
            default: if (OpensStores) store.Dispose(); break;
        }
        down = false;
        return this;
    }

    /// <summary>A new runtime over the same store (or the same folder), booted as at the start.</summary>
    public HeadlessHost Restart()
    {
        Kill();
        if (OpensStores) store = OpenStore()!;
        Boot();
        return this;
    }

    /// <summary>The clean way out: pause, quit hooks, flush.</summary>
    public HeadlessHost Quit()
    {
        if (current == null) return this;
        current.Quit();
        current.Dispose();
        current = null;
        return this;
    }

    public void Dispose()
    {
        if (current != null)
        {
            current.Dispose();
            current = null;
        }
        if (options.store == null) store.Dispose();
    }

    bool OpensStores => options.openStore != null || options.folder != null;

    IPreferenceStore? OpenStore()
    {
        if (options.openStore != null) return options.openStore();
        if (options.folder == null) return null;
        Directory.CreateDirectory(options.folder);
        return SqlitePreferenceStore.Open(new DataFolder(options.folder).StorePath, new PlatformTime(options.platform), text => log.Write(LogLevel.Warning, text), options.entryCheck);
    }

    /// <summary>The platform's clock as the store wants it (it stamps a damaged file it sets aside).</summary>
    sealed class PlatformTime(PlatformServices platform) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => new(platform.utcNow());
    }

    void Boot()
    {
        log = new MemoryLogSink();
        current = new Runtime(new RuntimeOptions
        {
            store = store,
            seed = options.seed,
            rethrowHookExceptions = options.rethrowHookExceptions,
            drawn = options.drawn,
            platform = options.platform,
            logSinks = [log],
        });
        current.Screen.SetWindow(options.windowWidth, options.windowHeight);
        options.boot?.Invoke(current);
    }
}
