/*
 * Holds plain values for tests to set; no property changes another and nobody is notified, so the
 * code under test sees a new value when it next reads it.
 */
using Backlot.Engine.Scenes;
using Backlot.Game.Studio.Staffing;

namespace Backlot.Game.Tests.Lot;

/// <summary>Tutorial flags of a save whose tutorials are all done, each one settable.</summary>
sealed class FakeGuide : ITutorialFlags
{
    public bool UnlockPhotoStudioGuideFinish { get; set; } = true;
    public bool UpDirGuideFinish { get; set; } = true;
    public bool Guide3Finish { get; set; } = true;
    public bool Guide4Finish { get; set; } = true;
    public bool Guide5 { get; set; } = true;
    public bool guide6Finish { get; set; } = true;
    public bool guide7Finish { get; set; } = true;
    public bool guideRestRoomFinish { get; set; } = true;
    /// <summary>
    /// These clicks start as not made although the guides count as finished, so a test that needs
    /// one has to set it.
    /// </summary>
    public bool guide3Hint2Click { get; set; }
    public bool guide6Hint0_5Click { get; set; }
    public bool guide8Hint1Click { get; set; }
    public bool guide8Hint2Click { get; set; }
    public bool guideFollowDirectorDialog2Click { get; set; } = true;
    public bool isOpenCard { get; set; }
    public int unlockCardGuide { get; set; } = 15;
    public bool UnlockPhotoStudio { get; set; }
    public Transform? targetDirector { get; set; }
}
