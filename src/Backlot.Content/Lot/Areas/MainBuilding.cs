/*
 * Builds the studio office in one pass from fixed measurements, as scenery with door and camera
 * markers and a click box. Build works upwards from the plinth through the body and roof to the
 * parapets, each level starting at the height where the last one ends, so changing one height
 * means moving those above it. It then passes the same piece and the z of the front face to Tower
 * and Marquee, which place their decoration relative to that face. More negative z is further out
 * in front of the building.
 */
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;
using static Backlot.Content.Lot.LotPalette;

namespace Backlot.Content.Lot;

/// <summary>
/// The studio office: the lot's landmark, a two-storey block with a stepped tower and a marquee over the entrance,
/// its sign a band of bulbs around a blank panel. It stands at the back of the lot, where it hides nothing.
/// </summary>
public static class MainBuilding
{
    public const float Width = 24, Depth = 10;
    static Vector3 V(float x, float y, float z) => new(x, y, z);
    static readonly Color Facade = Color.FromHex("FFE9CC"), Band = Color.FromHex("F3C99A"), Roof = Color.FromHex("D9CBB8");

    /// <summary>Builds "MainBuildObjects" under <paramref name="parent"/>, its front (south) face at z = position.z - Depth / 2.</summary>
    public static SceneObject Build(SceneObject parent, Vector3 position)
    {
        var a = new AreaBuild(parent, "MainBuildObjects", position, 0, LotLayers.MainBuild);
        var b = a.scenery;
        var p = Piece.At(b, Vector3.Zero);
        float front = -Depth / 2;
        p.Stand(0, 0, 0, V(Width + 1.2f, 0.3f, Depth + 1.2f), PathEdge, Paving);
        p.Stand(0, 0.3f, 0, V(Width, 5.4f, Depth), Facade, Band);
        p.Stand(0, 5.7f, 0, V(Width + 0.3f, 0.12f, Depth + 0.3f), Terracotta, Roof);
        // The parapets start at 5.82, the top of the roof slab (5.7 + 0.12), as do the roof boxes
        // and skylights below.
        foreach (var z in new[] { -Depth / 2, Depth / 2 }) p.Stand(0, 5.82f, z, V(Width + 0.3f, 0.35f, 0.3f), Terracotta, TerracottaDeep);
        foreach (var x in new[] { -Width / 2, Width / 2 }) p.Stand(x, 5.82f, 0, V(0.3f, 0.35f, Depth + 0.3f), Terracotta, TerracottaDeep);
        foreach (var (x, z) in new[] { (-8.5f, 1.5f), (-6f, -2f), (7.5f, 2f), (9.2f, -1.6f) }) p.Stand(x, 5.82f, z, V(1.4f, 0.7f, 1.1f), Metal, MetalDeep);
        foreach (var x in new[] { -9.5f, 9.5f }) p.Stand(x, 5.82f, 3.2f, V(2.2f, 0.15f, 1.4f), Glass, Sky);
        foreach (var y in new[] { 1.3f, 3.9f })
            for (int k = 0; k < 10; k++)
            {
                // Ten columns share nine gaps, so they run from -10.7 to 10.7, about 2.38 apart.
                float x = -Width / 2 + 1.3f + k * (Width - 2.6f) / 9;
                // Drops the two middle columns, at about -1.19 and 1.19, where the glass doors and
                // the tower's strips go. The next pair, at about 3.57 either side, stays.
                if (MathF.Abs(x) < 3.2f) continue;
                p.Block(V(x, y + 0.3f, front - 0.02f), V(1.3f, 1.5f, 0.06f), Glass, White);
                // The sill's top meets the bottom edge of the window: both lie at y - 0.45.
                p.Block(V(x, y - 0.5f, front - 0.12f), V(1.5f, 0.1f, 0.22f), White);
            }
        p.Block(V(0, 2.9f, front - 0.03f), V(Width, 0.25f, 0.08f), Band);
        Tower(p, front);
        Marquee(p, front);
        foreach (var x in new[] { -5.6f, 5.6f })
        {
            Greenery.Tree(b, V(x, 0.3f, front - 1.4f), TreeKind.Palm, 0.9f, x * 10);
            Piece.At(b, V(x, 0.3f, front - 1.4f)).Prism(Vector3.Zero, 0.7f, 0.5f, Terracotta, 8, 0.8f, Soil);
        }
        foreach (var x in new[] { -9.5f, 9.5f }) Street.Flagpole(b, V(x, 0.3f, front - 1.2f), x < 0 ? Coral : Sky);
        // The tower stands 4.5 beyond the side wall, so the scenery reaches past Width, while the
        // click box below covers only the main block's footprint.
        Street.WaterTower(b, V(-Width / 2 - 4.5f, 0, 4.5f), Sky);

        a.Marker("Door", V(0, 0.3f, front - 2.6f), 180);
        a.Marker("CameraPoint", V(0, 0, front - 4));
        a.Click("", V(0, 0, 0), V(Width, 9f, Depth), LotLayers.MainBuild);
        return a.Finish();
    }

    static void Tower(Piece p, float front)
    {
        // The tiers stack exactly: 0.3 + 8.2 = 8.5, then 9.7, then 10.6, where the spire begins.
        p.Stand(0, 0.3f, 0.5f, V(7.5f, 8.2f, 7f), Facade, Band);
        p.Stand(0, 8.5f, 0.5f, V(5.6f, 1.2f, 5.4f), Band, Facade);
        p.Stand(0, 9.7f, 0.5f, V(3.4f, 0.9f, 3.4f), Facade, Terracotta);
        p.Prism(V(0, 10.6f, 0.5f), 0.15f, 1.6f, Gold, 5);
        p.Ball(V(0, 12.3f, 0.5f), 0.35f, Gold);
        // With the offsets below, the strips, sign and bulbs end up between 0.04 and 0.22 ahead of
        // the building's front face, each layer a little further out than the one it covers.
        float z = front + 0.5f - 0.04f;
        for (int k = 0; k < 5; k++) p.Block(V(-2.4f + k * 1.2f, 5.2f, z - 0.5f), V(0.4f, 4.4f, 0.06f), k % 2 == 0 ? Band : Glass);
        p.Block(V(0, 7.9f, z - 0.55f), V(6.2f, 1.5f, 0.1f), Rose, Cream);
        p.Block(V(0, 7.9f, z - 0.62f), V(5.4f, 1.0f, 0.04f), Cream);
        // Twelve bulbs over eleven gaps reach both ends, from -2.9 to 2.9. This row and the next
        // sit 0.1 outside the panel's top and bottom edges, 8.65 and 7.15.
        for (int k = 0; k < 12; k++) p.Ball(V(-2.9f + k * 5.8f / 11, 8.75f, z - 0.62f), 0.1f, Bulb);
        for (int k = 0; k < 12; k++) p.Ball(V(-2.9f + k * 5.8f / 11, 7.05f, z - 0.62f), 0.1f, Bulb);
        p.Ball(V(0, 7.9f, z - 0.68f), V(0.7f, 0.7f, 0.06f), Gold);
    }

    static void Marquee(Piece p, float front)
    {
        // The canopy is 3.2 deep, so centring it 1.6 ahead of the front puts its back edge against
        // the wall.
        float z = front - 1.6f;
        p.Block(V(0, 3.2f, z), V(8.4f, 0.35f, 3.2f), Rose, Rose);
        p.Block(V(0, 3.4f, z - 1.5f), V(8.4f, 0.1f, 0.2f), Gold);
        p.Block(V(0, 3.75f, z - 1.45f), V(7.6f, 0.8f, 0.18f), Gold, Bulb);
        p.Block(V(0, 3.75f, z - 1.56f), V(6.8f, 0.5f, 0.04f), Cream);
        for (int k = 0; k < 16; k++) p.Ball(V(-4f + k * 8f / 15, 3.0f, z - 1.62f), 0.09f, Bulb);
        foreach (var x in new[] { -3.8f, 3.8f }) p.Stand(x, 0.3f, z - 1.2f, V(0.25f, 2.9f, 0.25f), Gold);
        p.Block(V(0, 1.55f, front - 0.03f), V(3.6f, 2.5f, 0.06f), Glass, Gold);
        p.Block(V(0, 1.55f, front - 0.07f), V(0.08f, 2.5f, 0.04f), Gold);
        // Each step is 0.1 lower, 0.6 wider and 0.45 further out than the last. The 0.45 equals
        // the depth of a step, so they meet without gaps.
        for (int k = 0; k < 3; k++) p.Stand(0, 0.3f - k * 0.1f, front - 0.4f - k * 0.45f, V(5f + k * 0.6f, 0.1f, 0.45f), Paving);
        p.Tile(-1.2f, front - 3.6f, 1.2f, front - 0.1f, 0.33f, Rose);
    }
}
