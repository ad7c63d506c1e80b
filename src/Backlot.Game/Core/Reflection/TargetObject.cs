using Backlot.Engine.Scenes;

namespace Backlot.Game.Core.Reflection;

/// <summary>An object reached from a root by a path of member names; the first path element names the root itself.</summary>
public sealed class TargetObject
{
    public object? root;
    public string path = "";
    public string typeName = "";

    public Type? type => typeName.Length == 0 ? null : VxUtil.GetType(typeName);

    /// <summary>The object at the end of the path, or the root when the path is short or ends in nothing.</summary>
    public object? target
    {
        get
        {
            if (string.IsNullOrEmpty(path)) return root;
            var parts = path.Split('/');
            if (parts.Length < 2) return root;
            object? t = root;
            for (int i = 1; i < parts.Length && IsSomething(t); i++)
                t = new Property<object?>(parts[i], t!.GetType()).GetValue(t);
            return IsSomething(t) ? t : root;
        }
    }

    static bool IsSomething(object? o) => o switch
    {
        null => false,
        Component c => !c.destroyed,
        SceneObject s => !s.destroyed,
        _ => true,
    };
}

/// <summary>An editor field marker that carries a name; nothing reads it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class GetSetAttribute(string name) : Attribute
{
    public string name { get; } = name;
    public bool dirty { get; set; }
}

/// <summary>Loads the resources numbered 0, 1, 2, ... until one is missing.</summary>
public class ListLoader<M, N> where M : class
{
    public List<N> LoadList(string nameFormaterWithPath, Func<M, N> ConvertToNode)
    {
        var list = new List<N>();
        var resources = Runtime.Current?.Resources;
        if (resources == null) return list;
        for (int i = 0; ; i++)
        {
            var path = nameFormaterWithPath.Replace("{0}", i.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal);
            if (resources.Load<M>(path) is not { } res) return list;
            list.Add(ConvertToNode(res));
        }
    }
}
