using System.Numerics;
using Backlot.Engine.Events;
using Backlot.Engine.Geometry;

namespace Backlot.Game.Core.Properties;

// One class per stored value type, each with its own change event; the engine value types bring their own equality.

public class BoolObservableProperty : ObservableProperty<bool>
{
    readonly EngineEvent<bool> onValueChanged = new();

    public BoolObservableProperty(bool value, string name, bool global) : base(value, name, global) { }
    protected override EngineEvent<bool> valueChangeEvent => onValueChanged;
}

public class IntObservableProperty : ObservableProperty<int>
{
    readonly EngineEvent<int> onValueChanged = new();

    public IntObservableProperty(int value, string name, bool global) : base(value, name, global) { }
    protected override EngineEvent<int> valueChangeEvent => onValueChanged;
}

public class LongObservableProperty : ObservableProperty<long>
{
    readonly EngineEvent<long> onValueChanged = new();

    public LongObservableProperty(long value, string name, bool global) : base(value, name, global) { }
    protected override EngineEvent<long> valueChangeEvent => onValueChanged;
}

public class FloatObservableProperty : ObservableProperty<float>
{
    readonly EngineEvent<float> onValueChanged = new();

    public FloatObservableProperty(float value, string name, bool global) : base(value, name, global) { }
    protected override EngineEvent<float> valueChangeEvent => onValueChanged;
}

public class DoubleObservableProperty : ObservableProperty<double>
{
    readonly EngineEvent<double> onValueChanged = new();

    public DoubleObservableProperty(double value, string name, bool global) : base(value, name, global) { }

    public DoubleObservableProperty() : this(0, "", false) { }
    protected override EngineEvent<double> valueChangeEvent => onValueChanged;
}

public class StringObservableProperty : ObservableProperty<string?>
{
    readonly EngineEvent<string?> onValueChanged = new();

    public StringObservableProperty(string? value, string name, bool global) : base(value, name, global) { }
    protected override EngineEvent<string?> valueChangeEvent => onValueChanged;
}

public class DateTimeObservableProperty : ObservableProperty<DateTime>
{
    readonly EngineEvent<DateTime> onValueChanged = new();

    public DateTimeObservableProperty(DateTime value, string name, bool global) : base(value, name, global) { }
    protected override EngineEvent<DateTime> valueChangeEvent => onValueChanged;
}

public class TimeSpanObservableProperty : ObservableProperty<TimeSpan>
{
    readonly EngineEvent<TimeSpan> onValueChanged = new();

    public TimeSpanObservableProperty(TimeSpan value, string name, bool global) : base(value, name, global) { }
    protected override EngineEvent<TimeSpan> valueChangeEvent => onValueChanged;
}

public class Vector2ObservableProperty : ObservableProperty<Vector2>
{
    static readonly Vector2EqualityComparer vector2EqualityComparer = new();
    readonly EngineEvent<Vector2> onValueChanged = new();

    public Vector2ObservableProperty(Vector2 value, string name, bool global) : base(value, name, global) { }

    public override IEqualityComparer<Vector2> equalityComparer => vector2EqualityComparer;
    protected override EngineEvent<Vector2> valueChangeEvent => onValueChanged;
}

public class Vector3ObservableProperty : ObservableProperty<Vector3>
{
    static readonly Vector3EqualityComparer vector3EqualityComparer = new();
    readonly EngineEvent<Vector3> onValueChanged = new();

    public Vector3ObservableProperty(Vector3 value, string name, bool global) : base(value, name, global) { }

    public override IEqualityComparer<Vector3> equalityComparer => vector3EqualityComparer;
    protected override EngineEvent<Vector3> valueChangeEvent => onValueChanged;
}

public class Vector4ObservableProperty : ObservableProperty<Vector4>
{
    static readonly Vector4EqualityComparer vector4EqualityComparer = new();
    readonly EngineEvent<Vector4> onValueChanged = new();

    public Vector4ObservableProperty(Vector4 value, string name, bool global) : base(value, name, global) { }

    public override IEqualityComparer<Vector4> equalityComparer => vector4EqualityComparer;
    protected override EngineEvent<Vector4> valueChangeEvent => onValueChanged;
}

public class ColorObservableProperty : ObservableProperty<Color>
{
    static readonly ColorEqualityComparer colorEqualityComparer = new();
    readonly EngineEvent<Color> onValueChanged = new();

    public ColorObservableProperty(Color value, string name, bool global) : base(value, name, global) { }

    public override IEqualityComparer<Color> equalityComparer => colorEqualityComparer;
    protected override EngineEvent<Color> valueChangeEvent => onValueChanged;
}

public class QuaternionObservableProperty : ObservableProperty<Quaternion>
{
    static readonly QuaternionEqualityComparer quaternionEqualityComparer = new();
    readonly EngineEvent<Quaternion> onValueChanged = new();

    public QuaternionObservableProperty(Quaternion value, string name, bool global) : base(value, name, global) { }

    public override IEqualityComparer<Quaternion> equalityComparer => quaternionEqualityComparer;
    protected override EngineEvent<Quaternion> valueChangeEvent => onValueChanged;
}

public class RectObservableProperty : ObservableProperty<Rect>
{
    static readonly RectEqualityComparer rectEqualityComparer = new();
    readonly EngineEvent<Rect> onValueChanged = new();

    public RectObservableProperty(Rect value, string name, bool global) : base(value, name, global) { }

    public override IEqualityComparer<Rect> equalityComparer => rectEqualityComparer;
    protected override EngineEvent<Rect> valueChangeEvent => onValueChanged;
}

public class BoundsObservableProperty : ObservableProperty<Bounds>
{
    static readonly BoundsEqualityComparer boundsEqualityComparer = new();
    readonly EngineEvent<Bounds> onValueChanged = new();

    public BoundsObservableProperty(Bounds value, string name, bool global) : base(value, name, global) { }

    public override IEqualityComparer<Bounds> equalityComparer => boundsEqualityComparer;
    protected override EngineEvent<Bounds> valueChangeEvent => onValueChanged;
}
