using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Game.Core.Reflection;

namespace Backlot.Game.Toolkit.Tweening;

// Each writes one component of its member and keeps the others as they stand, so other code may move them meanwhile.

public class Vector2XProperty(string name, Type type) : Property<Vector2>(name, type)
{
    public override void Set(object target, Vector2 value) => base.Set(target, Get(target) with { X = value.X });
}

public class Vector2YProperty(string name, Type type) : Property<Vector2>(name, type)
{
    public override void Set(object target, Vector2 value) => base.Set(target, Get(target) with { Y = value.Y });
}

public class Vector3XProperty(string name, Type type) : Property<Vector3>(name, type)
{
    public override void Set(object target, Vector3 value) => base.Set(target, Get(target) with { X = value.X });
}

public class Vector3YProperty(string name, Type type) : Property<Vector3>(name, type)
{
    public override void Set(object target, Vector3 value) => base.Set(target, Get(target) with { Y = value.Y });
}

public class Vector3ZProperty(string name, Type type) : Property<Vector3>(name, type)
{
    public override void Set(object target, Vector3 value) => base.Set(target, Get(target) with { Z = value.Z });
}

public class ColorRProperty(string name, Type type) : Property<Color>(name, type)
{
    public override void Set(object target, Color value) => base.Set(target, Get(target) with { r = value.r });
}

public class ColorGProperty(string name, Type type) : Property<Color>(name, type)
{
    public override void Set(object target, Color value) => base.Set(target, Get(target) with { g = value.g });
}

public class ColorBProperty(string name, Type type) : Property<Color>(name, type)
{
    public override void Set(object target, Color value) => base.Set(target, Get(target) with { b = value.b });
}

public class ColorAProperty(string name, Type type) : Property<Color>(name, type)
{
    public override void Set(object target, Color value) => base.Set(target, Get(target) with { a = value.a });
}
