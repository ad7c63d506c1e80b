using System.Globalization;

namespace Backlot.Game.Core.Analytics;

/// <summary>
/// One event as a stand-in saw it: which service, its name or text, and its parameters. The text is written into a
/// buffer the event keeps and made a string only when read; once the stand-in forgets the event, it is written over
/// with a later one.
/// </summary>
public sealed class SentEvent
{
    char[] chars = new char[64];
    int length;
    string? made;

    public string service { get; private set; } = "";
    public IReadOnlyDictionary<string, object>? parameters { get; private set; }

    public string text => made ??= new string(chars, 0, length);

    internal SentEvent Begin(string service, IReadOnlyDictionary<string, object>? parameters)
    {
        this.service = service;
        this.parameters = parameters;
        length = 0;
        made = null;
        return this;
    }

    public SentEvent Append(char c)
    {
        Room(1)[0] = c;
        length++;
        return Written();
    }

    public SentEvent Append(string s)
    {
        s.CopyTo(Room(s.Length));
        length += s.Length;
        return Written();
    }

    public SentEvent Append(double value)
    {
        int written;
        while (!value.TryFormat(Room(32), out written, default, CultureInfo.InvariantCulture)) Room(chars.Length * 2 - length);
        length += written;
        return Written();
    }

    Span<char> Room(int n)
    {
        if (length + n > chars.Length) Array.Resize(ref chars, Math.Max(chars.Length * 2, length + n));
        return chars.AsSpan(length);
    }

    SentEvent Written()
    {
        made = null;
        return this;
    }
}
