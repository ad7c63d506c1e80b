/*
 * Pins down the order of the component hooks and what can be seen while they run. Probes write a
 * line such as lamp.create to the trace when a hook runs, tests add lines of their own between
 * calls, and comparing the whole list fixes both order and count. The order is create, enabled,
 * first, then a frame line for each step. Other tests cover copying by recipe and which finds see
 * inactive objects. The host comes first in each test, as objects made after it join its runtime.
 */
using Backlot.Engine.Scenes;
using Backlot.Engine.Testing;

namespace Backlot.Engine.Tests.Scenes;

/// <summary>A template stands whole before its hooks run, and all of them run inside the call that made it.</summary>
public class CreationTests
{
    readonly Trace trace = new();

    [Fact]
    public void A_template_is_built_whole_then_created_then_enabled_inside_Instantiate()
    {
        using var host = new HeadlessHost();
        var rt = host.runtime;
        rt.Resources.RegisterTemplate("Props/Lamp", () =>
        {
            var lamp = new SceneObject("Lamp");
            // This hook is set before Bulb is added, yet it finds Bulb with its setting made,
            // because hooks wait until the template's function has returned.
            lamp.Probe(trace, "lamp", p => p.onCreate = self =>
            {
                var bulb = self.owner.Find("Bulb")!.GetComponent<Probe>()!;
                trace.Add($"lamp sees bulb setting {bulb.setting}");
                trace.Add($"bulb findable by type: {rt.FindObjectOfType<ManagerProbe>() != null}");
            });
            new SceneObject("Bulb", lamp).Probe<ManagerProbe>(trace, "bulb", p => p.setting = 7);
            return lamp;
        });

        var made = rt.Resources.Instantiate("Props/Lamp");
        // Marks the end of the call, so a hook put off until later would stand after it in the
        // trace.
        trace.Add("returned");

        Assert.Equal(
            ["lamp.create", "lamp sees bulb setting 7", "bulb findable by type: True", "bulb.create", "lamp.enabled", "bulb.enabled", "returned"],
            trace.all);
        Assert.Equal("Props/Lamp", made!.recipe);
    }

    [Fact]
    public void A_creation_hook_may_instantiate_a_template_whose_hooks_all_run_inside_it()
    {
        using var host = new HeadlessHost();
        var rt = host.runtime;
        rt.Resources.RegisterTemplate("Managers/Sound", () =>
        {
            var o = new SceneObject("Sound");
            o.Probe<ManagerProbe>(trace, "sound");
            return o;
        });
        rt.Resources.RegisterTemplate("Managers/Game", () =>
        {
            var o = new SceneObject("Game");
            o.Probe<ManagerProbe>(trace, "game", p => p.onCreate = _ =>
            {
                // The inner call completes both of Sound's hooks before it returns, while Game
                // still waits for its own enabled hook.
                var sound = rt.Resources.Instantiate("Managers/Sound");
                trace.Add($"sound made, findable: {rt.FindObject("Sound") == sound}");
            });
            return o;
        });

        rt.Resources.Instantiate("Managers/Game");

        Assert.Equal(["game.create", "sound.create", "sound.enabled", "sound made, findable: True", "game.enabled"], trace.all);
    }

    [Fact]
    public void Settings_made_while_adding_a_component_even_switching_it_off_come_before_any_hook()
    {
        using var host = new HeadlessHost();
        var probe = new SceneObject("Sign").Probe(trace, "sign", p =>
        {
            // A component switched off here still gets its create hook. Enabled, first and frame
            // wait until it is switched on, so the first step adds nothing to the trace.
            p.enabled = false;
            p.setting = 3;
            p.onCreate = self => trace.Add($"created with {self.setting}, enabled {self.enabled}");
            trace.Add("configured");
        });
        host.Step();
        probe.enabled = true;
        host.Step();

        Assert.Equal(["configured", "sign.create", "created with 3, enabled False", "sign.enabled", "sign.first", "sign.frame"], trace.all);
    }

    [Fact]
    public void Copying_an_object_runs_its_recipe_again()
    {
        using var host = new HeadlessHost();
        var rt = host.runtime;
        int runs = 0;
        rt.Resources.RegisterTemplate("Props/Chair", () =>
        {
            runs++;
            return new SceneObject("Chair");
        });
        var first = rt.Resources.Instantiate("Props/Chair")!;
        // Moves the first chair, so a copy of its state would stand at 3, whereas a new run of the
        // recipe stands at zero.
        first.transform.localPosition = new System.Numerics.Vector3(3, 0, 0);

        var copy = rt.Resources.Copy(first)!;

        Assert.Equal(2, runs);
        Assert.NotSame(first, copy);
        Assert.Equal(System.Numerics.Vector3.Zero, copy.transform.localPosition);
        // An object built by hand has no recipe to run again, so there is no copy.
        Assert.Null(rt.Resources.Copy(new SceneObject("Hand made")));
        Assert.Null(rt.Resources.Instantiate("Props/Missing"));
    }

    [Fact]
    public void The_first_frame_hook_comes_after_the_callers_setup_once_and_before_the_first_frame()
    {
        using var host = new HeadlessHost();
        var probe = new SceneObject("Crew").Probe(trace, "crew", p => p.onFirstFrame = self => trace.Add($"setting {self.setting}"));
        // Set after create and enabled have run but before any step, which is early enough for the
        // first frame hook to see 42.
        probe.setting = 42;
        trace.Add("set up");

        host.Step(3);

        Assert.Equal(
            ["crew.create", "crew.enabled", "set up", "crew.first", "setting 42", "crew.frame", "crew.frame", "crew.frame"],
            trace.all);
    }

    /// <summary>
    /// The actor is made inactive by itself, through its parent, or by its component alone; the
    /// hooks must come out the same each way.
    /// </summary>
    public static TheoryData<string> SwitchOffs => ["object", "parent", "component"];

    [Theory]
    [MemberData(nameof(SwitchOffs))]
    public void Switched_off_before_its_first_frame_it_gets_that_hook_when_next_active(string how)
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject("Stage");
        var child = new SceneObject("Actor", parent);
        var probe = child.Probe(trace, "actor");
        Action<bool> set = how switch
        {
            "object" => child.SetActive,
            "parent" => parent.SetActive,
            _ => on => probe.enabled = on,
        };

        set(false);
        // Enabled ran when the actor was made, but it is off during these steps, so its first
        // frame hook is still owed.
        host.Step(3);
        Assert.Equal(["actor.create", "actor.enabled", "actor.disabled"], trace.all);

        trace.Clear();
        set(true);
        host.Step(2);
        Assert.Equal(["actor.enabled", "actor.first", "actor.frame", "actor.frame"], trace.all);

        // Going off and on between two steps tells disabled and enabled again, but the first frame
        // hook is already spent and does not come back.
        trace.Clear();
        set(false);
        set(true);
        host.Step();
        Assert.Equal(["actor.disabled", "actor.enabled", "actor.frame"], trace.all);
    }

    [Fact]
    public void Objects_inactive_in_their_tree_get_no_hooks_until_the_tree_is_active()
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject("Lot");
        // The parent is off before the child exists, so even create waits, unlike for an object
        // switched off after it was made.
        parent.SetActive(false);
        var child = new SceneObject("Studio", parent);
        child.Probe(trace, "studio");

        host.Step(2);
        Assert.True(child.activeSelf);
        Assert.False(child.activeInHierarchy);
        Assert.Empty(trace.all);

        parent.SetActive(true);
        host.Step();
        Assert.Equal(["studio.create", "studio.enabled", "studio.first", "studio.frame"], trace.all);
    }

    [Fact]
    public void Scene_wide_finds_see_active_objects_only_and_child_paths_see_inactive_ones()
    {
        using var host = new HeadlessHost();
        var rt = host.runtime;
        var canvas = new SceneObject("Canvas");
        var panel = new SceneObject("Panel", canvas);
        new SceneObject("Title", panel).Probe(trace, "title");
        panel.SetActive(false);

        Assert.Null(rt.FindObjectOfType<Probe>());
        Assert.Empty(rt.FindObjectsOfType<Probe>());
        Assert.Null(rt.FindObject("Canvas/Panel/Title"));
        Assert.Null(canvas.GetComponentInChildren<Probe>());

        // A path from an object goes through its children whether active or not, while the path
        // from the runtime above found nothing.
        Assert.Same(panel, canvas.Find("Panel"));
        Assert.NotNull(canvas.Find("Panel/Title"));
        Assert.NotNull(canvas.GetComponentInChildren<Probe>(includeInactive: true));

        panel.SetActive(true);
        Assert.NotNull(rt.FindObjectOfType<Probe>());
        Assert.NotNull(rt.FindObject("Canvas/Panel/Title"));
    }
}
