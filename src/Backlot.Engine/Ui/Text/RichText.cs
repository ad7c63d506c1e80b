using Backlot.Engine.Geometry;

namespace Backlot.Engine.Ui;

/// <summary>One run of characters' look: a colour and size of its own (or the text's), and bold.</summary>
public readonly record struct TextStyle(Color? color, float? size, bool bold);

/// <summary>
/// Splits text with tags into plain characters and a style per character. Tags: &lt;color=#RRGGBB&gt; (or #RRGGBBAA),
/// &lt;size=N&gt; (canvas units), &lt;b&gt;, each closed by its end tag. Anything else, a malformed tag included, stays as text.
/// </summary>
public static class RichText
{
    /// <summary>
    /// Fills <paramref name="chars"/>, <paramref name="styleOf"/> and <paramref name="styles"/> from
    /// <paramref name="text"/>; <paramref name="stack"/>, when given, is the caller's list kept for open tags, so that
    /// parsing again makes no new one.
    /// </summary>
    public static void Parse(ReadOnlySpan<char> text, bool rich, bool bold, List<char> chars, List<int> styleOf, List<TextStyle> styles, List<int>? stack = null)
    {
        chars.Clear();
        styleOf.Clear();
        styles.Clear();
        chars.EnsureCapacity(text.Length);
        styleOf.EnsureCapacity(text.Length);
        styles.Add(new TextStyle(null, null, bold));
        stack ??= new List<int>();
        stack.Clear();
        stack.Add(0);
        int current = 0;
        for (int i = 0; i < text.Length; i++)
        {
            if (rich && text[i] == '<')
            {
                int close = text[(i + 1)..].IndexOf('>') is int after and >= 0 ? i + 1 + after : -1;
                if (close > i && TryTag(text.Slice(i + 1, close - i - 1), styles[current], out var next, out bool end))
                {
                    if (end)
                    {
                        if (stack.Count > 1) stack.RemoveAt(stack.Count - 1);
                        current = stack[^1];
                    }
                    else
                    {
                        styles.Add(next);
                        current = styles.Count - 1;
                        stack.Add(current);
                    }
                    i = close;
                    continue;
                }
            }
            chars.Add(text[i]);
            styleOf.Add(current);
        }
    }

    static bool TryTag(ReadOnlySpan<char> tag, TextStyle at, out TextStyle next, out bool end)
    {
        next = at;
        end = false;
        if (tag is "/color" or "/size" or "/b")
        {
            end = true;
            return true;
        }
        if (tag is "b")
        {
            next = at with { bold = true };
            return true;
        }
        if (tag.StartsWith("color=#") && (tag.Length == 13 || tag.Length == 15) && IsHex(tag[7..]))
        {
            next = at with { color = Color.FromHex(tag[6..].ToString()) };
            return true;
        }
        if (tag.StartsWith("size=") && float.TryParse(tag[5..], System.Globalization.NumberStyles.Float,
                System.Globalization.CultureInfo.InvariantCulture, out float size) && size > 0)
        {
            next = at with { size = size };
            return true;
        }
        return false;
    }

    static bool IsHex(ReadOnlySpan<char> s)
    {
        foreach (var c in s)
            if (!char.IsAsciiHexDigit(c)) return false;
        return true;
    }
}
