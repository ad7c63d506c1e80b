/*
 * Assembles the loading screen and returns its root, with the motion left to components: one turns
 * the reel, one sizes the progress fill and one handles the tips. Build makes the parts separately
 * and joins them near the end, where the fill goes inside its track and the rest goes under a
 * stretched content box. FilmStrip draws the two edge bands, and BarSprite supplies the sliced
 * picture for the fill.
 */
using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Effects;
using Backlot.Game.Toolkit.Panels;
using Backlot.Game.Toolkit.Screen;
using Backlot.Game.Toolkit.Widgets;
using static Backlot.Content.Templates.Toolkit.ToolkitLook;
using static Backlot.Engine.Ui.UiBuild;

namespace Backlot.Content.Templates.Toolkit;

/// <summary>"LoadingScreen": a cream screen between two strips of film, a spinning reel on a gold glow, a tip and a gold progress bar.</summary>
static class LoadingScreenTemplate
{
    public const string Name = "LoadingScreen";
    /// <summary>
    /// These sizes belong together: 44 - 36 leaves a margin of 4 above and below the fill, matching
    /// its left offset of 4 and the 8 taken off the width. FillHeight also equals the height of the
    /// SVG, whose corner radius is half of it.
    /// </summary>
    const float BarWidth = 760, BarHeight = 44, FillHeight = 36;

    public static SceneObject Build()
    {
        var root = PanelRoot(Name, Palette.Cream);
        var content = Box("Content").Stretch();
        var glow = Box("Glow").Anchor(Align.Center, new Vector2(520, 520), new Vector2(0, 120))
            .With<UiShape>(s => { s.color = Palette.Gold.WithAlpha(0.28f); s.radius = Radius.Pill; s.raycastTarget = false; });
        var ring = Box("Ring").Anchor(Align.Center, new Vector2(400, 400), new Vector2(0, 120))
            .With<UiShape>(s => { s.color = Palette.Gold.WithAlpha(0.35f); s.radius = Radius.Pill; s.raycastTarget = false; });
        // Only this holder rotates. The glow and the ring are siblings centred on the same point,
        // so they stay still behind the reel.
        var reel = Box("Reel").Anchor(Align.Center, new Vector2(300, 300), new Vector2(0, 120))
            .With<VxRotate2D>(s => s.speed = -75);
        reel.Add(Icon("film_reel", 300).Stretch());
        var title = Text("Title", Type.Display, Palette.GoldDeep, "Toolkit_GameTitle").Anchor(Align.Center, new Vector2(900, 130), new Vector2(0, 520));
        var track = Box("Bar").Anchor(Align.Center, new Vector2(BarWidth, BarHeight), new Vector2(0, -300))
            .With<UiShape>(s => { s.color = Palette.CreamDeep; s.radius = Radius.Pill; s.strokeColor = Palette.Gold.WithAlpha(0.6f); s.strokeWidth = 3; s.raycastTarget = false; });
        var fill = Box("Fill").Anchor(Align.Left, new Vector2(FillHeight, FillHeight), new Vector2(4, 0)).With<UiImage>(i =>
        {
            i.sprite = BarSprite();
            i.type = ImageType.Sliced;
            i.raycastTarget = false;
        }).With<ProgressBar>(p =>
        {
            p.maxSize = BarWidth - 8;
            // The smallest share is 36 / 752, about 0.048, which keeps the fill at least 36 wide.
            // That is just enough for its two rounded ends of 18, so an almost empty bar shows as
            // a circle.
            p.minProgress = FillHeight / (BarWidth - 8);
            p.updateSpeed = 6;
        });
        var loading = Text("Loading", Type.Label, Palette.InkSoft, "Common_Loading").Anchor(Align.Center, new Vector2(760, 70), new Vector2(0, -390));
        var tip = Paragraph("Tip", Type.Body, Palette.InkSoft).Anchor(Align.Center, new Vector2(860, 160), new Vector2(0, -560))
            .With<Tips>(t => t.maxTips = 5);
        root.Add(content.Add(FilmStrip("StripTop", Align.Top), FilmStrip("StripBottom", Align.Bottom), glow, ring, reel, title,
            track.Add(fill), loading, tip));
        // The back action must not dismiss this screen while loading is still under way.
        root.With<Panel>(p => p.cancelByBack = false);
        return root;
    }

    /// <summary>An ink band along an edge with a row of cream perforations.</summary>
    static SceneObject FilmStrip(string name, Align edge)
    {
        var band = Box(name).Edge(edge, 150).With<UiShape>(s => { s.color = Palette.Ink; s.raycastTarget = false; });
        // Holes of 52 repeat every 88 units, leaving gaps of 36. The last one starts at 30 + 11 *
        // 88 = 998 and ends at 1050, so a much wider band would need more of them.
        for (int i = 0; i < 12; i++)
            band.Add(Box("Hole" + i).Anchor(Align.Left, new Vector2(52, 40), new Vector2(30 + i * 88, 0))
                .With<UiShape>(s => { s.color = Palette.Cream; s.radius = 10; s.raycastTarget = false; }));
        return band;
    }

    /// <summary>A gold pill with a light top edge, sliced so it stays round at any length.</summary>
    static Sprite? BarSprite()
    {
        var sprite = Sprite.FromSvg(BarSvg, "LoadingBar");
        // The 18-unit borders match the corner radius, so slicing stretches only the middle 84 of
        // the 120 units. FromSvg can return null, and then the fill simply gets no sprite.
        if (sprite != null) sprite.border = new Vector4(18, 0, 18, 0);
        return sprite;
    }

    /// <summary>
    /// The highlight runs from 14 to 106, so its own rounded ends fall almost wholly within the
    /// unstretched caps and keep their shape. Changing rx or the width means checking the border in
    /// BarSprite too.
    /// </summary>
    const string BarSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" width="120" height="36" viewBox="0 0 120 36">
          <defs><linearGradient id="g" x1="0" y1="0" x2="0" y2="1">
            <stop offset="0" stop-color="#FFD77A"/><stop offset="0.55" stop-color="#F5B83D"/><stop offset="1" stop-color="#D98E1E"/>
          </linearGradient></defs>
          <rect width="120" height="36" rx="18" fill="url(#g)"/>
          <rect x="14" y="6" width="92" height="7" rx="3.5" fill="#FFFFFF" fill-opacity="0.45"/>
        </svg>
        """;
}
