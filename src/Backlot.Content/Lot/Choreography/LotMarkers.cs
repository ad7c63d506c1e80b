/*
 * Makes the lot's floating markers in two steps: Install registers a template for each kind, and
 * Build sets up the canvas, pools and controllers that use them. Install has to run first, because
 * Build instantiates several templates by name. Bubbles, cleaning circles, script circles, puffs
 * and flying coins get an inactive instance placed under their controller's object, while money,
 * countdowns and bursts hand their pool only a template name and a container. The Make methods
 * assemble the templates, and the three circles share MakeCircle, each adding its own behaviour
 * through a callback.
 */
using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Animation;
using Backlot.Engine.Geometry;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Shell.Common;
using Backlot.Game.Studio.Areas;
using Backlot.Game.Toolkit.Pools;

namespace Backlot.Content.Lot.Choreography;

/// <summary>
/// What floats over the lot: a canvas under every panel with the emoticon bubbles, the cleaning and script circles,
/// the rising money and the general countdown circles, and in the scene the puffs, the money bursts and the flying coins.
/// </summary>
public static class LotMarkers
{
    public const string Canvas = "SceneMarkers";
    /// <summary>
    /// These names link Install, which registers under them, to Build, which instantiates them or
    /// passes them to a pool.
    /// </summary>
    public const string Bubble = "Lot/Bubble", CleanCircle = "Lot/CleanCircle", DirectorCircle = "Lot/DirectorCircle";
    public const string Money = "Lot/MoneyIndicator", Countdown = "Lot/CountdownCircle", Puff = "Lot/Puff", Burst = "Lot/MoneyEffect", Fly = "Lot/FlyMoney";

    /// <summary>Under the HUD and every panel.</summary>
    public const int SortingOrder = -50;

    /// <summary>
    /// Shared by the countdown's fill, the money text and the coins, so a change recolours all
    /// three.
    /// </summary>
    static readonly Color coinGold = Color.FromHex("F5B83D");

    public static void Install(Runtime runtime)
    {
        var r = runtime.Resources;
        r.RegisterTemplate(Bubble, MakeBubble);
        // The cleaning circle is pinned to the cleaner's bubble point with no offset: it stands on it, above the head.
        r.RegisterTemplate(CleanCircle, () => MakeCircle("CleanCircle", "cleaner", Color.FromHex("4CC2A0"), c =>
        {
            c.Rect().pivot = new Vector2(0.5f, 0);
            c.AddComponent<CleanCountdownCircle>(x => x.fill = c.Find("Fill")!.GetComponent<UiImage>());
        }));
        r.RegisterTemplate(DirectorCircle, () => MakeCircle("DirectorCircle", "script", Color.FromHex("4AA3F0"), c => c.AddComponent<DiractorChangeScriptCountCircle>(x =>
        {
            x.fill = c.Find("Fill")!.GetComponent<UiImage>();
            x.icon = c.Find("Icon")!.GetComponent<UiImage>();
        })));
        r.RegisterTemplate(Countdown, () => MakeCircle("CountdownCircle", "clock", coinGold, c => c.AddComponent<CountdownCircle>(x =>
        {
            x.fillImage = c.Find("Fill")!.GetComponent<UiImage>();
            // The pale ring serves as the background here, not the dark disc named Back.
            x.bgImage = c.Find("Ring")!.GetComponent<UiImage>();
        })));
        r.RegisterTemplate(Money, MakeMoney);
        r.RegisterTemplate(Puff, MakePuff);
        r.RegisterTemplate(Burst, MakeBurst);
        r.RegisterTemplate(Fly, MakeFly);
    }

    /// <summary>Builds the canvas and the pools into the active scene.</summary>
    public static void Build(Runtime runtime)
    {
        var canvas = UiBuild.Canvas(Canvas, SortingOrder);
        // The canvas's own rect, which the bubble, cleaning and script controllers all receive,
        // rather than the rect of their separate layers.
        var area = canvas.GetComponent<UiRect>()!;
        Layer(canvas, "Bubbles").AddComponent<EmoticonContorller>(p =>
        {
            p.rectTransform = area;
            p.followOffset = new Vector3(0, 0.2f, 0);
            p.warmBubbles = 12;
            // The picture names come from the emoticon art's own keys, so a symbol added there is
            // listed here without a change.
            p.pictureNames.AddRange(EmoticonArt.Symbols.Keys);
        }).owner.Add(Inactive(runtime, Bubble));
        Layer(canvas, "CleanCircles").AddComponent<CleanCountdownCircleController>(p => p.rectTransform = area).owner.Add(Inactive(runtime, CleanCircle));
        var director = Layer(canvas, "DirectorCircles");
        director.Add(Inactive(runtime, DirectorCircle));
        director.AddComponent<DiractorChangeScriptCountCircleController>(p =>
        {
            p.rectTransform = area;
            // Without a script icon the controller's list is left as it was, rather than being
            // given an empty entry.
            if (KitArt.Icon("script") is { } s) p.iconByType = [s];
        });
        var money = Layer(canvas, "Money");
        money.AddComponent<CanvasGroup>();
        money.AddComponent<IndicatorManager>();
        // No instance is made here, unlike the layers above: the pool gets the template's name and
        // uses its own layer as container.
        money.AddComponent<MoneyIndicatorPool>(p => { p.container = money; p.poolInfo = [new PoolInfo(MoneyIndicator.PoolName, Money, 6, false)]; });
        var circles = Layer(canvas, "Countdowns");
        circles.AddComponent<CountdownCirclePool>(p => { p.container = circles; p.poolInfo = [new PoolInfo(CountdownCircle.poolName, Countdown, 4, false)]; });
        var puffs = new SceneObject("RolePuffs");
        // The pool is given no template name, so this inactive child is all that Build supplies it
        // with; the flying coins below are set up the same way.
        puffs.Add(Inactive(runtime, Puff));
        puffs.AddComponent<NewRoleParPool>();
        var bursts = new SceneObject("MoneyBursts");
        bursts.AddComponent<MoneyEffectPool>(p => { p.container = bursts; p.poolInfo = [new PoolInfo(MoneyEffect.PoolName, Burst, 4, false)]; });
        var fly = new SceneObject("FlyMoney");
        fly.Add(Inactive(runtime, Fly));
        fly.AddComponent<FlyMoneyParController>();
    }

    static SceneObject Layer(SceneObject canvas, string name) => UiBuild.Box(name, canvas).Stretch();

    /// <summary>
    /// The instance has no parent until the caller adds it, and is switched off so that the model
    /// itself does not show on the lot. The template must already be registered: a null result
    /// would throw at SetActive.
    /// </summary>
    static SceneObject Inactive(Runtime runtime, string template)
    {
        var o = runtime.Resources.Instantiate(template)!;
        o.SetActive(false);
        return o;
    }

    /// <summary>
    /// Gives null when there is no current runtime, so the image is left without a sprite instead
    /// of the template failing to build.
    /// </summary>
    static Sprite? Sprite(string path) => Runtime.Current?.Resources.Load<Sprite>(path);

    static SceneObject MakeBubble()
    {
        var o = UiBuild.Box("Bubble");
        var rect = o.Rect();
        rect.sizeDelta = new Vector2(112, 112);
        // The pivot lies on the bottom edge, left of the middle: of the 112 width about 39 falls
        // to its left and 73 to its right, so the bubble leans right of the point it follows.
        rect.pivot = new Vector2(0.35f, 0);
        var icon = o.AddComponent<UiImage>(i => { i.preserveAspect = true; i.raycastTarget = false; });
        o.AddComponent<Emoticon>(e => e.icon = icon);
        return o;
    }

    /// <summary>
    /// Stacks the disc, pale ring, coloured fill and icon in that order. The child names are part
    /// of the contract, as the callbacks find the images by them.
    /// </summary>
    static SceneObject MakeCircle(string name, string iconName, Color fill, Action<SceneObject> behave)
    {
        var o = UiBuild.Box(name);
        o.Rect().sizeDelta = new Vector2(104, 104);
        var back = UiBuild.Box("Back", o).Stretch();
        // The radius is half of the 104 side, which makes the square a full disc; resize the two
        // together.
        back.AddComponent<UiShape>(s => { s.color = Color.FromHex("3A3350").WithAlpha(0.78f); s.radius = 52; s.raycastTarget = false; });
        var ring = UiBuild.Box("Ring", o).Stretch(6);
        ring.AddComponent<UiImage>(i => { i.sprite = Sprite(KitArt.Ring); i.color = Color.white.WithAlpha(0.35f); i.raycastTarget = false; });
        // Takes the same sprite and inset as the ring, so the coloured arc lies exactly over the
        // pale one.
        var f = UiBuild.Box("Fill", o).Stretch(6);
        f.AddComponent<UiImage>(i =>
        {
            i.sprite = Sprite(KitArt.Ring);
            i.color = fill;
            i.type = ImageType.Filled;
            i.fillMethod = FillMethod.Radial360;
            i.fillOrigin = 2;
            // Starts empty, so only the pale ring shows until the component that was handed this
            // image raises the amount.
            i.fillAmount = 0;
            i.raycastTarget = false;
        });
        var icon = UiBuild.Box("Icon", o).Stretch(28);
        icon.AddComponent<UiImage>(i => { i.sprite = KitArt.Icon(iconName); i.preserveAspect = true; i.raycastTarget = false; });
        // Runs last because the callbacks look up Fill, Ring and Icon, which must exist by then.
        behave(o);
        return o;
    }

    /// <summary>The amount in gold over a soft dark copy of itself, so that it reads on grass and on floors alike.</summary>
    static SceneObject MakeMoney()
    {
        var o = UiBuild.Box("MoneyIndicator");
        o.Rect().sizeDelta = new Vector2(360, 90);
        var shade = UiBuild.Box("Text", o).Stretch();
        var label = shade.AddComponent<UiText>(t => Style(t, Color.FromHex("6B3A12").WithAlpha(0.85f)));
        shade.AddComponent<CanvasGroup>();
        // A child of the dark text, so it moves with it and falls under the same CanvasGroup; the
        // offset of 4 leaves the dark copy showing at the edge.
        var gold = UiBuild.Box("Gold", shade).Stretch();
        gold.Rect().anchoredPosition = new Vector2(0, 4);
        gold.AddComponent<UiText>(t => Style(t, coinGold));
        gold.AddComponent<TextShadow>(t => t.source = label);
        // Only the dark label is handed over. The gold text is tied to it through the TextShadow
        // source, so the label is the one to write amounts to.
        o.AddComponent<MoneyIndicator>(m => m.moneyText = label);
        return o;
    }

    /// <summary>
    /// Shared by both money texts, which must match in size, alignment and wrapping to lie over
    /// each other.
    /// </summary>
    static void Style(UiText t, Color colour)
    {
        t.fontSize = 60;
        t.alignment = Align.Center;
        t.color = colour;
        t.wrap = false;
        t.raycastTarget = false;
    }

    static SceneObject MakePuff()
    {
        var o = new SceneObject("Puff");
        o.AddComponent<ParticleEmitter>(e =>
        {
            e.loop = false;
            e.playOnEnable = false;
            e.rate = 0;
            e.bursts = [new ParticleBurst(0, 18)];
            e.shape = EmitterShape.Sphere;
            e.radius = 0.4f;
            e.speed = new Vector2(0.6f, 1.4f);
            e.lifetime = new Vector2(0.5f, 0.8f);
            e.startSize = new Vector2(0.25f, 0.45f);
            e.startColour = Color.FromHex("FFFFFF");
            e.endColour = Color.FromHex("FFFFFF").WithAlpha(0);
            e.look = ParticleLook.Quad;
        });
        // Outlasts the longest particle, 0.9 against 0.8, so the puff is not hidden while still
        // fading; lengthen both together.
        o.AddComponent<PlayOnceAndHide>(p => p.seconds = 0.9f);
        return o;
    }

    /// <summary>
    /// The coin burst common to MakeBurst and MakeFly. It does not play when enabled, so something
    /// has to start it, and it returns the emitter for a caller that must pass it on.
    /// </summary>
    static ParticleEmitter Coins(SceneObject o, int count, Vector2 speed, float gravity) => o.AddComponent<ParticleEmitter>(e =>
    {
        e.loop = false;
        e.playOnEnable = false;
        e.rate = 0;
        e.bursts = [new ParticleBurst(0, count)];
        e.coneAngle = 30;
        e.speed = speed;
        e.gravity = gravity;
        e.lifetime = new Vector2(0.7f, 1.1f);
        e.startSize = new Vector2(0.14f, 0.22f);
        e.palette = [coinGold, Color.FromHex("FFD97A"), Color.FromHex("D98E1E")];
        e.spin = 360;
    });

    static SceneObject MakeBurst()
    {
        var o = new SceneObject("MoneyEffect");
        // The quarter turn about X swings the object's Z axis onto the vertical, and the cone set
        // in Coins turns with it.
        o.transform.localEulerAngles = new Vector3(-90, 0, 0);
        var ps = Coins(o, 12, new Vector2(2, 4), 6);
        o.AddComponent<MoneyEffect>(m => m.m_Ps = ps);
        return o;
    }

    static SceneObject MakeFly()
    {
        var o = new SceneObject("FlyMoney");
        o.transform.localEulerAngles = new Vector3(-90, 0, 0);
        // Half as many coins as the money burst, but faster and under a third of the gravity, so
        // they rise further before falling.
        Coins(o, 6, new Vector2(3, 5), 2);
        o.AddComponent<FlyMoneyPar>();
        // Just over the 1.1 that the longest-lived coin lasts, so none is cut off in flight.
        o.AddComponent<PlayOnceAndHide>(p => p.seconds = 1.2f);
        return o;
    }
}
