/*
 * Turns a variant into "<Kind>:value" text and back, and compares and hashes variants by their
 * kind and the one slot that kind uses. Parse wraps TryParse, which settles the kind first and
 * leaves the value to SetValue in the other half of the class. Printing, equality and hashing are
 * separate switches over the kind, so a new kind needs a case in them; asset kinds share
 * AssetSlot. The hash follows the current content, so a variant used as a dictionary key must not
 * be changed while it is in there.
 */
using System.Globalization;
using Backlot.Game.Core.Util;

namespace Backlot.Game.Core.Variants;

public sealed partial class VxVariant
{
    static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    /// <exception cref="ArgumentNullException">No text.</exception>
    /// <exception cref="ArgumentException">A text that does not parse.</exception>
    public static VxVariant Parse(string? text)
    {
        if (string.IsNullOrEmpty(text)) throw new ArgumentNullException(nameof(text));
        return TryParse(text, out var v) ? v : throw new ArgumentException(null, nameof(text));
    }

    /// <summary>"&lt;Kind&gt;:value", the kind in any case; the caller always gets a new variant.</summary>
    public static bool TryParse(string text, out VxVariant variant)
    {
        // Assigned before the checks, so a failed parse still hands back a non-null variant: of
        // kind Unknown if the kind was not recognised, or of the parsed kind if the value was
        // refused.
        variant = new VxVariant();
        var parts = text.Split(':');
        if (parts.Length != 2) return false;
        // Spaces go first, then the angle brackets, so " <Int> " and plain "Int" both name the
        // kind Int.
        if (!parts[0].Trim().Trim('<', '>').ConvertToEnum<Type>(out var kind, true)) return false;
        // The kind has to be set before SetValue, which picks its conversion by it; left at
        // Unknown, SetValue would accept the text and store nothing.
        variant.type = kind;
        return variant.SetValue(parts[1].Trim());
    }

    public override string ToString() => "<" + type + ">:" + ValueText();

    /// <summary>
    /// Numbers use the invariant culture so the decimal sign does not depend on the machine.
    /// Vectors are rounded to one decimal and colours to three, so different values can print
    /// alike: X of 1.02 and of 1.04 both give "1.0".
    /// </summary>
    string ValueText() => type switch
    {
        Type.Unknown => "Unknown",
        Type.Bool => _bool ? "True" : "False",
        Type.Int => _int.ToString(Inv),
        Type.Float => _float.ToString(Inv),
        Type.Long => _long.ToString(Inv),
        Type.Double => _double.ToString(Inv),
        Type.String => _string ?? "",
        Type.LocalizedKey => _localizedKey ?? "",
        Type.DateTime => _dateTime ?? "",
        Type.TimeSpan => _timeSpan ?? "",
        Type.Color => string.Format(Inv, "RGBA({0:F3}, {1:F3}, {2:F3}, {3:F3})", _color.r, _color.g, _color.b, _color.a),
        Type.Vector2 => string.Format(Inv, "({0:F1}, {1:F1})", _vector2.X, _vector2.Y),
        Type.Vector3 => string.Format(Inv, "({0:F1}, {1:F1}, {2:F1})", _vector3.X, _vector3.Y, _vector3.Z),
        _ => AssetSlot()?.ToString() ?? "",
    };

    object? AssetSlot() => type switch
    {
        Type.TemplateObject => _templateObject,
        Type.SettingsAsset => _settingsAsset,
        Type.Sprite => _sprite,
        Type.Material => _material,
        Type.Texture => _texture,
        _ => null,
    };

    public override bool Equals(object? obj) => obj is VxVariant v && Equals(v);

    public bool Equals(VxVariant? other)
    {
        // The kinds must match before the slots are looked at, so an Int 1 and a Long 1 are
        // unequal.
        if (other is null || other.type != type) return false;
        // Float and Double use Equals rather than ==, so a NaN equals itself and can be found
        // again in a dictionary. Dates and time spans compare as stored text: two spellings of one
        // moment are unequal. Two Unknown variants have no slot to compare and are equal.
        return type switch
        {
            Type.Bool => _bool == other._bool,
            Type.Int => _int == other._int,
            Type.Long => _long == other._long,
            Type.Float => _float.Equals(other._float),
            Type.Double => _double.Equals(other._double),
            Type.String => _string == other._string,
            Type.LocalizedKey => _localizedKey == other._localizedKey,
            Type.DateTime => _dateTime == other._dateTime,
            Type.TimeSpan => _timeSpan == other._timeSpan,
            Type.Color => _color == other._color,
            Type.Vector2 => _vector2 == other._vector2,
            Type.Vector3 => _vector3 == other._vector3,
            Type.TemplateObject or Type.SettingsAsset or Type.Sprite or Type.Material or Type.Texture => Equals(AssetSlot(), other.AssetSlot()),
            _ => true,
        };
    }

    /// <summary>The kind's number OR-ed with the slot's hash.</summary>
    public override int GetHashCode() => (int)type | type switch
    {
        Type.Bool => _bool.GetHashCode(),
        Type.Int => _int.GetHashCode(),
        Type.Float => _float.GetHashCode(),
        Type.Long => _long.GetHashCode(),
        Type.Double => _double.GetHashCode(),
        Type.String => _string?.GetHashCode(StringComparison.Ordinal) ?? 0,
        Type.LocalizedKey => _localizedKey?.GetHashCode(StringComparison.Ordinal) ?? 0,
        Type.DateTime => dateTime.GetHashCode(),
        Type.TimeSpan => timeSpan.GetHashCode(),
        Type.Color => _color.GetHashCode(),
        Type.Vector2 => _vector2.GetHashCode(),
        Type.Vector3 => _vector3.GetHashCode(),
        _ => AssetSlot()?.GetHashCode() ?? 0,
    };
}
