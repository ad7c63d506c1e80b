using Backlot.Engine.Routines;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Analytics;
using Backlot.Game.Core.Managers;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Guides;

/// <summary>
/// Loads every tutorial when the game starts and, every half second of game time while none runs, starts the first
/// pending one whose start condition holds: at most one at a time, each at most once a run. It polls only once the
/// home scene's overlay stands. While a tutorial runs the back key and the wheel do nothing and queued panels wait;
/// until the studio-upgrade lesson is done, taps are also held from start-up, and from a tutorial's end, to the next
/// poll, so that a quick second tap cannot land between two lessons.
/// </summary>
public sealed class GuideManager : BaseManager<GuideManager>
{
    public string[] guidePaths = [];
    public readonly List<Guide> guides = new();
    public readonly List<Guide> allGuides = new();
    public float waitForCheckGuides = 0.5f;

    bool holdUntilPoll = true;
    bool wasRunning;
    bool backKeyHeld;
    GuideCanvas? overlay;

    public override void Initialize()
    {
        base.Initialize();
        foreach (var path in guidePaths)
        {
            if (runtime.Resources.Instantiate(path, owner) is not { } copy) continue;
            if (copy.GetComponent<Guide>() is not { } guide)
            {
                copy.Destroy();
                continue;
            }
            copy.name = path;
            copy.SetActive(false);
            guide.CollectSteps();
            guides.Add(guide);
            allGuides.Add(guide);
        }
        StartRoutine(CheckGuides());
    }

    /// <summary>A tutorial is running.</summary>
    public bool running
    {
        get
        {
            foreach (var g in allGuides)
                if (g.owner.activeSelf) return true;
            return false;
        }
    }

    /// <summary>The running tutorial, or none.</summary>
    public Guide? current
    {
        get
        {
            foreach (var g in allGuides)
                if (g.owner.activeSelf) return g;
            return null;
        }
    }

    static bool taught => GuideStateManager.instance?.guide6Finish?.Value ?? true;

    IEnumerator<object?> CheckGuides()
    {
        var wait = Wait.Seconds(waitForCheckGuides);
        while (guides.Count > 0)
        {
            yield return wait;
            if (overlay is not { destroyed: false }) overlay = runtime.FindObjectOfType<GuideCanvas>();
            if (overlay == null || GuideStateManager.instance == null || running) continue;
            holdUntilPoll = false;
            for (int i = 0; i < guides.Count; i++)
            {
                var guide = guides[i];
                if (!guide.Check()) continue;
                guides.RemoveAt(i);
                Activate(guide);
                break;
            }
        }
        holdUntilPoll = false;
    }

    void Activate(Guide guide)
    {
        guide.Begin();
        if (guide.askedBaseCheck) VxAnalytics.ProgressionEventStart(guide.name, 0);
        guide.owner.SetActive(true);
        wasRunning = true;
    }

    /// <summary>Whether taps on the interface and the lot are held back now.</summary>
    public bool holdingInput => (running && current?.currentStep is not { freeWhileWaiting: true, active: false }) || (holdUntilPoll && !taught);

    protected override void OnFrame()
    {
        bool now = running;
        if (wasRunning && !now && !taught) holdUntilPoll = true;
        wasRunning = now;
        if (overlay is { destroyed: false }) overlay.blocking = holdingInput;
        EventSystem.For(runtime).wheelLocked = now;
        if (PanelController.instance is { } panels)
        {
            panels.holdPending ??= HoldPendingPanels;
            if (now != backKeyHeld)
            {
                if (now) panels.LockBackKey();
                else panels.UnlockBackKey();
                backKeyHeld = now;
            }
        }
    }

    /// <summary>Queued panels (offline earnings, check-in) wait while a tutorial runs and until the studio-upgrade lesson is done.</summary>
    bool HoldPendingPanels() => running || !taught;
}
