using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Backlot.Dev.Tables;

/// <summary>
/// Turns the first sheet of a workbook into a configuration table: one JSON object, one array per column. In the
/// column layout row 0 names the columns, a name holding "**" drops its column and a row whose first cell holds "//"
/// is a comment; the first column of a name wins. The key-value layout makes one single-cell column per row.
/// </summary>
static class CSV2Json
{
    /// <summary>Where tables are written unless the caller names a folder.</summary>
    public static string OUTPUT_TXT_FILE_PATH => Path.Combine(Repository.Root(), "Resources", "JsonData") + "/";

    /// <summary>Nine number columns, the shape of the sample workbook; nothing reads or writes it.</summary>
    public sealed record TestJson(List<double> level, List<double> count, List<double> aaa, List<double> bbb, List<double> ccc,
        List<double> ddd, List<double> eee, List<double> fff, List<double> ggg);

    /// <summary>Converts the workbook at <paramref name="path"/> into the table named after the file.</summary>
    public static void ReadData(string path) => LoadData(Sheet.Read(path), Path.GetFileNameWithoutExtension(path));

    /// <summary>As <see cref="ReadData"/>, in the key-value layout of the default settings.</summary>
    public static void ReadDataForDefaultConfig(string path) =>
        LoadDataForCrosswise(Sheet.Read(path), Path.GetFileNameWithoutExtension(path));

    public static void LoadData(Sheet sheet, string fileName, string? folder = null) =>
        ToJson(ColumnLayout(sheet), fileName, folder);

    public static void LoadDataForCrosswise(Sheet sheet, string fileName, string? folder = null) =>
        ToJson(KeyValueLayout(sheet), fileName, folder);

    public static List<KeyValuePair<string, List<object?>>> ColumnLayout(Sheet sheet)
    {
        var textData = new List<KeyValuePair<string, List<object?>>>();
        if (sheet.rowCount == 0) return textData;
        for (int col = 0; col < sheet.columnCount; col++)
        {
            var name = sheet.Text(0, col);
            if (name.Contains("**") || textData.Exists(e => e.Key == name)) continue;
            var values = new List<object?>();
            for (int row = 1; row < sheet.rowCount; row++)
                if (!sheet.Text(row, 0).Contains("//")) values.Add(sheet.Cell(row, col));
            textData.Add(new(name, values));
        }
        return textData;
    }

    public static List<KeyValuePair<string, List<object?>>> KeyValueLayout(Sheet sheet)
    {
        var textData = new List<KeyValuePair<string, List<object?>>>();
        for (int row = 0; row < sheet.rowCount; row++)
        {
            var key = sheet.Text(row, 0);
            if (key.Contains("//") || textData.Exists(e => e.Key == key)) continue;
            textData.Add(new(key, [sheet.Cell(row, 1)]));
        }
        return textData;
    }

    public static string GetWinSavePath(string fileName, string? folder = null) =>
        Path.Combine(folder ?? OUTPUT_TXT_FILE_PATH, fileName + ".json");

    public static void ToJson(List<KeyValuePair<string, List<object?>>> textData, string fileName, string? folder = null) =>
        JsonToFile(GetWinSavePath(fileName, folder), Json(textData));

    /// <summary>
    /// Numbers as numbers, text as strings, booleans as booleans, an empty cell as 0. A cell of any other kind (a
    /// date, say) is written as its text, so that it keeps its place in the column.
    /// </summary>
    public static string Json(List<KeyValuePair<string, List<object?>>> textData)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true, Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            json.WriteStartObject();
            foreach (var (name, values) in textData)
            {
                json.WriteStartArray(name);
                foreach (var v in values)
                {
                    switch (v)
                    {
                        case null: json.WriteNumberValue(0); break;
                        case double d: json.WriteNumberValue(d); break;
                        case float f: json.WriteNumberValue(f); break;
                        case int i: json.WriteNumberValue(i); break;
                        case long l: json.WriteNumberValue(l); break;
                        case string s: json.WriteStringValue(s); break;
                        case bool b: json.WriteBooleanValue(b); break;
                        case IFormattable other: json.WriteStringValue(other.ToString(null, CultureInfo.InvariantCulture)); break;
                        default: json.WriteStringValue(v.ToString()); break;
                    }
                }
                json.WriteEndArray();
            }
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>Writes under a temporary name and then replaces the old file, so a failed write leaves it whole.</summary>
    public static void JsonToFile(string path, string json)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = path + ".tmp";
        File.WriteAllText(temporary, json, new UTF8Encoding(false));
        File.Move(temporary, path, overwrite: true);
        Console.Error.WriteLine("转化完成");
    }
}
