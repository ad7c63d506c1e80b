/*
 * Keeps the tutorial's progress as persistent properties that Initialize creates by key, together
 * with plain fields that last for the run. The constructor raises the box-office click flags;
 * Initialize then builds the properties and calls RepairOnLoad partway through, once the ones it
 * reads exist. That repair zeroes upgrade levels whose lessons are unfinished and derives some
 * flags from others. Other guide code reaches this state through the static instance, and
 * OnAfterFrame sets guide8Finish during play.
 */
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Scenes;
using Backlot.Game.Core.Managers;
using Backlot.Game.Core.Persistence;
using Backlot.Game.Core.Properties;

namespace Backlot.Game.Guides;

/// <summary>
/// All tutorial progress in one place. Stored flags only ever go from false to true in play; click flags live for the
/// run and are set by the steps, their hints and the game's own panels and buttons. Game code reads and sets the
/// fields directly. At load it repairs state that depends on them, and it completes the assign-director lesson when
/// the player assigns a director without it.
/// </summary>
public sealed partial class GuideStateManager : BaseManager<GuideStateManager>
{
    /// <summary>
    /// These properties are null until Initialize runs, in spite of their non-null type. Readers
    /// that poll each frame or on a timer, such as OnAfterFrame and the hint button, test for null
    /// first.
    /// </summary>
    public BoolPersistentProperty UnlockPhotoStudioGuideFinish = null!;
    public BoolPersistentProperty UpDirGuideFinish = null!;
    /// <summary>
    /// Plain bools filled once from VxPrefs: assigning one later changes memory only, so keeping
    /// the new value takes a separate write to VxPrefs.
    /// </summary>
    public bool upDirGuidaeHide3Click, upDirGuidaeHide5Click, upDirGuidaeHide9Click;
    public BoolPersistentProperty firstStartGuide5 = null!;
    public BoolPersistentProperty closeFilmDetaiWindows = null!;
    public BoolPersistentProperty guide6CheckFinish = null!;
    public BoolPersistentProperty guide6Finish = null!;
    public BoolPersistentProperty Guide3Finish = null!;
    public BoolPersistentProperty Guide4Finish = null!;
    public BoolPersistentProperty Guide5 = null!;
    public BoolPersistentProperty guide7Finish = null!;
    public BoolPersistentProperty guide8Finish = null!;
    public BoolPersistentProperty guide9Finish = null!;
    public BoolPersistentProperty guide10Finish = null!;
    public BoolPersistentProperty firstGuide5follow = null!;
    public BoolPersistentProperty Guide5follow = null!;
    public BoolPersistentProperty firstGuide10 = null!;
    public BoolPersistentProperty guide11Finish = null!;
    public BoolPersistentProperty guide11CheckFinish = null!;
    /// <summary>
    /// When this is true at load, RepairOnLoad also sets Guide4Finish, closeFilmDetaiWindows and
    /// firstStartGuide5.
    /// </summary>
    public BoolPersistentProperty CheckGuide4Finish = null!;
    public BoolPersistentProperty guideRestRoomFinish = null!;
    public BoolPersistentProperty guideFollowDirectorRestFinish = null!;
    /// <summary>
    /// Created after RepairOnLoad has run, so the repair cannot use these or the endGuide ones
    /// without a change of order in Initialize.
    /// </summary>
    public BoolPersistentProperty startGuide1 = null!, startGuide2 = null!, startGuide3 = null!, startGuide4 = null!, startGuide5 = null!, startGuide6 = null!;
    public BoolPersistentProperty endGuide1 = null!, endGuide2 = null!, endGuide3 = null!, endGuide4 = null!, endGuide5 = null!, endGuide6 = null!;

    // Shared, not stored.
    public bool isOpenCard;
    public Transform? targetDirector;
    public bool firstStartGuide6;
    public bool UnlockPhotoStudio;
    /// <summary>
    /// The film count at which the collection button's hinter fires: it ignores 14 and accepts 15.
    /// That hinter falls back to its own literal 15 when there is no manager, so change both
    /// together.
    /// </summary>
    public int unlockCardGuide = 15;
    public int unlockwallGuide = 45;
    public int maxFilmDetail = 3;
    public bool startUpDirGFuideHide4, startUpDirGFuideHide6;

    /// <summary>The studio-1 upgrade levels reset at every start until the studio-upgrade lesson is done.</summary>
    public const string Studio1Item1 = "Scenes1Studio1Config.Upgrade1Effect";
    public const string Studio1Item3 = "Scenes1Studio1Config.Upgrade3Effect";
    /// <summary>
    /// Reset under a different condition from the two studio items: it depends on
    /// guideRestRoomFinish, not guide6Finish.
    /// </summary>
    public const string LoungeItem1 = "Scenes1LoungeGroupConfig.Upgrade1Effect";

    public GuideStateManager()
    {
        guide4Hint1Click = guide4Hint2Click = guide4Hint3Click = guide4Hint4Click = guide4Hint5Click = guide4Hint6Click = true;
    }

    /// <summary>
    /// The key, not the field name, identifies the stored value. Renaming a field is harmless to
    /// saves, but changing a key loses the progress kept under the old one.
    /// </summary>
    static BoolPersistentProperty Flag(string key, bool defaultValue = false) => new(key, defaultValue, false);

    public override void Initialize()
    {
        base.Initialize();
        UnlockPhotoStudioGuideFinish = Flag("UnlockPhotoStudioGuideFinish");
        UpDirGuideFinish = Flag("UpDirGuideFinish");
        upDirGuidaeHide3Click = VxPrefs.GetBool("upDirGuidaeHide3Click", false, true);
        upDirGuidaeHide5Click = VxPrefs.GetBool("upDirGuidaeHide5Click", false, true);
        upDirGuidaeHide9Click = VxPrefs.GetBool("upDirGuidaeHide9Click", false, true);
        firstStartGuide5 = Flag("firstStartGuide5");
        closeFilmDetaiWindows = Flag("closeFilmDetaiWindows");
        guide6CheckFinish = Flag("guide6CheckFinish");
        guide6Finish = Flag("guide6Finish");
        // The key differs from the field name here and on the next line: "Guide3" and "Guide4",
        // without "Finish".
        Guide3Finish = Flag("Guide3");
        // The one flag with a default of true, so a store without this key counts the lesson as
        // finished.
        Guide4Finish = Flag("Guide4", true);
        Guide5 = Flag("Guide5");
        guide7Finish = Flag("guide7Finish");
        guide8Finish = Flag("guide8Finish");
        guide9Finish = Flag("guide9Finish");
        guide10Finish = Flag("guide10Finish");
        firstGuide5follow = Flag("firstGuide5follow");
        Guide5follow = Flag("Guide5follow");
        firstGuide10 = Flag("firstGuide10");
        guide11Finish = Flag("guide11Finish");
        guide11CheckFinish = Flag("guide11CheckFinish");
        CheckGuide4Finish = Flag("CheckGuide4Finish");
        guideRestRoomFinish = Flag("guideRestRoomFinish");
        guideFollowDirectorRestFinish = Flag("guideFollowDirectorRestFinish");
        // Must follow the creation of each property the repair touches; moved higher, it would
        // meet a null one and throw.
        RepairOnLoad();
        startGuide1 = Flag("startGuide1"); startGuide2 = Flag("startGuide2"); startGuide3 = Flag("startGuide3");
        startGuide4 = Flag("startGuide4"); startGuide5 = Flag("startGuide5"); startGuide6 = Flag("startGuide6");
        endGuide1 = Flag("endGuide1"); endGuide2 = Flag("endGuide2"); endGuide3 = Flag("endGuide3");
        endGuide4 = Flag("endGuide4"); endGuide5 = Flag("endGuide5"); endGuide6 = Flag("endGuide6");
    }

    /// <summary>The tables are registered before this runs, so the levels it resets exist.</summary>
    void RepairOnLoad()
    {
        // Runs at each load until the lesson is done, so a player who raised an item to level 2
        // and quit mid-lesson starts again from 0.
        if (!guide6Finish.Value)
        {
            // The warning says that studio 1's upgrade levels are reset on the assumption that the
            // first studio unlocked is the sitcom one, not the detective one; the reset keys are
            // fixed to studio 1 accordingly.
            Log.Warning("重置摄影棚1升级级别, 假设首先解锁的摄影棚是情景剧而非侦探");
            ObservableProperty<double>.SetValue(Studio1Item1, 0);
            ObservableProperty<double>.SetValue(Studio1Item3, 0);
        }
        // The dialog clicks are not stored, so they are rebuilt from the stored finish flag;
        // otherwise they would read false after a restart.
        if (guideFollowDirectorRestFinish.Value) guideFollowDirectorDialog1Click = guideFollowDirectorDialog2Click = true;
        if (!guideRestRoomFinish.Value)
        {
            Log.Warning("重置休息室升级级别");
            ObservableProperty<double>.SetValue(LoungeItem1, 0);
        }
        // Works one way only: a false check flag leaves guide11Finish as it was stored.
        if (guide11CheckFinish.Value) guide11Finish.Value = true;
        if (CheckGuide4Finish.Value)
        {
            Guide4Finish.Value = true;
            closeFilmDetaiWindows.Value = true;
            firstStartGuide5.Value = true;
        }
    }
}
