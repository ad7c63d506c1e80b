using System.Numerics;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;

namespace Backlot.Content.Lot;

/// <summary>
/// The lot's camera: orthographic, from a height of 70, turned <see cref="Yaw"/> degrees so it looks north-east across
/// the lot and pitched down <see cref="Pitch"/> degrees, so two walls of every set and the people on its floor stand up.
/// Its size stays between <see cref="MinSize"/> and <see cref="MaxSize"/> and the ground point it looks at inside
/// <see cref="FocusMin"/> to <see cref="FocusMax"/>; the scenery reaches past every view those limits allow.
/// </summary>
/// <remarks>
/// The camera hangs under a rig that carries the turn and squeezes its local x by the sine of the pitch. The mover pans
/// by changing the camera's local position in view-height units on both axes; through the rig a pan across the view
/// moves the camera along the view's right and a pan up it along the view's ground line, each as far as the ground
/// under the pointer moved, so the lot stays under the finger in every direction.
/// </remarks>
public static class LotCamera
{
    public const float Pitch = 45, Yaw = 45, Height = 70;
    public const string RigName = "CameraRig", Name = "Main Camera";
    public const float DefaultSize = 20, MinSize = 14, MaxSize = 32;
    /// <summary>Where a new lot's camera first looks, and how far out: the first plots and the main building.</summary>
    public static readonly Vector3 Opening = new(-20, 0, -4);
    public const float OpeningSize = 26;
    /// <summary>
    /// How near a grown lot opens, and where from its newest sound stage it looks: the stage fills the middle of the view
    /// between the interface's top and bottom bars, its side corners between the side buttons and the release strip,
    /// and its people stand a good thumb tall.
    /// </summary>
    public const float StudiosSize = 20;
    public static readonly Vector3 StudiosFocusOffset = new(-2.2f, 0, -2.2f);
    public static readonly Vector2 FocusMin = new(-36, -38), FocusMax = new(36, 36);

    static float Rad(float degrees) => degrees * MathF.PI / 180;

    /// <summary>How far the camera sits back from its focus along the ground.</summary>
    public static float Back => Height / MathF.Tan(Rad(Pitch));

    /// <summary>Drag speed per unit of size that keeps the ground under the pointer through the rig.</summary>
    public static float DragSpeedMul => -2 / MathF.Sin(Rad(Pitch));

    /// <summary>The camera position that looks at <paramref name="focus"/> on the ground.</summary>
    public static Vector3 PositionFor(Vector3 focus) =>
        new(focus.X - MathF.Sin(Rad(Yaw)) * Back, Height, focus.Z - MathF.Cos(Rad(Yaw)) * Back);

    /// <summary>
    /// Where the camera first looks on a lot in <paramref name="state"/>: with no sound stage bought, <see cref="Opening"/>;
    /// after, the newest bought stage.
    /// </summary>
    public static (Vector3 focus, float size) StartView(LotState state)
    {
        int newest = 0;
        foreach (var studio in LotAreas.Studios)
            if (state.IsUnlocked(studio)) newest = studio;
        if (newest == 0) return (Opening, OpeningSize);
        return (LotPlan.Of(newest).at + StudiosFocusOffset, StudiosSize);
    }

    public static Camera Build(Vector3 focus, float size = DefaultSize)
    {
        var rig = new SceneObject(RigName);
        rig.transform.localEulerAngles = new Vector3(0, Yaw, 0);
        rig.transform.localScale = new Vector3(MathF.Sin(Rad(Pitch)), 1, 1);
        var o = new SceneObject(Name, rig) { tag = "MainCamera" };
        o.transform.localEulerAngles = new Vector3(Pitch, 0, 0);
        o.transform.position = PositionFor(focus);
        return o.AddComponent<Camera>(c =>
        {
            c.orthographicSize = size;
            c.nearClip = 1;
            c.farClip = 260;
            c.clearColor = LotPalette.Grass;
        });
    }

    /// <summary>The lot's camera in <paramref name="runtime"/>, when the lot stands.</summary>
    public static Camera? Find(Runtime runtime) => runtime.FindObject(RigName + "/" + Name)?.GetComponent<Camera>();

    public static void Aim(Camera camera, Vector3 focus, float size)
    {
        camera.transform.position = PositionFor(focus);
        camera.orthographicSize = size;
    }
}
