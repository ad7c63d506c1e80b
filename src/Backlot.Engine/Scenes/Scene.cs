namespace Backlot.Engine.Scenes;

/// <summary>A loaded scene: a name and its root objects.</summary>
public sealed class Scene(string name)
{
    internal readonly List<SceneObject> roots = new();

    public string name { get; } = name;
    public IReadOnlyList<SceneObject> rootObjects => roots;
}
