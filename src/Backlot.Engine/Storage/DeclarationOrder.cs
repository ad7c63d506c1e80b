using System.Reflection;
using System.Text.Json.Serialization.Metadata;

namespace Backlot.Engine.Storage;

/// <summary>
/// Orders a record's JSON members as they are declared: base class first, then fields and auto-properties in source
/// order (an auto-property sits where its hidden field does), then any other properties.
/// </summary>
internal static class DeclarationOrder
{
    public static void Apply(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object)
            return;
        var ordered = info.Properties.OrderBy(Depth).ThenBy(Table).ThenBy(Token).ToList();
        for (var i = 0; i < ordered.Count; i++)
            ordered[i].Order = i;
    }

    private static int Depth(JsonPropertyInfo property)
    {
        var depth = 0;
        for (var type = Member(property)?.DeclaringType?.BaseType; type is not null; type = type.BaseType)
            depth++;
        return depth;
    }

    private static int Table(JsonPropertyInfo property) => Field(property) is null ? 1 : 0;

    private static int Token(JsonPropertyInfo property) =>
        Field(property)?.MetadataToken ?? Member(property)?.MetadataToken ?? int.MaxValue;

    private static FieldInfo? Field(JsonPropertyInfo property) => Member(property) switch
    {
        FieldInfo field => field,
        PropertyInfo auto => auto.DeclaringType?.GetField(
            $"<{auto.Name}>k__BackingField", BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly),
        _ => null,
    };

    private static MemberInfo? Member(JsonPropertyInfo property) => property.AttributeProvider as MemberInfo;
}
