using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace Backlot.Game.Core.Reflection;

public interface IProperty<T>
{
    string Name { get; }
    bool Valid { get; }
    T Get(object target);
    void Set(object target, T value);
}

/// <summary>
/// Reads and writes one named public member of objects of one type, resolved once. A property is preferred over a
/// field of the same name; a property that cannot be read (or written) falls back to the field for that direction.
/// </summary>
public class Property<T> : IProperty<T>
{
    readonly PropertyInfo? propertyInfo;
    readonly FieldInfo? fieldInfo;

    public Property(string name, Type targetType)
    {
        Name = name;
        fieldInfo = targetType.GetFieldEx(name);
        propertyInfo = targetType.GetPropertyEx(name);
    }

    public string Name { get; protected set; }

    public virtual bool Valid => propertyInfo != null || fieldInfo != null;

    /// <summary>The declared type of the member read: the property's, else the field's; none when neither exists.</summary>
    public Type? MemberType => propertyInfo is { CanRead: true } ? propertyInfo.PropertyType : fieldInfo?.FieldType ?? propertyInfo?.PropertyType;

    public object? GetValue(object target)
    {
        if (propertyInfo is { CanRead: true }) return propertyInfo.GetValue(propertyInfo.GetMethod!.IsStatic ? null : target);
        return fieldInfo?.GetValue(fieldInfo.IsStatic ? null : target);
    }

    public void SetValue(object target, object? value)
    {
        if (propertyInfo is { CanWrite: true }) propertyInfo.SetValue(propertyInfo.SetMethod!.IsStatic ? null : target, value);
        else fieldInfo?.SetValue(fieldInfo.IsStatic ? null : target, value);
    }

    /// <summary>A value type T needs a value of type T; a reference type T may come back as null.</summary>
    public virtual T Get(object target) => Typed().get is { } get ? get(target) : (T)GetValue(target)!;

    public virtual void Set(object target, T value)
    {
        if (Typed().set is { } set) set(target, value);
        else SetValue(target, value);
    }

    (Func<object, T>? get, Action<object, T>? set) typed;
    bool compiled;

    /// <summary>
    /// Accessors for an instance member of a class that holds a <typeparamref name="T"/>: a tween writes its member
    /// every frame, and through the reflected member each write would box its value. Each member's are made once for
    /// the process, not once a tween, since a screen's tweens are made anew each time it opens.
    /// </summary>
    (Func<object, T>? get, Action<object, T>? set) Typed()
    {
        if (compiled) return typed;
        compiled = true;
        typed = made.GetOrAdd((propertyInfo, fieldInfo), static member => Compile(member.property, member.field));
        return typed;
    }

    static readonly ConcurrentDictionary<(PropertyInfo? property, FieldInfo? field), (Func<object, T>?, Action<object, T>?)> made = new();

    static (Func<object, T>?, Action<object, T>?) Compile(PropertyInfo? propertyInfo, FieldInfo? fieldInfo)
    {
        var obj = Expression.Parameter(typeof(object), "target");
        var value = Expression.Parameter(typeof(T), "value");
        Expression? read = null, write = null;
        if (propertyInfo is { CanRead: true } rp)
        {
            if (Plain(rp.GetMethod!, rp.PropertyType)) read = Expression.Property(Expression.Convert(obj, rp.DeclaringType!), rp);
        }
        else if (fieldInfo is { } rf && Plain(rf, rf.FieldType)) read = Expression.Field(Expression.Convert(obj, rf.DeclaringType!), rf);
        if (propertyInfo is { CanWrite: true } wp)
        {
            if (Plain(wp.SetMethod!, wp.PropertyType)) write = Expression.Assign(Expression.Property(Expression.Convert(obj, wp.DeclaringType!), wp), value);
        }
        else if (fieldInfo is { IsInitOnly: false } wf && Plain(wf, wf.FieldType)) write = Expression.Assign(Expression.Field(Expression.Convert(obj, wf.DeclaringType!), wf), value);
        return (read != null ? Expression.Lambda<Func<object, T>>(read, obj).Compile() : null,
            write != null ? Expression.Lambda<Action<object, T>>(write, obj, value).Compile() : null);
    }

    static bool Plain(MemberInfo member, Type type) =>
        type == typeof(T) && member.DeclaringType is { IsValueType: false, ContainsGenericParameters: false }
        && member switch
        {
            MethodInfo m => !m.IsStatic && m.GetParameters().Length == (m.ReturnType == typeof(void) ? 1 : 0),
            FieldInfo f => !f.IsStatic,
            _ => false,
        };
}

public interface ITweenable<T>
{
    T Diff(T start, T end);
    T Lerp(T start, T diff, float time);
}

public sealed class IntTweenable : ITweenable<int>
{
    public int Diff(int start, int end) => end - start;

    /// <summary>diff·time + start in single precision, halves to the even neighbour.</summary>
    public int Lerp(int start, int diff, float time) => (int)MathF.Round(diff * time + start, MidpointRounding.ToEven);
}
