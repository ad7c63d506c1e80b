using Backlot.Engine.Diagnostics;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Core.Managers;

/// <summary>
/// A long-lived manager: the first instance of a type becomes the instance, survives scene loads and runs
/// <see cref="Initialize"/> once; a later twin destroys its own object before it runs a frame. Asking for
/// <see cref="instance"/> finds one in the scene or makes one from the template named after the class. Whichever
/// comes first, the request or the creation hook, claims and initialises the instance, before the getter returns.
/// </summary>
public abstract class BaseManager<T> : Component where T : BaseManager<T>
{
    bool claimed;

    public override bool IsManager => true;

    public static T? instance
    {
        get
        {
            var runtime = CoreServices.runtime;
            var slot = InstanceSlot<T>.Of(runtime);
            if (InstanceSlot<T>.IsLive(slot.value)) return slot.value;
            if (runtime.FindObjectOfType<T>() is { } found)
            {
                found.Claim(slot);
                return slot.value;
            }
            var name = typeof(T).Name;
            if (runtime.Resources.Instantiate(name) is { } copy && copy.GetComponent<T>() is { } made)
            {
                if (!InstanceSlot<T>.IsLive(slot.value)) made.Claim(slot);
                return slot.value;
            }
            Log.Warning("Cannot find manager instance of " + name + " in scene or resources");
            return null;
        }
    }

    /// <summary>True when there is no live instance; finds and makes nothing.</summary>
    public static bool HaveBeenDestroyedOrHaveNotInstantiated() =>
        !InstanceSlot<T>.IsLive(InstanceSlot<T>.Of(CoreServices.runtime).value);

    /// <summary>The manager's own start-up, once; overrides call the base first.</summary>
    public virtual void Initialize() { }

    protected sealed override void OnCreate()
    {
        var slot = InstanceSlot<T>.Of(runtime);
        if (!InstanceSlot<T>.IsLive(slot.value) || ReferenceEquals(slot.value, this)) Claim(slot);
        else owner.Destroy();
    }

    void Claim(InstanceSlot<T> slot)
    {
        slot.value = (T)this;
        if (claimed) return;
        claimed = true;
        runtime.Scenes.KeepAcrossLoads(owner);
        Initialize();
    }
}
