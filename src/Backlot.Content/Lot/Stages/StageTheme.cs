using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;

namespace Backlot.Content.Lot;

/// <summary>A stage's colours: its floor checker, walls and the canvas of its director's chair.</summary>
public sealed record StageTheme(Color floorA, Color floorB, Color wall, Color trim, Color curtain, Color chair, Color clockRim);

/// <summary>
/// One genre's set: its colours, the permanent dressing, the set-dressing upgrade by milestone, where the actors stand
/// and where the curtain hangs (x and width along the back wall).
/// </summary>
public sealed record GenreSet(
    StageTheme theme,
    Action<MeshBuilder> dress,
    Action<MeshBuilder, int> richer,
    Vector3[] seats,
    float[] seatYaws,
    Vector2 curtain,
    Vector2 clock);
