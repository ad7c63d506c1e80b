using Backlot.Content.Kit;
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
        Template<MessageManager>(runtime);
        // Sprites are drawn from vectors on first use, so none are made up front; the texts fall back per character.
        Template<ResourceManager>(runtime, r =>
        {
            r.lazyLoad = true;
            r.fonts = [new("EN", FontLibrary.PrimaryFamily), new("CN", FontLibrary.CjkFamily), new("CT", FontLibrary.CjkFamily)];
        });
        Template<DataManager>(runtime, d =>
        {
            d.clearPrefs = false;
            d.initDCoins = Tables.Wallet.initDCoins;
            d.initDiamonds = Tables.Wallet.initDiamonds;
            d.initICoins = Tables.Wallet.initICoins;
            d.rarityColors = [Palette.Grey, Palette.Green, Palette.Blue, Palette.Purple, Palette.Gold];
        });
        Template<NotifyEventManager>(runtime);
        Template<GameData>(runtime);
        Template<GameDataManager>(runtime, m => m.clearPrefs = false);
        Template<GuideStateManager>(runtime);
        Template<ProfitManager>(runtime);
        Template<UserCategoryManager>(runtime);
        Template<WebRequest>(runtime);
    }

    static void Template<T>(Runtime runtime, Action<T>? settings = null) where T : Component, new()
    {
        var name = typeof(T).Name;
        runtime.Resources.RegisterTemplate(name, () =>
        {
            var made = new SceneObject(name);
            made.AddComponent<T>(m => settings?.Invoke(m));
            return made;
        });
    }
}
