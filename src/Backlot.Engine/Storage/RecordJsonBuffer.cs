using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Backlot.Engine.Storage;

/// <summary>
/// Writes one record's <see cref="RecordJson"/> text again and again into buffers it keeps: a write whose text is the
/// same as the last one makes no text at all, and one that differs makes only the text itself, with no copy on the way.
/// The writer holds no pooled or native memory, so nothing needs disposing.
/// </summary>
public sealed class RecordJsonBuffer
{
    readonly ArrayBufferWriter<byte> bytes = new(4096);
    readonly Utf8JsonWriter writer;
    byte[] last = [];
    int lastLength = -1;
    char[] chars = new char[1024];

    public RecordJsonBuffer() => writer = new Utf8JsonWriter(bytes, new JsonWriterOptions { Encoder = RecordJson.Encoder });

    /// <summary>The record's text when it differs from the one this buffer last gave; none when it is the same.</summary>
    public string? Changed(object record) => Write(record) ? Encoding.UTF8.GetString(bytes.WrittenSpan) : null;

    /// <summary>The record's text, made anew each call: for a store that takes only texts.</summary>
    public string Text(object record)
    {
        Write(record);
        return Encoding.UTF8.GetString(bytes.WrittenSpan);
    }

    /// <summary>The record's text as UTF-8 in a buffer this one keeps, valid until its next call.</summary>
    public ReadOnlySpan<byte> Utf8(object record)
    {
        Write(record);
        return bytes.WrittenSpan;
    }

    /// <summary>
    /// The record's text as characters in a buffer this one keeps, valid until its next call, and whether it differs
    /// from the text this buffer last gave: for a store that takes characters, so that saving a record again and
    /// again allocates nothing.
    /// </summary>
    public ReadOnlySpan<char> Chars(object record, out bool changed)
    {
        changed = Write(record);
        var now = bytes.WrittenSpan;
        int count = Encoding.UTF8.GetCharCount(now);
        if (chars.Length < count) chars = new char[Math.Max(count, chars.Length * 2)];
        return chars.AsSpan(0, Encoding.UTF8.GetChars(now, chars));
    }

    /// <summary>Writes the record's text into the byte buffer and keeps it as the last one given when it differs.</summary>
    bool Write(object record)
    {
        ArgumentNullException.ThrowIfNull(record);
        bytes.ResetWrittenCount();
        writer.Reset(bytes);
        if (record is IOwnRecordJson own) own.WriteJson(writer);
        else RecordJson.Write(writer, record);
        writer.Flush();
        var now = bytes.WrittenSpan;
        if (lastLength >= 0 && now.SequenceEqual(last.AsSpan(0, lastLength))) return false;
        if (last.Length < now.Length) last = new byte[Math.Max(now.Length, last.Length * 2)];
        now.CopyTo(last);
        lastLength = now.Length;
        return true;
    }
}
