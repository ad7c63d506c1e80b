using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Studio.Staffing;

/// <summary>
/// Sends the cleaners to the studios. After a shoot it dispatches a free cleaner to every studio that waits for one,
/// starts the cleaning once the staff are out, sends the cleaner back when the cleaning ends, and shows each studio's
/// trash while it waits for and gets its cleaning. The cleaners are the roles under this object; they move by being
/// sent to the points of the cleaning area. A cleaner "is on" a studio while it is on the studio's go-to, clean-at or
/// take-around point.
/// </summary>
public sealed partial class PhotostudioCleanScheduler : PhotostudioRelayScheduler
{
    public const string SignParameter = "On";
    public const float CountdownDisplaySeconds = 1000;

    public ISceneArea? photostudio;

    /// <summary>Per studio index the point that sends a cleaner there; its length is the number of studios handled.</summary>
    public int[] cleanerGoToPhotostudioStuffIds = [];
    public int[] cleanerCleanAtPhototstudioStuffIds = [];
    public int[] cleanerTakeAroundAtPhotostudioStuffIds = [];
    public int[] cleanerGoBackStuffIds = [];

    public float checkInterval = 0.5f;
    public float remainCheck;

    public SceneObject?[] trashPoses = [];
    public SceneObject[] trashPool = [];
    public Animator?[] cleaningSigns = [];

    readonly List<ISceneRole> cleaners = new();
    bool subscribed;

    protected override void Start() => StartRoutine(SetUp());

    IEnumerator<object?> SetUp()
    {
        while (cycle is not { initialized: true }) yield return null;
        var c = cycle;
        c.onStudioCleanerStateChange += OnCleanerStateChange;
        subscribed = true;
        for (int seq = 0; seq < c.TotalPhotostudioCount(); seq++)
        {
            int index = seq;
            c.AddStudioStateObserver(c.photostudioMinId + seq, state => OnPhotostudioStateChange(index, state));
            OnPhotostudioStateChange(seq, c.GetStudioState(c.photostudioMinId + seq));
        }
    }

    protected override void OnRemoved()
    {
        if (subscribed && runtime.Services.Find<IStudioCycle>() is { } c) c.onStudioCleanerStateChange -= OnCleanerStateChange;
    }

    protected override void OnFrame()
    {
        if (!subscribed) return;
        remainCheck -= (float)runtime.Clock.deltaTime;
        if (remainCheck > 0) return;
        remainCheck = checkInterval;
        CheckDistributeCleaner();
    }

    public int CountCleanerOnPhotostudioSeq(int seq) =>
        Count(At(cleanerGoToPhotostudioStuffIds, seq)) + Count(At(cleanerCleanAtPhototstudioStuffIds, seq)) +
        Count(At(cleanerTakeAroundAtPhotostudioStuffIds, seq));

    public int CountCleanerGoingToPhotostudioSeq(int seq) => Count(At(cleanerGoToPhotostudioStuffIds, seq));

    int Count(int stuffId) => stuffId != 0 && photostudio != null ? photostudio.CountTriggerHappen(stuffId) : 0;

    static int At(int[] ids, int seq) => seq >= 0 && seq < ids.Length ? ids[seq] : 0;

    /// <summary>The active cleaners under this object, collected afresh: more join as the cleaning area grows.</summary>
    List<ISceneRole> Cleaners()
    {
        cleaners.Clear();
        owner.GetComponentsInChildren(cleaners);
        return cleaners;
    }

    void SetSign(int seq, bool on)
    {
        if (seq >= 0 && seq < cleaningSigns.Length && cleaningSigns[seq] is { } sign) sign.SetBool(SignParameter, on);
    }
}
