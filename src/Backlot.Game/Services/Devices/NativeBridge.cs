namespace Backlot.Game.Services.Devices;

/// <summary>An intent to hand to the phone's share sheet: action, MIME type and extras, by their system names.</summary>
public sealed record ShareIntent(string action, string type, IReadOnlyDictionary<string, string> extras, string? stream, string chooserTitle);

/// <summary>
/// The calls that reach a phone's operating system. Only a phone build sets one (in the runtime's services); on a
/// desktop there is none and the services below do what a desktop can.
/// </summary>
public interface INativeBridge
{
    void StartChooser(ShareIntent intent);
    bool FileExists(string path);
    void OpenUrl(string url);
    /// <summary>The permission answer by name: "Denied", "Granted" or "ShouldAsk".</summary>
    string SaveToGallery(string filePath, string album, string filenameFormatted);
    string? GetAndroidId();
    string ReadBatteryFile();
    bool PerformHapticFeedback();
    bool LightImpact();

    /// <summary>Sets the primary clip to plain text labelled "data".</summary>
    void SetClipText(string text);

    /// <summary>The primary clip's text when it is plain text; empty otherwise.</summary>
    string GetClipText();
}
