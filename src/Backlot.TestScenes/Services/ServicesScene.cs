/*
 * Assembles a page that exercises image download, video download, screenshot and clipboard. Build
 * starts the loopback server, registers the picture and, if ffmpeg made one, the clip, then points
 * a WebImage and a VideoImage at the server's addresses. A ServicesBoard holds the behaviour:
 * Build gives it the labels and the video, and the two buttons call its methods.
 */
using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Services.Ads;
using Backlot.Game.Services.Caches;
using Backlot.Game.Services.Video;
using static Backlot.Content.Kit.UiKit;
using Type = Backlot.Content.Kit.Type;

namespace Backlot.TestScenes.Services;

/// <summary>
/// The platform services at work: a picture and a clip downloaded from a server the scene starts on the loopback
/// address, a screenshot saved to the gallery folder and a line copied to the system clipboard.
/// </summary>
public static class ServicesScene
{
    public const string Name = "services";

    public static void Build(Runtime runtime)
    {
        VxAds.UseDummySources();
        var server = new SceneObject("Loopback").AddComponent<LoopbackServer>();
        // Opening comes before any use of the server's indexer, since an address built earlier
        // would carry port 0.
        server.Open();
        server.Serve("poster.png", ServiceMedia.Picture(), "image/png");
        // This waits for ffmpeg to finish, so the page appears only after the clip is made or has
        // failed.
        var clip = ServiceMedia.Clip(Path.GetTempPath());
        if (clip != null) server.Serve("clip.mp4", clip, "video/mp4");

        var board = new SceneObject("Board").AddComponent<ServicesBoard>();
        var picture = UiBuild.Box("Picture").Size(360, 360).With<WebImage>(w => w.url = server["poster.png"]);
        // The address is set even when there is no clip; the server then answers 404 for it.
        var video = UiBuild.Box("Video").Size(640, 360).With<VideoImage>(v => v.url = server["clip.mp4"]);
        var shot = Button("Screenshot to gallery", Tone.Go, "movie_camera");
        var copy = Button("Copy to clipboard", Tone.Neutral, "script");
        // An empty path gives the server's root address. The text stays until the board's first
        // copy or screenshot replaces it.
        board.status = Label(Type.Body, clip == null ? "The video program is missing: no clip." : "Downloading from " + server[""], Palette.InkSoft);
        board.video = video.GetComponent<VideoImage>();
        shot.onClick.AddListener(board.Screenshot);
        copy.onClick.AddListener(board.Copy);

        Screen(
            Label(Type.Headline, "Platform services", Palette.Ink, Align.Center),
            Card(Column(Label(Type.Label, "Downloaded picture", Palette.Ink), Centered(picture))),
            Card(Column(Label(Type.Label, "Clip from the cache", Palette.Ink), Centered(video), board.clock = Label(Type.Caption, "preparing", Palette.InkSoft, Align.Center))),
            Card(Column(Centered(Space.L, shot.owner, copy.owner), board.status)));
    }
}
