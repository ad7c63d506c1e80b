using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Motion;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Films;

public enum PathType { Linear, CatmullRom }

/// <summary>Which axes a path runs in: all three, the ground plane seen from above, or the upright plane seen from the side.</summary>
public enum PathMode { Full3D, TopDown2D, Sidescroller2D }

/// <summary>
/// Flies a small effect through a few points on a curve and reports its arrival. The points are in canvas units
/// (origin bottom left); the object is anchored at its canvas's bottom-left corner and turns along the path.
/// </summary>
public sealed class CurvyMove : Component
{
    public PathType pathType = PathType.CatmullRom;
    public PathMode pathMode = PathMode.TopDown2D;
    public Ease ease = Ease.InCubic;
    public float duration = 1.5f;
    public Tween? tween;
    Action? onComplete;

    public void Move(IReadOnlyList<Vector3>? points, Action? complete)
    {
        if (points == null || points.Count == 0) return;
        onComplete = complete;
        tween?.Kill();
        var path = new SplinePath(points, curved: pathType == PathType.CatmullRom);
        Place(path.start, Vector2.Zero);
        var last = path.start;
        tween = Tweens.Value(0f, 1f, duration, t =>
        {
            var at = path.PointAt(t);
            Place(at, new Vector2(at.X - last.X, at.Y - last.Y));
            last = at;
        }, owner).SetEase(ease).OnComplete(ReachedEnd);
    }

    void Place(Vector3 at, Vector2 heading)
    {
        if (GetComponent<UiRect>() is { } rect) rect.anchoredPosition = new Vector2(at.X, at.Y);
        else transform.localPosition = at;
        if (heading.LengthSquared() > 1e-6f)
            transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(heading.Y, heading.X));
    }

    void ReachedEnd()
    {
        tween = null;
        var done = onComplete;
        onComplete = null;
        done?.Invoke();
    }
}
