using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Staff.Hiring;
using static Backlot.Content.Kit.UiKit;
using static Backlot.Content.Screens.Studio.PanelShell;

namespace Backlot.Content.Screens.Hiring;

/// <summary>"CardAcquirePanel": two draw cards side by side, the free or video draw and the diamond draw.</summary>
static class HirePanelTemplate
{
    public const string Name = CardAcquirePanel.Name;

    public static SceneObject Build()
    {
        var title = OneLine(Type.Title, Palette.Ink, Align.Center);
        var free = Button("", Tone.Go, out var freeText, "film_reel");
        var adIcon = Icon("video", 64);
        var freeClock = OneLine(Type.Body, Palette.InkSoft, Align.Center);
        var freeClockRow = Centered(Space.S, Icon("clock", 48).owner, freeClock.owner);
        var diamond = Button("", Tone.Diamonds, out var diamondText, "diamond");
        free.owner.name = "FreeButton";
        diamond.owner.name = "DiamondButton";
        var discountText = OneLine(Type.Title, Palette.CoralDeep, Align.Center);
        var discount = Centered(discountText.owner);
        var diamondClock = OneLine(Type.Body, Palette.InkSoft, Align.Center);
        var diamondClockRow = Centered(Space.S, Icon("clock", 48).owner, diamondClock.owner);
        var freeCard = Card(Column(Space.M, Centered(Icon("gift", 200).owner), Label(Type.Body, "Hiring_FreeNote", Palette.InkSoft, Align.Center).owner,
            freeClockRow, Centered(Space.S, adIcon.owner), free.owner));
        var diamondCard = Card(Column(Space.M, Centered(Icon("diamonds_pile", 200).owner), Label(Type.Body, "Hiring_DiamondNote", Palette.InkSoft, Align.Center).owner,
            diamondClockRow, Centered(discount), diamond.owner));
        var body = Column(Space.L, title.owner, Row(Space.L, Sized(freeCard, width: 440), Sized(diamondCard, width: 440)));
        var root = Dialog(Name, "Hiring_Title", body, out var close, width: 1000);
        root.AddComponent<CardAcquirePanel>(p =>
        {
            p.m_TitleText = title;
            p.m_AdsBtn = free;
            p.m_AdsBtnText = freeText;
            p.m_AdsIcon = adIcon.owner;
            p.adButtonImg = adIcon;
            p.rewardIcon = KitArt.Icon("video");
            p.replacedIcon = KitArt.Icon("film_reel");
            p.m_WatchAdsCountdownText = freeClock;
            p.m_WatchAdsCountdownObj = freeClockRow;
            p.m_DiamondBtn = diamond;
            p.m_DiamondBtnText = diamondText;
            p.m_DiscountObj = discount;
            p.m_DiscountText = discountText;
            p.m_DiamondCountdownText = diamondClock;
            p.m_DiamondCountdownObj = diamondClockRow;
            p.m_BackBtn = close;
        });
        return root;
    }
}
