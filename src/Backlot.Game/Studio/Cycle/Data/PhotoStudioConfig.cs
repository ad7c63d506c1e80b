namespace Backlot.Game.Studio.Cycle;

/// <summary>One area table the studio data knows: its table name and how many normal and special upgrade items it has.</summary>
public sealed class PhotoStudioConfig
{
    public string configName = "";
    public int normalItemCount;

    /// <summary>Numbered after the normal items.</summary>
    public int specialItemCount;

    public PhotoStudioConfig() { }

    public PhotoStudioConfig(string configName, int normalItemCount, int specialItemCount = 0)
    {
        this.configName = configName;
        this.normalItemCount = normalItemCount;
        this.specialItemCount = specialItemCount;
    }
}
