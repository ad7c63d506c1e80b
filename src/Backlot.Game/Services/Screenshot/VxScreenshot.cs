using Backlot.Engine.Routines;
using Backlot.Engine.Scenes;
using Backlot.Game.Services.Devices;
using SkiaSharp;

namespace Backlot.Game.Services.Screenshot;

/// <summary>
/// Captures the screen after the current frame has been drawn: into a new picture, a file (JPEG at quality 75 for
/// ".jpg" or ".jpeg", PNG otherwise) or an existing picture that is then saved. Captures are opaque RGB.
/// </summary>
public static class VxScreenshot
{
    static IScreenReader reader(Runtime runtime) => runtime.Services.Find<IScreenReader>() ?? runtime.Services.GetOrAdd<IScreenReader>(() => new RasterScreenReader());

    /// <summary>The whole screen leaves out one pixel column at the right and one row at the top.</summary>
    public static ScreenRect WholeScreen(Runtime runtime) => new(0, 0, runtime.Screen.width - 1, runtime.Screen.height - 1);

    public static IEnumerator<object?> Capture(Action<SKBitmap>? onFinish) =>
        Capture(WholeScreen(Runtime.Current!), onFinish);

    public static IEnumerator<object?> Capture(ScreenRect fromRect, Action<SKBitmap>? onFinish)
    {
        yield return Wait.EndOfFrame;
        onFinish?.Invoke(Grab(Runtime.Current!, fromRect));
    }

    public static IEnumerator<object?> Capture(string path, Action<string>? onFinish) =>
        Capture(path, WholeScreen(Runtime.Current!), onFinish);

    public static IEnumerator<object?> Capture(string path, ScreenRect fromRect, Action<string>? onFinish) =>
        Capture(fromRect, texture =>
        {
            Save(texture, path);
            onFinish?.Invoke(path);
        });

    /// <summary>Copies the rectangle into <paramref name="toTex"/> with its lower-left pixel at (toX, toY); the rest stays.</summary>
    public static IEnumerator<object?> Capture(string path, ScreenRect fromRect, SKBitmap toTex, int toX, int toY, Action<string>? onFinish) =>
        Capture(fromRect, capture =>
        {
            using (capture) Paste(toTex, capture, new SKRect(toX, toY, toX + capture.Width, toY + capture.Height));
            Save(toTex, path);
            onFinish?.Invoke(path);
        });

    /// <summary>Scales the capture into <paramref name="toRect"/> of <paramref name="toTex"/> (bottom-left origin); the rest stays.</summary>
    public static IEnumerator<object?> Capture(string path, ScreenRect fromRect, SKBitmap toTex, ScreenRect toRect, Action<string>? onFinish) =>
        Capture(fromRect, capture =>
        {
            using (capture) Paste(toTex, capture, new SKRect(toRect.x, toRect.y, toRect.x + (int)toRect.width, toRect.y + (int)toRect.height));
            Save(toTex, path);
            onFinish?.Invoke(path);
        });

    static SKBitmap Grab(Runtime runtime, ScreenRect r)
    {
        using var screen = reader(runtime).ReadScreen(runtime);
        int w = (int)r.width, h = (int)r.height;
        var top = screen.Height - (int)r.y - h;
        var result = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Opaque));
        using var canvas = new SKCanvas(result);
        canvas.Clear(SKColors.Black);
        using var image = SKImage.FromBitmap(screen);
        canvas.DrawImage(image, new SKRect((int)r.x, top, (int)r.x + w, top + h), new SKRect(0, 0, w, h), new SKSamplingOptions(SKFilterMode.Nearest));
        return result;
    }

    /// <summary>Draws into the target with a bottom-left rectangle; the capture is opaque, so it replaces what it covers.</summary>
    static void Paste(SKBitmap target, SKBitmap capture, SKRect bottomLeft)
    {
        using var canvas = new SKCanvas(target);
        var dest = new SKRect(bottomLeft.Left, target.Height - bottomLeft.Bottom, bottomLeft.Right, target.Height - bottomLeft.Top);
        using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
        using var image = SKImage.FromBitmap(capture);
        canvas.DrawImage(image, dest, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    static void Save(SKBitmap texture, string path)
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (dir != null) Directory.CreateDirectory(dir);
        TextureFiles.WriteWhole(path, TextureFiles.Encode(texture, path));
    }
}
