namespace Backlot.Engine.Rendering;

/// <summary>What the renderer did in one frame; the bench and the developer overlay read it.</summary>
public readonly record struct RenderStats(
    int drawCalls,
    int triangles,
    int uploads,
    bool staticShadowRedrawn,
    double sceneMilliseconds,
    double uiMilliseconds);

/// <summary>The latest frame's <see cref="RenderStats"/>, kept in the runtime's services.</summary>
public sealed class RenderStatsBoard
{
    public RenderStats last { get; set; }
}
