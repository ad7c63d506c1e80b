/*
 * Builds the yes-or-no dialog from the toolkit's shared pieces: a PanelRoot for backdrop and
 * motion, and a Window holding the badge, texts and buttons. The parts are made first and parented
 * next; the YesOrNoPanel component is added last, because its fields point at the finished texts
 * and buttons.
 */
using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Panels;
using static Backlot.Content.Templates.Toolkit.ToolkitLook;
using static Backlot.Engine.Ui.UiBuild;

namespace Backlot.Content.Templates.Toolkit;

/// <summary>"YesOrNoPanel": a dialog with a badge, a title, a message, a green Yes and a grey No; Escape is the No.</summary>
static class QuestionPanelTemplate
{
    public const string Name = nameof(YesOrNoPanel);

    public static SceneObject Build()
    {
        var root = PanelRoot(Name, Palette.Backdrop);
        var window = Window(new Vector2(880, 640));
        var badge = Box("Badge").Anchor(Align.Top, new Vector2(150, 150), new Vector2(0, 75)).With<UiShape>(s =>
        {
            s.color = Palette.Gold;
            s.radius = Radius.Pill;
            s.strokeColor = Palette.Cream;
            s.strokeWidth = 10;
            s.raycastTarget = false;
        }).Add(Icon("info", 92).Anchor(Align.Center, new Vector2(92, 92)));
        var title = Text("Title", Type.Title, Palette.Ink, "Toolkit_QuestionTitle").Anchor(Align.Top, new Vector2(760, 100), new Vector2(0, -96));
        // Unlike the title, which gets its text from a key, this paragraph is built without any.
        var message = Paragraph("Question", Type.Body, Palette.InkSoft).Anchor(Align.Center, new Vector2(760, 220), new Vector2(0, 10));
        // The buttons are 340 wide with centres 380 apart (-190 and 190), which leaves a gap of 40
        // between them.
        var no = Button("No", "Common_No", Tone.Unavailable, out var noButton, out var noText)
            .Anchor(Align.Bottom, new Vector2(340, Size.Button), new Vector2(-190, 72));
        var yes = Button("Yes", "Common_Yes", Tone.Go, out var yesButton, out var yesText)
            .Anchor(Align.Bottom, new Vector2(340, Size.Button), new Vector2(190, 72));
        root.Add(window.Add(badge, title, message, no, yes));
        root.With<YesOrNoPanel>(p =>
        {
            p.title = title.GetComponent<UiText>();
            p.question = message.GetComponent<UiText>();
            p.yesButton = yesButton;
            p.yesBtnText = yesText;
            p.noButton = noButton;
            p.noBtnText = noText;
            // The No button is also the close button, so closing the dialog and answering No go
            // through the same control.
            p.closeButton = noButton;
        });
        return root;
    }
}
