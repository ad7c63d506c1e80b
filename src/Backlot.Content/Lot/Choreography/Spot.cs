using System.Numerics;

namespace Backlot.Content.Lot.Choreography;

/// <summary>
/// An interaction point as a designer writes it, in its area's local units on the ground plane. Points are fired by
/// chance (<see cref="chance"/> every <see cref="every"/> seconds; -1 never, for points that code or other points
/// drive) and take <see cref="min"/> to <see cref="max"/> of <see cref="roles"/>, from being idle or from one of
/// <see cref="from"/>. Each taken role plays <see cref="acts"/> (by seat; <see cref="act"/> for all) for
/// <see cref="keep"/> seconds and goes on to <see cref="next"/> (or its seat's <see cref="nextBySeat"/>).
/// </summary>
public sealed record Spot(int id, Vector3 at)
{
    public int group { get; init; }
    public int[] roles { get; init; } = [];
    public int min { get; init; } = 1;
    public int max { get; init; } = 1;

    /// <summary>Several roles take their seats in the order of <see cref="roles"/>.</summary>
    public bool strict { get; init; }

    public int[] from { get; init; } = [];
    public float chance { get; init; } = -1;
    public float every { get; init; } = 2;
    public float keep { get; init; } = 4;
    public int act { get; init; } = AnimIds.Idle;
    public int[] acts { get; init; } = [];
    public int next { get; init; }
    public int[] nextBySeat { get; init; } = [];

    /// <summary>The box in which the stop centre is drawn.</summary>
    public Vector2 box { get; init; } = new(0.2f, 0.2f);

    /// <summary>Draws a new stop in the box for every role sent, so a crowd spreads out.</summary>
    public bool reprepare { get; init; }

    /// <summary>Seats round the centre at this distance, <see cref="angle"/> degrees apart, the first at <see cref="startAngle"/>.</summary>
    public float spread { get; init; }
    public float angle { get; init; } = 180;
    public float startAngle { get; init; } = 0;

    /// <summary>What arriving roles turn to; with <see cref="faceCentre"/> each other.</summary>
    public Vector3? face { get; init; }
    public bool faceCentre { get; init; }

    /// <summary>Where an arriving role is put exactly (a chair, a cushion).</summary>
    public Vector3? sit { get; init; }

    public float speed { get; init; } = 1.7f;
    public float wait { get; init; }
    public string gain { get; init; } = "";
    public string[] emotes { get; init; } = [];
    public int[] fireOnStart { get; init; } = [];
    public int[] fireOnArrive { get; init; } = [];
    public int maxTriggers { get; init; } = 99999;
    public float overtime { get; init; } = 60;

    /// <summary>For points several roles share: one called away on its way is not waited for, so the others' wait needs no limit.</summary>
    public const float NoLimit = 1e9f;

    public int ActOf(int seat) => seat < acts.Length ? acts[seat] : act;
}
