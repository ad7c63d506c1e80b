using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Game.Studio.Cycle;
using Backlot.Game.Toolkit.Tweening;

namespace Backlot.Game.Studio.Lot;

public sealed partial class PhotoStudioUnlockController
{
    static readonly Color Red = new(1, 0, 0), Orange = new(1, 0.5f, 0.175f), Yellow = new(1, 0.92f, 0.016f),
        Green = new(0, 1, 0), Cyan = new(0, 1, 1), Blue = new(0, 0, 1);

    /// <summary>Red, orange, yellow, green, cyan, blue for the actor and director states 0 to 5; grey for others.</summary>
    public static Color GetColorForActorDiractorState(int state) => state switch
    {
        0 => Red,
        1 => Orange,
        2 => Yellow,
        3 => Green,
        4 => Cyan,
        5 => Blue,
        _ => Color.grey,
    };

    /// <summary>Red, orange, yellow, green for the cleaner states 0 to 3; grey for others.</summary>
    public static Color GetColorForCleanerState(int state) => state switch
    {
        0 => Red,
        1 => Orange,
        2 => Yellow,
        3 => Green,
        _ => Color.grey,
    };

    /// <summary>Green for an assigned person, grey for an empty place.</summary>
    public static Color GetColorForActorDiractorId(int id) => id != 0 ? Green : Color.grey;

    /// <summary>
    /// A developer's live view of every studio's cycle, drawn as debug lines above its area: the five studio states
    /// as wire cubes with the current one filled by its progress, a cube per actor slot and one for the director
    /// coloured by state, one for the cleaner, and below them a row that is green where a person is assigned.
    /// </summary>
    public void DrawStateGizmos(VxGizmos gizmos)
    {
        if (PhotostudioStatesManager.instance is not { initialized: true } states) return;
        for (int seq = 0; seq < photoStudios.Length && seq < states.photostudioCurrentStates.Length; seq++)
        {
            if (photoStudios[seq] is not { } area) continue;
            var at = area.owner.transform.position;
            gizmos.color = Color.white;
            for (int s = 0; s < 5; s++) WireCube(gizmos, at + new Vector3(s, 10, 0), Vector3.One);

            int state = states.photostudioCurrentStates[seq].Value;
            float progress = Math.Clamp(states.photostudioCurrentStateRates[seq], 0.05f, 1);
            gizmos.color = GetColorForActorDiractorState(state);
            if (states.photostudioCurrentStateRates[seq] == 0.5f)
                FilledCube(gizmos, at + new Vector3(state, 10, 0), new Vector3(0.5f));
            else
                FilledCube(gizmos, at + new Vector3(state - 0.5f + progress * 0.5f, 10, 0), new Vector3(progress, 1, 1));

            var ids = states.photostudioCurrentActorIds[seq].actorsIds;
            var actorStates = states.photostudioCurrentActorStates[seq].actorStates;
            for (int slot = 0; slot < ids.Length && slot < actorStates.Length; slot++)
            {
                gizmos.color = GetColorForActorDiractorState(actorStates[slot]);
                WireCube(gizmos, at + new Vector3(slot, 9, 0), Vector3.One);
                gizmos.color = GetColorForActorDiractorId(ids[slot]);
                WireCube(gizmos, at + new Vector3(slot, 8, 0), Vector3.One);
            }
            gizmos.color = GetColorForActorDiractorState(states.photostudioCurrentDiractorStates[seq]);
            WireCube(gizmos, at + new Vector3(7, 9, 0), Vector3.One);
            gizmos.color = GetColorForActorDiractorId(states.photostudioCurrentDiractorIds[seq]);
            WireCube(gizmos, at + new Vector3(7, 8, 0), Vector3.One);
            gizmos.color = GetColorForCleanerState(states.photostudioCurrentCleanerStates[seq]);
            WireCube(gizmos, at + new Vector3(8, 9, 0), Vector3.One);
        }
    }

    static void WireCube(VxGizmos gizmos, Vector3 centre, Vector3 size)
    {
        var h = size * 0.5f;
        Span<Vector3> c = stackalloc Vector3[8];
        for (int i = 0; i < 8; i++)
            c[i] = centre + new Vector3((i & 1) == 0 ? -h.X : h.X, (i & 2) == 0 ? -h.Y : h.Y, (i & 4) == 0 ? -h.Z : h.Z);
        for (int i = 0; i < 8; i++)
            for (int bit = 1; bit < 8; bit <<= 1)
                if ((i & bit) == 0) gizmos.DrawLine(c[i], c[i | bit]);
    }

    /// <summary>A wire cube crossed by its four body diagonals, which reads as solid among plain wire cubes.</summary>
    static void FilledCube(VxGizmos gizmos, Vector3 centre, Vector3 size)
    {
        WireCube(gizmos, centre, size);
        var h = size * 0.5f;
        for (int i = 0; i < 4; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? -h.X : h.X, (i & 2) == 0 ? -h.Y : h.Y, -h.Z);
            gizmos.DrawLine(centre + corner, centre - corner);
        }
    }
}
