/*
 * Places the colliders once, on the first frame, from the main camera's world rectangle at that
 * moment; without a main camera they stay where they are.
 */
using Backlot.Engine.Physics;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Game.Core.Util;

namespace Backlot.Game.Toolkit.Bodies;

/// <summary>Puts four box colliders just outside the main camera's view, each moved inwards by its margin.</summary>
public sealed class ScreenBorder2D : Component
{
    public BoxCollider2D? left, right, bottom, top;
    public float marginLeft, marginRight, marginBottom, marginTop;

    protected override void OnFirstFrame()
    {
        if (Camera.main is not { } camera) return;
        var r = camera.GetScreenWorldRect();
        // Half the width puts the inner edge on the view's edge before the margin: xMin -5, width
        // 2 and margin 0.5 give a centre of -5.5.
        if (left != null) SetX(left, r.xMin - left.size.X / 2 + marginLeft);
        if (right != null) SetX(right, r.xMax + right.size.X / 2 - marginRight);
        if (bottom != null) SetY(bottom, r.yMin - bottom.size.Y / 2 + marginBottom);
        if (top != null) SetY(top, r.yMax + top.size.Y / 2 - marginTop);
    }

    static void SetX(BoxCollider2D c, float x) => c.transform.position = c.transform.position with { X = x };
    static void SetY(BoxCollider2D c, float y) => c.transform.position = c.transform.position with { Y = y };
}
