using Backlot.Engine.Scenes;

namespace Backlot.Content.Kit;

/// <summary>
/// Anything a kit builder takes as a child: a scene object, or a component standing for its object. It lets a
/// screen keep a typed handle and pass it on in one expression: <c>Row(row.title = Label(Type.Body))</c>.
/// </summary>
public readonly struct Node
{
    public readonly SceneObject obj;

    Node(SceneObject obj) => this.obj = obj;

    public static implicit operator Node(SceneObject obj) => new(obj);

    public static implicit operator Node(Component component) => new(component.owner);
}
