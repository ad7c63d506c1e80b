using Backlot.Content.Kit;
using Backlot.Engine.Testing;
using Backlot.Game.Films;
using Backlot.Game.Progression.Rewards;
using Backlot.Game.Shell.Numbers;
using Backlot.Game.Studio.Screens;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Dev.Gallery.Releases;

/// <summary>The release strip, the film detail, the reward popup and the script panel as a player meets them.</summary>
static class ReleaseSheets
{
    /// <summary>Four releases running, with the premiere's coins flying up to the counter.</summary>
    public static void Strip(HeadlessHost host)
    {
        ReleaseStage.Boot(host);
        ReleaseStage.Busy(host);
    }

    /// <summary>A hit in its weekly run, the audience talking.</summary>
    public static void DetailWeeks(HeadlessHost host)
    {
        ReleaseStage.Boot(host);
        var hit = ReleaseStage.Busy(host);
        FilmDisplayPanel.ShowDetail(hit);
        host.RunFor(3.5, 10);
    }

    /// <summary>A new player's first film in the first week of its three, the chart just begun.</summary>
    public static void DetailFirstWeek(HeadlessHost host)
    {
        ReleaseStage.Boot(host);
        var first = ReleaseStage.Release(1, 0, 1_200, 3, 62, 70);
        host.RunFor(7, 10);
        FilmDisplayPanel.ShowDetail(first);
        host.RunFor(2.5, 10);
    }

    /// <summary>A premiere halfway: the critics' rating filling, two verdicts in.</summary>
    public static void DetailPremiere(HeadlessHost host)
    {
        ReleaseStage.Boot(host);
        var premiere = ReleaseStage.Release(2, 1, 3_400_000, 5, 88, 74);
        FilmDisplayPanel.ShowDetail(premiere);
        host.RunFor(1.3, 10);
    }

    public static void Reward(HeadlessHost host)
    {
        ReleaseStage.Boot(host);
        RewardPanel.Open(null,
        [
            Claimable("DCoins", "coin", 1_250_000),
            Claimable("Diamonds", "diamond", 50),
            Claimable("DCoins", "coins_pile", 3.4e9),
        ]);
    }

    /// <summary>The first studio's script with free changes left.</summary>
    public static void Script(HeadlessHost host)
    {
        ReleaseStage.Boot(host);
        ReleaseStage.Script(1);
        Panel.Open<ScriptsGamePanel>(ScriptsGamePanel.Name)?.SetPhotostudioId(1);
    }

    /// <summary>No free change left: the diamond change, with enough diamonds for it.</summary>
    public static void ScriptPaid(HeadlessHost host)
    {
        ReleaseStage.Boot(host);
        ReleaseStage.Script(2);
        var scripts = Backlot.Game.Studio.Cycle.PhotostudioScriptManager.instance!;
        scripts.photostudioRemainFreeScriptChangeTimes[1].Value = 0;
        Panel.Open<ScriptsGamePanel>(ScriptsGamePanel.Name)?.SetPhotostudioId(2);
    }

    static ClaimableReward Claimable(string balance, string icon, double count) => new()
    {
        name = balance,
        countType = NumberType.BigNumber,
        icon = KitArt.Icon(icon),
        count = count,
        countFormat = "+{0}",
    };
}
