using System.Numerics;

namespace Backlot.Engine.Scenes;

/// <summary>Position, rotation and scale of a scene object, relative to its parent. World values are cached until something above changes.</summary>
public sealed class Transform
{
    Vector3 localPositionValue;
    Quaternion localRotationValue = Quaternion.Identity;
    Vector3 localScaleValue = Vector3.One;
    Matrix4x4 world = Matrix4x4.Identity;
    bool worldDirty = true;

    internal Transform(SceneObject owner) => this.owner = owner;

    public SceneObject owner { get; }
    public Transform? parent => owner.parent?.transform;

    public Vector3 localPosition { get => localPositionValue; set { localPositionValue = value; MarkDirty(); } }
    public Quaternion localRotation { get => localRotationValue; set { localRotationValue = value; MarkDirty(); } }
    public Vector3 localScale { get => localScaleValue; set { localScaleValue = value; MarkDirty(); } }

    /// <summary>
    /// Its scale is moving frame by frame (a panel's window scaling in): the pictures drawn under it may be put down
    /// from pixels kept at a size near their own for as long, and are painted anew at their size once it is off.
    /// </summary>
    public bool scaleInMotion { get; set; }

    /// <summary>Rotation as Euler angles in degrees (x pitch, y yaw, z roll), applied z, then x, then y.</summary>
    public Vector3 localEulerAngles
    {
        get => Angles.ToEuler(localRotationValue);
        set => localRotation = Angles.FromEuler(value);
    }

    public Matrix4x4 localToWorld
    {
        get
        {
            if (worldDirty)
            {
                var local = Matrix4x4.CreateScale(localScaleValue) * Matrix4x4.CreateFromQuaternion(localRotationValue) *
                            Matrix4x4.CreateTranslation(localPositionValue);
                world = parent is { } p ? local * p.localToWorld : local;
                worldDirty = false;
            }
            return world;
        }
    }

    public Vector3 position
    {
        get => localToWorld.Translation;
        set => localPosition = parent is { } p && Matrix4x4.Invert(p.localToWorld, out var inv) ? Vector3.Transform(value, inv) : value;
    }

    /// <summary>The world rotation: the local one applied first, then the parent's.</summary>
    public Quaternion rotation
    {
        get => parent is { } p ? p.rotation * localRotationValue : localRotationValue;
        set => localRotation = parent is { } p ? Quaternion.Inverse(p.rotation) * value : value;
    }

    public Vector3 eulerAngles { get => Angles.ToEuler(rotation); set => rotation = Angles.FromEuler(value); }

    public Vector3 lossyScale => parent is { } p ? localScaleValue * p.lossyScale : localScaleValue;

    public Vector3 forward => Vector3.Transform(Vector3.UnitZ, rotation);
    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);
    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, localToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(localToWorld, out var inv) ? Vector3.Transform(world, inv) : world;

    public void LookAt(Vector3 target)
    {
        var dir = target - position;
        if (dir.LengthSquared() < 1e-12f) return;
        rotation = Angles.LookRotation(Vector3.Normalize(dir), Vector3.UnitY);
    }

    /// <summary>Sets the three local values at once; the world values go stale only if one of them changed.</summary>
    internal void SetLocal(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        bool same = position == localPositionValue && rotation == localRotationValue && scale == localScaleValue;
        localPositionValue = position;
        localRotationValue = rotation;
        localScaleValue = scale;
        if (!same) MarkDirty();
    }

    internal void MarkDirty()
    {
        if (worldDirty) return;
        worldDirty = true;
        var children = owner.childList;
        for (int i = 0; i < children.Count; i++) children[i].transform.MarkDirty();
    }

    internal void ForceDirty()
    {
        worldDirty = false;
        MarkDirty();
    }
}
