/*
 * Checks the timing and payout rules of the advertising buffs without their screens. Start hosts a
 * real AdvertisingBuffMgr but gives it a recording bubble sink, a confirm panel answered by the
 * test and buffs that count their endings. A typical test runs the clock until an offer is up,
 * clicks it through OnBuffClick, plays the player's part through the captured callbacks and then
 * reads the scheduler's state. The last two tests leave that setup aside and launch the real skip
 * and sponsor buffs directly.
 */
using Backlot.Engine.Scenes;
using Backlot.Game.Guides;
using Backlot.Game.Progression.Buffs;
using Backlot.Game.Progression.Grants;
using Backlot.Game.Services.Ads;
using Backlot.Game.Shell.Messages;
using Backlot.Game.Studio.Buffs;
using Backlot.Game.Tests.Studio;

namespace Backlot.Game.Tests.Progression;

public class BuffTests
{
    /// <summary>
    /// Keeps calls as text in the order they arrive. Tests match on the words "show" and "close"
    /// and on the type name at the end, so a change of this format breaks them.
    /// </summary>
    sealed class Bubbles : IBuffPopups
    {
        public readonly List<string> log = [];
        public IUIBuffPopup? receiver { get; set; }
        public void ShowPopup(AdvertisingBuffType type) => log.Add("show " + type);
        public void ClosePopup(AdvertisingBuffType type) => log.Add("close " + type);
    }

    /// <summary>
    /// Stores the callback instead of showing anything, so a test decides when, and how many times,
    /// the player answers.
    /// </summary>
    sealed class Confirm : IBuffConfirmPanel
    {
        public Action<bool>? answer;
        public Action? close;
        public void Setup(AdvertisingBuff buff, Action<bool> watchVideoHandler) => answer = watchVideoHandler;
    }

    /// <summary>
    /// Leaves Init and OnUpdate empty, so running, ending and cooling come from the base class
    /// alone. OnBuffEnd must call the base first to keep that behaviour, and then counts.
    /// </summary>
    sealed class Counted : AdvertisingBuff
    {
        public int ends;
        public override void Init() { }
        public override void OnUpdate(float deltaTime) { }
        public override void OnBuffEnd() { base.OnBuffEnd(); ends++; }
        public override string GetRewardDescription() => "";
    }

    sealed class Game
    {
        public readonly Bubbles bubbles = new();
        public readonly Confirm confirm = new();
        public Engine.Testing.HeadlessHost host = null!;
        public AdvertisingBuffMgr mgr => AdvertisingBuffMgr.instance!;
        /// <summary>
        /// Uses the enum value as a list index, so the order of the list in Start has to match the
        /// enum's numbers.
        /// </summary>
        public Counted Buff(AdvertisingBuffType type) => (Counted)mgr.buffs[(int)type];
        /// <summary>
        /// The skip buff is left out because it is offered alongside the sponsors; what remains is
        /// the one sponsor whose object is active, or null.
        /// </summary>
        public Counted? Offered => mgr.buffs.Cast<Counted>().FirstOrDefault(b => b.owner.activeSelf && b.buffType != AdvertisingBuffType.SkipShootingTime);
    }

    static Counted Make(AdvertisingBuffType type, int tag, float duration) =>
        new SceneObject(type.ToString()).AddComponent<Counted>(b =>
        {
            b.buffType = type;
            b.siblingTag = tag;
            b.duration = duration;
            b.coolingTime = 180;
        });

    /// <summary>The shipped settings: offers after 60 s, shown 15 s, both sponsors in one group.</summary>
    static Game Start(bool guideDone = true, float waitTime = 60, float delayCloseTime = 15)
    {
        var g = new Game();
        g.host = ProgressionGame.Host(r =>
        {
            new SceneObject("MessageManager").AddComponent<MessageManager>();
            new SceneObject("UserCategoryManager").AddComponent<UserCategoryManager>();
            VxAds.UseDummySources(false);
            VxAds.Initialize();
            GuideStateManager.instance!.guide6Finish.Value = guideDone;
            List<AdvertisingBuff> buffs =
            [
                Make(AdvertisingBuffType.SkipShootingTime, 0, 3),
                Make(AdvertisingBuffType.Sponsor, 1, 0.5f),
                Make(AdvertisingBuffType.SponsorDiamond, 1, 0.5f),
            ];
            new SceneObject("AdvertisingBuffMgr").AddComponent<AdvertisingBuffMgr>(m =>
            {
                // The fields are set inside the AddComponent callback, together with the two
                // replacements for the screens, so the manager never has to open a real panel
                // here.
                m.buffs = buffs;
                m.waitTime = waitTime;
                m.delayCloseTime = delayCloseTime;
                m.m_PopupMgr = g.bubbles;
                m.openConfirm = close => { g.confirm.close = close; return g.confirm; };
            });
        });
        g.host.Step();
        return g;
    }

    [Fact]
    public void Offers_wait_for_the_guide_then_show_after_the_wait_one_sibling_at_a_time_and_time_out()
    {
        var g = Start(guideDone: false);
        using var _ = g.host;
        // One of the two sponsors is already picked while the guide is unfinished; just the
        // bubbles are held back.
        Assert.Equal(1, g.mgr.buffs.Count(b => b.buffType != AdvertisingBuffType.SkipShootingTime && b.owner.activeSelf));
        g.host.RunFor(120);
        Assert.Empty(g.bubbles.log);

        GuideStateManager.instance!.guide6Finish.Value = true;
        // The 120 s spent before the guide ended must not count: at 59 s the log is still empty,
        // and at 61 s the offers are out.
        g.host.RunFor(59);
        Assert.Empty(g.bubbles.log);
        g.host.RunFor(2);
        var sponsor = g.Offered!.buffType;
        // Sorted because the order in which the two bubbles appear within a frame is not part of
        // the rule.
        Assert.Equal(["show SkipShootingTime", "show " + sponsor], g.bubbles.log.Order());

        // 16 s is one more than the 15 s an offer stays up. After the withdrawal one sponsor is
        // again active, ready for the next round.
        g.host.RunFor(16);
        Assert.Contains("close " + sponsor, g.bubbles.log);
        Assert.Equal(1, g.mgr.buffs.Count(b => b.buffType != AdvertisingBuffType.SkipShootingTime && b.owner.activeSelf));
    }

    [Fact]
    public void The_frame_that_withdraws_an_offer_counts_towards_the_next()
    {
        var g = Start(waitTime: 1, delayCloseTime: 0.5f);
        using var _ = g.host;
        var frames = new List<(string entry, int frame)>();
        for (int frame = 0; frame < 40; frame++)
        {
            int before = g.bubbles.log.Count;
            // At 8 fps a frame lasts 0.125 s, which binary floating point holds exactly, so the
            // frame counts below cannot drift through rounding.
            g.host.Step(1, fps: 8);
            frames.AddRange(g.bubbles.log.Skip(before).Where(e => e.EndsWith("SkipShootingTime")).Select(e => (e, frame)));
        }

        // Eighths of a second add up exactly: shown for five frames (past 0.5 s), then offered again eight frames after
        // the withdrawing frame, which is the first of the next second of waiting.
        var (show, close, again) = (frames[0], frames[1], frames[2]);
        Assert.Equal(("show", "close", "show"), (show.entry[..4], close.entry[..5], again.entry[..4]));
        Assert.Equal((5, 8), (close.frame - show.frame, again.frame - close.frame));
    }

    [Fact]
    public void A_closed_confirm_panel_is_a_decline_and_a_double_answer_pays_once()
    {
        var g = Start();
        using var _ = g.host;
        g.host.RunFor(61);
        var type = g.Offered!.buffType;
        g.mgr.OnBuffClick(type);
        // Closing without an answer must release the clicked buff, or no later offer could follow.
        g.confirm.close!();
        Assert.Equal(AdvertisingBuffType.None, g.mgr.m_CurClickBuff);
        // Emptied so that the "show" found below can come just from the wait after the decline.
        g.bubbles.log.Clear();
        g.host.RunFor(61);
        Assert.Contains(g.bubbles.log, e => e.StartsWith("show Sponsor", StringComparison.Ordinal));

        type = g.Offered!.buffType;
        g.mgr.OnBuffClick(type);
        // Two answers followed by the close callback are three chances to pay or to decline; one
        // payment must result, and the late close must not undo the start.
        g.confirm.answer!(true);
        g.confirm.answer!(true);
        g.confirm.close!();
        Assert.Equal(1, g.mgr.totalSponsorBuffCount.Value);
        var buff = g.Buff(type);
        Assert.True(buff.isRunning);
        // 1 s outlasts the 0.5 s duration: the buff has ended once and is cooling. About half a
        // second of the 180 s cooldown is already spent, so another 180 s surely finishes it.
        g.host.RunFor(1);
        Assert.Equal((1, false, true), (buff.ends, buff.isRunning, buff.isCooling));
        g.host.RunFor(180);
        Assert.False(buff.isCooling);
    }

    [Fact]
    public void A_video_watched_after_a_failed_one_still_starts_the_buff_once()
    {
        var g = Start();
        using var _ = g.host;
        g.host.RunFor(61);
        var type = g.Offered!.buffType;
        g.mgr.OnBuffClick(type);
        // A failed video leaves the offer open: the later success still counts, and the close that
        // follows does not turn it into a decline.
        g.confirm.answer!(false);
        g.confirm.answer!(true);
        g.confirm.close!();
        Assert.True(g.Buff(type).isRunning);
        Assert.Equal(1, g.mgr.totalSponsorBuffCount.Value);
    }

    [Fact]
    public void The_skip_buff_ends_every_running_shoot_also_one_started_while_it_ran()
    {
        using var lot = new StudioLot(standIn: false);
        lot.Run(0.5).Staff(1, 1, 1, 2);
        lot.scripts.SetScript(1, 1);
        lot.Run(1);
        Assert.Equal(1, lot.State(1));
        var skip = new SceneObject("Skip").AddComponent<SkipShootingTimeBuff>(b => b.duration = 3);
        skip.Init();
        skip.Launch();
        // The second studio starts after Launch, so the buff cannot work from a list of shoots
        // taken when it began.
        lot.Staff(2, 3, 3, 4);
        lot.scripts.SetScript(2, 1);
        // After 2 s of the 3 s duration both studios are still in state 1; another 1.5 s passes
        // the end and moves both to state 2 together.
        lot.Run(2);
        Assert.Equal((1, 1), (lot.State(1), lot.State(2)));
        lot.Run(1.5);
        Assert.Equal((2, 2), (lot.State(1), lot.State(2)));
        Assert.False(skip.isRunning);
    }

    /// <summary>
    /// The fraction is dropped, so 5.7 pays 5 with 5 icons, while 1e12 is paid in full and just the
    /// number of flying icons stops at 50.
    /// </summary>
    [Theory]
    [InlineData(5.7, 5, 5)]
    [InlineData(1e12, 1e12, 50)]
    public void A_diamond_sponsor_pays_its_whole_reward_at_its_end_with_the_icons_capped(double reward, double paid, int icons)
    {
        using var host = ProgressionGame.Host();
        var grants = new List<(double, int)>();
        host.runtime.Services.Get<ProgressionGrants>().diamonds = (amount, n, _) => grants.Add((amount, n));
        var buff = new SceneObject("Sponsor").AddComponent<SponsorBuff>(b =>
        {
            b.buffType = AdvertisingBuffType.SponsorDiamond;
            b.reward = reward;
            b.duration = 0.5f;
        });
        buff.Launch();
        // Launching alone pays nothing; the single grant comes when the 0.5 s run out.
        Assert.Empty(grants);
        host.RunFor(1);
        Assert.Equal([(paid, icons)], grants);
        Assert.True(buff.isCooling);
    }
}
