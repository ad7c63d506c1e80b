/*
 * Builds low-detail road vehicles into a caller's mesh. Each one makes a piece at the given point
 * and yaw, stacks blocks on it and finishes with wheels. The point must be at road level, because
 * the wheels touch the ground at local height 0. LotTraffic builds its cars and truck at the
 * origin with no yaw and turns the scene objects instead, so the nose must stay on +z.
 */
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using static Backlot.Content.Lot.LotPalette;

namespace Backlot.Content.Lot;

/// <summary>Toy-like vehicles, built facing local +z so a mover can drive them along their forward axis.</summary>
public static class Vehicles
{
    static Vector3 V(float x, float y, float z) => new(x, y, z);

    /// <summary>
    /// Both distances are measured from the centre, so a car's 1.15 puts its axles 2.3 apart. The
    /// height equals the 0.3 radius, which rests the wheels on the road.
    /// </summary>
    static void Wheels(Piece p, float halfTrack, float halfBase)
    {
        foreach (var (sx, sz) in new[] { (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f) })
            p.Rod(V(sx * halfTrack, 0.3f, sz * halfBase), 0.3f, 0.25f, Charcoal, 5);
    }

    public static void Car(MeshBuilder b, Vector3 at, float yaw, Color color)
    {
        var p = Piece.At(b, at, yaw);
        p.Block(V(0, 0.6f, 0), V(1.7f, 0.6f, 3.6f), color);
        p.Block(V(0, 1.2f, -0.2f), V(1.5f, 0.62f, 1.9f), Glass, color);
        // Slightly wider but shorter than the glass, this band crosses the side windows and leaves
        // the windscreen and rear window clear.
        p.Block(V(0, 1.2f, -0.2f), V(1.56f, 0.2f, 1.2f), color);
        p.Block(V(0, 0.55f, 1.82f), V(1.5f, 0.25f, 0.06f), MetalDeep);
        // Turned half round, this piece carries its local z of -1.82 to +1.82, so the same panel
        // call puts headlights on the nose and, through p, tail lights behind.
        var back = p.Sub(Vector3.Zero, 180);
        foreach (var x in new[] { -0.55f, 0.55f })
        {
            back.Panel(V(x, 0.72f, -1.82f), 0.3f, 0.16f, Bulb);
            p.Panel(V(x, 0.72f, -1.82f), 0.3f, 0.16f, Coral);
        }
        Wheels(p, 0.78f, 1.15f);
    }

    public static void Truck(MeshBuilder b, Vector3 at, float yaw, Color cab, Color box)
    {
        var p = Piece.At(b, at, yaw);
        p.Block(V(0, 0.75f, 2.1f), V(2f, 1.0f, 1.6f), cab);
        p.Block(V(0, 1.55f, 2.0f), V(1.9f, 0.7f, 1.3f), Glass, cab);
        // The box runs from z -3.1 to 1.3, where the cab begins, so the two meet without a gap.
        p.Block(V(0, 1.75f, -0.9f), V(2.2f, 2.5f, 4.4f), box, White);
        p.Block(V(-1.11f, 1.9f, -0.9f), V(0.02f, 0.8f, 2.8f), Coral);
        p.Block(V(1.11f, 1.9f, -0.9f), V(0.02f, 0.8f, 2.8f), Coral);
        Wheels(p, 0.95f, 2.0f);
        p.Rod(V(-0.95f, 0.3f, -0.6f), 0.3f, 0.25f, Charcoal, 6);
        p.Rod(V(0.95f, 0.3f, -0.6f), 0.3f, 0.25f, Charcoal, 6);
    }

    /// <summary>A round-nosed tour tram for visitors.</summary>
    public static void Tram(MeshBuilder b, Vector3 at, float yaw, Color stripe)
    {
        var p = Piece.At(b, at, yaw);
        p.Block(V(0, 0.7f, 0), V(2f, 0.7f, 5.5f), Cream, Cream);
        p.Block(V(0, 0.85f, 0), V(2.02f, 0.2f, 5.52f), stripe);
        p.Block(V(0, 2.2f, 0), V(2.1f, 0.12f, 5.6f), stripe, White);
        // The posts rise from the body's top at 1.05 to 2.15, just inside the roof's underside at
        // 2.14.
        foreach (var (sx, sz) in new[] { (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f) }) p.Stand(sx * 0.95f, 1.05f, sz * 2.6f, V(0.08f, 1.1f, 0.08f), White);
        for (int k = 0; k < 3; k++) p.Block(V(0, 1.25f, -1.8f + k * 1.5f), V(1.8f, 0.5f, 0.2f), stripe);
        Wheels(p, 0.9f, 2f);
    }
}
