/*
 * Boots the whole game and checks what stands once the home scene is reached: the managers, the
 * starting wallet and levels, and what survives a kill. Each test drives a GameBoot, which owns
 * the runtime, through Home and then reads the static instances of the managers. The last test
 * also spends, levels up, kills the game and boots it again, to compare the stored state with what
 * was read just before.
 */
using Backlot.Content.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Guides;
using Backlot.Game.Services.Caches;
using Backlot.Game.Shell.Startup;
using Backlot.Game.Shell.Tables;
using Backlot.Game.Shell.Upgrades;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Studio.Cycle;

namespace Backlot.Game.Tests.Shell;

public class StartUpTests
{
    [Fact]
    public void The_game_opens_on_a_short_splash_then_home_with_every_manager_of_its_list()
    {
        using var game = new GameBoot();
        Assert.Equal(SplashScene.Name, game.runtime.Scenes.currentScene);
        // The splash must still be showing after 0.8 seconds, since the picture is taken here,
        // before Home moves the game on.
        game.Run(0.8);
        UiSnapshot.RenderPng(game.runtime, Path.Combine(Path.GetTempPath(), "backlot-shell", "splash.png"));
        game.Home();
        Assert.Equal(HomeScene.Name, game.runtime.Scenes.currentScene);
        var manager = GameManager.instance!;
        Assert.Equal(HomeScene.Managers, manager.managers);
        // Managers are listed by name, so the live components are reduced to their short type
        // names, without namespace, to be compared with that list.
        var alive = game.runtime.FindObjectsOfType<Backlot.Engine.Scenes.Component>().Select(c => c.GetType().Name).ToHashSet();
        foreach (var name in HomeScene.Managers) Assert.True(alive.Contains(name), name + " is missing");
        Assert.Single(game.runtime.FindObjectsOfType<GameManager>());
        Assert.True(Directory.Exists(VxFileLoader.fileCacheDir) && Directory.Exists(VxImageLoader.imageCacheDir));
        var analytics = (Backlot.Game.Core.Analytics.LocalAnalyticsSdk)game.runtime.Services.Get<Backlot.Game.Core.Analytics.AnalyticsServices>().analytics;
        Assert.True(analytics.isInitialized);
        Assert.True(PhotostudioStatesManager.instance!.actorAutoLeavePhotostudio);
        // With clearPrefs set on either manager, a start could wipe the saved progress, so both
        // flags must be off in the shipped scene.
        Assert.False(DataManager.instance!.clearPrefs || GameDataManager.instance!.clearPrefs);
    }

    [Fact]
    public void A_first_start_has_the_starting_wallet_and_the_tables_default_levels()
    {
        using var game = new GameBoot().Home();
        var g = GameData.instance!;
        Assert.Equal(Backlot.Content.Tables.Wallet.initDCoins, GameHelper.CoinBalance);
        Assert.Equal(Backlot.Content.Tables.Wallet.initDiamonds, GameHelper.DiamondBalance);
        // The default level differs by column: this one starts at 2 while others start at 0 or 1,
        // so a level of 0 cannot be assumed for a new game.
        Assert.Equal(2, g.GetGameDataCurrentLevel("Scenes1Studio1Config.ActorSlotExtra"));
        Assert.Equal(1, g.GetGameDataCurrentLevel("Scenes1Studio4Config.Upgrade1Effect"));
        Assert.Equal(0, g.GetGameDataCurrentLevel("Scenes1Studio1Config.Upgrade1Effect"));
        Assert.Equal(1, g.GetGameDataCurrentLevel("Scenes1CleanGroupConfig.Upgrade2Effect"));
        Assert.Equal(1, g.GetGameDataCurrentLevel("Scenes1Group2Config.Upgrade2Effect"));
        Assert.True(GuideStateManager.instance!.Guide4Finish.Value);
        Assert.NotNull(GameDataManager.instance!.GetMetaData("MissionConfig"));
        Assert.Null(GameDataManager.instance.GetMetaData("NoSuchConfig"));
        Assert.Equal(1, DataManager.instance!.playTimes.Value);
        // The decorations of the lot, which stands only after the managers start, are gathered all the same.
        var decor = PhotoStudioItemDataManager.instance!.photoStudioItemModelOnOffs;
        // The array is compared with at least the number found in the runtime, as it may hold more
        // than the search returns. NotEmpty then rules out a pass with zero on both sides.
        Assert.True(decor.Length >= game.runtime.FindObjectsOfType<Backlot.Game.Studio.Areas.PhotoStudioItemModelOnOff>().Count, decor.Length.ToString());
        Assert.NotEmpty(decor);
    }

    [Fact]
    public void The_game_keeps_its_wallet_and_levels_across_a_kill_and_counts_each_start()
    {
        using var game = new GameBoot().Home();
        GameHelper.CoinSpand(400);
        GameData.instance!.GameDataLevelUp("Scenes1Studio2Config.UnlockMoneyRequired");
        // The lessons may top the wallet up: what was there at the kill is what counts. Studio 1 is the first
        // lesson's to lock again, so studio 2 stands for the levels.
        game.Run(120);
        // Read as late as possible before the kill, because the 120 seconds of play can change the
        // balance. The bound below allows for the 400 spent and for any gain on top.
        var balance = GameHelper.CoinBalance;
        Assert.True(balance >= Backlot.Content.Tables.Wallet.initDCoins - 400);
        game.KillAndRestart().Home();
        // The count goes from 1 to 2 only if the first start was stored and the second added to
        // it.
        Assert.Equal(2, DataManager.instance!.playTimes.Value);
        Assert.Equal(balance, GameHelper.CoinBalance);
        Assert.Equal(1, GameData.instance!.GetGameDataCurrentLevel("Scenes1Studio2Config.UnlockMoneyRequired"));
        // The restart must not leave a second GameManager beside the first.
        Assert.Single(game.runtime.FindObjectsOfType<GameManager>());
    }
}
