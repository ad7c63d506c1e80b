using Backlot.Engine.Geometry;
using SkiaSharp;

namespace Backlot.Engine.Ui;

/// <summary>A positioned run of glyphs in one face, size and colour (none: the text's own colour).</summary>
readonly record struct TextRun(GlyphBlob blob, Color? color);

/// <summary>
/// Sets plain characters with per-character styles into lines: measures each character once in the face that has it,
/// breaks lines at spaces and around CJK characters, finds the largest size that fits when asked, and builds glyph runs.
/// Advances scale linearly with size, so trying another size costs no new measuring.
/// </summary>
sealed class TextLayout : IDisposable
{
    // The runs are native: a layout dropped without being disposed still lets them go.
    ~TextLayout() => ClearRuns();

    const float Reference = 100f;

    public readonly List<char> chars = new();
    public readonly List<int> styleOf = new();
    public readonly List<TextStyle> styles = new();
    readonly List<SKTypeface> faces = new();
    readonly List<float> advances = new();
    readonly List<int> lineStarts = new();
    readonly List<float> lineWidths = new();
    readonly List<float> lineSizes = new();
    public readonly List<TextRun> runs = new();
    readonly List<int> tagStack = new();
    // One builder and one glyph buffer for every run this layout builds: a rebuilt text makes only its native runs.
    SKTextBlobBuilder? builder;
    ushort[] glyphs = new ushort[32];
    float ascent = 0.9f, descent = 0.25f;

    public int missingGlyphs { get; private set; }
    public float width { get; private set; }
    public float height { get; private set; }

    /// <summary>Takes new text: parses its tags and measures every character at the reference size.</summary>
    public void SetText(ReadOnlySpan<char> text, bool rich, bool bold, FontLibrary fonts, string? family = null)
    {
        RichText.Parse(text, rich, bold, chars, styleOf, styles, tagStack);
        faces.Clear();
        advances.Clear();
        faces.EnsureCapacity(chars.Count);
        advances.EnsureCapacity(chars.Count);
        missingGlyphs = 0;
        var font = fonts.LayoutFont(fonts.Primary(bold, family), Reference);
        font.GetFontMetrics(out var m);
        ascent = -m.Ascent / Reference;
        descent = m.Descent / Reference;
        Span<char> pair = stackalloc char[2];
        for (int i = 0; i < chars.Count; i++)
        {
            char c = chars[i];
            bool surrogate = char.IsHighSurrogate(c) && i + 1 < chars.Count && char.IsLowSurrogate(chars[i + 1]);
            int cp = surrogate ? char.ConvertToUtf32(c, chars[i + 1]) : c;
            var face = fonts.FaceFor(cp, styles[styleOf[i]].bold, family);
            if (cp > ' ' && !fonts.Has(face, cp)) missingGlyphs++;
            font.Typeface = face;
            pair[0] = c;
            if (surrogate) pair[1] = chars[i + 1];
            float adv = c == '\n' ? 0 : font.MeasureText(pair[..(surrogate ? 2 : 1)]);
            faces.Add(face);
            advances.Add(adv);
            if (surrogate)
            {
                faces.Add(face);
                advances.Add(0);
                i++;
            }
        }
    }

    float SizeAt(int i, float size, float scale) => styles[styleOf[i]].size is { } own ? own * scale : size;

    /// <summary>Breaks lines at <paramref name="size"/> (tags' sizes scaled alike) within <paramref name="maxWidth"/>; sets width and height.</summary>
    public void Break(float size, float scale, float maxWidth, bool wrap, float lineSpacing)
    {
        lineStarts.Clear();
        lineWidths.Clear();
        lineSizes.Clear();
        int start = 0;
        while (start <= chars.Count)
        {
            int end = LineEnd(start, size, scale, wrap ? maxWidth : float.PositiveInfinity, out float w, out float tallest);
            lineStarts.Add(start);
            lineWidths.Add(w);
            lineSizes.Add(tallest);
            if (end >= chars.Count) break;
            start = end;
        }
        width = 0;
        height = 0;
        for (int i = 0; i < lineWidths.Count; i++)
        {
            width = MathF.Max(width, lineWidths[i]);
            height += LineHeight(i, lineSpacing);
        }
    }

    float LineHeight(int line, float lineSpacing) => lineSizes[line] * (ascent + descent) * lineSpacing;

    /// <summary>Where the line that starts at <paramref name="start"/> ends (the next line's start), with its width without trailing spaces.</summary>
    int LineEnd(int start, float size, float scale, float maxWidth, out float width, out float tallest)
    {
        float x = 0;
        int lastBreak = -1;
        for (int i = start; i < chars.Count; i++)
        {
            char c = chars[i];
            if (c == '\n') return Cut(start, i, i + 1, size, scale, out width, out tallest);
            float adv = advances[i] * SizeAt(i, size, scale) / Reference;
            if (i > start && IsCjk(c) && MayBreakBefore(i)) lastBreak = i;
            if (i > start && x + adv > maxWidth && c != ' ')
            {
                int cut = lastBreak > start ? lastBreak : i;
                return Cut(start, cut, cut, size, scale, out width, out tallest);
            }
            x += adv;
            // A colon glued to the next word ("Actor:Name") may end a line, so the word after it stays whole.
            if ((c == ' ' || c == ':' || IsCjk(c)) && MayBreakBefore(i + 1)) lastBreak = i + 1;
        }
        return Cut(start, chars.Count, chars.Count + 1, size, scale, out width, out tallest);
    }

    int Cut(int start, int end, int next, float size, float scale, out float width, out float tallest)
    {
        width = TrimmedWidth(start, end, size, scale);
        tallest = Tallest(start, end, size, scale);
        return next;
    }

    float TrimmedWidth(int start, int end, float size, float scale)
    {
        while (end > start && (chars[end - 1] == ' ' || chars[end - 1] == '\n')) end--;
        float w = 0;
        for (int i = start; i < end; i++) w += advances[i] * SizeAt(i, size, scale) / Reference;
        return w;
    }

    float Tallest(int start, int end, float size, float scale)
    {
        float t = start < end ? 0 : size;
        for (int i = start; i < end && i < chars.Count; i++) t = MathF.Max(t, SizeAt(i, size, scale));
        return t;
    }

    /// <summary>
    /// Whether a line may start at <paramref name="i"/>: never with closing punctuation (a full stop, comma or closing
    /// bracket stays with the text before it), nor just after an opening bracket or quote.
    /// </summary>
    bool MayBreakBefore(int i) =>
        i >= chars.Count || i == 0 || (!NoLineStart.Contains(chars[i]) && !NoLineEnd.Contains(chars[i - 1]));

    const string NoLineStart = "。，、．！？；：）」』》〉】〕｝］”’…‥・ー～!?,.;:)]}%％";
    const string NoLineEnd = "（「『《〈【〔｛［“‘([{";

    /// <summary>The characters of line <paramref name="line"/> of the last break, with its line feed if any.</summary>
    public string LineText(int line)
    {
        int from = lineStarts[line], to = line + 1 < lineStarts.Count ? lineStarts[line + 1] : chars.Count;
        var text = new System.Text.StringBuilder();
        for (int i = from; i < to && i < chars.Count; i++) text.Append(chars[i]);
        return text.ToString();
    }

    public int lineCount => lineStarts.Count;

    static bool IsCjk(char c) =>
        c is >= '\u2E80' and <= '\u9FFF' or >= '\uF900' and <= '\uFAFF' or >= '\uFF00' and <= '\uFFEF' or >= '\uAC00' and <= '\uD7AF';

    /// <summary>Builds glyph runs for the lines of the last break, aligned inside a box (y down from its top left).</summary>
    public void Build(float size, float scale, float boxWidth, float boxHeight, Align align, float lineSpacing, FontLibrary fonts)
    {
        ClearRuns();
        float y = (boxHeight - height) * align.FromTop();
        var font = fonts.LayoutFont(SKTypeface.Default, size);
        for (int line = 0; line < lineStarts.Count; line++)
        {
            int start = lineStarts[line];
            int end = line + 1 < lineStarts.Count ? lineStarts[line + 1] : chars.Count;
            float x = (boxWidth - lineWidths[line]) * align.X();
            float baseline = y + lineSizes[line] * ascent * lineSpacing;
            int runStart = start;
            float runX = x;
            for (int i = start; i <= end; i++)
            {
                bool split = i == end || Breaks(runStart, i, size, scale);
                if (split && i > runStart)
                {
                    EmitRun(font, runStart, i, size, scale, runX, baseline);
                    for (int k = runStart; k < i; k++) runX += advances[k] * SizeAt(k, size, scale) / Reference;
                    runStart = i;
                }
                else if (split) runStart = i;
            }
            y += LineHeight(line, lineSpacing);
        }
    }

    bool Breaks(int runStart, int i, float size, float scale) =>
        chars[i] == '\n' || faces[i] != faces[runStart] || SizeAt(i, size, scale) != SizeAt(runStart, size, scale) ||
        styles[styleOf[i]].color != styles[styleOf[runStart]].color;

    void EmitRun(SKFont font, int start, int end, float size, float scale, float x, float baseline)
    {
        while (end > start && chars[end - 1] == '\n') end--;
        if (end <= start) return;
        font.Typeface = faces[start];
        font.Size = SizeAt(start, size, scale);
        var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(chars).Slice(start, end - start);
        if (glyphs.Length < span.Length) glyphs = new ushort[Math.Max(span.Length, glyphs.Length * 2)];
        int count = font.CountGlyphs(span);
        if (count <= 0) return;
        if (glyphs.Length < count) glyphs = new ushort[count];
        font.GetGlyphs(span, glyphs.AsSpan(0, count));
        builder ??= new SKTextBlobBuilder();
        builder.AddRun(glyphs.AsSpan(0, count), font, new SKPoint(x, baseline));
        var blob = GlyphBlob.Build(builder);
        if (blob.exists) runs.Add(new TextRun(blob, styles[styleOf[start]].color));
    }

    void ClearRuns()
    {
        for (int i = 0; i < runs.Count; i++) runs[i].blob.Release();
        runs.Clear();
    }

    public void Dispose()
    {
        ClearRuns();
        builder?.Dispose();
        builder = null;
    }
}
