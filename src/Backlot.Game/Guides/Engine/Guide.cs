using Backlot.Engine.Scenes;
using Backlot.Game.Core.Analytics;
using Backlot.Game.Core.Persistence;

namespace Backlot.Game.Guides;

/// <summary>
/// A tutorial: the root of its template, with its steps beneath it in order. It runs its steps one after another and
/// stores itself as done under its own name. Each tutorial class gives its start condition and what it does when it
/// starts; each step class its completion condition.
/// </summary>
public class Guide : Component
{
    public GuideStep[] steps = [];
    public int stepIndex;

    /// <summary>The base condition was asked: the manager logs a progression start when this tutorial starts.</summary>
    internal bool askedBaseCheck;

    // Asked at every poll of the manager, twice a second, for each pending tutorial.
    PolledStoredBool? storedDone;

    public GuideStep? currentStep => stepIndex >= 0 && stepIndex < steps.Length ? steps[stepIndex] : null;

    protected static GuideStateManager? flags => GuideStateManager.instance;

    /// <summary>Every step beneath the tutorial, inactive ones included, depth first; each step object switched off.</summary>
    public void CollectSteps()
    {
        var found = new List<GuideStep>();
        owner.GetComponentsInChildren(found, includeInactive: true);
        steps = [.. found];
        foreach (var step in steps) step.owner.SetActive(false);
    }

    /// <summary>The start condition; the base answers whether the tutorial is not done yet.</summary>
    public virtual bool Check()
    {
        askedBaseCheck = true;
        return !IsCompleted();
    }

    /// <summary>Done when stored so, else when every step, asked in order, says so.</summary>
    public virtual bool IsCompleted()
    {
        if ((storedDone ??= new PolledStoredBool(name, false)).Value) return true;
        foreach (var step in steps)
            if (!step.IsCompleted()) return false;
        return true;
    }

    /// <summary>
    /// Called by the manager as the tutorial starts: the click flags of its own steps are cleared, so that a panel
    /// used in ordinary play before does not make the tutorial skip ahead, then the tutorial's own start effects.
    /// </summary>
    public void Begin()
    {
        stepIndex = 0;
        if (ClearsStepFlags)
            foreach (var step in steps) step.ClearFlag();
        OnStart();
    }

    /// <summary>Whether starting clears the click flags of the steps; the box-office lesson keeps its flags set.</summary>
    protected virtual bool ClearsStepFlags => true;

    /// <summary>What the tutorial does when it starts.</summary>
    protected virtual void OnStart() { }

    protected override void OnShown()
    {
        if (currentStep is { } step) step.owner.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (currentStep is not { } step)
        {
            Finish();
            return;
        }
        if (step.owner.activeSelf) return;
        stepIndex++;
        if (currentStep is { } next) next.owner.SetActive(true);
        else Finish();
    }

    /// <summary>The step at which the lesson gave up in this run, if it did.</summary>
    public string? gaveUpAt;

    /// <summary>Ends the lesson as done without its remaining steps, so that it never holds the player again.</summary>
    public void GiveUp()
    {
        gaveUpAt = currentStep?.owner.name;
        stepIndex = steps.Length;
        Finish();
    }

    void Finish()
    {
        owner.SetActive(false);
        OnComplete();
    }

    /// <summary>Stores the tutorial as done under its name, reporting it the first time.</summary>
    public virtual void OnComplete()
    {
        if (!VxPrefs.GetBool(name, false, true)) VxAnalytics.ProgressionEventComplete(name, 0);
        VxPrefs.SetBool(name, true, true);
    }
}
