/*
 * Builds the reward multiplier's panel and dresses its HUD button, wiring both to their game
 * components. BuildPanel stacks the badge, the time left, the progress track and the video button
 * in a shared dialog, then attaches RewardGainMultiplierPanel with references to them. The numbers
 * over the track start from one copy of the part found at StopPath, whose shape Stop defines, so
 * that part must be registered before BuildPanel runs. BuildButton makes no button of its own: it
 * adds to the one it is given, which must already have its icon.
 */
using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Progression.Multiplier;
using static Backlot.Content.Kit.UiKit;
using static Backlot.Content.Screens.Progression.ProgressionLook;
using static Backlot.Content.Screens.Studio.PanelShell;

namespace Backlot.Content.Screens.Progression;

/// <summary>
/// "RewardGainMultiplierPanel": the multiplier in large type on a glow, the time left, and a bar of the day's six
/// videos ending in the diamond bonus; and the HUD's multiplier button, whose icon steps aside for the time left.
/// </summary>
static class MultiplierTemplates
{
    public const string Name = RewardGainMultiplierPanel.PanelName;
    public const float TrackWidth = 760;
    public const string StopPath = "Progression/StopLabel";

    /// <summary>A stop's number over the bar.</summary>
    public static SceneObject Stop()
    {
        var idText = Line(Type.Label, "0", Palette.InkFaint, Align.Center);
        idText.owner.name = "IdText";
        // The box is 80 wide and shifted left by 40, so the number is centred on the point it is
        // placed at and not to the right of it.
        idText.owner.Anchor(Align.Left, new Vector2(80, 56), new Vector2(-40, 0));
        return idText.owner;
    }

    public static SceneObject BuildPanel()
    {
        var badge = Glowing(Icon("multiplier", 200), 280);
        var mul = ShadowedLine(Type.Display, "x1", Palette.Paper, Palette.GoldShadow);
        var tag = UiBuild.Box("Multiplier").With<UiShape>(s =>
        {
            s.color = Palette.Gold;
            s.radius = Radius.Pill;
            s.strokeColor = Palette.Paper;
            s.strokeWidth = 6;
            s.shadowColor = Palette.Shadow;
            s.shadowBlur = 12;
            s.raycastTarget = false;
        });
        mul.owner.parent!.Stretch(new Padding(16, 16, 4, 10));
        tag.Add(mul.owner.parent!);
        Pinned(tag).Anchor(Align.BottomRight, new Vector2(170, 110), new Vector2(30, 0));
        badge.Add(tag);
        var remain = Amount("clock", out _, out var remainText, 64);
        var description = Note();
        var labels = UiBuild.Box("TextArea");
        Sized(labels, TrackWidth, 56);
        // Left and Right are tiny markers for the ends of the number row. Both carry the same
        // shift of -40 as a stop: a number at Left is centred on 0, and one at Right, at 760 - 40
        // = 720, is centred on 760, the bar's far end.
        var left = UiBuild.Box("Left", labels).Anchor(Align.Left, new Vector2(2, 2), new Vector2(-40, 0));
        var right = UiBuild.Box("Right", labels).Anchor(Align.Left, new Vector2(2, 2), new Vector2(TrackWidth - 40, 0));
        // Made throws if nothing is registered at StopPath. The copy goes to the panel as idText,
        // together with the row it sits in.
        var idText = ProgressionLook.Made(StopPath, labels).GetComponent<UiText>()!;
        var bar = Bar(0, Tone.Coins, width: TrackWidth, height: 44);
        var gem = Icon("diamond", 96);
        var gemHolder = Sized(UiBuild.Box("Bonus"), 110, 110);
        // Created before the gem is added to the holder, so the glow lies behind the gem. The
        // panel receives it on its own and can light it without touching the gem.
        var gemLit = UiBuild.Box("Lit", gemHolder).Stretch().With<UiImage>(i =>
        {
            i.sprite = KitArt.Load(KitArt.Glow);
            i.color = new Engine.Geometry.Color(0.45f, 0.7f, 1, 0.9f);
            i.raycastTarget = false;
        });
        gem.owner.Anchor(Align.Center, new Vector2(96, 96));
        gemHolder.Add(gem.owner);
        // The number row and the bar share TrackWidth, which keeps each number over its place on
        // the bar; change one width and the other must follow. With the gem's 110 the track takes
        // 870 of the dialog's 980, before the gap between them.
        var track = Centered(Space.S, Column(Space.XS, labels, bar.owner.parent!), gemHolder);
        var sliderNote = Label(Type.Body, null, Palette.Ink, Align.Center);
        var bonus = Amount("diamond", out _, out var bonusText, 56);
        var watch = VideoButton("Multiplier_Watch", out var videoIcon, out var watchLabel, 520);
        var claimText = Line(Type.Label, "Multiplier_Done", Palette.Paper, Align.Center);
        // The done caption shares the button with the video caption and starts inactive, so that
        // they do not overlap.
        claimText.owner.SetActive(false);
        watch.owner.Add(claimText.owner);
        var body = Column(Space.L,
            Centered(badge),
            remain,
            description.owner,
            Well(Column(Space.M, track, sliderNote.owner, bonus)),
            Centered(watch.owner));
        var root = Dialog(Name, "Multiplier_Title", body, out var close, width: 980);
        root.AddComponent<RewardGainMultiplierPanel>(p =>
        {
            p.closeButton = close;
            // One control fills both fields, so closeButton and backButton are the same button.
            p.backButton = close;
            p.button = watch;
            p.buttonIcon = videoIcon;
            // Two pictures for the one buttonIcon: the video sign it is built with and a ticket to
            // put in its place.
            p.rewardIcon = KitArt.Icon("video");
            p.replacedIcon = KitArt.Icon("ticket");
            p.buttonWatchVideoText = watchLabel.owner.parent;
            p.buttonClaimText = claimText.owner;
            p.mulText = mul;
            p.remainTimeText = remainText;
            p.sliderFill = bar;
            p.sliderFillCircle = gemLit;
            p.rewardCoinText = bonusText;
            p.textArea = labels;
            p.textAreaLeft = left;
            p.textAreaRight = right;
            p.idText = idText;
            p.arrivedRewardId = Palette.GoldDeep;
            p.notArrivedRewardId = Palette.InkFaint;
            p.descriptionText = description;
            p.sliderDescriptionText = sliderNote;
        });
        return root;
    }

    /// <summary>The HUD button: the multiplier icon, which slides up to make room for a gold tag with the time left.</summary>
    public static SceneObject BuildButton(UiButton button)
    {
        var holder = button.owner;
        // The button's look and its icon must both exist, since a null in either fails here.
        var icon = button.Look()!.icon!.owner;
        // IconIn and IconOut draw nothing and only mark positions. The second lies 16 higher,
        // which is how far the icon rises to clear the tag at the bottom edge.
        var iconIn = UiBuild.Box("IconIn", holder).Anchor(Align.Center, new Vector2(2, 2));
        var iconOut = UiBuild.Box("IconOut", holder).Anchor(Align.Center, new Vector2(2, 2), new Vector2(0, 16));
        var tag = UiBuild.Box("TimeTag", holder).Anchor(Align.Bottom, new Vector2(150, 48), new Vector2(0, 2)).With<UiShape>(s =>
        {
            s.color = Palette.Gold;
            s.radius = Radius.Pill;
            s.strokeColor = Palette.Paper;
            s.strokeWidth = 4;
            s.raycastTarget = false;
        });
        var time = Line(Type.Caption, "", Palette.Paper, Align.Center);
        time.owner.Stretch(new Padding(10, 10, 2, 4));
        tag.Add(time.owner);
        Pinned(iconIn);
        Pinned(iconOut);
        Pinned(tag);
        holder.AddComponent<RewardGainMulButton>(b =>
        {
            b.button = button;
            b.icon = icon;
            b.iconInPos = iconIn;
            b.iconOutPos = iconOut;
            b.timeTextLabel = tag;
            b.timeText = time;
        });
        // This is the same object that came in with the button, so a caller that already holds it
        // may ignore the result, as ProgressionHud does.
        return holder;
    }
}
