/*
 * Shows the rating, update and promotion panels, and an ad offer, without any real ad network or
 * remote settings. Build registers a SwitchSource as the ad source, writes the promotion's
 * settings straight into VxRemoteConfig.configs, then lays out the buttons. The toggle flips the
 * source's ready field, which is what IsRewardedVideoReady reports, and the other buttons open
 * their panels on a click. The loopback server must be open before the settings are written, since
 * two of them contain its address.
 */
using Backlot.Content.Kit;
using Backlot.Content.Templates.Services;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Variants;
using Backlot.Game.Services.Ads;
using Backlot.Game.Services.Rating;
using Backlot.Game.Services.Remote;
using Backlot.Game.Toolkit.Panels;
using static Backlot.Content.Kit.UiKit;
using Type = Backlot.Content.Kit.Type;

namespace Backlot.TestScenes.Services;

/// <summary>
/// The prompts that the remote settings would open (rating, update, another title of the studio) and the glowing ad
/// offer, which a switch lights and greys. The promoted picture comes from a server on the loopback address.
/// </summary>
public static class PromptsScene
{
    public const string Name = "prompts";

    /// <summary>An ad source whose rewarded video is ready while the scene's switch is on.</summary>
    sealed class SwitchSource : AdSource
    {
        /// <summary>
        /// Read afresh by each IsRewardedVideoReady call, so a flip counts from the next query; no
        /// event announces it. It starts true, and the state label's first text has to agree with
        /// that.
        /// </summary>
        public bool ready = true;
        /// <summary>
        /// The same string as the entry Build puts in dummySources; change the two together.
        /// </summary>
        public string name => "prompts";
        public void Initialize() { }
        public bool IsInterstitialReady() => false;
        public bool ShowInterstitial(Action? onClose) => false;
        public bool IsRewardedVideoReady() => ready;
        /// <summary>
        /// Reports that nothing was shown and calls neither callback, so no reward is granted
        /// through this source.
        /// </summary>
        public bool ShowRewardedVideo(Action? onRewarded, Action? onCanceled) => false;
        public void OnPause() { }
        public void OnResume() { }
    }

    public static void Build(Runtime runtime)
    {
        // The list of names is filled in before UseDummySources and Initialize run, and the source
        // itself is added after them.
        runtime.Services.Get<AdsState>().dummySources = ["prompts"];
        VxAds.UseDummySources();
        VxAds.Initialize();
        var source = new SwitchSource();
        VxAds.AddSource(source);

        var server = new SceneObject("Loopback").AddComponent<LoopbackServer>();
        server.Open();
        server.Serve("promo.png", ServiceMedia.Picture(), "image/png");
        Remote("online", new VxVariant(true));
        Remote("promo_ids", new VxVariant("studio.backlot.encore", false));
        Remote("promo_urls", new VxVariant(server["store/encore"], false));
        // This is the one path registered with the server, so the name here must stay equal to the
        // one passed to Serve. The address under promo_urls has no bytes behind it and gets a 404.
        Remote("promo_images", new VxVariant(server["promo.png"], false));
        Remote("promo_max_count", new VxVariant(99));
        Remote("promo_interval", new VxVariant(-1));

        var offer = runtime.Resources.Instantiate(ServiceTemplates.AdOffer)!;
        var state = Label(Type.Body, "A video is ready: the offer glows.", Palette.InkSoft, Align.Center);
        var toggle = Button("Video ready: switch", Tone.Neutral, "video");
        toggle.onClick.AddListener(() =>
        {
            // The flip comes first, so the text below describes the new state: the first click
            // turns ready to false and shows the grey message.
            source.ready = !source.ready;
            state.text = source.ready ? "A video is ready: the offer glows." : "No video: the offer rests, grey.";
        });
        var rate = Button("Rating prompt", Tone.Go, "star");
        rate.onClick.AddListener(() => Panel.Open(ServiceTemplates.Rate));
        var update = Button("Update prompt", Tone.Go, "upgrade");
        update.onClick.AddListener(() => Panel.Open(ServiceTemplates.Upgrade));
        var promo = Button("Another title", Tone.Go, "clapperboard");
        promo.onClick.AddListener(() =>
        {
            // The promotion is checked on the click, before its panel opens; by then Build has
            // stored all the promo settings.
            VxPromo.CheckImagePromo();
            Panel.Open(ServiceTemplates.Promo);
        });

        Screen(
            Label(Type.Headline, "Prompts and offers", Palette.Ink, Align.Center),
            Card(Column(Label(Type.Label, "Glowing ad offer", Palette.Ink), Centered(offer), state, Centered(toggle.owner))),
            Card(Column(Label(Type.Label, "Prompts", Palette.Ink), Centered(Space.L, rate.owner, update.owner), Centered(promo.owner))));
    }

    /// <summary>
    /// Assigns by key, so an earlier value under the same key is replaced.
    /// </summary>
    static void Remote(string key, VxVariant value) => VxRemoteConfig.configs[key] = value;
}
