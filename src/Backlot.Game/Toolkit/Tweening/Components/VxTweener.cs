/*
 * Turns settings stored on a component into a running VxTween and forwards its callbacks to engine
 * events. OnFirstFrame starts it, at once or after playDelay, and Play can be called again at any
 * time. Play builds a config from the fields, creates the tween, attaches the events, registers
 * it, starts watching for destruction and then sets the direction. The control methods act on the
 * latest tween only and do nothing before the first successful Play.
 */
using System.Numerics;
using Backlot.Engine.Events;
using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;
using Backlot.Game.Core.Reflection;
using Backlot.Game.Toolkit.Timing;

namespace Backlot.Game.Toolkit.Tweening;

/// <summary>
/// A tween set up in a template: which object, which members, to which values, how long, which ease and loops, and
/// which events to raise. Each <see cref="Play"/> makes a new tween; an earlier one runs on unreferenced.
/// </summary>
public sealed class VxTweener : Component
{
    public enum PropertyType
    {
        Unknown = 0,
        Int = 1,
        Float = 2,
        Vector2 = 3,
        Vector3 = 4,
        Color = 5,
    }

    /// <summary>One member and its value; only the value field matching <see cref="type"/> is used.</summary>
    [Serializable]
    public sealed class PropertyItem
    {
        public string name = "";
        public PropertyType type;
        public int intValue;
        public float floatValue;
        public Vector2 vector2Value;
        public Vector3 vector3Value;
        public Color colorValue;
        public bool relative;
    }

    public TargetObject target = new();
    public List<PropertyItem> propertyItems = new();
    public float duration = 1f;
    public float delay;
    public VxEaseType easeType = VxEaseType.Linear;
    public VxLoopType loopType = VxLoopType.RestartFromBeginning;
    public int loops = 1;
    public float timeScale = 1f;
    public bool fromMode;
    public bool playOnStart = true;
    /// <summary>
    /// Waits before the tween is even created, and only on the automatic start. The delay field is
    /// different: it goes into the tween and is counted by its ticks on every Play.
    /// </summary>
    public float playDelay;
    public bool playBackward;
    public readonly EngineEvent onInit = new(), onStart = new(), onUpdate = new(), onComplete = new(), onLoopBegin = new(), onLoopEnd = new();
    public VxTween? tween;
    /// <summary>
    /// True while the destruction listener is attached, so repeated calls to Play add it once.
    /// </summary>
    bool watching;

    protected override void OnFirstFrame()
    {
        if (!playOnStart) return;
        // Play reads the fields when the delay ends, so changes made during the wait still count.
        if (playDelay > 0f) VxTiming.CallDelayed(playDelay, Play);
        else Play();
    }

    public void Play()
    {
        if (duration <= 0f)
        {
            Backlot.Engine.Diagnostics.Log.Warning("Duration must be greater than 0.");
            // The correction is written to the field, so the warning comes once and later plays
            // also last 1 second.
            duration = 1f;
        }
        var config = new VxTweenConfig { delay = delay, easeType = easeType, loops = loops, loopType = loopType, timeScale = timeScale, fromMode = fromMode };
        foreach (var item in propertyItems) Add(config, item);
        // Without a target no tween is made, and the field keeps the tween of an earlier Play, if
        // there was one.
        if (target.target is not { } resolved) return;
        tween = new VxTween(resolved, duration, config);
        // Handlers are attached before the tween is registered and played, so its first callbacks
        // already reach the events. The tween argument is dropped.
        tween.OnInit(_ => onInit.Invoke()).OnStart(_ => onStart.Invoke()).OnUpdate(_ => onUpdate.Invoke())
            .OnComplete(_ => onComplete.Invoke()).OnLoopBegin(_ => onLoopBegin.Invoke()).OnLoopEnd(_ => onLoopEnd.Invoke());
        VxTweenManager.AddTween(tween);
        Watch();
        if (playBackward) tween.PlayBackward();
        else tween.PlayForward();
    }

    public void PlayForward()
    {
        if (tween == null) return;
        // Reverse toggles the direction, so it is called only when the tween runs the other way.
        // Calling PlayForward twice therefore does not turn it round.
        if (tween.reversed) tween.Reverse();
        tween.Play();
    }

    public void PlayBackward()
    {
        if (tween == null) return;
        if (!tween.reversed) tween.Reverse();
        tween.Play();
    }

    // As with the engine's own tweens, destroying the object ends its tween at once and silently.
    void Watch()
    {
        if (watching) return;
        watching = true;
        runtime.Lifecycle.objectDestroyed.AddListener(OnObjectDestroyed);
    }

    void OnObjectDestroyed(SceneObject _)
    {
        // The argument is ignored; what counts is whether this component's own owner is destroyed
        // by now.
        if (owner.destroyed) tween?.Destroy();
    }

    protected override void OnRemoved()
    {
        if (watching) runtime.Lifecycle.objectDestroyed.RemoveListener(OnObjectDestroyed);
        // Clearing the flag lets a later Play attach the listener again.
        watching = false;
        tween?.Destroy();
    }

    public void Complete() => tween?.Complete();
    public void Pause() => tween?.Pause();
    public void Resume() => tween?.Play();
    /// <summary>
    /// Rewind is passed true here, unlike Complete, Pause and Resume, which take no argument.
    /// </summary>
    public void Reset() => tween?.Rewind(true);

    static void Add(VxTweenConfig config, PropertyItem item)
    {
        // An item of type Unknown adds nothing and gives no message.
        switch (item.type)
        {
            case PropertyType.Int: config.TweenInt(item.name, item.intValue, item.relative); break;
            case PropertyType.Float: config.TweenFloat(item.name, item.floatValue, item.relative); break;
            case PropertyType.Vector2: config.TweenVector2(item.name, item.vector2Value, item.relative); break;
            case PropertyType.Vector3: config.TweenVector3(item.name, item.vector3Value, item.relative); break;
            case PropertyType.Color: config.TweenColor(item.name, item.colorValue, item.relative); break;
        }
    }
}
