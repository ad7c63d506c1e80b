/*
 * Builds the check-in and daily quest panels together with the pieces they repeat: day tiles,
 * quest cards, reward chips and goals. Each builder lays out its parts, then adds the game
 * component that fills them and hands over the references. The tiles and cards carry no day or
 * quest of their own, so their components must supply the content. Both dialogs wire their close
 * button here and leave the claim buttons to the item components.
 */
using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Objectives;
using Backlot.Game.Progression.CheckIn;
using Backlot.Game.Progression.Quests;
using Backlot.Game.Progression.Rewards;
using static Backlot.Content.Kit.UiKit;
using static Backlot.Content.Screens.Studio.PanelShell;

namespace Backlot.Content.Screens.Progression;

/// <summary>
/// "CheckInPanel": the week as seven tiles (the seventh, the big one, across the bottom), each with its day, its
/// picture, its rewards and its claim button or a tick once claimed. "DailyQuestPanel": the day's three quests as
/// cards with their goal, progress bar, rewards and claim button.
/// </summary>
static class DailyTemplates
{
    public const string CheckIn = CheckInPanel.PanelName, Quests = DailyQuestPanel.PanelName;
    /// <summary>
    /// The containers' sizes are worked out from these, so a changed tile or card size carries
    /// through to its grid or list.
    /// </summary>
    public const float DayWidth = 200, DayHeight = 330, QuestHeight = 250;
    /// <summary>
    /// Passed to ProgressionLook.Made along with the container that the chips or goals belong in.
    /// </summary>
    public const string ChipPath = "Progression/RewardChip", GoalPath = "Progression/Goal";

    public static SceneObject BuildCheckIn()
    {
        var days = UiBuild.Box("Days");
        days.AddComponent<GridLayout>(g =>
        {
            g.cellSize = new Vector2(DayWidth, DayHeight);
            g.spacing = new Vector2(Space.S, Space.M);
            g.columns = 4;
            g.childAlignment = Align.Top;
        });
        // Seven tiles, one for each entry of DailyContent.Week. They are built alike and differ
        // only in their order under the parent, which is what the panel receives.
        for (int i = 0; i < 7; i++) days.Add(Day());
        // Four columns put the seven tiles in rows of four and three, so the grid needs four
        // widths with three gaps and two heights with one gap.
        Sized(days, 4 * DayWidth + 3 * Space.S, 2 * DayHeight + Space.M);
        var body = Column(Space.L,
            ProgressionLook.Note("CheckIn_Body").owner,
            Centered(days));
        var root = Dialog(CheckIn, "CheckIn_Title", body, out var close, width: 960);
        root.AddComponent<CheckInPanel>(p =>
        {
            p.closeButton = close;
            p.dailyRewardsParent = days;
        });
        close.onClick.AddListener(() => root.GetComponent<CheckInPanel>()?.Close());
        return root;
    }

    /// <summary>A day: a white tile with the day on a band, its picture, its rewards and the claim button; a gold rim marks today.</summary>
    static SceneObject Day()
    {
        var tile = UiBuild.Box("Day");
        Surface(tile, Palette.Paper, Radius.M, 0.6f);
        // The rim reaches 6 beyond the tile on each side, and its radius grows by the same 6 so
        // that the corners stay parallel. The fill is clear and raycasts are off, so it neither
        // covers the tile nor blocks the claim button.
        var today = UiBuild.Box("Today", tile).Stretch(new Padding(-6, -6, -6, -6)).With<UiShape>(s =>
        {
            s.color = Engine.Geometry.Color.clear;
            s.radius = Radius.M + 6;
            s.strokeColor = Palette.Gold;
            s.strokeWidth = 8;
            s.raycastTarget = false;
        });
        var band = UiBuild.Box("Band", tile).Edge(Align.Top, 56, 0).With<UiShape>(s =>
        {
            s.color = Palette.CreamDeep;
            s.radius = Radius.M;
            s.raycastTarget = false;
        });
        var title = Line(Type.Label, "", Palette.Ink, Align.Center);
        title.owner.Stretch(new Padding(8, 8, 4, 4));
        band.Add(title.owner);
        var cover = Icon("gift", 110);
        // The offsets step down the tile: the band takes the top 56, the picture runs from 64 to
        // 174 and the rewards from 180 to 224.
        cover.owner.Anchor(Align.Top, new Vector2(110, 110), new Vector2(0, -64));
        var rewards = UiBuild.Box("Rewards", tile).Anchor(Align.Top, new Vector2(DayWidth - 16, 44), new Vector2(0, -180));
        rewards.AddComponent<StackLayout>(s =>
        {
            s.vertical = false;
            s.spacing = 6;
            s.childAlignment = Align.Center;
            s.controlChildWidth = s.controlChildHeight = true;
        });
        ProgressionLook.Made(ChipPath, rewards);
        var claim = Button("CheckIn_Claim", Tone.Go, out var claimLabel, height: Size.SmallButton);
        Pinned(claim.owner).Anchor(Align.Bottom, new Vector2(DayWidth - 28, Size.SmallButton), new Vector2(0, 14));
        // The tick shares the bottom of the tile with the claim button, so only one of them should
        // show at a time. DailyRewardsItem gets both in order to switch them.
        var mark = UiBuild.Box("Claimed", tile).Anchor(Align.Bottom, new Vector2(84, 84), new Vector2(0, 16));
        mark.Add(Icon("check", 84).owner.Stretch());
        tile.Add(cover.owner, claim.owner);
        tile.AddComponent<DailyRewardsItem>(d =>
        {
            d.titleText = title;
            d.coverImage = cover;
            d.claimButton = claim;
            d.claimButtonText = claimLabel;
            d.claimedMark = mark;
            d.todayMark = today;
            d.rewardItemParent = rewards;
        });
        return tile;
    }

    /// <summary>A small reward: its icon and amount side by side.</summary>
    public static SceneObject RewardChip()
    {
        var icon = Icon("coin", 40);
        var count = Line(Type.Caption, "0", Palette.Ink);
        var chip = Row(4, icon.owner, count.owner);
        chip.name = "Reward";
        chip.AddComponent<RewardItem>(r =>
        {
            r.iconImage = icon;
            r.countText = count;
        });
        return chip;
    }

    public static SceneObject BuildQuests()
    {
        // QuestCard is passed as a method, so the list creates its own cards and gives each its
        // parent. The empty state is for a day without quests.
        var list = List(QuestHeight, QuestCard, EmptyState("check", "Quests_Empty"));
        // Room for three cards and their gaps, which fits the three entries of
        // DailyContent.Quests.
        Sized(list.owner, height: 3 * QuestHeight + 3 * Space.M + Space.L);
        var body = Column(Space.L, ProgressionLook.Note("Quests_Body").owner, list.owner);
        var root = Dialog(Quests, "Quests_Title", body, out var close, width: 980);
        root.AddComponent<DailyQuestPanel>(p =>
        {
            p.closeButton = close;
            p.questList = list;
        });
        close.onClick.AddListener(() => root.GetComponent<DailyQuestPanel>()?.Close());
        return root;
    }

    /// <summary>A quest: its picture, its goals with their bars, its rewards and the claim button (a tick once claimed).</summary>
    static SceneObject QuestCard(SceneObject parent)
    {
        var goals = Column(Space.XS);
        goals.name = "Goals";
        ProgressionLook.Made(GoalPath, goals);
        var rewards = Row(Space.S);
        rewards.name = "Rewards";
        ProgressionLook.Made(ChipPath, rewards);
        var claim = Button("Quests_Claim", Tone.Go, out var claimLabel, height: Size.SmallButton);
        Sized(claim.owner, 210);
        var done = Icon("check", 84);
        // The column keeps a fixed width of 220, so the goals beside it do not shift when the
        // button gives way to the tick.
        var side = Sized(Column(Space.S, Centered(claim.owner), Centered(done.owner)), 220);
        var picture = Icon("calendar", 96);
        var card = ListRow(
            Sized(Centered(picture.owner), 110),
            Rest(Column(Space.S, goals, rewards)),
            side);
        card.name = "Quest";
        card.SetParent(parent);
        card.AddComponent<DailyQuestItem>(q =>
        {
            // The two pack components sit on the containers themselves, next to the goals and
            // chips they look after.
            q.objectivePack = goals.AddComponent<ObjectivePackItem>();
            q.rewardPack = rewards.AddComponent<RewardPackItem>();
            q.claimButton = claim;
            q.claimButtonText = claimLabel;
            q.doneMark = done.owner;
            q.picture = picture;
            // Listed in the order of DailyContent.Quests: films, upgrades, coins. Keep the two
            // orders in step.
            q.icons = [KitArt.Icon("film_reel"), KitArt.Icon("upgrade"), KitArt.Icon("coins_pile")];
        });
        return card;
    }

    /// <summary>
    /// One objective with its description above and its bar and counter below. ObjectiveItem gets
    /// the fill rather than the track, since the fill is the part that shows progress.
    /// </summary>
    public static SceneObject Goal()
    {
        var desc = Text(Type.Body);
        var bar = GoalBar(out var fill);
        var progress = OneLine(Type.Caption, Palette.InkSoft);
        // The counter keeps the room that "20.0K/20.0K" needs and the bar takes what is left, so neither hides the other.
        var goal = Column(Space.XS, desc.owner, Row(Space.S, Rest(bar), Sized(progress.owner, ProgressionLook.CounterWidth)));
        goal.name = "Goal";
        goal.AddComponent<ObjectiveItem>(o =>
        {
            o.descText = desc;
            o.progressText = progress;
            o.progressBar = fill;
        });
        return goal;
    }

    /// <summary>A goal's bar: a green fill, cut to the goal's progress, in a soft rounded track.</summary>
    static SceneObject GoalBar(out UiImage fill)
    {
        const float width = 300, height = 30, inset = 6;
        var track = Sized(UiBuild.Box("Bar").With<UiShape>(s =>
        {
            s.color = Palette.Well;
            s.radius = Radius.Pill;
            s.raycastTarget = false;
        }), width, height);
        // The inset is taken off both sides, so 300 by 30 leaves a fill of 288 by 18.
        const float w = width - 2 * inset, h = height - 2 * inset;
        // The pill is drawn at the fill's exact size with a corner radius of half its height, 9,
        // so its ends are true half circles. It is white so that the image colour can tint it. The
        // invariant culture keeps a decimal comma out of the SVG, where it would break the
        // numbers.
        var pill = Engine.Resources.Sprite.FromSvg(string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{w}\" height=\"{h}\"><rect width=\"{w}\" height=\"{h}\" rx=\"{h / 2}\" fill=\"#fff\"/></svg>"));
        fill = UiBuild.Box("Fill", track).Stretch(inset).AddComponent<UiImage>(i =>
        {
            i.sprite = pill;
            i.color = ToneColors.Of(Tone.Go).face;
            // A filled image is cut off at the fill amount instead of being squeezed, so the left
            // end stays round at any progress. It starts at 0, which shows an empty track until
            // ObjectiveItem sets it.
            i.type = ImageType.Filled;
            i.fillMethod = FillMethod.Horizontal;
            i.fillAmount = 0;
            i.raycastTarget = false;
        });
        return track;
    }
}
