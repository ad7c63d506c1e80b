/*
 * Shows a video in a UI rectangle by joining the file cache, a VideoPlayer and an image component.
 * Being shown starts caching or preparing; a cached file comes back through OnVideoCached to
 * Prepare, WaitPrepared polls until the clip is ready, and OnVideoPrepared attaches the image and
 * may call Play. OnFrame drives all of this, since VideoPlayer.Advance collects the finished
 * decode, moves time on and raises the error and end callbacks. The caching flag keeps a second
 * download or an early Prepare from starting while one is under way.
 */
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Routines;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Services.Caches;

namespace Backlot.Game.Services.Video;

public delegate void VideoPlayingEvent(int current, int length);

/// <summary>
/// Plays a video from a web address inside its UI rectangle: the file goes through the file cache, is decoded to
/// pictures of the rectangle's size, and is shown by a UI image added on preparation. Only a local or cached file is
/// ever decoded; a web address is cached first. Without the decoder program an error is reported and nothing shows.
/// </summary>
public class VideoImage : Component
{
    public string url = "";
    public bool useCache = true;
    public bool autoPlayOnPrepared = true;
    public bool audioEnabled = true;
    public bool isLooping = true;
    public VideoAspectRatio aspectRatio = VideoAspectRatio.FitInside;
    public bool runInBackground;
    public Action? onVideoPrepared;
    public Action? onVideoFinished;
    public VideoPlayingEvent? onVideoPlaying;
    public Action<string>? onVideoError;

    protected UiRect? rectTransform;
    protected VideoPlayer? videoPlayer;
    protected UiImage? rawImage;
    protected Engine.Audio.AudioSource? audioSource;
    protected readonly WaitSeconds waitTime = new(1, realTime: false);
    protected bool caching;

    public bool isPrepared => videoPlayer?.isPrepared ?? false;
    public bool isPlaying => videoPlayer?.isPlaying ?? false;
    /// <summary>
    /// Width and height come from the decoded picture, which is made to the rectangle's size, so
    /// they don't tell the file's own dimensions.
    /// </summary>
    public int videoWidth => videoPlayer?.texture is { } t ? (int)t.size.X : 0;
    public int videoHeight => videoPlayer?.texture is { } t ? (int)t.size.Y : 0;
    /// <summary>
    /// Whole seconds of the decoded part, which the memory limit may have cut short: 291 frames at
    /// 25 per second give 11.64, so 12. Zero until prepared.
    /// </summary>
    public int videoLength => isPrepared ? (int)Math.Round(videoPlayer!.frameCount / videoPlayer.frameRate) : 0;
    /// <summary>The last decoding error, if any.</summary>
    public string? error { get; private set; }

    protected override void OnCreate()
    {
        rectTransform = GetComponent<UiRect>();
        videoPlayer = new VideoPlayer { isLooping = isLooping, aspectRatio = aspectRatio };
        videoPlayer.loopPointReached = OnVideoFinished;
        videoPlayer.errorReceived = OnVideoError;
        // audioEnabled is read only in OnCreate, whereas isLooping and aspectRatio are copied
        // again at each Prepare.
        videoPlayer.withAudio = audioEnabled;
        // The sound plays as a loop on the game's sound device and restarts with the pictures.
        if (audioEnabled) audioSource = new Engine.Audio.AudioSource(Toolkit.Audio.AudioPlayer.Device(runtime)) { loop = true };
    }

    protected override void OnShown()
    {
        if (useCache) Cache();
        else if (!caching) Prepare(url);
    }

    protected override void OnHidden()
    {
        // The engine ends this object's routines here, the cache routine with them.
        caching = false;
        audioSource?.Stop();
        if (rawImage != null) owner.RemoveComponent(rawImage);
        rawImage = null;
    }

    protected override void OnFrame()
    {
        if (videoPlayer == null) return;
        // Must run before the clip is ready too: without it a finished decode is not picked up and
        // WaitPrepared keeps waiting.
        videoPlayer.Advance(runtime.Clock.deltaTime);
        if (rawImage != null && videoPlayer.texture is { } frame) rawImage.sprite = frame;
    }

    protected override void OnRemoved() => videoPlayer?.Dispose();

    public void Cache()
    {
        if (!caching) StartRoutine(CacheVideo());
    }

    IEnumerator<object?> CacheVideo()
    {
        caching = true;
        yield return VxFileLoader.CacheFile(url, OnVideoCached, OnVideoCacheFailed, null);
        caching = false;
    }

    void OnVideoCached(string path)
    {
        Log.Info("Video cached: " + path);
        caching = false;
        // Made absolute and turned into a file address so that LocalFile accepts it; a relative
        // path would be ignored.
        Prepare(new Uri(Path.GetFullPath(path)).AbsoluteUri);
    }

    void OnVideoCacheFailed(string failure) => Log.Warning(url + " video cache failed: " + failure);

    public void Prepare()
    {
        if (!caching) Prepare(url);
    }

    /// <summary>Prepares from a local file (a path or a file address); a web address goes through the cache first.</summary>
    public void Prepare(string address)
    {
        if (videoPlayer == null) return;
        string? file = LocalFile(address);
        if (file == null)
        {
            // Cache fetches url, so only that address can take this way; an empty or different
            // non-local address is ignored.
            if (address.Length > 0 && address == url && !caching) Cache();
            return;
        }
        // Detached first, because VideoPlayer.Prepare disposes the previous clip's sprites.
        if (rawImage != null) rawImage.sprite = null;
        // When both anchors coincide the rectangle doesn't stretch, so sizeDelta is its size;
        // otherwise the laid-out size is used. Fractions are cut off below, and the decoder raises
        // anything under 1 to 1.
        var size = rectTransform == null ? new System.Numerics.Vector2(100, 100)
            : rectTransform.anchorMin == rectTransform.anchorMax ? rectTransform.sizeDelta : rectTransform.size;
        videoPlayer.isLooping = isLooping;
        videoPlayer.aspectRatio = aspectRatio;
        videoPlayer.Prepare(file, (int)size.X, (int)size.Y);
        StartRoutine(WaitPrepared());
    }

    static string? LocalFile(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.IsFile) return uri.LocalPath;
        return Path.IsPathRooted(address) ? address : null;
    }

    IEnumerator<object?> WaitPrepared()
    {
        var player = videoPlayer!;
        while (!player.isPrepared)
        {
            // Ends quietly, as Advance has already reported the failure through OnVideoError.
            if (player.failed) yield break;
            yield return null;
        }
        OnVideoPrepared();
    }

    protected virtual void OnVideoError(string failure)
    {
        error = failure;
        Log.Warning(url + " video failed: " + failure);
        onVideoError?.Invoke(failure);
    }

    protected virtual void OnVideoPrepared()
    {
        Log.Info("Video prepared.");
        error = null;
        // OnHidden clears rawImage, so each new showing finds or adds the image again.
        rawImage ??= GetComponent<UiImage>() ?? owner.AddComponent<UiImage>();
        rawImage.sprite = videoPlayer!.texture;
        rawImage.color = Engine.Geometry.Color.white;
        onVideoPrepared?.Invoke();
        if (autoPlayOnPrepared) Play();
    }

    /// <summary>
    /// Before the clip is ready this only requests playback: it starts preparing unless a download
    /// is running, and sets autoPlayOnPrepared so that OnVideoPrepared calls back here. The flag
    /// stays set for later clips.
    /// </summary>
    public void Play()
    {
        if (isPlaying || videoPlayer == null) return;
        if (isPrepared)
        {
            videoPlayer.Play();
            if (audioSource != null && videoPlayer.audio is { } sound)
            {
                audioSource.clip = sound;
                audioSource.Play();
            }
            StartRoutine(Playing());
            return;
        }
        if (!caching) Prepare(url);
        autoPlayOnPrepared = true;
    }

    public void Pause()
    {
        if (!isPlaying) return;
        videoPlayer!.Pause();
        audioSource?.Stop();
    }

    /// <summary>
    /// Reports the position at once and then after each waitTime, until a pause, the end of the
    /// clip or a new Prepare clears isPlaying.
    /// </summary>
    IEnumerator<object?> Playing()
    {
        int length = videoLength;
        Log.Info("Start playing video of length: " + length);
        while (videoPlayer is { isPlaying: true })
        {
            OnVideoPlaying((int)Math.Round(videoPlayer.time), length);
            yield return waitTime;
        }
    }

    protected virtual void OnVideoPlaying(int current, int length)
    {
        Log.Info($"Video playing: ({TimeSpan.FromSeconds(current):hh\\:mm\\:ss}/{TimeSpan.FromSeconds(length):hh\\:mm\\:ss})");
        onVideoPlaying?.Invoke(current, length);
    }

    protected virtual void OnVideoFinished(VideoPlayer player)
    {
        Log.Info("Video finished.");
        // The audio source loops by itself, so it has to be stopped when the pictures end for
        // good. A looping video gets here at the end of each round, and onVideoFinished fires each
        // time.
        if (!player.isLooping) audioSource?.Stop();
        onVideoFinished?.Invoke();
    }
}
