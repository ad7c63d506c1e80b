/*
 * Drives the headless host as a player and an operating system would: with pointer and key input,
 * kills, quits and restarts. Recording builds the options, and its boot callback puts a Recorder
 * into each new runtime, which writes the input it sees into the trace and counts frames in the
 * store. Since that count is read back from the store, it shows what survived a restart.
 */
using System.Globalization;
using System.Numerics;
using Backlot.Engine.Input;
using Backlot.Engine.Scenes;
using Backlot.Engine.Testing;

namespace Backlot.Engine.Tests.Scenes;

/// <summary>The headless host feeds input through the runtime's one input path, and kills and restarts over the same store.</summary>
public class HostTests
{
    readonly Trace trace = new();

    HostOptions Recording(IPreferenceStoreFactory? stores = null, string? folder = null) => new()
    {
        folder = folder,
        boot = rt =>
        {
            // Boot runs again on Restart, so the number of these lines tells how many runtimes
            // were started.
            trace.Add("boot");
            new SceneObject("Recorder").AddComponent<Recorder>(r => r.trace = trace);
        },
        openStore = stores == null ? null : stores.Open,
    };

    [Fact]
    public void Clicks_drags_wheel_and_keys_arrive_frame_by_frame_at_the_given_view_points()
    {
        using var host = new HeadlessHost(Recording());
        host.Step();
        trace.Clear();

        // A click takes two frames, press and release. The drag presses at its start, moves in
        // three equal parts of 10,20 and releases at its end; the wheel and key frames keep that
        // last position.
        host.Click(100, 200).Drag(new Vector2(0, 0), new Vector2(30, 60), steps: 3).Wheel(-2).Key(Key.Escape);

        Assert.Equal(
        [
            "press held 100,200", "release 100,200",
            "press held 0,0", "held 10,20", "held 20,40", "held 30,60", "release 30,60",
            "wheel -2 30,60",
            "key Escape held, pressed 30,60", "30,60",
        ], trace.all);
    }

    [Fact]
    public void A_kill_keeps_what_frames_committed_loses_the_rest_and_skips_the_quit_path()
    {
        using var host = new HeadlessHost(Recording());
        var first = host.runtime;
        host.Step(5);
        // Written after the fifth frame's commit, so no commit covers it when the kill comes.
        host.store.SetInt("unsaved", 1);

        host.Kill().Restart();

        Assert.NotSame(first, host.runtime);
        Assert.Same(host.runtime, Runtime.Current);
        Assert.Equal(5, host.store.GetInt("frames"));
        Assert.False(host.store.HasKey("unsaved"));
        Assert.Equal(["boot", "boot"], trace.Of("boot"));
        Assert.Empty(trace.Of("quit"));
    }

    [Fact]
    public void Over_a_data_folder_a_kill_keeps_only_what_frames_committed()
    {
        var folder = Directory.CreateTempSubdirectory("backlot-host-");
        try
        {
            // The inner block disposes the first host before another one opens the same folder.
            using (var host = new HeadlessHost(Recording(folder: folder.FullName)))
            {
                host.Step(3);
                host.store.SetInt("unsaved", 1);
                host.Kill().Restart();
                Assert.Equal(3, host.store.GetInt("frames"));
                Assert.False(host.store.HasKey("unsaved"));
                host.Step(2);
            }
            using var again = new HeadlessHost(Recording(folder: folder.FullName));
            // Three frames before the kill and two after the restart, read back by a new host.
            Assert.Equal(5, again.store.GetInt("frames"));
        }
        finally
        {
            // The second host is disposed on leaving the try block, so it is closed before its
            // folder is deleted.
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void Quitting_runs_the_quit_hooks_and_flushes_what_they_wrote()
    {
        var stores = new SharedStore();
        using var host = new HeadlessHost(Recording(stores));
        host.Step(2);

        host.Quit().Restart();

        // Quitting reports a pause before the quit hook; the recorder's other lines are filtered
        // out.
        Assert.Equal(["paused", "quit"], trace.all.Where(l => l is "paused" or "quit"));
        Assert.Equal(1, host.store.GetInt("said goodbye"));
        // One open for the first start and one for the restart.
        Assert.Equal(2, stores.opens);
    }

    interface IPreferenceStoreFactory
    {
        Backlot.Engine.Storage.IPreferenceStore Open();
    }

    /// <summary>Stands for a folder on disk: every open sees what was committed to it.</summary>
    sealed class SharedStore : IPreferenceStoreFactory
    {
        readonly VolatileStore disk = new();
        public int opens;

        public Backlot.Engine.Storage.IPreferenceStore Open()
        {
            opens++;
            // Every open gets the same instance, so values outlive the runtime that wrote them.
            return disk;
        }
    }

    sealed class Recorder : Component
    {
        public Trace trace = null!;

        protected internal override void OnFrame()
        {
            var input = runtime.Input;
            var words = new List<string>();
            if (input.pointerPressed) words.Add("press");
            if (input.pointerReleased) words.Add("release");
            if (input.pointerHeld) words.Add("held");
            if (input.wheel != 0) words.Add($"wheel {input.wheel}");
            if (input.IsKeyHeld(Key.Escape)) words.Add($"key Escape held{(input.WasKeyPressed(Key.Escape) ? ", pressed" : "")}");
            var p = input.pointerPosition;
            // The position is added even without input, so each frame leaves a line; the key's
            // release frame reads just "30,60".
            words.Add(string.Create(CultureInfo.InvariantCulture, $"{p.X},{p.Y}"));
            trace.Add(string.Join(' ', words));
            // Counting on from the stored value makes the total run across restarts.
            runtime.store.SetInt("frames", runtime.store.GetInt("frames") + 1);
        }

        protected internal override void OnPauseChanged(bool paused) => trace.Add(paused ? "paused" : "resumed");

        protected internal override void OnQuit()
        {
            trace.Add("quit");
            // No further frame commits this value, so it survives only if quitting saves it.
            runtime.store.SetInt("said goodbye", 1);
        }
    }
}
