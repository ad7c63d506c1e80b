using Backlot.Engine.Input;
using Backlot.Engine.Rendering;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Staff;
using Backlot.Game.Staff.Hiring;
using Backlot.Game.Studio.Screens;
using Backlot.Game.Tests.Playthrough;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Tests.Hiring;

/// <summary>Hiring by pointer alone in the real Home scene: the book, the hire screen, its draws and the card.</summary>
public class HirePlayTests
{
    static DrawCardManager draw => DrawCardManager.instance!;

    /// <summary>The lessons done and fifteen films from the first studio, so the collection button is on the HUD.</summary>
    static readonly Save CollectionOpen = new("collection unlocked", runtime =>
    {
        Saves.AfterTutorials.write(runtime);
        Game.Core.Persistence.VxPrefs.SetInt("FirstFilmStudioMovieCounts", 15, true);
    });

    static bool HudLive() => MainPanel.instance!.canvasGroup!.blocksRaycasts && Camera.main is { enabled: true } c && c.owner.name != "StageCamera" &&
                             Bubbles() is { alpha: 1, blocksRaycasts: true };

    static Engine.Ui.CanvasGroup? Bubbles() => Game.Progression.Buffs.UIBuffPopupMgr.instance?.m_Group;

    /// <summary>The release strip and the flying rewards are drawn: their canvases on and not faded out.</summary>
    static bool MainLayersDrawn()
    {
        static bool Drawn(Engine.Scenes.SceneObject? o) => o != null && o.GetComponent<Engine.Ui.UiCanvas>() is { enabled: true } &&
                                                         Engine.Ui.UiTree.InheritedAlpha(o.GetComponent<Engine.Ui.UiRect>()) > 0.99f;
        return Drawn(Game.Films.FilmDisplayPanel.instance?.owner) && Drawn(Game.Progression.Rewards.RewardEffectSpawners.instance?.owner);
    }

    /// <summary>A draw's reveal: stray clicks and Escape change nothing; the card comes after it, and OK gives the lot back.</summary>
    static void Reveal(Playthrough.Playthrough game)
    {
        game.RunFor(1);
        game.host.Click(new System.Numerics.Vector2(270, 480)).Step(2);
        game.host.Key(Key.Escape).Step(2);
        Assert.True(Panel.IsOpened(CardAcquirePanel.Name));
        Assert.False(MainPanel.instance!.canvasGroup!.blocksRaycasts);
        Assert.True(Bubbles() is { alpha: 0, blocksRaycasts: false });
        Assert.False(MainLayersDrawn());
        game.RunFor(3.5);
        Assert.True(Panel.IsOpened(CardAbilityPanel.Name));
        // The wait was drummed in and the new face came out with fireworks.
        var plays = ((Engine.Audio.NullAudioDevice)Game.Toolkit.Audio.AudioPlayer.Device(game.runtime)).Plays.Select(p => p.clip.name).ToList();
        int roll = plays.LastIndexOf("reveal_drumroll");
        Assert.True(roll >= 0, "no drum roll");
        Assert.Equal(["get_actor_or_director", "fireworks"], plays.Skip(roll + 1).Where(n => n is "get_actor_or_director" or "fireworks"));
        Assert.False(MainLayersDrawn());
        game.Click("OK").RunFor(1);
        Assert.False(Panel.IsOpened(CardAcquirePanel.Name));
        Assert.True(HudLive());
        Assert.True(MainLayersDrawn());
    }

    /// <summary>A picture on the free draw's button: the video it costs, which a free draw must not show.</summary>
    static bool PriceOnFreeButton(CardAcquirePanel panel)
    {
        var images = new List<Engine.Ui.UiImage>();
        panel.m_AdsBtn!.owner.GetComponentsInChildren(images);
        return images.Any(i => i.sprite != null);
    }

    static void OpenHire(Playthrough.Playthrough game) =>
        game.Click("Collection").RunFor(1).Click("Hire an actor").RunFor(1);

    [Fact]
    public void The_free_draw_three_video_draws_and_a_discounted_draw_paid_with_exactly_its_price()
    {
        using var game = Playthrough.Playthrough.From(CollectionOpen);
        OpenHire(game);
        Assert.False(HudLive());
        var panel = Panel.GetExist<CardAcquirePanel>(CardAcquirePanel.Name)!;
        Assert.False(panel.m_WatchAdsCountdownTime!.owner.activeSelf);
        Assert.False(PriceOnFreeButton(panel));
        int hired = draw.DrawActorCardCount;
        game.Click("Free draw");
        Reveal(game);
        Assert.Equal(hired + 1, draw.DrawActorCardCount);

        for (int left = 3; left >= 1; left--)
        {
            OpenHire(game);
            Assert.True(panel.destroyed || !panel.IsOpened());
            panel = Panel.GetExist<CardAcquirePanel>(CardAcquirePanel.Name)!;
            Assert.True(panel.m_WatchAdsCountdownTime!.owner.activeSelf);
            Assert.True(PriceOnFreeButton(panel));
            game.RunUntil(() => panel.m_AdsBtn!.interactable, "a video ready", 30);
            game.Click($"Watch a video ({left} left)").RunFor(7.5);
            Reveal(game);
        }
        Assert.Equal(hired + 4, draw.DrawActorCardCount);
        Assert.False(draw.CanWatchAds());

        // What the hire screen does when the discount's countdown runs out; the test's wall clock stands still.
        draw.diamondCardConfig.CleanCountdownTime();
        double price = draw.GetDiamondPrice();
        Assert.True(draw.GetDiscount() < 10);
        Assert.Equal(Math.Floor(price), price);
        DataManager.instance!.diamonds.Value = price;
        OpenHire(game);
        game.Click(((int)price).ToString(System.Globalization.CultureInfo.InvariantCulture));
        Reveal(game);
        Assert.Equal(0, GameHelper.DiamondBalance);
        Assert.Equal(1, draw.DrawDiamondActorCardCount);
    }

    [Fact]
    public void Escape_on_the_hire_screen_or_on_the_card_after_a_draw_gives_camera_and_HUD_back()
    {
        using var game = Playthrough.Playthrough.From(CollectionOpen);
        OpenHire(game);
        game.host.Click(new System.Numerics.Vector2(270, 40)).Step(2);
        Assert.True(Panel.IsOpened(CardAcquirePanel.Name));
        game.host.Key(Key.Escape).Step(2);
        game.RunFor(1);
        Assert.False(Panel.IsOpened(CardAcquirePanel.Name));
        Assert.True(HudLive());

        OpenHire(game);
        game.Click("Free draw").RunFor(4.5);
        Assert.True(Panel.IsOpened(CardAbilityPanel.Name));
        game.host.Key(Key.Escape).Step(2);
        game.RunFor(1);
        Assert.False(Panel.IsOpened(CardAbilityPanel.Name));
        Assert.False(Panel.IsOpened(CardAcquirePanel.Name));
        Assert.True(HudLive());
        game.Click("Collection").RunFor(1);
        Assert.True(Panel.IsOpened(StaffCollectionPanel.Name));
    }
}
