using System.Numerics;
using Backlot.Engine.Geometry;

namespace Backlot.Engine.Animation;

public enum EmitterShape { Cone, Sphere, Box }

/// <summary>Quads suit dust and confetti; diamonds read as sparkles.</summary>
public enum ParticleLook { Quad, Diamond }

/// <summary>A number of particles let out at once, <see cref="time"/> seconds into each emission cycle.</summary>
public readonly record struct ParticleBurst(float time, int count);

/// <summary>One particle's state, kept in a fixed array; a particle with no life left is a free slot.</summary>
struct Particle
{
    public Vector3 position;
    public Vector3 velocity;
    public float age;
    public float life;
    public float size;
    public float angle;
    public float spin;
    public Color tint;

    public readonly bool alive => age < life;
}
