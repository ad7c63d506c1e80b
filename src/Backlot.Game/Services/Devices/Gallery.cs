using Backlot.Engine.Diagnostics;
using Backlot.Engine.Platform;
using Backlot.Game.Core;

namespace Backlot.Game.Services.Devices;

/// <summary>
/// The desktop gallery: an album folder in the user's pictures (or the setting "galleryFolder"). The pattern's "{0}"
/// becomes the first number that names no file yet.
/// </summary>
public static class Gallery
{
    public static string root
    {
        get
        {
            var set = (CoreServices.runtime.Services.Find<Settings>() ?? Settings.Defaults).GetString("galleryFolder");
            if (!string.IsNullOrEmpty(set)) return set;
            var pictures = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures);
            return pictures.Length > 0 ? pictures : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Pictures");
        }
    }

    public static string Save(INativeBridge? bridge, string filePath, string album, string filenameFormatted)
    {
        if (bridge != null) return bridge.SaveToGallery(filePath, album, filenameFormatted);
        try
        {
            var folder = Path.Combine(root, Safe(album));
            Directory.CreateDirectory(folder);
            var pattern = Safe(filenameFormatted);
            for (int n = 1; ; n++)
            {
                var target = Path.Combine(folder, pattern.Replace("{0}", n.ToString(System.Globalization.CultureInfo.InvariantCulture)));
                if (File.Exists(target)) continue;
                File.Copy(filePath, target);
                return "Granted";
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("Could not save to the gallery: " + e.Message);
            return "Denied";
        }
    }

    /// <summary>An album or file name stays one name inside the gallery, whatever it holds.</summary>
    static string Safe(string name)
    {
        var chars = name.ToCharArray();
        for (int i = 0; i < chars.Length; i++)
            if (chars[i] is '/' or '\\' or ':' || chars[i] < ' ') chars[i] = '_';
        var safe = new string(chars).Trim('.');
        return safe.Length == 0 ? "_" : safe;
    }
}
