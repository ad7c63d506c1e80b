using Backlot.Engine.Scenes;
using Backlot.Game.Core.Persistence;

namespace Backlot.Game.Tests.Playthrough;

/// <summary>A save the game starts from: what is written to the store before the first scene loads.</summary>
public sealed record Save(string name, Action<Runtime> write)
{
    public override string ToString() => name;
}

/// <summary>The saves the game-level tests start from.</summary>
public static class Saves
{
    /// <summary>The tutorial flags, as the flag store keeps them.</summary>
    public static readonly string[] TutorialFlags =
    [
        "UnlockPhotoStudioGuideFinish", "UpDirGuideFinish", "closeFilmDetaiWindows", "guide6CheckFinish", "guide6Finish", "Guide3", "Guide4",
        "Guide5", "guide7Finish", "guide8Finish", "guide9Finish", "guide10Finish", "firstGuide5follow", "Guide5follow", "firstGuide10",
        "guide11Finish", "guide11CheckFinish", "CheckGuide4Finish", "guideRestRoomFinish", "guideFollowDirectorRestFinish",
        "startGuide1", "startGuide2", "startGuide3", "startGuide4", "startGuide5", "startGuide6",
        "endGuide1", "endGuide2", "endGuide3", "endGuide4", "endGuide5", "endGuide6",
    ];

    /// <summary>A first start: nothing written.</summary>
    public static readonly Save Fresh = new("fresh", _ => { });

    /// <summary>Every tutorial done and no studio bought.</summary>
    public static readonly Save AfterTutorials = new("tutorials done, no studio", _ =>
    {
        foreach (var flag in TutorialFlags) VxPrefs.SetBool(flag, true, true);
    });
}
