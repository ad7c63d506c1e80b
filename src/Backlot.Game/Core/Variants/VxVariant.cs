/*
 * Stores one value of a changeable kind, with a separate slot for each kind and a tag that says
 * which slot counts. Constructors and property setters write slot and tag together, while SetValue
 * fills the slot the tag already names, so a caller that starts from text sets the tag first.
 * Dates and time spans live as text and are parsed when read. Asset kinds go through Asset, which
 * needs a running game. Localize is the one step that turns a value from one kind into another.
 */
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;
using Backlot.Game.Core.Util;
using Backlot.Game.Shell.Languages;

namespace Backlot.Game.Core.Variants;

/// <summary>
/// A typed value that can be set from text. Only the slot named by <see cref="type"/> is meaningful; the others
/// keep what they held. Asset kinds hold what the resource catalog has at a path.
/// </summary>
public sealed partial class VxVariant : IEquatable<VxVariant>
{
    /// <summary>
    /// The member names are what the text form writes and reads, so renaming one changes which
    /// texts parse. The numbers go into the hash.
    /// </summary>
    public enum Type
    {
        Unknown = 0, Bool = 1, Int = 2, Float = 3, Long = 4, Double = 5, String = 6, LocalizedKey = 7, DateTime = 8,
        TimeSpan = 9, Color = 10, Vector2 = 11, Vector3 = 12, TemplateObject = 13, SettingsAsset = 14, Sprite = 15,
        Material = 16, Texture = 17,
    }

    /// <summary>
    /// Assigning this directly selects a slot without filling it, as TryParse does just before
    /// SetValue. A new variant starts as Unknown, the member with value 0.
    /// </summary>
    public Type type;
    bool _bool;
    int _int;
    float _float;
    long _long;
    double _double;
    /// <summary>
    /// Date and time span are kept as text, so SetValue can take them unchecked; whether they can
    /// be read shows when dateTime or timeSpan is asked for.
    /// </summary>
    string? _string, _localizedKey, _dateTime, _timeSpan;
    Color _color;
    Vector2 _vector2;
    Vector3 _vector3;
    /// <summary>
    /// Typed as object because Asset returns either a path string or a loaded resource; a reader
    /// has to test which one it got.
    /// </summary>
    object? _templateObject, _settingsAsset, _sprite, _material, _texture;

    public VxVariant() { }
    /// <summary>
    /// The constructors assign through the properties, not the fields, because the setters also set
    /// the kind.
    /// </summary>
    public VxVariant(bool v) => boolValue = v;
    public VxVariant(int v) => intValue = v;
    public VxVariant(float v) => floatValue = v;
    public VxVariant(long v) => longValue = v;
    public VxVariant(double v) => doubleValue = v;
    public VxVariant(DateTime v) => dateTime = v;
    public VxVariant(TimeSpan v) => timeSpan = v;
    public VxVariant(Color v) => color = v;
    public VxVariant(Vector2 v) => vector2 = v;
    public VxVariant(Vector3 v) => vector3 = v;
    public VxVariant(string value, bool localized) { if (localized) localizedKey = value; else stringValue = value; }

    /// <summary>
    /// Getters do not look at the kind: intValue of a Float variant returns what the int slot last
    /// held, or 0 if it was never set. This holds for the properties below as well.
    /// </summary>
    public bool boolValue { get => _bool; set { _bool = value; type = Type.Bool; } }
    public int intValue { get => _int; set { _int = value; type = Type.Int; } }
    public float floatValue { get => _float; set { _float = value; type = Type.Float; } }
    public long longValue { get => _long; set { _long = value; type = Type.Long; } }
    public double doubleValue { get => _double; set { _double = value; type = Type.Double; } }
    public string? stringValue { get => _string; set { _string = value; type = Type.String; } }
    public string? localizedKey { get => _localizedKey; set { _localizedKey = value; type = Type.LocalizedKey; } }
    public Color color { get => _color; set { _color = value; type = Type.Color; } }
    public Vector2 vector2 { get => _vector2; set { _vector2 = value; type = Type.Vector2; } }
    public Vector3 vector3 { get => _vector3; set { _vector3 = value; type = Type.Vector3; } }
    public object? templateObject { get => _templateObject; set { _templateObject = value; type = Type.TemplateObject; } }
    public object? settingsAsset { get => _settingsAsset; set { _settingsAsset = value; type = Type.SettingsAsset; } }
    public object? sprite { get => _sprite; set { _sprite = value; type = Type.Sprite; } }
    public object? material { get => _material; set { _material = value; type = Type.Material; } }
    public object? texture { get => _texture; set { _texture = value; type = Type.Texture; } }

    /// <summary>Kept as the round-trip text; an unreadable text reads as the zero date.</summary>
    public DateTime dateTime
    {
        get => (_dateTime ?? "").ToDateTime(default);
        set { _dateTime = value.ToString("o", System.Globalization.CultureInfo.InvariantCulture); type = Type.DateTime; }
    }

    /// <summary>
    /// Kept as constant-format text, so 90 minutes is stored as "01:30:00"; a missing or unreadable
    /// text reads as zero.
    /// </summary>
    public TimeSpan timeSpan
    {
        get => (_timeSpan ?? "").ToTimeSpan(default);
        set { _timeSpan = value.ToString("c", System.Globalization.CultureInfo.InvariantCulture); type = Type.TimeSpan; }
    }

    /// <summary>
    /// Looked up on each read, so it follows the current language, unlike the text that Localize
    /// stores.
    /// </summary>
    public string localizedText => Localization.GetMultilineText(_localizedKey ?? "");

    /// <summary>A language key becomes a text in the current language; the key slot stays as it was.</summary>
    public void Localize()
    {
        // Other kinds are left alone, and a second call does nothing because the kind is String by
        // then.
        if (type != Type.LocalizedKey) return;
        _string = localizedText;
        type = Type.String;
    }

    /// <summary>Parses into the slot of the current kind, which stays; a failed conversion leaves the slot as it was.</summary>
    public bool SetValue(string text)
    {
        switch (type)
        {
            case Type.Bool: return text.ConvertTo(ref _bool);
            case Type.Int: return text.ConvertTo(ref _int);
            case Type.Float: return text.ConvertTo(ref _float);
            case Type.Long: return text.ConvertTo(ref _long);
            case Type.Double: return text.ConvertTo(ref _double);
            case Type.Color: return text.ConvertTo(ref _color);
            case Type.Vector2: return text.ConvertTo(ref _vector2);
            case Type.Vector3: return text.ConvertTo(ref _vector3);
            // The four text kinds take any text and report success, even for a date that cannot be
            // read later.
            case Type.String: _string = text; return true;
            case Type.LocalizedKey: _localizedKey = text; return true;
            case Type.DateTime: _dateTime = text; return true;
            case Type.TimeSpan: _timeSpan = text; return true;
            // Asset kinds assign before they test, so unlike the conversions above, a path with
            // nothing behind it empties the slot and returns false.
            case Type.TemplateObject: return (_templateObject = Asset(text)) != null;
            case Type.SettingsAsset: return (_settingsAsset = Asset(text)) != null;
            case Type.Sprite: return (_sprite = Asset(text)) != null;
            case Type.Material: return (_material = Asset(text)) != null;
            case Type.Texture: return (_texture = Asset(text)) != null;
            // Unknown has no slot: the text is dropped and the call succeeds, which lets
            // "<Unknown>:Unknown" be read back.
            default: return true;
        }
    }

    static object? Asset(string path)
    {
        var resources = Runtime.Current?.Resources;
        // Without a running game there is no catalog, so setting an asset kind from text fails.
        if (resources == null) return null;
        // A template is kept as its path and not loaded here; anything else is loaded, and null
        // means nothing was found.
        return resources.HasTemplate(path) ? path : resources.Load<object>(path);
    }
}
