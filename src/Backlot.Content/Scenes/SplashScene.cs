/*
 * Builds the splash from back to front under one canvas: sky, stars, beams, glow, ground, skyline,
 * logo and film strip. The moving parts are collected in a SplashMotion along the way, which joins
 * the canvas once its beams and dots are known. A tweener swings its sway field, and SplashMotion
 * turns that into the beams' angles each frame, while two more tweeners bring in the logo. The
 * SplashController is created last, when the whole picture stands.
 */
using Backlot.Content.Kit;
using Backlot.Engine.Geometry;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Shell.Startup;
using Backlot.Game.Toolkit.Tweening;
using static Backlot.Engine.Ui.UiBuild;
using Texts = Backlot.Game.Shell.Languages.Localization;
using Vector2 = System.Numerics.Vector2;
using Vector3 = System.Numerics.Vector3;

namespace Backlot.Content.Scenes;

/// <summary>
/// The first scene: a short title card, the studio's name under two sweeping searchlights over a night sky, then
/// the home scene.
/// </summary>
public static class SplashScene
{
    public const string Name = "Splash";

    public static void Register(Runtime runtime) => runtime.Scenes.Register(Name, Build);

    static void Build()
    {
        var root = Canvas("Splash");
        // Made on its own first, so that its arrays can be filled as the pieces are built.
        var motion = new SplashMotion();
        Box("Sky", root).Stretch().With<UiShape>(s => s.color = Color.FromHex("2A2240"));
        Stars(root);
        // Order matters, as SplashMotion leans the first beam by sway + 12 degrees and the second
        // by the opposite. A sway of -14 gives -2 and 2, and 14 gives 26 and -26.
        motion.beams = [Beam(root, -300), Beam(root, 300)];
        Box("Glow", root).Anchor(Align.Center, new Vector2(1000, 1000), new Vector2(0, 180))
            .With<UiImage>(i => { i.sprite = Sprite.FromSvg(SplashArt.Glow, "glow"); i.raycastTarget = false; });
        // The skyline is raised by 560, the ground's height, so the stages stand on its upper
        // edge.
        Box("Ground", root).Edge(Align.Bottom, 560).With<UiShape>(s => s.color = Color.FromHex("1E1830"));
        Box("Skyline", root).Edge(Align.Bottom, 420, 560)
            .With<UiImage>(i => { i.sprite = Sprite.FromSvg(SplashArt.Skyline(), "skyline"); i.raycastTarget = false; });
        var logo = Box("Logo", root).Anchor(Align.Center, new Vector2(900, 900), new Vector2(0, 140));
        // The canvas group lets one alpha fade the clapper, title and tagline together.
        SettleIn(logo, logo.AddComponent<CanvasGroup>());
        Box("Clapper", logo).Anchor(Align.Top, new Vector2(360, 360), new Vector2(0, -40))
            .With<UiImage>(i => { i.sprite = Sprite.FromSvg(Art.Icons.Svg("clapperboard"), "clapperboard"); i.preserveAspect = true; });
        Box("Title", logo).Anchor(Align.Top, new Vector2(900, 200), new Vector2(0, -420))
            .With<UiText>(t => { t.text = Texts.GetText("Splash_Title"); t.fontSize = 180; t.color = Palette.Gold; t.alignment = Align.Center; t.wrap = false; t.shrinkToFit = true; });
        Box("Tagline", logo).Anchor(Align.Top, new Vector2(900, 90), new Vector2(0, -640))
            .With<UiText>(t => { t.text = Texts.GetText("Splash_Tagline"); t.fontSize = TypeScale.Size(Kit.Type.Title); t.color = Palette.Cream; t.alignment = Align.Center; t.wrap = false; t.shrinkToFit = true; });
        motion.dots = FilmStrip(root);
        // Joins after both arrays are set, since OnFrame reads them.
        root.AddComponent(motion);
        // The searchlights sweep one way and back, about four seconds to a sweep.
        Motions.Swing(root, motion, nameof(SplashMotion.sway), 14, 1.96f);
        new SceneObject("SplashController").AddComponent<SplashController>();
    }

    /// <summary>The logo fades in from a little smaller and settles at its size, quick and then slowing.</summary>
    static void SettleIn(SceneObject logo, CanvasGroup fade)
    {
        // A tweener has one target, so scale and alpha get one each. In from mode the item holds
        // the starting value and the tween ends at the value already set, so the logo must have
        // its final size beforehand.
        void From(object target, VxTweener.PropertyItem item) => logo.AddComponent<VxTweener>(t =>
        {
            t.target.root = target;
            t.propertyItems.Add(item);
            t.duration = 0.6f;
            t.easeType = VxEaseType.CubicOut;
            t.fromMode = true;
        });
        From(logo.transform, new VxTweener.PropertyItem { name = "localScale", type = VxTweener.PropertyType.Vector3, vector3Value = new Vector3(0.85f, 0.85f, 1) });
        From(fade, new VxTweener.PropertyItem { name = nameof(CanvasGroup.alpha), type = VxTweener.PropertyType.Float, floatValue = 0 });
    }

    /// <summary>A searchlight: a long pale wedge pivoting behind the sound stages.</summary>
    static UiRect Beam(SceneObject root, float x)
    {
        var beam = Box("Beam", root).Rect();
        // Anchor and pivot both sit at the bottom centre, where the picture is narrowest, so
        // turning the beam sweeps its top and leaves its foot in place.
        beam.anchorMin = beam.anchorMax = new Vector2(0.5f, 0);
        beam.pivot = new Vector2(0.5f, 0);
        beam.sizeDelta = new Vector2(420, 1500);
        beam.anchoredPosition = new Vector2(x, 700);
        beam.owner.AddComponent<UiImage>(i => { i.sprite = Sprite.FromSvg(SplashArt.Beam, "beam"); i.raycastTarget = false; });
        return beam;
    }

    static void Stars(SceneObject root)
    {
        // The fixed seed repeats the same sky on each run. Each star draws size, x, y and then
        // alpha from one sequence, so an extra draw would shift the stars after it.
        var rng = new System.Random(11);
        for (int i = 0; i < 40; i++)
        {
            float size = 6 + (float)rng.NextDouble() * 8;
            // From the centre, x lies within 520 either way and y from 200 to 900, which keeps the
            // stars in the upper half.
            var at = new Vector2((float)rng.NextDouble() * 1040 - 520, 200 + (float)rng.NextDouble() * 700);
            Box("Star", root).Anchor(Align.Center, new Vector2(size, size), at)
                .With<UiShape>(s => { s.color = new Color(1, 0.97f, 0.88f, 0.35f + (float)rng.NextDouble() * 0.5f); s.radius = Radius.Pill; s.raycastTarget = false; });
        }
    }

    /// <summary>A strip of film along the bottom; its frames light up in turn while the lot loads.</summary>
    static UiShape[] FilmStrip(SceneObject root)
    {
        var strip = Box("FilmStrip", root).Edge(Align.Bottom, 190, 200).With<UiShape>(s => s.color = Color.FromHex("141020"));
        var frames = new UiShape[6];
        // Frames are centred about zero, from -430 to 430 in steps of 172. The callback reads the
        // loop's shared i, so With has to run it at once; run later, it would see i at 6, past the
        // array's end.
        for (int i = 0; i < frames.Length; i++)
            Box("Frame", strip).Anchor(Align.Center, new Vector2(136, 104), new Vector2((i - 2.5f) * 172, 0))
                .With<UiShape>(s => { s.color = Palette.InkSoft; s.radius = Radius.S; frames[i] = s; });
        // Eighteen holes a row run from -510 to 510. At 76 from the middle and 18 tall they begin
        // at 67, clear of the frames, which end at 52.
        for (int i = 0; i < 18; i++)
            foreach (float y in new[] { 76f, -76f })
                Box("Hole", strip).Anchor(Align.Center, new Vector2(26, 18), new Vector2((i - 8.5f) * 60, y))
                    .With<UiShape>(s => { s.color = Color.FromHex("3A3052"); s.radius = 5; });
        // SplashMotion lights the frames in array order, hence from left to right.
        return frames;
    }
}
