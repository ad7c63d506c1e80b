/*
 * Draws the lot's interior into one mesh, starting with the lawn and going on to the plaza, car
 * park, planted edges and north lawns. Speckles comes last and dots flowers where OnLawn finds
 * open grass. OnLawn knows the plaza, car park and north lawns through margins written as numbers,
 * not from what was drawn, so moving or enlarging those features means updating it as well.
 * Randomness is seeded, which keeps the layout the same between builds.
 */
using System.Numerics;
using Backlot.Engine.Rendering;
using static Backlot.Content.Lot.LotPalette;
using static Backlot.Content.Lot.LotPlan;

namespace Backlot.Content.Lot;

/// <summary>Inside the fence between the areas: the lawn, the fountain plaza, the car park and the planted edges.</summary>
public static class Gardens
{
    public static void Build(MeshBuilder b)
    {
        // Sits at 0.005, above the countryside's sheet and patches, so it hides any patch that
        // reaches under the fence.
        b.Ground(FenceWest, FenceSouth, FenceEast, FenceNorth, 0.005f, GrassLight);
        Plaza(b, LotPlan.Plaza);
        CarPark(b, Parking);
        Edges(b);
        NorthLawns(b);
        Speckles(b);
    }

    static void Plaza(MeshBuilder b, Vector3 at)
    {
        var p = Piece.At(b, at);
        // The slab is 0.08 high, which is why most things on it are placed at y = 0.08 and the
        // path tiles at 0.085, just clear of the paving.
        p.Stand(0, 0, 0, new Vector3(13, 0.08f, 11), PathEdge, Paving);
        // Four strips 2.85 long with gaps of 0.4: the first runs from -6.3 to -3.45, the next from
        // -3.05 to -0.2.
        for (int k = 0; k < 4; k++) p.Tile(-6.5f + k * 3.25f + 0.2f, -0.4f, -6.5f + k * 3.25f + 3.05f, 0.4f, 0.085f, LotPalette.Path);
        Street.Fountain(b, at + new Vector3(0, 0.08f, 0), 2.2f);
        foreach (var (x, z, yaw) in new[] { (-3.8f, 3.4f, 0f), (3.8f, 3.4f, 0f), (-3.8f, -3.4f, 180f), (3.8f, -3.4f, 180f) })
            Street.Bench(b, at + new Vector3(x, 0.08f, z + (z > 0 ? 0.6f : -0.6f)), yaw, Wood);
        foreach (var (x, z) in new[] { (-5.2f, 4.6f), (5.2f, 4.6f), (-5.2f, -4.6f), (5.2f, -4.6f) })
            Greenery.Flowerbed(b, at + new Vector3(x, 0.08f, z), 0, new Vector2(2.2f, 1.4f), Rose, Butter, Blush, Lilac);
        foreach (var x in new[] { -6.0f, 6.0f }) Street.StreetLamp(b, at + new Vector3(x, 0.08f, 0));
        Street.PosterBoard(b, at + new Vector3(-1.6f, 0.08f, 5.0f), 0, Rose, Butter);
        Street.PosterBoard(b, at + new Vector3(1.6f, 0.08f, 5.0f), 0, Teal, Sunset);
        foreach (var x in new[] { -6.0f, 6.0f }) Greenery.Tree(b, at + new Vector3(x, 0, -5.2f), TreeKind.Blossom, 0.9f);
    }

    static void CarPark(MeshBuilder b, Vector3 at)
    {
        var p = Piece.At(b, at);
        p.Stand(0, 0, 0, new Vector3(13, 0.06f, 11), Curb, Asphalt);
        // Six lines bound five bays, hence the <=. They stand 2.2 apart from -5.5 to 5.5, which
        // puts the bay centres at -4.4, -2.2, 0, 2.2 and 4.4, where the cars below are parked.
        for (int k = 0; k <= 5; k++)
        {
            float x = -5.5f + k * 2.2f;
            p.Tile(x - 0.06f, 1.0f, x + 0.06f, 4.8f, 0.065f, RoadLine);
            p.Tile(x - 0.06f, -4.8f, x + 0.06f, -1.0f, 0.065f, RoadLine);
        }
        var colors = new[] { Coral, Sky, Butter, Mint, Lilac };
        for (int k = 0; k < 5; k++)
        {
            // Leaves the middle bay, at x = 0, empty.
            if (k == 2) continue;
            Vehicles.Car(b, at + new Vector3(-4.4f + k * 2.2f, 0.06f, 2.9f), 180, colors[k]);
        }
        Vehicles.Car(b, at + new Vector3(-4.4f, 0.06f, -2.9f), 0, Blush);
        Vehicles.Tram(b, at + new Vector3(2.2f, 0.06f, -2.9f), 90, Teal);
        foreach (var x in new[] { -6.2f, 6.2f }) Street.TrafficCone(b, at + new Vector3(x, 0.06f, 0));
        foreach (var x in new[] { -6.0f, 6.0f }) Greenery.Tree(b, at + new Vector3(x, 0, -5.2f), TreeKind.Round, 0.85f);
    }

    /// <summary>Daisies and tufts dotted over the open lawn, clear of the areas, the paths and the gardens.</summary>
    static void Speckles(MeshBuilder b)
    {
        // This graph is made here and not passed in, so the dots avoid the drawn paths as long as
        // Make gives the same layout on each call.
        var walkways = LotWalkways.Make();
        var s = new Scatter(29);
        var colors = new[] { White, Butter, Blush, Lilac };
        for (int k = 0; k < 700; k++)
        {
            // The front flowerbeds reach 1.4 + 0.45 = 1.85 inside the south fence, so starting at
            // 2.2 keeps the dots out of them.
            float x = s.Range(FenceWest + 1, FenceEast - 1), z = s.Range(FenceSouth + 2.2f, FenceNorth - 1);
            // Spots off the lawn are dropped, so 700 counts attempts, not flowers. About 12% of
            // the accepted ones become tufts and the rest small square daisies.
            if (!OnLawn(x, z, walkways)) continue;
            if (s.Next() < 0.12f) Greenery.Tuft(b, new Vector3(x, 0, z), s.Range(0.7f, 1.1f));
            else Piece.At(b, new Vector3(x, 0.01f, z), s.Range(0, 90)).Tile(-0.09f, -0.09f, 0.09f, 0.09f, 0, colors[k % colors.Length]);
        }
    }

    /// <summary>
    /// Each test rules out one kind of occupied ground, and a point that passes them all is open
    /// lawn.
    /// </summary>
    static bool OnLawn(float x, float z, WalkwayGraph walkways)
    {
        foreach (var place in Areas)
            if (MathF.Abs(x - place.at.X) < place.size.X / 2 + 1 && MathF.Abs(z - place.at.Z) < place.size.Y / 2 + 1) return false;
        foreach (var c in new[] { LotPlan.Plaza, Parking })
            if (MathF.Abs(x - c.X) < 7.5f && MathF.Abs(z - c.Z) < 6.5f) return false;
        // Has no northern limit: from 4.5 in front of the building back to the fence, this strip
        // counts as taken.
        if (MathF.Abs(x - LotPlan.MainBuilding.X) < Lot.MainBuilding.Width / 2 + 5.5f && z > LotPlan.MainBuilding.Z - Lot.MainBuilding.Depth / 2 - 4.5f) return false;
        // Covers the sets that NorthLawns places, whose centres lie between 14.4 and 18 from the
        // middle line. A set moved outside this band would get daisies growing through it.
        if (MathF.Abs(x) > 11 && MathF.Abs(x) < 24 && z > 10.5f) return false;
        foreach (var l in walkways.links)
        {
            var a = walkways.Position(l.from); var c = walkways.Position(l.to);
            float half = l.width / 2 + 0.5f;
            // Uses the box around the link's two ends, widened by half its width plus 0.5. That
            // fits a link running along x or z; a slanted one would clear its whole box.
            if (x > MathF.Min(a.X, c.X) - half && x < MathF.Max(a.X, c.X) + half && z > MathF.Min(a.Z, c.Z) - half && z < MathF.Max(a.Z, c.Z) + half) return false;
        }
        return true;
    }

    /// <summary>The lawns either side of the main building: a western street set, a food truck corner and the trailers.</summary>
    static void NorthLawns(MeshBuilder b)
    {
        Backlots.FoodTruck(b, new Vector3(-17.4f, 0, 17.4f), 0, Teal);
        Backlots.PicnicTable(b, new Vector3(-18.0f, 0, 12.9f), 0, Coral);
        Backlots.PicnicTable(b, new Vector3(-14.4f, 0, 12.9f), 10, Butter);
        Backlots.Trailer(b, new Vector3(17.2f, 0, 15.4f), 0, Rose);
        Backlots.WesternStreet(b, new Vector3(17.4f, 0, 24.6f), 0);
        Street.Bench(b, new Vector3(14.6f, 0, 12.3f), 180, Wood);
    }

    /// <summary>Bushes and flowerbeds along the lawn strips, trees only where nothing walks behind them.</summary>
    static void Edges(MeshBuilder b)
    {
        var s = new Scatter(11);
        foreach (var z in new[] { -22f, -15f, -4f, 3f, 14f, 21f })
        {
            Greenery.Bush(b, new Vector3(FenceWest + 1.6f, 0, z), 0.9f + s.Next() * 0.3f);
            Greenery.Bush(b, new Vector3(FenceEast - 1.6f, 0, z), 0.9f + s.Next() * 0.3f);
        }
        foreach (var x in new[] { -34f, -26f, 26f, 34f })
            Greenery.Flowerbed(b, new Vector3(x, 0, CrossSouth + 1.9f), 0, new Vector2(4f, 0.8f), Butter, Coral);
        foreach (var x in new[] { -7f, 7f })
            Greenery.Flowerbed(b, new Vector3(x, 0, CrossNorth + 2.4f), 0, new Vector2(5f, 1.0f), Rose, Lilac, Butter);
        foreach (var (x, z) in new[] { (-18.2f, -23f), (18.2f, -23f), (-18.2f, -14f), (18.2f, -14f), (18f, -4.5f), (18f, 4.5f), (-2.3f, 4.8f), (2.3f, -5.2f) })
            Greenery.Bush(b, new Vector3(x, 0, z), 0.75f);
        foreach (var z in new[] { -22f, -15f, -5f, 5f })
            Street.StreetLamp(b, new Vector3(z < -10 ? -2.6f : 2.6f, 0, z));
        // Low clipped hedges edge the boulevard and the cross lane, broken where paths meet.
        foreach (var s2 in new[] { -1f, 1f })
        {
            // Runs from z = -25.0 to -11.6; the blush bushes placed below at -25.9 and -11.2
            // finish its ends.
            Greenery.Hedge(b, new Vector3(s2 * 1.95f, 0, -18.3f), 90, 13.4f, 0.5f);
            // Centred 10.2 out and 12.4 long, so it covers x from 4.0 to 16.4 on each side and
            // leaves the middle open for the boulevard.
            Greenery.Hedge(b, new Vector3(s2 * 10.2f, 0, CrossSouth + 1.55f), 0, 12.4f, 0.5f);
        }
        foreach (var (x, z) in new[] { (-2.3f, -11.2f), (2.3f, -11.2f), (-2.3f, -25.9f), (2.3f, -25.9f) })
            Greenery.Bush(b, new Vector3(x, 0, z), 0.95f, Blush);
        foreach (var z in new[] { -16f, 4f })
        {
            Street.StreetLamp(b, new Vector3(LaneWest - 2.0f, 0, z));
            Street.StreetLamp(b, new Vector3(LaneEast + 2.0f, 0, z));
        }
        // Behind the north row only the fence follows, so trees may stand tall there.
        for (float x = FenceWest + 3; x < FenceEast - 2; x += 5.5f)
            if (MathF.Abs(x) > MainBuilding.Width / 2 + 7)
                Greenery.Tree(b, new Vector3(x + s.Range(-1, 1), 0, FenceNorth - 2.8f), s.Next() < 0.5f ? TreeKind.Round : TreeKind.Poplar, 0.9f + s.Next() * 0.3f);
    }
}
