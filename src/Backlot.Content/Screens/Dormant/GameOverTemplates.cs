using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Progression.GameOver;
using Backlot.Game.Toolkit.Effects;
using Backlot.Game.Toolkit.Panels;
using static Backlot.Content.Kit.UiKit;

namespace Backlot.Content.Screens.Dormant;

/// <summary>
/// The round-based game's end screens: the revive offer, with its countdown and a video button, and the game-over
/// card with its no-ads offer; and the loading panel shown while a video is on its way. The studio game never
/// reaches a game over; developer scenes open them.
/// </summary>
static class GameOverTemplates
{
    public const int ReviveSeconds = 10;

    public static SceneObject Revive()
    {
        var ring = CountdownRing(ReviveSeconds, Tone.Go, 190, ReviveSeconds);
        var countdown = Centered(ring.owner);
        countdown.name = "Countdown";
        var revive = Button("Dormant_Revive", Tone.Coins, out _, "video");
        var noThanks = Button("Dormant_NoThanks", Tone.Neutral, out _);
        var inner = Column(Space.L,
            Centered(Icon("clapperboard", 150).owner),
            Label(Type.Body, "Dormant_ReviveBody", Palette.InkSoft, Align.Center).owner,
            countdown,
            Centered(Space.M, Sized(noThanks.owner, width: 300), Sized(revive.owner, width: 360)));
        inner.name = "InnerPanel";
        var root = Dialog("Dormant_ReviveTitle", inner, out var close, width: 880).AsPanel();
        root.name = RevivePanel.PanelName;
        var panel = root.AddComponent<RevivePanel>(p => p.closeButton = close);
        revive.onClick.AddListener(panel.Revive);
        noThanks.onClick.AddListener(panel.Cancel);
        close.onClick.AddListener(panel.Cancel);
        return root;
    }

    public static SceneObject GameOver()
    {
        var noAds = Button("Dormant_NoAds", Tone.Diamonds, out _, "sound_off");
        noAds.owner.name = "NoAds";
        var again = Button("Dormant_PlayAgain", Tone.Go, out _, "clapperboard");
        var body = Column(Space.L,
            Centered(Icon("film_reel", 160).owner),
            Label(Type.Body, "Dormant_GameOverBody", Palette.InkSoft, Align.Center).owner,
            Centered(Space.M, Sized(noAds.owner, width: 320), Sized(again.owner, width: 360)));
        var root = Dialog("Dormant_GameOverTitle", body, out var close, width: 880).AsPanel();
        root.name = GameOverPanel.PanelName;
        var panel = root.AddComponent<GameOverPanel>(p =>
        {
            p.closeButton = close;
            p.noAdsButton = noAds.owner;
        });
        again.onClick.AddListener(() =>
        {
            panel.OnClick("PlayAgain");
            panel.Close();
        });
        close.onClick.AddListener(panel.Cancel);
        return root;
    }

    /// <summary>"LoadingPanel": a dimmed view with a spinning reel and a line of text; it takes every tap meanwhile.</summary>
    public static SceneObject Loading()
    {
        var reel = Icon("film_reel", 170);
        reel.owner.AddComponent<VxRotate2D>(s => s.speed = -300);
        var card = Card(Column(Space.M, Centered(reel.owner), Label(Type.Label, "Dormant_Loading", Palette.Ink, Align.Center).owner));
        card.name = FrameName;
        card.Anchor(Align.Center, new Vector2(460, 340));
        var root = UiBuild.Box(RevivePanel.LoadingPanelName).Stretch()
            .With<UiImage>(i => i.color = Palette.Backdrop)
            .With<CanvasGroup>()
            .Add(card);
        root.AddComponent<Panel>(p => p.cancelByBack = false);
        return root;
    }
}
