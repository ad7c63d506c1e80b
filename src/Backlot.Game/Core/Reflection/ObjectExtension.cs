using Backlot.Engine.Diagnostics;

namespace Backlot.Game.Core.Reflection;

/// <summary>
/// Public fields, properties and methods of any object by name. Given a type itself, the property and method
/// forms work on its static members. Missing members are logged as errors and change nothing.
/// </summary>
public static class ObjectExtension
{
    static (Type type, object? instance) Target(object self) => self is Type t ? (t, null) : (self.GetType(), self);

    /// <summary>Nothing, and no message, for a missing field.</summary>
    public static T? GetFieldValue<T>(this object self, string fieldName)
    {
        var (type, instance) = Target(self);
        var f = type.GetFieldEx(fieldName);
        return f?.GetValue(f.IsStatic ? null : instance) is { } v ? (T)v : default;
    }

    public static void SetFieldValue<T>(this object self, string fieldName, T fieldValue)
    {
        var (type, instance) = Target(self);
        var f = type.GetFieldEx(fieldName);
        if (f == null) { Log.Error("Cannot find field '" + fieldName + "' in '" + type.Name + "' class"); return; }
        f.SetValue(f.IsStatic ? null : instance, fieldValue);
    }

    public static T? GetPropertyValue<T>(this object self, string propertyName)
    {
        var (type, instance) = Target(self);
        var p = type.GetPropertyEx(propertyName);
        if (p == null) { Log.Error("Cannot find property '" + propertyName + "' in '" + type.Name + "' class"); return default; }
        if (!p.CanRead) { Log.Error("Property '" + propertyName + "' is not readable!"); return default; }
        return p.GetValue(p.GetMethod!.IsStatic ? null : instance) is { } v ? (T)v : default;
    }

    public static void SetPropertyValue<T>(this object self, string propertyName, T propertyValue)
    {
        var (type, instance) = Target(self);
        var p = type.GetPropertyEx(propertyName);
        if (p == null) { Log.Error("Cannot find property '" + propertyName + "' in '" + type.Name + "' class"); return; }
        if (!p.CanWrite) { Log.Error("Property '" + propertyName + "' is not writable!"); return; }
        p.SetValue(p.SetMethod!.IsStatic ? null : instance, propertyValue);
    }

    /// <summary>The method whose parameter types are the types of <paramref name="args"/>, in order.</summary>
    public static T? Invoke<T>(this object self, string methodName, params object[] args)
    {
        var (type, instance) = Target(self);
        var types = Array.ConvertAll(args, a => a.GetType());
        var m = args.Length == 0 ? type.GetMethod(methodName, Type.EmptyTypes) : type.GetMethodEx(methodName, types);
        if (m == null) { Log.Error("Cannot find method '" + methodName + "' in '" + type.Name + "' class"); return default; }
        return m.Invoke(m.IsStatic ? null : instance, args) is { } v ? (T)v : default;
    }
}
