/*
 * Holds the run-only click flags of the tutorial manager as plain public bools, grouped by lesson.
 * Each starts as its group describes whenever a manager is constructed, and code elsewhere reads
 * or sets the fields directly, with no change notification. The collection button's hinter, for
 * example, polls guide7Hint1Click after each frame before it plays. Whether a lesson was finished
 * in an earlier run is told by the stored properties, not by these flags.
 */
namespace Backlot.Game.Guides;

// The click flags that tutorial steps wait for: false at every start (the box-office ones true), never stored.
public sealed partial class GuideStateManager
{
    // Studio unlock.
    public bool UnlockPhotoStudioGuideHideClick, UnlockPhotoStudioGuideHide2Click, UnlockPhotoStudioGuideHide3Click, UnlockPhotoStudioGuideHide5Click;

    // Hire actor.
    public bool upDirGuidaeHide1Click, upDirGuidaeHide2Click, upDirGuidaeHide4Click, upDirGuidaeHide6Click, upDirGuidaeHide7Click;
    /// <summary>
    /// The run skips 9, as the line above skips 3 and 5: those three are declared beside the stored
    /// properties, because Initialize loads them from VxPrefs and they can therefore start true.
    /// </summary>
    public bool upDirGuidaeHide8Click, upDirGuidaeHide10Click, upDirGuidaeHide11Click, upDirGuidaeHide12Click, upDirGuidaeHide13Click;
    public bool guide2Hint3Click, guide2Hint4Click, guide2Hint5Click, guide2Hint6Click, guide2Hint7Click, guide2Hint8Click;
    public bool guide2Hint8_1Click, guide2Hint8_2Click, guide2Hint8_3Click, guide2Hint9Click;

    // Change script.
    public bool guide3Hint1Click, guide3Hint2Click, guide3Hint2_1Click, guide3Hint2_2Click, guide3Hint2_3Click, guide3Hint2_4Click;
    public bool guide3Hint3Click, guide3Hint4Click, guide3Hint5Click, guide3Hint6Click, guide3Hint7Click, guide3Hint8Click;
    public bool guide3Hint9Click, guide3Hint10Click, guide3Hint11Click, guide3Hint12Click;

    // Follow the director.
    public bool guideFollowDirectorDialog1Click, guideFollowDirectorDialog2Click;

    // Studio upgrade.
    public bool guide6Hint0_5Click, guide6Hint1Click, guide6Hint2Click, guide6Hint3Click, guide6Hint4Click, guide6Hint5Click;
    public bool guide6Hint1_1Click, guide6Hint1_2Click, guide6Hint1_3Click, guide6Hint1_4Click, guide6Hint1_5Click;
    /// <summary>
    /// guide6Hint2Click_0 and guide6Hint2Click are separate fields; setting one leaves the other as
    /// it was.
    /// </summary>
    public bool guide6Hint2Click_0, guide6Hint2_1Click, guide6Hint2_2Click, guide6Hint2_3Click, guide6Hint2_4Click, guide6Hint2_5Click;

    // Lounge upgrade.
    public bool guideRestRoomStepOpenPanelClick, guideRestRoomStepDialog1Click, guideRestRoomStepDialog2Click;
    /// <summary>
    /// RepairOnLoad does not raise the lounge flags when guideRestRoomFinish is stored true, unlike
    /// the follow-director pair, so false here after a restart does not mean the lesson is still to
    /// do.
    /// </summary>
    public bool guideRestRoomStepUpgrade1Click, guideRestRoomStepUpgrade2Click, guideRestRoomStepUpgrade3Click;
    public bool guideRestRoomStepUpgrade4Click, guideRestRoomStepUpgrade5Click, guideRestRoomStepClosePanelCLick;

    // Box office: true at every start.
    public bool guide4Hint1Click, guide4Hint2Click, guide4Hint3Click, guide4Hint4Click, guide4Hint5Click, guide4Hint6Click;

    // Cleaning and lounge.
    public bool guide5Step2_Dialog, guide5Step7_Dialog, guide5Step9_Dialog, guide5Step11_Dialog, guide5Step13_Dialog, guide5Step16_Dialog;
    public bool guide5Step8_MoveToCleanRoom, guide5Step3_TapBoxOffice, guide5Step6_CloseBoxOffice;
    public bool guide5Step16_SelectCleanTools, guide5Step17_UpgradeCleanTools;

    // Hire director.
    public bool guide7Hint1Click, guide7Hint2Click, guide7Hint3Click, guide7Hint4Click, guide7Hint5Click, guide7Hint6Click, guide7Hint7Click;

    // Assign director.
    public bool guide8Hint1Click, guide8Hint2Click, guide8Hint3Click, guide8Hint4Click, guide8Hint5Click, guide8Hint6Click, guide8Hint7Click;

    // Awards.
    public bool guide9Hint1Click, guide9Hint2Click, guide9Hint3Click, guide9Hint4Click, guide9Hint5Click, guide9Hint6Click, guide9Hint7Click;

    // Audition.
    public bool guide10Hint1Click, guide10Hint2Click, guide10Hint3Click, guide10Hint4Click, guide10Hint5Click, guide10Hint6Click;

    // Cleaning upgrade.
    public bool guide11Hint1Click, guide11Hint2Click, guide11Hint3Click, guide11Hint4Click, guide11Hint5Click, guide11Hint6Click;
}
