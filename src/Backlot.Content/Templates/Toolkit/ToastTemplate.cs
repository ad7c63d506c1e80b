/*
 * Builds the toast as a single pill with an icon and a line of text, on a canvas that sorts by its
 * own order rather than its parent's. The Toast component is added once the icon and text are
 * children of the root.
 */
using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Screen;
using static Backlot.Content.Templates.Toolkit.ToolkitLook;
using static Backlot.Engine.Ui.UiBuild;

namespace Backlot.Content.Templates.Toolkit;

/// <summary>"Toast": a rounded ink pill with an icon slot and white text, drawn over the panels; it never takes the pointer.</summary>
static class ToastTemplate
{
    public const string Name = ToastManager.TemplatePath;

    public static SceneObject Build()
    {
        var root = Box(Name).Anchor(Align.Center, new Vector2(860, 136), new Vector2(0, -460))
            .With<UiCanvas>(c => { c.overrideSorting = true; c.sortingOrder = UiOrder.Toasts; })
            .With<UiShape>(s =>
            {
                s.color = Palette.Ink;
                s.radius = Radius.Pill;
                s.raycastTarget = false;
            });
        var icon = Icon("info", 80).Anchor(Align.Left, new Vector2(80, 80), new Vector2(36, 0));
        // The icon takes 36 + 80 = 116 from the left edge, so a padding of 140 leaves 24 before
        // the text.
        var text = Paragraph("Text", Type.Body, Palette.Paper, Align.Left).Stretch(new Padding(140, 48, 12, 12));
        root.Add(icon, text);
        root.With<Toast>(t => t.stripAlpha = 0.92f);
        return root;
    }
}
