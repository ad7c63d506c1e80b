/*
 * Connects the services scene's buttons and its video to the clipboard and screenshot calls, and
 * reports the results in two labels. The scene fills in the public fields after adding the
 * component, and the first frame then subscribes to the video's events. Copy and Screenshot run
 * from the buttons, and once by themselves when the clip is playing.
 */
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Services.Devices;
using Backlot.Game.Services.Screenshot;
using Backlot.Game.Services.Video;

namespace Backlot.TestScenes.Services;

/// <summary>The services scene's buttons and what it says about them.</summary>
public sealed class ServicesBoard : Component
{
    public const string Album = "Backlot";
    public UiText? status;
    public UiText? clock;
    public VideoImage? video;
    bool demonstrated;
    /// <summary>
    /// Carries Copy's message over to the next screenshot's callback, which shows both lines and
    /// then empties it.
    /// </summary>
    string copied = "";

    protected override void OnFirstFrame()
    {
        if (video == null) return;
        video.onVideoPlaying += (current, length) =>
        {
            Say(clock, $"playing {current} / {length} s");
            // Once the clip is under way, each service runs by itself once, so a plain run of the scene shows all four.
            if (current < 1 || demonstrated) return;
            // Set before the calls, so later playing events stop at the check above. Copy goes
            // first so that its message is there for the screenshot's callback to prepend.
            demonstrated = true;
            Copy();
            Screenshot();
        };
        video.onVideoError += e => Say(clock, "no clip: " + e);
    }

    public void Screenshot()
    {
        var file = Path.Combine(Path.GetTempPath(), "backlot-services-shot.png");
        // Capture runs as a routine and the status changes only in its callback. With no copy
        // since the last shot, the status holds the screenshot line alone.
        StartRoutine(VxScreenshot.Capture(file, path =>
        {
            VxNative.SaveImageToGallery(path, Album, "Services {0}.png");
            copied = copied.Length > 0 ? copied + "\n" : "";
            Say(status, copied + "Screenshot saved to " + Path.Combine(Gallery.root, Album));
            copied = "";
        }));
    }

    public void Copy()
    {
        var text = "Backlot services scene, frame " + runtime.Clock.frameCount;
        VxClipboard.SetText(text);
        // Reads the clipboard back instead of reusing the text, so the label shows what was really
        // stored.
        copied = "Clipboard now holds: " + VxClipboard.GetText();
        Say(status, copied);
    }

    static void Say(UiText? label, string text)
    {
        if (label != null) label.text = text;
    }
}
