/*
 * Builds developer scenes by name through Open and, where a scene needs it, runs frames or plays
 * input until there is something to show. Each public method returns with its scene still in that
 * state, so its last call decides what a drawing of the host catches.
 */
using System.Numerics;
using Backlot.Engine.Testing;
using Backlot.Game.Toolkit.Effects;
using Backlot.Game.Toolkit.Squad;
using Backlot.Game.Toolkit.Widgets;
using Backlot.TestScenes;

namespace Backlot.Dev.Gallery.Toolkit;

/// <summary>The toolkit's developer scenes, each caught a moment into its play (a glow lit, a ring shrinking, a bar hurt).</summary>
static class ToolkitSheets
{
    static void Open(HeadlessHost host, string name) => DevScenes.Find(name)!.build(host.runtime);

    public static void Joystick(HeadlessHost host) => Open(host, "joystick");

    public static void Drag(HeadlessHost host)
    {
        Open(host, "drag");
        // The pointer goes down and moves without a release, so the drag is still under way at the
        // end. On a 1000 by 500 screen it goes from (500, 290) to (700, 225).
        host.Step(2).Press(new Vector2(host.runtime.Screen.width / 2f, host.runtime.Screen.height * 0.58f)).Step(2)
            .Move(new Vector2(host.runtime.Screen.width * 0.7f, host.runtime.Screen.height * 0.45f)).Step(2);
    }

    public static void Followers(HeadlessHost host)
    {
        Open(host, "followers");
        host.RunFor(3);
    }

    public static void MapTiles(HeadlessHost host)
    {
        Open(host, "maptiles");
        host.RunFor(4);
    }

    public static void Paged(HeadlessHost host) => Open(host, "paged");

    public static void HealthBar(HeadlessHost host)
    {
        Open(host, "healthbar");
        host.Step(2);
        var bar = host.runtime.FindObjectOfType<HealthBar>()!;
        bar.Hurt(30);
        host.RunFor(0.8);
        // No frame runs here after the second hit, so the bar is left just as it lands.
        bar.Hurt(20);
    }

    public static void TapRing(HeadlessHost host)
    {
        Open(host, "tapring");
        host.Step(2);
        host.runtime.FindObjectOfType<Tap>()!.Show();
    }

    public static void Glow(HeadlessHost host)
    {
        Open(host, "glow");
        host.Step(2);
        foreach (var g in host.runtime.FindObjectsOfType<Glow>())
            if (g.owner.name == "Crate")
            {
                // The crate gets the pointer itself: its world position is projected to the
                // screen, and a frame runs to take the move in. The chair's glow is switched on by
                // a direct call.
                var p = Engine.Rendering.Camera.main!.WorldToScreenPoint(g.transform.position);
                host.Move(new Vector2(p.X, p.Y)).Step();
            }
            else if (g.owner.name == "DirectorChair") g.lightOn();
    }

    public static void Squad(HeadlessHost host)
    {
        Open(host, "squad");
        host.RunFor(4);
        host.runtime.FindObjectOfType<Player>()!.agent!.SetDestination(new Vector3(3, 0, 4));
        host.RunFor(2);
    }

    public static void Motion(HeadlessHost host)
    {
        Open(host, "motion");
        host.RunFor(2.2);
    }
}
