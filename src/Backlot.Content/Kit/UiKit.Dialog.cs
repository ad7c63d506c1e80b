using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Content.Kit;

public static partial class UiKit
{
    /// <summary>The frame's name: the panel motion scales the object of this name.</summary>
    public const string FrameName = PanelMotion.WindowName;

    /// <summary>Makes a dialog or sheet a panel root: the panel motion and the state machine that plays it.</summary>
    public static SceneObject AsPanel(this SceneObject dialog) =>
        dialog.With<Animator>(a => a.controller = PanelMotion.Controller()).With<UIController>();

    /// <summary>From the frame's edge inwards, the room the close control takes at the top, with a little air.</summary>
    const float CloseRoom = 84;

    /// <summary>
    /// A dialog: a backdrop over the whole view that takes the pointer, and in the middle a cream frame with rounded
    /// corners and a deep soft shadow, a gold ribbon with its title across the top, and the close control at its
    /// top-right corner. The frame is as tall as its body.
    /// </summary>
    public static SceneObject Dialog(string titleKey, Node body, out UiButton close, float width = 940)
    {
        var root = Backdrop("Dialog");
        var frame = Column(Space.L, body).Padded(new Padding(Space.XL, Space.XL, 150, Space.XL));
        frame.name = FrameName;
        frame.Anchor(Align.Center, new Vector2(width, 400), new Vector2(0, 40));
        frame.AddComponent<SizeFitter>();
        FrameSurface(frame);
        var ribbon = Pinned(Ribbon(titleKey));
        // A long title's ribbon stops short of the close control; the title shrinks to fit it.
        ribbon.AddComponent<SizeFitter>(f =>
        {
            f.fitWidth = true;
            f.maxWidth = width - 2 * CloseRoom;
        });
        ribbon.Anchor(Align.Top, new Vector2(560, 150), new Vector2(0, 66));
        close = CloseButton(104);
        Pinned(close.owner).Anchor(Align.TopRight, new Vector2(104, 104), new Vector2(30, 30));
        frame.Add(ribbon, close.owner);
        return root.Add(frame);
    }

    /// <summary>
    /// A bottom sheet: a backdrop that takes the pointer, and a cream panel rising from the bottom edge with a grab
    /// handle, its title, the close control and its body.
    /// </summary>
    public static SceneObject Sheet(string titleKey, Node body, out UiButton close)
    {
        var root = Backdrop("Sheet");
        close = CloseButton(96);
        var handle = Centered(Sized(UiBuild.Box("Handle").With<UiShape>(s =>
        {
            s.color = Palette.Line;
            s.radius = Radius.Pill;
            s.raycastTarget = false;
        }), 140, 14));
        var frame = Column(Space.L,
            handle,
            Row(Space.M, Fill(Line(Type.Headline, titleKey)), close.owner),
            body).Padded(new Padding(Space.XL, Space.XL, Space.M, Space.XL + Radius.L));
        frame.name = FrameName;
        // Its bottom corners lie below the view's edge, so only the top is rounded.
        frame.Edge(Align.Bottom, 600, -Radius.L);
        frame.AddComponent<SizeFitter>();
        FrameSurface(frame);
        return root.Add(frame);
    }

    /// <summary>A backdrop that dims what lies below and takes the pointer; its canvas group fades the whole dialog.</summary>
    static SceneObject Backdrop(string name) =>
        UiBuild.Box(name).Stretch()
            .With<UiImage>(i => i.color = Palette.Backdrop)
            .With<CanvasGroup>();

    static void FrameSurface(SceneObject frame) =>
        frame.AddComponent<UiShape>(s =>
        {
            s.color = Palette.Cream;
            s.radius = Radius.L + 8;
            s.shadowColor = Palette.ShadowDeep;
            s.shadowBlur = 48;
            s.shadowOffset = new Vector2(0, -16);
            s.strokeColor = new Color(1, 1, 1, 0.9f);
            s.strokeWidth = 6;
        });
}
