using Backlot.Engine.Diagnostics;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Core.Managers;

/// <summary>
/// A scene singleton: found among the scene's objects or made from the template named after the class. It does not
/// outlive its scene. A request that finds it before its creation hook ran runs that hook first.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    bool createdHookRan;

    public static T? instance => GetInstance();

    public static T? GetInstance()
    {
        var runtime = CoreServices.runtime;
        var slot = InstanceSlot<T>.Of(runtime);
        if (!InstanceSlot<T>.IsLive(slot.value))
            slot.value = runtime.FindObjectOfType<T>() ?? runtime.Resources.Instantiate(typeof(T).Name)?.GetComponent<T>();
        if (slot.value == null)
        {
            Log.Info("Cannot find singleton instance of " + typeof(T).Name + " in scene or resources");
            return null;
        }
        slot.value.RunCreated();
        return slot.value;
    }

    /// <summary>The creation hook of a singleton; runs once, from the engine or from an early request.</summary>
    protected virtual void OnCreated() { }

    protected sealed override void OnCreate() => RunCreated();

    void RunCreated()
    {
        if (createdHookRan) return;
        createdHookRan = true;
        OnCreated();
    }
}

/// <summary>A plain object made on first use with its parameterless constructor, one per runtime.</summary>
public abstract class SingleInstance<T> where T : SingleInstance<T>
{
    public static T instance
    {
        get
        {
            var slot = InstanceSlot<T>.Of(CoreServices.runtime);
            return slot.value ??= (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;
        }
    }
}
