/*
 * Builds the ceremony's dialog and wires its widgets into MovieRewardPanel. The six ranking rows
 * come from RankRow.Build, and their parts are spread over parallel arrays for the top four and
 * single fields for the fifth and the last. The fifth row and the "more" dots are both built, as
 * are a winning and a losing OK button, and nothing here hides either of a pair. The two header
 * trophies start without a sprite, and the panel receives the images and one sprite per festival
 * separately.
 */
using Backlot.Content.Art.Trophies;
using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Films;
using static Backlot.Content.Kit.UiKit;

namespace Backlot.Content.Screens.Awards;

/// <summary>
/// "MovieRewardPanel": the kit's dialog with the festival's trophy on either side of the column headers, four top
/// rows, a fifth row or the "more" dots and the player's own row further down, the congratulation and the OK button.
/// </summary>
static class CeremonyPanelTemplate
{
    public const string Name = MovieRecordNomineeManager.CeremonyPanelName;
    /// <summary>
    /// Sets the length of the arrays whose names end in 1To4, so changing it alone would make those
    /// names untrue.
    /// </summary>
    const int TopRows = 4;

    public static SceneObject Build()
    {
        var trophies = new[] { Trophy(), Trophy() };
        var headRank = Line(Type.Caption, "RankingRank", Palette.InkSoft, Align.Center);
        var headName = Line(Type.Caption, "RankingFilmName", Palette.InkSoft);
        var headPoint = Line(Type.Caption, "BoxOffice", Palette.InkSoft, Align.Right);
        // The outer captions have fixed widths, and the film's caption takes what is left between
        // them.
        var header = Row(Space.M, Sized(headRank.owner, 100), Fill(headName), Sized(headPoint.owner, 300));
        var top = new RankRow[TopRows];
        // Rows are named from one while the array counts from zero, so top[0] is "Rank1" and
        // top[3] is "Rank4".
        for (int k = 0; k < TopRows; k++) top[k] = RankRow.Build("Rank" + (k + 1));
        var fifth = RankRow.Build("Rank5");
        var last = RankRow.Build("RankLast");
        var more = Line(Type.Title, "• • •", Palette.InkFaint, Align.Center);
        more.owner.name = "More";
        var rows = Column(Space.S, [.. top.Select(r => (Node)r.row), fifth.row, Sized(more.owner, height: 60), last.row]);
        var congratulation = Line(Type.Headline, "CongratulationsButton", Palette.GoldDeep, Align.Center);
        Sized(congratulation.owner, height: 90);
        var won = Button("AwardsOk", Tone.Coins);
        var lost = Button("AwardsOk", Tone.Go);
        var buttons = Sized(UiBuild.Box("Buttons"), height: Size.Button);
        // Both buttons are anchored to the centre of a plain box at the same size, so they lie on
        // one spot, and showing one or the other does not move the layout.
        buttons.Add(Sized(won.owner, 520).Anchor(Align.Center, new(520, Size.Button), default),
            Sized(lost.owner, 520).Anchor(Align.Center, new(520, Size.Button), default));
        var body = Column(Space.M, Row(Space.M, trophies[0].owner, Fill(header), trophies[1].owner), rows, congratulation, buttons);
        var root = Dialog("RankingTittle", body, out var close, width: 980).AsPanel();
        root.name = Name;
        root.AddComponent<MovieRewardPanel>(p =>
        {
            p.titleText = AwardLook.RibbonTitle(root);
            (p.headerRank, p.headerMovieName, p.headerRankPoint) = (headRank, headName, headPoint);
            // These projections all walk the same array in order, so index k means the same row in
            // each of them; keep that when adding another.
            p.rewardBg1To4 = [.. top.Select(r => r.row)];
            p.rewardMovieRank1To4 = [.. top.Select(r => r.rank)];
            p.rewardMovieName1To4 = [.. top.Select(r => r.name)];
            p.rewardMoviePoint1To4 = [.. top.Select(r => r.points)];
            p.rewardMovieTextYou1To4 = [.. top.Select(r => r.you)];
            // The first row's glow is handed over twice: parFirst and par1To4[0] are the same
            // object, so switching one switches the other.
            p.parFirst = top[0].glow;
            p.par1To4 = [.. top.Select(r => (SceneObject?)r.glow)];
            (p.rewardBg5, p.rewardMovieRank5, p.rewardMovieName5, p.rewardMoviePoint5, p.rewardMovieTextYou5, p.par5) =
                (fifth.row, fifth.rank, fifth.name, fifth.points, fifth.you, fifth.glow);
            (p.rewardBgLast, p.rewardMovieRankLast, p.rewardMovieNameLast, p.rewardMoviePointLast, p.rewardMovieTextYouLast, p.parLast) =
                (last.row, last.rank, last.name, last.points, last.you, last.glow);
            p.moreRewardBg = more.owner;
            p.rewardInfoImages = trophies;
            // Trophy paths count festivals from one and the array from zero, so element 0 holds
            // Path(1, 3), the third rank of the first festival.
            p.rewardInfoSpr = [.. Enumerable.Range(1, TrophyArt.Festivals).Select(f => KitArt.Load(TrophyArt.Path(f, 3)))];
            p.congratulationText = congratulation;
            (p.fistOkButton, p.notFistOkButton) = (won, lost);
            p.closeButton = close;
            (p.rowSound, p.winSound, p.loseSound) = (Sounds.SoundNames.AwardRow, Sounds.SoundNames.AwardWin, Sounds.SoundNames.AwardLose);
        });
        // The panel is looked up at the click, not captured here, and a click does nothing if the
        // component is no longer there.
        close.onClick.AddListener(() => root.GetComponent<MovieRewardPanel>()?.Close());
        return root;
    }

    static UiImage Trophy()
    {
        var image = UiBuild.Box("Trophy").AddComponent<UiImage>(i =>
        {
            i.preserveAspect = true;
            i.raycastTarget = false;
        });
        Sized(image.owner, 130, 130);
        return image;
    }
}
