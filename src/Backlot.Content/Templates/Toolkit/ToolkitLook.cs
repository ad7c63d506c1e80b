using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Animation;
using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Panels;
using static Backlot.Engine.Ui.UiBuild;

namespace Backlot.Content.Templates.Toolkit;

/// <summary>
/// What the toolkit's templates add to the kit: a panel root with its backdrop, canvas group and motion, and the
/// dialog window that the motion scales.
/// </summary>
static class ToolkitLook
{
    /// <summary>A panel root: full screen, a backdrop that takes the pointer, a canvas group and the panel state machine.</summary>
    public static SceneObject PanelRoot(string name, Color backdrop)
    {
        var root = Box(name).Stretch();
        root.With<UiImage>(i => i.color = backdrop)
            .With<CanvasGroup>()
            .With<Animator>(a => a.controller = PanelMotion.Controller())
            .With<UIController>();
        return root;
    }

    /// <summary>The dialog frame: a cream card with a soft shadow, named so the panel motion scales it.</summary>
    public static SceneObject Window(Vector2 size, Vector2 offset = default) =>
        Box(PanelMotion.WindowName).Anchor(Align.Center, size, offset).With<UiShape>(s =>
        {
            s.color = Palette.Cream;
            s.radius = Radius.L;
            s.strokeColor = Palette.CreamDeep;
            s.strokeWidth = 4;
            s.shadowColor = new Color(0.1f, 0.07f, 0.16f, 0.35f);
            s.shadowOffset = new Vector2(0, -14);
            s.shadowBlur = 36;
        });

    /// <summary>
    /// A kit line showing a key's text as it stands when built (the language never changes in a run), so a screen may
    /// put its own text there after opening.
    /// </summary>
    public static SceneObject Text(string name, Type type, Color color, string? key = null, Align align = Align.Center)
    {
        var text = UiKit.Line(type, key == null ? null : Game.Shell.Languages.Localization.GetMultilineText(key), color, align);
        text.owner.name = name;
        return text.owner;
    }

    /// <summary>A wrapped kit text of several lines.</summary>
    public static SceneObject Paragraph(string name, Type type, Color color, Align align = Align.Center)
    {
        var text = UiKit.Label(type, null, color, align);
        text.owner.name = name;
        text.shrinkToFit = true;
        return text.owner;
    }

    /// <summary>A kit button of a tone named <paramref name="name"/>, pinned where the caller anchors it.</summary>
    public static SceneObject Button(string name, string key, Tone tone, out UiButton button, out UiText label)
    {
        button = UiKit.Button(key, tone, out label);
        button.owner.name = name;
        return button.owner;
    }

    public static SceneObject Icon(string name, float size) => UiKit.Icon(name, size).owner;
}
