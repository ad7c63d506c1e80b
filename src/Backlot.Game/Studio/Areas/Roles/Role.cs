using System.Globalization;
using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Motion;
using Backlot.Engine.Scenes;
using Backlot.Game.Studio.Staffing;

namespace Backlot.Game.Studio.Areas;

/// <summary>
/// An animated character of a scene area. It is idle (trigger 0) or bound to one interaction point: it waits, walks
/// to its stop position there, waits for the others of the same firing, plays with them for the point's keep time and
/// moves on to the point the point names; one that gets stuck falls back to its begin point. Animations are chosen by
/// id: the animator's states are named by the decimal text of the id.
/// </summary>
public sealed partial class Role : Component, ISceneRole
{
    public const int roleStateNotArrived = 0, roleStateArrivedAndWaitOther = 1, roleStateArrivedAndAnimating = 2;
    public const int idleAnimId = 0;
    const float FollowInterval = 0.5f, StuckInterval = 2, StuckDistance = 0.05f;

    public int currentTriggerId;
    public int currentTriggeredRoleSeq;
    public int roleValA, roleValB;
    public int currentRoleState;
    public Photostudio? photostudio;
    public WalkingAgent? agent;
    public int currentAnimId;
    public List<SceneObject> openOnAnimObj = [];
    public List<int> openOnAnimId = [];
    public List<SceneObject> handObjectMeshes = [];
    public Vector3 moveTo;
    public double startMoveTime, finishTime;
    public float checkFollowInterval = FollowInterval;
    public float checkStuckInterval = StuckInterval, checkStuckDist = StuckDistance;
    public double nextCheckStuck;
    public Vector3 lastCheckStuckPos;

    /// <summary>Frame from which the current point plays, for points that play a little after a role is sent; -1 none.</summary>
    public long playTriggerAnimDelay = -1;

    public List<int> arriveEmoticonIds = [];
    public List<int> triggerOnEmoticonIds = [];
    public List<float> triggerOnEmotionProbs = [];
    public List<string> triggerOnEmotionNames = [];
    public bool logRole;

    /// <summary>Stands on the floor beneath it after every frame; off while something else sets its height (an extra sinking away).</summary>
    public bool followsGround = true;

    public int roleId { get; set; }
    public Animator? animator { get; set; }
    public Transform? emoPos { get; set; }

    double now => runtime.Clock.time;

    public int GetRoleId() => roleId;
    public void SetRoleId(int id) => roleId = id;
    public void ResetRoleValA(int value) => roleValA = value;
    public void ResetRoleValB(int value) => roleValB = value;
    public int GetCurrentTriggerId() => currentTriggerId;
    public int GetRoleState() => currentRoleState;
    public void SetCurrentTriggeredRoleSeq(int seq) => currentTriggeredRoleSeq = seq;
    public void TriggerValChangeA(int change) => roleValA += change;
    public void TriggerValChangeB(int change) => roleValB += change;

    protected override void OnShown()
    {
        photostudio ??= owner.GetComponentInParent<Photostudio>();
        if (agent != null)
        {
            agent.walkways ??= photostudio?.walkways;
            agent.enabled = false;
        }
    }

    /// <summary>
    /// Plays an animation id: without <paramref name="force"/> nothing happens for 0 or for the id already playing.
    /// Props paired with the id are shown, the others hidden.
    /// </summary>
    public void PlayAnim(int triggerId, bool force)
    {
        if (!force && (triggerId == idleAnimId || triggerId == currentAnimId)) return;
        currentAnimId = triggerId;
        animator?.CrossFade(AnimNames.Of(runtime, triggerId), 0.2f);
        for (int i = 0; i < openOnAnimObj.Count; i++) openOnAnimObj[i].SetActive(false);
        for (int i = 0; i < openOnAnimObj.Count && i < openOnAnimId.Count; i++)
            if (openOnAnimId[i] == triggerId) openOnAnimObj[i].SetActive(true);
    }

    public void ForceRefreshAnim() => PlayAnim(currentAnimId, true);

    public void ResetRoleModel()
    {
        if (animator != null) animator.transform.localPosition = Vector3.Zero;
        for (int i = 0; i < handObjectMeshes.Count; i++) handObjectMeshes[i].SetActive(false);
    }

    public void ResetRole()
    {
        PlayAnim(idleAnimId, true);
        ResetRoleModel();
    }

    /// <summary>Shows the emoticon of that name over <see cref="emoPos"/> for 3 s.</summary>
    public void ShowEmoticon(string emoticonName) =>
        EmoticonContorller.instance?.ShowEmoticonWithSpecificName(emoPos ?? transform, emoticonName, 3);

    public void SetRoleState(int newRoleState)
    {
        currentRoleState = newRoleState;
        var stuff = photostudio?.GetStuff(currentTriggerId);
        if (newRoleState == roleStateArrivedAndWaitOther)
        {
            finishTime = now + (stuff?.waitOtherRoleOvertime ?? 60);
            PlayAnim(idleAnimId, true);
        }
        else if (newRoleState == roleStateArrivedAndAnimating)
        {
            finishTime = now + (stuff?.keepDuration ?? 2);
            PlayAnim(stuff?.GetStuffAnimId(currentTriggeredRoleSeq) ?? currentTriggerId, true);
        }
    }

    void Trace(string line)
    {
        if (logRole) Log.Info(line);
    }

    static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
