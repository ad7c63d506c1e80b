/*
 * Builds the save notice from the kit's dialog, with an icon, a message and an OK button in one
 * column, and gives it a canvas with its own sorting order. The message label starts empty and is
 * handed to SaveNoticePanel to fill.
 */
using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Shell.Saves;
using Backlot.Game.Toolkit.Screen;
using static Backlot.Content.Kit.UiKit;

namespace Backlot.Content.Templates.Toolkit;

/// <summary>"SaveNoticePanel": the kit's dialog with the save's badge, what became of the save, and an OK.</summary>
static class SaveNoticeTemplate
{
    public const string Name = SaveNoticePanel.PanelName;

    public static SceneObject Build()
    {
        var message = Label(Type.Body, "", Palette.Ink, Align.Center);
        var ok = Button("Common_OK", Tone.Go, out _);
        var body = Column(Space.L,
            Centered(Icon("info", 130).owner),
            Well(message.owner),
            Centered(Sized(ok.owner, width: 360)));
        var root = Dialog("Save_NoticeTitle", body, out var close, width: 920).AsPanel();
        root.name = Name;
        root.AddComponent<UiCanvas>(c =>
        {
            c.overrideSorting = true;
            c.sortingOrder = UiOrder.SaveNotice;
        });
        var panel = root.AddComponent<SaveNoticePanel>(p =>
        {
            p.closeButton = close;
            p.message = message;
        });
        // Hooked up last because the listener needs the panel component; OK thus closes the notice
        // just as a call to Close does.
        ok.onClick.AddListener(panel.Close);
        return root;
    }
}
