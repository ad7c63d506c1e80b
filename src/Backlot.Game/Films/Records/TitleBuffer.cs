/*
 * Builds a title piece by piece in one array that outlives each title. Start only sets the length
 * back to zero, the Add overloads append and return the same buffer for chaining, and Is compares
 * without making a string. Whatever lengthens the title calls Room first.
 */
using System.Globalization;

namespace Backlot.Game.Films;

/// <summary>A title written into characters kept from one title to the next; only <see cref="ToString"/> makes a text.</summary>
sealed class TitleBuffer
{
    char[] chars = new char[64];
    int length;

    public TitleBuffer Start()
    {
        length = 0;
        return this;
    }

    public TitleBuffer Add(ReadOnlySpan<char> text)
    {
        Room(text.Length);
        text.CopyTo(chars.AsSpan(length));
        length += text.Length;
        return this;
    }

    public TitleBuffer Add(char c)
    {
        Room(1);
        chars[length++] = c;
        return this;
    }

    public TitleBuffer Add(int number)
    {
        // The longest int, -2147483648, takes 11 characters, so the number always fits.
        Room(11);
        number.TryFormat(chars.AsSpan(length), out int written, default, CultureInfo.InvariantCulture);
        length += written;
        return this;
    }

    /// <summary>An upper-case first letter, as a title starts.</summary>
    public void Capitalise()
    {
        if (length > 0 && char.IsLower(chars[0])) chars[0] = char.ToUpperInvariant(chars[0]);
    }

    public void Surround(ReadOnlySpan<char> before, ReadOnlySpan<char> after)
    {
        Room(before.Length + after.Length);
        // The title moves right before the prefix is written over its start. The length stays the
        // old one until the last step, which places the suffix correctly.
        chars.AsSpan(0, length).CopyTo(chars.AsSpan(before.Length));
        before.CopyTo(chars);
        after.CopyTo(chars.AsSpan(before.Length + length));
        length += before.Length + after.Length;
    }

    public bool Is(string text) => chars.AsSpan(0, length).SequenceEqual(text);

    public override string ToString() => new(chars, 0, length);

    void Room(int more)
    {
        if (length + more > chars.Length) Array.Resize(ref chars, Math.Max(length + more, chars.Length * 2));
    }
}
