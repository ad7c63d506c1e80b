using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Json;

namespace Backlot.Game.Shell.Tables;

/// <summary>
/// The table form: one JSON object, one key per column, one array per column, cell i of every column being row i.
/// A key fills the public list field of the same name (exact case); keys without a field are skipped, fields without
/// a key stay null. Number columns read integers and decimals alike (and numeric text); text columns read text.
/// </summary>
public static class TableJson
{
    /// <exception cref="FormatException">The text is not a JSON object, or a cell does not fit its column.</exception>
    public static T Read<T>(string json) where T : new()
    {
        var table = new T();
        Fill(table, json);
        return table;
    }

    /// <exception cref="FormatException">As <see cref="Read{T}"/>.</exception>
    public static void Fill(object table, string json)
    {
        JsonDocument document;
        try { document = JsonDocument.Parse(json); }
        catch (JsonException e) { throw new FormatException("The table is not JSON: " + e.Message, e); }
        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object) throw new FormatException("The table is not a JSON object.");
            foreach (var column in document.RootElement.EnumerateObject())
            {
                var field = table.GetType().GetField(column.Name, BindingFlags.Public | BindingFlags.Instance);
                if (field == null || column.Value.ValueKind != JsonValueKind.Array) continue;
                if (ReadColumn(field.FieldType, column.Value, column.Name) is { } cells) field.SetValue(table, cells);
            }
        }
    }

    /// <summary>The columns in declaration order (base class first), only those that hold a list.</summary>
    public static IEnumerable<(string name, System.Collections.IList cells)> Columns(object table)
    {
        var chain = new List<Type>();
        for (var t = table.GetType(); t != null && t != typeof(object); t = t.BaseType) chain.Insert(0, t);
        foreach (var type in chain)
            foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly).OrderBy(f => f.MetadataToken))
                if (field.GetValue(table) is System.Collections.IList cells && IsColumnType(field.FieldType))
                    yield return (field.Name, cells);
    }

    /// <summary>Compact JSON of every column that holds a list, in declaration order; numbers in invariant form.</summary>
    public static string Write(object table)
    {
        var text = new StringBuilder("{");
        bool first = true;
        foreach (var (name, cells) in Columns(table))
        {
            if (!first) text.Append(',');
            first = false;
            text.Append(JsonSerializer.Serialize(name)).Append(":[");
            for (int i = 0; i < cells.Count; i++)
            {
                if (i > 0) text.Append(',');
                text.Append(cells[i] switch
                {
                    string s => JsonSerializer.Serialize(s),
                    double d => d.ToString("R", CultureInfo.InvariantCulture),
                    float f => f.ToString("R", CultureInfo.InvariantCulture),
                    IFormattable n => n.ToString(null, CultureInfo.InvariantCulture),
                    _ => "null",
                });
            }
            text.Append(']');
        }
        return text.Append('}').ToString();
    }

    static bool IsColumnType(Type t) =>
        t == typeof(List<double>) || t == typeof(List<string>) || t == typeof(List<int>) || t == typeof(List<float>)
        || t == typeof(double[]) || t == typeof(string[]) || t == typeof(int[]) || t == typeof(float[]);

    static object? ReadColumn(Type type, JsonElement array, string column)
    {
        if (type == typeof(List<double>)) return Cells(array, column, Number);
        if (type == typeof(List<float>)) return Cells(array, column, (e, c) => (float)Number(e, c));
        if (type == typeof(List<int>)) return Cells(array, column, (e, c) => (int)Number(e, c));
        if (type == typeof(List<string>)) return Cells(array, column, Text);
        if (type == typeof(double[])) return Cells(array, column, Number).ToArray();
        if (type == typeof(float[])) return Cells(array, column, (e, c) => (float)Number(e, c)).ToArray();
        if (type == typeof(int[])) return Cells(array, column, (e, c) => (int)Number(e, c)).ToArray();
        if (type == typeof(string[])) return Cells(array, column, Text).ToArray();
        return null;
    }

    static List<T> Cells<T>(JsonElement array, string column, Func<JsonElement, string, T> read)
    {
        var list = new List<T>(array.GetArrayLength());
        foreach (var cell in array.EnumerateArray()) list.Add(read(cell, column));
        return list;
    }

    static double Number(JsonElement cell, string column) => cell.ValueKind switch
    {
        JsonValueKind.Number => cell.GetDouble(),
        JsonValueKind.String when double.TryParse(cell.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var d) => d,
        JsonValueKind.Null => 0,
        _ => throw new FormatException($"Column {column}: the cell {cell.GetRawText()} is not a number."),
    };

    static string Text(JsonElement cell, string column) => cell.ValueKind switch
    {
        JsonValueKind.String => cell.GetString()!,
        JsonValueKind.Number => cell.GetRawText(),
        JsonValueKind.Null => "",
        _ => throw new FormatException($"Column {column}: the cell {cell.GetRawText()} is not text."),
    };
}
