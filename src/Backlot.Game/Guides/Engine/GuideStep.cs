using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Util;

namespace Backlot.Game.Guides;

/// <summary>
/// One step of a tutorial. Each frame it does one thing: finds its next target by path, or shows its highlights and
/// hint, or completes; and whenever it holds a pointing hand it keeps the hand on its last target. A target that is
/// destroyed while the step shows is looked up again by its path, so a list that is rebuilt keeps its hole and hand.
/// </summary>
public abstract class GuideStep : Component
{
    public const string DialogHintPath = "GuideDialogHint";
    public const string TargetHintPath = "GuideTargetHint";

    /// <summary>A hand that only points at a place of the lot: the tap goes through the hole to the lot beneath.</summary>
    public const string PlaceHintPath = "GuidePlaceHint";

    public string[] targetPaths = [];
    public string hintTemplatePath = "";
    public bool hasNextGuide;
    public string hintTemplateTargetPath = "";
    public string dialogHintLoclizeKey = "";

    /// <summary>The dialog's host stands at the right end of the box, clear of a control on the left she talks about.</summary>
    public bool hostOnRight;
    public HintType hintType;
    public readonly List<SceneObject> highlightTargets = new();
    public bool active;
    public SceneObject? target;
    public UiRect? targetRectTransform;
    public GuideUiTargetHint? guideUiTargetHint;
    public bool showHint = true;
    public bool isAudition;

    /// <summary>While the step waits to show itself, the player plays freely (the audition's swipes between its hands).</summary>
    public bool freeWhileWaiting;

    protected static GuideStateManager? flags => GuideStateManager.instance;

    /// <summary>What the step does when it begins (its first frame).</summary>
    protected virtual void OnBegin() { }

    /// <summary>What the step does as it completes, before it switches itself off.</summary>
    protected virtual void OnCompleted() { }

    protected sealed override void OnFirstFrame() => OnBegin();

    /// <summary>How long a step that holds the player may look for a target that never comes before its lesson gives up.</summary>
    public const float GiveUpSeconds = 30;

    /// <summary>Real seconds spent looking for the next target while holding the player.</summary>
    public float searching;

    protected override void OnFrame()
    {
        if (highlightTargets.Count < targetPaths.Length)
        {
            FindNextTarget();
            if (highlightTargets.Count < targetPaths.Length && !freeWhileWaiting)
            {
                // A target that never appears must not hold the game for good: the lesson is given up.
                searching += (float)runtime.Clock.unscaledDeltaTime;
                if (searching > GiveUpSeconds) GiveUp();
            }
        }
        else if (IsReady() && showHint) Show();
        else if (IsCompleted()) Complete();
        TrackHand();
    }

    void GiveUp()
    {
        Backlot.Engine.Diagnostics.Log.Warning("Guide step " + owner.path + " found no " + targetPaths[highlightTargets.Count] + "; its lesson is given up");
        if (GuideCanvas.instance is { } canvas)
        {
            canvas.Hide();
            canvas.Clear();
        }
        owner.SetActive(false);
        owner.GetComponentInParent<Guide>()?.GiveUp();
    }

    void FindNextTarget()
    {
        target = FindTarget(runtime, targetPaths[highlightTargets.Count]);
        if (target != null) highlightTargets.Add(target);
    }

    /// <summary>
    /// The active object at a scene path; a "*" part stands for any child, the first active one that leads on (so a
    /// step can point at "the first candidate" of a list, whichever row holds it).
    /// </summary>
    public static SceneObject? FindTarget(Runtime runtime, string path)
    {
        int star = path.IndexOf('*');
        if (star < 0) return runtime.FindObject(path);
        var head = runtime.FindObject(path[..Math.Max(0, star - 1)]);
        return head == null ? null : FindBelow(head, path[(star + 1)..].TrimStart('/'));
    }

    static SceneObject? FindBelow(SceneObject parent, string rest)
    {
        foreach (var child in parent.children)
        {
            if (!child.activeInHierarchy || child.destroyed) continue;
            int star = rest.IndexOf('*');
            SceneObject? found;
            if (rest.Length == 0) found = child;
            else if (star < 0) found = child.Find(rest);
            else
            {
                var mid = star == 0 ? child : child.Find(rest[..(star - 1)]);
                found = mid == null ? null : FindBelow(mid, rest[(star + 1)..].TrimStart('/'));
            }
            if (found is { activeInHierarchy: true, destroyed: false }) return found;
        }
        return null;
    }

    public virtual bool IsReady() => !active && highlightTargets.Count == targetPaths.Length;

    public abstract bool IsCompleted();

    public virtual void OnHighlightTarget(SceneObject target) { }

    public virtual void OnUnhighlightTarget(SceneObject target) { }

    /// <summary>A tap on a dialog's full screen once its text is shown.</summary>
    public virtual void OnCliclFullScene() { }

    /// <summary>A tap on the pointing hand.</summary>
    public virtual void OnClickTarget() { }

    /// <summary>Clears the click flag this step waits for; steps that wait on no flag of their own keep this empty.</summary>
    public virtual void ClearFlag() { }

    string HintPath => hintType switch
    {
        HintType.Dialog => DialogHintPath,
        HintType.UITarget => TargetHintPath,
        _ => hintTemplatePath,
    };

    void Show()
    {
        active = true;
        foreach (var t in highlightTargets) OnHighlightTarget(t);
        // A hand with nothing to point at would swallow every tap: a hand step without a target shows no hand.
        string path = hintType == HintType.UITarget && target == null ? "" : HintPath;
        if (GuideCanvas.instance?.Show(highlightTargets, targetPaths, path, isAudition) is not { } hint) return;
        if (hint.GetComponent<GuideUiTargetHint>() is { } hand && target?.GetComponent<UiRect>() is { } rect)
        {
            guideUiTargetHint = hand;
            hand.targetPath = hintTemplateTargetPath.Length > 0 ? hintTemplateTargetPath : targetPaths[^1];
            hand.clickAction = OnClickTarget;
            hand.isAudition = isAudition;
            targetRectTransform = rect;
            PlaceHand();
        }
        if (hint.GetComponent<HintDialogAnim>() is { } dialog)
        {
            dialog.localizedKey = dialogHintLoclizeKey;
            if (dialog.man?.owner.GetComponent<UiRect>() is { } host)
            {
                float x = MathF.Abs(host.anchoredPosition.X);
                host.anchoredPosition = host.anchoredPosition with { X = hostOnRight ? x : -x };
                var scale = dialog.man.owner.transform.localScale;
                dialog.man.owner.transform.localScale = scale with { X = hostOnRight ? -MathF.Abs(scale.X) : MathF.Abs(scale.X) };
            }
            dialog.clickFullSceneAction = OnCliclFullScene;
            dialog.Init();
        }
    }

    void Complete()
    {
        if (GuideCanvas.instance is { } canvas)
        {
            if (!hasNextGuide) canvas.Hide();
            canvas.Clear();
        }
        guideUiTargetHint = null;
        targetRectTransform = null;
        OnCompleted();
        owner.SetActive(false);
        foreach (var t in highlightTargets) OnUnhighlightTarget(t);
        highlightTargets.Clear();
    }

    void TrackHand()
    {
        if (guideUiTargetHint == null) return;
        if (guideUiTargetHint.destroyed)
        {
            guideUiTargetHint = null;
            return;
        }
        if (targetRectTransform is not { destroyed: false, owner.activeInHierarchy: true })
            targetRectTransform = FindTarget(runtime, targetPaths[^1])?.GetComponent<UiRect>();
        guideUiTargetHint.targetLost = targetRectTransform == null;
        if (targetRectTransform != null) PlaceHand();
    }

    void PlaceHand()
    {
        if (guideUiTargetHint?.handImage?.ui is not { } hand || targetRectTransform == null) return;
        hand.MakeSameSizeAs(targetRectTransform);
        hand.MakeSameCenterAs(targetRectTransform, isAudition);
    }
}
