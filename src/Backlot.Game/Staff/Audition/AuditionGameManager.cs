/*
 * Counts the first studio's finished films and times the return of the audition's entrance button.
 * OnCreate registers the instance and builds the saved properties, which OnFirstFrame then reads
 * to restore the timer before it subscribes OnShootFinish to the studios. Each frame Cooldown
 * advances mCDTimer, saves it at intervals and offers the button once the timer passes mCDTime. It
 * then holds the timer at zero through mCDCount until the game state enters Disable, which lets it
 * count again.
 */
using Backlot.Engine.Scenes;
using Backlot.Game.Core.Analytics;
using Backlot.Game.Core.Managers;
using Backlot.Game.Core.Persistence;
using Backlot.Game.Guides;
using Backlot.Game.Shell.Tables;
using Backlot.Game.Studio.Cycle;
using Backlot.Game.Studio.Screens;

namespace Backlot.Game.Staff.Audition;

/// <summary>
/// The audition's rule keeper, one per scene. It runs from the start of Home because it alone counts the films of the
/// first studio to finish one ("FirstFilmStudioMovieCounts"), which gates features at 3, 15 and 45 films; at three it
/// unlocks the audition, whose entrance button then comes back every <see cref="mCDTime"/> seconds of play.
/// </summary>
public sealed partial class AuditionGameManager : Component
{
    public const int UnlockFilms = 3;

    public static AuditionGameManager? instance =>
        Runtime.Current is { } r && InstanceSlot<AuditionGameManager>.Of(r).value is { destroyed: false } m ? m : null;

    public float mCDTime = 300;
    public float mCDTimer;
    public bool mCDCount = true;
    public float mSaveCDTime = 5;
    /// <summary>
    /// Starts level with mSaveCDTime, so the first counted frame already saves; later saves follow
    /// about five seconds apart.
    /// </summary>
    float mSaveCDTimer = 5;
    PhotostudioStatesManager? mStudios;

    public BoolPersistentProperty CanErrorSlide = null!, AudiGameActive = null!, AudiGameBtnShow = null!;
    public IntPersistentProperty FirstFilmStudioID = null!;
    public FloatPersistentProperty AuiGameCDTimer = null!;

    static IntPersistentProperty? films => GameDataManager.instance?.FirstFilmStudioMovieCounts;

    protected override void OnCreate()
    {
        InstanceSlot<AuditionGameManager>.Of(runtime).value = this;
        mRandomSum = 0;
        foreach (var (_, weight) in mMatchRules) mRandomSum += weight;
        FillEmotions();
        if (AuditionGameScene != null) AuditionGameScene.OnActorStateChange.AddListener(OnActorStateChange);
        CanErrorSlide = new BoolPersistentProperty("CanErrorSlide", false, false);
        FirstFilmStudioID = new IntPersistentProperty("FirstFilmStudioID", 0, false);
        AudiGameActive = new BoolPersistentProperty("AudiGameActive", false, false);
        AuiGameCDTimer = new FloatPersistentProperty("AuiGameCDTimer", 0, false);
        AudiGameBtnShow = new BoolPersistentProperty("AudiGameBtnShow", false, false);
        mStepTipTimeTemp = mStepTipTime;
    }

    protected override void OnFirstFrame()
    {
        // Needed for a save that already holds three or more films, because OnShootFinish switches
        // the audition on only at the moment the count becomes 3.
        if ((films?.Value ?? 0) >= UnlockFilms) AudiGameActive.Value = true;
        mCDTimer = AuiGameCDTimer.Value;
        if (AudiGameBtnShow.Value) MainPanel.instance?.ShowAuditionGameBtn(true);
        mStudios = PhotostudioStatesManager.instance;
        // The studios object is kept in a field so that OnRemoved unsubscribes from the same one.
        if (mStudios != null) mStudios.onPhotostudioShootFinish += OnShootFinish;
    }

    /// <summary>The first film names the first studio; after that only that studio's films count.</summary>
    public void OnShootFinish(int studioId)
    {
        if (films is not { } count) return;
        // Zero means that no studio has been named yet.
        if (FirstFilmStudioID.Value == 0)
        {
            FirstFilmStudioID.Value = studioId;
            count.Value++;
            return;
        }
        if (studioId != FirstFilmStudioID.Value) return;
        count.Value++;
        // Equality makes this a single event: a fourth film must not refill the timer or set the
        // guide flag again.
        if (count.Value != UnlockFilms) return;
        AudiGameActive.Value = true;
        // A full timer, 300 by default, passes the limit on the next counted frame, so the first
        // button appears at once instead of after a whole cooldown.
        mCDTimer = mCDTime;
        if (GuideStateManager.instance is { } g) g.firstGuide10.Value = true;
    }

    public void ShowAuditionGameBtn(bool show) => AudiGameBtnShow.Value = show;

    protected override void OnFrame()
    {
        Cooldown();
        Tip();
    }

    void Cooldown()
    {
        if (!AudiGameActive.Value) return;
        float dt = (float)runtime.Clock.deltaTime;
        mSaveCDTimer += dt;
        if (mSaveCDTimer > mSaveCDTime)
        {
            AuiGameCDTimer.Value = mCDTimer;
            mSaveCDTimer = 0;
        }
        if (!AudiGameBtnShow.Value && mCDCount) mCDTimer += dt;
        if (mCDTimer > mCDTime && MainPanel.instance is { } main)
        {
            main.ShowAuditionGameBtn(true);
            ShowAuditionGameBtn(true);
            VxAnalytics.LogEvent("Audition", "Button", "Ask");
            // Zero keeps this branch from running again next frame, and clearing mCDCount keeps
            // the timer there even if the button is hidden when a game starts.
            mCDTimer = 0;
            mCDCount = false;
        }
    }

    /// <summary>
    /// Keeps the seconds counted since the last periodic save.
    /// </summary>
    protected override void OnQuit() => AuiGameCDTimer.Value = mCDTimer;

    protected override void OnRemoved()
    {
        AuditionGameScene?.OnActorStateChange.RemoveListener(OnActorStateChange);
        if (mStudios != null) mStudios.onPhotostudioShootFinish -= OnShootFinish;
        var slot = InstanceSlot<AuditionGameManager>.Of(runtime);
        // Clears the slot only while it still holds this manager, so a successor that has
        // registered stays reachable.
        if (slot.value == this) slot.value = null;
    }
}
