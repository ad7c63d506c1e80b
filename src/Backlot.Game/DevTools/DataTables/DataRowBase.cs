namespace Backlot.Game.DevTools.DataTables;

/// <summary>
/// A row of a data table: it fills itself from one line of text (columns split by <see cref="DataTableText.ColumnSeparators"/>),
/// from the bytes a standard binary writer made, or from a stream. Each parse says whether the row was read.
/// </summary>
public abstract class DataRowBase
{
    public abstract int Id { get; }

    public virtual bool ParseDataRow(string dataRowString, object? userData) => false;

    public virtual bool ParseDataRow(byte[] dataRowBytes, int startIndex, int length, object? userData) => false;

    public virtual bool ParseDataRow(Stream stream, int dataRowSegmentLength, object? userData) => false;
}

/// <summary>The text form of data tables: tab-separated columns, each trimmed of surrounding quotes.</summary>
public static class DataTableText
{
    public static readonly char[] ColumnSeparators = ['\t'];
    public static readonly char[] TrimCharacters = ['"'];

    /// <summary>The columns of one row, each trimmed.</summary>
    public static string[] Columns(string row)
    {
        var columns = row.Split(ColumnSeparators, StringSplitOptions.None);
        for (int i = 0; i < columns.Length; i++) columns[i] = columns[i].Trim(TrimCharacters);
        return columns;
    }
}
