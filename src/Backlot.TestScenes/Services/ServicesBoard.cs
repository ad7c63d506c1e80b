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

    protected override void OnFirstFrame()
    {
        if (video == null) return;
        video.onVideoPlaying += (current, length) => Say(clock, $"playing {current} / {length} s");
        video.onVideoError += e => Say(clock, "no clip: " + e);
    }

    public void Screenshot()
    {
        var file = Path.Combine(Path.GetTempPath(), "backlot-services-shot.png");
        StartRoutine(VxScreenshot.Capture(file, path =>
        {
            VxNative.SaveImageToGallery(path, Album, "Services {0}.png");
            Say(status, "Screenshot saved to " + Path.Combine(Gallery.root, Album));
        }));
    }

    public void Copy()
    {
        var text = "Backlot services scene, frame " + runtime.Clock.frameCount;
        VxClipboard.SetText(text);
        Say(status, "Clipboard now holds: " + VxClipboard.GetText());
    }

    static void Say(UiText? label, string text)
    {
        if (label != null) label.text = text;
    }
}
