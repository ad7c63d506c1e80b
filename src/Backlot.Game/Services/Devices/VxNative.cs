/*
 * Builds share intents, the store address and gallery saves from plain arguments. Each call looks
 * the bridge up anew in the runtime's services; without one, sharing and rating only log, while
 * saving still works because Gallery.Save falls back to a folder copy. Pictures and videos held in
 * memory are first written to a temporary file and then take the same path as files.
 */
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Platform;
using Backlot.Game.Core;
using Backlot.Game.Core.Persistence;
using Backlot.Game.Shell.Languages;
using SkiaSharp;

namespace Backlot.Game.Services.Devices;

/// <summary>Sharing, rating and the gallery: through the phone's bridge when there is one, else as a desktop can.</summary>
public static class VxNative
{
    public const string ActionSend = "android.intent.action.SEND";
    public const string ExtraSubject = "android.intent.extra.SUBJECT";
    public const string ExtraTitle = "android.intent.extra.TITLE";
    public const string ExtraText = "android.intent.extra.TEXT";
    public const string Description = "Kdescription";

    static INativeBridge? bridge => CoreServices.runtime.Services.Find<INativeBridge>();

    public static void ShareText(string text, string url, string subject, string title)
    {
        if (bridge is not { } b)
        {
            Log.Info("No sharing set up for this platform.");
            return;
        }
        // Text and address are joined with nothing between them, so a caller who wants a space
        // must end the text with one.
        var shared = text + url;
        var extras = new Dictionary<string, string>();
        // Empty subjects and titles are left out, so the intent carries no blank extras for them.
        if (!string.IsNullOrEmpty(subject)) extras[ExtraSubject] = subject;
        if (!string.IsNullOrEmpty(title)) extras[ExtraTitle] = title;
        extras[ExtraText] = shared;
        extras[Description] = shared;
        b.StartChooser(new ShareIntent(ActionSend, "text/plain", extras, null, Localization.GetText("ShareTo")));
    }

    public static void ShareImage(string imagePath, string text, string subject, string title)
    {
        if (bridge is not { } b)
        {
            Log.Info("No sharing set up for this platform.");
            return;
        }
        if (!b.FileExists(imagePath))
        {
            Log.Info("Cannot find share image file: " + imagePath);
            return;
        }
        var extras = new Dictionary<string, string>();
        if (!string.IsNullOrEmpty(subject)) extras[ExtraSubject] = subject;
        if (!string.IsNullOrEmpty(title)) extras[ExtraTitle] = title;
        if (!string.IsNullOrEmpty(text)) extras[ExtraText] = text;
        // Unlike the text extra, this key is present even without text, and is then empty.
        extras[Description] = text ?? "";
        // Uri needs an absolute path, hence GetFullPath; the result is a file address with special
        // characters escaped, so "a b.png" ends in "a%20b.png".
        b.StartChooser(new ShareIntent(ActionSend, "image/*", extras, new Uri(Path.GetFullPath(imagePath)).AbsoluteUri, Localization.GetText("ShareTo")));
    }

    /// <summary>The store page of this game: the setting "storeUrl" with the app-details path and this game's id.</summary>
    public static void Rate()
    {
        if (bridge is not { } b)
        {
            Log.Info("No rating set up for this platform.");
            return;
        }
        var store = (CoreServices.runtime.Services.Find<Settings>() ?? Settings.Defaults).GetString("storeUrl") ?? "";
        // Without a configured store there is no page to build, and the call ends silently.
        if (store.Length == 0) return;
        // Trailing slashes are trimmed so that the setting works with or without one and the path
        // still starts with a single slash.
        b.OpenUrl(store.TrimEnd('/') + "/store/apps/details?id=" + VxIds.bundleID);
    }

    /// <summary>
    /// The outcome, such as "Granted" or "Denied", goes only to the log; callers get no result.
    /// </summary>
    public static void SaveImageToGallery(string filePath, string album, string filenameFormatted) =>
        Log.Info("Permission result: " + Gallery.Save(bridge, filePath, album, filenameFormatted));

    public static void SaveImageToGallery(SKBitmap texture, string album, string filenameFormatted)
    {
        // The ".jpg" ending makes TextureFiles.Encode choose JPEG, whatever ending
        // filenameFormatted has. The fresh id keeps saves from sharing a temporary file.
        var temp = Path.Combine(Path.GetTempPath(), "backlot-gallery-" + VxIds.newGuid + ".jpg");
        File.WriteAllBytes(temp, TextureFiles.Encode(texture, temp));
        try { SaveImageToGallery(temp, album, filenameFormatted); }
        finally { File.Delete(temp); }
    }

    public static void SaveVideoToGallery(string filePath, string album, string filenameFormatted) =>
        Log.Info("Permission result: " + Gallery.Save(bridge, filePath, album, filenameFormatted));

    public static void SaveVideoToGallery(byte[] bytes, string album, string filenameFormatted)
    {
        // The temporary file takes its ending from the pattern: "clip{0}.mp4" gives ".mp4".
        var temp = Path.Combine(Path.GetTempPath(), "backlot-gallery-" + VxIds.newGuid + Path.GetExtension(filenameFormatted));
        File.WriteAllBytes(temp, bytes);
        // The file is deleted as soon as the save returns or throws, so a bridge must have
        // finished reading it by then.
        try { SaveVideoToGallery(temp, album, filenameFormatted); }
        finally { File.Delete(temp); }
    }
}
