namespace Backlot.Game.Progression.Missions;

public enum TaskRewardType
{
    Diamond = 0,
    Coin = 1,
}

/// <summary>A plain goal: a reward for reaching a target count. The shipped missions are <see cref="MissionModel"/>s.</summary>
public sealed class TaskModel
{
    public TaskRewardType rewardType;
    public int rewardValue;
    public string taskDescription = "";
    public int current;
    public int target;

    public bool IsComplete => current >= target;

    public float Progress => target <= 0 ? 1 : (float)current / target;
}
