using System.Text.Json;

namespace Backlot.Engine.Storage;

/// <summary>
/// A record that writes its own <see cref="RecordJson"/> text, the very text the serializer gives it. The serializer
/// makes a new stack for every nested record it writes, and a record saved again and again, as the release list is,
/// would make one each time.
/// </summary>
public interface IOwnRecordJson
{
    void WriteJson(Utf8JsonWriter writer);
}

/// <summary>Values as <see cref="RecordJson"/> writes them, for records that write their own text.</summary>
public static class RecordJsonValues
{
    public static void Number(Utf8JsonWriter writer, string name, double value)
    {
        writer.WritePropertyName(name);
        NumberValue(writer, value);
    }

    public static void NumberValue(Utf8JsonWriter writer, double value)
    {
        if (double.IsFinite(value)) writer.WriteNumberValue(value);
        else writer.WriteStringValue(double.IsNaN(value) ? "NaN" : value > 0 ? "Infinity" : "-Infinity");
    }

    public static void Number(Utf8JsonWriter writer, string name, float value)
    {
        writer.WritePropertyName(name);
        if (float.IsFinite(value)) writer.WriteNumberValue(value);
        else writer.WriteStringValue(float.IsNaN(value) ? "NaN" : value > 0 ? "Infinity" : "-Infinity");
    }

    public static void Text(Utf8JsonWriter writer, string name, string? value)
    {
        if (value == null) writer.WriteNull(name);
        else writer.WriteString(name, value);
    }
}
