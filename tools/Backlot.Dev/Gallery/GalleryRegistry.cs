/*
 * Holds the ordered table of screens that GalleryCommand draws, pairing each file name with an
 * action that brings a fresh HeadlessHost to the state to be pictured. GalleryCommand.Render makes
 * the host, calls the action, runs one more second and saves the picture, so an action must leave
 * its screen showing when it returns. Some entries name a method directly; others call a factory
 * that returns the action while the table is being built. The lesson factories at the end wrap
 * GuideSheets.Later, giving it the flags to clear and the state that lets a lesson start.
 */
using Backlot.Engine.Testing;
using Backlot.Game.Guides;

namespace Backlot.Dev.Gallery;

/// <summary>One screen of the gallery: its file name and how to build it, in a realistic state, on a fresh host.</summary>
sealed record GalleryEntry(string name, Action<HeadlessHost> build);

/// <summary>Every screen the gallery draws. Add a screen here: a name and a function that builds it.</summary>
static class GalleryRegistry
{
    /// <summary>
    /// Built once, when the class is first used, so calls such as Reveal(1) run then, before any
    /// host exists; work that needs a host belongs in the action they return. A default run calls
    /// each action six times, for two sizes and three languages, so it must not count on being run
    /// once. Names must be unique, because the path is name, language and size: kit-1-buttons gives
    /// kit-1-buttons-EN-540x960.png, and a repeated name would overwrite it. "--only" matches the
    /// start of a name, and names starting with "kit-" also go on the joined sheet, in table order.
    /// </summary>
    public static IReadOnlyList<GalleryEntry> entries { get; } =
    [
        new("kit-1-buttons", KitSheet.Buttons),
        new("kit-2-widgets", KitSheet.Widgets),
        new("kit-3-dialog", KitSheet.Dialog),
        new("kit-4-sheet", KitSheet.Sheet),
        new("studio-0-items-a", Studio.ItemIconSheets.Studios),
        new("studio-0-items-b", Studio.ItemIconSheets.Areas),
        new("studio-1-hud", Studio.StudioSheets.Hud),
        new("studio-2-management", Studio.StudioSheets.Management),
        new("studio-2-management-workshops", Studio.StudioSheets.Workshops),
        new("progress-1-missions", Progression.ProgressionSheets.Missions),
        new("progress-1-mission-complete", Progression.ProgressionSheets.MissionComplete),
        new("progress-2-checkin", Progression.DailySheets.CheckIn),
        new("progress-3-quests", Progression.DailySheets.Quests),
        new("progress-4-wheel", Progression.DailySheets.Wheel),
        new("progress-5-multiplier", Progression.DailySheets.Multiplier),
        new("progress-6-offline", Progression.DailySheets.Offline),
        new("progress-7-offline-income", Progression.DailySheets.OfflineIncome),
        new("progress-8-sponsor", Progression.DailySheets.SponsorOffer),
        new("progress-9-skip", Progression.DailySheets.SkipOffer),
        new("progress-a-invest", Progression.DailySheets.Invest),
        new("progress-a-invest-card", Progression.DailySheets.InvestCard),
        new("progress-b-hud", Progression.DailySheets.Hud),
        new("hiring-1-hire", Hiring.HiringSheets.HirePanel),
        new("hiring-2-new-card", Hiring.HiringSheets.NewCard),
        new("hiring-2-new-card-actress", Hiring.HiringSheets.NewActress),
        new("hiring-3-preview", Hiring.HiringSheets.LockedPreview),
        new("hiring-4-book-actors", Hiring.BookSheets.Actors),
        new("hiring-5-book-directors", Hiring.BookSheets.Directors),
        new("hiring-6-reveal-1", Hiring.HiringSheets.Reveal(1)),
        new("hiring-6-reveal-2", Hiring.HiringSheets.Reveal(2)),
        new("hiring-6-reveal-3", Hiring.HiringSheets.Reveal(3)),
        new("hiring-6-reveal-4", Hiring.HiringSheets.Reveal(4)),
        new("hiring-6-reveal-5", Hiring.HiringSheets.Reveal(5)),
        new("hiring-7-revealed-1", Hiring.HiringSheets.Revealed(1)),
        new("hiring-7-revealed-3", Hiring.HiringSheets.Revealed(3)),
        new("hiring-7-revealed-5", Hiring.HiringSheets.Revealed(5)),
        new("hiring-8-emotions", Hiring.EmotionSheet.Build),
        new("audition-1-task", Audition.AuditionSheets.Task),
        new("audition-2-swipe", Audition.AuditionSheets.Swipe),
        new("audition-3-check", Audition.AuditionSheets.Check),
        new("audition-3-stage", Audition.AuditionSheets.Stage),
        new("audition-4-perform", Audition.AuditionSheets.Perform),
        new("audition-5-fail", Audition.AuditionSheets.Fail),
        new("audition-6-exit", Audition.AuditionSheets.Exit),
        new("lot-1-new", Lot.LotSheets.New),
        new("lot-2-half", Lot.LotSheets.Half),
        new("lot-3-complete", Lot.LotSheets.Complete),
        .. SetShots(),
        new("marks-1-missing-actor", Lot.MarkSheets.MissingActor),
        new("marks-2-building", Lot.MarkSheets.Building),
        new("studio-3-upgrades", Studio.StudioSheets.Upgrades),
        new("studio-4-staff", Studio.StudioSheets.Staff),
        new("studio-5-cleaning", Studio.StudioSheets.Cleaning),
        new("studio-6-selection", Studio.StudioSheets.Selection),
        new("studio-7-lounge", Studio.StudioSheets.Lounge),
        new("releases-1-strip", Releases.ReleaseSheets.Strip),
        new("releases-2-detail-weeks", Releases.ReleaseSheets.DetailWeeks),
        new("releases-3-detail-premiere", Releases.ReleaseSheets.DetailPremiere),
        new("releases-4-reward", Releases.ReleaseSheets.Reward),
        new("releases-5-script", Releases.ReleaseSheets.Script),
        new("releases-6-script-paid", Releases.ReleaseSheets.ScriptPaid),
        new("releases-7-first-week", Releases.ReleaseSheets.DetailFirstWeek),
        new("releases-8-posters", Releases.PosterSheet.All),
        new("awards-1-nominees", Awards.AwardSheets.Nominees),
        new("awards-2-ceremony-reveal", Awards.AwardSheets.CeremonyReveal),
        new("awards-2-ceremony-won", Awards.AwardSheets.CeremonyWon),
        new("awards-3-ceremony-lost", Awards.AwardSheets.CeremonyLost),
        new("awards-4-wall", Awards.AwardSheets.Wall),
        new("tweens-1-simple", Tweens.TweenSheets.Scene("tween-simple", 1.5)),
        new("tweens-2-path", Tweens.TweenSheets.Scene("tween-path", 1.5)),
        new("tweens-3-chain", Tweens.TweenSheets.Scene("tween-chain", 1.6)),
        new("tweens-4-flow", Tweens.TweenSheets.Scene("tween-flow", 2.7)),
        new("tweens-5-shake", Tweens.TweenSheets.Scene("tween-shake", 0.4)),
        new("awards-5-info", Awards.AwardSheets.InfoPage),
        new("awards-6-list", Awards.AwardSheets.AwardsList),
        new("awards-7-card", Awards.AwardSheets.AwardCard),
        new("awards-8-boxoffice", Awards.AwardSheets.BoxOffice),
        new("awards-8-boxoffice-first", Awards.AwardSheets.BoxOfficeFirst),
        new("awards-9-hud", Awards.AwardSheets.Hud),
        new("toolkit-1-joystick", Toolkit.ToolkitSheets.Joystick),
        new("toolkit-2-drag", Toolkit.ToolkitSheets.Drag),
        new("toolkit-3-followers", Toolkit.ToolkitSheets.Followers),
        new("toolkit-4-maptiles", Toolkit.ToolkitSheets.MapTiles),
        new("toolkit-5-paged", Toolkit.ToolkitSheets.Paged),
        new("toolkit-6-healthbar", Toolkit.ToolkitSheets.HealthBar),
        new("toolkit-7-tapring", Toolkit.ToolkitSheets.TapRing),
        new("toolkit-8-glow", Toolkit.ToolkitSheets.Glow),
        new("toolkit-9-squad", Toolkit.ToolkitSheets.Squad),
        new("toolkit-a-motion", Toolkit.ToolkitSheets.Motion),
        new("guides-01-unlock-1-welcome", Guides.GuideSheets.Step<UnlockPhotoStudioGuideStep>),
        new("guides-01-unlock-2", Guides.GuideSheets.Step<UnlockPhotoStudioGuideStep2>),
        new("guides-01-unlock-3-main-building", Guides.GuideSheets.Step<UnlockPhotoStudioGuideStep3>),
        new("guides-01-unlock-4-price", Guides.GuideSheets.Step<UnlockPhotoStudioGuideStep4>),
        new("guides-01-unlock-5", Guides.GuideSheets.Step<UnlockPhotoStudioGuideStep5>),
        new("guides-02-hire-1", Guides.GuideSheets.Step<UpDirGuideStep>),
        new("guides-02-hire-2-studio", Guides.GuideSheets.Step<UpDirGuideStep2>),
        new("guides-02-hire-3-choose", Guides.GuideSheets.Step<UpDirGuideStep3>),
        new("guides-02-hire-4-candidate", Guides.GuideSheets.Step<UpDirGuideStep4>),
        new("guides-02-hire-5-slot", Guides.GuideSheets.Step<UpDirGuideStep5>),
        new("guides-02-hire-6-choose", Guides.GuideSheets.Step<UpDirGuideStep6>),
        new("guides-02-hire-7", Guides.GuideSheets.Step<UpDirGuideStep7>),
        new("guides-02-hire-8-stand-in", Guides.GuideSheets.Step<UpDirGuideStep8>),
        new("guides-02-hire-8_1-director-tile", Guides.GuideSheets.Step<UpDirGuideStep8_1>),
        new("guides-02-hire-8_2-choose", Guides.GuideSheets.Step<UpDirGuideStep8_2>),
        new("guides-02-hire-8_3-director", Guides.GuideSheets.Step<UpDirGuideStep8_3>),
        new("guides-02-hire-9-close", Guides.GuideSheets.Step<UpDirGuideStep9>),
        new("guides-03-script-1", Guides.GuideSheets.Step<Guide3Step1>),
        new("guides-03-script-2-spot", Guides.GuideSheets.Step<Guide3Step2>),
        new("guides-03-script-2_1", Guides.GuideSheets.Step<Guide3Step2_1>),
        new("guides-03-script-2_2-free-change", Guides.GuideSheets.Step<Guide3Step2_2>),
        new("guides-03-script-3", Guides.GuideSheets.Step<Guide3Step3>),
        new("guides-03-script-4-close", Guides.GuideSheets.Step<Guide3Step4>),
        new("guides-04-follow-1", Guides.GuideSheets.Step<FollowDirectorRestGuideStepDialog1>),
        new("guides-04-follow-2", Guides.GuideSheets.Step<FollowDirectorRestGuideStepDialog2>),
        new("guides-05-cleaning-7", Guides.GuideSheets.Step<Guide5Step7>),
        new("guides-05-cleaning-9", Guides.GuideSheets.Step<Guide5Step9>),
        new("guides-05-cleaning-2", Guides.GuideSheets.Step<Guide5Step2>),
        new("guides-06-lounge-1", Guides.GuideSheets.Step<UpgradeRestRoomGuideStepDialog1>),
        new("guides-06-lounge-2", Guides.GuideSheets.Step<UpgradeRestRoomGuideStepDialog2>),
        new("guides-06-lounge-3-lounge", Guides.GuideSheets.Step<UpgradeRestRoomGuideStepOpenPanel>),
        new("guides-06-lounge-4-upgrade", Guides.GuideSheets.Step<UpgradeRestRoomGuideStepUpgrade1>),
        new("guides-06-lounge-9-close", Guides.GuideSheets.Step<UpgradeRestRoomGuideStepClosePanel>),
        new("guides-07-studio-0_5-studio", Guides.GuideSheets.Step<Guide6Step0_5>),
        new("guides-07-studio-1", Guides.GuideSheets.Step<Guide6Step1>),
        new("guides-07-studio-1_1-upgrade", Guides.GuideSheets.Step<Guide6Step1_1>),
        new("guides-08-audition-1", AuditionLesson<Guide10Step1>()),
        new("guides-08-audition-2-button", AuditionLesson<Guide10Step2>()),
        new("guides-08-audition-3-task", AuditionLesson<Guide10Step3>()),
        new("guides-08-audition-4-emotion", AuditionLesson<Guide10Step4>()),
        new("guides-08-audition-5-card", AuditionLesson<Guide10Step5>()),
        new("guides-09-director-1", DirectorLesson<Guide7Step1>()),
        new("guides-09-director-2-collection", DirectorLesson<Guide7Step2>()),
        new("guides-09-director-3-tab", DirectorLesson<Guide7Step3>()),
        new("guides-09-director-4-hire", DirectorLesson<Guide7Step4>()),
        new("guides-09-director-5-free", DirectorLesson<Guide7Step5>()),
        new("guides-09-director-6-card", DirectorLesson<Guide7Step6>()),
        new("guides-09-director-7-confirm", DirectorLesson<Guide7Step7>()),
        new("guides-10-awards-1", AwardsLesson<Guide9Step1>()),
        new("guides-10-awards-2-festival", AwardsLesson<Guide9Step2>()),
        new("guides-10-awards-3-ok", AwardsLesson<Guide9Step3>()),
        new("guides-10-awards-4", AwardsLesson<Guide9Step4>()),
        new("guides-11-cleanup-1", CleaningLesson<Guide11Step1>()),
        new("guides-11-cleanup-3-area", CleaningLesson<Guide11Step3>()),
        new("guides-11-cleanup-4-upgrade", CleaningLesson<Guide11Step4>()),
        new("dev-6-devtools", Tweens.TweenSheets.Scene("devtools", 1.0)),
        new("dev-7-offers", Tweens.TweenSheets.Scene("offers", 1.0)),
        new("dev-1-duel", Tweens.TweenSheets.Scene("duel", 3.4)),
        new("dev-2-test-guide", Tweens.TweenSheets.Scene("TestGuide", 1.5)),
        new("dev-3-test-guide-back-lot", Tweens.TweenSheets.Scene("TestGuideScene", 0.5)),
        new("dev-4-thumbs", Tweens.TweenSheets.Scene("thumbs", 0.8)),
        new("dev-5-studio-debug", Tweens.TweenSheets.Scene("studio-debug", 12)),
    ];

    /// <summary>"set-{studio}-{state}": each sound stage close up in each state of its cycle.</summary>
    static IEnumerable<GalleryEntry> SetShots()
    {
        // Studios count from 1 and states from 0, since the state is also the index into States.
        // Studio 2 in state 0 is named "set-2-0-" plus the first label, so "--only set-2" draws
        // that studio alone. Reordering or renaming States therefore renames the pictures, and a
        // longer States adds four entries per new state without an edit here. The spread in the
        // table runs this loop to its end while the table is built, so Shot is called for each
        // pair then, with the current numbers passed as arguments.
        for (int studio = 1; studio <= 4; studio++)
            for (int state = 0; state < Lot.SetSheets.States.Length; state++)
                yield return new($"set-{studio}-{state}-{Lot.SetSheets.States[state]}", Lot.SetSheets.Shot(studio, state));
    }

    /// <summary>
    /// TStep is the step at which GuideSheets.Follow stops; the five audition entries share this
    /// setup and differ in how far they are played. Follow taps what the guide points at, and
    /// between hands it swipes the résumé or candidate shown, right if IsRightActor says so and
    /// left if not. On a 540-wide screen that swipe starts at x 270 and travels 864. If the step
    /// never becomes active, Follow ends after about 2000 rounds without an error, and the picture
    /// shows whatever is on screen by then.
    /// </summary>
    static Action<HeadlessHost> AuditionLesson<TStep>() where TStep : GuideStep => Guides.GuideSheets.Later<TStep>(["guide10Finish"], () =>
    {
        // Later runs this callback after TutorialsDone.Write and the clearing of guide10Finish,
        // and before it loads Splash. Both values are thus in the store when the game starts, and
        // the write of the finished tutorials cannot replace them. Being inside the lambda, they
        // are written when the entry is drawn, not when the table is built.
        Game.Core.Persistence.VxPrefs.SetBool("AudiGameActive", true, true);
        Game.Core.Persistence.VxPrefs.SetBool("AudiGameBtnShow", true, true);
    });

    /// <summary>
    /// The flag has to belong to the same lesson as TStep: the types and flags say 7 while the file
    /// names say guides-09, which is the gallery's own numbering. With another flag cleared, this
    /// lesson would stay marked as done and Follow would wait for a step that does not come. The
    /// count of 15 is saved before the game loads, as the condition that starts the lesson.
    /// </summary>
    static Action<HeadlessHost> DirectorLesson<TStep>() where TStep : GuideStep =>
        Guides.GuideSheets.Later<TStep>(["guide7Finish"], () => Game.Core.Persistence.VxPrefs.SetInt("FirstFilmStudioMovieCounts", 15, true));

    /// <summary>
    /// Writes the same key as DirectorLesson but with 45, the count AwardSheets.Hud also sets to
    /// show the festival open. Each lesson writes its own count every time it is drawn, so neither
    /// relies on the value an earlier entry used. Here too the numbering differs: guides-10 in the
    /// file names is lesson 9 in the flag and the step types.
    /// </summary>
    static Action<HeadlessHost> AwardsLesson<TStep>() where TStep : GuideStep =>
        Guides.GuideSheets.Later<TStep>(["guide9Finish"], () => Game.Core.Persistence.VxPrefs.SetInt("FirstFilmStudioMovieCounts", 45, true));

    /// <summary>
    /// Needs state at two moments. TwoStudios writes the unlock values of studios 1 and 2 to the
    /// store before Splash loads. Studio2Shot sets the state at index 1, which is studio 2, to 2 on
    /// the running game, so Follow holds it back until the guide manager exists and
    /// PhotostudioStatesManager is initialized, then calls it once per drawing. Passing it as the
    /// save callback would run it before the scene is loaded. Two flags are cleared for this
    /// lesson, where the other three helpers clear one.
    /// </summary>
    static Action<HeadlessHost> CleaningLesson<TStep>() where TStep : GuideStep =>
        Guides.GuideSheets.Later<TStep>(["guide11Finish", "guide11CheckFinish"], Guides.GuideSheets.TwoStudios, Guides.GuideSheets.Studio2Shot);
}
