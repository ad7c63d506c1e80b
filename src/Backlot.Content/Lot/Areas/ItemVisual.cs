using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;

namespace Backlot.Content.Lot;

/// <summary>
/// One upgrade item's look: a recipe that builds it at a milestone (0 to 3) in its area's frame. A milestone's mesh is
/// built the first time it is shown and kept, so switching back and forth costs nothing.
/// </summary>
public sealed class ItemVisual : Component
{
    public const int MilestoneCount = 4;

    readonly Mesh?[] meshes = new Mesh?[MilestoneCount];

    /// <summary>Builds the item at a milestone into the builder, in the area's local units.</summary>
    public Action<MeshBuilder, int>? recipe;

    public int milestone { get; private set; } = -1;

    public Mesh? current => milestone < 0 ? null : meshes[milestone];

    /// <summary>Shows the item at <paramref name="value"/>, clamped to 0..3.</summary>
    public void SetMilestone(int value)
    {
        value = Math.Clamp(value, 0, MilestoneCount - 1);
        if (value == milestone) return;
        milestone = value;
        var mesh = meshes[value] ??= Build(value);
        var renderer = GetComponent<MeshRenderer>() ?? owner.AddComponent<MeshRenderer>();
        renderer.mesh = mesh;
    }

    Mesh Build(int value)
    {
        var b = new MeshBuilder();
        recipe?.Invoke(b, value);
        return b.Build();
    }
}
