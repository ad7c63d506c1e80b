using System.Numerics;
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Physics;

namespace Backlot.Game.Studio.Areas;

public sealed partial class Stuff
{
    /// <summary>
    /// Draws a stop centre in the box of <see cref="stopPoint"/> (clear of obstacles on the navigation layer when
    /// asked) and the seats around it. Leaves the old positions while one of the point's roles is on it, unless
    /// re-preparing is allowed.
    /// </summary>
    public void PrepareTrigger()
    {
        if (stopPoint == null) return;
        if (!allowReprepareWhenTriggered && CalculateTriggeredCount() > 0) return;
        var center = checkPrepareCollider ? FreeCentre() : DrawCentre();
        stopPosCenter = center;
        stopPoses.Clear();
        float a0 = specificCenterStartAngle >= 0 ? specificCenterStartAngle : runtime.Random.Range(0, 360);
        for (int k = 0; k < maxInfluenceRoleCount; k++)
        {
            float a = (a0 + aroundCenterAngle * k) * MathF.PI / 180;
            stopPoses.Add(center + new Vector3(aroundCenterDist * MathF.Sin(a), 0, aroundCenterDist * MathF.Cos(a)));
        }
    }

    Vector3 DrawCentre()
    {
        var p = stopPoint!.position;
        var s = stopPoint.lossyScale;
        var r = runtime.Random;
        return new Vector3(
            r.Range(p.X - s.X / 2, p.X + s.X / 2),
            r.Range(p.Y - s.Y / 2, p.Y + s.Y / 2),
            r.Range(p.Z - s.Z / 2, p.Z + s.Z / 2));
    }

    Vector3 FreeCentre()
    {
        var volumes = runtime.Services.Get<VolumeRegistry>();
        for (int i = 0; i < prepareRetryMaxCount; i++)
        {
            var c = DrawCentre();
            if (!volumes.CheckCapsule(c, c with { Y = 0.1f }, chePrepareColliderSize, 1 << AreaLayers.Navigate)) return c;
        }
        Log.Warning("not found an applicable when prepare stuff, StuffId:" + stuffId);
        return nowhere;
    }

    /// <summary>The seat's stop position blended towards where the role stands by <see cref="StayPriority"/>.</summary>
    public Vector3 GetStopPos(int triggeredRoleSeq, Vector3 currentRolePos)
    {
        if (triggeredRoleSeq < 0 || triggeredRoleSeq >= stopPoses.Count) return currentRolePos;
        var stop = stopPoses[triggeredRoleSeq];
        if (!IsPosition(stop)) return stop;
        return Vector3.Lerp(stop, currentRolePos, StayPriority);
    }

    public Vector3 GetFaceToPos() =>
        mulPeopleFaceToCenter ? stopPosCenter : faceToPos != null ? faceToPos.position : nowhere;
}
