using Backlot.Game.Core.Objectives;
using Backlot.Game.Core.Persistence;
using Backlot.Game.Core.Properties;
using Backlot.Game.Progression.Rewards;

namespace Backlot.Game.Progression.Quests;

/// <summary>
/// A daily quest: numeric objectives over global counters and a reward pack. Met, it can be claimed once; a new
/// day starts it over. It always follows its objectives, also when it was stored as done, so after the next day's
/// reset it can be done again.
/// </summary>
[Serializable]
public sealed class Quest : IObjective
{
    public string name = "";
    public ObjectiveDatum[] objectives = [];
    public ClaimableReward[] rewards = [];
    public BoolPersistentProperty completed = null!;
    public BoolPersistentProperty claimable = null!;
    public ObservableProperty<float> progress { get; } = new(0, "", false);
    bool paying;

    ObservableProperty<bool> IObjective.completed => completed;

    public double init => Sum(o => o.init);
    public double current => Sum(o => o.current);
    public double target => Sum(o => o.target);

    double Sum(Func<IObjective, double> of)
    {
        double total = 0;
        foreach (var datum in objectives)
            if (datum.objective is { } o) total += of(o);
        return total;
    }

    public void Init()
    {
        completed = new BoolPersistentProperty(name + "Completed", false, false);
        claimable = new BoolPersistentProperty(name + "Claimable", false, false);
        progress.Value = 0;
        foreach (var datum in objectives)
        {
            if (datum.objective is not { } o) continue;
            o.completed.AddObserver(UpdateCompleted);
            o.progress.AddObserver(UpdateProgress);
        }
        if (completed.Value)
        {
            progress.Value = 1;
            return;
        }
        UpdateCompleted(false);
        UpdateProgress(0);
    }

    public void UpdateCompleted(bool _)
    {
        bool met = CheckTarget();
        completed.Value = met;
        claimable.Value = met;
    }

    public void UpdateProgress(float _) => progress.Value = CalculateProgress();

    public bool CheckTarget()
    {
        foreach (var datum in objectives)
            if (datum.objective is not { } o || !o.completed.Value) return false;
        return true;
    }

    public float CalculateProgress()
    {
        if (objectives.Length == 0) return 0;
        float sum = 0;
        foreach (var datum in objectives) sum += datum.objective?.progress.Value ?? 0;
        return sum / objectives.Length;
    }

    /// <summary>Shows the rewards and pays them once the popup closes; a second tap meanwhile pays nothing more.</summary>
    public void ClaimRewards()
    {
        if (paying || !claimable.Value) return;
        paying = true;
        RewardPanel.Open(() =>
        {
            paying = false;
            if (!claimable.Value) return;
            claimable.Value = false;
            foreach (var reward in rewards) reward.Claim(name);
        }, rewards);
    }

    public void Reset()
    {
        foreach (var datum in objectives) datum.objective?.Reset();
        completed.Value = false;
        claimable.Value = false;
        progress.Value = 0;
    }

    public void ClearAllObservers()
    {
        foreach (var datum in objectives)
        {
            if (datum.objective is not { } o) continue;
            o.completed.RemoveObserver(UpdateCompleted);
            o.progress.RemoveObserver(UpdateProgress);
        }
        completed.RemoveAllObservers();
        progress.RemoveAllObservers();
    }
}
