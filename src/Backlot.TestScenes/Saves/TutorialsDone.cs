using Backlot.Engine.Scenes;
using Backlot.Game.Core.Persistence;

namespace Backlot.TestScenes.Saves;

/// <summary>
/// A player who has been through every tutorial and bought nothing yet: all tutorial flags set, and the first actor
/// and director the hiring tutorial hands out on the roster. The scene writes that, then starts the game at the splash.
/// </summary>
public static class TutorialsDone
{
    public const string Name = "tutorials-done";

    /// <summary>The tutorial flags, as the flag store keeps them.</summary>
    public static readonly string[] Flags =
    [
        "UnlockPhotoStudioGuideFinish", "UpDirGuideFinish", "closeFilmDetaiWindows", "guide6CheckFinish", "guide6Finish", "Guide3", "Guide4",
        "Guide5", "guide7Finish", "guide8Finish", "guide9Finish", "guide10Finish", "firstGuide5follow", "Guide5follow", "firstGuide10",
        "guide11Finish", "guide11CheckFinish", "CheckGuide4Finish", "guideRestRoomFinish", "guideFollowDirectorRestFinish",
        "startGuide1", "startGuide2", "startGuide3", "startGuide4", "startGuide5", "startGuide6",
        "endGuide1", "endGuide2", "endGuide3", "endGuide4", "endGuide5", "endGuide6",
    ];

    /// <summary>The staff the hiring tutorial grants: the persisted level key of each, at level 1.</summary>
    public static readonly string[] Granted = ["Actor22", "Director13"];

    public static void Write()
    {
        foreach (var flag in Flags) VxPrefs.SetBool(flag, true, true);
        foreach (var staff in Granted) VxPrefs.SetInt(staff, 1, true);
    }

    public static void Build(Runtime runtime)
    {
        Write();
        runtime.Scenes.Load("Splash");
    }
}
