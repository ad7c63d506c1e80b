using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;

namespace Backlot.Content.Lot;

/// <summary>
/// A placement frame over a mesh builder: props author their parts in local units (x right, y up, z forward) and the
/// frame moves them into place. Blocks and prisms leave out the bottom faces nobody sees.
/// </summary>
public readonly struct Piece(MeshBuilder builder, Matrix4x4 frame)
{
    public MeshBuilder builder { get; } = builder;
    public Matrix4x4 frame { get; } = frame;

    public static Piece At(MeshBuilder b, Vector3 at, float yaw = 0, float scale = 1) =>
        new(b, MeshBuilder.Place(at, new Vector3(scale), new Vector3(0, yaw, 0)));

    /// <summary>A frame inside this one.</summary>
    public Piece Sub(Vector3 local, float yaw = 0, float scale = 1) =>
        new(builder, MeshBuilder.Place(local, new Vector3(scale), new Vector3(0, yaw, 0)) * frame);

    public Piece Tilted(Vector3 local, Vector3 eulerDegrees) =>
        new(builder, MeshBuilder.Place(local, null, eulerDegrees) * frame);

    /// <summary>A box without its bottom face, centred on <paramref name="center"/>.</summary>
    public Piece Block(Vector3 center, Vector3 size, Color color, Color? top = null) =>
        Block(MeshBuilder.Place(center, size), color, top);

    public Piece Block(Vector3 center, Vector3 size, Vector3 euler, Color color, Color? top = null) =>
        Block(MeshBuilder.Place(center, size, euler), color, top);

    /// <summary>Only the front (-z) and top faces of a block: for pieces that stand against something behind them.</summary>
    public Piece Front(Vector3 center, Vector3 size, Color color, Color? top = null)
    {
        var m = MeshBuilder.Place(center, size) * frame;
        Vector3 P(float x, float y, float z) => Vector3.Transform(new Vector3(x, y, z), m);
        const float h = 0.5f;
        builder.Quad(P(-h, h, -h), P(-h, h, h), P(h, h, h), P(h, h, -h), top ?? color);
        builder.Quad(P(-h, -h, -h), P(-h, h, -h), P(h, h, -h), P(h, -h, -h), color);
        return this;
    }

    /// <summary>A block standing on y = <paramref name="floor"/>.</summary>
    public Piece Stand(float x, float floor, float z, Vector3 size, Color color, Color? top = null) =>
        Block(new Vector3(x, floor + size.Y / 2, z), size, color, top);

    Piece Block(Matrix4x4 local, Color color, Color? top)
    {
        var m = local * frame;
        Vector3 P(float x, float y, float z) => Vector3.Transform(new Vector3(x, y, z), m);
        const float h = 0.5f;
        var p000 = P(-h, -h, -h); var p100 = P(h, -h, -h); var p010 = P(-h, h, -h); var p110 = P(h, h, -h);
        var p001 = P(-h, -h, h); var p101 = P(h, -h, h); var p011 = P(-h, h, h); var p111 = P(h, h, h);
        builder.Quad(p010, p011, p111, p110, top ?? color);
        builder.Quad(p000, p010, p110, p100, color);
        builder.Quad(p101, p111, p011, p001, color);
        builder.Quad(p001, p011, p010, p000, color);
        builder.Quad(p100, p110, p111, p101, color);
        return this;
    }

    /// <summary>An upright prism without its bottom, standing on <paramref name="baseCenter"/>; a zero top radius makes a cone.</summary>
    public Piece Prism(Vector3 baseCenter, float radius, float height, Color color, int sides = 8, float topRadius = -1, Color? cap = null, bool capped = true)
    {
        float top = topRadius < 0 ? radius : topRadius;
        var m = frame;
        Vector3 P(float x, float y, float z) => Vector3.Transform(baseCenter + new Vector3(x, y, z), m);
        var apex = P(0, height, 0);
        for (int s = 0; s < sides; s++)
        {
            float a0 = MathF.Tau * s / sides, a1 = MathF.Tau * (s + 1) / sides;
            float c0 = MathF.Cos(a0), s0 = MathF.Sin(a0), c1 = MathF.Cos(a1), s1 = MathF.Sin(a1);
            var b0 = P(c0 * radius, 0, s0 * radius);
            var b1 = P(c1 * radius, 0, s1 * radius);
            if (top <= 0) { builder.Triangle(b0, apex, b1, color); continue; }
            var t0 = P(c0 * top, height, s0 * top);
            var t1 = P(c1 * top, height, s1 * top);
            builder.Quad(b0, t0, t1, b1, color);
            if (capped) builder.Triangle(apex, t1, t0, cap ?? color);
        }
        return this;
    }

    /// <summary>A prism lying along the local x axis (a log, a roller, a lamp barrel).</summary>
    public Piece Rod(Vector3 center, float radius, float length, Color color, int sides = 6, Vector3? euler = null) =>
        new Piece(builder, MeshBuilder.Place(center, null, euler ?? Vector3.Zero) * frame)
            .Tilted(Vector3.Zero, new Vector3(0, 0, 90)).Prism(new Vector3(0, -length / 2, 0), radius, length, color, sides);

    /// <summary>A disc standing out of a wall towards local -z (a clock face, a porthole), its face towards the camera.</summary>
    public Piece Disc(Vector3 back, float radius, float depth, Color color, int sides = 10, Color? face = null) =>
        Tilted(back, new Vector3(-90, 0, 0)).Prism(Vector3.Zero, radius, depth, color, sides, cap: face);

    /// <summary>A prism pointing along local +z from <paramref name="back"/> (a lens, a lamp barrel).</summary>
    public Piece Barrel(Vector3 back, float radius, float length, Color color, int sides = 8, float frontRadius = -1, Color? face = null) =>
        Tilted(back, new Vector3(90, 0, 0)).Prism(Vector3.Zero, radius, length, color, sides, frontRadius, face);

    public Piece Ball(Vector3 center, Vector3 size, Color color, bool smooth = false)
    {
        builder.Sphere(MeshBuilder.Place(center, size) * frame, color, smooth);
        return this;
    }

    public Piece Ball(Vector3 center, float radius, Color color, bool smooth = false) =>
        Ball(center, new Vector3(radius * 2), color, smooth);

    /// <summary>A flat polygon facing up, centred on <paramref name="center"/> (a patch of grass, a puddle).</summary>
    public Piece Pad(Vector3 center, float radius, Color color, int sides = 8)
    {
        var m = frame;
        Vector3 P(float a) => Vector3.Transform(center + new Vector3(MathF.Cos(a) * radius, 0, MathF.Sin(a) * radius), m);
        var c = Vector3.Transform(center, m);
        for (int s = 0; s < sides; s++) builder.Triangle(c, P(MathF.Tau * (s + 1) / sides), P(MathF.Tau * s / sides), color);
        return this;
    }

    /// <summary>A flat rectangle facing up at height <paramref name="y"/>.</summary>
    public Piece Tile(float x0, float z0, float x1, float z1, float y, Color color)
    {
        var m = frame;
        Vector3 P(float x, float z) => Vector3.Transform(new Vector3(x, y, z), m);
        builder.Quad(P(x0, z0), P(x0, z1), P(x1, z1), P(x1, z0), color);
        return this;
    }

    /// <summary>A flat upright panel facing local -z (towards the camera when unrotated).</summary>
    public Piece Panel(Vector3 center, float width, float height, Color color)
    {
        float w = width / 2, h = height / 2;
        var m = frame;
        Vector3 P(float x, float y) => Vector3.Transform(center + new Vector3(x, y, 0), m);
        builder.Quad(P(-w, -h), P(-w, h), P(w, h), P(w, -h), color);
        return this;
    }
}
