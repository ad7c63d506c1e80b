using SkiaSharp;

namespace Backlot.Engine.Ui;

/// <summary>
/// The faces text is set in: a primary face (Quicksand where installed), a CJK face (WenQuanYi Micro Hei), and for any
/// other character the face the system's font manager finds for it. One per runtime, kept in its services.
/// </summary>
public sealed class FontLibrary : IDisposable
{
    public const string PrimaryFamily = "Quicksand";
    public const string CjkFamily = "WenQuanYi Micro Hei";

    readonly SKFontManager manager = SKFontManager.Default;
    readonly Dictionary<int, SKTypeface> fallbacks = new();
    readonly Dictionary<SKTypeface, SKFont> probes = new();
    readonly Dictionary<(string, bool), SKTypeface> families = new();
    readonly SKTypeface regular, bold, cjk;
    SKFont? layout;

    public FontLibrary()
    {
        regular = manager.MatchFamily(PrimaryFamily, SKFontStyle.Normal) ?? SKTypeface.Default;
        bold = manager.MatchFamily(PrimaryFamily, SKFontStyle.Bold) ?? regular;
        cjk = manager.MatchFamily(CjkFamily, SKFontStyle.Normal) ?? regular;
    }

    public SKTypeface Primary(bool isBold) => isBold ? bold : regular;

    /// <summary>The installed face of <paramref name="family"/>; the house face when there is none of that name.</summary>
    public SKTypeface Primary(bool isBold, string? family)
    {
        if (string.IsNullOrEmpty(family) || family == PrimaryFamily) return Primary(isBold);
        if (family == CjkFamily && !isBold) return cjk;
        if (families.TryGetValue((family, isBold), out var face)) return face;
        var matched = manager.MatchFamily(family, isBold ? SKFontStyle.Bold : SKFontStyle.Normal);
        // A font manager may answer with a stand-in of another family; that is no face of this one.
        face = matched != null && string.Equals(matched.FamilyName, family, StringComparison.OrdinalIgnoreCase) ? matched : Primary(isBold);
        if (face != matched) matched?.Dispose();
        families[(family, isBold)] = face;
        return face;
    }

    /// <summary>The face to set <paramref name="codepoint"/> in; the primary face when no installed face has it.</summary>
    public SKTypeface FaceFor(int codepoint, bool isBold) => FaceFor(codepoint, isBold, null);

    /// <summary>As <see cref="FaceFor(int, bool)"/>, with <paramref name="family"/> tried first.</summary>
    public SKTypeface FaceFor(int codepoint, bool isBold, string? family)
    {
        var primary = Primary(isBold);
        var chosen = Primary(isBold, family);
        if (chosen != primary && Has(chosen, codepoint)) return chosen;
        if (codepoint < 0x80 || Has(primary, codepoint)) return primary;
        if (Has(cjk, codepoint)) return cjk;
        int key = codepoint * 2 + (isBold ? 1 : 0);
        if (fallbacks.TryGetValue(key, out var found)) return found;
        var style = isBold ? SKFontStyle.Bold : SKFontStyle.Normal;
        var matched = manager.MatchCharacter(primary.FamilyName, style, null, codepoint);
        var face = matched != null && Has(matched, codepoint) ? matched : primary;
        fallbacks[key] = face;
        return face;
    }

    /// <summary>Whether <paramref name="face"/> has a glyph for <paramref name="codepoint"/>.</summary>
    public bool Has(SKTypeface face, int codepoint)
    {
        if (!probes.TryGetValue(face, out var probe))
        {
            probe = new SKFont(face, 12);
            probes[face] = probe;
        }
        return probe.ContainsGlyph(codepoint);
    }

    /// <summary>
    /// The one font that text layouts measure and build their runs with, set to <paramref name="face"/> at
    /// <paramref name="size"/>: a layout is made and used within one call, so they can share it and a new text makes
    /// no font object of its own.
    /// </summary>
    internal SKFont LayoutFont(SKTypeface face, float size)
    {
        layout ??= new SKFont();
        layout.Typeface = face;
        layout.Size = size;
        layout.LinearMetrics = true;
        layout.Subpixel = true;
        layout.Hinting = SKFontHinting.None;
        layout.Edging = SKFontEdging.Antialias;
        return layout;
    }

    public void Dispose()
    {
        layout?.Dispose();
        layout = null;
        foreach (var f in fallbacks.Values)
            if (f != regular && f != bold && f != cjk) f.Dispose();
        fallbacks.Clear();
        foreach (var f in families.Values.Distinct())
            if (f != regular && f != bold && f != cjk) f.Dispose();
        families.Clear();
        foreach (var p in probes.Values) p.Dispose();
        probes.Clear();
    }
}
