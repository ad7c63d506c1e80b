using Backlot.Engine.Scenes;
using Backlot.Game.Core.Persistence;

namespace Backlot.TestScenes.Hiring;

/// <summary>
/// Home after every lesson, with fifteen films from the first studio (so the collection is on the HUD) and the
/// audition unlocked with its cooldown run out, so its button is there to press.
/// </summary>
public static class CastingScene
{
    public const string Name = "casting";

    static readonly string[] Lessons =
    [
        "UnlockPhotoStudioGuideFinish", "UpDirGuideFinish", "closeFilmDetaiWindows", "guide6CheckFinish", "guide6Finish", "Guide3", "Guide4",
        "Guide5", "guide7Finish", "guide8Finish", "guide9Finish", "guide10Finish", "firstGuide5follow", "Guide5follow", "firstGuide10",
        "guide11Finish", "guide11CheckFinish", "CheckGuide4Finish", "guideRestRoomFinish", "guideFollowDirectorRestFinish",
        "startGuide1", "startGuide2", "startGuide3", "startGuide4", "startGuide5", "startGuide6",
        "endGuide1", "endGuide2", "endGuide3", "endGuide4", "endGuide5", "endGuide6",
    ];

    public static void Build(Runtime runtime)
    {
        foreach (var flag in Lessons) VxPrefs.SetBool(flag, true, true);
        VxPrefs.SetInt("FirstFilmStudioMovieCounts", 15, true);
        VxPrefs.SetInt("FirstFilmStudioID", 1, true);
        VxPrefs.SetBool("AudiGameActive", true, true);
        VxPrefs.SetBool("AudiGameBtnShow", true, true);
        VxPrefs.SetBool("CanErrorSlide", true, true);
        runtime.Scenes.Load("Home");
    }
}
