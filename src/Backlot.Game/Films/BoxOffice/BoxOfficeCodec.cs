/*
 * Turns the list of earning films into one line of text and back. Encode writes an Int32 count and
 * then each record as a field count followed by name, type tag and value; Decode reads the same
 * layout through Record. The two sides share only the tags and the field names, so a change to
 * either must be made in both and still read lists already stored.
 */
using System.Text;

namespace Backlot.Game.Films;

/// <summary>
/// The stored form of the earning list: Base64 of a self-describing binary list, in node order, each record's seven
/// fields written by name with a type tag, so a reader can skip what it does not know.
/// </summary>
public static class BoxOfficeCodec
{
    /// <summary>
    /// These tags are part of the stored text; renumbering them would make lists already saved
    /// unreadable.
    /// </summary>
    const byte Int = 1, Double = 2, Text = 3, Date = 4;

    public static string Encode(IEnumerable<BoxOfficeInfo> list)
    {
        using var bytes = new MemoryStream();
        // The inner scope ends the writer before the bytes are taken, and leaveOpen leaves the
        // stream to the outer using.
        using (var w = new BinaryWriter(bytes, Encoding.UTF8, leaveOpen: true))
        {
            var items = list.ToList();
            w.Write(items.Count);
            foreach (var i in items)
            {
                // Must equal the number of fields written below, as Record reads exactly this many
                // before it takes the next byte for a new record.
                w.Write((byte)7);
                Field(w, "date", Date); w.Write(i.date.Ticks); w.Write((int)i.date.Kind);
                Field(w, "filmName", Text); w.Write(i.filmName);
                Field(w, "week", Int); w.Write(i.week);
                Field(w, "totalProfit", Double); w.Write(i.totalProfit);
                Field(w, "weekRemain", Int); w.Write(i.weekRemain);
                Field(w, "cumulativeProfit", Double); w.Write(i.cumulativeProfit);
                Field(w, "lastDisplayProfit", Double); w.Write(i.lastDisplayProfit);
            }
        }
        return Convert.ToBase64String(bytes.ToArray());
    }

    static void Field(BinaryWriter w, string name, byte tag)
    {
        w.Write(name);
        w.Write(tag);
    }

    /// <exception cref="FormatException">The text is not a stored list.</exception>
    public static LinkedList<BoxOfficeInfo> Decode(string text)
    {
        var list = new LinkedList<BoxOfficeInfo>();
        if (string.IsNullOrEmpty(text)) return list;
        try
        {
            using var r = new BinaryReader(new MemoryStream(Convert.FromBase64String(text)), Encoding.UTF8);
            int count = r.ReadInt32();
            if (count < 0) throw new FormatException("negative count");
            for (int n = 0; n < count; n++) list.AddLast(Record(r));
            return list;
        }
        catch (Exception e) when (e is EndOfStreamException or IOException or ArgumentException)
        {
            // Cut-off data or an impossible date surfaces as FormatException, as bad Base64
            // already does, so BoxOfficeManager.OnCreate has one type to catch.
            throw new FormatException("The box-office list does not decode: " + e.Message, e);
        }
    }

    static BoxOfficeInfo Record(BinaryReader r)
    {
        var info = new BoxOfficeInfo();
        int fields = r.ReadByte();
        for (int f = 0; f < fields; f++)
        {
            string name = r.ReadString();
            byte tag = r.ReadByte();
            // The value is read by its tag before the name is looked at, so an unknown field is
            // still consumed and the next one starts in the right place. An unknown tag has no
            // known length, so reading cannot go on.
            object value = tag switch
            {
                Int => r.ReadInt32(),
                Double => r.ReadDouble(),
                Text => r.ReadString(),
                Date => new DateTime(r.ReadInt64(), (DateTimeKind)r.ReadInt32()),
                _ => throw new FormatException("unknown field type " + tag),
            };
            // A name that is not listed, or one with another type than expected, is dropped and
            // the record keeps its default for that field.
            switch (name)
            {
                case "date" when value is DateTime d: info.date = d; break;
                case "filmName" when value is string s: info.filmName = s; break;
                case "week" when value is int i: info.week = i; break;
                case "totalProfit" when value is double d: info.totalProfit = d; break;
                case "weekRemain" when value is int i: info.weekRemain = i; break;
                case "cumulativeProfit" when value is double d: info.cumulativeProfit = d; break;
                case "lastDisplayProfit" when value is double d: info.lastDisplayProfit = d; break;
            }
        }
        return info;
    }
}
