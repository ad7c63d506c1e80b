/*
 * Turns a box or circle sized in object units into an Aether shape for a body and into half
 * extents along the world axes. Both classes read the object's world scale on each call, and their
 * setters store the value before calling Changed(). Sizes take the absolute scale, so a mirrored
 * object keeps a positive size.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Backlot.Engine.Physics;

/// <summary>A rectangle of <see cref="size"/> (object units, scaled by the object), centred on the offset.</summary>
public sealed class BoxCollider2D : Collider2D
{
    Vector2 sizeValue = Vector2.One;

    public Vector2 size
    {
        get => sizeValue;
        set { sizeValue = value; Changed(); }
    }

    internal override Vector2 WorldHalfExtents()
    {
        var s = transform.lossyScale;
        var half = new Vector2(MathF.Abs(sizeValue.X * s.X), MathF.Abs(sizeValue.Y * s.Y)) / 2;
        float a = Physics2DWorld.AngleOf(transform) * MathF.PI / 180f;
        float c = MathF.Abs(MathF.Cos(a)), sn = MathF.Abs(MathF.Sin(a));
        // The half extents of the upright box around the turned one: half (2, 1) at 90 degrees has
        // c = 0 and sn = 1, giving (1, 2).
        return new Vector2(half.X * c + half.Y * sn, half.X * sn + half.Y * c);
    }

    internal override Shape MakeShape(Vector2 centerInBody, float angleInBody)
    {
        var s = transform.lossyScale;
        // The floor of 0.001 keeps a zero size or scale from making a rectangle without area.
        float w = MathF.Max(0.001f, MathF.Abs(sizeValue.X * s.X)), h = MathF.Max(0.001f, MathF.Abs(sizeValue.Y * s.Y));
        var vertices = PolygonTools.CreateRectangle(w / 2, h / 2, new AVector2(centerInBody.X, centerInBody.Y), angleInBody);
        return new PolygonShape(vertices, 1f);
    }
}

/// <summary>A circle of <see cref="radius"/> (object units, scaled by the larger of the object's x and y scale).</summary>
public sealed class CircleCollider2D : Collider2D
{
    float radiusValue = 0.5f;

    public float radius
    {
        get => radiusValue;
        set { radiusValue = value; Changed(); }
    }

    float WorldRadius()
    {
        var s = transform.lossyScale;
        return MathF.Max(0.001f, radiusValue * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y)));
    }

    internal override Vector2 WorldHalfExtents() => new(WorldRadius());

    /// <summary>
    /// The angle is unused because turning a circle about its centre changes nothing.
    /// </summary>
    internal override Shape MakeShape(Vector2 centerInBody, float angleInBody) =>
        new CircleShape(WorldRadius(), 1f) { Position = new AVector2(centerInBody.X, centerInBody.Y) };
}
