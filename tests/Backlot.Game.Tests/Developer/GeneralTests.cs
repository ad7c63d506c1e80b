/*
 * Drives a General with a virtual stick and checks its velocity, then spawns a Sidekick from a
 * template and compares positions. The axis is registered while the scene is built, and the test
 * feeds it by hand.
 */
using System.Numerics;
using Backlot.Engine.Input;
using Backlot.Engine.Physics;
using Backlot.Engine.Scenes;
using Backlot.Game.Tests.Toolkit;
using Backlot.Game.Toolkit.Bodies;

namespace Backlot.Game.Tests.Developer;

public class GeneralTests
{
    [Fact]
    public void The_stick_sets_full_speed_whatever_its_lean_stops_at_once_and_sidekicks_start_at_the_body()
    {
        General general = null!;
        var stickX = new VirtualAxis("Horizontal");
        using var game = new ToolkitGame(rt =>
        {
            rt.Services.Get<VirtualAxes>().Register(stickX);
            var sidekicks = new SceneObject("Sidekicks");
            var template = new SceneObject("Sidekick", sidekicks);
            template.AddComponent<Rigidbody>();
            template.AddComponent<Sidekick>();
            template.SetActive(false);
            var body = new SceneObject("General");
            body.AddComponent<Rigidbody>();
            // Spawning at the start is turned off so that the test can spawn after the body has
            // moved.
            general = body.AddComponent<General>(g =>
            {
                g.templateObject = template;
                g.rootTransform = sidekicks;
                g.spawnOnStart = false;
            });
        });

        stickX.Update(0.3f);
        game.Wait(0.2);
        // A lean of 0.3 already gives the full speed of 10: the stick sets just the direction.
        Assert.Equal(new Vector3(10, 0, 0), general.velocity);

        game.Wait(0.3);
        var sidekick = general.Spawn()!;
        // Shows that the body has left the origin. Otherwise the next comparison would also pass
        // for a sidekick spawned at zero.
        Assert.True(general.transform.position.X > 3);
        Assert.Equal(general.transform.position, sidekick.transform.position);

        stickX.Update(0);
        // A single step, so any gradual slowing down would fail.
        game.host.Step();
        Assert.Equal(Vector3.Zero, general.velocity);
    }
}
