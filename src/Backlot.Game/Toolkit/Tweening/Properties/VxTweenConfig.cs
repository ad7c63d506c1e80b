/*
 * Gathers what a tween is to be built from: a list of properties to drive, plus timing, looping,
 * easing and callbacks held in public fields. The Set and On methods overwrite settings and the
 * property methods append to one list; they return this same instance, so calls chain and a change
 * shows through every reference to the config. Nothing is checked against a target here: a member
 * name is plain text until the property's ValidateTarget looks it up on the target's type. The
 * typed shortcuts end in AddTweenProperty, some by way of Member or one of the With helpers.
 */
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;
using Backlot.Game.Core.Reflection;

namespace Backlot.Game.Toolkit.Tweening;

/// <summary>
/// Collects properties and settings before a tween is built. It may build several tweens: the first takes its
/// properties, later ones take clones.
/// </summary>
public sealed class VxTweenConfig
{
    readonly List<TweenProperty> properties = new();
    public int id;
    public float delay;
    public int loops = 1;
    public float timeScale = 1f;
    /// <summary>
    /// This default and the two below are read when the config is constructed, so changing them on
    /// the manager later leaves existing configs as they are.
    /// </summary>
    public VxLoopType loopType = VxTweenManager.defaultLoopType;
    public VxEaseType easeType = VxTweenManager.defaultEaseType;
    public VxUpdateType updateType = VxTweenManager.defaultUpdateType;
    public bool pausedOnStart;
    /// <summary>
    /// When the owning tween has this set, member and material properties swap their ends in Start:
    /// an end value of 10 and a current value of 4 run from 10 to 4, and relative is ignored.
    /// </summary>
    public bool fromMode;
    public Action<VxTweenBase>? onInit, onStart, onLoopBegin, onUpdate, onLoopEnd, onComplete;

    /// <summary>
    /// Hands out the live list, not a copy, so changes made through it change this config, and
    /// ClearProperties also empties what the caller holds.
    /// </summary>
    public List<TweenProperty> TweenProperties => properties;
    internal List<TweenProperty> tweenProperties => properties;

    public VxTweenConfig SetDelay(float seconds) { delay = seconds; return this; }
    /// <summary>
    /// Leaves loopType as it stands; the overload below sets both.
    /// </summary>
    public VxTweenConfig SetLoops(int loops) { this.loops = loops; return this; }
    public VxTweenConfig SetLoops(int loops, VxLoopType loopType) { this.loops = loops; this.loopType = loopType; return this; }
    public VxTweenConfig SetTimeScale(float timeScale) { this.timeScale = timeScale; return this; }
    public VxTweenConfig SetEaseType(VxEaseType easeType) { this.easeType = easeType; return this; }
    public VxTweenConfig SetPausedOnStart(bool pausedOnStart) { this.pausedOnStart = pausedOnStart; return this; }
    public VxTweenConfig SetUpdateType(VxUpdateType setUpdateType) { updateType = setUpdateType; return this; }
    public VxTweenConfig SetFromMode(bool fromMode) { this.fromMode = fromMode; return this; }
    public VxTweenConfig SetId(int id) { this.id = id; return this; }

    /// <summary>
    /// Replaces the earlier callback instead of adding to it, and null removes it; the other On
    /// methods work alike.
    /// </summary>
    public VxTweenConfig OnInit(Action<VxTweenBase>? action) { onInit = action; return this; }
    public VxTweenConfig OnStart(Action<VxTweenBase>? action) { onStart = action; return this; }
    public VxTweenConfig OnLoopBegin(Action<VxTweenBase>? action) { onLoopBegin = action; return this; }
    public VxTweenConfig OnUpdate(Action<VxTweenBase>? action) { onUpdate = action; return this; }
    public VxTweenConfig OnLoopEnd(Action<VxTweenBase>? action) { onLoopEnd = action; return this; }
    public VxTweenConfig OnComplete(Action<VxTweenBase>? action) { onComplete = action; return this; }

    /// <summary>
    /// Appends in call order without comparing with what is already listed, so two properties of
    /// one identity can both stand here.
    /// </summary>
    public VxTweenConfig AddTweenProperty(TweenProperty tweenProp) { properties.Add(tweenProp); return this; }
    /// <summary>
    /// Drops only the properties; settings and callbacks stay for the next use.
    /// </summary>
    public VxTweenConfig ClearProperties() { properties.Clear(); return this; }

    public VxTweenConfig ClearEvents()
    {
        onInit = onStart = onLoopBegin = onUpdate = onLoopEnd = onComplete = null;
        return this;
    }

    /// <summary>
    /// The member is found by name, so the target's type must have a Vector3 called position, or
    /// ValidateTarget returns false.
    /// </summary>
    public VxTweenConfig Position(Vector3 endValue, bool relative = false) => Member("position", endValue, relative);
    public VxTweenConfig LocalPosition(Vector3 endValue, bool relative = false) => Member("localPosition", endValue, relative);
    /// <summary>
    /// Spreads one number over the axes: 2 becomes (2, 2, 2), and with relative it adds 2 to each
    /// axis instead of doubling the scale.
    /// </summary>
    public VxTweenConfig Scale(float endValue, bool relative = false) => Scale(new Vector3(endValue), relative);
    public VxTweenConfig Scale(Vector3 endValue, bool relative = false) => Member("localScale", endValue, relative);
    public VxTweenConfig Rotation(Vector3 endValue, bool relative = false) => Member("eulerAngles", endValue, relative);
    public VxTweenConfig LocalRotation(Vector3 endValue, bool relative = false) => Member("localEulerAngles", endValue, relative);

    public VxTweenConfig PositionPath(VxSpline path, bool relative = false, VxLookAtType lookAtType = VxLookAtType.None, Transform? lookTarget = null) =>
        AddTweenProperty(new VxTweenPositionPath(path, relative, false, lookAtType, lookTarget));

    /// <summary>
    /// Differs from PositionPath only in the third constructor argument, true here and false there.
    /// </summary>
    public VxTweenConfig LocalPositionPath(VxSpline path, bool relative = false, VxLookAtType lookAtType = VxLookAtType.None, Transform? lookTarget = null) =>
        AddTweenProperty(new VxTweenPositionPath(path, relative, true, lookAtType, lookTarget));

    public VxTweenConfig ScalePath(VxSpline path, bool relative = false) => AddTweenProperty(new VxTweenVector3Path("localScale", path, relative));

    public VxTweenConfig MaterialColor(Color endValue, string colorName = OwnMaterials.MainColor, bool relative = false) =>
        AddTweenProperty(new VxTweenMaterialColor(colorName, endValue, relative));

    /// <summary>
    /// A frameMod of 1 or less jitters on every tick, 3 on every third. There is no relative
    /// option, since offsets are added to the start values in any case.
    /// </summary>
    public VxTweenConfig Shake(Vector3 shakeMagnitude, VxShakeType shakeType = VxShakeType.Position, int frameMod = 1, bool localSpace = false) =>
        AddTweenProperty(new VxTweenShake(shakeMagnitude, shakeType, frameMod, localSpace));

    /// <summary>
    /// The member must be exactly an int: ValidateTarget compares its type with T and converts
    /// nothing, so a float member is refused.
    /// </summary>
    public VxTweenConfig TweenInt(string propertyName, int endValue, bool relative = false) =>
        AddTweenProperty(new VxTweenProperty<int, IntTweenable>(propertyName, endValue, relative));

    public VxTweenConfig TweenFloat(string propertyName, float endValue, bool relative = false) =>
        AddTweenProperty(new VxTweenProperty<float, FloatTweenable>(propertyName, endValue, relative));

    public VxTweenConfig TweenVector2(string propertyName, Vector2 endValue, bool relative = false) =>
        AddTweenProperty(new VxTweenProperty<Vector2, Vector2Tweenable>(propertyName, endValue, relative));

    /// <summary>
    /// The end value travels as a whole vector with zero in the other component, and the accessor
    /// kind is what sets this apart from TweenVector2. With relative, 3 makes the difference (3,
    /// 0).
    /// </summary>
    public VxTweenConfig TweenVector2X(string propertyName, float endValue, bool relative = false) =>
        Vector2With(static (n, t) => new Vector2XProperty(n, t), propertyName, new Vector2(endValue, 0), relative);

    public VxTweenConfig TweenVector2Y(string propertyName, float endValue, bool relative = false) =>
        Vector2With(static (n, t) => new Vector2YProperty(n, t), propertyName, new Vector2(0, endValue), relative);

    public VxTweenConfig TweenVector3(string propertyName, Vector3 endValue, bool relative = false) => Member(propertyName, endValue, relative);

    /// <summary>
    /// The static lambda captures nothing. It is only stored here and runs in ValidateTarget, with
    /// the member name and the target's type.
    /// </summary>
    public VxTweenConfig TweenVector3X(string propertyName, float endValue, bool relative = false) =>
        Vector3With(static (n, t) => new Vector3XProperty(n, t), propertyName, new Vector3(endValue, 0, 0), relative);

    public VxTweenConfig TweenVector3Y(string propertyName, float endValue, bool relative = false) =>
        Vector3With(static (n, t) => new Vector3YProperty(n, t), propertyName, new Vector3(0, endValue, 0), relative);

    public VxTweenConfig TweenVector3Z(string propertyName, float endValue, bool relative = false) =>
        Vector3With(static (n, t) => new Vector3ZProperty(n, t), propertyName, new Vector3(0, 0, endValue), relative);

    public VxTweenConfig TweenVector3Path(string propertyName, VxSpline path, bool relative = false) =>
        AddTweenProperty(new VxTweenVector3Path(propertyName, path, relative));

    public VxTweenConfig TweenColor(string propertyName, Color endValue, bool relative = false) =>
        AddTweenProperty(new VxTweenProperty<Color, ColorTweenable>(propertyName, endValue, relative));

    /// <summary>
    /// The other channels are zero, alpha included, so with relative an endValue of 0.5 makes the
    /// difference (0.5, 0, 0, 0).
    /// </summary>
    public VxTweenConfig TweenColorR(string propertyName, float endValue, bool relative = false) =>
        ColorWith(static (n, t) => new ColorRProperty(n, t), propertyName, new Color(endValue, 0, 0, 0), relative);

    public VxTweenConfig TweenColorG(string propertyName, float endValue, bool relative = false) =>
        ColorWith(static (n, t) => new ColorGProperty(n, t), propertyName, new Color(0, endValue, 0, 0), relative);

    public VxTweenConfig TweenColorB(string propertyName, float endValue, bool relative = false) =>
        ColorWith(static (n, t) => new ColorBProperty(n, t), propertyName, new Color(0, 0, endValue, 0), relative);

    public VxTweenConfig TweenColorA(string propertyName, float endValue, bool relative = false) =>
        ColorWith(static (n, t) => new ColorAProperty(n, t), propertyName, new Color(0, 0, 0, endValue), relative);

    /// <summary>
    /// Passes no accessor kind, so ValidateTarget builds a plain Property for the whole vector.
    /// </summary>
    VxTweenConfig Member(string name, Vector3 endValue, bool relative) =>
        AddTweenProperty(new VxTweenProperty<Vector3, Vector3Tweenable>(name, endValue, relative));

    /// <summary>
    /// Takes a factory instead of a finished accessor because the target's type is unknown until
    /// ValidateTarget runs.
    /// </summary>
    VxTweenConfig Vector2With(Func<string, Type, Property<Vector2>> accessor, string name, Vector2 endValue, bool relative) =>
        AddTweenProperty(new VxTweenProperty<Vector2, Vector2Tweenable>(accessor, name, endValue, relative));

    VxTweenConfig Vector3With(Func<string, Type, Property<Vector3>> accessor, string name, Vector3 endValue, bool relative) =>
        AddTweenProperty(new VxTweenProperty<Vector3, Vector3Tweenable>(accessor, name, endValue, relative));

    VxTweenConfig ColorWith(Func<string, Type, Property<Color>> accessor, string name, Color endValue, bool relative) =>
        AddTweenProperty(new VxTweenProperty<Color, ColorTweenable>(accessor, name, endValue, relative));
}
