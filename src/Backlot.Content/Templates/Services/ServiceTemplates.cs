/*
 * Registers the factories for three prompts and an ad button, and installs the service that loads
 * templates from bundles. The prompts share one pattern: a root with a backdrop, a window with its
 * contents, and then the panel component. That component is added last, because its callback hands
 * it the finished widgets and connects button clicks to its methods. The ad button has no panel
 * and relies on the components placed on its icon.
 */
using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Services.Ads;
using Backlot.Game.Services.Bundles;
using Backlot.Game.Services.Caches;
using Backlot.Game.Services.Rating;
using Backlot.Game.Toolkit.Pools;
using static Backlot.Content.Templates.Toolkit.ToolkitLook;
using static Backlot.Engine.Ui.UiBuild;

namespace Backlot.Content.Templates.Services;

/// <summary>
/// The platform prompts ("RatePanel", "UpgradePanel", "PromoPanel"), the glowing ad offer button ("AdOfferButton"),
/// and the loader that fetches templates from bundles. Nothing in the game opens the prompts; the remote settings
/// would.
/// </summary>
public static class ServiceTemplates
{
    /// <summary>
    /// Three names follow their panel types through nameof, so renaming a class also renames its
    /// template, and a lookup that spells the name out as a string would have to follow.
    /// </summary>
    public const string Rate = nameof(RatePanel), Upgrade = nameof(UpgradePanel), Promo = nameof(PromoPanel), AdOffer = "AdOfferButton";

    /// <summary>
    /// Only the build methods are passed on, so no widget or icon is created during installation.
    /// </summary>
    public static void Install(Runtime runtime)
    {
        runtime.Services.Set<IAssetBundleLoader>(new BundleTemplateLoader());
        runtime.Resources.RegisterTemplate(Rate, BuildRate);
        runtime.Resources.RegisterTemplate(Upgrade, BuildUpgrade);
        runtime.Resources.RegisterTemplate(Promo, BuildPromo);
        runtime.Resources.RegisterTemplate(AdOffer, BuildAdOffer);
    }

    /// <summary>
    /// The disc is 150 high and raised by 75, half its height, so it straddles the window's top
    /// edge. It ignores raycasts, being decoration only.
    /// </summary>
    static SceneObject Badge(string icon) =>
        Box("Badge").Anchor(Align.Top, new Vector2(150, 150), new Vector2(0, 75)).With<UiShape>(s =>
        {
            s.color = Palette.Gold;
            s.radius = Radius.Pill;
            s.strokeColor = Palette.Cream;
            s.strokeWidth = 10;
            s.raycastTarget = false;
        }).Add(Motions.Float(Icon(icon, 92).Anchor(Align.Center, new Vector2(92, 92)), 6));

    static SceneObject Stars() =>
        UiKit.Stars(5, 5, 84).Anchor(Align.Center, new Vector2(520, 90), new Vector2(0, 70));

    /// <summary>A badge with a star, the question, five stars, and Rate beside Later (which Escape also presses).</summary>
    static SceneObject BuildRate()
    {
        var root = PanelRoot(Rate, Palette.Backdrop);
        var window = Window(new Vector2(880, 720));
        var title = Text("Title", Type.Title, Palette.Ink, "Services_RateTitle").Anchor(Align.Top, new Vector2(760, 100), new Vector2(0, -96));
        var body = Text("Body", Type.Body, Palette.InkSoft, "Services_RateBody").Anchor(Align.Center, new Vector2(760, 90), new Vector2(0, -40));
        // Two 340-wide buttons centred at -190 and 190 leave a gap of 40 between them and 80 on
        // either side of the 880-wide window. The out parameter gives the button component, while
        // the return value is the whole object that gets placed.
        var later = Button("Later", "Services_Later", Tone.Unavailable, out var laterButton, out _)
            .Anchor(Align.Bottom, new Vector2(340, Size.Button), new Vector2(-190, 72));
        var rate = Button("Rate", "Services_RateButton", Tone.Go, out var rateButton, out var rateText)
            .Anchor(Align.Bottom, new Vector2(340, Size.Button), new Vector2(190, 72));
        root.Add(window.Add(Badge("star"), title, Stars(), body, later, rate));
        // Later is handed over in two forms, the whole object as laterButton and its button
        // component as closeButton, so both fields refer to one control. Its click is connected to
        // Cancel here, whereas the Rate button is passed to the panel without a listener.
        root.With<RatePanel>(p =>
        {
            p.rateTitle = title.GetComponent<UiText>();
            p.rateButtonText = rateText;
            p.rateButton = rateButton;
            p.laterButton = later;
            p.closeButton = laterButton;
            laterButton.onClick.AddListener(p.Cancel);
        });
        return root;
    }

    /// <summary>A badge with the upgrade arrow, what is new, and Update beside Later.</summary>
    static SceneObject BuildUpgrade()
    {
        var root = PanelRoot(Upgrade, Palette.Backdrop);
        var window = Window(new Vector2(880, 680));
        // This box fills the window exactly, so the title and body keep the same offsets they
        // would have as direct children of the window.
        var inner = Box("InnerPanel").Stretch();
        var title = Text("Title", Type.Title, Palette.Ink, "Services_UpgradeTitle").Anchor(Align.Top, new Vector2(760, 100), new Vector2(0, -96));
        var body = Paragraph("Body", Type.Body, Palette.InkSoft).Anchor(Align.Center, new Vector2(760, 200), new Vector2(0, 20));
        // Paragraph is given no text key, unlike Text, so the multi-line text is fetched here,
        // once each time the panel is built.
        body.GetComponent<UiText>()!.text = Game.Shell.Languages.Localization.GetMultilineText("Services_UpgradeBody");
        var later = Button("Later", "Services_Later", Tone.Unavailable, out var laterButton, out _)
            .Anchor(Align.Bottom, new Vector2(340, Size.Button), new Vector2(-190, 72));
        var update = Button("Update", "Services_UpgradeButton", Tone.Go, out var updateButton, out _)
            .Anchor(Align.Bottom, new Vector2(340, Size.Button), new Vector2(190, 72));
        root.Add(window.Add(Badge("upgrade"), inner.Add(title, body), later, update));
        // Both clicks are connected here, so the panel needs no reference to the Update button,
        // only the Later button as its closeButton.
        root.With<UpgradePanel>(p =>
        {
            p.closeButton = laterButton;
            laterButton.onClick.AddListener(p.Later);
            updateButton.onClick.AddListener(p.Upgrade);
        });
        return root;
    }

    /// <summary>The promoted title's picture in a frame, with Download under it and a close cross.</summary>
    static SceneObject BuildPromo()
    {
        var root = PanelRoot(Promo, Palette.Backdrop);
        var window = Window(new Vector2(900, 1000));
        var title = Text("Title", Type.Title, Palette.Ink, "Services_PromoTitle").Anchor(Align.Top, new Vector2(700, 100), new Vector2(0, -60));
        var frame = Box("Frame").Anchor(Align.Center, new Vector2(780, 560), new Vector2(0, 30)).With<UiShape>(s =>
        {
            s.color = Palette.CreamDeep;
            s.radius = Radius.M;
            s.raycastTarget = false;
        });
        // The clapperboard icon gives the frame a picture before any web image arrives. With
        // loadOnAwake off, creating the panel starts no download, and the WebImage is handed to
        // PromoPanel below for that purpose. The inset of 16 leaves 748 by 528 of the frame.
        var picture = Box("Picture").Stretch(16).With<UiImage>(i => { i.sprite = KitArt.Icon("clapperboard"); i.preserveAspect = true; i.raycastTarget = false; })
            .With<WebImage>(w => { w.loadOnAwake = false; w.preserveAspect = true; });
        var download = Button("Download", "Services_PromoDownload", Tone.Go, out var downloadButton, out _)
            .Anchor(Align.Bottom, new Vector2(440, Size.Button), new Vector2(0, 72));
        // CloseButton returns the button component, so placing it and adding it to the window go
        // through its owner object.
        var close = UiKit.CloseButton();
        close.owner.Anchor(Align.TopRight, new Vector2(100, 100), new Vector2(-30, -30));
        root.Add(window.Add(title, frame.Add(picture), download, close.owner));
        root.With<PromoPanel>(p =>
        {
            p.webImage = picture.GetComponent<WebImage>();
            p.closeButton = close;
            close.onClick.AddListener(p.Cancel);
            downloadButton.onClick.AddListener(p.Download);
        });
        return root;
    }

    /// <summary>A round video button that glows and pulses while a rewarded video is ready, and greys out otherwise.</summary>
    static SceneObject BuildAdOffer()
    {
        // The height of 300 holds the 220 disc at the top and the 60 label at the bottom, with 20
        // between them.
        var root = Box(AdOffer).Size(260, 300);
        var disc = Box("Disc").Anchor(Align.Top, new Vector2(220, 220)).With<UiShape>(s =>
        {
            s.color = Palette.Gold;
            s.radius = Radius.Pill;
            s.strokeColor = Palette.Cream;
            s.strokeWidth = 10;
            s.shadowColor = new Engine.Geometry.Color(1f, 0.85f, 0.3f, 0.7f);
            s.shadowBlur = 30;
            s.raycastTarget = false;
        });
        // The button sits on the 130-wide icon and the disc ignores raycasts, so taps are taken by
        // the icon. The image and its support component share this object.
        var icon = Box("Icon").Anchor(Align.Center, new Vector2(130, 130)).With<AdLightImage>(i =>
        {
            i.sprite = KitArt.Icon("video");
            i.preserveAspect = true;
        }).With<UiButton>().With<AdLightImageSupport>(g =>
        {
            // The lit and the grey look are both prepared here and differ in tint and in the flag
            // passed to Look, so the support component holds the pair from the start.
            g.lightMaterial = AdLightImage.Look(Engine.Geometry.Color.white, false);
            g.grayMaterial = AdLightImage.Look(new Engine.Geometry.Color(0.85f, 0.85f, 0.85f), true);
        });
        var label = Text("Label", Type.Label, Palette.Ink, "Services_AdOffer").Anchor(Align.Bottom, new Vector2(260, 60));
        // Add returns the object it was called on, so this returns the root and not the label.
        return root.Add(disc.Add(icon), label);
    }
}
