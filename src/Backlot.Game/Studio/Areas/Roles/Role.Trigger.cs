/*
 * Moves a role from one point to another. TriggerOn closes the old point while currentTriggerId
 * still names it, then sets target and times for the new one and takes the first step itself;
 * TriggerTo also adds the new point's values. The seat must be set beforehand, since it selects
 * the stop position.
 */
using System.Numerics;
using Backlot.Engine.Diagnostics;

namespace Backlot.Game.Studio.Areas;

public sealed partial class Role
{
    /// <summary>Binds the role to a point and starts walking there, or makes it idle with 0.</summary>
    public void TriggerOn(int triggerId)
    {
        if (logRole) Trace("Role" + Text(roleId) + " TriggerOn:" + Text(triggerId));
        nextCheckStuck = now + checkStuckInterval;
        playTriggerAnimDelay = -1;
        var area = photostudio;
        if (currentTriggerId != 0 && area != null)
        {
            if (logRole) Trace("角色:" + Text(roleId) + " 停止物品动画:" + Text(currentTriggerId));
            area.StopTriggerAnim(currentTriggerId);
            var old = area.GetStuff(currentTriggerId);
            transform.position = old?.destination != null ? old.GetStopPos(currentTriggeredRoleSeq, transform.position) : transform.position with { Y = 0 };
        }
        // Must come before the new id is stored, since it pays for the point in currentTriggerId.
        CheckGainOnStuffFinish();
        currentTriggerId = triggerId;
        if (triggerId == 0)
        {
            if (logRole) Trace("Role:" + Text(roleId) + " 触发0, 将待机");
            moveTo = transform.position;
            if (agent != null) agent.enabled = false;
            return;
        }
        var stuff = area?.GetStuff(triggerId);
        if ((stuff?.waitToMoveDuration ?? 0) > 0.25f)
        {
            if (logRole) Trace("Role:" + Text(roleId) + " 播放角色停止动画");
            PlayAnim(idleAnimId, true);
        }
        // Sent on frame 100, the point plays from frame 103; another TriggerOn before then cancels
        // it.
        if (stuff is { playAnimWhenArriveTarget: false }) playTriggerAnimDelay = runtime.Clock.frameCount + 3;
        var target = stuff?.GetStopPos(currentTriggeredRoleSeq, transform.position) ?? Stuff.nowhere;
        if (Stuff.IsPosition(target))
        {
            moveTo = target;
            if (logRole)
            {
                Log.Error("设置目的地:" + target + ", 行为:" + Text(triggerId));
                if (logRole) Trace("Role:" + Text(roleId) + "StuffId:" + Text(triggerId) + ", 已设定终点, 距离停止点:" + Vector3.Distance(target, transform.position));
            }
        }
        else
        {
            Log.Warning("目标地址未设置, 当前RoleId:" + Text(roleId) + ", 正在设定的StuffId:" + Text(triggerId));
            // Makes the role's own spot the goal, as an infinite target could never be reached.
            moveTo = transform.position;
        }
        startMoveTime = now + (stuff?.waitToMoveDuration ?? 0);
        // Makes the first path request due as soon as startMoveTime passes; without a wait, the
        // Step below already sets the walk going.
        finishTime = now;
        currentRoleState = roleStateNotArrived;
        Step();
        ShowTriggerEmoticons(triggerId);
    }

    /// <summary>Goes to a point and takes that point's values for this role.</summary>
    public void TriggerTo(int stuffId)
    {
        TriggerOn(stuffId);
        if (photostudio == null) return;
        // Added to the role's values, not stored over them: A 3 with a change of -1 becomes 2.
        TriggerValChangeA(photostudio.GetTriggerInfluenceRoleValA(stuffId, roleId));
        TriggerValChangeB(photostudio.GetTriggerInfluenceRoleValB(stuffId, roleId));
    }

    /// <summary>
    /// The three lists run parallel. A missing chance counts as 0, a missing name shows nothing,
    /// and a repeated id gets a separate draw per entry.
    /// </summary>
    void ShowTriggerEmoticons(int trigger)
    {
        for (int i = 0; i < triggerOnEmoticonIds.Count; i++)
        {
            if (triggerOnEmoticonIds[i] != trigger) continue;
            float chance = i < triggerOnEmotionProbs.Count ? triggerOnEmotionProbs[i] : 0;
            if (runtime.Random.value < chance && i < triggerOnEmotionNames.Count) ShowEmoticon(triggerOnEmotionNames[i]);
        }
    }
}
