using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Geometry;
using Backlot.Engine.Physics;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Toolkit.Effects;

/// <summary>Puts its object back as it was created (place, turn, scale, colour) every time it is disabled, and stills its body.</summary>
public sealed class ResetTransform : Component
{
    public Vector3 localPosition;
    public Quaternion localRotation;
    public Vector3 localScale;
    public Color color;

    bool hasColor;

    protected override void OnCreate()
    {
        localPosition = transform.localPosition;
        localRotation = transform.localRotation;
        localScale = transform.localScale;
        if (GetComponent<SpriteRenderer>() is { } s)
        {
            color = s.color;
            hasColor = true;
        }
        else if (GetComponent<MeshRenderer>()?.material is { } m && m.HasProperty("_Color"))
        {
            color = m.color;
            hasColor = true;
        }
    }

    protected override void OnHidden()
    {
        transform.localPosition = localPosition;
        transform.localRotation = localRotation;
        transform.localScale = localScale;
        if (GetComponent<Rigidbody>() is { } body) body.Sleep();
        else if (GetComponent<Rigidbody2D>() is { } body2D) body2D.Sleep();
        if (!hasColor) return;
        if (GetComponent<SpriteRenderer>() is { } s) s.color = color;
        else if (GetComponent<MeshRenderer>()?.material is { } m && m.HasProperty("_Color")) m.color = color;
    }
}

/// <summary>Removes a one-shot particle effect once it has finished: destroys it, or only switches it off for reuse.</summary>
public sealed class DisposableParticleSystem : Component
{
    public bool destroyWhenStopped;
    public ParticleEmitter? ps;

    protected override void OnCreate() => ps = GetComponent<ParticleEmitter>();

    protected override void OnFrame()
    {
        if (ps == null || ps.isPlaying || ps.aliveCount > 0) return;
        if (destroyWhenStopped) owner.Destroy();
        else ps.owner.SetActive(false);
    }
}

/// <summary>A marker that shows an object's sorting layer to the editor; it does nothing at run time.</summary>
public sealed class SortingLayerExposed : Component { }

/// <summary>Spins its object about z at <see cref="speed"/> degrees a second, through its 2D body when it has one.</summary>
public sealed class VxRotate2D : Component
{
    public bool playOnAwake = true;
    public float speed = 360f;
    public Rigidbody2D? body2D;
    public bool playing;

    protected override void OnCreate() => playing = playOnAwake;

    public void Play() => playing = true;

    public void Stop() => playing = false;

    protected override void OnFrame()
    {
        if (!playing) return;
        if (body2D != null) body2D.angularVelocity = speed;
        else transform.localRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, speed * (float)runtime.Clock.deltaTime * MathF.PI / 180f);
    }
}

/// <summary>Stacks its object's children <see cref="itemHeight"/> apart, every frame.</summary>
public sealed class ListVertical : Component
{
    public float itemHeight;

    public Vector3 GetPositionAt(int index) => new(0, itemHeight * index, 0);

    protected override void OnFrame()
    {
        var children = owner.children;
        for (int i = 0; i < children.Count; i++) children[i].transform.localPosition = GetPositionAt(i);
    }
}

/// <summary>Finds the mesh its object shows.</summary>
public sealed class MeshSaver : Component
{
    public Mesh? FindMesh() => GetComponent<MeshRenderer>()?.mesh;
}
