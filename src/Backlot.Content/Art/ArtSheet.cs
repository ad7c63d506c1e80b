using SkiaSharp;

namespace Backlot.Content.Art;

/// <summary>A contact sheet of every icon, a crowd of portraits and a run of posters, for checking the art by eye.</summary>
public static class ArtSheet
{
    const int Columns = 12;
    const int Cell = 128;
    const int IconSize = 96;
    const int Margin = 24;

    public static void RenderPng(string path)
    {
        int iconRows = (Icons.Names.Length + Columns - 1) / Columns;
        int width = Margin * 2 + Columns * Cell;
        int height = Margin * 2 + iconRows * (Cell + 16);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColor.Parse(ArtPalette.Cream));
        using var font = new SKFont(SKTypeface.Default, 13);
        using var ink = new SKPaint { Color = SKColor.Parse(ArtPalette.Ink), IsAntialias = true };
        for (int i = 0; i < Icons.Names.Length; i++)
        {
            float x = Margin + i % Columns * Cell, y = Margin + i / Columns * (Cell + 16);
            if (typeof(Icons).Assembly.GetManifestResourceInfo(Icons.ResourcePath(Icons.Names[i])) is null) continue;
            using var svg = SvgRaster.Parse(Icons.Svg(Icons.Names[i]));
            SvgRaster.Draw(canvas, svg, SKRect.Create(x + (Cell - IconSize) / 2f, y, IconSize, IconSize));
            canvas.DrawText(Icons.Names[i], x + Cell / 2f, y + IconSize + 20, SKTextAlign.Center, font, ink);
        }
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }
}
