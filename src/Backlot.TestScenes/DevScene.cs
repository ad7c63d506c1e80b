/*
 * Lists the developer scenes in one table and makes them reachable by name. Each entry pairs a
 * name and summary with the static build method of a scene class, and TweenScenes adds entries of
 * its own. Find looks up one entry, while Register hands the whole table to the runtime's scene
 * manager, which then builds a scene on demand. Register has to run before any scene is loaded by
 * name, including the jumps that the test tutorial makes between its two lots.
 */
using Backlot.Engine.Scenes;
using Backlot.TestScenes.DataDriven;
using Backlot.TestScenes.DevTools;
using Backlot.TestScenes.Guides;
using Backlot.TestScenes.Saves;
using Backlot.TestScenes.Services;
using Backlot.TestScenes.Studio;
using Backlot.TestScenes.Toolkit;
using Backlot.TestScenes.Tweening;

namespace Backlot.TestScenes;

/// <summary>A scene for developers only: its name on the command line, a one-line summary, and how to build it.</summary>
public sealed record DevScene(string name, string summary, Action<Runtime> build);

/// <summary>
/// The developer scenes. Each runs on a throw-away data folder with ads from the dummy source, never on the
/// player's save.
/// </summary>
public static class DevScenes
{
    /// <summary>
    /// Names serve as keys for both Find and Register, so they must be unique: of two entries with
    /// the same name, Find would only ever return the first. The build methods are stored as
    /// delegates, so creating the table builds no scene. The spread entry inserts the elements of
    /// TweenScenes.all at that point in the order. A new scene needs one line here and nothing else
    /// in this class.
    /// </summary>
    public static readonly DevScene[] all =
    [
        new(Awards.BoxOfficeScene.Name, "the box-office button, its pool and panel, and report toasts of film starts and finishes on the home lot", Awards.BoxOfficeScene.Build),
        new(ServicesScene.Name, "a downloaded picture, a clip playing, a screenshot to the gallery, text to the clipboard", ServicesScene.Build),
        new(PosterBoardScene.Name, "a downloaded poster drawn as the texture of a board on the set, beside plain vertex-coloured props", PosterBoardScene.Build),
        new(TutorialsDone.Name, "the game from a save with every tutorial done and no studio bought", TutorialsDone.Build),
        .. TweenScenes.all,
        new(OffersScene.Name, "the coin rush, energy drink, older buff bubble and profit boost on short timers", OffersScene.Build),
        new(DevToolsScene.Name, "grant coins, diamonds and rewards, try ads, screenshots and end screens, grow a prop by skill level", DevToolsScene.Build),
        new(JoystickScene.Name, "a camera dolly driven by the on-screen stick, kept in view by the screen border", JoystickScene.Build),
        new(DragScene.Name, "a star dragged inside the view and dropped into a crate that counts it", DragScene.Build),
        new(FollowersScene.Name, "a director walked by the stick, sidekicks that spawn and chase, a camera that follows", FollowersScene.Build),
        new(MapTilesScene.Name, "an endless lot of tiles that grows round the camera and recycles what falls behind", MapTilesScene.Build),
        new(PagedScene.Name, "film posters in pages of three by two, with page dots", PagedScene.Build),
        new(HealthBarScene.Name, "a hit-point bar that trails damage and grows with healing", HealthBarScene.Build),
        new(ThumbsScene.Name, "a grid of head shots that picks the player's avatar, and rows of four thumbnails", ThumbsScene.Build),
        new(TapRingScene.Name, "tap in time while the shrinking ring meets the target ring", TapRingScene.Build),
        new(GlowScene.Name, "props that glow on hover, always or on a switch, and a blurred backdrop", GlowScene.Build),
        new(MotionScene.Name, "the motion components, a repeating timer and a timed spawner on a premiere's red carpet", MotionScene.Build),
        new(CombatScene.Name, "two units trading blows on timers, with Fury and Smash skills that cool down, badges, damage numbers and hit flashes", CombatScene.Build),
        new(Backlot.Game.DevTools.Guides.TestGuide.SceneName, "the five-step test tutorial: a panel, coins, a walk to the back lot and back, a tinted clapperboard", TestGuideScenes.Build),
        new(Backlot.Game.DevTools.Guides.TestGuide.OtherSceneName, "the test tutorial's back lot, with its way back", TestGuideScenes.BuildOther),
        new(StudioDebugScene.Name, "the first studio with a debug card: switch its actors and prop groups, fake income every ten seconds", StudioDebugScene.Build),
        new(SquadScene.Name, "a director walking to the tapped spot, extras forming rings round it", SquadScene.Build),
        new(Hiring.CastingScene.Name, "Home after the lessons with the collection open and the audition waiting", Hiring.CastingScene.Build),
        new(Progression.ProgressionScene.Name, "Home after the tutorials, two studios open: the daily features, buffs and multiplier", Progression.ProgressionScene.Build),
        new(PromptsScene.Name, "the rating, update and promotion prompts, and an ad offer that glows while a video is ready", PromptsScene.Build),
    ];

    /// <summary>
    /// Compares names exactly, including case, and returns null when nothing matches: "duel" finds
    /// the combat scene, "Duel" does not. Callers have to handle the null.
    /// </summary>
    public static DevScene? Find(string name) => Array.Find(all, s => s.name == name);

    public static void Register(Runtime runtime)
    {
        // The loop variable is new on each pass, so every lambda keeps its own entry and builds
        // its own scene. The runtime is captured as well, which fits the parameterless callback
        // that the scene manager expects.
        foreach (var s in all) runtime.Scenes.Register(s.name, () => s.build(runtime));
    }
}
