/*
 * Checks components that move, push, frame or retire a scene object, by stepping the runtime by
 * hand and reading the object afterwards. Each test sets its components up inside AddComponent and
 * then runs just enough frames for them to act. The expected numbers follow from the frame length,
 * the camera's size and the colliders' sizes, so changing one of these means working out the
 * others again.
 */
using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Physics;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Game.Tests.Core;
using Backlot.Game.Toolkit.Bodies;
using Backlot.Game.Toolkit.Effects;

namespace Backlot.Game.Tests.Toolkit.Motion;

public sealed class BodyComponentTests
{
    [Theory]
    [InlineData(false, true, 10f, 5f)]
    [InlineData(true, true, 5.5f, 3f)]
    [InlineData(true, false, 5.5f, 1f)]
    public void A_follower_keeps_its_offset_on_the_axes_it_follows(bool smooth, bool followY, float x, float y)
    {
        using var t = new TestRuntime();
        var target = new SceneObject("Target");
        var o = new SceneObject("Follower");
        o.transform.position = new Vector3(1, 1, 0);
        var f = o.AddComponent<Follower>(f => { f.target = target.transform; f.smooth = smooth; f.followY = followY; f.speed = 10; });
        // Has to run before the target moves: the offset is taken from where the two stand now,
        // (1, 1, 0) less the origin.
        t.runtime.Frame(0.05);
        target.transform.position = new Vector3(9, 4, 0);
        t.runtime.Frame(0.05);
        // The goal is (9 + 1, 4 + 1) = (10, 5). Smoothing covers speed times frame time, 10 * 0.05
        // = 0.5 of the way: x goes from 1 to 5.5 and y from 1 to 3. An axis not followed stays at
        // 1.
        Assert.Equal(new Vector3(x, y, 0), o.transform.position);
        Assert.Equal(new Vector3(1, 1, 0), f.offset);
    }

    [Fact]
    public void A_force_written_as_json_pushes_the_body_and_the_border_sits_just_outside_the_view()
    {
        using var t = new TestRuntime();
        var camera = new SceneObject("Cam") { tag = "MainCamera" }.AddComponent<Camera>(c => c.orthographicSize = 5);
        camera.transform.position = new Vector3(0, 0, -10);
        var ball = new SceneObject("Ball");
        ball.AddComponent<CircleCollider2D>();
        // Without gravity, the velocity comes from the added force alone.
        var body = ball.AddComponent<Rigidbody2D>(b => b.gravityScale = 0);
        var adder = ball.AddComponent<ForceAdder2D>();
        adder.AddForce("{\"force\":{\"x\":0,\"y\":5},\"mode\":1}");
        // No frame has run in between: in this mode the force changes the velocity at once, by
        // force over mass.
        Assert.Equal(5f / body.mass, body.velocity.Y, 3);
        Assert.Contains("\"y\":5", new ForceAdder2D.ForceParam { force = new Vector2(0, 5) }.ToString());

        var border = new SceneObject("Border");
        var left = new SceneObject("Left", border).AddComponent<BoxCollider2D>(b => b.size = new Vector2(1, 20));
        var top = new SceneObject("Top", border).AddComponent<BoxCollider2D>(b => b.size = new Vector2(20, 2));
        border.AddComponent<ScreenBorder2D>(s => { s.left = left; s.top = top; s.marginLeft = 0.5f; });
        t.runtime.Frame(0.05);
        float halfWidth = 5 * camera.aspect;
        // Left's centre lies half its width, 0.5, outside the view's edge, and the margin of 0.5
        // brings it back onto the edge.
        Assert.Equal(-halfWidth, left.transform.position.X, 3);
        // Half the view's height plus half the collider's: 5 + 2 / 2 = 6.
        Assert.Equal(6f, top.transform.position.Y, 3);
        Assert.Equal(0f, top.transform.position.X);
    }

    [Fact]
    public void A_finished_effect_is_switched_off_for_reuse_or_destroyed_when_asked()
    {
        using var t = new TestRuntime();
        SceneObject Burst(bool destroy)
        {
            var o = new SceneObject("Burst");
            o.AddComponent<ParticleEmitter>(p => { p.loop = false; p.duration = 0.2f; p.lifetime = new Vector2(0.2f, 0.3f); });
            o.AddComponent<DisposableParticleSystem>(d => d.destroyWhenStopped = destroy);
            return o;
        }
        var reused = Burst(false);
        var gone = Burst(true);
        // 1.5 s in all, well past the 0.2 s of emission plus the longest particle life of 0.3 s.
        for (int i = 0; i < 30; i++) t.runtime.Frame(0.05);
        Assert.False(reused.activeSelf);
        Assert.False(reused.destroyed);
        Assert.True(gone.destroyed);
    }
}
