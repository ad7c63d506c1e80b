using Backlot.Engine.Animation;
using Backlot.Engine.Diagnostics;

namespace Backlot.Game.Studio.Areas;

/// <summary>Plays over an animator with a callback at the end of the clip.</summary>
public static class AnimatorExtend
{
    /// <summary>Plays the state and calls <paramref name="action"/> once when its clip ends; a missing state calls it at once.</summary>
    public static void Play(Animator animator, string name, Action? action, int layer)
    {
        if (layer <= 0 && animator.HasState(name))
        {
            animator.Play(name, 0);
            if (action != null) AnimatorOverCallMgr.I.AddListener(animator, action);
            return;
        }
        action?.Invoke();
        Log.Error("没有：" + name + "State");
    }

    public static void AddOverCall(Animator animator, Action<int, int> action) => AnimatorOverCallMgr.I.AddListener(animator, action);

    public static void RemoveOverCall(Animator animator, Action<int, int> action) => AnimatorOverCallMgr.I.RemoveListener(animator, action);

    /// <summary>A state name's short hash: stable across runs (FNV-1a of its text).</summary>
    public static int StateNameHash(string? name)
    {
        if (name == null) return 0;
        unchecked
        {
            uint h = 2166136261;
            foreach (char c in name) h = (h ^ c) * 16777619;
            return (int)h;
        }
    }
}
