using Backlot.Engine.Scenes;

namespace Backlot.Engine.Motion;

/// <summary>A runtime's named paths, registered as a scene loads and looked up by followers.</summary>
public sealed class PathRegistry
{
    readonly Dictionary<string, SplinePath> paths = new();

    public static PathRegistry Of(Runtime runtime) => runtime.Services.Get<PathRegistry>();

    public int count => paths.Count;
    public IEnumerable<string> names => paths.Keys;

    /// <summary>Registers <paramref name="path"/> under <paramref name="name"/>, replacing one of the same name.</summary>
    public void Register(string name, SplinePath path) => paths[name] = path;

    public bool Has(string name) => paths.ContainsKey(name);

    public SplinePath? Get(string name) => paths.GetValueOrDefault(name);

    public bool Remove(string name) => paths.Remove(name);

    public void Clear() => paths.Clear();
}
