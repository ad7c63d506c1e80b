namespace Backlot.Dev.Tables;

/// <summary>
/// ./dev table WORKBOOK NAME [--crosswise] [--out DIR]: converts the workbook's first sheet into the table NAME.json.
/// A missing or unreadable workbook is reported and the old table is left as it was.
/// </summary>
static class TableCommand
{
    public static int Run(string[] args)
    {
        var positional = new List<string>();
        bool crosswise = false;
        string? folder = null;
        for (int i = 0; i < args.Length; i++)
        {
            if (args[i] == "--crosswise") crosswise = true;
            else if (args[i] == "--out" && i + 1 < args.Length) folder = args[++i];
            else if (args[i].StartsWith('-')) return Usage($"unknown option {args[i]}");
            else positional.Add(args[i]);
        }
        if (positional.Count != 2) return Usage("a workbook and a table name are needed");
        Sheet sheet;
        try { sheet = Sheet.Read(positional[0]); }
        catch (Exception e) when (e is FileNotFoundException or InvalidDataException)
        {
            Console.Error.WriteLine("table: " + e.Message + "; nothing was written.");
            return 1;
        }
        if (crosswise) CSV2Json.LoadDataForCrosswise(sheet, positional[1], folder);
        else CSV2Json.LoadData(sheet, positional[1], folder);
        Console.WriteLine(CSV2Json.GetWinSavePath(positional[1], folder));
        return 0;
    }

    static int Usage(string why)
    {
        Console.Error.WriteLine($"table: {why}. usage: ./dev table WORKBOOK NAME [--crosswise] [--out DIR]");
        return 2;
    }
}
