using System.Numerics;

namespace Backlot.Game.Tests.Lot.Preview;

/// <summary>Scan conversion of one triangle in pixel space, with barycentric weights and interpolated depth.</summary>
static class Raster
{
    public delegate void Pixel(int x, int y, float u, float v, float z);

    const float Slack = 1e-5f;

    public static void Triangle(Vector3 a, Vector3 b, Vector3 c, int width, int height, Pixel pixel)
    {
        float area = (b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y);
        if (MathF.Abs(area) < 1e-8f) return;
        int x0 = Math.Max(0, (int)MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X))));
        int x1 = Math.Min(width - 1, (int)MathF.Ceiling(MathF.Max(a.X, MathF.Max(b.X, c.X))));
        int y0 = Math.Max(0, (int)MathF.Floor(MathF.Min(a.Y, MathF.Min(b.Y, c.Y))));
        int y1 = Math.Min(height - 1, (int)MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, c.Y))));
        float inv = 1f / area;
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
            {
                float px = x + 0.5f, py = y + 0.5f;
                float u = ((b.X - px) * (c.Y - py) - (c.X - px) * (b.Y - py)) * inv;
                float v = ((c.X - px) * (a.Y - py) - (a.X - px) * (c.Y - py)) * inv;
                float wgt = 1 - u - v;
                // A hair of slack, so rounding on a long shared edge (the ground's diagonal seen end-on) drops no pixel.
                if (u < -Slack || v < -Slack || wgt < -Slack) continue;
                pixel(x, y, u, v, a.Z * u + b.Z * v + c.Z * wgt);
            }
    }
}
