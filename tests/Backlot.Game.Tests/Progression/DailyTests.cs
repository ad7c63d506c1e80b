/*
 * Covers what returns day by day: check-in rewards, daily quests and the lucky wheel with its
 * free-spin cooldown. Most tests run the game on a Wall clock which they move by hand, and cross
 * into a new day, or an absence, by quitting, moving the clock and restarting. Balances are read
 * before a claim and compared after it, which shows both a missing and a double payment. The
 * wheel's panel tests use the system clock and step frames until the spin reports where it landed.
 */
using Backlot.Game.Progression.CheckIn;
using Backlot.Game.Progression.Quests;
using Backlot.Game.Progression.Rewards;
using Backlot.Game.Progression.Spin;
using Backlot.Game.Shell.Time;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Studio.Cycle;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Tests.Progression;

public class DailyTests
{
    /// <summary>
    /// A class, so the clock callback and the test share one object and a new value of now reaches
    /// the game.
    /// </summary>
    sealed class Wall
    {
        public DateTime now = new(2026, 3, 1, 9, 0, 0, DateTimeKind.Utc);
    }

    /// <summary>
    /// The time goes in as a callback rather than a value, so the date follows wall.now across
    /// restarts.
    /// </summary>
    static Engine.Testing.HeadlessHost Host(Wall wall) =>
        ProgressionGame.Host(r =>
        {
            OfflineTimeManager.instance!.useSystemTime = true;
            _ = PanelController.instance;
            _ = CheckInManager.instance;
            _ = QuestManager.instance;
        }, () => wall.now);

    /// <summary>
    /// Looked up on each use, not cached, so the tests still reach the current manager after a
    /// restart.
    /// </summary>
    static CheckInManager checkIn => CheckInManager.instance!;
    static QuestManager quests => QuestManager.instance!;

    /// <summary>Opens today's popup and lets it run to its end, or quits the game while it shows.</summary>
    static void ClaimToday(Engine.Testing.HeadlessHost host, bool quitOnPopup)
    {
        checkIn.checkInRewards!.Claim();
        Assert.True(Panel.IsOpened(RewardPanel.Name));
        // Quitting here cuts the popup short, so the reward must already be secured by then;
        // otherwise 4 s let it play out.
        if (quitOnPopup) host.Quit();
        else host.RunFor(4);
    }

    [Fact]
    public void Eight_days_of_check_in_and_quests_pay_once_a_day_also_when_closed_on_the_popup()
    {
        var wall = new Wall();
        using var host = Host(wall);
        host.Step();
        double diamonds = GameHelper.DiamondBalance, coins = GameHelper.CoinBalance;
        for (int day = 1; day <= 8; day++)
        {
            // Even days quit on the popup and odd days let it finish, so both ways are tried
            // within the same streak.
            bool quit = day % 2 == 0;
            // The streak has seven days: day 8 reads as day 1 again.
            Assert.Equal(day == 8 ? 1 : day, checkIn.checkInDays.Value);
            Assert.True(checkIn.claimable.Value, "day " + day);
            // Worked out before the claim, from the balance and the sum of today's diamond
            // entries, because a day may list several rewards of one kind.
            double expected = GameHelper.DiamondBalance + checkIn.checkInRewards!.rewards.Where(r => r.name == GameHelper.DIAMOND).Sum(r => r.count);
            ClaimToday(host, quit);
            if (quit) host.Restart().Step();
            Assert.Equal(expected, GameHelper.DiamondBalance);
            Assert.False(checkIn.claimable.Value);

            // The films quest: a new day starts it from nothing, it pays once, and it comes back the next day.
            var films = quests.dailyQuests[0];
            Assert.Equal((0, false), (quests.dailyQuest1.Value, films.claimable.Value));
            // Five films complete the quest. Two claims in a row must still add 10 diamonds, not
            // 20.
            quests.dailyQuest1.Value += 5;
            Assert.True(quests.dailyQuestClaimable.Value);
            double before = GameHelper.DiamondBalance;
            films.ClaimRewards();
            films.ClaimRewards();
            host.RunFor(4);
            Assert.Equal(before + 10, GameHelper.DiamondBalance);
            Assert.False(quests.dailyQuestClaimable.Value);

            // A second start on the same day changes nothing; the next day comes with the next start.
            host.Quit();
            // From 09:00 this gives 11:00 on the same day; the 22 hours added below reach 09:00 on
            // the next, so each pass moves exactly one day.
            wall.now = wall.now.AddHours(2);
            host.Restart().Step();
            Assert.False(checkIn.claimable.Value);
            Assert.True(films.completed.Value);
            host.Quit();
            wall.now = wall.now.AddHours(22);
            host.Restart().Step();
        }
        Assert.True(GameHelper.DiamondBalance > diamonds && GameHelper.CoinBalance > coins);
    }

    [Fact]
    public void Once_the_HUD_opens_a_claimable_day_opens_its_panel_which_claims_it_by_itself_once()
    {
        var wall = new Wall();
        using var host = Host(wall);
        host.Step();
        checkIn.autoClaim = true;
        new Engine.Scenes.SceneObject("CheckIn").AddComponent<CheckInButton>();
        host.RunFor(4);
        // Before the sixth lesson nothing opens.
        Assert.True(checkIn.claimable.Value);
        Assert.False(Panel.IsOpened(CheckInPanel.PanelName));

        var today = checkIn.checkInRewards!;
        double Sum(string name) => today.rewards.Where(r => r.name == name).Sum(r => r.count);
        // Taken before the guide flag is set, since from then on the panel may open and claim by
        // itself, which would already change the balances.
        var expected = (GameHelper.CoinBalance + Sum(GameHelper.COIN), GameHelper.DiamondBalance + Sum(GameHelper.DIAMOND));
        Game.Guides.GuideStateManager.instance!.guide6Finish.Value = true;
        // Leaves time for the panel to open and claim. It stays on top afterwards, and exact
        // balances show that one claim was paid.
        host.RunFor(10);
        Assert.Equal(CheckInPanel.PanelName, Panel.top?.owner.name);
        Assert.True(today.claimed.Value);
        Assert.False(checkIn.claimable.Value);
        Assert.Equal(expected, (GameHelper.CoinBalance, GameHelper.DiamondBalance));
    }

    [Fact]
    public void A_first_start_counts_one_day_and_a_stored_claimable_quest_shows_on_the_badge()
    {
        var wall = new Wall();
        using var host = Host(wall);
        host.Step();
        Assert.Equal((1, 0), (checkIn.checkInDays.Value, checkIn.offlineDays.Value));
        // Ten is enough for the second quest. The restart then proves that the badge is worked out
        // again from the stored counter, not just when a counter changes.
        quests.dailyQuest2.Value = 10;
        Assert.True(quests.dailyQuests[1].claimable.Value);
        host.Quit().Restart().Step();
        Assert.True(quests.dailyQuestClaimable.Value);
    }

    [Fact]
    public void Quest_counters_follow_films_upgrades_and_coins_earned_not_spent()
    {
        var wall = new Wall();
        using var host = Host(wall);
        host.Step();
        // The three reports end in 4, 7 and 3, yet the film and upgrade counters finish at 1 each:
        // a report counts once, whatever its last argument, and one of them counts for neither.
        StudioMissions.CheckComplete(11, StudioMissions.FilmsShot, 4);
        StudioMissions.CheckComplete(10, 2, 7);
        StudioMissions.CheckComplete(40, 1, 3);
        GameHelper.CoinEarn(300);
        // Spending must not lower the earned total, which stays at 300 rather than 200.
        GameHelper.CoinSpand(100);
        Assert.Equal((1, 1, 300.0), (quests.dailyQuest1.Value, quests.dailyQuest2.Value, quests.dailyQuest3.Value));
    }

    /// <summary>A game on the system's clock with the lucky wheel's panel open and shown for a second.</summary>
    static Engine.Testing.HeadlessHost WheelGame(out LuckySpin wheel)
    {
        var host = ProgressionGame.Host(r =>
        {
            OfflineTimeManager.instance!.useSystemTime = true;
            _ = LuckyDrawManager.instance;
            _ = PanelController.instance;
        });
        host.Step();
        var panel = Panel.Open<LuckySpinPanel>(LuckySpinPanel.PanelName)!;
        host.RunFor(1);
        wheel = panel.luckySpin!;
        return host;
    }

    [Fact]
    public void A_spin_winds_up_ticks_at_every_slice_it_passes_and_lands_with_a_sound()
    {
        using var host = WheelGame(out var wheel);
        var device = (Engine.Audio.NullAudioDevice)Game.Toolkit.Audio.AudioPlayer.Device(host.runtime);
        int landed = -1;
        wheel.onSpinComplete += i => landed = i;
        wheel.SpinTo(2);
        // Stops as soon as the callback replaces the -1, and gives up after 1200 frames so that a
        // wheel which never lands fails the test instead of hanging it.
        for (int i = 0; i < 1200 && landed < 0; i++) host.Step();
        var names = device.Plays.Select(p => p.clip.name).ToList();
        int slices = LuckyDrawManager.instance!.luckyPrizes.Length;
        Assert.Equal(1, names.Count(n => n == "wheel_spin"));
        Assert.Equal(1, names.Count(n => n == "wheel_stop"));
        // Every peg passed ticks, but the fastest part of the turn runs pegs closer than one clip's interval.
        Assert.InRange(names.Count(n => n == "wheel_tick"), 2 * slices, 10 * slices);
        Assert.Equal(2, landed);
    }

    [Fact]
    public void Every_prize_label_reads_upright_on_the_wheel_at_rest_after_each_stop()
    {
        using var host = WheelGame(out var wheel);
        int slices = LuckyDrawManager.instance!.luckyPrizes.Length;
        AssertUpright(wheel, "at first");
        // Stops that leave the first prize at the bottom, at each side and back at the top.
        foreach (int index in new[] { slices / 2, 1, slices - 1, 0 })
        {
            int landed = -1;
            // Assigned, not added: the handler of the previous stop is dropped, and each stop
            // writes to its own landed variable.
            wheel.onSpinComplete = i => landed = i;
            wheel.SpinTo(index);
            for (int i = 0; i < 1200 && landed < 0; i++) host.Step();
            Assert.Equal(index, landed);
            AssertUpright(wheel, "after stopping on prize " + index);
        }
    }

    /// <summary>A label's own up points no lower than the horizon on the screen.</summary>
    static void AssertUpright(LuckySpin wheel, string when)
    {
        var prizes = wheel.prizeParent!;
        for (int i = 0; i < prizes.childCount; i++)
        {
            // Turns the label's up vector by its world rotation. Y is then 1 when upright, 0 when
            // lying sideways and -1 upside down; the limit of -0.01 lets a sideways label pass
            // despite rounding.
            var up = System.Numerics.Vector3.Transform(System.Numerics.Vector3.UnitY, prizes.GetChild(i).transform.rotation);
            Assert.True(up.Y > -0.01f, $"prize {i} upside down {when}: up {up}");
        }
    }

    [Fact]
    public void The_quest_screen_shows_each_quest_through_its_objective_rows_and_claims_it_once()
    {
        var wall = new Wall();
        using var host = Host(wall);
        host.Step();
        Panel.Open(DailyQuestPanel.PanelName);
        host.RunFor(1);
        // Sorted by index because the comparison with dailyQuests depends on order, which a search
        // through the scene need not keep.
        var cards = host.runtime.FindObjectsOfType<DailyQuestItem>().OrderBy(c => c.index).ToList();
        Assert.Equal(quests.dailyQuests, cards.Select(c => c.quest));
        var films = cards[0];
        var row = films.objectivePack!.owner.GetComponentInChildren<Game.Core.Objectives.ObjectiveItem>()!;
        Assert.Same(films.quest!.objectives[0], row.datum);
        Assert.False(films.claimButton!.owner.activeSelf);

        // Two of five films fill the bar to 0.4; the row follows the counter while the panel is
        // open, without being reopened.
        quests.dailyQuest1.Value = 2;
        Assert.Equal(0.4f, row.progressBar!.fillAmount, 4);
        Assert.Contains("2", row.progressText!.text);
        quests.dailyQuest1.Value = 5;
        Assert.Equal(1f, row.progressBar.fillAmount);
        Assert.True(films.claimButton.owner.activeSelf && films.claimButton.interactable);

        double before = GameHelper.DiamondBalance;
        // Goes through the button's own handler. Afterwards the button stays visible but disabled,
        // so a second tap has nothing to claim.
        films.claimButton.onClick.Invoke();
        host.RunFor(4);
        Assert.Equal(before + 10, GameHelper.DiamondBalance);
        Assert.True(films.claimButton.owner.activeSelf);
        Assert.False(films.claimButton.interactable);
        Assert.Equal(Game.Shell.Languages.Localization.GetText("Claimed"), films.claimButtonText!.text);
    }

    [Fact]
    public void The_wheel_cools_down_for_a_free_spin_absences_count_and_no_chances_means_no_spin()
    {
        var wall = new Wall();
        using var host = ProgressionGame.Host(r =>
        {
            OfflineTimeManager.instance!.useSystemTime = true;
            _ = LuckyDrawManager.instance;
        }, () => wall.now);
        host.Step();
        var wheel = LuckyDrawManager.instance!;
        // True means that the free spin is ready, not that the wheel is cooling: a draw with
        // resetCooldown sets it to false and starts 1800 s of waiting.
        Assert.True(wheel.luckyDrawCooldown.Value);
        int prize = wheel.LuckyDraw(resetCooldown: true);
        Assert.InRange(prize, 0, wheel.luckyPrizes.Length - 1);
        Assert.False(wheel.luckyDrawCooldown.Value);
        wheel.LuckyDraw(resetCooldown: false);
        Assert.Equal(TimeSpan.FromSeconds(1800), wheel.luckyDrawCooldownTime.Value);
        // 600 s of play leave 1200 s, give or take a second for frame steps. The 40 minutes away
        // are 2400 s, more than what remains, so the spin is ready after the restart.
        host.RunFor(600);
        Assert.InRange(wheel.luckyDrawCooldownTime.Value.TotalSeconds, 1199, 1201);
        host.Quit();
        wall.now = wall.now.AddMinutes(40);
        host.Restart().Step();
        Assert.True(LuckyDrawManager.instance!.luckyDrawCooldown.Value);

        var none = LuckyDrawManager.instance;
        // With every chance at zero the draw returns -1 and must not use up the free spin, even
        // though a reset was asked for.
        Array.Fill(none.chances, 0f);
        Assert.Equal(-1, none.LuckyDraw(resetCooldown: true));
        Assert.True(none.luckyDrawCooldown.Value);
    }
}
