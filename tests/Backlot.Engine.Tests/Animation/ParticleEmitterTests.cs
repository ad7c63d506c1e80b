/*
 * Checks that a particle emitter keeps to its cap, draws through a mesh of its own and runs
 * without allocating. Fountain sets up the emitter with fixed numbers, and the tests step the
 * runtime and read the live count and the mesh's colours and version. The version shows whether
 * the mesh was written in a frame.
 */
using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;

namespace Backlot.Engine.Tests.Animation;

public sealed class ParticleEmitterTests
{
    readonly AnimTestRuntime game = new();

    ParticleEmitter Fountain(bool worldSpace)
    {
        var o = new SceneObject("Sparkles", runtime: game.runtime);
        o.transform.position = new Vector3(3, 0, 0);
        return o.AddComponent<ParticleEmitter>(e =>
        {
            e.rate = 40;
            e.bursts.Add(new ParticleBurst(0, 10));
            e.maxCount = 30;
            e.gravity = 4;
            e.spin = 90;
            e.worldSpace = worldSpace;
            e.palette = [Color.white, new Color(1, 0.8f, 0.2f)];
        });
    }

    [Fact]
    public void The_emitter_fills_its_own_unlit_mesh_up_to_its_cap_and_clear_empties_it()
    {
        var e = Fountain(worldSpace: true);
        game.Step(1);
        // The burst gives 10 and the rate 40 × 0.125 s = 5.
        Assert.Equal(15, e.aliveCount);                  // the burst and a frame's worth
        game.Step(4);
        // Four more frames would bring 20, making 35, but maxCount stops it at 30.
        Assert.Equal(30, e.aliveCount);
        var renderer = e.owner.GetComponent<MeshRenderer>()!;
        Assert.True(renderer.unlit);
        Assert.Same(e.particleMesh, renderer.mesh);
        // Two triangles for each of the 30 particles.
        Assert.Equal(60, renderer.mesh!.triangleCount);
        Assert.All(renderer.mesh.colors, c => Assert.True(c.a > 0));

        e.Stop();
        e.Clear();
        game.Step(1);
        Assert.Equal(0, e.aliveCount);
        // The mesh keeps its vertices when empty; they are hidden by an alpha of 0.
        Assert.All(renderer.mesh.colors, c => Assert.Equal(0f, c.a));

        // Empty, it leaves its blank mesh alone until particles live again.
        var version = renderer.mesh.version;
        game.Step(3);
        Assert.Equal(version, renderer.mesh.version);
        e.Play();
        game.Step(1);
        Assert.True(e.aliveCount > 0);
        Assert.Contains(renderer.mesh.colors, c => c.a > 0);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Steady_frames_allocate_nothing(bool worldSpace)
    {
        var e = Fountain(worldSpace);
        e.duration = 0.5f;
        // Lets the buffers fill and the code warm up before anything is measured.
        game.Step(20);
        var version = e.particleMesh!.version;
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(40);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // One write per frame proves the emitter was at work, so the zero above is not that of an
        // idle one.
        Assert.Equal(version + 40, e.particleMesh.version);
        Assert.True(e.aliveCount > 0);
    }
}
