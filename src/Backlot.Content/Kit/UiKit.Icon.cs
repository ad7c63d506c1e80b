using Backlot.Content.Art;
using Backlot.Engine.Resources;
using Backlot.Engine.Ui;
using Backlot.Game.Core.People;

namespace Backlot.Content.Kit;

public static partial class UiKit
{
    /// <summary>An icon of the set, square, at <paramref name="size"/> UI units; with none, an empty slot until a sprite is set.</summary>
    public static UiImage Icon(string? name = null, float size = Size.Icon) => Picture(KitArt.Icon(name ?? "slot_empty"), size, name ?? "Icon");

    /// <summary>A person's portrait in a white frame with a soft shadow.</summary>
    public static UiImage Portrait(Appearance look, PortraitRole role, float size = 160, FaceEmotion emotion = FaceEmotion.Neutral)
    {
        var frame = Sized(UiBuild.Box("Portrait").With<UiShape>(s =>
        {
            s.color = Palette.Paper;
            s.radius = Radius.Pill;
            s.shadowColor = Palette.Shadow;
            s.shadowBlur = 14;
            s.shadowOffset = new System.Numerics.Vector2(0, -5);
            s.raycastTarget = false;
        }), size, size);
        var art = Sprite.FromSvg(PortraitArt.Svg(look, role, emotion), "Portrait");
        var picture = Picture(art, size, "Face");
        picture.owner.Stretch(size * 0.05f);
        frame.Add(picture.owner);
        WidgetRoot.Mark(picture.owner, frame);
        return picture;
    }

    static UiImage Picture(Sprite? sprite, float size, string name)
    {
        var image = UiBuild.Box(name).AddComponent<UiImage>(i =>
        {
            i.sprite = sprite;
            i.preserveAspect = true;
            i.raycastTarget = false;
        });
        Sized(image.owner, size, size);
        image.owner.Size(size, size);
        return image;
    }
}
