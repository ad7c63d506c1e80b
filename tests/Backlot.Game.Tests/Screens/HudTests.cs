/*
 * Uses the HUD of the whole game through the pointer: the coin counter during overlapping grants
 * and a purchase, the task button, and the two sound switches. The counter test reads both the
 * number behind the label and its formatted text, since either could be left behind.
 */
using Backlot.Game.Core.Smoothing;
using Backlot.Game.Progression.Rewards;
using Backlot.Game.Shell.Numbers;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Toolkit.Audio;

namespace Backlot.Game.Tests.Screens;

public class HudTests
{
    const string Hud = "Canvas/UIAdapter/SafeArea/MainPanel/";

    [Fact]
    public void With_1e21_coins_overlapping_grants_and_a_purchase_in_flight_the_counter_ends_on_the_balance()
    {
        using var play = new ScreenPlay();
        play.Unlock(1).Coins(1e21);
        var amount = play.runtime.FindObject(Hud + "Coins/Amount")!;
        var shown = amount.GetComponent<BigNumberText>()!;
        var spawners = RewardEffectSpawners.instance!;
        // The upgrade page is opened before the grants, so the purchase can be tapped while coins
        // are still flying.
        var panel = play.Studio("Scenes1Studio1Config", 1);
        play.Tap(panel.owner.Find("Window/Tabs/UpgradeTab")!);

        spawners.ClaimCoinsWithSpecificCount(4.56e20, 20, "test", null);
        play.Wait(0.5);
        // The balance already holds the whole grant here, so a counter equal to it would have
        // jumped instead of counting.
        Assert.True(shown.value < GameHelper.CoinBalance, "the counter should count the flying coins up as they land");
        spawners.ClaimCoinsWithSpecificCount(1234567.0, 5, "test", null);
        play.Wait(0.4);
        play.Tap(panel.photostudioUpgradeItemDetail!.upgradeBtn!.owner);
        Assert.Equal(1, ScreenPlay.LevelOf("Scenes1Studio1Config.Upgrade1Effect"));

        // Five seconds let both flights land; after that the match must be exact, with no
        // tolerance.
        play.Wait(5);
        double balance = GameHelper.CoinBalance;
        Assert.Equal(balance, shown.value);
        Assert.Equal(balance.ToBigNumber(), amount.GetComponent<Engine.Ui.UiText>()!.text);
    }

    [Fact]
    public void After_the_lessons_the_task_button_opens_the_task_list()
    {
        using var play = new ScreenPlay();
        play.Click(Hud + "BottomBar/BottomButtons/Tasks/TasksButton").Wait(0.6);
        Assert.True(Backlot.Game.Toolkit.Panels.Panel.IsOpened("TaskPanel"));
    }

    [Fact]
    public void The_music_and_sound_switches_mute_and_show_it()
    {
        using var play = new ScreenPlay();
        var audio = AudioManager.instance!;
        // The starting state is read, not assumed, so the test holds whether the game boots muted
        // or not.
        bool music = audio.muteMusic, sound = audio.muteSound;
        play.Click(Hud + "Switches/Music").Click(Hud + "Switches/Sound");
        Assert.Equal(!music, audio.muteMusic);
        Assert.Equal(!sound, audio.muteSound);
        var icon = play.runtime.FindObject(Hud + "Switches/Music")!.GetComponent<MusicButton>()!;
        // The icon must be the very sprite object that belongs to the current mute state.
        Assert.Same(audio.muteMusic ? icon.off : icon.on, icon.icon!.sprite);
    }
}
