/*
 * Drives a role bound to a point through walking, waiting and animating, one step a frame. Arrive
 * ends the walk, a check by the area or a timeout ends the wait, and the end of the keep time
 * picks the next point and calls TriggerTo, which starts the walk again. The states share
 * finishTime: it is the next path refresh while walking, the timeout while waiting and the end of
 * play while animating. Calls into the area can rebind the role, so the steps compare the trigger
 * id before going on.
 */
using System.Numerics;
using Backlot.Engine.Diagnostics;

namespace Backlot.Game.Studio.Areas;

public sealed partial class Role
{
    protected override void OnFrame()
    {
        if (playTriggerAnimDelay >= 0 && runtime.Clock.frameCount >= playTriggerAnimDelay)
        {
            // Cleared first so that the delayed play happens once.
            playTriggerAnimDelay = -1;
            photostudio?.PlayTriggerAnim(currentTriggerId);
        }
        Step();
    }

    /// <summary>After the walkers moved: the figure stands on the floor beneath it.</summary>
    protected override void OnAfterFrame()
    {
        if (!followsGround || runtime.Services.Find<IGroundHeight>() is not { } ground) return;
        var p = transform.position;
        float y = ground.HeightAt(p);
        if (p.Y != y) transform.position = p with { Y = y };
    }

    /// <summary>One step of the current state; an idle role takes none.</summary>
    void Step()
    {
        if (currentTriggerId == 0 || photostudio == null) return;
        switch (currentRoleState)
        {
            case roleStateNotArrived: StepWalking(); break;
            case roleStateArrivedAndWaitOther: StepWaiting(); break;
            case roleStateArrivedAndAnimating: StepAnimating(); break;
        }
    }

    void StepWalking()
    {
        var area = photostudio!;
        if (now >= startMoveTime && now >= finishTime)
        {
            finishTime = now + checkFollowInterval;
            PlayAnim(area.GetTriggerWalkAnimId(currentTriggerId), false);
            if (!Walk(moveTo with { Y = 0 }, area.GetTriggerMoveSpeed(currentTriggerId)))
            {
                // The role stays in the walking state, so the walk is tried again after
                // checkFollowInterval unless the stuck check below acts first.
                if (agent != null) agent.enabled = false;
                Log.Warning("角色:" + Text(roleId) + "导航设置失败, 尝试重置");
            }
        }
        var stuff = area.GetStuff(currentTriggerId);
        // Tested even before startMoveTime, so a role already within reach arrives without
        // waiting.
        if (Vector3.Distance(moveTo with { Y = 0 }, transform.position) <= (stuff?.stopDist ?? 0.25f))
        {
            Arrive(area, stuff);
            return;
        }
        if (now < startMoveTime || now < nextCheckStuck) return;
        nextCheckStuck = now + checkStuckInterval;
        // By default a walker must get more than 0.05 away from the last recorded position by each
        // check, 2 s apart, or it counts as stuck.
        if (Vector3.Distance(transform.position, lastCheckStuckPos) > checkStuckDist)
        {
            lastCheckStuckPos = transform.position;
            return;
        }
        int begin = area.GetRoleBeginStuffId(roleId);
        Log.Warning("Role:" + Text(roleId) + "卡死, 将回落 StuffId:" + Text(begin));
        moveTo = transform.position;
        // Prepared before TriggerTo, because TriggerOn reads the point's stop position at once.
        area.PrepareTrigger(begin);
        TriggerTo(begin);
    }

    /// <summary>
    /// False means there is no agent or the target is not finite, as with Stuff.nowhere; true does
    /// not promise that a path exists.
    /// </summary>
    bool Walk(Vector3 to, float speed)
    {
        if (agent == null) return false;
        if (!float.IsFinite(to.X) || !float.IsFinite(to.Z)) return false;
        // On a raised floor the walk ends on the floor, so that the walker never fights the height it stands at.
        if (followsGround && runtime.Services.Find<IGroundHeight>() is { } ground) to.Y = ground.HeightAt(to);
        agent.enabled = true;
        agent.speed = speed;
        // A target within 0.001 units of the current destination is not set again.
        if (!agent.hasDestination || Vector3.DistanceSquared(agent.destination, to) > 1e-6f) agent.SetDestination(to);
        return true;
    }

    void Arrive(Photostudio area, Stuff? stuff)
    {
        int trigger = currentTriggerId;
        if (logRole) Trace("Role:" + Text(roleId) + ", 到达目的地, 当前 StuffId" + Text(trigger));
        if (agent != null)
        {
            agent.ResetPath();
            agent.enabled = false;
        }
        lastCheckStuckPos = transform.position;
        nextCheckStuck = now + checkStuckInterval;
        transform.position = stuff?.destination != null ? stuff.destination.position : transform.position with { Y = moveTo.Y };
        area.StuffIdArrived(trigger);
        // If the area has already sent the role to another point, the rest of this arrival would
        // act on the wrong one.
        if (currentTriggerId != trigger) return;
        Face(area, stuff);
        int arriveAnim = stuff?.GetArriveAnimId(currentTriggeredRoleSeq) ?? trigger;
        if (logRole) Trace("Role:" + Text(roleId) + ", 到达目的地动画:" + Text(trigger) + ", 距离目的地:" + Vector3.Distance(moveTo, transform.position));
        PlayAnim(arriveAnim, false);
        if (stuff is { playAnimWhenArriveTarget: true })
        {
            if (logRole) Log.Error("角色:" + Text(roleId) + " 开启物品动画:" + Text(trigger));
            area.PlayTriggerAnim(trigger);
        }
        // Setting the waiting state now would overwrite a state or point changed by the calls
        // above.
        if (currentRoleState != roleStateNotArrived || currentTriggerId != trigger) return;
        SetRoleState(roleStateArrivedAndWaitOther);
        ArrivalReactions(area, stuff);
    }

    /// <summary>
    /// Prefers the nearest role on the point over the point's own facing target, and looks at the
    /// role's own height so that it does not tilt.
    /// </summary>
    void Face(Photostudio area, Stuff? stuff)
    {
        var at = transform.position;
        var target = area.GetTriggerNearestRoleOnStuffId(currentTriggerId, at)?.transform.position ?? stuff?.GetFaceToPos() ?? Stuff.nowhere;
        if (Stuff.IsPosition(target)) transform.LookAt(target with { Y = at.Y });
    }

    /// <summary>
    /// A seat with its own emoticon shows only that and skips the area's OnStuffArrive as well as
    /// the emoticons listed by point id.
    /// </summary>
    void ArrivalReactions(Photostudio area, Stuff? stuff)
    {
        int seat = currentTriggeredRoleSeq;
        if (stuff != null && seat >= 0 && seat < stuff.arrivedEmoticonNames.Count && !string.IsNullOrEmpty(stuff.arrivedEmoticonNames[seat]))
        {
            ShowEmoticon(stuff.arrivedEmoticonNames[seat]);
            return;
        }
        int trigger = currentTriggerId;
        area.OnStuffArrive(trigger, roleId);
        for (int i = 0; i < arriveEmoticonIds.Count; i++)
            if (arriveEmoticonIds[i] == trigger) ShowEmoticon(AnimNames.Of(runtime, trigger));
    }

    /// <summary>
    /// Keeps the stuck check's baseline current while the role stands on purpose, so the next walk
    /// is measured from here.
    /// </summary>
    void HoldStill()
    {
        nextCheckStuck = now + checkStuckInterval;
        lastCheckStuckPos = transform.position;
    }

    void StepWaiting()
    {
        HoldStill();
        var area = photostudio!;
        // A role whose id the area now gives to another (two rest-room roles of one slot) is seen by no point: it waits for nobody.
        if (area.GetRole(roleId) != this)
        {
            SetRoleState(roleStateArrivedAndAnimating);
            return;
        }
        if (now >= finishTime)
        {
            Log.Error("等待其它角色超时, triggerId:" + Text(currentTriggerId) + ", roleId" + Text(roleId));
            // Past the timeout the role plays without the others; the area's check below still
            // runs in this step.
            SetRoleState(roleStateArrivedAndAnimating);
        }
        area.CheckStuffAllRolesArriveAndWait(currentTriggerId);
    }

    void StepAnimating()
    {
        HoldStill();
        if (now < finishTime) return;
        var area = photostudio!;
        int trigger = currentTriggerId;
        if (logRole) Trace("Role:" + Text(roleId) + " 正在结束行为 StuffId:" + Text(trigger));
        area.BeforeRoleFinish(trigger);
        // The area may have moved the role on already; continuing would send it off a second time.
        if (currentTriggerId != trigger || currentRoleState != roleStateArrivedAndAnimating) return;
        int next = NextStuff(area.GetStuff(trigger));
        // A next point that can't be prepared is replaced by the begin point. The seat is reset
        // only after NextStuff has read it.
        if (area.PrepareTrigger(next))
        {
            currentTriggeredRoleSeq = 0;
            if (logRole) Trace("Role:" + Text(roleId) + " 行为完成, 将切换至:" + Text(next));
        }
        else
        {
            int begin = area.GetRoleBeginStuffId(roleId);
            if (logRole) Trace("Role:" + Text(roleId) + " 行为完成, 但原预计切换:" + Text(next) + "未找到一个合适的新位置, 将切换至回落:" + Text(begin));
            area.PrepareTrigger(begin);
            currentTriggeredRoleSeq = 0;
            next = begin;
        }
        TriggerTo(next);
    }

    /// <summary>
    /// The seat's own entry wins: with a list of 7 and 9, seat 1 goes to 9 whatever its values.
    /// Seat 2 falls through to the values, A before B: A 0 takes the ALe0 point, A 3 with B 0 the
    /// BLe0 point, A 3 with B 1 the plain one. A missing point gives 0.
    /// </summary>
    int NextStuff(Stuff? stuff)
    {
        if (stuff == null) return 0;
        int seat = currentTriggeredRoleSeq;
        if (seat >= 0 && seat < stuff.mulPeopleSwapToOnFinish.Count) return stuff.mulPeopleSwapToOnFinish[seat];
        if (roleValA <= 0) return stuff.swapToOnFinishWhenALe0;
        if (roleValB <= 0) return stuff.swapToOnFinishWhenBLe0;
        return stuff.swapToOnFinish;
    }
}
