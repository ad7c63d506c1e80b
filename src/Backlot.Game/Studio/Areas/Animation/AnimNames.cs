using System.Globalization;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Studio.Areas;

/// <summary>
/// The state names of animation ids (their decimal text), made once per id and runtime so playing allocates nothing.
/// The ids in use are small: their names are all made with the cache, so an extra that plays an animation for the
/// first time late in a game makes none; a larger id is named the first time it plays.
/// </summary>
public sealed class AnimNames
{
    const int First = -1, Count = 128;

    readonly string[] small = Small();
    readonly Dictionary<int, string> names = new();

    public static string Of(Runtime runtime, int id)
    {
        var cache = runtime.Services.Get<AnimNames>();
        if ((uint)(id - First) < Count) return cache.small[id - First];
        if (!cache.names.TryGetValue(id, out var name)) cache.names[id] = name = id.ToString(CultureInfo.InvariantCulture);
        return name;
    }

    static string[] Small()
    {
        var all = new string[Count];
        for (int i = 0; i < Count; i++) all[i] = (First + i).ToString(CultureInfo.InvariantCulture);
        return all;
    }
}
