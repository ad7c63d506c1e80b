using System.Text;
using ExcelDataReader;

namespace Backlot.Dev.Tables;

/// <summary>The first sheet of a workbook as rows of cells: text, numbers, booleans, dates, or null for an empty cell.</summary>
sealed class Sheet
{
    public readonly List<object?[]> rows = [];

    public int rowCount => rows.Count;
    public int columnCount => rows.Count == 0 ? 0 : rows.Max(r => r.Length);

    public object? Cell(int row, int col) => col < rows[row].Length ? rows[row][col] : null;

    /// <summary>A cell's value written as text; empty for no value.</summary>
    public string Text(int row, int col) => Cell(row, col) switch
    {
        null => "",
        IFormattable f => f.ToString(null, System.Globalization.CultureInfo.InvariantCulture),
        var v => v.ToString() ?? "",
    };

    /// <summary>Reads the first sheet of an .xlsx, .xls or .csv workbook.</summary>
    /// <exception cref="FileNotFoundException">There is no such file.</exception>
    /// <exception cref="InvalidDataException">The file is not a workbook that can be read.</exception>
    public static Sheet Read(string path)
    {
        if (!File.Exists(path)) throw new FileNotFoundException($"no workbook at {path}", path);
        Encoding.RegisterProvider(CodePagesEncodingProvider.Instance);
        var sheet = new Sheet();
        try
        {
            using var stream = File.OpenRead(path);
            using var reader = path.EndsWith(".csv", StringComparison.OrdinalIgnoreCase)
                ? ExcelReaderFactory.CreateCsvReader(stream)
                : ExcelReaderFactory.CreateReader(stream);
            while (reader.Read())
            {
                var cells = new object?[reader.FieldCount];
                for (int c = 0; c < cells.Length; c++) cells[c] = reader.GetValue(c);
                sheet.rows.Add(cells);
            }
        }
        catch (Exception e) when (e is not FileNotFoundException)
        {
            throw new InvalidDataException($"{path} is not a workbook that can be read: {e.Message}", e);
        }
        return sheet;
    }
}
