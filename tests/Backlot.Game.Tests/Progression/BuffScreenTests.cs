/*
 * Runs the buff scheduler with its real bubbles and confirm panel, both instantiated from
 * resources, in a headless host. Start builds the managers and marks the sixth guide as finished,
 * since offers wait for it; the tests then move time with RunFor and Step. Tap opens the confirm
 * panel through the scheduler, and the outcome is read from the bubbles, the panel stack and the
 * sponsor count.
 */
using Backlot.Engine.Input;
using Backlot.Engine.Scenes;
using Backlot.Game.Guides;
using Backlot.Game.Progression.Buffs;
using Backlot.Game.Services.Ads;
using Backlot.Game.Shell.Messages;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Tests.Progression;

/// <summary>The shipped scheduler, bubbles and confirm panel, with ads from the stand-in reel.</summary>
public class BuffScreenTests
{
    static Engine.Testing.HeadlessHost Start() =>
        ProgressionGame.Host(r =>
        {
            new SceneObject("MessageManager").AddComponent<MessageManager>();
            new SceneObject("UserCategoryManager").AddComponent<UserCategoryManager>();
            VxAds.UseDummySources(false);
            VxAds.Initialize();
            GuideStateManager.instance!.guide6Finish.Value = true;
            _ = PanelController.instance;
            r.Resources.Instantiate("UIBuffPopupMgr");
            r.Resources.Instantiate("AdvertisingBuffMgr");
        });

    static AdvertisingBuffMgr mgr => AdvertisingBuffMgr.instance!;

    static BuffADConfirmPanel Tap(AdvertisingBuffType type)
    {
        mgr.OnBuffClick(type);
        return Panel.GetExist<BuffADConfirmPanel>(AdvertisingBuffMgr.ConfirmPanel)!;
    }

    [Fact]
    public void Escape_on_the_confirm_panel_declines_so_offers_come_back_and_a_double_tap_on_watch_pays_once()
    {
        using var host = Start();
        // One second past the 60 s wait, so the first offers are up.
        host.RunFor(61);
        var popups = UIBuffPopupMgr.instance!;
        Assert.Contains(popups.m_Popups, p => p.owner.activeSelf && p.buffType == AdvertisingBuffType.SkipShootingTime);

        Tap(AdvertisingBuffType.SkipShootingTime);
        host.Step();
        host.Key(Key.Escape).RunFor(1);
        Assert.False(Panel.IsOpened(AdvertisingBuffMgr.ConfirmPanel));
        Assert.Equal(AdvertisingBuffType.None, mgr.m_CurClickBuff);
        // A full second wait has to pass before a new bubble appears; the isClosing filter keeps a
        // bubble that is still leaving from passing for the new offer.
        host.RunFor(61);
        Assert.Contains(popups.m_Popups, p => p.owner.activeSelf && !p.isClosing && p.buffType == AdvertisingBuffType.SkipShootingTime);

        var sponsor = mgr.buffs.First(b => b is SponsorBuff && b.owner.activeSelf);
        var panel = Tap(sponsor.buffType);
        host.Step();
        panel.WatchVideo();
        // The second call comes in the same frame, before the first video can end, and the sponsor
        // count must still finish at 1.
        panel.WatchVideo();
        host.RunFor(40);
        Assert.Equal(1, mgr.totalSponsorBuffCount.Value);
        Assert.False(Panel.IsOpened(AdvertisingBuffMgr.ConfirmPanel));
    }

    [Fact]
    public void Closing_a_kind_closes_its_live_bubble_not_one_already_on_its_way_out()
    {
        using var host = Start();
        host.Step();
        var popups = UIBuffPopupMgr.instance!;
        popups.ShowPopup(AdvertisingBuffType.Sponsor);
        popups.ClosePopup(AdvertisingBuffType.Sponsor);
        popups.ShowPopup(AdvertisingBuffType.Sponsor);
        // The first bubble may still be active while it closes, so Single has to skip closing ones
        // to find the bubble of the second ShowPopup.
        var live = popups.m_Popups.Single(p => p.owner.activeSelf && !p.isClosing);
        popups.ClosePopup(AdvertisingBuffType.Sponsor);
        Assert.True(live.isClosing);
        host.RunFor(1);
        Assert.All(popups.m_Popups, p => Assert.False(p.owner.activeSelf));
    }
}
