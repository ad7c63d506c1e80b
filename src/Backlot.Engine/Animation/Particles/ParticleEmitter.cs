/*
 * Keeps a pool of particle slots and ages, moves and draws them. Once shown, the emitter is
 * ticked: Prepare fits pool and mesh to maxCount, Release lets new particles out through Bursts,
 * Emit and Spawn, the tick moves the live ones, and Write rebuilds the vertices. Slot i owns
 * vertices 4i to 4i + 3, so the index list is built once with the pool and a dead slot is
 * collapsed rather than removed. Particles are stored in world or object space as worldSpace says,
 * but the mesh hangs on the object, so Write converts where needed.
 */
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;

namespace Backlot.Engine.Animation;

/// <summary>
/// Lets out particles at a rate and in bursts, from a cone, sphere or box about its object's up axis, and draws them
/// as camera-facing quads or diamonds in one mesh of its own, rewritten in place each frame (nothing is allocated
/// once it runs). Particles live in the world or move with the object.
/// </summary>
public sealed class ParticleEmitter : Component, ITicking
{
    public float rate = 10f;
    public List<ParticleBurst> bursts = new();
    /// <summary>One emission cycle, for bursts and for a non-looping emitter's end.</summary>
    public float duration = 1f;
    public bool loop = true;
    public bool playOnEnable = true;

    public Vector2 lifetime = new(0.8f, 1.2f);
    public Vector2 speed = new(1f, 2f);
    public Vector2 startSize = new(0.08f, 0.14f);
    /// <summary>Size multipliers at birth, half life and death.</summary>
    public Vector3 sizeOverLife = new(1f, 1f, 0f);
    public Color startColour = Color.white;
    public Color endColour = Color.white.WithAlpha(0);
    /// <summary>When set, each particle's colour is one of these (confetti), times the colour over life.</summary>
    public Color[]? palette;
    /// <summary>Acceleration downwards, in units a second squared.</summary>
    public float gravity;
    /// <summary>Greatest turn a second, in degrees, either way.</summary>
    public float spin;

    public EmitterShape shape = EmitterShape.Cone;
    public float coneAngle = 25f;
    public float radius = 0.1f;
    public Vector3 boxSize = Vector3.One;
    public ParticleLook look = ParticleLook.Diamond;
    /// <summary>
    /// Taken as at least 1. A change rebuilds pool and mesh at the next tick or Emit, and the
    /// particles then alive are lost.
    /// </summary>
    public int maxCount = 64;
    /// <summary>
    /// Read at spawn, tick and write alike. Stored positions are not converted when it changes, so
    /// set it while no particle lives.
    /// </summary>
    public bool worldSpace = true;

    Particle[] particles = [];
    Mesh? mesh;
    /// <summary>
    /// Seconds into the cycle, and the part of a particle carried between ticks. At rate 10 and
    /// 0.016 s a tick, 0.16 is added each time: the seventh tick reaches 1.12, lets one out and
    /// keeps 0.12.
    /// </summary>
    float cycleTime, owed;
    // The mesh was last written with no particle alive, so writing it again while none lives changes nothing.
    bool meshBlank;

    public bool isPlaying { get; private set; }
    public int aliveCount { get; private set; }
    public Mesh? particleMesh => mesh;

    /// <summary>
    /// Restarts the cycle, so bursts timed at 0 fire again; particles already alive stay.
    /// </summary>
    public void Play()
    {
        isPlaying = true;
        cycleTime = 0;
        owed = 0;
    }

    /// <summary>Lets no more out; those alive live their lives.</summary>
    public void Stop() => isPlaying = false;

    public void Clear()
    {
        for (int i = 0; i < particles.Length; i++) particles[i].life = 0;
        aliveCount = 0;
        // With none alive the axes reach no vertex, so any pair will do. Writing here blanks the
        // mesh without waiting for a tick.
        if (mesh != null) Write(Vector3.UnitX, Vector3.UnitY);
    }

    protected internal override void OnCreate() => Prepare();

    protected internal override void OnShown()
    {
        ParticleTicks.Of(runtime).Add(this);
        if (playOnEnable) Play();
    }

    protected internal override void OnHidden() => ParticleTicks.Of(runtime).Remove(this);

    /// <summary>Lets out <paramref name="count"/> particles now, free slots allowing.</summary>
    public void Emit(int count)
    {
        Prepare();
        var m = transform.localToWorld;
        // The slot index runs on across the whole count, so one call passes over the pool at most
        // once.
        for (int i = 0, slot = 0; i < count; i++)
        {
            while (slot < particles.Length && particles[slot].alive) slot++;
            // A full pool drops the rest of the count; nothing is queued for later.
            if (slot >= particles.Length) return;
            Spawn(ref particles[slot], m);
        }
    }

    void Prepare()
    {
        int n = Math.Max(1, maxCount);
        if (particles.Length == n) return;
        particles = new Particle[n];
        var quads = new int[n * 6];
        for (int i = 0; i < n; i++)
        {
            int v = i * 4, k = i * 6;
            // Two triangles share the diagonal from the first corner to the third: slot 1 gets 4,
            // 5, 6 and 4, 6, 7.
            quads[k] = v; quads[k + 1] = v + 1; quads[k + 2] = v + 2;
            quads[k + 3] = v; quads[k + 4] = v + 2; quads[k + 5] = v + 3;
        }
        mesh = new Mesh(new Vector3[n * 4], new Vector3[n * 4], new Color[n * 4], quads);
        // Makes the next drawn tick write the new mesh even if nothing is alive.
        meshBlank = false;
        // A renderer already on the object is taken over and its mesh replaced.
        var renderer = owner.GetComponent<MeshRenderer>() ?? owner.AddComponent<MeshRenderer>();
        renderer.mesh = mesh;
        renderer.unlit = true;
        renderer.castShadows = false;
        renderer.receiveShadows = false;
    }

    void ITicking.Tick(Runtime r)
    {
        Prepare();
        float dt = (float)r.Clock.deltaTime;
        // Comes before the loop below, so new particles age and move by this tick's full step.
        if (isPlaying) Release(dt);
        var fall = new Vector3(0, -gravity * dt, 0);
        // Gravity points down in the world, so for particles kept in object space it is turned
        // into that space, following the object's present tilt.
        if (!worldSpace && gravity != 0 && Matrix4x4.Invert(transform.localToWorld, out var inverse))
            fall = Vector3.TransformNormal(fall, inverse);
        int alive = 0;
        for (int i = 0; i < particles.Length; i++)
        {
            ref var p = ref particles[i];
            if (!p.alive) continue;
            p.age += dt;
            // Ageing may just have ended this one; it is then neither moved nor counted.
            if (!p.alive) continue;
            p.velocity += fall;
            p.position += p.velocity * dt;
            p.angle += p.spin * dt;
            alive++;
        }
        aliveCount = alive;
        // Particles live on while nothing is drawn. After the last one dies, one more write is let
        // through to wipe its quad.
        if (!r.drawn || (alive == 0 && meshBlank)) return;
        var (right, up) = CameraAxes(r);
        Write(right, up);
    }

    void Release(float dt)
    {
        float before = cycleTime;
        cycleTime += dt;
        // Each span includes its start but not its end, so adjoining ticks never fire a burst
        // twice. With duration 1, a step of 0.1 from 0.95 covers 0.95 to 1 here and, on a loop, 0
        // to 0.05 after the wrap.
        Bursts(before, MathF.Min(cycleTime, duration));
        owed += rate * dt;
        int whole = (int)owed;
        owed -= whole;
        if (whole > 0) Emit(whole);
        if (cycleTime < duration) return;
        if (!loop) { isPlaying = false; return; }
        cycleTime -= duration;
        Bursts(0, cycleTime);
    }

    void Bursts(float from, float to)
    {
        for (int i = 0; i < bursts.Count; i++)
            if (bursts[i].time >= from && bursts[i].time < to) Emit(bursts[i].count);
    }

    void Spawn(ref Particle p, Matrix4x4 toWorld)
    {
        var random = runtime.Random;
        Vector3 dir, at;
        switch (shape)
        {
            case EmitterShape.Sphere:
                dir = RandomDirection();
                at = dir * radius * random.value;
                break;
            case EmitterShape.Box:
                at = new Vector3(random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f)) * boxSize;
                dir = Vector3.UnitY;
                break;
            default:
                float tilt = random.Range(0f, coneAngle) * MathF.PI / 180f;
                float turn = random.Range(0f, MathF.Tau);
                dir = new Vector3(MathF.Sin(tilt) * MathF.Cos(turn), MathF.Cos(tilt), MathF.Sin(tilt) * MathF.Sin(turn));
                // The offset leans the same way as the direction, so particles spread outwards
                // from the start. A 25 degree tilt with radius 0.1 starts about 0.042 from the
                // axis.
                at = new Vector3(dir.X, 0, dir.Z) * radius;
                break;
        }
        var velocity = dir * random.Range(speed.X, speed.Y);
        if (worldSpace)
        {
            at = Vector3.Transform(at, toWorld);
            // Leaves out the object's position but keeps its scale, so a larger object throws
            // faster.
            velocity = Vector3.TransformNormal(velocity, toWorld);
        }
        p.position = at;
        p.velocity = velocity;
        p.age = 0;
        // The floor keeps life above zero, as Write divides by it.
        p.life = MathF.Max(0.01f, random.Range(lifetime.X, lifetime.Y));
        p.size = random.Range(startSize.X, startSize.Y);
        p.angle = random.Range(0f, MathF.Tau);
        p.spin = random.Range(-spin, spin) * MathF.PI / 180f;
        p.tint = palette is { Length: > 0 } ? palette[random.Range(0, palette.Length)] : Color.white;
    }

    Vector3 RandomDirection()
    {
        var random = runtime.Random;
        // Even steps of height cover equal areas of a sphere, so directions do not crowd at the
        // poles.
        float y = random.Range(-1f, 1f);
        float a = random.Range(0f, MathF.Tau);
        float s = MathF.Sqrt(1 - y * y);
        return new Vector3(s * MathF.Cos(a), y, s * MathF.Sin(a));
    }

    /// <summary>The main camera's right and up axes, in the space the particles live in.</summary>
    (Vector3 right, Vector3 up) CameraAxes(Runtime r)
    {
        var camera = r.Services.Find<CameraRegistry>()?.main;
        Vector3 right = camera?.transform.right ?? Vector3.UnitX, up = camera?.transform.up ?? Vector3.UnitY;
        return (right, up);
    }

    void Write(Vector3 right, Vector3 up)
    {
        var m = mesh!;
        var pos = m.positions;
        var col = m.colors;
        var nor = m.normals;
        Matrix4x4 toLocal = Matrix4x4.Identity;
        bool convert = worldSpace && Matrix4x4.Invert(transform.localToWorld, out toLocal);
        if (!convert && !worldSpace && Matrix4x4.Invert(transform.localToWorld, out var inverse))
        {
            // The inverse also undoes the object's scale, so quads keep their size in the world.
            right = Vector3.TransformNormal(right, inverse);
            up = Vector3.TransformNormal(up, inverse);
        }
        else if (convert)
        {
            right = Vector3.TransformNormal(right, toLocal);
            up = Vector3.TransformNormal(up, toLocal);
        }
        var facing = Vector3.Cross(up, right);
        if (facing.LengthSquared() > 1e-12f) facing = Vector3.Normalize(facing);
        bool diamond = look == ParticleLook.Diamond;
        meshBlank = true;
        for (int i = 0; i < particles.Length; i++)
        {
            ref var p = ref particles[i];
            int v = i * 4;
            if (!p.alive)
            {
                // Corners at one point make triangles of no area, so the indices can stay.
                pos[v] = pos[v + 1] = pos[v + 2] = pos[v + 3] = Vector3.Zero;
                col[v] = col[v + 1] = col[v + 2] = col[v + 3] = Color.clear;
                continue;
            }
            meshBlank = false;
            float t = p.age / p.life;
            // Two straight runs meet at half life. With the default (1, 1, 0), t = 0.75 gives 0.5.
            float k = t < 0.5f ? Lerp(sizeOverLife.X, sizeOverLife.Y, t * 2) : Lerp(sizeOverLife.Y, sizeOverLife.Z, t * 2 - 1);
            float half = p.size * k * 0.5f;
            float c = MathF.Cos(p.angle) * half, s = MathF.Sin(p.angle) * half;
            var a = right * c + up * s;
            var b = up * c - right * s;
            var centre = convert ? Vector3.Transform(p.position, toLocal) : p.position;
            if (diamond)
            {
                // Longer along b than a: a half size of 0.05 spans 0.14 by 0.08.
                pos[v] = centre + b * 1.4f; pos[v + 1] = centre + a * 0.8f; pos[v + 2] = centre - b * 1.4f; pos[v + 3] = centre - a * 0.8f;
            }
            else
            {
                pos[v] = centre - a + b; pos[v + 1] = centre + a + b; pos[v + 2] = centre + a - b; pos[v + 3] = centre - a - b;
            }
            var colour = Color.LerpUnclamped(startColour, endColour, t) * p.tint;
            col[v] = col[v + 1] = col[v + 2] = col[v + 3] = colour;
            nor[v] = nor[v + 1] = nor[v + 2] = nor[v + 3] = facing;
        }
        m.MarkChanged();
    }

    static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
