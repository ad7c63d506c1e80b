/*
 * Drives a list of properties on one target through the timeline kept by the base class. The
 * constructor copies the config and binds the properties; the first Tick then initialises the
 * tween and starts them. Each later Tick checks the target if asked to, counts down the delay,
 * advances the base time, hands loopTime to every property and raises the callbacks in order. Tick
 * returns true when the tween is finished or its target is gone.
 */
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Scenes;
using Backlot.Engine.Timing;

namespace Backlot.Game.Toolkit.Tweening;

/// <summary>A tween of one target object through a list of tween properties, each moving one value of it.</summary>
public sealed class VxTween : VxTweenBase
{
    float elapsedDelay;
    bool delayComplete;
    readonly List<TweenProperty> properties = new();
    /// <summary>
    /// Kept as text so that the warning in Tick can still name the type when the target itself is
    /// null.
    /// </summary>
    readonly string targetTypeString;
    VxEaseType _easeType;

    public VxTween(object target, float duration, VxTweenConfig config)
    {
        id = config.id;
        delay = config.delay;
        loopType = config.loopType;
        loops = config.loops;
        _easeType = config.easeType;
        updateType = config.updateType;
        fromMode = config.fromMode;
        timeScale = config.timeScale;
        onInit = config.onInit;
        onStart = config.onStart;
        onUpdate = config.onUpdate;
        onLoopBegin = config.onLoopBegin;
        onLoopEnd = config.onLoopEnd;
        // A null handler leaves the inherited field as it is.
        if (config.onComplete != null) onComplete = config.onComplete;
        if (config.pausedOnStart) state = State.Paused;
        autoRemoveOnComplete = true;
        this.target = target ?? throw new ArgumentNullException(nameof(target), "A tween needs a target.");
        targetTypeString = target.GetType().ToString();
        this.duration = duration;
        // A property that is already initialised is cloned, so reusing a config does not rebind
        // the property of an earlier tween. The target must be set by now, because adding a
        // property validates against it.
        foreach (var p in config.tweenProperties) AddTweenProperty(p.Initialized ? p.Clone() : p);
        SetTotalDuration();
    }

    public object? target { get; private set; }
    public float delay { get; }
    public bool fromMode { get; }

    public VxEaseType easeType
    {
        get => _easeType;
        set
        {
            _easeType = value;
            // Properties hold their own ease, so the change has to be passed on to those already
            // added.
            foreach (var p in properties) p.SetEaseType(value);
        }
    }

    public void AddTweenProperty(TweenProperty property)
    {
        if (!property.ValidateTarget(target))
        {
            Log.Info("tween failed to validate target: " + property);
            return;
        }
        // Checked before Init, so a duplicate is dropped without being bound to this tween.
        if (properties.Contains(property))
        {
            Log.Info("not adding tween property because one already exists: " + property);
            return;
        }
        properties.Add(property);
        property.Init(this);
    }

    public override bool RemoveTweenProperty(TweenProperty property)
    {
        int i = properties.IndexOf(property);
        if (i < 0) return false;
        properties.RemoveAt(i);
        return true;
    }

    public override bool ContainsTweenProperty(TweenProperty property) => properties.Contains(property);

    public void ClearTweenProperties() => properties.Clear();

    /// <summary>
    /// Returns the live list, not a copy: changes to it change the tween, and Destroy empties it.
    /// </summary>
    public override List<TweenProperty> AllTweenProperties() => properties;

    public override bool IsValid() => target != null;

    public override void Destroy()
    {
        base.Destroy();
        properties.Clear();
        // From here on IsValid is false, and a collection will refuse this tween.
        target = null;
    }

    public override void Complete()
    {
        // Marks the delay as over, so a later Tick does not go back to waiting.
        delayComplete = true;
        base.Complete();
    }

    public override bool Tick(float deltaTime)
    {
        if (!initilized)
        {
            OnInit();
            for (int i = 0; i < properties.Count; i++) properties[i].Start();
        }
        if (VxTweenManager.validateTargetObjectsEachTick && IsGone(target))
        {
            VxTweenManager.Warn("target validation failed. destroying the tween to avoid errors. Target type: " + targetTypeString);
            autoRemoveOnComplete = true;
            // Ends without OnComplete, so the completion callback is not raised for a lost target.
            return true;
        }
        if (!started) OnStart();
        if (!delayComplete && elapsedDelay < delay)
        {
            // A delta of 0.1 at a timeScale of 2 adds 0.05. At 0 the division is skipped and the
            // delay stands still.
            if (timeScale != 0f) elapsedDelay += deltaTime / timeScale;
            if (TimeRule.Covers(elapsedDelay, delay)) delayComplete = true;
            // The tick that ends the delay also stops here: motion starts on the next one, and any
            // time beyond the delay is not carried over.
            return false;
        }
        if (fireLoopBegin) OnLoopBegin();
        base.Tick(deltaTime);
        float t = loopTime;
        // Properties are written before OnUpdate and OnLoopEnd, so those callbacks see the
        // target's new values.
        for (int i = 0; i < properties.Count; i++) properties[i].Tick(t);
        OnUpdate();
        if (fireLoopEnd) OnLoopEnd();
        if (state != State.Completed) return false;
        OnComplete();
        return true;
    }

    public override void GoTo(float time, bool skipDelay = true)
    {
        if (skipDelay) elapsedDelay = delay;
        else
        {
            // With a delay of 2, GoTo(3, false) uses up the delay and moves to 1, while GoTo(1,
            // false) stops halfway through the delay at time 0.
            elapsedDelay = Math.Min(time, delay);
            time -= elapsedDelay;
        }
        delayComplete = elapsedDelay >= delay;
        // A tick of zero length applies the new position to the target without moving time on.
        if (MoveTo(time)) Tick(0f);
    }

    /// <summary>A null reference, or a scene object, component or transform that has been destroyed.</summary>
    internal static bool IsGone(object? target) => target switch
    {
        null => true,
        SceneObject o => o.destroyed,
        Component c => c.destroyed,
        Transform t => t.owner.destroyed,
        _ => false,
    };
}
