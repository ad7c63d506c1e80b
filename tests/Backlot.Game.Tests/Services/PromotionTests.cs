/*
 * Checks how promotions choose a title from the remote settings. Remote writes values straight
 * into VxRemoteConfig.configs, so no server is needed, and the promotion code then reads them.
 * Ids, addresses and media are comma-separated lists matched by position, so an entry must stand
 * at the same place in all three.
 */
using Backlot.Engine.Scenes;
using Backlot.Game.Core.Persistence;
using Backlot.Game.Core.Variants;
using Backlot.Game.Services.Rating;
using Backlot.Game.Services.Remote;
using Backlot.Game.Services.Video;
using Backlot.Game.Tests.Core;

namespace Backlot.Game.Tests.Services;

public class PromotionTests
{
    static void Remote(params (string key, VxVariant value)[] settings)
    {
        foreach (var (key, value) in settings) VxRemoteConfig.configs[key] = value;
    }

    static VxVariant Text(string s) => new(s, false);

    [Fact]
    public void The_image_check_skips_this_game_and_offers_the_next_title_up_to_its_count()
    {
        using var t = new TestRuntime();
        // The first id is this game's own, so the check has to pass over position 0 and take
        // position 1 from the lists.
        Remote(("online", new VxVariant(true)), ("promo_ids", Text(VxIds.bundleID + ",studio.encore")),
            ("promo_urls", Text("https://store.invalid/self,https://store.invalid/encore")), ("promo_images", Text("self.png,encore.png")),
            ("promo_interval", new VxVariant(-1)), ("promo_max_count", new VxVariant(2)));
        Assert.True(VxPromo.CheckImagePromo());
        Assert.Equal(("studio.encore", "encore.png"), (VxPromo.promoImageId, VxPromo.promoImage));
        // With a maximum count of 2 the first two checks succeed, and the third and fourth are
        // refused.
        Assert.True(VxPromo.CheckImagePromo());
        Assert.False(VxPromo.CheckImagePromo());
        Assert.False(VxPromo.CheckImagePromo());
    }

    [Fact]
    public void A_promoted_video_moves_to_the_next_title_each_time_it_is_enabled()
    {
        using var t = new TestRuntime();
        Remote(("online", new VxVariant(true)), ("promo_video_ids", Text("studio.one,studio.two")),
            ("promo_video_urls", Text("https://store.invalid/one,https://store.invalid/two")), ("promo_videos", Text("one.mp4,two.mp4")));
        var video = new SceneObject("Promo").AddComponent<PromoVideoImage>(v => { v.useCache = false; v.audioEnabled = false; });
        Assert.Equal("one.mp4", video.url);
        // Adding the component took the first title. Enabling it again takes the second, and once
        // more wraps round to the first, as the list has two entries.
        video.enabled = false;
        video.enabled = true;
        Assert.Equal("two.mp4", video.url);
        video.enabled = false;
        video.enabled = true;
        Assert.Equal("one.mp4", video.url);
    }
}
