using Backlot.Engine.Ui;
using Backlot.Game.Shell.Upgrades;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Staff;
using Backlot.Game.Studio.Screens;
using Backlot.Game.Tests.Playthrough;
using Backlot.Game.Toolkit.Panels;
using Play = Backlot.Game.Tests.Playthrough.Playthrough;

namespace Backlot.Game.Tests.Screens;

/// <summary>
/// The shipped game at home with the tutorials done, for the studio screens: the state a test needs is set
/// through the game's own managers, and the screens are then used through the pointer.
/// </summary>
sealed class ScreenPlay : IDisposable
{
    public readonly Play game;

    public ScreenPlay(Backlot.Game.Shell.Languages.SystemLanguage? language = null) =>
        game = language is { } l ? Play.In(l, Saves.AfterTutorials) : Play.From(Saves.AfterTutorials);

    public Engine.Scenes.Runtime runtime => game.runtime;

    public ScreenPlay Coins(double coins, double? diamonds = null)
    {
        DataManager.instance!.dCoins.Value = coins;
        if (diamonds is { } d) DataManager.instance.diamonds.Value = d;
        return this;
    }

    public ScreenPlay Unlock(params int[] studios)
    {
        foreach (var id in studios) GameData.instance!.SetGameDataLevel("Scenes1Studio" + id + "Config.UnlockMoneyRequired", 1);
        return this;
    }

    public ScreenPlay Level(string skill, int level)
    {
        GameData.instance!.SetGameDataLevel(skill, level);
        return this;
    }

    public static double LevelOf(string skill) => GameData.instance!.GetGameDataCurrentLevel(skill);

    /// <summary>Hires staff at level 1.</summary>
    public ScreenPlay Hire(StaffType type, params int[] ids)
    {
        foreach (var id in ids)
            if (StaffDataManager.instance!.GetStaff(type, id) is { } s && s.level == 0) StaffDataManager.instance.StaffUpgrade(s);
        return this;
    }

    /// <summary>Opens an area's panel as a tap on the lot does.</summary>
    public PhotostudioPanel Studio(string table, int id)
    {
        var panel = Panel.Open<PhotostudioPanel>("PhotostudioPanel")!;
        panel.Initialization(table, id);
        Wait(0.6);
        return panel;
    }

    public ScreenPlay Click(string textOrPath)
    {
        game.Click(textOrPath);
        return this;
    }

    /// <summary>Presses an object and holds it for <paramref name="seconds"/>.</summary>
    public ScreenPlay Hold(Engine.Scenes.SceneObject o, double seconds)
    {
        game.host.Press(o.GetComponent<UiRect>()!.viewRect.center).RunFor(seconds).Release().Step(2);
        return this;
    }

    public ScreenPlay Tap(Engine.Scenes.SceneObject o) => Hold(o, 0.1);

    public ScreenPlay Wait(double seconds)
    {
        game.RunFor(seconds);
        return this;
    }

    public void Dispose() => game.Dispose();
}
