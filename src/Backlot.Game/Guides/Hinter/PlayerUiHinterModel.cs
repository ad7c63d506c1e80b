using System.Globalization;
using Backlot.Game.Core.Properties;
using Backlot.Game.Studio.Cycle;

namespace Backlot.Game.Guides.PlayerUiHinter;

/// <summary>One suggestion of the hint button: how much it matters, its icon and text, and where the camera goes for it.</summary>
public abstract class PlayerUiHinterModel(int priority, int hinterIconSeq, string hinterText, string moveCameraToPath)
{
    public const string Text = "TipsCheckIn";

    public int priority = priority;
    public int hinterIconSeq = hinterIconSeq;
    public string hinterText = hinterText;
    public string moveCameraToPath = moveCameraToPath;

    /// <summary>The suggestion applies now.</summary>
    public abstract bool CheckHinter();

    /// <summary>What the tap does besides moving the camera.</summary>
    public abstract void HinterAction();

    protected static bool StudioUnlocked(int id) => ObservableProperty<double>.GetGlobal(UnlockName(id)) is { Value: > 0 };

    // Asked on every refresh of the hints, so the studios' names are made once.
    static readonly string[] unlockNames = [.. Enumerable.Range(0, 9).Select(MakeUnlockName)];

    static string UnlockName(int id) => id >= 0 && id < unlockNames.Length ? unlockNames[id] : MakeUnlockName(id);

    static string MakeUnlockName(int id) => string.Format(CultureInfo.InvariantCulture, "Scenes1Studio{0}Config.UnlockMoneyRequired", id);

    protected static string StudioPath(string format, int id) => string.Format(CultureInfo.InvariantCulture, format, id);
}

/// <summary>An unlocked studio without a script: give it one.</summary>
public sealed class ScriptPlayerUiHinterModel(int id) : PlayerUiHinterModel(
    basePriority + priorityIdMul * id + priorityIdAdd, scriptUiHinterIcon, Text,
    StudioPath("PhotoStudioUnlockController/PhotoStudios/{0}/Hinters/MiniGames_scenario", id))
{
    public const int basePriority = 1000, priorityIdMul = 10, priorityIdAdd = 1, scriptUiHinterIcon = 1;
    public readonly int photostudioId = id;

    public override bool CheckHinter() =>
        StudioUnlocked(photostudioId) && !PhotostudioScriptManager.HaveBeenDestroyedOrHaveNotInstantiated() &&
        PhotostudioScriptManager.instance is { initialized: true } s && photostudioId - 1 < s.photostudioCurrentScriptIds.Length &&
        s.photostudioCurrentScriptIds[photostudioId - 1].Value == 0;

    public override void HinterAction() { }
}

/// <summary>An unlocked studio with an empty actor slot: cast it.</summary>
public sealed class ActorPlayerUiHinterModel(int id) : PlayerUiHinterModel(
    basePriority + priorityIdMul * id + priorityIdAdd, ActorUiHinterIcon, Text,
    StudioPath("PhotoStudioUnlockController/PhotoStudios/{0}/Hinters/MiniGames_Audition", id))
{
    public const int basePriority = 1000, priorityIdMul = 10, priorityIdAdd = 0, ActorUiHinterIcon = 0;
    public readonly int photostudioId = id;

    public override bool CheckHinter() =>
        StudioUnlocked(photostudioId) && !PhotostudioStatesManager.HaveBeenDestroyedOrHaveNotInstantiated() &&
        PhotostudioStatesManager.instance is { initialized: true } s && !s.AllActorSlotIfFilled(photostudioId);

    public override void HinterAction() { }
}

/// <summary>A locked studio the player can afford: unlock it in the main building.</summary>
public sealed class MainBuildingPlayerUiHinterModel(int unlockSeq) : PlayerUiHinterModel(
    basePriority + seqMul * unlockSeq, mainBuildingUiHinterIcon, Text, "PhotoStudioOperate/MainBuildObjects")
{
    public const int basePriority = 580, seqMul = -10, mainBuildingUiHinterIcon = 2;
    public readonly int unlockSeq = unlockSeq;

    public override bool CheckHinter()
    {
        if (PhotoStudioItemDataManager.HaveBeenDestroyedOrHaveNotInstantiated()) return false;
        var data = PhotoStudioItemDataManager.instance!;
        if (unlockSeq >= data.studioConfigs.Length) return false;
        string config = data.studioConfigs[unlockSeq].configName;
        double cost = data.IsStudioUnlocked(config) ? double.MaxValue : data.GetUnlockCost(config);
        return cost <= ObservableProperty<double>.GetValue("DCoins");
    }

    public override void HinterAction() { }
}
