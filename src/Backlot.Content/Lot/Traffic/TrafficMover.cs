using System.Numerics;
using Backlot.Engine.Scenes;

namespace Backlot.Content.Lot;

/// <summary>Drives its object along a straight lane at a steady speed; past the lane's end it wraps round to the start.</summary>
public sealed class TrafficMover : Component
{
    /// <summary>Unit direction of travel on the ground.</summary>
    public Vector3 direction = Vector3.UnitX;
    public float speed = 6;

    /// <summary>The lane's extent along <see cref="direction"/>, measured from the world origin.</summary>
    public float from = -150, to = 150;

    protected override void OnFrame()
    {
        var p = transform.localPosition;
        float along = Vector3.Dot(p, direction);
        float next = Wrap(along + speed * (float)runtime.Clock.deltaTime);
        transform.localPosition = p + direction * (next - along);
    }

    float Wrap(float s)
    {
        float length = to - from;
        if (length <= 0) return s;
        while (s > to) s -= length;
        while (s < from) s += length;
        return s;
    }
}
