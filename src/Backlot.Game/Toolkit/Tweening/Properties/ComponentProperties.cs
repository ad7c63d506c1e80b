using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Game.Core.Reflection;

namespace Backlot.Game.Toolkit.Tweening;

/// <summary>
/// Writes one component of its member and keeps the others as they stand, so other code may move them meanwhile:
/// <paramref name="merge"/> takes the member's value now and the tweened value and gives what to write.
/// </summary>
public class ComponentProperty<T>(string name, Type type, Func<T, T, T> merge) : Property<T>(name, type)
{
    public override void Set(object target, T value) => base.Set(target, merge(Get(target), value));
}

public class Vector2XProperty(string name, Type type) : ComponentProperty<Vector2>(name, type, static (now, v) => now with { X = v.X });

public class Vector2YProperty(string name, Type type) : ComponentProperty<Vector2>(name, type, static (now, v) => now with { Y = v.Y });

public class Vector3XProperty(string name, Type type) : ComponentProperty<Vector3>(name, type, static (now, v) => now with { X = v.X });

public class Vector3YProperty(string name, Type type) : ComponentProperty<Vector3>(name, type, static (now, v) => now with { Y = v.Y });

public class Vector3ZProperty(string name, Type type) : ComponentProperty<Vector3>(name, type, static (now, v) => now with { Z = v.Z });

public class ColorRProperty(string name, Type type) : ComponentProperty<Color>(name, type, static (now, v) => now with { r = v.r });

public class ColorGProperty(string name, Type type) : ComponentProperty<Color>(name, type, static (now, v) => now with { g = v.g });

public class ColorBProperty(string name, Type type) : ComponentProperty<Color>(name, type, static (now, v) => now with { b = v.b });

public class ColorAProperty(string name, Type type) : ComponentProperty<Color>(name, type, static (now, v) => now with { a = v.a });
