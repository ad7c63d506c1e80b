/*
 * Turns the JSON description of a template into scene objects in two passes. Parse runs while the
 * archive is being opened and rejects unregistered component types, unknown settings and values
 * that do not fit, so a finished tree holds only checked data. Build walks that tree later and
 * makes the objects, components and children; it changes nothing in the nodes, so it can run again
 * for another copy. Both passes find members through Member and convert values through Convert, so
 * a setting accepted by the first resolves the same way in the second.
 */
using System.Numerics;
using System.Reflection;
using System.Text.Json;
using Backlot.Engine.Geometry;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Services.Bundles;

/// <summary>
/// One object of a bundled template, as the archive describes it: a name, whether it is on, its place, UI size,
/// components with their settings, and children. Everything is checked when the bundle opens, so building it
/// cannot fail half-way.
/// </summary>
sealed class BundleNode
{
    public string name = "";
    public bool active = true;
    public Vector3 position;
    public Vector3 scale = Vector3.One;
    public Vector2? size;
    /// <summary>
    /// Settings stay as JSON and are converted again on each Build; Parse only tries the conversion
    /// and drops the result.
    /// </summary>
    public List<(string type, Dictionary<string, JsonElement> fields)> components = [];
    public List<BundleNode> children = [];

    const BindingFlags Settable = BindingFlags.Public | BindingFlags.Instance;

    /// <summary>
    /// Bad input leaves by exception: a missing "type" gives KeyNotFoundException, a value of the
    /// wrong JSON kind InvalidOperationException. AssetBundle.Open catches these and turns them
    /// into its error text, so a new kind of failure here must also be listed there.
    /// </summary>
    public static BundleNode Parse(JsonElement e, BundleComponents allowed, Func<string, bool> hasSprite)
    {
        if (e.ValueKind != JsonValueKind.Object) throw new FormatException("an object must be a JSON object");
        var node = new BundleNode
        {
            name = e.TryGetProperty("name", out var n) ? n.GetString() ?? "" : "",
            active = !e.TryGetProperty("active", out var a) || a.GetBoolean(),
        };
        if (e.TryGetProperty("position", out var p)) node.position = Vector3Of(p);
        if (e.TryGetProperty("scale", out var s)) node.scale = Vector3Of(s);
        if (e.TryGetProperty("size", out var z)) node.size = new Vector2(Number(z, 0), Number(z, 1));
        if (e.TryGetProperty("components", out var cs))
            foreach (var c in cs.EnumerateArray())
            {
                var type = c.GetProperty("type").GetString() ?? "";
                if (!allowed.IsRegistered(type)) throw new FormatException($"{node.name} uses the component type {type}, which bundles may not use");
                var fields = new Dictionary<string, JsonElement>(StringComparer.Ordinal);
                if (c.TryGetProperty("fields", out var fs))
                    foreach (var f in fs.EnumerateObject())
                    {
                        var member = Member(allowed.TypeOf(type), f.Name) ?? throw new FormatException($"{type} has no setting {f.Name}");
                        // A trial conversion: with no sprite source given, a sprite setting is
                        // checked by name only and no image is decoded yet.
                        _ = Convert(f.Value, MemberType(member), hasSprite, null);
                        // The clone outlives the JsonDocument, which AssetBundle.Open disposes
                        // before any Build runs.
                        fields[f.Name] = f.Value.Clone();
                    }
                node.components.Add((type, fields));
            }
        if (e.TryGetProperty("children", out var ch))
            foreach (var c in ch.EnumerateArray()) node.children.Add(Parse(c, allowed, hasSprite));
        return node;
    }

    public SceneObject Build(BundleComponents allowed, Func<string, Sprite?> sprite, SceneObject? parent = null)
    {
        var o = size is { } wh ? UiBuild.Box(name, parent).Size(wh.X, wh.Y) : new SceneObject(name);
        // A sized node is handed its parent by UiBuild.Box, a plain SceneObject is not; the test
        // attaches whichever is not yet in place.
        if (parent != null && o.parent != parent) o.SetParent(parent);
        o.transform.localPosition = position;
        o.transform.localScale = scale;
        foreach (var (type, fields) in components)
        {
            var component = allowed.Make(type);
            foreach (var (field, value) in fields)
            {
                var member = Member(component.GetType(), field)!;
                // Sprite names were checked in Parse, so the check is answered with true here and
                // the name goes straight to the sprite source.
                var converted = Convert(value, MemberType(member), _ => true, sprite);
                if (member is FieldInfo fi) fi.SetValue(component, converted);
                else ((PropertyInfo)member).SetValue(component, converted);
            }
            // Attached only after its settings are in, so whatever attaching sets off sees the
            // bundle's values and not the defaults.
            o.AddComponent(component);
        }
        foreach (var child in children) child.Build(allowed, sprite, o);
        if (!active) o.SetActive(false);
        return o;
    }

    /// <summary>
    /// Names match by exact case. A writable public instance field wins; otherwise a property
    /// counts only if its setter is public too. Null means the bundle may not set that name.
    /// </summary>
    static MemberInfo? Member(Type type, string name) =>
        (MemberInfo?)type.GetField(name, Settable) is { } f && !((FieldInfo)f).IsInitOnly ? f
        : type.GetProperty(name, Settable) is { CanWrite: true } p && p.SetMethod!.IsPublic ? p : null;

    static Type MemberType(MemberInfo m) => m is FieldInfo f ? f.FieldType : ((PropertyInfo)m).PropertyType;

    /// <summary>The setting as the member's type; only plain values, colours, vectors, names of enums and bundle sprites.</summary>
    static object? Convert(JsonElement v, Type type, Func<string, bool> hasSprite, Func<string, Sprite?>? sprite)
    {
        // A nullable member takes the values of its underlying type. JSON null does not clear it:
        // for a float? GetSingle throws and the bundle is refused.
        var t = Nullable.GetUnderlyingType(type) ?? type;
        if (t == typeof(bool)) return v.GetBoolean();
        if (t == typeof(int)) return v.GetInt32();
        if (t == typeof(float)) return v.GetSingle();
        if (t == typeof(double)) return v.GetDouble();
        if (t == typeof(string)) return v.GetString() ?? "";
        if (t == typeof(Color)) return Color.FromHex(v.GetString() ?? "");
        if (t == typeof(Vector2)) return new Vector2(Number(v, 0), Number(v, 1));
        if (t == typeof(Vector3)) return Vector3Of(v);
        if (t.IsEnum) return Enum.Parse(t, v.GetString() ?? "", ignoreCase: false);
        if (t == typeof(Sprite))
        {
            var key = v.GetString() ?? "";
            if (!hasSprite(key)) throw new FormatException($"no sprite named {key} in the bundle");
            return sprite?.Invoke(key);
        }
        throw new FormatException($"a setting of type {t.Name} cannot come from a bundle");
    }

    /// <summary>
    /// A short array throws IndexOutOfRangeException and a value that is no array
    /// InvalidOperationException; both make the bundle fail to open.
    /// </summary>
    static float Number(JsonElement array, int i) => array[i].GetSingle();

    /// <summary>
    /// The third number is optional and becomes 0: [10, 20] gives (10, 20, 0). That holds for scale
    /// as well, whose default of one applies only when the property is absent.
    /// </summary>
    static Vector3 Vector3Of(JsonElement v) => new(Number(v, 0), Number(v, 1), v.GetArrayLength() > 2 ? Number(v, 2) : 0);
}
