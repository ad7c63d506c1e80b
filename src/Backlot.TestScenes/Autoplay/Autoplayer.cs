using System.Globalization;
using System.Numerics;
using Backlot.Content;
using Backlot.Engine.Platform;
using Backlot.Engine.Scenes;
using Backlot.Engine.Testing;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Persistence;
using Backlot.Game.Guides;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.TestScenes.Autoplay;

/// <summary>
/// The shipped game with no window, played by pointer alone as a sensible player plays it: it follows every lesson
/// where the overlay's hand or hole points, buys the next studio when it can, casts every empty slot, takes each
/// offered script, claims what is offered, takes about half of the videos, upgrades what pays back soonest, and
/// leaves investment alone. Frames run at 60 a game second, as fast as the machine goes.
/// </summary>
public sealed partial class Autoplayer : IDisposable
{
    public const double StepsPerSecond = 60;

    public readonly HeadlessHost host;
    public readonly Timeline timeline = new();
    readonly Random random;
    readonly DateTime clockStart;
    long frames;
    readonly SavedEntryCheck entries = new(AppIdentity.Backlot);

    /// <summary>Plays from an empty store (in <paramref name="folder"/>, when given) with the seed's dice; the wall clock starts <paramref name="clockStart"/>.</summary>
    public Autoplayer(int seed, string? folder, DateTime clockStart)
    {
        random = new Random(seed);
        this.clockStart = clockStart;
        host = new HeadlessHost(new HostOptions
        {
            seed = seed,
            fps = StepsPerSecond,
            folder = folder,
            entryCheck = entries.Reads,
            drawn = false,
            rethrowHookExceptions = true,
            platform = new PlatformServices { utcNow = () => this.clockStart.AddSeconds(gameSeconds) },
            boot = runtime =>
            {
                Catalog.Install(runtime);
                runtime.Scenes.LoadNow("Splash");
            },
        });
    }

    public Runtime runtime => host.runtime;

    /// <summary>Frames played so far.</summary>
    public long frameCount => frames;

    /// <summary>Game seconds played so far.</summary>
    public double gameSeconds => frames / StepsPerSecond;

    /// <summary>Plays until <paramref name="seconds"/> of game time have passed in all.</summary>
    public Autoplayer PlayUntil(double seconds)
    {
        while (gameSeconds < seconds)
        {
            Turn();
            timeline.Observe(this);
        }
        return this;
    }

    /// <summary>Plays until <paramref name="done"/> holds or <paramref name="seconds"/> of game time have passed in all; whether it holds.</summary>
    public bool PlayUntil(Func<bool> done, double seconds)
    {
        while (!done() && gameSeconds < seconds)
        {
            Turn();
            timeline.Observe(this);
        }
        return done();
    }

    /// <summary>Runs after every frame the player steps; a break run may kill and restart the game here, mid-turn.</summary>
    public Action<Autoplayer>? afterFrame;

    /// <summary>Runs frames for <paramref name="seconds"/> of game time.</summary>
    void Wait(double seconds) => Advance(Math.Max(1, (int)Math.Round(seconds * StepsPerSecond)));

    /// <summary>Runs <paramref name="n"/> frames, the game clock going with them.</summary>
    public void Advance(int n)
    {
        for (int i = 0; i < n; i++)
        {
            host.Step();
            Stepped();
        }
    }

    void Stepped()
    {
        frames++;
        afterFrame?.Invoke(this);
    }

    void Tap(Vector2 at)
    {
        host.Press(at);
        Stepped();
        Advance(2);
        host.Release();
        Stepped();
        Advance(1);
    }

    /// <summary>Taps the centre of what is called <paramref name="textOrPath"/>, if it shows; true when it tapped.</summary>
    bool Tap(string textOrPath)
    {
        if (Where(textOrPath) is not { } at) return false;
        Tap(at);
        return true;
    }

    /// <summary>Taps the centre of this very object, if it shows (objects of a list share their names, so not by path).</summary>
    bool Tap(SceneObject o)
    {
        if (!o.activeInHierarchy || !ScreenTargets.Visible(o) || o.GetComponent<UiRect>() is not { } rect) return false;
        Tap(rect.viewRect.center);
        return true;
    }

    bool Shows(string textOrPath) => Where(textOrPath) != null;

    /// <summary>The centre of a live object on screen: one whose label reads the text (its button, if any), else the one at that path.</summary>
    Vector2? Where(string textOrPath) => ScreenTargets.Where(runtime, textOrPath);

    /// <summary>The labels on screen now, for a report of where the player stands.</summary>
    public IEnumerable<string> Labels() =>
        runtime.FindObjectsOfType<UiText>().Where(t => t.owner.activeInHierarchy && t.text.Length > 0 && ScreenTargets.Visible(t.owner)).Select(t => t.text);

    static string PathOf(SceneObject o) => o.parent == null ? o.name : PathOf(o.parent) + "/" + o.name;

    static string Seconds(double s) => s.ToString("0.0", CultureInfo.InvariantCulture);

    public void Dispose()
    {
        host.Dispose();
        entries.Dispose();
    }

    /// <summary>Ends the run the clean way, so that the store is flushed as on a quit.</summary>
    public void Quit() => host.Quit();

    /// <summary>What the overlay asks for now: the hand, a dialog to tap on, or a hole; none while nothing is asked.</summary>
    Vector2? GuideAsks()
    {
        if (runtime.FindObjectOfType<GuideCanvas>() is not { } o) return null;
        if (o.owner.Find("Hints") is { } hints)
            foreach (var hint in hints.children)
            {
                if (hint.destroyed || !hint.activeInHierarchy) continue;
                if (hint.GetComponent<GuideUiTargetHint>() is { putShown: true } hand && hand.handImage != null) return hand.handImage.ui.viewRect.center;
                if (hint.GetComponent<HintDialogAnim>() is { typeStarted: true } dialog) return dialog.owner.Rect().viewRect.center;
            }
        foreach (var h in o.highlights)
            if (!h.destroyed && h.owner.activeInHierarchy) return h.viewRect.center;
        return null;
    }

    double coins => GameHelper.CoinBalance;

    Panel? topPanel => Panel.top;
}
