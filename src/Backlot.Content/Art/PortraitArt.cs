using Backlot.Game.Core.People;

namespace Backlot.Content.Art;

/// <summary>
/// Head-and-shoulders portraits on a round backdrop, in the icon style, drawn from a person's appearance.
/// The same appearance always gives the same picture.
/// </summary>
public static class PortraitArt
{
    public const float Size = 128;
    const string Ring = "M64 6 A58 58 0 1 1 63.99 6 Z";
    // The figure is drawn on the same 128 grid and enlarged so the face fills the ring.
    const float FigureScale = 1.16f;
    const string FigureTransform = "translate(64 61) scale(1.16) translate(-64 -62)";

    /// <summary>The portrait as SVG text; <paramref name="megaphoneBadge"/> adds a small megaphone to a director's ring.</summary>
    public static string Svg(Appearance look, PortraitRole role, FaceEmotion emotion = FaceEmotion.Neutral, bool megaphoneBadge = false)
    {
        var w = new SvgWriter(Size, Size);
        w.Circle(64, 64, 58, Backdrop(look, role), outline: false);
        var hat = PortraitWear.Headwear(look, role);
        bool hatted = hat != Accessory.None;
        w.BeginClip(Ring);
        w.Circle(30, 28, 30, ArtPalette.Paper, outline: false, opacity: 0.18f);
        w.BeginGroup(FigureTransform);
        w.StrokeScale = 1f / FigureScale;
        PortraitHair.Back(w, look, hatted);
        PortraitWear.Body(w, look, role);
        PortraitFace.Draw(w, look, emotion);
        PortraitHair.Front(w, look, hatted);
        PortraitWear.FaceAccessory(w, look);
        PortraitWear.Hat(w, look, role, hat);
        w.StrokeScale = 1f;
        w.End().End();
        w.Circle(64, 64, 58, "none");
        if (megaphoneBadge && role == PortraitRole.Director) PortraitWear.MegaphoneBadge(w);
        PortraitFace.Sign(w, emotion);
        return w.ToString();
    }

    static string Backdrop(Appearance look, PortraitRole role)
    {
        ReadOnlySpan<string> choices = role switch
        {
            PortraitRole.Director => [ArtPalette.Gold, ArtPalette.Coral, ArtPalette.Purple],
            PortraitRole.Cleaner => [ArtPalette.Teal, ArtPalette.Green, ArtPalette.Sky],
            PortraitRole.Extra => [ArtPalette.Grey, ArtPalette.Sky, ArtPalette.Green],
            _ => [ArtPalette.Sky, ArtPalette.Pink, ArtPalette.Purple, ArtPalette.Teal, ArtPalette.Gold],
        };
        int i = (look.HairColour + look.SkinTone * 3 + look.TopColour * 5) % choices.Length;
        if (choices[i] == look.TopHex) i = (i + 1) % choices.Length;
        return Tint.Lighten(choices[i], 0.45f);
    }
}
