namespace Backlot.Game.Studio.Cycle;

/// <summary>The script table in column form: row i of every column is script row i.</summary>
public sealed class ScriptConfig
{
    public int[] id = [];

    /// <summary>The studio id the script belongs to.</summary>
    public int[] type = [];

    /// <summary>The script's number within its studio: it names the film series and the title.</summary>
    public int[] index = [];

    public string[] tag1 = [];
    public string[] tag2 = [];
    public string[] tag3 = [];

    /// <summary>The film's factor in the profit model, and what "better" means for a paid change.</summary>
    public float[] value = [];

    public int[] quality = [];

    public int Count => id.Length;

    /// <summary>Row <paramref name="seq"/>, kept: a film reads its script's row several times.</summary>
    public ScriptConfigItem Row(int seq)
    {
        // The table is read whole into new columns, never changed in place: new columns are a new table.
        if (rows == null || rowsOf != id) MakeRows();
        return rows![seq];
    }

    /// <summary>Makes every row at once, as the table is read, so that no film's end makes one.</summary>
    public void MakeRows()
    {
        rows = new ScriptConfigItem[id.Length];
        for (int i = 0; i < rows.Length; i++)
            rows[i] = new()
            {
                id = id[i],
                type = type[i],
                index = index[i],
                tag1 = tag1[i],
                tag2 = tag2[i],
                tag3 = tag3[i],
                value = value[i],
                quality = quality[i],
            };
        rowsOf = id;
    }

    ScriptConfigItem[]? rows;
    int[]? rowsOf;
}

/// <summary>One script row, shared by everyone who reads it: read it, never change it.</summary>
public sealed class ScriptConfigItem
{
    public int id;
    public int type;
    public int index;
    public string tag1 = "";
    public string tag2 = "";
    public string tag3 = "";
    public float value;
    public int quality;
}

/// <summary>The scripts a studio has chosen since its last shoot, in the order chosen. Stored as {"records":[...]}.</summary>
public sealed class ScriptSwapRecord : Backlot.Engine.Storage.IOwnRecordJson
{
    public List<int> records = [];

    /// <summary>The serializer's text, written without its per-call state: a studio's record is stored at every choice.</summary>
    public void WriteJson(System.Text.Json.Utf8JsonWriter w)
    {
        w.WriteStartObject();
        if (records == null) w.WriteNull("records");
        else
        {
            w.WriteStartArray("records");
            foreach (int id in records) w.WriteNumberValue(id);
            w.WriteEndArray();
        }
        w.WriteEndObject();
    }
}
