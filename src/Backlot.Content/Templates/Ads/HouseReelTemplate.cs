/*
 * Builds the widget tree of the trailer card and connects it to the HouseReelCard that drives it.
 * Register hands the catalog a factory, so building waits until the template is made. Build
 * creates the view first, lets the With callbacks store widgets in its fields as they are made,
 * and attaches the view to the root at the end. Texts and the poster are left blank here, since
 * the view fills them in Show.
 */
using Backlot.Content.Kit;
using Backlot.Engine.Geometry;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Services.Ads.HouseReel;
using static Backlot.Engine.Ui.UiBuild;
using Vector2 = System.Numerics.Vector2;

namespace Backlot.Content.Templates.Ads;

/// <summary>The house reel template, drawn above everything: a dimmed lot, a trailer card, a countdown and a close control.</summary>
public static class HouseReelTemplate
{
    public const int SortingOrder = 30000;

    public static void Register(Runtime runtime) => runtime.Resources.RegisterTemplate(HouseReelSdk.TemplatePath, () => Build(runtime));

    static SceneObject Build(Runtime runtime)
    {
        var root = Canvas("HouseReel", SortingOrder);
        var view = new HouseReelCard();
        Box("Dim", root).Stretch().With<UiShape>(s => s.color = new Color(0.1f, 0.08f, 0.16f, 0.82f));
        var card = Box("Card", root).Anchor(Align.Center, new Vector2(880, 1380), new Vector2(0, 40))
            .With<UiShape>(s => { s.color = Palette.Cream; s.radius = Radius.L; s.shadowColor = new Color(0, 0, 0, 0.45f); s.shadowBlur = 40; s.shadowOffset = new Vector2(0, -16); s.strokeColor = Palette.Gold; s.strokeWidth = 8; })
            .With<UiButton>(b => view.card = b);
        Ribbon(card, view);
        // The poster sits 12 units inside the frame on each side, which leaves it 536 by 796, and
        // preserveAspect keeps the picture from being distorted to fit.
        Box("Frame", card).Anchor(Align.Top, new Vector2(560, 820), new Vector2(0, -140))
            .With<UiShape>(s => { s.color = Palette.Ink; s.radius = Radius.M; })
            .Add(Box("Poster", null).Stretch(12).With<UiImage>(i => { i.preserveAspect = true; view.poster = i; }));
        // The offsets stack down from the card's top edge: the frame ends at 140 + 820 = 960, the
        // title runs from 975 to 1085, and the tagline starts there. Changing one height means
        // moving the rows below it.
        Box("Title", card).Anchor(Align.Top, new Vector2(800, 110), new Vector2(0, -975))
            .With<UiText>(t => { t.fontSize = TypeScale.Size(Kit.Type.Headline); t.color = Palette.Ink; t.alignment = Align.Center; t.wrap = false; t.shrinkToFit = true; view.title = t; });
        Box("Tagline", card).Anchor(Align.Top, new Vector2(760, 110), new Vector2(0, -1085))
            .With<UiText>(t => { t.fontSize = TypeScale.Size(Kit.Type.Body); t.color = Palette.InkSoft; t.alignment = Align.Center; t.bold = false; t.shrinkToFit = true; view.tagline = t; });
        var track = Box("Track", card).Anchor(Align.Bottom, new Vector2(720, 28), new Vector2(0, 56))
            .With<UiShape>(s => { s.color = Palette.CreamDeep; s.radius = Radius.Pill; });
        var fill = Box("Fill", track).Stretch().With<UiShape>(s => { s.color = Palette.Gold; s.radius = Radius.Pill; view.barFill = s; });
        // The view moves this rectangle's right anchor between 0 and 1, so the fill must stay a
        // stretched child of the track: 0.5 covers 360 of its 720 units.
        view.bar = fill.Rect();
        Box("Status", card).Anchor(Align.Bottom, new Vector2(760, 60), new Vector2(0, 96))
            .With<UiText>(t => { t.fontSize = TypeScale.Size(Kit.Type.Label); t.color = Palette.GoldDeep; t.alignment = Align.Center; t.wrap = false; t.shrinkToFit = true; view.status = t; });
        // The badge and the close control hang from the root, so their positions are measured from
        // its centre and not from the card. The card's top edge is at 40 + 690 = 730 and its sides
        // are at 440 either way, so centres at 400 and 700 straddle its upper corners. Moving or
        // resizing the card means moving them too.
        Badge(root, view);
        CloseControl(root, runtime, view);
        // The view goes on last because its OnCreate uses done, close and card, which the calls
        // above must have set by then.
        root.AddComponent(view);
        return root;
    }

    /// <summary>
    /// The ribbon is lifted 30 units over the card's top edge, so 66 of its 96 units overlap the
    /// card.
    /// </summary>
    static void Ribbon(SceneObject card, HouseReelCard view) =>
        Box("Ribbon", card).Anchor(Align.Top, new Vector2(520, 96), new Vector2(0, 30))
            .With<UiShape>(s => { s.color = Palette.Coral; s.radius = Radius.M; s.shadowColor = new Color(0.5f, 0.1f, 0.1f, 0.35f); s.shadowBlur = 10; })
            .Add(Box("Label", null).Stretch(new Padding(24, 24, 8, 8)).With<UiText>(t => { t.fontSize = TypeScale.Size(Kit.Type.Label); t.color = Palette.Paper; t.alignment = Align.Center; t.wrap = false; t.shrinkToFit = true; view.ribbon = t; }));

    /// <summary>The seconds left, in a gold disc at the card's top left.</summary>
    static void Badge(SceneObject root, HouseReelCard view) =>
        Box("Countdown", root).Anchor(Align.Center, new Vector2(132, 132), new Vector2(-400, 700))
            .With<UiShape>(s => { s.color = Palette.Gold; s.radius = Radius.Pill; s.strokeColor = Palette.Paper; s.strokeWidth = 8; s.shadowColor = new Color(0, 0, 0, 0.35f); view.badge = s; })
            .Add(
                Box("Seconds", null).Stretch(10).With<UiText>(t => { t.fontSize = TypeScale.Size(Kit.Type.Headline); t.color = Palette.Ink; t.alignment = Align.Center; t.wrap = false; t.shrinkToFit = true; view.countdown = t; }),
                Box("Done", null).Stretch(22).With<UiImage>(i => { i.sprite = Sprite.FromSvg(Art.Icons.Svg("check"), "check"); i.preserveAspect = true; i.raycastTarget = false; view.done = i; }));

    /// <summary>
    /// Close has its own button outside the card, because the card is itself a button that reports
    /// an ad click.
    /// </summary>
    static void CloseControl(SceneObject root, Runtime runtime, HouseReelCard view) =>
        Box("Close", root).Anchor(Align.Center, new Vector2(128, 128), new Vector2(400, 700))
            .With<UiImage>(i => { i.sprite = Sprite.FromSvg(Art.Icons.Svg("close"), "close"); i.preserveAspect = true; })
            .With<UiButton>(b => view.close = b);
}
