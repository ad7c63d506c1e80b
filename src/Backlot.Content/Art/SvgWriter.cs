using System.Globalization;
using System.Text;

namespace Backlot.Content.Art;

/// <summary>
/// Writes SVG text in the house style: ink outlines of one weight with round joins.
/// Numbers are written with the invariant culture so the art never depends on the locale.
/// </summary>
public sealed class SvgWriter
{
    readonly StringBuilder text = new();
    int nextId;

    /// <summary>Multiplies every stroke drawn from now on; set it inside a scaled group to keep the weight even.</summary>
    public float StrokeScale { get; set; } = 1f;

    public SvgWriter(float width, float height)
    {
        Append($"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 {width} {height}\" width=\"{width}\" height=\"{height}\">");
    }

    /// <summary>The outline attributes; <paramref name="weight"/> scales the standard stroke.</summary>
    public static string Outline(float weight = 1f) =>
        string.Create(CultureInfo.InvariantCulture,
            $" stroke=\"{ArtPalette.Ink}\" stroke-width=\"{ArtPalette.Stroke * weight:0.##}\" stroke-linejoin=\"round\" stroke-linecap=\"round\"");

    public SvgWriter Append(FormattableString fragment)
    {
        text.Append(fragment.ToString(CultureInfo.InvariantCulture));
        return this;
    }

    public SvgWriter Path(string d, string fill, bool outline = true, float weight = 1f, float opacity = 1f) =>
        Shape($"<path d=\"{d}\"", fill, outline, weight, opacity);

    public SvgWriter Circle(float cx, float cy, float r, string fill, bool outline = true, float weight = 1f, float opacity = 1f) =>
        Shape(Inv($"<circle cx=\"{cx:0.##}\" cy=\"{cy:0.##}\" r=\"{r:0.##}\""), fill, outline, weight, opacity);

    public SvgWriter Ellipse(float cx, float cy, float rx, float ry, string fill, bool outline = true, float weight = 1f, float opacity = 1f) =>
        Shape(Inv($"<ellipse cx=\"{cx:0.##}\" cy=\"{cy:0.##}\" rx=\"{rx:0.##}\" ry=\"{ry:0.##}\""), fill, outline, weight, opacity);

    public SvgWriter Rect(float x, float y, float w, float h, float r, string fill, bool outline = true, float weight = 1f, float opacity = 1f) =>
        Shape(Inv($"<rect x=\"{x:0.##}\" y=\"{y:0.##}\" width=\"{w:0.##}\" height=\"{h:0.##}\" rx=\"{r:0.##}\""), fill, outline, weight, opacity);

    /// <summary>An open ink line (no fill), for features such as brows and mouths.</summary>
    public SvgWriter Line(string d, float weight = 1f, string colour = ArtPalette.Ink) =>
        Append($"<path d=\"{d}\" fill=\"none\" stroke=\"{colour}\" stroke-width=\"{ArtPalette.Stroke * weight * StrokeScale:0.##}\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>");

    /// <summary>Starts a group clipped to <paramref name="clipPath"/> (path data); close it with <see cref="End"/>.</summary>
    public SvgWriter BeginClip(string clipPath)
    {
        string id = "c" + nextId++.ToString(CultureInfo.InvariantCulture);
        Append($"<defs><clipPath id=\"{id}\"><path d=\"{clipPath}\"/></clipPath></defs><g clip-path=\"url(#{id})\">");
        return this;
    }

    public SvgWriter BeginGroup(string transform = "", float opacity = 1f)
    {
        text.Append("<g");
        if (transform.Length > 0) Append($" transform=\"{transform}\"");
        if (opacity < 1f) Append($" opacity=\"{opacity:0.##}\"");
        text.Append('>');
        return this;
    }

    /// <summary>A two-stop vertical gradient; returns the paint reference to use as a fill.</summary>
    public string Gradient(string top, string bottom)
    {
        string id = "g" + nextId++.ToString(CultureInfo.InvariantCulture);
        Append($"<defs><linearGradient id=\"{id}\" x1=\"0\" y1=\"0\" x2=\"0\" y2=\"1\"><stop offset=\"0\" stop-color=\"{top}\"/><stop offset=\"1\" stop-color=\"{bottom}\"/></linearGradient></defs>");
        return $"url(#{id})";
    }

    public SvgWriter End()
    {
        text.Append("</g>");
        return this;
    }

    public override string ToString() => text + "</svg>";

    public static string Inv(FormattableString s) => s.ToString(CultureInfo.InvariantCulture);

    SvgWriter Shape(string head, string fill, bool outline, float weight, float opacity)
    {
        text.Append(head).Append(" fill=\"").Append(fill).Append('"');
        if (opacity < 1f) Append($" opacity=\"{opacity:0.##}\"");
        if (outline) text.Append(Outline(weight * StrokeScale));
        text.Append("/>");
        return this;
    }
}
