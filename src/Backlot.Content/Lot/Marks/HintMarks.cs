using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Studio.Lot;

namespace Backlot.Content.Lot.Marks;

/// <summary>
/// The hint marks over the lot: a round badge with an icon, standing on a point of the lot, on their own layer of the
/// marker canvas (under the HUD and every panel). Each is hidden until its hint component shows it.
/// </summary>
public static class HintMarks
{
    public const string Layer = "HintMarks";
    public const float Size = 100;

    public static SceneObject? LayerOf(Runtime runtime)
    {
        if (runtime.FindObject(Choreography.LotMarkers.Canvas) is not { } canvas) return null;
        return canvas.Find(Layer) ?? UiBuild.Box(Layer, canvas).Stretch();
    }

    /// <summary>A mark standing on <paramref name="follow"/> that answers for <paramref name="marks"/>.</summary>
    public static SceneObject Build(SceneObject layer, string name, string icon, Color tone, Transform follow, SceneObject marks)
    {
        var o = UiBuild.Box(name, layer);
        var rect = o.Rect();
        rect.sizeDelta = new Vector2(Size, Size + 18);
        rect.pivot = new Vector2(0.5f, 0);
        var body = UiBuild.Box("Body", o).Stretch();
        UiBuild.Box("Tail", body).Anchor(Align.Bottom, new Vector2(26, 26), new Vector2(0, 4)).With<UiShape>(s =>
        {
            s.color = Palette.Paper;
            s.radius = 13;
            s.raycastTarget = false;
        });
        UiBuild.Box("Badge", body).Anchor(Align.Top, new Vector2(Size, Size)).With<UiShape>(s =>
        {
            s.color = tone;
            s.radius = Size / 2;
            s.strokeColor = Palette.Paper;
            s.strokeWidth = 7;
            s.shadowColor = Palette.ShadowDeep;
        }).Add(UiBuild.Box("Icon").Stretch(20).With<UiImage>(i =>
        {
            i.sprite = KitArt.Icon(icon);
            i.preserveAspect = true;
            i.raycastTarget = false;
        }));
        o.AddComponent<LotMark>(m =>
        {
            m.follow = follow;
            m.rectTransform = layer.Rect();
            m.body = body;
            m.marks = marks;
        });
        body.SetActive(false);
        o.SetActive(false);
        return o;
    }
}
