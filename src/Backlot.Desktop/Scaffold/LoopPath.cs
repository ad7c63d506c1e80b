using System.Numerics;

namespace Backlot.Desktop.Scaffold;

/// <summary>The centre line of a rounded-rectangle footpath, as points in order round the loop.</summary>
static class LoopPath
{
    public static Vector3[] RoundedRectangle(float x0, float z0, float x1, float z1, float radius, int cornerSteps = 4)
    {
        var points = new List<Vector3>();
        void Corner(float cx, float cz, float startDegrees)
        {
            for (int i = 0; i <= cornerSteps; i++)
            {
                float a = (startDegrees + 90f * i / cornerSteps) * MathF.PI / 180f;
                points.Add(new Vector3(cx + MathF.Cos(a) * radius, 0, cz + MathF.Sin(a) * radius));
            }
        }
        // Counter-clockwise seen from above: along the near edge, up the right, back along the far edge, down the left.
        Corner(x1 - radius, z0 + radius, 270);
        Corner(x1 - radius, z1 - radius, 0);
        Corner(x0 + radius, z1 - radius, 90);
        Corner(x0 + radius, z0 + radius, 180);
        return [.. points];
    }
}
