using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Films;

namespace Backlot.Game.Tests.Releases;

public class ReleaseCardTests
{
    /// <summary>
    /// The strip keeps an ended release's card for the next one. The card comes back showing the new film only: its
    /// title, a fresh premiere, no takings, and a week chart that starts empty and slides as a new card's does.
    /// </summary>
    [Fact]
    public void A_card_used_again_shows_nothing_of_the_release_before()
    {
        using var world = new ReleaseWorld();
        world.Run(0.5);
        var first = world.Release(1000, 3, "First");
        world.Run(0.1);
        var card = Shown().Single();
        var fresh = Look(card);
        float chartAtFirstWeek = RunToWeek(world, first, card);
        world.Run(60);
        Assert.Empty(Shown());

        var second = world.Release(2000, 2, "Second");
        world.Run(0.1);

        Assert.Same(card, Shown().Single());
        Assert.Same(second, card.mDisplayItem);
        Assert.Equal(fresh, Look(card));
        Assert.Equal(FilmTitles.Current("Second"), card.FilmNameText!.text);
        Assert.Equal(chartAtFirstWeek, RunToWeek(world, second, card));
        Assert.Equal(1, ActiveBars(card));
        world.Run(60);
        Assert.Empty(world.releases.mDisplayItems);
    }

    static List<ThumbnaiItem> Shown() =>
        [.. FilmDisplayPanel.instance!.ThumbnaiItemRoot!.childs.Select(c => c.GetComponent<ThumbnaiItem>()!)];

    /// <summary>What a card shows just after its release began.</summary>
    static string Look(ThumbnaiItem card) => string.Join(" | ",
        On(card.PremiereStageGO), On(card.ProgressGO), On(card.MoneyGO), On(card.FollowStageGO),
        card.ProgressGO!.transform.localScale, card.MediaEvaText!.text, card.PremiereProfitText!.text,
        card.FilmBarChat!.mSliders.Count, ActiveBars(card), card.owner.Rect().anchoredPosition.Y);

    static bool On(SceneObject? o) => o!.activeSelf;

    static int ActiveBars(ThumbnaiItem card)
    {
        int on = 0;
        foreach (var bar in card.FilmBarChat!.owner.children)
            if (bar.activeSelf && bar != card.FilmBarChat.SliderItem) on++;
        return on;
    }

    /// <summary>Plays until the release's first week has begun and its bar has slid in; the chart's place then.</summary>
    static float RunToWeek(ReleaseWorld world, FilmDisplayItem item, ThumbnaiItem card)
    {
        for (int i = 0; i < 600 && item.CurWeek < 0; i++) world.Run(0.1);
        Assert.Equal(0, item.CurWeek);
        world.Run(1);
        return card.FilmBarChat!.owner.Rect().anchoredPosition.X;
    }
}
