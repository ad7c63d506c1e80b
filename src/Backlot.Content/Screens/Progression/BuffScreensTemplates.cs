/*
 * Builds two templates for the ad buffs: a column of three offer bubbles and the dialog that
 * confirms an offer. Both follow one pattern: the visible parts are made first, then handed to the
 * game component (UIBuffPopupMgr, UIBuffPopup or BuffADConfirmPanel) that drives them. Texts that
 * depend on the buff are left empty here, and only the dialog's close button is wired in this
 * class. The buttons for taking or refusing an offer are passed on to the component.
 */
using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Progression.Buffs;
using static Backlot.Content.Kit.UiKit;
using static Backlot.Content.Screens.Progression.ProgressionLook;
using static Backlot.Content.Screens.Studio.PanelShell;

namespace Backlot.Content.Screens.Progression;

/// <summary>
/// The visible side of the ad buffs: "UIBuffPopupMgr", a stack of offer bubbles that bob at the lot's right edge,
/// and "BuffADConfirmPanel", the dialog that tells what a buff does and plays its video.
/// </summary>
static class BuffScreensTemplates
{
    /// <summary>
    /// Both names come from the game classes, so the registered templates keep matching them if
    /// they are renamed there.
    /// </summary>
    public const string Popups = nameof(UIBuffPopupMgr);
    public const string Confirm = AdvertisingBuffMgr.ConfirmPanel;
    public const float BubbleSize = 150;

    public static void Install(Runtime runtime)
    {
        runtime.Resources.RegisterTemplate(Popups, BuildPopups);
        runtime.Resources.RegisterTemplate(Confirm, BuildConfirm);
    }

    static SceneObject BuildPopups()
    {
        var root = UiBuild.Box(Popups).With<CanvasGroup>(g => g.blocksRaycasts = true);
        // Tall enough for three bubbles with a gap each; the extra 30 in width leaves room for the
        // video tags, which stick out by 6.
        var column = UiBuild.Box("Bubbles", root).Anchor(Align.Right, new Vector2(BubbleSize + 30, 3 * (BubbleSize + Space.M)), new Vector2(-24, -140));
        column.AddComponent<StackLayout>(s =>
        {
            s.vertical = true;
            s.spacing = Space.M;
            s.childAlignment = Align.Top;
            // The layout only places the bubbles; their fixed size stays as Bubble set it.
            s.controlChildWidth = s.controlChildHeight = false;
        });
        for (int i = 0; i < 3; i++) column.Add(Bubble(i));
        root.AddComponent<UIBuffPopupMgr>(m =>
        {
            m.m_Container = column;
            m.m_Group = root.GetComponent<CanvasGroup>();
            // The picture for each buff type. The same three icon names appear in BuffTemplates,
            // so change them in both places.
            m.PopupInfos =
            [
                new PopupInfo { buffType = AdvertisingBuffType.SkipShootingTime, buffSprite = KitArt.Icon("skip") },
                new PopupInfo { buffType = AdvertisingBuffType.Sponsor, buffSprite = KitArt.Icon("sponsor") },
                new PopupInfo { buffType = AdvertisingBuffType.SponsorDiamond, buffSprite = KitArt.Icon("diamonds_pile") },
            ];
        });
        return root;
    }

    /// <summary>A round white bubble with a golden rim, the buff's picture in it and a small video tag on its corner.</summary>
    static SceneObject Bubble(int i)
    {
        // The outer box is what the column positions, and only the face inside it moves. Bobbing
        // the outer box would set the motion against the layout.
        var bubble = UiBuild.Box("Bubble" + (i + 1)).Size(BubbleSize, BubbleSize);
        var face = UiBuild.Box("Face", bubble).Stretch().With<UiShape>(s =>
        {
            s.color = Palette.Paper;
            s.radius = Radius.Pill;
            s.strokeColor = Palette.Gold;
            s.strokeWidth = 8;
            s.shadowColor = Palette.ShadowDeep;
            s.shadowBlur = 20;
            s.shadowOffset = new Vector2(0, -6);
        });
        var button = face.AddComponent<UiButton>(b => b.transition = Transition.Scale);
        var icon = Icon("sponsor", 96);
        icon.owner.Anchor(Align.Center, new Vector2(96, 96));
        face.Add(icon.owner);
        // The tag hangs on the outer box, so it stays still while the face bobs. Its shape ignores
        // raycasts and does not take the tap meant for the button beneath it.
        var tag = UiBuild.Box("VideoTag", bubble).Anchor(Align.BottomRight, new Vector2(62, 62), new Vector2(6, -6)).With<UiShape>(s =>
        {
            s.color = Palette.Green;
            s.radius = Radius.Pill;
            s.strokeColor = Palette.Paper;
            s.strokeWidth = 5;
            s.raycastTarget = false;
        });
        tag.Add(Icon("video", 36).owner.Anchor(Align.Center, new Vector2(36, 36)));
        // The face bobs gently while the offer stands, each bubble a little after the one above it.
        face.Rect().anchoredPosition = new Vector2(0, -8);
        // The last argument is 0, 0.375 and 0.75 for the three bubbles, which keeps them from
        // moving in step.
        Motions.Bob(face, 16, 1.3f, i * 0.375f);
        bubble.AddComponent<UIBuffPopup>(p =>
        {
            p.m_ClickBtn = button;
            p.icon = icon;
        });
        return bubble;
    }

    static SceneObject BuildConfirm()
    {
        var icon = Icon("sponsor", 180);
        // Created without a text key, like the reward label below, because the wording belongs to
        // whichever buff is offered.
        var title = Label(Type.Headline, null, Palette.Ink, Align.Center);
        var description = Note();
        var currency = Amount("coin", out var currencyIcon, out var currencyText, 80);
        var reward = Label(Type.Title, null, Palette.GreenDeep, Align.Center);
        var noThanks = Button("Buff_NoThanks", Tone.Neutral, out _);
        Sized(noThanks.owner, 320);
        var watch = VideoButton("Buff_Watch", out var videoIcon, out var watchLabel);
        // A second caption inside the watch button, hidden at first. The panel receives both
        // captions and can exchange them without needing another button.
        var getReward = Line(Type.Label, "Buff_GetReward", Palette.Paper, Align.Center);
        getReward.owner.SetActive(false);
        watch.owner.Add(getReward.owner);
        var body = Column(Space.L,
            Centered(Glowing(icon, 260)),
            title.owner,
            description.owner,
            currency,
            reward.owner,
            Centered(Space.L, noThanks.owner, watch.owner));
        var root = Dialog(Confirm, "Buff_Title", body, out var close, width: 960);
        root.AddComponent<BuffADConfirmPanel>(p =>
        {
            p.closeButton = close;
            p.titleText = title;
            p.iconImg = icon;
            p.descriptionText = description;
            p.rewardDescriptionText = reward;
            p.currencyRewardNode = currency;
            p.currencyIcon = currencyIcon;
            p.currencyText = currencyText;
            p.coinSprite = KitArt.Icon("coin");
            p.diamondSprite = KitArt.Icon("diamond");
            p.watchVideoIcon = videoIcon;
            p.rewardIcon = KitArt.Icon("video");
            p.replacedIcon = KitArt.Icon("ticket");
            // The label's parent is passed rather than the label, so hiding it also hides whatever
            // shares that group.
            p.watchVideoText = watchLabel.owner.parent;
            p.getRewardText = getReward.owner;
            p.noThanksBtn = noThanks;
            p.watchVideoBtn = watch;
        });
        // Closing goes through Cancel, so the panel learns that the offer was turned down. The
        // component is looked up at the click, and nothing happens if it is absent.
        close.onClick.AddListener(() => root.GetComponent<BuffADConfirmPanel>()?.Cancel());
        return root;
    }
}
