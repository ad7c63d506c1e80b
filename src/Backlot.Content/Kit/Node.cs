using Backlot.Engine.Scenes;

namespace Backlot.Content.Kit;

/// <summary>
/// Anything a kit builder takes as a child: a scene object, or a component standing for the widget it belongs to. It
/// lets a screen keep a typed handle and pass it on in one expression: <c>Row(row.title = Label(Type.Body))</c>.
/// </summary>
public readonly struct Node
{
    public readonly SceneObject obj;

    Node(SceneObject obj) => this.obj = obj;

    public static implicit operator Node(SceneObject obj) => new(obj);

    /// <summary>The widget's outermost object: the component's own, unless it sits inside a widget (a bar's fill, a ring's clock).</summary>
    public static implicit operator Node(Component component) =>
        new(component.owner.GetComponent<WidgetRoot>()?.root ?? component.owner);
}

/// <summary>Marks an object that stands inside a widget, so that its components stand for the whole widget in a tree.</summary>
public sealed class WidgetRoot : Component
{
    public SceneObject? root;

    /// <summary>Marks <paramref name="inner"/> as part of the widget whose outermost object is <paramref name="root"/>.</summary>
    public static void Mark(SceneObject inner, SceneObject root) => inner.AddComponent<WidgetRoot>(w => w.root = root);
}
