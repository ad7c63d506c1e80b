/*
 * Keeps the list of live tweens and the component that ticks them. To and From build a tween and
 * pass it to AddTween, which checks it, lists it and wakes the manager; RemoveTween takes it off
 * and switches the manager off when the list runs empty. The static members work on the current
 * runtime's VxTweenManagerState, so settings and tweens are shared by all callers in that runtime.
 * Killing a tween only marks it, and a later pass removes it.
 */
using Backlot.Engine.Scenes;

namespace Backlot.Game.Toolkit.Tweening;

/// <summary>
/// Ticks the registered tweens in four passes: every frame, after every frame, every physics step, and every frame in
/// real time. One list per runtime serves all scenes; the component is switched off while the list is empty.
/// </summary>
public sealed partial class VxTweenManager : Component
{
    public const string ObjectName = "VxTweenManager";

    public bool timeScaleIndependentUpdateIsRunning;

    static VxTweenManagerState S => VxTweenManagerState.Current;

    public static VxEaseType defaultEaseType { get => S.defaultEaseType; set => S.defaultEaseType = value; }
    public static VxLoopType defaultLoopType { get => S.defaultLoopType; set => S.defaultLoopType = value; }
    public static VxUpdateType defaultUpdateType { get => S.defaultUpdateType; set => S.defaultUpdateType = value; }
    public static VxDuplicatePropertyRuleType duplicatePropertyRule { get => S.duplicatePropertyRule; set => S.duplicatePropertyRule = value; }
    public static VxLogLevel logLevel { get => S.logLevel; set => S.logLevel = value; }
    public static bool validateTargetObjectsEachTick { get => S.validateTargetObjectsEachTick; set => S.validateTargetObjectsEachTick = value; }
    public static bool applicationIsQuitting => S.applicationIsQuitting;

    /// <summary>The registered top-level tweens, in order of addition.</summary>
    public static IReadOnlyList<VxTweenBase> tweens => S.tweens;

    /// <summary>The live manager, found in the loaded scenes or made and kept across scene loads; none while quitting.</summary>
    public static VxTweenManager? Instance
    {
        get
        {
            var s = S;
            // A destroyed manager counts as missing, so the search and, failing that, the creation
            // below replace it. The result is cached, which spares later calls the search.
            if (s.instance is { destroyed: false } live) return live;
            if (s.applicationIsQuitting) return null;
            var runtime = Runtime.Current!;
            s.instance = runtime.FindObjectOfType<VxTweenManager>();
            if (s.instance == null)
            {
                var o = new SceneObject(ObjectName);
                runtime.Scenes.KeepAcrossLoads(o);
                s.instance = o.AddComponent<VxTweenManager>();
            }
            return s.instance;
        }
    }

    public static VxTween To(object target, float duration, VxTweenConfig config)
    {
        // Overwrites whatever the caller put in fromMode, and does so before the constructor
        // receives the config. The tween is returned even if AddTween turns it down, in which case
        // it is not registered.
        config.fromMode = false;
        var tween = new VxTween(target, duration, config);
        AddTween(tween);
        return tween;
    }

    public static VxTween From(object target, float duration, VxTweenConfig config)
    {
        config.fromMode = true;
        var tween = new VxTween(target, duration, config);
        AddTween(tween);
        return tween;
    }

    /// <summary>
    /// Registers a tween, or returns silently when it is invalid, already listed or refused by the
    /// duplicate rule. The order matters: the duplicate check comes before the tween is listed, and
    /// the manager is woken only after.
    /// </summary>
    public static void AddTween(VxTweenBase tween)
    {
        var s = S;
        if (!tween.IsValid() || s.tweens.Contains(tween)) return;
        // Only a single VxTween is put to the duplicate rule; a collection is added without the
        // comparison.
        if (s.duplicatePropertyRule != VxDuplicatePropertyRuleType.None && tween is VxTween single)
        {
            if (RefusedAsDuplicate(single) || !tween.IsValid()) return;
        }
        s.tweens.Add(tween);
        // Null while quitting: the tween is then listed, but no manager is woken and no real-time
        // routine starts.
        var manager = Instance;
        if (manager is { enabled: false }) manager.enabled = true;
        // A from-tween takes a step of zero length at once instead of waiting for its first pass;
        // a paused one is left alone.
        if (tween is VxTween { fromMode: true, state: not VxTweenBase.State.Paused } from) from.Tick(0f);
        // One routine serves all real-time tweens, so it is started only when none is running;
        // RealTimeUpdates sets the flag itself.
        if (manager is { timeScaleIndependentUpdateIsRunning: false } && tween.updateType == VxUpdateType.TimeScaleIndependentUpdate)
            manager.StartRoutine(manager.RealTimeUpdates());
    }

    /// <summary>
    /// Takes a tween off the list without changing its state; false when it was not listed.
    /// </summary>
    public static bool RemoveTween(VxTweenBase tween)
    {
        var s = S;
        if (!s.tweens.Remove(tween)) return false;
        // Reads the stored instance rather than Instance, so that removing the last tween cannot
        // create a manager just to switch it off.
        if (s.tweens.Count == 0 && s.instance is { destroyed: false } m) m.enabled = false;
        return true;
    }

    /// <summary>The registered tweens with that id; none (not an empty list) when no tween carries it.</summary>
    public static List<VxTweenBase>? GetTweensById(int id)
    {
        List<VxTweenBase>? found = null;
        foreach (var t in S.tweens)
            if (t.id == id) (found ??= new List<VxTweenBase>()).Add(t);
        return found;
    }

    /// <summary>
    /// Matches targets by reference, not by Equals. Tweens held inside a collection are found only
    /// with traverseCollections; the result is a fresh list, empty when nothing matches.
    /// </summary>
    public static List<VxTween> GetTweensByTarget(object target, bool traverseCollections = false)
    {
        var found = new List<VxTween>();
        foreach (var t in S.tweens)
        {
            if (t is VxTween single && ReferenceEquals(single.target, target)) found.Add(single);
            else if (traverseCollections && t is VxTweenCollection collection) found.AddRange(collection.TweensWithTarget(target));
        }
        return found;
    }

    /// <summary>
    /// Marks the tweens destroyed, including those inside collections. Listed ones stay registered,
    /// and can still be found by target, until the next pass of any type reaches them.
    /// </summary>
    public static void KillTweensByTarget(object target)
    {
        foreach (var t in GetTweensByTarget(target, true)) t.Destroy();
    }

    public static void Log(object format, params object[] args) => Backlot.Engine.Diagnostics.Log.Info(Format(format, args));

    public static void Warn(object format, params object[] args)
    {
        if (S.logLevel is VxLogLevel.Warn or VxLogLevel.Error) Backlot.Engine.Diagnostics.Log.Warning(Format(format, args));
    }

    public static void Error(object format, params object[] args)
    {
        if (S.logLevel == VxLogLevel.Error) Backlot.Engine.Diagnostics.Log.Error(Format(format, args));
    }

    /// <summary>
    /// Placeholders are filled only when arguments are given, so a plain message containing braces
    /// is printed as it is instead of throwing a format error.
    /// </summary>
    static string Format(object format, object[] args) =>
        format is string text && args.Length > 0 ? string.Format(System.Globalization.CultureInfo.InvariantCulture, text, args) : format.ToString() ?? "";

    // The first listed tween that shares a property decides: refuse the new one, or take that one property away.
    static bool RefusedAsDuplicate(VxTween tween)
    {
        var properties = tween.AllTweenProperties();
        // The new tween is not listed yet, so it cannot match itself. Tweens inside collections
        // are not compared.
        foreach (var running in GetTweensByTarget(tween.target!, false))
            foreach (var p in properties)
            {
                if (!running.ContainsTweenProperty(p)) continue;
                if (S.duplicatePropertyRule == VxDuplicatePropertyRuleType.DontAddCurrentProperty) return true;
                running.RemoveTweenProperty(p);
                return false;
            }
        return false;
    }
}
