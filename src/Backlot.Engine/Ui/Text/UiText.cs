using System.Numerics;
using SkiaSharp;

namespace Backlot.Engine.Ui;

/// <summary>
/// Text in its rectangle: wrapped at the width, aligned, optionally shrunk (down to <see cref="minFontSize"/>) until it
/// fits, with &lt;color&gt;, &lt;size&gt; and &lt;b&gt; tags. Each character is set in a face that has it. The set lines are kept
/// until the text, a setting or the rectangle's size changes, so a steady frame costs no layout and no allocation.
/// </summary>
public sealed class UiText : UiGraphic, ISizedContent
{
    // The text as a string, or none while it is held only as characters set by SetText; the string is made when
    // someone reads the text.
    string? textValue = "";
    char[] textChars = [];
    int textLength;
    int version;
    int measuredVersion = -1;
    bool measuredBold, measuredRich;
    TextLayout? layoutValue;
    LayoutKey built;
    (int, float, float) preferredWidthKey = (-1, 0, 0);
    float preferredWidthValue;
    (int, float, float, float) preferredHeightKey = (-1, 0, 0, 0);
    float preferredHeightValue;

    public float fontSize = 40f;
    public bool shrinkToFit;
    public float minFontSize = 16f;
    public Align alignment = Align.TopLeft;
    public bool wrap = true;
    public float lineSpacing = 1f;
    public bool richText = true;

    /// <summary>Set in the primary face's bold weight (the house face); regular otherwise.</summary>
    public bool bold = true;

    /// <summary>A family to set the text in before the house face; none, or one not installed, keeps the house face.</summary>
    public string? font
    {
        get => fontValue;
        set
        {
            if (value == fontValue) return;
            fontValue = value;
            version++;
        }
    }

    string? fontValue;

    public string text
    {
        get => textValue ??= new string(textChars, 0, textLength);
        set
        {
            value ??= "";
            if (value == textValue) return;
            bool same = textValue == null && value.AsSpan().SequenceEqual(textChars.AsSpan(0, textLength));
            textValue = value;
            if (!same) version++;
        }
    }

    /// <summary>
    /// Sets the text from characters, copied into a buffer this text keeps: a number or a sum that changes now and
    /// then, written into the caller's own buffer, makes no string. The same characters change nothing.
    /// </summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(shownText)) return;
        if (textChars.Length < value.Length) textChars = new char[Math.Max(value.Length, textChars.Length * 2)];
        value.CopyTo(textChars);
        textLength = value.Length;
        textValue = null;
        version++;
    }

    ReadOnlySpan<char> shownText => textValue != null ? textValue : textChars.AsSpan(0, textLength);

    /// <summary>The text's characters, read without making a string of a text held as characters.</summary>
    public ReadOnlySpan<char> chars => shownText;

    /// <summary>The size the text was last set at, after shrinking to fit.</summary>
    public float fittedFontSize { get; private set; }

    /// <summary>The size of the set text itself, in canvas units.</summary>
    public Vector2 textSize { get; private set; }

    /// <summary>Characters that no installed face could show.</summary>
    public int missingGlyphs => Measured().missingGlyphs;

    readonly record struct LayoutKey(int version, float w, float h, float size, float min, bool shrink, bool wrap, float spacing, Align align);

    TextLayout Measured()
    {
        layoutValue ??= new TextLayout();
        if (measuredVersion != version || measuredBold != bold || measuredRich != richText)
        {
            layoutValue.SetText(shownText, richText, bold, runtime.Services.Get<FontLibrary>(), fontValue);
            measuredVersion = version;
            measuredBold = bold;
            measuredRich = richText;
            built = default;
            preferredWidthKey = (-1, 0, 0);
            preferredHeightKey = (-1, 0, 0, 0);
        }
        return layoutValue;
    }

    public float PreferredWidth()
    {
        var key = (version, fontSize, lineSpacing);
        if (key == preferredWidthKey && measuredVersion == version) return preferredWidthValue;
        var l = Measured();
        l.Break(fontSize, 1f, float.PositiveInfinity, false, lineSpacing);
        preferredWidthKey = key;
        return preferredWidthValue = MathF.Ceiling(l.width);
    }

    public float PreferredHeight(float width)
    {
        var key = (version, fontSize, lineSpacing, width);
        if (key == preferredHeightKey && measuredVersion == version) return preferredHeightValue;
        var l = Measured();
        l.Break(fontSize, 1f, width, wrap, lineSpacing);
        preferredHeightKey = key;
        return preferredHeightValue = MathF.Ceiling(l.height);
    }

    /// <summary>Sets the text for a box of <paramref name="size"/> unless it already is.</summary>
    public void Prepare(Vector2 size)
    {
        var l = Measured();
        var key = new LayoutKey(version, size.X, size.Y, fontSize, minFontSize, shrinkToFit, wrap, lineSpacing, alignment);
        if (key == built) return;
        float fitted = Fit(l, size.X, size.Y);
        l.Break(fitted, fitted / fontSize, size.X, wrap, lineSpacing);
        l.Build(fitted, fitted / fontSize, size.X, size.Y, alignment, lineSpacing, runtime.Services.Get<FontLibrary>());
        fittedFontSize = fitted;
        textSize = new Vector2(l.width, l.height);
        built = key;
    }

    float Fit(TextLayout l, float w, float h)
    {
        if (!shrinkToFit || Fits(l, fontSize, w, h)) return fontSize;
        int lo = (int)MathF.Ceiling(MathF.Min(minFontSize, fontSize)), hi = (int)MathF.Floor(fontSize);
        while (lo < hi)
        {
            int mid = (lo + hi + 1) / 2;
            if (Fits(l, mid, w, h)) lo = mid;
            else hi = mid - 1;
        }
        return lo;
    }

    bool Fits(TextLayout l, float size, float w, float h)
    {
        l.Break(size, size / fontSize, w, wrap, lineSpacing);
        return l.width <= w + 0.01f && l.height <= h + 0.01f;
    }

    protected internal override int PaintState() =>
        HashCode.Combine(version, shownColor, fontSize, shrinkToFit, minFontSize, alignment,
            HashCode.Combine(wrap, lineSpacing, richText, bold));

    /// <summary>Text may run past its rectangle by as much as it is larger, and glyphs a little past their lines.</summary>
    protected internal override float PaintMargin(SKRect area) =>
        MathF.Max(MathF.Max(textSize.X - area.Width, textSize.Y - area.Height), 0) + fontSize * 0.5f;

    protected internal override void Paint(SKCanvas canvas, SKRect area, float alpha, UiPaints paints)
    {
        Prepare(new Vector2(area.Width, area.Height));
        var runs = layoutValue!.runs;
        var paint = paints.text;
        for (int i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            paint.Color = ToSk(run.color is { } own ? own * (tint with { a = 1 }) : shownColor, alpha * (run.color != null ? shownColor.a : 1f));
            run.blob.Draw(canvas, area.Left, area.Top, paint);
        }
    }

    protected internal override void OnRemoved() => layoutValue?.Dispose();
}
