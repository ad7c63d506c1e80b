/*
 * Passes the lot's tutorial reads through to the guide state manager, keeping no copy, so each
 * read gives the current flag. Only UnlockPhotoStudio and targetDirector can also be written, and
 * those writes land in the manager.
 */
using Backlot.Engine.Scenes;
using Backlot.Game.Guides;

namespace Backlot.Game.Studio.Staffing;

/// <summary>The tutorial flags as the lot reads them, over the tutorial flag store.</summary>
public sealed class TutorialFlagsLink(GuideStateManager g) : ITutorialFlags
{
    /// <summary>
    /// The flags read through Value are wrapped in the store; the click flags further down are
    /// plain members.
    /// </summary>
    public bool UnlockPhotoStudioGuideFinish => g.UnlockPhotoStudioGuideFinish.Value;
    public bool UpDirGuideFinish => g.UpDirGuideFinish.Value;
    public bool Guide3Finish => g.Guide3Finish.Value;
    public bool Guide4Finish => g.Guide4Finish.Value;
    public bool Guide5 => g.Guide5.Value;
    public bool guide6Finish => g.guide6Finish.Value;
    public bool guide7Finish => g.guide7Finish.Value;
    public bool guideRestRoomFinish => g.guideRestRoomFinish.Value;
    public bool guide3Hint2Click => g.guide3Hint2Click;
    public bool guide6Hint0_5Click => g.guide6Hint0_5Click;
    public bool guide8Hint1Click => g.guide8Hint1Click;
    public bool guide8Hint2Click => g.guide8Hint2Click;
    public bool guideFollowDirectorDialog2Click => g.guideFollowDirectorDialog2Click;
    public bool isOpenCard => g.isOpenCard;
    public int unlockCardGuide => g.unlockCardGuide;

    public bool UnlockPhotoStudio
    {
        get => g.UnlockPhotoStudio;
        set => g.UnlockPhotoStudio = value;
    }

    /// <summary>
    /// StaffPathManager.ToLounge sets this to the figure's transform whenever it loads a director
    /// for the lounge walk.
    /// </summary>
    public Transform? targetDirector
    {
        get => g.targetDirector;
        set => g.targetDirector = value;
    }
}
