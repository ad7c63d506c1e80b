/*
 * Builds the hiring dialog with its two draw cards and wires it to CardAcquirePanel. Each card
 * pairs a button, whose text starts empty for the panel to fill, with a countdown made by Clock;
 * the diamond card also has a discount line. Clock nests two components: a CountdownTime on the
 * time text, and a CardAcquirePanel_CountdownTime on the whole block that adds the title. The
 * panel gets only the outer one.
 */
using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Staff.Hiring;
using Backlot.Game.Toolkit.Widgets;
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
        // The free draw's button carries the video it costs only while it costs one: the screen hides the icon while the draw is free.
        var free = Button("", Tone.Go, out var freeText, "video");
        // ButtonLook has an icon to return here because the button was asked for "video"; without
        // an icon name the lines below would have nothing to wire.
        var adIcon = free.owner.GetComponent<ButtonLook>()!.icon!;
        var freeClockRow = Clock("Hiring_FreeCountdown", out var freeClock);
        var diamond = Button("", Tone.Diamonds, out var diamondText, "diamond");
        free.owner.name = "FreeButton";
        diamond.owner.name = "DiamondButton";
        var discountText = OneLine(Type.Title, Palette.CoralDeep, Align.Center);
        // The badge component sits on this inner holder, which is centred again inside the card,
        // so the discount can be handled as one object without touching the card's column.
        var discount = Centered(discountText.owner);
        var discountBadge = discount.AddComponent<CardAcquirePanel_DiscountText>(d => d.m_Text = discountText);
        var diamondClockRow = Clock("Hiring_DiscountCountdown", out var diamondClock);
        var freeCard = Card(Column(Space.M, Centered(Icon("gift", 200).owner), Label(Type.Body, "Hiring_FreeNote", Palette.InkSoft, Align.Center).owner,
            freeClockRow, free.owner));
        var diamondCard = Card(Column(Space.M, Centered(Icon("diamonds_pile", 200).owner), Label(Type.Body, "Hiring_DiamondNote", Palette.InkSoft, Align.Center).owner,
            diamondClockRow, Centered(discount), diamond.owner));
        // Both cards are fixed at 440, which takes 880 of the dialog's 1000 and leaves 120 for the
        // gap between them and the margins.
        var body = Column(Space.L, title.owner, Row(Space.L, Sized(freeCard, width: 440), Sized(diamondCard, width: 440)));
        var root = Dialog(Name, "Hiring_Title", body, out var close, width: 1000);
        root.AddComponent<CardAcquirePanel>(p =>
        {
            p.m_TitleText = title;
            p.m_AdsBtn = free;
            p.m_AdsBtnText = freeText;
            // The panel gets the icon twice, as an object it can switch off and as an image whose
            // picture it can swap between the two icons below.
            p.m_AdsIcon = adIcon.owner;
            p.adButtonImg = adIcon;
            p.rewardIcon = KitArt.Icon("video");
            p.replacedIcon = KitArt.Icon("film_reel");
            p.m_WatchAdsCountdownTime = freeClock;
            p.m_DiamondBtn = diamond;
            p.m_DiamondBtnText = diamondText;
            p.m_DiscountText = discountBadge;
            p.m_DiamondCountdownTime = diamondClock;
            p.m_BackBtn = close;
        });
        return root;
    }

    /// <summary>A countdown with its title above a clock icon and the time; it waits until the screen gives it its seconds.</summary>
    static SceneObject Clock(string titleKey, out CardAcquirePanel_CountdownTime countdown)
    {
        var title = OneLine(Type.Label, Palette.InkSoft, Align.Center);
        var time = OneLine(Type.Body, Palette.InkSoft, Align.Center);
        // With launchOnCreate off the clock does not start with the dialog, when no duration has
        // been set.
        var clock = time.owner.AddComponent<CountdownTime>(c => { c.launchOnCreate = false; c.warnSeconds = 0; });
        var row = Column(Space.XS, title.owner, Centered(Space.S, Icon("clock", 48).owner, time.owner));
        countdown = row.AddComponent<CardAcquirePanel_CountdownTime>(c =>
        {
            // The title travels as a localization key beside its text object, so the countdown
            // component can fill the text itself.
            c.titleLocalizationKey = titleKey;
            c.m_TitleText = title;
            c.m_CountdownTime = clock;
        });
        return row;
    }
}
