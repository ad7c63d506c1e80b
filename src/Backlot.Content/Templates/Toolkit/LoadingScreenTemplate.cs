using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Smoothing;
using Backlot.Game.Toolkit.Panels;
using Backlot.Game.Toolkit.Screen;
using static Backlot.Content.Templates.Toolkit.ToolkitLook;
using static Backlot.Engine.Ui.UiBuild;

namespace Backlot.Content.Templates.Toolkit;

/// <summary>"LoadingScreen": a cream screen between two strips of film, a spinning reel on a gold glow, a tip and a gold progress bar.</summary>
static class LoadingScreenTemplate
{
    public const string Name = "LoadingScreen";
    const float BarWidth = 760, BarHeight = 44;

    public static SceneObject Build()
    {
        var root = PanelRoot(Name, Palette.Cream);
        var content = Box("Content").Stretch();
        var glow = Box("Glow").Anchor(Align.Center, new Vector2(520, 520), new Vector2(0, 120))
            .With<UiShape>(s => { s.color = Palette.Gold.WithAlpha(0.28f); s.radius = Radius.Pill; s.raycastTarget = false; });
        var ring = Box("Ring").Anchor(Align.Center, new Vector2(400, 400), new Vector2(0, 120))
            .With<UiShape>(s => { s.color = Palette.Gold.WithAlpha(0.35f); s.radius = Radius.Pill; s.raycastTarget = false; });
        var reel = Box("Reel").Anchor(Align.Center, new Vector2(300, 300), new Vector2(0, 120))
            .With<UiImage>(i => { i.sprite = IconSprites.Get(root.runtime, "film_reel"); i.preserveAspect = true; i.raycastTarget = false; })
            .With<Spinner>(s => s.degreesPerSecond = 75);
        var title = Label("Title", "Toolkit_GameTitle", Type.Display, Palette.GoldDeep).Anchor(Align.Center, new Vector2(900, 130), new Vector2(0, 520));
        var track = Box("Bar").Anchor(Align.Center, new Vector2(BarWidth, BarHeight), new Vector2(0, -300))
            .With<UiShape>(s => { s.color = Palette.CreamDeep; s.radius = Radius.Pill; s.strokeColor = Palette.Gold.WithAlpha(0.6f); s.strokeWidth = 3; s.raycastTarget = false; });
        var fill = Box("Fill").Stretch(4).With<UiImage>(i =>
        {
            i.sprite = BarSprite();
            i.fillMethod = FillMethod.Horizontal;
            i.raycastTarget = false;
        }).With<ProgressImage>(p => p.changeSpeed = 6);
        var loading = Label("Loading", "Common_Loading", Type.Label, Palette.InkSoft).Anchor(Align.Center, new Vector2(760, 70), new Vector2(0, -390));
        var tip = Text("Tip", Type.Body, Palette.InkSoft).Anchor(Align.Center, new Vector2(860, 160), new Vector2(0, -560))
            .With<Tips>(t => t.maxTips = 5);
        tip.GetComponent<UiText>()!.wrap = true;
        root.Add(content.Add(FilmStrip("StripTop", Align.Top), FilmStrip("StripBottom", Align.Bottom), glow, ring, reel, title,
            track.Add(fill), loading, tip));
        root.With<Panel>(p => p.cancelByBack = false);
        return root;
    }

    /// <summary>An ink band along an edge with a row of cream perforations.</summary>
    static SceneObject FilmStrip(string name, Align edge)
    {
        var band = Box(name).Edge(edge, 150).With<UiShape>(s => { s.color = Palette.Ink; s.raycastTarget = false; });
        for (int i = 0; i < 12; i++)
            band.Add(Box("Hole" + i).Anchor(Align.Left, new Vector2(52, 40), new Vector2(30 + i * 88, 0))
                .With<UiShape>(s => { s.color = Palette.Cream; s.radius = 10; s.raycastTarget = false; }));
        return band;
    }

    /// <summary>A gold pill with a light top edge, so the filled part of the bar reads as a rounded gold rod.</summary>
    static Sprite? BarSprite()
    {
        const string svg = """
            <svg xmlns="http://www.w3.org/2000/svg" width="752" height="36" viewBox="0 0 752 36">
              <defs><linearGradient id="g" x1="0" y1="0" x2="0" y2="1">
                <stop offset="0" stop-color="#FFD77A"/><stop offset="0.55" stop-color="#F5B83D"/><stop offset="1" stop-color="#D98E1E"/>
              </linearGradient></defs>
              <rect width="752" height="36" rx="18" fill="url(#g)"/>
              <rect x="14" y="6" width="724" height="7" rx="3.5" fill="#FFFFFF" fill-opacity="0.45"/>
            </svg>
            """;
        return Sprite.FromSvg(svg, "LoadingBar");
    }
}
