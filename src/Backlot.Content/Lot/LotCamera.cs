using System.Numerics;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;

namespace Backlot.Content.Lot;

/// <summary>
/// The lot's camera: orthographic, yaw 0, pitched down 50 degrees from a height of 70. Its size stays between
/// <see cref="MinSize"/> and <see cref="MaxSize"/> and the ground point it looks at inside <see cref="FocusMin"/> to
/// <see cref="FocusMax"/>; the scenery reaches past every view those limits allow.
/// </summary>
public static class LotCamera
{
    public const float Pitch = 50, Height = 70;
    public const float DefaultSize = 19, MinSize = 14, MaxSize = 34;
    /// <summary>Where a new lot's camera first looks, and how far out: the first plots and the main building.</summary>
    public static readonly Vector3 Opening = new(-17, 0, -1);
    public const float OpeningSize = 32;
    /// <summary>
    /// How near a grown lot opens, and how far south of its column's middle it looks: a sound stage fills the middle of
    /// the view between the interface's button columns, and the column's two stages sit clear of its top bar and of the
    /// release strip at the foot.
    /// </summary>
    public const float StudiosSize = 22, StudiosFocusZ = -16;
    public static readonly Vector2 FocusMin = new(-36, -40), FocusMax = new(36, 36);

    /// <summary>How far south of its focus the camera sits.</summary>
    public static float Back => Height / MathF.Tan(Pitch * MathF.PI / 180);

    /// <summary>The camera position that looks at <paramref name="focus"/> on the ground.</summary>
    public static Vector3 PositionFor(Vector3 focus) => new(focus.X, Height, focus.Z - Back);

    /// <summary>
    /// Where the camera first looks on a lot in <paramref name="state"/>: with no sound stage bought, <see cref="Opening"/>;
    /// after, the column of stages (west or east) holding more of the bought ones, the newest's on a tie.
    /// </summary>
    public static (Vector3 focus, float size) StartView(LotState state)
    {
        int west = 0, east = 0, newest = 0;
        foreach (var studio in LotAreas.Studios)
        {
            if (!state.IsUnlocked(studio)) continue;
            if (LotPlan.Of(studio).at.X < 0) west++;
            else east++;
            newest = studio;
        }
        if (newest == 0) return (Opening, OpeningSize);
        bool westward = west > east || (west == east && LotPlan.Of(newest).at.X < 0);
        float x = LotPlan.Of(westward ? LotAreas.Studio1 : LotAreas.Studio2).at.X;
        return (new Vector3(x, 0, StudiosFocusZ), StudiosSize);
    }

    public static Camera Build(Vector3 focus, float size = DefaultSize)
    {
        var o = new SceneObject("Main Camera") { tag = "MainCamera" };
        o.transform.localPosition = PositionFor(focus);
        o.transform.localEulerAngles = new Vector3(Pitch, 0, 0);
        return o.AddComponent<Camera>(c =>
        {
            c.orthographicSize = size;
            c.nearClip = 1;
            c.farClip = 260;
            c.clearColor = LotPalette.Grass;
        });
    }

    public static void Aim(Camera camera, Vector3 focus, float size)
    {
        camera.transform.position = PositionFor(focus);
        camera.orthographicSize = size;
    }
}
