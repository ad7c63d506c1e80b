using System.Numerics;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Toolkit.Widgets;

/// <summary>
/// Copies a source's world place, turn or scale, when enabled and, with <see cref="syncAlways"/>, every frame. The
/// scale is matched in the world: its own local scale becomes what makes its world scale the source's.
/// </summary>
public class SyncTransform : Component
{
    public Transform? source;
    public bool syncAlways, syncPosition, syncScale, syncRotation;

    protected override void OnShown() => Sync();

    protected override void OnFrame()
    {
        if (syncAlways) Sync();
    }

    public virtual void Sync()
    {
        if (source == null) return;
        if (syncPosition) transform.position = source.position;
        if (syncRotation) transform.rotation = source.rotation;
        if (syncScale) transform.localScale = Matched(source.lossyScale, transform.parent?.lossyScale ?? Vector3.One, transform.localScale);
    }

    /// <summary>Per axis, the world scale wanted over the parent's; an axis the parent flattens to zero keeps its value.</summary>
    static Vector3 Matched(Vector3 world, Vector3 parent, Vector3 own) => new(
        parent.X != 0 ? world.X / parent.X : own.X,
        parent.Y != 0 ? world.Y / parent.Y : own.Y,
        parent.Z != 0 ? world.Z / parent.Z : own.Z);
}
