using SkiaSharp;

namespace Backlot.Game.Services.Devices;

/// <summary>How a picture is written to a file: JPEG at quality 75 for ".jpg" or ".jpeg" in any case, PNG otherwise.</summary>
public static class TextureFiles
{
    public static bool IsJpeg(string path)
    {
        var ext = Path.GetExtension(path);
        return ext.Equals(".jpg", StringComparison.OrdinalIgnoreCase) || ext.Equals(".jpeg", StringComparison.OrdinalIgnoreCase);
    }

    public static byte[] Encode(SKBitmap bitmap, string path) => IsJpeg(path) ? EncodeJpg(bitmap) : EncodePng(bitmap);

    public static byte[] EncodePng(SKBitmap bitmap)
    {
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    public static byte[] EncodeJpg(SKBitmap bitmap)
    {
        using var data = bitmap.Encode(SKEncodedImageFormat.Jpeg, 75);
        return data.ToArray();
    }

    /// <summary>Writes under a temporary name and then renames, so a failed write leaves no half file at the path.</summary>
    public static void WriteWhole(string path, byte[] bytes)
    {
        var temp = path + ".part-" + Guid.NewGuid().ToString("N");
        try
        {
            File.WriteAllBytes(temp, bytes);
            File.Move(temp, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(temp)) File.Delete(temp);
        }
    }
}
