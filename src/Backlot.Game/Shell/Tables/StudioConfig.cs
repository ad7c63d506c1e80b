namespace Backlot.Game.Shell.Tables;

/// <summary>The columns every film studio has; <see cref="studioName"/> is the name of the studio's genre.</summary>
public abstract class StudioConfig : BaseConfig
{
    public string studioName;
    public List<double>? BasicReward;
    public List<double>? CompleteTime;
    public List<double>? BoxOfficeTime;
    public List<double>? CleaningTime;
    public List<double>? ActorSlotExtraSexy;

    protected StudioConfig(string name, int serial) : base(name, serial) => studioName = name;

    /// <summary>The number of actor slots of the studio; 0 unless the table is one of the four studios.</summary>
    public virtual int GetTotalActorCount() => 0;
}
