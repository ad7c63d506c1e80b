using Backlot.Engine.Scenes;
using Backlot.Game.Core.Persistence;

namespace Backlot.TestScenes.Progression;

/// <summary>
/// Home as a player finds it after the tutorials, with coins, diamonds and two studios, so the daily features,
/// the buffs and the multiplier can be tried at once.
/// </summary>
public static class ProgressionScene
{
    public const string Name = "progression";

    static readonly string[] tutorials =
    [
        "UnlockPhotoStudioGuideFinish", "UpDirGuideFinish", "firstStartGuide5", "closeFilmDetaiWindows", "guide6CheckFinish",
        "guide6Finish", "Guide3", "Guide4", "Guide5", "guide7Finish", "guide8Finish", "guide9Finish", "guide10Finish",
        "guide11Finish", "guide11CheckFinish", "CheckGuide4Finish", "guideRestRoomFinish", "guideFollowDirectorRestFinish",
    ];

    public static void Build(Runtime runtime)
    {
        foreach (var flag in tutorials) _ = new BoolPersistentProperty(flag, false, false) { Value = true };
        _ = new DoublePersistentProperty("Scenes1Studio1Config.UnlockMoneyRequired", 0, false) { Value = 1 };
        _ = new DoublePersistentProperty("Scenes1Studio2Config.UnlockMoneyRequired", 0, false) { Value = 1 };
        _ = new DoublePersistentProperty("DCoins", 0, false) { Value = 50_000 };
        _ = new DoublePersistentProperty("Diamonds", 0, false) { Value = 200 };
        runtime.Scenes.Load("Home");
    }
}
