using System.Globalization;
using System.Text;
using Backlot.Game.DevTools.DataTables;

namespace Backlot.Game;

/// <summary>
/// A row of the prototype's tourist-path table: id, path name and unlock cost. Column 0 of the text form is the
/// designer's note and is not read. A short row, or one whose numbers do not parse, is not read; numbers are
/// written the same way on every machine.
/// </summary>
public sealed class DRTest : DataRowBase
{
    int id;

    public override int Id => id;

    public string TouristsPathName { get; private set; } = "";

    public double TouristsUnlockCost { get; private set; }

    public override bool ParseDataRow(string dataRowString, object? userData)
    {
        var columns = DataTableText.Columns(dataRowString);
        if (columns.Length < 4) return false;
        if (!int.TryParse(columns[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int newId)) return false;
        if (!double.TryParse(columns[3], NumberStyles.Float, CultureInfo.InvariantCulture, out double cost)) return false;
        id = newId;
        TouristsPathName = columns[2];
        TouristsUnlockCost = cost;
        return true;
    }

    public override bool ParseDataRow(byte[] dataRowBytes, int startIndex, int length, object? userData)
    {
        try
        {
            using var stream = new MemoryStream(dataRowBytes, startIndex, length, false);
            using var reader = new BinaryReader(stream, Encoding.UTF8);
            int newId = reader.ReadInt32();
            string name = reader.ReadString();
            double cost = reader.ReadDouble();
            id = newId;
            TouristsPathName = name;
            TouristsUnlockCost = cost;
            return true;
        }
        catch (Exception e) when (e is EndOfStreamException or ArgumentException or IOException)
        {
            return false;
        }
    }
}
