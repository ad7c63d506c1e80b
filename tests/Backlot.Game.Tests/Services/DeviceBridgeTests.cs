/*
 * Checks sharing, the clipboard, the device id, web links, screenshots and the gallery, both with
 * a native bridge and on a plain desktop. A test that wants the phone's behaviour registers
 * RecordingBridge in the runtime's services before its first call; the others leave it out and get
 * the desktop path. The bridge records what it is asked to do or returns answers set by the test,
 * and the game's log shows the calls that were turned down.
 */
using Backlot.Game.Services.Devices;
using Backlot.Game.Services.Screenshot;
using SkiaSharp;

namespace Backlot.Game.Tests.Services;

public sealed class DeviceBridgeTests : IDisposable
{
    sealed class RecordingBridge : INativeBridge
    {
        public readonly List<ShareIntent> shared = new();
        /// <summary>
        /// The paths that count as existing. Nothing is looked up on disk, so a test adds a path
        /// here before sharing it.
        /// </summary>
        public readonly HashSet<string> files = new();
        public void StartChooser(ShareIntent intent) => shared.Add(intent);
        public bool FileExists(string path) => files.Contains(path);
        public void OpenUrl(string url) { }
        public string SaveToGallery(string filePath, string album, string filenameFormatted) => "Granted";
        /// <summary>
        /// A function and not a plain value, so that a test can make the lookup throw.
        /// </summary>
        public Func<string?> androidId = () => null;
        public string? GetAndroidId() => androidId();
        /// <summary>
        /// The level comes with a line break, which the reader has to cope with: 85 becomes 0.85.
        /// </summary>
        public string ReadBatteryFile() => "85\n";
        public bool PerformHapticFeedback() => true;
        public bool LightImpact() => true;
        public string clip = "";
        public void SetClipText(string text) => clip = text;
        public string GetClipText() => clip;
    }

    /// <summary>
    /// A new gallery folder for each test, so the numbering of saved pictures starts from nothing.
    /// Backslashes become forward slashes because a backslash starts an escape in JSON.
    /// </summary>
    readonly ServiceGame game = new($$"""{ "galleryFolder": "{{Path.Combine(Path.GetTempPath(), "backlot-gallery-" + Guid.NewGuid().ToString("N")).Replace("\\", "/")}}" }""");
    readonly RecordingBridge bridge = new();

    [Fact]
    public void Shares_put_the_extras_the_share_sheet_expects()
    {
        game.runtime.Services.Set<INativeBridge>(bridge);
        // Text and address are joined with nothing between them, and the two empty arguments leave
        // no extras behind.
        VxNative.ShareText("Come play", "https://example.test/app", "", "");
        bridge.files.Add("/shot.jpg");
        VxNative.ShareImage("/shot.jpg", "", "Subject", "");
        // This path was not added to the bridge, so the call must log and share nothing, which
        // keeps the count at two.
        VxNative.ShareImage("/missing.jpg", "x", "", "");

        Assert.Equal(2, bridge.shared.Count);
        Assert.Equal(new Dictionary<string, string>
        {
            [VxNative.ExtraText] = "Come playhttps://example.test/app",
            [VxNative.Description] = "Come playhttps://example.test/app",
        }, bridge.shared[0].extras);
        // An empty text still gives an empty description but no text extra.
        Assert.Equal(new Dictionary<string, string> { [VxNative.ExtraSubject] = "Subject", [VxNative.Description] = "" }, bridge.shared[1].extras);
        Assert.Equal("image/*", bridge.shared[1].type);
        Assert.Equal(0.85f, Backlot.Game.Core.Persistence.VxDevice.GetBatteryLevel(), 3);
        VxClipboard.SetText("on the phone");
        // With a bridge present the text goes to the bridge alone, and the platform's own
        // clipboard stays empty.
        Assert.Equal(("on the phone", "on the phone", ""), (bridge.clip, VxClipboard.GetText(), game.runtime.platform.clipboard.GetText()));
        Assert.True(game.host.log.Contains("Cannot find share image file: /missing.jpg"));
    }

    [Fact]
    public void The_device_id_is_the_phone_s_own_and_a_failing_bridge_falls_back_to_a_new_one()
    {
        game.runtime.Services.Set<INativeBridge>(bridge);
        bridge.androidId = () => "9774d56d682e549c";
        Assert.Equal("9774d56d682e549c", Backlot.Game.Core.Persistence.VxDevice.GetUniqueID());
        // The first id is stored, so a different answer from the phone must not change who the
        // player is.
        bridge.androidId = () => "changed";
        Assert.Equal("9774d56d682e549c", Backlot.Game.Core.Persistence.VxDevice.GetUniqueID());

        // Clears the stored id; otherwise it would be returned again and the throwing bridge would
        // never be asked.
        game.runtime.store.DeleteAll();
        bridge.androidId = () => throw new InvalidOperationException("no resolver");
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", Backlot.Game.Core.Persistence.VxDevice.GetUniqueID());
        Assert.True(game.host.log.Contains("Get device id failed :no resolver"));
    }

    [Fact]
    public void On_a_desktop_sharing_logs_and_the_clipboard_and_opener_are_guarded()
    {
        VxNative.ShareText("a", "b", "", "");
        Assert.True(game.host.log.Contains("No sharing set up for this platform."));
        VxClipboard.SetText("copied");
        // Empty text is ignored, so the earlier copy survives.
        VxClipboard.SetText("");
        Assert.Equal("copied", VxClipboard.GetText());

        var opener = (Engine.Platform.LoggingUrlOpener)game.runtime.platform.urlOpener;
        // Of these five only the https address may reach the opener. The file path, the program
        // name, the script and the empty text are dropped.
        foreach (var url in new[] { "https://example.test/x", "file:///etc/passwd", "calc.exe", "javascript:alert(1)", "" })
            WebAddress.Open(url);
        Assert.Equal(["https://example.test/x"], opener.opened);
    }

    [Fact]
    public void A_whole_screen_capture_leaves_out_the_last_column_and_row_and_lands_in_the_gallery_numbered()
    {
        SKBitmap? shot = null;
        game.Run(VxScreenshot.Capture(t => shot = t));
        Assert.Equal((game.runtime.Screen.width - 1, game.runtime.Screen.height - 1), (shot!.Width, shot.Height));

        // The capital extension checks that the format is chosen without regard to case; FF D8 are
        // the first two bytes of a JPEG file.
        var path = Path.Combine(game.folder, "shot.JPG");
        game.Run(VxScreenshot.Capture(path, (Action<string>?)null));
        Assert.Equal([0xFF, 0xD8], File.ReadAllBytes(path)[..2]);

        // The {0} is filled with a number that rises when the same name is saved again, so the
        // second call does not overwrite the first.
        VxNative.SaveImageToGallery(path, "Screenshots", "Backlot{0}.jpg");
        VxNative.SaveImageToGallery(path, "Screenshots", "Backlot{0}.jpg");
        VxNative.SaveImageToGallery(path, "../Screenshots", "Backlot{0}.jpg");
        var album = Path.Combine(Gallery.root, "Screenshots");
        // Directory.GetFiles promises no order, so the names are sorted before they are compared.
        Assert.Equal(["Backlot1.jpg", "Backlot2.jpg"], Directory.GetFiles(album).Select(Path.GetFileName).Order());
        // An album name cannot climb out of the gallery.
        Assert.True(File.Exists(Path.Combine(Gallery.root, "_Screenshots", "Backlot1.jpg")));
        Directory.Delete(Gallery.root, true);
    }

    public void Dispose() => game.Dispose();
}
