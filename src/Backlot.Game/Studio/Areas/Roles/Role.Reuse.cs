namespace Backlot.Game.Studio.Areas;

public sealed partial class Role
{
    /// <summary>
    /// Back to the state of a new role of the rest room's template: no area, point, values, animation, figure or path.
    /// The recipe's parts (its agent and bubble anchor) stay.
    /// </summary>
    public void ResetForReuse()
    {
        currentTriggerId = currentTriggeredRoleSeq = roleValA = roleValB = currentRoleState = currentAnimId = 0;
        photostudio = null;
        openOnAnimObj.Clear();
        openOnAnimId.Clear();
        handObjectMeshes.Clear();
        arriveEmoticonIds.Clear();
        triggerOnEmoticonIds.Clear();
        triggerOnEmotionProbs.Clear();
        triggerOnEmotionNames.Clear();
        moveTo = lastCheckStuckPos = default;
        startMoveTime = finishTime = nextCheckStuck = 0;
        checkFollowInterval = FollowInterval;
        checkStuckInterval = StuckInterval;
        checkStuckDist = StuckDistance;
        playTriggerAnimDelay = -1;
        logRole = false;
        followsGround = true;
        roleId = 0;
        animator = null;
        if (agent == null) return;
        agent.ResetPath();
        agent.walkways = null;
        agent.isStopped = false;
        agent.enabled = true;
    }
}
