using System.Globalization;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Studio.Areas;

/// <summary>The state names of animation ids (their decimal text), made once per id and runtime so playing allocates nothing.</summary>
public sealed class AnimNames
{
    readonly Dictionary<int, string> names = new();

    public static string Of(Runtime runtime, int id)
    {
        var cache = runtime.Services.Get<AnimNames>();
        if (!cache.names.TryGetValue(id, out var name)) cache.names[id] = name = id.ToString(CultureInfo.InvariantCulture);
        return name;
    }
}
