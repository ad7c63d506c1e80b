using System.Text;

namespace Backlot.Game.Shell.Authoring;

/// <summary>
/// Reads a CSV text file, UTF-8 or GBK, into rows of field texts. Lines that start with "#" between records are
/// comments; a quoted field may hold commas, doubled quotes (one quote each) and line breaks, which come out as
/// "\r\n". An authoring tool: the running game reads its tables as JSON.
/// </summary>
public sealed class CSVLoader
{
    const char Quote = '"';

    TextReader? inStream;
    List<string>? vContent;
    List<List<string>>? table;

    public void ReadUTF8File(string fileName) => ReadFile(fileName, new UTF8Encoding(false));

    public void ReadGBKFile(string fileName)
    {
        Encoding.RegisterProvider(CodePagesEncodingProvider.Instance);
        ReadFile(fileName, Encoding.GetEncoding("GBK"));
    }

    /// <summary>Reads the whole file into the table, then closes it.</summary>
    public void ReadFile(string fileName, Encoding encoding)
    {
        using var reader = new StreamReader(fileName, encoding, detectEncodingFromByteOrderMarks: false);
        inStream = reader;
        table = [];
        try
        {
            while (readCSVNextRecord()) table.Add([.. vContent!]);
        }
        finally
        {
            inStream = null;
        }
    }

    /// <summary>Reads the next record, which may run over several lines, into <see cref="getVContent"/>.</summary>
    public bool readCSVNextRecord()
    {
        if (inStream == null) return false;
        vContent = [];
        var record = new StringBuilder();
        bool first = true;
        while (true)
        {
            var line = inStream.ReadLine();
            if (line == null)
            {
                vContent = null;
                return false;
            }
            // Comments come only between records: inside an open quoted field a "#" line is text.
            if (first && line.StartsWith('#')) continue;
            if (!first) record.Append("\r\n");
            record.Append(line);
            first = false;
            if (!InsideQuotedField(record)) break;
        }
        var text = record.ToString();
        while (text.Length > 0)
        {
            var (field, rest) = readAtomString(text);
            vContent.Add(field);
            text = rest;
        }
        return true;
    }

    /// <summary>True when the text ends inside a quoted field, so that the record goes on on the next line.</summary>
    static bool InsideQuotedField(StringBuilder text)
    {
        bool fieldStart = true, quoted = false;
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (quoted)
            {
                if (c != Quote) continue;
                if (i + 1 < text.Length && text[i + 1] == Quote) i++;
                else quoted = false;
            }
            else if (c == ',') fieldStart = true;
            else
            {
                // Only a quote that opens a field quotes it; one inside unquoted text is kept as text.
                quoted = c == Quote && fieldStart;
                fieldStart = false;
            }
        }
        return quoted;
    }

    public List<string>? getLineContentVector() => readCSVNextRecord() ? vContent : null;

    public List<string>? getVContent() => vContent;

    /// <summary>
    /// The first field of <paramref name="line"/> and what follows it without its comma. A quoted field loses its
    /// quotes and gives one quote for each doubled one; an unquoted field is the text up to the next comma.
    /// </summary>
    public static (string field, string rest) readAtomString(string line)
    {
        if (line.Length == 0 || line[0] != Quote)
        {
            int comma = line.IndexOf(',');
            return comma < 0 ? (line, "") : (line[..comma], line[(comma + 1)..]);
        }
        var field = new StringBuilder();
        int i = 1;
        for (; i < line.Length; i++)
        {
            if (line[i] != Quote) field.Append(line[i]);
            else if (i + 1 < line.Length && line[i + 1] == Quote) field.Append(line[++i]);
            else break;
        }
        // Past the closing quote: anything before the next comma belongs to this field, as written.
        int next = line.IndexOf(',', Math.Min(i + 1, line.Length));
        if (i + 1 < line.Length) field.Append(next < 0 ? line[(i + 1)..] : line[(i + 1)..next]);
        return (field.ToString(), next < 0 ? "" : line[(next + 1)..]);
    }

    /// <summary>How many times <paramref name="part"/> occurs in <paramref name="parent"/>, without overlaps.</summary>
    public static int containsNumber(string? parent, string? part)
    {
        if (string.IsNullOrEmpty(parent) || string.IsNullOrEmpty(part)) return 0;
        int count = 0;
        for (int at = parent.IndexOf(part, StringComparison.Ordinal); at >= 0; at = parent.IndexOf(part, at + part.Length, StringComparison.Ordinal)) count++;
        return count;
    }

    public static bool isQuoteContained(string? s) => !string.IsNullOrEmpty(s) && s.Contains(Quote);

    /// <summary>True when every double quote in <paramref name="s"/> is one of an adjacent pair.</summary>
    public static bool isQuoteAdjacent(string s) => !s.Replace("\"\"", "").Contains(Quote);

    public int GetRows() => Table(needRows: false).Count;

    public int GetCols() => Table()[0].Count;

    public string GetValueAt(int col, int row)
    {
        var t = Table();
        CheckCol(col);
        if (row < 0 || row >= t.Count) throw new InvalidOperationException("参数错误：row大于最大列");
        var cells = t[row];
        if (col >= cells.Count) throw new InvalidOperationException("参数错误：col大于最大行");
        return cells[col];
    }

    public int GetFirstIndexAtCol(string text, int col) => GetIndexsAtCol(text, col) is [var first, ..] ? first : -1;

    public List<int> GetIndexsAtCol(string text, int col)
    {
        var t = Table();
        CheckCol(col);
        var found = new List<int>();
        for (int r = 0; r < t.Count; r++)
            if (col < t[r].Count && t[r][col] == text) found.Add(r);
        return found;
    }

    public int GetFirstIndexAtRow(string text, int row) => GetIndexsAtRow(text, row) is [var first, ..] ? first : -1;

    public List<int> GetIndexsAtRow(string text, int row)
    {
        var t = Table();
        if (row < 0 || row >= t.Count) throw new InvalidOperationException("参数错误：cow大于最大列");
        var found = new List<int>();
        int cols = Math.Min(GetCols(), t[row].Count);
        for (int c = 0; c < cols; c++)
            if (t[row][c] == text) found.Add(c);
        return found;
    }

    List<List<string>> Table(bool needRows = true)
    {
        if (table == null) throw new InvalidOperationException("table尚未初始化,请检查是否成功读取");
        if (needRows && table.Count == 0) throw new InvalidOperationException("table内容为空");
        return table;
    }

    void CheckCol(int col)
    {
        if (col < 0 || col >= GetCols()) throw new InvalidOperationException("参数错误：col大于最大行");
    }
}
