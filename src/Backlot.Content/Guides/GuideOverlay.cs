using Backlot.Content.Kit;
using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Guides;
using Backlot.Game.Toolkit.Screen;

namespace Backlot.Content.Guides;

/// <summary>
/// The tutorial overlay of the home scene ("GuideCanvas": the darkening layer, the holes and the hints, over the
/// panels), the HUD rectangles that stand for places on the lot, and the hole's template.
/// </summary>
public static class GuideOverlay
{
    public const string Name = "GuideCanvas";

    /// <summary>The places of the lot that tutorials tap through, by the name of their HUD rectangle.</summary>
    public static readonly (string name, string place)[] Places =
    [
        ("MainBuilding", "PhotoStudioOperate/MainBuildObjects"),
        ("Studio1", "PhotoStudioUnlockController/PhotoStudios/1"),
        ("Studio1Script", "PhotoStudioUnlockController/PhotoStudios/1/ScriptSpot"),
        ("Lounge", "PhotoStudioUnlockController/RestRoom"),
        ("Cleaning", "PhotoStudioUnlockController/PhotoStudios/71"),
    ];

    public static void Install(Runtime runtime) =>
        runtime.Resources.RegisterTemplate(GuideCanvas.HighlightTemplate, () =>
        {
            var hole = UiBuild.Box(GuideCanvas.HighlightTemplate);
            var highlight = hole.AddComponent<GuideHighlight>(h =>
            {
                h.rimColor = Palette.GoldLight;
                h.glow = 0.2f;
            });
            // The rim throbs from faint to full and back, a little more than once a second.
            Motions.Swing(hole, highlight, nameof(GuideHighlight.glow), 1, 0.63f);
            var mask = UiBuild.Box("Mask").Stretch().With<UiShape>(s =>
            {
                s.color = new Color(1, 1, 1, 0.18f);
                s.radius = Radius.M;
                s.raycastTarget = false;
            });
            return hole.Add(mask);
        });

    /// <summary>Builds the overlay as its own canvas over the panels, and the place rectangles under <paramref name="safeArea"/>.</summary>
    public static void Build(SceneObject safeArea)
    {
        var anchors = UiBuild.Box("GuideAnchors", safeArea).Stretch();
        var watch = anchors.AddComponent<GuideAnchors>();
        foreach (var (name, place) in Places) watch.anchors.Add((UiBuild.Box(name, anchors), place));

        var root = UiBuild.Canvas(Name, UiOrder.Tutorial);
        var mask = UiBuild.Box("Mask", root).Stretch().AddComponent<GuideMask>(m => m.color = new Color(0.1f, 0.08f, 0.16f, 1));
        var highlights = UiBuild.Box("Highlights", root).Stretch();
        UiBuild.Box("Hints", root).Stretch();
        var canvas = root.AddComponent<GuideCanvas>(c => c.highlightRoot = highlights);
        mask.overlay = canvas;
    }
}
