/*
 * Holds the player's profile and passes sharing on to the device. Initialize must run before
 * anything touches the player properties, which are null until then. The screenshot methods start
 * a routine on this manager: VxScreenshot waits for the end of the frame and writes the file, and
 * only then does its callback hand the path to VxNative. Those captures share one file in the
 * cache folder, so each overwrites the last.
 */
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Resources;
using Backlot.Game.Core;
using Backlot.Game.Core.Analytics;
using Backlot.Game.Core.Managers;
using Backlot.Game.Core.Objectives;
using Backlot.Game.Core.Persistence;
using Backlot.Game.Core.Properties;
using Backlot.Game.Core.Variants;
using Backlot.Game.Services.Caches;
using Backlot.Game.Services.Devices;
using Backlot.Game.Services.Remote;
using Backlot.Game.Services.Screenshot;
using Backlot.Game.Shell.Languages;

namespace Backlot.Game.Services.Social;

/// <summary>
/// The player's public profile, app and screenshot sharing, and gallery captures. Leaderboards and achievements are
/// entry points with no service behind them: every report answers false and sends nothing.
/// </summary>
public sealed class SocialManager : BaseManager<SocialManager>
{
    public const string SCREENSHOT_FILE = "screenshot.jpg";

    public bool debug;

    /// <summary>The game services' ids, kept with the scene for when a service stands behind the entry points.</summary>
    public VxConfig? leaderboardIds;
    public string scoreLeaderboard = "";
    public VxConfig? achievementIds;

    public Sprite? defaultPlayerAvatar;
    public List<ObjectiveDatum> achievementObjectives = new();

    public StringPersistentProperty playerName = null!;
    public SpriteObservableProperty playerAvatar = null!;
    public StringPersistentProperty playerAvatarName = null!;
    /// <summary>
    /// Objectives by name; null until InitAchievements has run with a non-empty list.
    /// </summary>
    public Dictionary<string, ObjectiveDatum>? achievements;

    public static string SCREENSHOT_PATH => Path.Combine(CacheFolders.folder.Root, SCREENSHOT_FILE);

    public override void Initialize()
    {
        base.Initialize();
        playerName = new StringPersistentProperty("PlayerName", "", true);
        playerAvatar = new SpriteObservableProperty(defaultPlayerAvatar, "PlayerAvatar", true);
        playerAvatarName = new StringPersistentProperty("PlayerAvatarName", "", true);
    }

    public void InitGameServices() { }
    public void Authenticate(Action? onSuccess, Action? onFailed) { }
    public void ShowLeaderboards() { }
    public void ShowAchievements() { }
    public bool ReportLeaderboard(string name, long value) => false;
    public bool ReportScore(long score) => false;
    public bool ReportAchievement(string name, object? value) => false;

    /// <summary>No game-services platform is signed in here, so only the achievements are built.</summary>
    public void UpdatePlayerInfo() => InitAchievements();

    public void InitAchievements()
    {
        // An empty list leaves achievements as it was, whether null or an earlier map.
        if (achievementObjectives.Count == 0) return;
        var map = new Dictionary<string, ObjectiveDatum>();
        // The first objective of a name wins and later ones only warn. The field is set once the
        // map is complete, so a throw midway leaves the old map in place.
        foreach (var objective in achievementObjectives)
            if (!map.TryAdd(objective.name, objective)) Log.Warning("Duplicated achievement: " + objective.name);
        achievements = map;
    }

    public void FixupPlayerInfo()
    {
        // Needs Initialize to have run. Only an empty name is filled, with the localized "Guest"
        // text and a random nine-digit number, so a name already set stays.
        if (string.IsNullOrEmpty(playerName.Value))
            playerName.Value = Localization.GetText("Guest") + CoreServices.random.Range(123456789, 987654321);
    }

    public void Share()
    {
        VxAnalytics.Share("App", VxRemoteConfig.shareAppUrl);
        // The picture is shared only when the language is "CN" and a cached file is found;
        // otherwise plain text goes out. ShareImage gets no separate address, so the address is
        // joined to the text, while ShareText takes it as its own argument.
        var image = VxImageLoader.GetCachedFile(VxRemoteConfig.shareAppImage);
        var installer = runtime.platform.platformName;
        if (Localization.GetLanguage() == "CN" && image != null)
            VxNative.ShareImage(image, VxRemoteConfig.shareAppText + VxRemoteConfig.shareAppUrl, installer, "");
        else
            VxNative.ShareText(VxRemoteConfig.shareAppText, VxRemoteConfig.shareAppUrl, installer, "");
    }

    public void ShareScreenshot(string text, string subject, string title) =>
        StartRoutine(VxScreenshot.Capture(SCREENSHOT_PATH, path => VxNative.ShareImage(path, text, subject, title)));

    public void ShareScreenshot(ScreenRect fromRect, string text, string subject, string title) =>
        StartRoutine(VxScreenshot.Capture(SCREENSHOT_PATH, fromRect, path => VxNative.ShareImage(path, text, subject, title)));

    /// <summary>
    /// Writes no screenshot file of its own: the captured bitmap goes straight to VxNative. The
    /// "{0}" in the name is passed on as it stands, not filled in here.
    /// </summary>
    public void CaptureScreenToGallery() =>
        StartRoutine(VxScreenshot.Capture(texture =>
            VxNative.SaveImageToGallery(texture, "Screenshots", CoreServices.identity.productName + "{0}.jpg")));
}
