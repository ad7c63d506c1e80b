using System.Reflection;

namespace Backlot.Game.Core.Reflection;

/// <summary>Public members by name, on the type and the types it derives from.</summary>
public static class TypeExtension
{
    const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.FlattenHierarchy;

    public static FieldInfo? GetFieldEx(this Type type, string fieldName) => type.GetField(fieldName, Public);

    public static PropertyInfo? GetPropertyEx(this Type type, string propertyName)
    {
        try { return type.GetProperty(propertyName, Public); }
        catch (AmbiguousMatchException) { return FirstProperty(type, propertyName); }
    }

    /// <summary>With argument types, the overload whose parameters match; with none, the method of that name on the type.</summary>
    public static MethodInfo? GetMethodEx(this Type type, string methodName, params Type[] argTypes)
    {
        if (argTypes.Length > 0) return type.GetMethod(methodName, Public, null, argTypes, null);
        foreach (var m in type.GetMethods(Public))
            if (m.Name == methodName) return m;
        return null;
    }

    // A property hidden with "new" in a derived type: the most derived one wins.
    static PropertyInfo? FirstProperty(Type type, string name)
    {
        for (var t = type; t != null; t = t.BaseType)
            foreach (var p in t.GetProperties(Public | BindingFlags.DeclaredOnly))
                if (p.Name == name) return p;
        return null;
    }
}
