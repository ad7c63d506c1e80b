using Backlot.Game.Shell.Wallet;

namespace Backlot.Game.Studio.Screens;

/// <summary>One entry of a studio unlock list, as the panel's template sets it.</summary>
public sealed class PhotostudioInfo
{
    public const string DataKeyFormat = "{0}.{1}";
    public const string DataFieldName = "UnlockMoneyRequired";

    public string tableName = "";
    public string titleLK = "";
    public string descriptionLK = "";
    public string iconPath = "";
    public string analysis = "";

    /// <summary>The area's unlock skill, "Scenes1Studio2Config.UnlockMoneyRequired": level 0 while locked.</summary>
    public string dataKey => GameHelper.StringFormat(DataKeyFormat, tableName, DataFieldName);
}

/// <summary>What one row of an unlock list shows.</summary>
public sealed class UnlockCellModel
{
    public string dataKey = "";
    public string iconPath = "";
    public string titleLocalization = "";
    public string descriptionLocalization = "";
    public double price;
    public bool isUnlocked;
    public bool canUnlock;
}
