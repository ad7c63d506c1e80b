/*
 * Gives the generic observable property a concrete class for each of a set of value types. The
 * classes hold no logic of their own: the base stores the value, tests for a change, raises the
 * event and registers global instances, and it reaches back through two overridden members.
 * valueChangeEvent supplies the event object that observers are added to and that a change
 * invokes. equalityComparer, overridden from Vector2ObservableProperty on, decides what counts as
 * a change; the classes before it use the default comparer of their type.
 */
using System.Numerics;
using Backlot.Engine.Events;
using Backlot.Engine.Geometry;
using Backlot.Engine.Resources;

namespace Backlot.Game.Core.Properties;

// One class per stored value type, each with its own change event type; the engine value types bring their own equality.

public class BoolObservableProperty : ObservableProperty<bool>
{
    public sealed class BoolValueChangeEvent : EngineEvent<bool> { }

    /// <summary>
    /// Field initializers run before the base constructor, so the event object already exists when
    /// the base constructor enters a global property in the registry.
    /// </summary>
    readonly BoolValueChangeEvent onValueChanged = new();

    /// <summary>
    /// Registration happens inside the base call. Code added to this body would run after the
    /// property can already be found by name.
    /// </summary>
    public BoolObservableProperty(bool value, string name, bool global) : base(value, name, global) { }

    /// <summary>
    /// Must return the same object on every call: the base asks again for each AddObserver,
    /// RemoveObserver and change, and a fresh event would have no listeners.
    /// </summary>
    protected override EngineEvent<bool> valueChangeEvent => onValueChanged;
}

/// <summary>
/// With 5 stored, assigning 5 returns before anything is stored or raised; assigning 6 stores it
/// first and then calls the observers with 6, so one that reads Value also gets 6.
/// </summary>
public class IntObservableProperty : ObservableProperty<int>
{
    public sealed class IntValueChangeEvent : EngineEvent<int> { }

    readonly IntValueChangeEvent onValueChanged = new();

    public IntObservableProperty(int value, string name, bool global) : base(value, name, global) { }

    protected override EngineEvent<int> valueChangeEvent => onValueChanged;
}

/// <summary>
/// Registered apart from the int properties: a name taken here is unknown to
/// ObservableProperty&lt;int&gt;, whose GetValue answers 0 for it and whose SetValue returns false.
/// </summary>
public class LongObservableProperty : ObservableProperty<long>
{
    public sealed class LongValueChangeEvent : EngineEvent<long> { }

    readonly LongValueChangeEvent onValueChanged = new();

    public LongObservableProperty(long value, string name, bool global) : base(value, name, global) { }

    protected override EngineEvent<long> valueChangeEvent => onValueChanged;
}

/// <summary>
/// The default comparer treats NaN as equal to NaN, so assigning NaN twice raises one event. The
/// final value of FloatObservableState behaves differently and announces NaN each time.
/// </summary>
public class FloatObservableProperty : ObservableProperty<float>
{
    public sealed class FloatValueChangeEvent : EngineEvent<float> { }

    readonly FloatValueChangeEvent onValueChanged = new();

    public FloatObservableProperty(float value, string name, bool global) : base(value, name, global) { }

    protected override EngineEvent<float> valueChangeEvent => onValueChanged;
}

/// <summary>
/// Compared exactly, with no tolerance: over a stored 0.3, assigning 0.1 + 0.2
/// (0.30000000000000004) is a change and raises the event.
/// </summary>
public class DoubleObservableProperty : ObservableProperty<double>
{
    public sealed class DoubleValueChangeEvent : EngineEvent<double> { }

    readonly DoubleValueChangeEvent onValueChanged = new();

    public DoubleObservableProperty(double value, string name, bool global) : base(value, name, global) { }

    /// <summary>
    /// Starts at 0 and stays out of the registry; the empty name could not be registered in any
    /// case.
    /// </summary>
    public DoubleObservableProperty() : this(0, "", false) { }

    protected override EngineEvent<double> valueChangeEvent => onValueChanged;
}

/// <summary>
/// Null is a legal value and differs from the empty text, so going from one to the other raises the
/// event, while null over null does not. Texts compare ordinally, letter case counting.
/// </summary>
public class StringObservableProperty : ObservableProperty<string?>
{
    public sealed class StringValueChangeEvent : EngineEvent<string?> { }

    readonly StringValueChangeEvent onValueChanged = new();

    public StringObservableProperty(string? value, string name, bool global) : base(value, name, global) { }

    protected override EngineEvent<string?> valueChangeEvent => onValueChanged;
}

/// <summary>
/// DateTime equality looks at the ticks and not at the Kind: assigning the same ticks with another
/// Kind counts as equal, so the old value, with its old Kind, stays.
/// </summary>
public class DateTimeObservableProperty : ObservableProperty<DateTime>
{
    public sealed class DateTimeValueChangeEvent : EngineEvent<DateTime> { }

    readonly DateTimeValueChangeEvent onValueChanged = new();

    public DateTimeObservableProperty(DateTime value, string name, bool global) : base(value, name, global) { }

    protected override EngineEvent<DateTime> valueChangeEvent => onValueChanged;
}

/// <summary>
/// Equality is by duration: 60 seconds over a stored 1 minute is no change.
/// </summary>
public class TimeSpanObservableProperty : ObservableProperty<TimeSpan>
{
    public sealed class TimeSpanValueChangeEvent : EngineEvent<TimeSpan> { }

    readonly TimeSpanValueChangeEvent onValueChanged = new();

    public TimeSpanObservableProperty(TimeSpan value, string name, bool global) : base(value, name, global) { }

    protected override EngineEvent<TimeSpan> valueChangeEvent => onValueChanged;
}

/// <summary>
/// Only an assignment to Value can raise the event; altering the sprite already held goes unnoticed
/// here. Null stands for no sprite and is passed to observers like any other value.
/// </summary>
public class SpriteObservableProperty : ObservableProperty<Sprite?>
{
    public sealed class SpriteValueChangeEvent : EngineEvent<Sprite?> { }

    readonly SpriteValueChangeEvent onValueChanged = new();

    public SpriteObservableProperty(Sprite? value, string name, bool global) : base(value, name, global) { }

    protected override EngineEvent<Sprite?> valueChangeEvent => onValueChanged;
}

/// <summary>
/// Value returns a copy of the struct, so one component is changed by reading the vector, altering
/// the copy and assigning it back. Changing both components in one assignment raises one event.
/// </summary>
public class Vector2ObservableProperty : ObservableProperty<Vector2>
{
    public sealed class Vector2ValueChangeEvent : EngineEvent<Vector2> { }

    /// <summary>
    /// Static, so one comparer serves all instances of the class.
    /// </summary>
    static readonly Vector2EqualityComparer vector2EqualityComparer = new();
    readonly Vector2ValueChangeEvent onValueChanged = new();

    public Vector2ObservableProperty(Vector2 value, string name, bool global) : base(value, name, global) { }

    /// <summary>
    /// The base uses this for the setter, for == and !=, for both Equals methods and for
    /// GetHashCode, so replacing it changes all of them together.
    /// </summary>
    public override IEqualityComparer<Vector2> equalityComparer => vector2EqualityComparer;
    protected override EngineEvent<Vector2> valueChangeEvent => onValueChanged;
}

public class Vector3ObservableProperty : ObservableProperty<Vector3>
{
    public sealed class Vector3ValueChangeEvent : EngineEvent<Vector3> { }

    static readonly Vector3EqualityComparer vector3EqualityComparer = new();
    readonly Vector3ValueChangeEvent onValueChanged = new();

    public Vector3ObservableProperty(Vector3 value, string name, bool global) : base(value, name, global) { }

    /// <summary>
    /// When the comparer finds two vectors equal, the setter drops the new one altogether: it is
    /// neither stored nor announced.
    /// </summary>
    public override IEqualityComparer<Vector3> equalityComparer => vector3EqualityComparer;
    protected override EngineEvent<Vector3> valueChangeEvent => onValueChanged;
}

public class Vector4ObservableProperty : ObservableProperty<Vector4>
{
    public sealed class Vector4ValueChangeEvent : EngineEvent<Vector4> { }

    static readonly Vector4EqualityComparer vector4EqualityComparer = new();
    readonly Vector4ValueChangeEvent onValueChanged = new();

    public Vector4ObservableProperty(Vector4 value, string name, bool global) : base(value, name, global) { }

    public override IEqualityComparer<Vector4> equalityComparer => vector4EqualityComparer;
    protected override EngineEvent<Vector4> valueChangeEvent => onValueChanged;
}

/// <summary>
/// Color and Color32 are different value types with separate registries, so one name can be taken
/// once in each.
/// </summary>
public class ColorObservableProperty : ObservableProperty<Color>
{
    public sealed class ColorValueChangeEvent : EngineEvent<Color> { }

    static readonly ColorEqualityComparer colorEqualityComparer = new();
    readonly ColorValueChangeEvent onValueChanged = new();

    public ColorObservableProperty(Color value, string name, bool global) : base(value, name, global) { }

    public override IEqualityComparer<Color> equalityComparer => colorEqualityComparer;
    protected override EngineEvent<Color> valueChangeEvent => onValueChanged;
}

public class Color32ObservableProperty : ObservableProperty<Color32>
{
    public sealed class Color32ValueChangeEvent : EngineEvent<Color32> { }

    static readonly Color32EqualityComparer color32EqualityComparer = new();
    readonly Color32ValueChangeEvent onValueChanged = new();

    public Color32ObservableProperty(Color32 value, string name, bool global) : base(value, name, global) { }

    public override IEqualityComparer<Color32> equalityComparer => color32EqualityComparer;
    protected override EngineEvent<Color32> valueChangeEvent => onValueChanged;
}

/// <summary>
/// A quaternion and its negation describe the same rotation; whether assigning one over the other
/// is a change rests with the comparer alone.
/// </summary>
public class QuaternionObservableProperty : ObservableProperty<Quaternion>
{
    public sealed class QuaternionValueChangeEvent : EngineEvent<Quaternion> { }

    static readonly QuaternionEqualityComparer quaternionEqualityComparer = new();
    readonly QuaternionValueChangeEvent onValueChanged = new();

    public QuaternionObservableProperty(Quaternion value, string name, bool global) : base(value, name, global) { }

    public override IEqualityComparer<Quaternion> equalityComparer => quaternionEqualityComparer;
    protected override EngineEvent<Quaternion> valueChangeEvent => onValueChanged;
}

/// <summary>
/// Moving and resizing in one assignment reaches the observers once, with the finished rectangle;
/// two assignments would show them the state in between.
/// </summary>
public class RectObservableProperty : ObservableProperty<Rect>
{
    public sealed class RectValueChangeEvent : EngineEvent<Rect> { }

    static readonly RectEqualityComparer rectEqualityComparer = new();
    readonly RectValueChangeEvent onValueChanged = new();

    public RectObservableProperty(Rect value, string name, bool global) : base(value, name, global) { }

    public override IEqualityComparer<Rect> equalityComparer => rectEqualityComparer;
    protected override EngineEvent<Rect> valueChangeEvent => onValueChanged;
}

public class RectIntObservableProperty : ObservableProperty<RectInt>
{
    public sealed class RectIntValueChangeEvent : EngineEvent<RectInt> { }

    static readonly RectIntEqualityComparer rectIntEqualityComparer = new();
    readonly RectIntValueChangeEvent onValueChanged = new();

    public RectIntObservableProperty(RectInt value, string name, bool global) : base(value, name, global) { }

    public override IEqualityComparer<RectInt> equalityComparer => rectIntEqualityComparer;
    protected override EngineEvent<RectInt> valueChangeEvent => onValueChanged;
}

public class RangeIntObservableProperty : ObservableProperty<RangeInt>
{
    public sealed class RangeIntValueChangeEvent : EngineEvent<RangeInt> { }

    static readonly RangeIntEqualityComparer rangeIntEqualityComparer = new();
    readonly RangeIntValueChangeEvent onValueChanged = new();

    public RangeIntObservableProperty(RangeInt value, string name, bool global) : base(value, name, global) { }

    public override IEqualityComparer<RangeInt> equalityComparer => rangeIntEqualityComparer;
    protected override EngineEvent<RangeInt> valueChangeEvent => onValueChanged;
}

/// <summary>
/// Observers receive the new bounds only. One that needs the previous bounds must keep its own
/// copy, as the old value is overwritten before the event.
/// </summary>
public class BoundsObservableProperty : ObservableProperty<Bounds>
{
    public sealed class BoundsValueChangeEvent : EngineEvent<Bounds> { }

    static readonly BoundsEqualityComparer boundsEqualityComparer = new();
    readonly BoundsValueChangeEvent onValueChanged = new();

    public BoundsObservableProperty(Bounds value, string name, bool global) : base(value, name, global) { }

    public override IEqualityComparer<Bounds> equalityComparer => boundsEqualityComparer;
    protected override EngineEvent<Bounds> valueChangeEvent => onValueChanged;
}

public class BoundsIntObservableProperty : ObservableProperty<BoundsInt>
{
    public sealed class BoundsIntValueChangeEvent : EngineEvent<BoundsInt> { }

    static readonly BoundsIntEqualityComparer boundsIntEqualityComparer = new();
    readonly BoundsIntValueChangeEvent onValueChanged = new();

    public BoundsIntObservableProperty(BoundsInt value, string name, bool global) : base(value, name, global) { }

    public override IEqualityComparer<BoundsInt> equalityComparer => boundsIntEqualityComparer;
    protected override EngineEvent<BoundsInt> valueChangeEvent => onValueChanged;
}

/// <summary>
/// Shares no names with Vector2ObservableProperty: looking up a Vector2Int property through
/// ObservableProperty&lt;Vector2&gt; finds nothing.
/// </summary>
public class Vector2IntObservableProperty : ObservableProperty<Vector2Int>
{
    public sealed class Vector2IntValueChangeEvent : EngineEvent<Vector2Int> { }

    static readonly Vector2IntEqualityComparer vector2IntEqualityComparer = new();
    readonly Vector2IntValueChangeEvent onValueChanged = new();

    public Vector2IntObservableProperty(Vector2Int value, string name, bool global) : base(value, name, global) { }

    public override IEqualityComparer<Vector2Int> equalityComparer => vector2IntEqualityComparer;
    protected override EngineEvent<Vector2Int> valueChangeEvent => onValueChanged;
}

public class Vector3IntObservableProperty : ObservableProperty<Vector3Int>
{
    public sealed class Vector3IntValueChangeEvent : EngineEvent<Vector3Int> { }

    static readonly Vector3IntEqualityComparer vector3IntEqualityComparer = new();
    readonly Vector3IntValueChangeEvent onValueChanged = new();

    public Vector3IntObservableProperty(Vector3Int value, string name, bool global) : base(value, name, global) { }

    /// <summary>
    /// A further value type follows this same pattern; without this override it would fall back to
    /// the default comparer of its type.
    /// </summary>
    public override IEqualityComparer<Vector3Int> equalityComparer => vector3IntEqualityComparer;
    protected override EngineEvent<Vector3Int> valueChangeEvent => onValueChanged;
}
