/*
 * Paints one tall bitmap in Skia and saves it as a PNG. RenderPng works downwards in four bands
 * (icons, portraits by role, faces by emotion, posters), with y holding the top of the current
 * band and moving on after each of the first three. Pictures reach it as SVG text from Icons,
 * PortraitArt and PosterArt, and Place turns each into pixels. Seeds are fixed numbers derived
 * from loop indexes, so nothing here varies between runs.
 */
using Backlot.Game.Core.People;
using SkiaSharp;

namespace Backlot.Content.Art;

/// <summary>A contact sheet of every icon, a crowd of portraits and a run of posters, for checking the art by eye.</summary>
public static class ArtSheet
{
    const int Columns = 12, Cell = 128, Margin = 24, Width = Margin * 2 + Columns * Cell;
    const int IconRows = 5, PortraitCount = 24, PosterCount = 20;

    public static void RenderPng(string path)
    {
        // The terms mirror the steps y takes below: 24 + 720 + 288 + 100 + 440 + 24 + 90 = 1686. A
        // changed row height or gap has to be changed here too, or the last band is cut off or
        // leaves a blank strip.
        int height = Margin + IconRows * 144 + 2 * 144 + 100 + 2 * 220 + Margin + 3 * 30;
        using var surface = SKSurface.Create(new SKImageInfo(Width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColor.Parse(ArtPalette.Cream));
        using var font = new SKFont(SKTypeface.Default, 13);
        using var ink = new SKPaint { Color = SKColor.Parse(ArtPalette.Ink), IsAntialias = true };
        float y = Margin;

        for (int i = 0; i < Icons.Names.Length; i++)
        {
            float x = Margin + i % Columns * Cell, top = y + i / Columns * 144;
            Place(canvas, Icons.Svg(Icons.Names[i]), x + 16, top, 96, 96);
            canvas.DrawText(Icons.Names[i], x + Cell / 2f, top + 116, SKTextAlign.Center, font, ink);
        }
        y += IconRows * 144 + 30;

        var roles = Enum.GetValues<PortraitRole>();
        for (int i = 0; i < PortraitCount; i++)
        {
            var role = roles[i % roles.Length];
            // The badge is requested for i = 1, 9 and 17, but PortraitArt draws it only when the
            // role is Director.
            string svg = PortraitArt.Svg(Appearance.FromSeed(i + 1), role, megaphoneBadge: i % 8 == 1);
            Place(canvas, svg, Margin + i % Columns * Cell + 16, y + i / Columns * 144, 96, 96);
            canvas.DrawText(role.ToString(), Margin + i % Columns * Cell + Cell / 2f, y + i / Columns * 144 + 116, SKTextAlign.Center, font, ink);
        }
        y += 2 * 144 + 30;

        var emotions = Enum.GetValues<FaceEmotion>();
        for (int person = 0; person < 3; person++)
            for (int e = 0; e < emotions.Length; e++)
            {
                float x = Margin + (person * emotions.Length + e) * 101 + 18;
                Place(canvas, PortraitArt.Svg(Appearance.FromSeed(40 + person * 7), PortraitRole.Actor, emotions[e]), x, y, 64, 64);
                canvas.DrawText(emotions[e].ToString(), x + 32, y + 82, SKTextAlign.Center, font, ink);
            }
        y += 100 + 30;

        var genres = Enum.GetValues<PosterGenre>();
        for (int i = 0; i < PosterCount; i++)
        {
            // Integer division keeps a genre for four posters while i % 4 runs 0 to 3, so posters
            // 4 to 7 show the second genre.
            var genre = genres[i / 4 % genres.Length];
            Place(canvas, PosterArt.Svg(genre, i % 4, i * 31 + 7), Margin + i % 10 * 154, y + i / 10 * 220, 133, 200);
        }

        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        // The file is opened only once the image is encoded, so a failure while drawing leaves an
        // existing sheet untouched. File.Create replaces that sheet.
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    static void Place(SKCanvas canvas, string svgText, float x, float y, float w, float h)
    {
        using var svg = SvgRaster.Parse(svgText);
        SvgRaster.Draw(canvas, svg, SKRect.Create(x, y, w, h));
    }
}
