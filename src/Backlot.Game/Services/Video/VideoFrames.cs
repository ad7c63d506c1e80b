using Backlot.Engine.Resources;

namespace Backlot.Game.Services.Video;

/// <summary>A decoded clip: its pictures at a steady rate, or why there are none.</summary>
public sealed class VideoFrames(IReadOnlyList<Sprite> frames, int frameRate, string? error) : IDisposable
{
    public IReadOnlyList<Sprite> frames { get; } = frames;
    public int frameRate { get; } = frameRate;
    public string? error { get; } = error;

    public static VideoFrames Failed(string error) => new([], 1, error);

    public void Dispose()
    {
        foreach (var f in frames) f.Dispose();
    }
}
