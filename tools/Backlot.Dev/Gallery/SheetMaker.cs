/*
 * Decodes the page images, paints them in list order on one dark canvas and writes the result as a
 * PNG, disposing the decoded images even when a step fails.
 */
using SkiaSharp;

namespace Backlot.Dev.Gallery;

/// <summary>Joins pages of one size into one sheet, left to right with a margin.</summary>
static class SheetMaker
{
    public static void SideBySide(IReadOnlyList<string> pages, string path)
    {
        var images = pages.Select(p => SKImage.FromEncodedData(p)).ToList();
        try
        {
            // The first page sets the margin, so the list can't be empty. Two pages of 1000 by 600
            // give a gap of 50 and a sheet of 2150 by 700.
            int gap = images[0].Width / 20;
            int width = images.Sum(i => i.Width) + gap * (images.Count + 1);
            int height = images.Max(i => i.Height) + gap * 2;
            using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
            surface.Canvas.Clear(new SKColor(0x3A, 0x33, 0x50));
            int x = gap;
            foreach (var image in images)
            {
                surface.Canvas.DrawImage(image, x, gap, new SKSamplingOptions(SKFilterMode.Linear), null);
                x += image.Width + gap;
            }
            using var snapshot = surface.Snapshot();
            using var data = snapshot.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(path, data.ToArray());
        }
        finally
        {
            foreach (var image in images) image.Dispose();
        }
    }
}
