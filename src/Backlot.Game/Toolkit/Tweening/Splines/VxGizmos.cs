using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Toolkit.Tweening;

/// <summary>
/// Debug lines in world space for a developer overlay to draw; the game itself draws none. Lines take the current
/// <see cref="color"/> and last for the frame in which they were drawn.
/// </summary>
public sealed class VxGizmos
{
    readonly Runtime runtime;
    readonly List<(Vector3 from, Vector3 to, Color color)> drawn = new();
    long frame = -1;

    VxGizmos(Runtime runtime) => this.runtime = runtime;

    public Color color = Color.white;

    public static VxGizmos Of(Runtime runtime) => runtime.Services.GetOrAdd(() => new VxGizmos(runtime));

    /// <summary>The lines of the current frame.</summary>
    public IReadOnlyList<(Vector3 from, Vector3 to, Color color)> lines
    {
        get
        {
            Roll();
            return drawn;
        }
    }

    public void DrawLine(Vector3 from, Vector3 to)
    {
        Roll();
        drawn.Add((from, to, color));
    }

    void Roll()
    {
        if (frame == runtime.Clock.frameCount) return;
        frame = runtime.Clock.frameCount;
        drawn.Clear();
    }
}
