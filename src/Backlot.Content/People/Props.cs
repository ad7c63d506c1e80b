using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;

namespace Backlot.Content.People;

/// <summary>Hand-held props, in the right hand's space (the fist's centre a little below the wrist).</summary>
static class Props
{
    static readonly Color Cream = new(0.96f, 0.93f, 0.85f);
    static readonly Color Red = new(0.9f, 0.28f, 0.22f);
    static readonly Color Wood = new(0.62f, 0.43f, 0.26f);
    static readonly Color Straw = new(0.93f, 0.78f, 0.38f);

    /// <summary>Points along the hand's forward axis (+z) when the hand is raised to the front.</summary>
    public static Mesh Megaphone() => MeshBuilder.Lend()
        .Box(MeshBuilder.Place(new Vector3(0, -0.03f, 0.02f), new Vector3(0.02f, 0.03f, 0.02f)), Red)
        .Cylinder(MeshBuilder.Place(new Vector3(0, -0.025f, 0.11f), new Vector3(1, 0.15f, 1), new Vector3(90, 0, 0)), Cream, 6, 0.022f, 0.065f, cap: Red)
        .BuildAndReturn();

    /// <summary>The stick runs along the arm's length, the head well below the hand.</summary>
    public static Mesh Broom() => MeshBuilder.Lend()
        .Box(MeshBuilder.Place(new Vector3(0, -0.2f, 0), new Vector3(0.02f, 0.62f, 0.02f)), Wood)
        .Cylinder(MeshBuilder.Place(new Vector3(0, -0.54f, 0), new Vector3(1, 0.1f, 1)), Straw, 5, 0.07f, 0.025f)
        .BuildAndReturn();
}
