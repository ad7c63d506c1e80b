using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Content.Kit;

public static partial class UiKit
{
    /// <summary>A toast: white text, with an optional icon, on an ink pill with a soft shadow.</summary>
    public static SceneObject Toast(string textOrKey, string? icon = null)
    {
        var pill = Row(Space.S).Padded(new Padding(icon != null ? 24 : 48, 48, 22, 22));
        pill.name = "Toast";
        if (icon != null) pill.Add(Icon(icon, 60).owner);
        pill.Add(Line(Type.Body, textOrKey, Palette.Paper).owner);
        pill.AddComponent<UiShape>(s =>
        {
            s.color = new Color(Palette.Ink.r, Palette.Ink.g, Palette.Ink.b, 0.94f);
            s.radius = Radius.Pill;
            s.shadowColor = Palette.ShadowDeep;
            s.shadowBlur = 24;
            s.shadowOffset = new Vector2(0, -8);
            s.raycastTarget = false;
        });
        return pill;
    }

    /// <summary>What a list shows with nothing in it: a picture in a soft glow and a line saying why, centred.</summary>
    public static SceneObject EmptyState(string iconName, string textKey)
    {
        var art = Sized(UiBuild.Box("Art"), height: 300);
        UiBuild.Box("Glow", art).Anchor(Align.Center, new Vector2(340, 340)).With<UiImage>(i =>
        {
            i.sprite = KitArt.Load(KitArt.Glow);
            i.color = new Color(1f, 0.85f, 0.55f, 0.45f);
            i.raycastTarget = false;
        });
        var picture = Icon(iconName, 200);
        picture.color = new Color(1, 1, 1, 0.9f);
        picture.owner.Anchor(Align.Center, new Vector2(200, 200));
        art.Add(picture.owner);
        var state = Column(Space.M, art, Label(Type.Body, textKey, Palette.InkSoft, Align.Center)).Padded(new Padding(Space.L));
        state.name = "EmptyState";
        return state;
    }
}
