using System.Globalization;
using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Studio.Areas;

/// <summary>
/// Calls back when an animator's clip reaches its end. Each clip of the animator's controller carries an end event;
/// the animator's object gets an <see cref="AnimatorOverCall"/> that forwards it here. One per runtime, through <see cref="I"/>.
/// </summary>
public sealed class AnimatorOverCallMgr
{
    public const string OverCallEvent = "OverCall";

    public readonly Dictionary<string, AnimatorCallElement> callManager = new();

    public static AnimatorOverCallMgr I => Runtime.Current!.Services.Get<AnimatorOverCallMgr>();

    public sealed class AnimatorCallElement(Animator animator)
    {
        public Animator animator = animator;
        public Action? onOver;
        public event Action<int, int>? onOverByStateNameHash;

        internal void Add(Action<int, int> action)
        {
            onOverByStateNameHash -= action;
            onOverByStateNameHash += action;
        }

        internal void Remove(Action<int, int> action) => onOverByStateNameHash -= action;

        /// <summary>Per-layer listeners once per layer, then the one-shot listener, cleared first so it fires once.</summary>
        public void DoOver()
        {
            onOverByStateNameHash?.Invoke(0, AnimatorExtend.StateNameHash(animator.currentStateName));
            var over = onOver;
            onOver = null;
            over?.Invoke();
        }
    }

    readonly Dictionary<SceneObject, string> keys = new();
    int lastKey;

    /// <summary>The decimal id of the animator's object, given in order of first use.</summary>
    public string KeyOf(Animator animator)
    {
        if (!keys.TryGetValue(animator.owner, out var key)) keys[animator.owner] = key = (++lastKey).ToString(CultureInfo.InvariantCulture);
        return key;
    }

    /// <summary>A fresh element replaces any stored for the animator, dropping the earlier listeners.</summary>
    public void AddListener(Animator animator, Action action)
    {
        string key = KeyOf(animator);
        var element = new AnimatorCallElement(animator);
        callManager[key] = element;
        CheckEvent(animator, key);
        element.onOver = action;
    }

    public void AddListener(Animator animator, Action<int, int> action)
    {
        string key = KeyOf(animator);
        if (!callManager.TryGetValue(key, out var element)) callManager[key] = element = new AnimatorCallElement(animator);
        CheckEvent(animator, key);
        element.Add(action);
    }

    public void RemoveListener(Animator animator, Action<int, int> action)
    {
        if (callManager.TryGetValue(KeyOf(animator), out var element)) element.Remove(action);
    }

    public void HandleEvent(string key)
    {
        if (callManager.TryGetValue(key, out var element)) element.DoOver();
    }

    public void RemoveHandleEvent(string key)
    {
        if (!callManager.Remove(key, out var element)) return;
        keys.Remove(element.animator.owner);
    }

    /// <summary>Gives the animator's object its forwarder and every clip of its controller an end event (once a clip).</summary>
    public static void CheckEvent(Animator animator, string key)
    {
        if (animator.owner.GetComponent<AnimatorOverCall>() != null) return;
        animator.owner.AddComponent<AnimatorOverCall>(c =>
        {
            c.instanceID = key;
            c.animator = animator;
        });
        if (animator.controller == null) return;
        foreach (var state in animator.controller.allStates)
        {
            var clip = state.clip;
            bool has = false;
            foreach (var e in clip.events) has |= e.name == OverCallEvent && e.time >= clip.length;
            if (!has) clip.Event(clip.length, OverCallEvent);
        }
    }
}
