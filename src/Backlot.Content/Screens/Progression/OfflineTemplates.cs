/*
 * Builds two dialogs for income gathered while the player was away, each with its own panel
 * component. Both methods work alike: make the amount and the buttons, stack them in a column,
 * wrap that in a shared dialog, attach the component with references to the parts, and last make
 * the close control call the panel's Cancel. The earnings form offers video and diamonds beside
 * the plain claim, while the income form offers only a video.
 */
using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Smoothing;
using Backlot.Game.Progression.Offline;
using Backlot.Game.Toolkit.Widgets;
using static Backlot.Content.Kit.UiKit;
using static Backlot.Content.Screens.Progression.ProgressionLook;
using static Backlot.Content.Screens.Studio.PanelShell;

namespace Backlot.Content.Screens.Progression;

/// <summary>
/// The two forms of the welcome-back panel. "OfflineEarningsPanel": what the lot earned while away, with a plain
/// claim (the panel's cancel, as are the close control and Escape), double for a video and triple for diamonds.
/// "OfflineIncomePanel": the amount, a claim and a multiplied claim for a video.
/// </summary>
static class OfflineTemplates
{
    /// <summary>
    /// The names follow the class names. ProgressionManagers gives OfflineEarnings the panel name
    /// as a plain string, so renaming OfflineEarningsPanel means changing that string too.
    /// </summary>
    public const string Earnings = nameof(OfflineEarningsPanel), Income = nameof(OfflineIncomePanel);

    public static SceneObject BuildEarnings()
    {
        var amount = Amount("coin", out _, out var amountText, 96);
        var video = VideoButton("Offline_Video", out _, out _, 400);
        var videoTimes = Line(Type.Label, "x2", Palette.GreenDeep, Align.Center);
        var diamonds = Button("Offline_Diamonds", Tone.Diamonds, out _, "diamond");
        Sized(diamonds.owner, 400);
        var diamondTimes = Line(Type.Label, "x3", Palette.BlueDeep, Align.Center);
        var cost = Amount("diamond", out _, out var costText, 44);
        var claim = Button("Offline_Claim", Tone.Neutral, out _);
        Sized(claim.owner, 360);
        var body = Column(Space.L,
            Centered(Glowing(Icon("coins_pile", 220), 300)),
            Note("Offline_Body").owner,
            amount,
            Centered(Space.L,
                Column(Space.S, videoTimes.owner, video.owner, Sized(Note("Offline_VideoNote").owner, height: 76)),
                Column(Space.S, diamondTimes.owner, diamonds.owner, Sized(cost, height: 76))),
            Centered(claim.owner));
        var root = Dialog(Earnings, "Offline_Title", body, out var close, width: 980);
        root.AddComponent<OfflineEarningsPanel>(p =>
        {
            p.closeButton = close;
            p.claimButton = claim;
            // The panel gets number components placed on the text objects, not the texts
            // themselves. With the format "x{0:D}" a multiple of 2 reads "x2", the same form as
            // the text the line is built with.
            p.offlineEarningsText = amountText.owner.AddComponent<BigNumberText>();
            p.videoMultipleText = videoTimes.owner.AddComponent<IntText>(t => t.format = "x{0:D}");
            p.diamondMultipleText = diamondTimes.owner.AddComponent<IntText>(t => t.format = "x{0:D}");
            p.diamondCostText = costText.owner.AddComponent<IntText>();
            p.getByVideoAdsButton = video;
            p.getByDiamondsButton = diamonds;
        });
        // The panel is looked up when the control is pressed, and a press does nothing if the
        // component is no longer there.
        close.onClick.AddListener(() => root.GetComponent<OfflineEarningsPanel>()?.Cancel());
        return root;
    }

    public static SceneObject BuildIncome()
    {
        var amount = Amount("coin", out _, out var amountText, 96);
        var ad = VideoButton("", out var adIcon, out var adText, 440);
        var claim = Button("Offline_Claim", Tone.Neutral, out _);
        Sized(claim.owner, 360);
        var body = Column(Space.L,
            Centered(Glowing(Icon("cash", 220), 300)),
            Note("Offline_Body").owner,
            amount,
            Centered(Space.L, claim.owner, ad.owner));
        var root = Dialog(Income, "Offline_Title", body, out var close, width: 980);
        root.AddComponent<OfflineIncomePanel>(p =>
        {
            p.closeButton = close;
            p.claimButton = claim;
            p.adClaimButton = ad;
            // Unlike the earnings form, this panel takes the plain text components, so it has to
            // write finished strings into them.
            p.rewardText = amountText;
            p.adClaimButtonText = adText;
            p.adIcon = adIcon;
            // The video picture matches the one the button is built with; the ticket is the
            // alternative for the same adIcon.
            p.rewardIcon = KitArt.Icon("video");
            p.replacedIcon = KitArt.Icon("ticket");
        });
        close.onClick.AddListener(() => root.GetComponent<OfflineIncomePanel>()?.Cancel());
        return root;
    }
}
