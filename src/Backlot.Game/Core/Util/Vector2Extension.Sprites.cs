using System.Numerics;
using Backlot.Engine.Physics;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Core.Util;

public static partial class Vector2Extension
{
    /// <summary>
    /// Of the 2D colliders holding the point whose objects draw a sprite, the transform of the one drawn on top
    /// (highest sorting order; the first found on a tie), or none.
    /// </summary>
    public static Transform? GetTopMostHitSprite(this Vector2 position, int layerMask = Layers.Everything)
    {
        var hits = new List<Collider2D>();
        Physics2DWorld.Of(CoreServices.runtime).OverlapPointAll(position, hits, layerMask);
        SpriteRenderer? top = null;
        foreach (var c in hits)
            if (c.GetComponent<SpriteRenderer>() is { } s && (top == null || s.sortingOrder > top.sortingOrder)) top = s;
        return top?.transform;
    }
}

/// <summary>A radial push for a 2D body, as an explosion gives it.</summary>
public static class Rigidbody2DExtension
{
    public static void AddExplosionForce(this Rigidbody2D body, float explosionForce, Vector3 explosionPosition, float explosionRadius) =>
        body.AddExplosionForce(explosionForce, explosionPosition, explosionRadius, ForceMode2D.Force);

    /// <summary>Strongest at the centre, falling to nothing at the radius; a body at the centre itself gets no push.</summary>
    public static void AddExplosionForce(this Rigidbody2D body, float explosionForce, Vector3 explosionPosition, float explosionRadius, ForceMode2D mode)
    {
        var d = new Vector3(body.position, body.transform.position.Z) - explosionPosition;
        float f = explosionRadius > 0 ? 1 - d.Length() / explosionRadius : 0;
        if (f <= 0 || d.LengthSquared() == 0) return;
        var push = Vector3.Normalize(d) * explosionForce * f;
        body.AddForce(new Vector2(push.X, push.Y), mode);
    }
}
