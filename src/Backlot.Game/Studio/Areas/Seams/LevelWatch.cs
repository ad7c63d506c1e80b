using Backlot.Game.Core.Properties;

namespace Backlot.Game.Studio.Areas;

/// <summary>
/// Observes a global level value by name, from the first frame it exists: levels are registered when the tables
/// load, which may come after the scene. When it starts observing it reports the value once, unless told not to.
/// </summary>
public sealed class LevelWatch(string name, Action<double> observer, bool reportOnStart = true)
{
    public string name { get; } = name;
    public bool watching { get; private set; }

    /// <summary>Starts observing if the value exists now; true once it does. Cheap to call every frame until then.</summary>
    public bool Poll()
    {
        if (watching || string.IsNullOrEmpty(name)) return watching;
        if (ObservableProperty<double>.GetGlobal(name) is not { } level) return false;
        watching = true;
        level.AddObserver(observer);
        if (reportOnStart) observer(level.Value);
        return true;
    }

    public void Stop()
    {
        if (watching) ObservableProperty<double>.RemoveObserver(name, observer);
        watching = false;
    }
}
