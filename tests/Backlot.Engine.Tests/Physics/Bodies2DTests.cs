/*
 * Runs 2D physics in a headless host and checks contact messages and shape queries. The host is
 * created first in each test, and the objects made after it, though given no runtime, land in its
 * world. Box makes shapes without a body, Recorder logs in order the messages its object receives,
 * and the queries ask Physics2DWorld directly, with no step before them.
 */
using System.Numerics;
using Backlot.Engine.Physics;
using Backlot.Engine.Scenes;
using Backlot.Engine.Testing;

namespace Backlot.Engine.Tests.Physics;

public sealed class Bodies2DTests
{
    sealed class Recorder : Component, ICollision2DReceiver, ITrigger2DReceiver
    {
        public readonly List<string> log = new();
        public void OnCollisionEnter2D(Collision2D c) => log.Add("enter " + c.gameObject.name);
        /// <summary>
        /// Stay is told again and again while two shapes touch, so a repeat of the last line is
        /// dropped and a long rest leaves one entry.
        /// </summary>
        public void OnCollisionStay2D(Collision2D c) { if (log.Count == 0 || log[^1] != "stay " + c.gameObject.name) log.Add("stay " + c.gameObject.name); }
        public void OnCollisionExit2D(Collision2D c) => log.Add("exit " + c.gameObject.name);
        public void OnTriggerEnter2D(Collider2D other) => log.Add("trigger enter " + other.owner.name);
        public void OnTriggerStay2D(Collider2D other) { }
        public void OnTriggerExit2D(Collider2D other) => log.Add("trigger exit " + other.owner.name);
    }

    static SceneObject Box(string name, Vector2 at, Vector2 size, bool trigger = false)
    {
        var o = new SceneObject(name);
        o.transform.position = new Vector3(at, 0);
        // Size and trigger flag are set in the callback, so they are in place before the
        // collider's hooks run.
        o.AddComponent<BoxCollider2D>(b => { b.size = size; b.isTrigger = trigger; });
        return o;
    }

    [Fact]
    public void A_falling_body_passes_a_trigger_lands_on_the_floor_and_each_contact_phase_is_told_once()
    {
        using var host = new HeadlessHost();
        // Centre -0.5 and height 1 put the floor's top at 0, so a ball of radius 0.5 comes to rest
        // with its centre near 0.5.
        Box("Floor", new Vector2(0, -0.5f), new Vector2(20, 1));
        Box("Gate", new Vector2(0, 3), new Vector2(4, 0.5f), trigger: true);
        var ball = new SceneObject("Ball");
        ball.transform.position = new Vector3(0, 6, 0);
        ball.AddComponent<CircleCollider2D>(c => c.radius = 0.5f);
        var body = ball.AddComponent<Rigidbody2D>();
        var seen = ball.AddComponent<Recorder>();

        host.RunFor(3);

        Assert.Equal(["trigger enter Gate", "trigger exit Gate", "enter Floor", "stay Floor"], seen.log);
        Assert.InRange(ball.transform.position.Y, 0.4f, 0.6f);

        body.position = new Vector2(0, 10);
        host.Step(2);
        Assert.Equal("exit Floor", seen.log[^1]);
    }

    [Fact]
    public void Circle_and_ray_queries_find_shapes_by_layer_and_distance()
    {
        using var host = new HeadlessHost();
        var near = Box("Near", new Vector2(2, 0), Vector2.One);
        var far = Box("Far", new Vector2(5, 0), Vector2.One);
        far.layer = 8;
        var world = Physics2DWorld.Of(host.runtime);
        var found = new Collider2D[4];

        // Near begins at x = 1.5 and Far at 4.5, so radii of 1.6 and 4.6 reach just past each
        // edge.
        Assert.Equal(1, world.OverlapCircle(Vector2.Zero, 1.6f, found));
        Assert.Same(near, found[0].owner);
        Assert.Equal(2, world.OverlapCircle(Vector2.Zero, 4.6f, found));
        Assert.Equal(1, world.OverlapCircle(Vector2.Zero, 4.6f, found, 1 << 8));

        Assert.True(world.Raycast(Vector2.Zero, Vector2.UnitX, 10, out var hit));
        Assert.Same(near, hit.collider.owner);
        Assert.Equal(1.5f, hit.distance, 2);
        // The mask makes the ray pass Near, which is closer, and hit Far on layer 8.
        Assert.True(world.Raycast(Vector2.Zero, Vector2.UnitX, 10, out hit, 1 << 8));
        Assert.Same(far, hit.collider.owner);
        Assert.False(world.Raycast(Vector2.Zero, -Vector2.UnitX, 10, out _));

        // A moved static shape is found where it now stands.
        near.transform.position = new Vector3(0, 3, 0);
        Assert.Same(near, world.OverlapPoint(new Vector2(0, 3))?.owner);
    }
}
