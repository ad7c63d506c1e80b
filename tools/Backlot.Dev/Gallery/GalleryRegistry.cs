using Backlot.Engine.Testing;

namespace Backlot.Dev.Gallery;

/// <summary>One screen of the gallery: its file name and how to build it, in a realistic state, on a fresh host.</summary>
sealed record GalleryEntry(string name, Action<HeadlessHost> build);

/// <summary>Every screen the gallery draws. Add a screen here: a name and a function that builds it.</summary>
static class GalleryRegistry
{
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
        new("progress-1-missions", Progression.ProgressionSheets.Missions),
        new("hiring-1-hire", Hiring.HiringSheets.HirePanel),
        new("hiring-2-new-card", Hiring.HiringSheets.NewCard),
        new("hiring-3-preview", Hiring.HiringSheets.LockedPreview),
        new("hiring-4-book-actors", Hiring.BookSheets.Actors),
        new("hiring-5-book-directors", Hiring.BookSheets.Directors),
        new("lot-1-new", Lot.LotSheets.New),
        new("lot-2-half", Lot.LotSheets.Half),
        new("lot-3-complete", Lot.LotSheets.Complete),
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
        new("awards-1-nominees", Awards.AwardSheets.Nominees),
        new("awards-2-ceremony-won", Awards.AwardSheets.CeremonyWon),
        new("awards-3-ceremony-lost", Awards.AwardSheets.CeremonyLost),
        new("awards-4-wall", Awards.AwardSheets.Wall),
        new("tweens-1-simple", Tweens.TweenSheets.Scene("tween-simple", 1.5)),
        new("tweens-2-path", Tweens.TweenSheets.Scene("tween-path", 1.5)),
        new("tweens-3-chain", Tweens.TweenSheets.Scene("tween-chain", 1.6)),
        new("tweens-4-flow", Tweens.TweenSheets.Scene("tween-flow", 2.7)),
        new("tweens-5-shake", Tweens.TweenSheets.Scene("tween-shake", 0.4)),
        new("dev-1-duel", Tweens.TweenSheets.Scene("duel", 3.4)),
        new("dev-2-test-guide", Tweens.TweenSheets.Scene("TestGuide", 1.5)),
        new("dev-3-test-guide-back-lot", Tweens.TweenSheets.Scene("TestGuideScene", 0.5)),
        new("dev-4-thumbs", Tweens.TweenSheets.Scene("thumbs", 0.8)),
        new("dev-5-studio-debug", Tweens.TweenSheets.Scene("studio-debug", 12)),
    ];
}
