/*
 * Boots a headless game for the release and reward tests. The host runs Boot, which sets the
 * language and sound services and installs the catalog before it touches the managers that build
 * on them, and the strip's panel comes last. A test then puts films on the strip with Release,
 * moves time with Run and reads the effect through coins and releases.
 */
using Backlot.Content;
using Backlot.Engine.Scenes;
using Backlot.Engine.Testing;
using Backlot.Game.Films;
using Backlot.Game.Guides;
using Backlot.Game.Progression.Rewards;
using Backlot.Game.Shell.Languages;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Toolkit.Widgets;

namespace Backlot.Game.Tests.Releases;

/// <summary>
/// The shipped content with a wallet, the release list, the release strip and the flying rewards, the tutorials
/// done. Kill and restart boot the same over the same store.
/// </summary>
sealed class ReleaseWorld : IDisposable
{
    public readonly HeadlessHost host;

    /// <summary>
    /// At 10 frames a second Run(0.5) covers about five frames, so timings in tests are only as
    /// fine as 0.1 s.
    /// </summary>
    public ReleaseWorld(int seed = 3, SystemLanguage language = SystemLanguage.English) =>
        host = new HeadlessHost(new HostOptions { seed = seed, fps = 10, boot = runtime => Boot(runtime, language) });

    static void Boot(Runtime runtime, SystemLanguage language)
    {
        runtime.Services.Set(new LanguageSettings { testLanguage = language });
        runtime.Services.Set(new UiSoundSink(static (_, _) => { }));
        Catalog.Install(runtime);
        _ = DataManager.instance;
        var guide = GuideStateManager.instance!;
        guide.Guide4Finish.Value = true;
        guide.closeFilmDetaiWindows.Value = true;
        _ = RewardEffectSpawners.instance;
        _ = FilmDisplayManager.instance;
        // The panel is loaded by its class name, so renaming the class without its resource breaks
        // the boot.
        runtime.Resources.Instantiate(nameof(FilmDisplayPanel));
    }

    public double coins => DataManager.instance!.dCoins.Value;

    public FilmDisplayManager releases => FilmDisplayManager.instance!;

    /// <summary>A release worth <paramref name="total"/> starting on the strip.</summary>
    public FilmDisplayItem Release(double total, int weeks, string name = "Test")
    {
        var item = new FilmDisplayItem
        {
            StudioID = 1,
            FilmName = name,
            TotalProfit = total,
            PremiereProfit = releases.CalcPremiereProfit(total),
            Weeks = weeks,
            MediaScore = 70,
            AudiScore = 70,
        };
        // Init comes after the fields are filled and before the manager gets the item, so both
        // work on finished values.
        item.Init();
        releases.AddDisplayFilmEvent(item);
        return item;
    }

    public ReleaseWorld Run(double seconds)
    {
        host.RunFor(seconds);
        return this;
    }

    public void Dispose() => host.Dispose();
}
