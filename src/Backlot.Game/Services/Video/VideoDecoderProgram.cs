namespace Backlot.Game.Services.Video;

/// <summary>Which program decodes videos for a runtime.</summary>
public sealed class VideoDecoderProgram
{
    public string name = "ffmpeg";
}
