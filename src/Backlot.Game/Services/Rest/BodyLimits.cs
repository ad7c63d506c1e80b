using Backlot.Engine.Platform;

namespace Backlot.Game.Services.Rest;

/// <summary>
/// The most bytes an answer may carry, by what it is for. Every body is held whole in memory, so a server that sends
/// without end must not take the game with it; settings, pacing and time answers keep the request's default.
/// </summary>
public static class BodyLimits
{
    public const long Text = HttpRequest.DefaultMaxBytes;
    public const long Image = 16 << 20;
    public const long File = 64 << 20;
    public const long Bundle = 64 << 20;
}
