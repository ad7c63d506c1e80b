using Backlot.Engine.Rendering;
using SkiaSharp;

namespace Backlot.Engine.Ui;

/// <summary>
/// Shows what a camera drew into a render texture, stretched over its rectangle and faded by its colour's alpha.
/// Its material's "_LuminosityAmount" greys the picture (0 colour, 1 full grey). Before the first picture, and with no
/// window, it paints nothing.
/// </summary>
public sealed class UiRawImage : UiGraphic
{
    public RenderTexture? texture;

    /// <summary>The image effect's values; see <see cref="Shaders.GrayScale"/>.</summary>
    public Material? material;

    SKColorFilter? filter;
    float filterAmount = -1;

    /// <summary>How grey the picture is drawn, 0 to 1.</summary>
    public float greyAmount => material is { } m && m.shader == Shaders.GrayScale ? Math.Clamp(m.GetFloat(Shaders.LuminosityAmount), 0f, 1f) : 0f;

    protected internal override void Paint(SKCanvas canvas, SKRect area, float alpha, UiPaints paints)
    {
        if (texture?.image is not { } image) return;
        var paint = paints.image;
        paint.Color = new SKColor(255, 255, 255, (byte)Math.Clamp((int)(shownColor.a * alpha * 255f + 0.5f), 0, 255));
        paint.ColorFilter = Filter(greyAmount);
        canvas.DrawImage(image, new SKRect(0, 0, image.Width, image.Height), area, paints.sampling, paint);
        paint.ColorFilter = null;
    }

    /// <summary>A blend of the plain picture and its greys, made again only when the amount changes.</summary>
    SKColorFilter? Filter(float amount)
    {
        if (amount <= 0) return null;
        if (filter != null && filterAmount == amount) return filter;
        filter?.Dispose();
        filterAmount = amount;
        float k = 1 - amount;
        float r = 0.299f * amount, g = 0.587f * amount, b = 0.114f * amount;
        filter = SKColorFilter.CreateColorMatrix(
        [
            r + k, g, b, 0, 0,
            r, g + k, b, 0, 0,
            r, g, b + k, 0, 0,
            0, 0, 0, 1, 0,
        ]);
        return filter;
    }

    protected internal override void OnRemoved() => filter?.Dispose();
}
