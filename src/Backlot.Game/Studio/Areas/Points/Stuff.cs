using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Studio.Areas;

/// <summary>
/// An interaction point of a scene area: a box in which stop positions are drawn, a rule that says when it may fire,
/// the roles it may take and how many at once, what they play there, how long they stay and where each goes next.
/// Lists "by seat" are indexed by the seat a role takes here; lists "by influence index" run parallel to
/// <see cref="canInfluenceRoleIds"/>. It fires on its own at random, when another point fires or finishes, or when a
/// role arrives somewhere.
/// </summary>
public sealed partial class Stuff : Component
{
    /// <summary>No position: a vector this long or longer stands for none.</summary>
    public const float nowhereMagnitude = 3.4028234e35f;

    public static readonly Vector3 nowhere = new(float.PositiveInfinity);

    public int stuffId;
    public Photostudio? photostudio;

    public float triggerCheckInterval = 2;
    public float triggerProbability = 0.1f;
    public float minIntervalFromLastAutoTrigger;
    public double lastCheck = -99999, lastAutoTrigger = -99999;
    public int maxTriggerCount = 99999, remainTriggerCount = 99999;

    public List<int> photostudioStateRequire = [];
    public List<int> conditionRoleIds = [], conditionRoleTriggerIds = [], conditionCombination = [];

    public List<int> canInfluenceRoleIds = [];
    public int minInfluenceRoleCount = 1, maxInfluenceRoleCount = 1;
    public bool mulPeopleStrictAsCanInflulenceRoleId;
    public List<int> influencedRoleValA = [], influencedRoleValB = [];
    public List<int> canOverrideTriggerId = [], canOverrideTriggerStates = [];
    public int triggeredCount;

    public Transform? stopPoint;
    public bool checkPrepareCollider;
    public int prepareRetryMaxCount;
    public float chePrepareColliderSize = 0.5f;
    public bool allowReprepareWhenTriggered;
    public float aroundCenterDist;
    public float specificCenterStartAngle = -1;
    public float aroundCenterAngle = 180;
    public Vector3 stopPosCenter = nowhere;
    public List<Vector3> stopPoses = [];
    public float StayPriority;
    public float stopDist = 0.25f;
    public Transform? destination, faceToPos;
    public bool mulPeopleFaceToCenter;
    public List<int> followOrAwayOtherRoleId = [];
    public int followOrAwayOtherRoleWhichOnStuffId;

    public float waitToMoveDuration;
    public int walkAnimId = -1;
    public float moveSpeed = 3.5f;
    public float waitOtherRoleOvertime = 60;
    public float keepDuration = 2;
    public List<int> mulPeopleRoleAnimIds = [], stuffAnimIds = [];
    public List<string> arrivedEmoticonNames = [];
    public string gainOnFinishStr = "";

    public int swapToOnFinish, swapToOnFinishWhenALe0, swapToOnFinishWhenBLe0;
    public List<int> mulPeopleSwapToOnFinish = [];
    public List<int> forceOtherStuffHappenOnThisHappen = [], forceOtherStuffHappenWhenRoleArrived = [];
    public List<int> forceOtherTriggerHappen = [], forceOtherTriggerFinish = [];
    public int forceOtherTriggerFinishTo;

    public List<Animator> anims = [];

    /// <summary>Effects shown while the point plays (objects that play on being shown).</summary>
    public List<SceneObject> pars = [];

    public bool playOnAnim = true, playOffAnim = true;
    public bool playAnimWhenArriveTarget = true;
    public bool stopAnimOnReset = true;

    double now => runtime.Clock.time;

    public static bool IsPosition(Vector3 v) => v.Length() < nowhereMagnitude;

    protected override void OnFirstFrame() => photostudio ??= owner.GetComponentInParent<Photostudio>();

    protected override void OnShown() => lastCheck = now;

    protected override void OnFrame()
    {
        if (now < lastCheck + triggerCheckInterval || now < lastAutoTrigger + minIntervalFromLastAutoTrigger) return;
        lastCheck = now;
        if (runtime.Random.value > triggerProbability) return;
        lastAutoTrigger = now;
        photostudio?.TriggerStuff(stuffId);
    }

    public void CountTrigger() => remainTriggerCount -= 1;

    public void ResetStuff()
    {
        remainTriggerCount = maxTriggerCount;
        if (stopAnimOnReset) StopAnim();
    }

    public void PlayAnim()
    {
        if (!playOnAnim) return;
        for (int i = 0; i < anims.Count; i++) anims[i].SetBool("On", true);
        for (int i = 0; i < pars.Count; i++) pars[i].SetActive(true);
    }

    public void StopAnim()
    {
        if (!playOffAnim) return;
        for (int i = 0; i < anims.Count; i++) anims[i].SetBool("On", false);
        for (int i = 0; i < pars.Count; i++) pars[i].SetActive(false);
    }
}
