using Backlot.Content.Kit;
using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Panels;
using static Backlot.Content.Kit.UiKit;

namespace Backlot.Content.Screens.Studio;

/// <summary>
/// A kit dialog or bottom sheet made into a panel's root: named after its template, with the panel state machine
/// that scales its frame (the "Window") in and out and fades the whole.
/// </summary>
static class PanelShell
{
    public static SceneObject Dialog(string name, string titleKey, Node body, out UiButton close, float width = 960) =>
        AsPanel(UiKit.Dialog(titleKey, body, out close, width), name);

    public static SceneObject Sheet(string name, string titleKey, Node body, out UiButton close) =>
        AsPanel(UiKit.Sheet(titleKey, body, out close), name);

    static SceneObject AsPanel(SceneObject root, string name)
    {
        root.name = name;
        if (root.Find(FrameName) is { } frame) frame.name = PanelMotion.WindowName;
        root.AddComponent<Animator>(a => a.controller = PanelMotion.Controller());
        root.AddComponent<UIController>();
        return root;
    }

    /// <summary>Takes exactly the room its row has left, however wide its own content would like to be.</summary>
    public static SceneObject Rest(Node child)
    {
        Fill(child);
        Sized(child, width: 0);
        return child.obj;
    }

    /// <summary>A line of text set by code: no language key behind it to take it back.</summary>
    public static UiText Text(Type type, Engine.Geometry.Color? color = null, Align align = Align.Left) => Label(type, null, color, align);

    public static UiText OneLine(Type type, Engine.Geometry.Color? color = null, Align align = Align.Left) => Line(type, null, color, align);
}
