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
/// The few pieces the toolkit's templates are made of, in the game's palette: a panel root with its backdrop and
/// motion, a dialog window, texts and toned buttons. The kit's own builders take their place as they land.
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

    public static SceneObject Text(string name, Type type, Color color, Align align = Align.Center) =>
        Box(name).With<UiText>(t =>
        {
            t.fontSize = TypeScale.Size(type);
            t.color = color;
            t.alignment = align;
            t.shrinkToFit = true;
            t.minFontSize = TypeScale.Size(Type.Caption) * 0.8f;
            t.raycastTarget = false;
        });

    /// <summary>A text showing a language key's text, set as it is built (the language never changes in a run).</summary>
    public static SceneObject Label(string name, string key, Type type, Color color, Align align = Align.Center)
    {
        var o = Text(name, type, color, align);
        o.GetComponent<UiText>()!.text = Game.Shell.Languages.Localization.GetMultilineText(key);
        return o;
    }

    public static (Color face, Color lip) ToneColors(Tone tone) => tone switch
    {
        Tone.Go => (Palette.Green, Palette.GreenDeep),
        Tone.Coins => (Palette.Gold, Palette.GoldDeep),
        Tone.Diamonds => (Palette.Blue, Palette.BlueDeep),
        Tone.Alert => (Palette.Coral, Palette.CoralDeep),
        _ => (Palette.Grey, Palette.GreyDeep),
    };

    /// <summary>A rounded button of its tone, with a darker lip below and a white label from a language key.</summary>
    public static SceneObject Button(string name, string key, Tone tone, Vector2 size, out UiButton button, out UiText label)
    {
        var (face, lip) = ToneColors(tone);
        var o = Box(name).Size(size.X, size.Y).With<UiShape>(s =>
        {
            s.color = face;
            s.radius = Radius.M;
            s.shadowColor = lip;
            s.shadowOffset = new Vector2(0, -10);
            s.shadowBlur = 0;
        }).With<UiButton>();
        var text = Label("Label", key, Type.Label, Palette.Paper).Stretch(new Padding(24, 24, 8, 8));
        o.Add(text);
        button = o.GetComponent<UiButton>()!;
        label = text.GetComponent<UiText>()!;
        return o;
    }
}
