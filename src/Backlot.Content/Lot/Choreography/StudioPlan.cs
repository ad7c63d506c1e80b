using System.Numerics;

namespace Backlot.Content.Lot.Choreography;

/// <summary>
/// Where a studio's points go, worked out from its floor plan and its seats: each seat's mark (on the seat, or beside
/// it when the seat is a chair), its second spot a few steps away in the same room, its way out, the spots where two
/// seats play together, and the extras' way across the set.
/// </summary>
public sealed class StudioPlan
{
    public readonly FloorPlan floor;
    public readonly Vector3[] seats, marks, beats, exits;
    public readonly bool[] onChair;
    public readonly List<(int a, int b, Vector3 at)> duets = new();
    public readonly Vector3 inside;
    public readonly Vector3[] crossing;

    public const float DuetSpread = 0.55f;

    public StudioPlan(FloorPlan floor, Vector3[] seatPoints, Vector3 door)
    {
        this.floor = floor;
        int n = seatPoints.Length;
        seats = [.. seatPoints.Select(s => s with { Y = 0 })];
        marks = new Vector3[n];
        beats = new Vector3[n];
        exits = new Vector3[n];
        onChair = new bool[n];
        inside = floor.NearestClear(door - new Vector3(MathF.Sign(door.X) * 1.4f, 0, 0), 0.6f);
        for (int i = 0; i < n; i++)
        {
            marks[i] = floor.NearestClear(seats[i], FloorPlan.Clearance);
            onChair[i] = Vector3.Distance(marks[i], seats[i]) > 0.05f;
            beats[i] = Beat(i);
            exits[i] = Exit(i);
        }
        for (int a = 0; a < n; a++)
            for (int b = a + 1; b < n; b++)
                if (Duet(marks[a], marks[b]) is { } at) duets.Add((a, b, at));
        crossing = [.. Crossing()];
    }

    bool SameRoom(Vector3 a, Vector3 b) => floor.RoomOf(a) >= 0 && floor.RoomOf(a) == floor.RoomOf(b);

    /// <summary>A roomy spot two or three steps from the mark, towards the front where the camera sees it.</summary>
    Vector3 Beat(int i)
    {
        var mark = marks[i];
        Vector3 best = mark;
        float bestScore = float.MinValue;
        for (float r = 1.4f; r <= 3.0f; r += 0.4f)
            for (int k = 0; k < 16; k++)
            {
                float a = k * MathF.PI / 8;
                var p = mark + new Vector3(r * MathF.Cos(a), 0, r * MathF.Sin(a));
                if (!floor.Clear(p, 0.45f) || !SameRoom(p, mark)) continue;
                float score = floor.Room(p) - p.Z * 0.15f - Crowding(p, i);
                if (score > bestScore) { bestScore = score; best = p; }
            }
        return best;
    }

    float Crowding(Vector3 p, int upTo)
    {
        float c = 0;
        for (int j = 0; j < marks.Length; j++)
        {
            if (Vector3.Distance(p, marks[j]) < 1.0f) c += 2;
            if (j < upTo && Vector3.Distance(p, beats[j]) < 1.2f) c += 2;
        }
        return c;
    }

    /// <summary>By the door when the door can be reached; in a closed room (a cell), the spot nearest the way the door lies.</summary>
    Vector3 Exit(int i)
    {
        var mark = marks[i];
        var byDoor = floor.NearestClear(inside + new Vector3(0, 0, (i - marks.Length / 2f) * 0.7f), FloorPlan.Clearance);
        if (SameRoom(byDoor, mark)) return byDoor;
        Vector3 best = mark;
        float bestDistance = float.MaxValue;
        for (float z = -6; z <= 6; z += 0.2f)
            for (float x = -7; x <= 7; x += 0.2f)
            {
                var p = new Vector3(x, 0, z);
                if (!floor.Clear(p, 0.35f) || !SameRoom(p, mark)) continue;
                float d = Vector3.Distance(p, inside);
                if (d < bestDistance) { bestDistance = d; best = p; }
            }
        return best;
    }

    /// <summary>A spot between two marks roomy enough for both to stand a little apart, in their room.</summary>
    Vector3? Duet(Vector3 a, Vector3 b)
    {
        if (!SameRoom(a, b)) return null;
        var mid = (a + b) / 2;
        var at = floor.NearestClear(mid, DuetSpread + FloorPlan.Clearance + 0.05f);
        if (!floor.Clear(at, DuetSpread + FloorPlan.Clearance) || !SameRoom(at, a) || Vector3.Distance(at, mid) > 3) return null;
        return at;
    }

    /// <summary>In from the door, across the back of the set, to the front, and out of the way by the door again.</summary>
    IEnumerable<Vector3> Crossing()
    {
        float side = MathF.Sign(inside.X);
        Vector3[] wanted = [new(-side * 2.5f, 0, 0.5f), new(0, 0, -1.6f), new(side * 4.5f, 0, -5.0f)];
        foreach (var w in wanted)
        {
            var p = floor.NearestClear(w, 0.7f);
            yield return SameRoom(p, inside) ? p : inside;
        }
    }
}
