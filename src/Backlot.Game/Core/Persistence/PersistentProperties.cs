/*
 * Ties observable values to entries in VxPrefs, so that they outlast a run. The classes share one
 * shape and differ in value type: the constructor hands its arguments to an observable base,
 * GetInitValue replaces the default with the stored value, and SetValue lets the base take the new
 * value before writing it to the store. Name is the only link to the entry. A null or empty Name
 * switches off both the read and the write, which leaves a plain observable value. The state
 * classes at the end follow the same path on top of the observable states.
 */
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Game.Core.Properties;

namespace Backlot.Game.Core.Persistence;

// Each starts from the value stored under its name (enciphered) and writes every real change back at once.
// Note the argument order: (name, default, global), unlike the observable properties' (value, name, global).

public class BoolPersistentProperty : BoolObservableProperty
{
    public BoolPersistentProperty(string name, bool defaultValue, bool global) : base(defaultValue, name, global) { }

    /// <summary>
    /// The default is only a fallback: with a default of true and false in the store this gives
    /// false, while without a name the store is not asked and the result is true.
    /// </summary>
    protected override bool GetInitValue(bool initialValue) => string.IsNullOrEmpty(Name) ? initialValue : VxPrefs.GetBool(Name, initialValue, true);

    protected override void SetValue(bool value)
    {
        // The base goes first, so an exception thrown there leaves the stored entry as it was.
        base.SetValue(value);
        // The last argument matches the one GetInitValue passes; changing it on one side alone
        // would make reading and writing disagree about the form of the entry.
        if (!string.IsNullOrEmpty(Name)) VxPrefs.SetBool(Name, value, true);
    }
}

public class IntPersistentProperty : IntObservableProperty
{
    public IntPersistentProperty(string name, int defaultValue, bool global) : base(defaultValue, name, global) { }

    /// <summary>
    /// Name has to be set before the base calls this. With Name still empty, the property would
    /// pass for an unnamed one and keep its default despite a stored value.
    /// </summary>
    protected override int GetInitValue(int initialValue) => string.IsNullOrEmpty(Name) ? initialValue : VxPrefs.GetInt(Name, initialValue, true);

    protected override void SetValue(int value)
    {
        base.SetValue(value);
        if (!string.IsNullOrEmpty(Name)) VxPrefs.SetInt(Name, value, true);
    }
}

/// <summary>
/// Goes through the long accessors both ways, so a value above 2147483647 is not narrowed to an int
/// on its way to the store.
/// </summary>
public class LongPersistentProperty : LongObservableProperty
{
    public LongPersistentProperty(string name, long defaultValue, bool global) : base(defaultValue, name, global) { }

    protected override long GetInitValue(long initialValue) => string.IsNullOrEmpty(Name) ? initialValue : VxPrefs.GetLong(Name, initialValue, true);

    protected override void SetValue(long value)
    {
        base.SetValue(value);
        if (!string.IsNullOrEmpty(Name)) VxPrefs.SetLong(Name, value, true);
    }
}

public class FloatPersistentProperty : FloatObservableProperty
{
    public FloatPersistentProperty(string name, float defaultValue, bool global) : base(defaultValue, name, global) { }

    protected override float GetInitValue(float initialValue) => string.IsNullOrEmpty(Name) ? initialValue : VxPrefs.GetFloat(Name, initialValue, true);

    protected override void SetValue(float value)
    {
        base.SetValue(value);
        // Nothing is batched here: each call that arrives makes its own store call, which counts
        // for a value that changes every frame.
        if (!string.IsNullOrEmpty(Name)) VxPrefs.SetFloat(Name, value, true);
    }
}

public class DoublePersistentProperty : DoubleObservableProperty
{
    public DoublePersistentProperty(string name, double defaultValue, bool global) : base(defaultValue, name, global) { }

    protected override double GetInitValue(double initialValue) => string.IsNullOrEmpty(Name) ? initialValue : VxPrefs.GetDouble(Name, initialValue, true);

    protected override void SetValue(double value)
    {
        base.SetValue(value);
        if (!string.IsNullOrEmpty(Name)) VxPrefs.SetDouble(Name, value, true);
    }
}

public class StringPersistentProperty : StringObservableProperty
{
    /// <summary>
    /// Name and default are both strings, so swapping them still compiles, unlike in the other
    /// classes; the property would then use its default text as the key.
    /// </summary>
    public StringPersistentProperty(string name, string? defaultValue, bool global) : base(defaultValue, name, global) { }

    /// <summary>
    /// A null default is handed to the lookup as an empty string, so a named property falls back to
    /// "" where an unnamed one keeps null.
    /// </summary>
    protected override string? GetInitValue(string? initialValue) => string.IsNullOrEmpty(Name) ? initialValue : VxPrefs.GetString(Name, initialValue ?? "", true);

    protected override void SetValue(string? value)
    {
        base.SetValue(value);
        // The base receives the null itself, but the store receives "". After a restart a value
        // that was null can therefore no longer be told from an empty one.
        if (!string.IsNullOrEmpty(Name)) VxPrefs.SetString(Name, value ?? "", true);
    }
}

public class DateTimePersistentProperty : DateTimeObservableProperty
{
    public DateTimePersistentProperty(string name, DateTime defaultValue, bool global) : base(defaultValue, name, global) { }

    protected override DateTime GetInitValue(DateTime initialValue) => string.IsNullOrEmpty(Name) ? initialValue : VxPrefs.GetDateTime(Name, initialValue, true);

    protected override void SetValue(DateTime value)
    {
        base.SetValue(value);
        // The value goes on as given, with no conversion between local time and UTC, so the caller
        // decides which of them is meant.
        if (!string.IsNullOrEmpty(Name)) VxPrefs.SetDateTime(Name, value, true);
    }
}

public class TimeSpanPersistentProperty : TimeSpanObservableProperty
{
    public TimeSpanPersistentProperty(string name, TimeSpan defaultValue, bool global) : base(defaultValue, name, global) { }

    protected override TimeSpan GetInitValue(TimeSpan initialValue) => string.IsNullOrEmpty(Name) ? initialValue : VxPrefs.GetTimeSpan(Name, initialValue, true);

    protected override void SetValue(TimeSpan value)
    {
        base.SetValue(value);
        if (!string.IsNullOrEmpty(Name)) VxPrefs.SetTimeSpan(Name, value);
    }
}

public class Vector2PersistentProperty : Vector2ObservableProperty
{
    public Vector2PersistentProperty(string name, Vector2 defaultValue, bool global) : base(defaultValue, name, global) { }

    protected override Vector2 GetInitValue(Vector2 initialValue) => string.IsNullOrEmpty(Name) ? initialValue : VxPrefs.GetVector2(Name, initialValue, true);

    protected override void SetValue(Vector2 value)
    {
        base.SetValue(value);
        // The vector is stored as one value under one name, so changing a single component means
        // assigning a whole new vector.
        if (!string.IsNullOrEmpty(Name)) VxPrefs.SetVector2(Name, value, true);
    }
}

public class Vector3PersistentProperty : Vector3ObservableProperty
{
    public Vector3PersistentProperty(string name, Vector3 defaultValue, bool global) : base(defaultValue, name, global) { }

    protected override Vector3 GetInitValue(Vector3 initialValue) => string.IsNullOrEmpty(Name) ? initialValue : VxPrefs.GetVector3(Name, initialValue, true);

    protected override void SetValue(Vector3 value)
    {
        base.SetValue(value);
        if (!string.IsNullOrEmpty(Name)) VxPrefs.SetVector3(Name, value, true);
    }
}

public class ColorPersistentProperty : ColorObservableProperty
{
    public ColorPersistentProperty(string name, Color defaultValue, bool global) : base(defaultValue, name, global) { }

    protected override Color GetInitValue(Color initialValue) => string.IsNullOrEmpty(Name) ? initialValue : VxPrefs.GetColor(Name, initialValue, true);

    protected override void SetValue(Color value)
    {
        base.SetValue(value);
        if (!string.IsNullOrEmpty(Name)) VxPrefs.SetColor(Name, value, true);
    }
}

/// <summary>
/// The accessor pair is fixed by the class. Giving an existing name to a property of another type
/// would ask for the saved entry through a different accessor.
/// </summary>
public class RectPersistentProperty : RectObservableProperty
{
    public RectPersistentProperty(string name, Rect defaultValue, bool global) : base(defaultValue, name, global) { }

    protected override Rect GetInitValue(Rect initialValue) => string.IsNullOrEmpty(Name) ? initialValue : VxPrefs.GetRect(Name, initialValue, true);

    protected override void SetValue(Rect value)
    {
        base.SetValue(value);
        if (!string.IsNullOrEmpty(Name)) VxPrefs.SetRect(Name, value, true);
    }
}

public class BoundsPersistentProperty : BoundsObservableProperty
{
    public BoundsPersistentProperty(string name, Bounds defaultValue, bool global) : base(defaultValue, name, global) { }

    protected override Bounds GetInitValue(Bounds initialValue) => string.IsNullOrEmpty(Name) ? initialValue : VxPrefs.GetBounds(Name, initialValue, true);

    protected override void SetValue(Bounds value)
    {
        base.SetValue(value);
        if (!string.IsNullOrEmpty(Name)) VxPrefs.SetBounds(Name, value, true);
    }
}

// Only the base value persists; modifiers are added afresh after each start.

public class FloatPersistentState : FloatObservableState
{
    /// <summary>
    /// Uses the same float accessors as FloatPersistentProperty, so a state and a property with the
    /// same name share one entry and the later write wins.
    /// </summary>
    public FloatPersistentState(string name, float defaultValue, bool global) : base(defaultValue, name, global) { }

    protected override float GetInitValue(float initialValue) => string.IsNullOrEmpty(Name) ? initialValue : VxPrefs.GetFloat(Name, initialValue, true);

    protected override void SetValue(float value)
    {
        base.SetValue(value);
        // Writes the argument, not a value read back from the state, which keeps modifiers out of
        // the store. Otherwise a base of 10 shown as 15 would be saved as 15 and modified again
        // after the next start.
        if (!string.IsNullOrEmpty(Name)) VxPrefs.SetFloat(Name, value, true);
    }
}

public class DoublePersistentState : DoubleObservableState
{
    public DoublePersistentState(string name, double defaultValue, bool global) : base(defaultValue, name, global) { }

    /// <summary>
    /// The stored number comes back as the base value, before any modifier has been added.
    /// </summary>
    protected override double GetInitValue(double initialValue) => string.IsNullOrEmpty(Name) ? initialValue : VxPrefs.GetDouble(Name, initialValue, true);

    protected override void SetValue(double value)
    {
        base.SetValue(value);
        if (!string.IsNullOrEmpty(Name)) VxPrefs.SetDouble(Name, value, true);
    }
}
