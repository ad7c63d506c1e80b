using System.Globalization;
using System.Text;
using Backlot.Content.Art;

namespace Backlot.Content.Screens.Studio;

/// <summary>
/// The drawing vocabulary of the item icons, in the style of the icon set: a 128 box, flat fills with a darker band
/// along their lower part, a light highlight stroke and a thick ink outline.
/// </summary>
sealed class IconPen
{
    public const string Ink = "#3A3350";
    readonly StringBuilder body = new();
    int clips;

    static string N(float v) => v.ToString("0.#", CultureInfo.InvariantCulture);

    /// <summary>A shaded, outlined box: the basic part of every drawing.</summary>
    public IconPen Box(float x, float y, float w, float h, float r, string fill, float stroke = 6)
    {
        string id = "c" + clips++;
        string rect = $"x=\"{N(x)}\" y=\"{N(y)}\" width=\"{N(w)}\" height=\"{N(h)}\" rx=\"{N(r)}\"";
        body.Append($"<defs><clipPath id=\"{id}\"><rect {rect}/></clipPath></defs>");
        body.Append($"<rect {rect} fill=\"{fill}\"/>");
        body.Append($"<g clip-path=\"url(#{id})\"><rect x=\"{N(x - 2)}\" y=\"{N(y + h * 0.64f)}\" width=\"{N(w + 4)}\" height=\"{N(h)}\" fill=\"{Tint.Darken(fill, 0.22f)}\"/></g>");
        if (w > 20 && h > 14)
            body.Append($"<path d=\"M{N(x + Math.Min(10, w * 0.2f))} {N(y + Math.Min(8, h * 0.25f))} H{N(x + w * 0.45f)}\" stroke=\"{Tint.Lighten(fill, 0.55f)}\" stroke-width=\"5\" stroke-linecap=\"round\"/>");
        body.Append($"<rect {rect} fill=\"none\" stroke=\"{Ink}\" stroke-width=\"{N(stroke)}\"/>");
        return this;
    }

    public IconPen Disc(float cx, float cy, float r, string fill, float stroke = 6)
    {
        body.Append($"<circle cx=\"{N(cx)}\" cy=\"{N(cy)}\" r=\"{N(r)}\" fill=\"{fill}\" stroke=\"{Ink}\" stroke-width=\"{N(stroke)}\"/>");
        if (r > 9)
            body.Append($"<path d=\"M{N(cx - r * 0.55f)} {N(cy - r * 0.2f)} A{N(r * 0.6f)} {N(r * 0.6f)} 0 0 1 {N(cx - r * 0.1f)} {N(cy - r * 0.62f)}\" stroke=\"{Tint.Lighten(fill, 0.55f)}\" stroke-width=\"4\" stroke-linecap=\"round\" fill=\"none\"/>");
        return this;
    }

    /// <summary>A filled, outlined path.</summary>
    public IconPen Shape(string d, string fill, float stroke = 6)
    {
        body.Append($"<path d=\"{d}\" fill=\"{fill}\" stroke=\"{Ink}\" stroke-width=\"{N(stroke)}\" stroke-linejoin=\"round\"/>");
        return this;
    }

    /// <summary>A stroke with round ends, in ink unless a colour is given.</summary>
    public IconPen Stroke(string d, float width = 6, string? colour = null)
    {
        body.Append($"<path d=\"{d}\" fill=\"none\" stroke=\"{colour ?? Ink}\" stroke-width=\"{N(width)}\" stroke-linecap=\"round\" stroke-linejoin=\"round\"/>");
        return this;
    }

    /// <summary>An unoutlined fill: glows, beams, shadows.</summary>
    public IconPen Soft(string d, string fill, float opacity)
    {
        body.Append($"<path d=\"{d}\" fill=\"{fill}\" opacity=\"{N(opacity)}\"/>");
        return this;
    }

    /// <summary>A four-pointed sparkle: the mark of a top milestone.</summary>
    public IconPen Sparkle(float cx, float cy, float r, string fill = "#FFD97A")
    {
        float k = r * 0.28f;
        return Shape($"M{N(cx)} {N(cy - r)} Q{N(cx + k)} {N(cy - k)} {N(cx + r)} {N(cy)} Q{N(cx + k)} {N(cy + k)} {N(cx)} {N(cy + r)} Q{N(cx - k)} {N(cy + k)} {N(cx - r)} {N(cy)} Q{N(cx - k)} {N(cy - k)} {N(cx)} {N(cy - r)} Z", fill, 3);
    }

    /// <summary>A soft ground shadow under the drawing.</summary>
    public IconPen Ground(float cx = 64, float y = 118, float rx = 46) =>
        Soft($"M{N(cx - rx)} {N(y)} A{N(rx)} 7 0 1 0 {N(cx + rx)} {N(y)} A{N(rx)} 7 0 1 0 {N(cx - rx)} {N(y)} Z", Ink, 0.14f);

    public string Svg() =>
        "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 128 128\" width=\"128\" height=\"128\">\n  " + body + "\n</svg>\n";
}
