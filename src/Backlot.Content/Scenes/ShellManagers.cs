/*
 * Registers the shell's managers as templates with the runtime's resources, some with a callback
 * that fills in their settings. Registering does not fix the start order: that is the order of
 * HomeScene.Managers, which puts ResourceManager before MessageManager although it comes second
 * here.
 */
using Backlot.Content.Kit;
using Backlot.Content.Templates;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Guides;
using Backlot.Game.Services.Ads;
using Backlot.Game.Shell.Messages;
using Backlot.Game.Shell.Notifications;
using Backlot.Game.Shell.Profit;
using Backlot.Game.Shell.Resources;
using Backlot.Game.Shell.Tables;
using Backlot.Game.Shell.Upgrades;
using Backlot.Game.Shell.Wallet;

namespace Backlot.Content.Scenes;

/// <summary>The templates of the shell's managers, with their authored settings.</summary>
public static class ShellManagers
{
    public static void Install(Runtime runtime)
    {
        runtime.Resources.RegisterManager<MessageManager>();
        // Sprites are drawn from vectors on first use, so none are made up front; the texts fall back per character.
        runtime.Resources.RegisterManager<ResourceManager>(r =>
        {
            r.lazyLoad = true;
            // Three language codes share two families, since CN and CT both draw from the CJK one.
            r.fonts = [new("EN", FontLibrary.PrimaryFamily), new("CN", FontLibrary.CjkFamily), new("CT", FontLibrary.CjkFamily)];
        });
        runtime.Resources.RegisterManager<DataManager>(d =>
        {
            d.clearPrefs = false;
            // The starting balances are read from the wallet table, so a new balance belongs there
            // and not here.
            d.initDCoins = Tables.Wallet.initDCoins;
            d.initDiamonds = Tables.Wallet.initDiamonds;
            d.initICoins = Tables.Wallet.initICoins;
            // Colours carry no key, so position alone tells them apart; a new or moved entry
            // shifts the ones after it.
            d.rarityColors = [Palette.Grey, Palette.Green, Palette.Blue, Palette.Purple, Palette.Gold];
        });
        runtime.Resources.RegisterManager<NotifyEventManager>();
        runtime.Resources.RegisterManager<GameData>();
        runtime.Resources.RegisterManager<GameDataManager>(m => m.clearPrefs = false);
        runtime.Resources.RegisterManager<GuideStateManager>();
        runtime.Resources.RegisterManager<ProfitManager>();
        runtime.Resources.RegisterManager<UserCategoryManager>();
        runtime.Resources.RegisterManager<WebRequest>();
    }
}
