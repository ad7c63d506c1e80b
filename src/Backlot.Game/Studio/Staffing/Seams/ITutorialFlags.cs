using Backlot.Engine.Scenes;

namespace Backlot.Game.Studio.Staffing;

/// <summary>The tutorial progress flags that gate the lot's taps, and the two values the lot hands back to the tutorials.</summary>
public interface ITutorialFlags
{
    bool UnlockPhotoStudioGuideFinish { get; }
    bool UpDirGuideFinish { get; }
    bool Guide3Finish { get; }
    bool Guide4Finish { get; }
    bool Guide5 { get; }
    bool guide6Finish { get; }
    bool guide7Finish { get; }
    bool guideRestRoomFinish { get; }
    bool guide3Hint2Click { get; }
    bool guide6Hint0_5Click { get; }
    bool guide8Hint1Click { get; }
    bool guide8Hint2Click { get; }
    bool guideFollowDirectorDialog2Click { get; }

    /// <summary>A tutorial is showing a staff card.</summary>
    bool isOpenCard { get; }

    /// <summary>Films of studio 1 from which the HUD shows all its buttons.</summary>
    int unlockCardGuide { get; }

    /// <summary>Set when the player unlocks a studio; a tutorial step waits for it.</summary>
    bool UnlockPhotoStudio { get; set; }

    /// <summary>The walking director the tutorial follows with the camera.</summary>
    Transform? targetDirector { get; set; }
}
