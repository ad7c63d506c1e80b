using Backlot.Engine.Testing;
using Backlot.Game.Films;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Dev.Gallery.Awards;

/// <summary>The festival's panels as a player meets them.</summary>
static class AwardSheets
{
    /// <summary>The audience festival's nominations, the description typed out.</summary>
    public static void Nominees(HeadlessHost host)
    {
        var cycle = AwardStage.Boot(host);
        cycle.NewNominee(1);
        Panel.Open(MovieRecordNomineeManager.NomineePanelName);
        host.RunFor(2.5, 10);
    }

    /// <summary>The audience festival won by the player's best film, the second place the player's too.</summary>
    public static void CeremonyWon(HeadlessHost host)
    {
        var cycle = AwardStage.Boot(host);
        cycle.NewNominee(1);
        Panel.Open(MovieRecordNomineeManager.CeremonyPanelName);
        host.RunFor(3.5, 10);
    }

    /// <summary>The same ceremony mid-reveal: the lower rows read out, the winner's still to come.</summary>
    public static void CeremonyReveal(HeadlessHost host)
    {
        var cycle = AwardStage.Boot(host);
        cycle.NewNominee(1);
        Panel.Open(MovieRecordNomineeManager.CeremonyPanelName);
        host.RunFor(0.5, 10);
    }

    /// <summary>The fifth box-office trophy lost to the rivals: the player's best film further down.</summary>
    public static void CeremonyLost(HeadlessHost host)
    {
        var cycle = AwardStage.Boot(host);
        var wall = WallOfFameRecordManager.instance!;
        for (int k = 0; k < 4; k++) wall.AddWallOfFameRecord(0, 0, k);
        cycle.NewNominee(0);
        Panel.Open(MovieRecordNomineeManager.CeremonyPanelName);
        host.RunFor(3.5, 10);
    }

    /// <summary>Three trophies won, one of them claimed, and the next festival counting down.</summary>
    public static void Wall(HeadlessHost host)
    {
        ThreeTrophies(host).SetWallOfFameModelHaveGotReward(0, 0);
        host.RunFor(2.6, 10);
        Panel.Open(MovieRecordNomineeManager.WallOfFamePanelName);
    }

    /// <summary>The wall's page about the film that won the first box-office trophy.</summary>
    public static void InfoPage(HeadlessHost host)
    {
        Wall(host);
        host.RunFor(0.5, 10);
        host.runtime.FindObjectOfType<WallOfFamePanel>()!.OpenWallOfFameInfoPage(0, 0);
        host.RunFor(0.5, 10);
    }

    /// <summary>The awards list with the wall's trophies in it.</summary>
    public static void AwardsList(HeadlessHost host)
    {
        Won(host);
        Panel.Open("AwardsPanel");
        host.RunFor(1, 10);
    }

    /// <summary>The award card of the second box-office winner.</summary>
    public static void AwardCard(HeadlessHost host)
    {
        AwardsList(host);
        var info = WallAwards.Models()[0].infos[1];
        host.runtime.FindObjectOfType<AwardsPanel>()!.OnFileSelected(info);
        host.RunFor(0.6, 10);
    }

    /// <summary>Three films at the box office, one of them a later film's long title, and the pool waiting.</summary>
    public static void BoxOffice(HeadlessHost host)
    {
        AwardStage.Boot(host);
        host.runtime.Resources.Instantiate(nameof(BoxOfficeManager));
        var office = BoxOfficeManager.Instance!;
        var now = host.runtime.platform.localNow;
        // Titles as a premiere stores them: in the language being played, in title marks.
        static string Title(string key) => ReportManager.BookTitleMark(Game.Shell.Languages.Localization.GetText(key));
        office.Add(new BoxOfficeInfo(now, Title("Stage1Script3"), 6, 48_000));
        office.Add(new BoxOfficeInfo(now, ReportManager.BookTitleMark(FilmTitleParts.Compose(2, 5, 4, 13, 0)), 4, 126_000));
        office.Add(new BoxOfficeInfo(now, Title("Stage2Script0"), 5, 9_600));
        office.PayWeek();
        office.OpenBoxOfficePanel();
        host.RunFor(1, 10);
    }

    /// <summary>A new player's box office: the first film in its run, its first week paid.</summary>
    public static void BoxOfficeFirst(HeadlessHost host)
    {
        AwardStage.Boot(host);
        host.runtime.Resources.Instantiate(nameof(BoxOfficeManager));
        var office = BoxOfficeManager.Instance!;
        office.Add(new BoxOfficeInfo(host.runtime.platform.localNow, ReportManager.BookTitleMark(Game.Shell.Languages.Localization.GetText("Stage1Script0")), 3, 840));
        office.OpenBoxOfficePanel();
        host.RunFor(1, 10);
    }

    /// <summary>The stage with two first-festival trophies and one of the second won.</summary>
    static WallOfFameRecordManager ThreeTrophies(HeadlessHost host)
    {
        AwardStage.Boot(host);
        var wall = WallOfFameRecordManager.instance!;
        var films = AwardStage.films;
        wall.AddWallOfFameRecord(0, films[2].id, films[2].seq);
        wall.AddWallOfFameRecord(0, films[3].id, films[3].seq);
        wall.AddWallOfFameRecord(1, films[1].id, films[1].seq);
        return wall;
    }

    static void Won(HeadlessHost host)
    {
        var wall = ThreeTrophies(host);
        var films = AwardStage.films;
        wall.AddWallOfFameRecord(2, films[0].id, films[0].seq);
        host.RunFor(0.5, 10);
    }

    /// <summary>The HUD once the festival is open: its button calling with the nominations in, and the awards button beside it.</summary>
    public static void Hud(HeadlessHost host)
    {
        Won(host);
        Backlot.Game.Shell.Tables.GameDataManager.instance!.FirstFilmStudioMovieCounts.Value = 45;
        MovieRecordNomineeManager.instance!.RemainRewardTimeOver();
        host.RunFor(1.5, 10);
    }
}
