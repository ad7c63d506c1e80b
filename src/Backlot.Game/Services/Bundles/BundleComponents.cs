using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Core;

namespace Backlot.Game.Services.Bundles;

/// <summary>
/// The component types a downloaded template may use, by name; any other name fails the bundle. Display parts are
/// registered from the start; the game adds its own behaviours by hand, one by one.
/// </summary>
public sealed class BundleComponents
{
    readonly Dictionary<string, (Type type, Func<Component> make)> byName = new(StringComparer.Ordinal);

    public BundleComponents()
    {
        Register<UiImage>();
        Register<UiText>();
        Register<CanvasGroup>();
    }

    public static BundleComponents current => CoreServices.runtime.Services.Get<BundleComponents>();

    public void Register<T>() where T : Component, new() => byName[typeof(T).Name] = (typeof(T), static () => new T());

    public bool IsRegistered(string name) => byName.ContainsKey(name);

    internal Type TypeOf(string name) => byName[name].type;

    internal Component Make(string name) => byName[name].make();
}
