/*
 * Tests two kinds of shared component: BaseManager, which stays alive across scene loads, and
 * Singleton, which belongs to its scene. Small nested classes count their hook calls, and scenes
 * are registered as builder functions whose order of creation decides who asks for an instance
 * first. The main rule under test is that an instance requested early is set up before it is
 * returned, and is not set up again when its own hook runs later.
 */
using Backlot.Engine.Scenes;
using Backlot.Game.Core.Managers;

namespace Backlot.Game.Tests.Core.Managers;

public class ManagerTests
{
    /// <summary>
    /// Counts set-ups and frames per instance, so a second set-up or a missing frame shows up as a
    /// wrong number.
    /// </summary>
    sealed class Audio : BaseManager<Audio>
    {
        public int initialized, frames;
        public override void Initialize() { base.Initialize(); initialized++; }
        protected override void OnFrame() => frames++;
    }

    /// <summary>Asks for the audio manager from its own start-up, before the audio objects' hooks have run.</summary>
    sealed class Boot : BaseManager<Boot>
    {
        /// <summary>
        /// Both values are captured during start-up. Reading the count later would not show whether
        /// Audio was ready at the moment it was asked for.
        /// </summary>
        public Audio? seen;
        public int seenInitialized;
        public override void Initialize()
        {
            seen = Audio.instance;
            seenInitialized = seen!.initialized;
        }
    }

    /// <summary>Asks for the panels singleton from its creation hook, before the panels object's own hook ran.</summary>
    sealed class PanelAsker : Component
    {
        /// <summary>
        /// Starts at -1 so that a hook that never ran differs from one that found zero creations.
        /// </summary>
        public int createdWhenAsked = -1;
        protected override void OnCreate() => createdWhenAsked = Panels.instance!.created;
    }

    sealed class Panels : Singleton<Panels>
    {
        public int created;
        protected override void OnCreated() => created++;
    }

    [Fact]
    public void A_manager_placed_twice_and_asked_for_early_initialises_once_and_its_twin_never_runs_a_frame()
    {
        using var t = new TestRuntime();
        t.runtime.Scenes.Register("Home", () =>
        {
            // Boot is created first, so its request comes before either Audio object has run its
            // own start-up.
            new SceneObject("Boot").AddComponent<Boot>();
            new SceneObject("Audio A").AddComponent<Audio>();
            new SceneObject("Audio B").AddComponent<Audio>();
        });
        t.runtime.Scenes.LoadNow("Home");
        t.runtime.Frame(1 / 60.0);
        t.runtime.Frame(1 / 60.0);

        var boot = Boot.instance!;
        Assert.Same(boot.seen, Audio.instance);
        Assert.Equal(1, boot.seenInitialized);
        Assert.Equal(1, Audio.instance!.initialized);
        // Two frames ran and the count is exactly two, so the early request neither lost a frame
        // nor added one.
        Assert.Equal(2, Audio.instance.frames);
        Assert.Equal("Audio A", Audio.instance.owner.name);
        // The later twin is removed together with its whole object, not merely disabled.
        Assert.Single(t.runtime.FindObjectsOfType<Audio>());
        Assert.Null(t.runtime.FindObject("Audio B"));
    }

    [Fact]
    public void A_requested_manager_is_made_from_its_template_once_and_survives_scene_loads()
    {
        using var t = new TestRuntime();
        int built = 0;
        t.runtime.Resources.RegisterTemplate("Audio", () => { built++; var o = new SceneObject("Audio"); o.AddComponent<Audio>(); return o; });
        t.runtime.Scenes.Register("Next", () => new SceneObject("Set"));
        // Asked twice on purpose: if the question itself created the manager, the second answer
        // would be false.
        Assert.True(Audio.HaveBeenDestroyedOrHaveNotInstantiated());
        Assert.True(Audio.HaveBeenDestroyedOrHaveNotInstantiated());

        var audio = Audio.instance!;
        Assert.Equal(1, audio.initialized);
        Assert.Same(audio, Audio.instance);
        Assert.Equal("Audio", audio.owner.name);
        // Loading another scene must neither destroy the manager nor build a second one from the
        // template, so both counters stay at 1.
        t.runtime.Scenes.LoadNow("Next");
        Assert.Same(audio, Audio.instance);
        Assert.Equal((1, 1), (built, audio.initialized));
        Assert.False(Audio.HaveBeenDestroyedOrHaveNotInstantiated());
    }

    [Fact]
    public void A_manager_with_no_object_and_no_template_warns_on_every_request()
    {
        using var t = new TestRuntime();
        Assert.Null(Audio.instance);
        Assert.Null(Audio.instance);
        // The failed lookup is not remembered: two requests give two warnings.
        Assert.Equal(2, t.log.lines.Count(l => l.text == "Cannot find manager instance of Audio in scene or resources"));
    }

    [Fact]
    public void A_scene_singleton_follows_the_scene_and_runs_its_creation_hook_before_an_early_request_returns()
    {
        using var t = new TestRuntime();
        PanelAsker? asker = null;
        t.runtime.Scenes.Register("A", () =>
        {
            // The asker is built before the panels, so its hook requests an instance whose own
            // hook has not run yet.
            asker = new SceneObject("Asker").AddComponent<PanelAsker>();
            new SceneObject("Panels").AddComponent<Panels>();
        });
        t.runtime.Scenes.Register("B", () => new SceneObject("Panels").AddComponent<Panels>());
        t.runtime.Scenes.LoadNow("A");
        var early = Panels.instance!;
        // The first 1 shows the hook ran before the early request returned; the second shows it
        // did not run again at its normal time.
        Assert.Equal((1, 1), (asker!.createdWhenAsked, early.created));

        // Scene B brings its own panels, and the instance must switch to them instead of holding
        // on to the destroyed ones.
        t.runtime.Scenes.LoadNow("B");
        var next = Panels.instance!;
        Assert.NotSame(early, next);
        Assert.Equal(1, next.created);
        t.runtime.Scenes.Register("Empty", () => { });
        t.runtime.Scenes.LoadNow("Empty");
        Assert.Null(Panels.instance);
        Assert.True(t.Logged("Cannot find singleton instance of Panels in scene or resources"));
    }
}
