using System.Numerics;
using Backlot.Content.Art.Trophies;
using Backlot.Content.Kit;
using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Films;
using static Backlot.Content.Kit.UiKit;
using static Backlot.Content.People.Keys;

namespace Backlot.Content.Screens.Studio;

/// <summary>
/// The HUD's festival, awards and box-office buttons. The festival button's caption is its countdown or its call, with
/// a red dot and a slow pulse while something waits; the awards button appears with the first trophy; the box-office
/// button shows the pool above its caption and shakes when a report's spark lands on it.
/// </summary>
public static class HudAwards
{
    public const string Pulse = "Pulse", Rest = "Rest", Shaking = "Shaking";
    const string PulsedCaption = "FestivalButton/Caption";

    /// <summary>The festival button in its holder, its area on <paramref name="hud"/>.</summary>
    public static SceneObject Festival(SceneObject hud)
    {
        var holder = HudTemplate.HudButton("Festival", "festival", "Hud_Festival", out var button);
        var texts = new List<UiText>();
        button.owner.GetComponentsInChildren(texts, includeInactive: true);
        var caption = texts.Find(t => t.owner.name == "Text")!;
        // The caption is the countdown, written by the area, not the key's text.
        if (caption.owner.GetComponent<Game.Toolkit.Screen.LocalizedText>() is { } keyed) keyed.enabled = false;
        // A call such as "Nominations are in!" takes two lines under the button, a size down so its longest word fits
        // the caption's width, which it shares with the bar's other captions.
        foreach (var t in texts)
        {
            t.wrap = true;
            t.fontSize *= 0.82f;
            t.minFontSize = t.fontSize * 0.75f;
        }
        // The plate ends where the bar's other captions end and is as tall as its lines: one for the countdown, two
        // for a call, which grows up over the foot of the button, so that it stays inside the bar even at the pulse's
        // swell.
        var plate = caption.owner.parent!.parent!.Anchor(Align.Bottom, new Vector2(170, 44), new Vector2(0, -46));
        plate.AddComponent<StackLayout>(l =>
        {
            l.padding = new Engine.Ui.Padding(6, 6, 0, 2);
            l.childAlignment = Align.Center;
            l.expandChildWidth = true;
        });
        plate.AddComponent<SizeFitter>();
        var dot = RedDot();
        button.owner.Add(dot);
        var animator = holder.AddComponent<Animator>(a => a.controller = PulseController(holder.runtime));
        hud.AddComponent<WallOfFameButtonArea>(a =>
        {
            a.wallOfFameButton = button;
            a.shownObject = holder;
            a.wallOfFameInfoText = caption;
            a.animator = animator;
            a.redDot = dot;
            a.icon = button.Look()?.icon;
            a.wallOfFameSpr = KitArt.Icon("festival");
            a.rewardSpr = KitArt.Load(TrophyArt.Path(1, 3));
        });
        holder.SetActive(false);
        return holder;
    }

    /// <summary>The awards button in its holder; shown once the wall holds a trophy.</summary>
    public static SceneObject Awards(SceneObject hud, out UiButton button)
    {
        var holder = HudTemplate.HudButton("Awards", "trophy", "Hud_Awards", out button);
        hud.AddComponent<AwardsButtonGate>(g => g.target = holder);
        holder.SetActive(false);
        return holder;
    }

    /// <summary>"BoxOffice": the box office's button, its pool on a pill over the button.</summary>
    public static SceneObject BoxOffice()
    {
        var holder = HudTemplate.HudButton("BoxOffice", "popcorn", "Hud_BoxOffice", out var button);
        holder.name = "BoxOffice";
        var pool = Line(Type.Caption, "0", Palette.GoldDeep, Align.Center);
        var pill = Pinned(UiBuild.Box("Pool").With<UiShape>(s =>
        {
            s.color = Palette.Paper;
            s.radius = Radius.Pill;
            s.shadowColor = Palette.Shadow;
            s.shadowBlur = 8;
            s.raycastTarget = false;
        }));
        pill.Anchor(Align.Top, new Vector2(150, 48), new Vector2(0, 20));
        pill.Add(pool.owner.Stretch(new Engine.Ui.Padding(10, 10, 2, 2)));
        button.owner.Add(pill);
        var animator = holder.AddComponent<Animator>(a => a.controller = ShakeController(holder.runtime));
        holder.AddComponent<BoxOfficeButton>(b =>
        {
            b.m_Btn = button;
            b.m_Profit = pool;
            b.animator = animator;
        });
        return holder;
    }

    static SceneObject RedDot()
    {
        var dot = Pinned(UiBuild.Box("RedDot").Anchor(Align.TopRight, new Vector2(40, 40), new Vector2(-4, -4)));
        dot.AddComponent<UiShape>(s =>
        {
            s.color = Palette.Coral;
            s.radius = Radius.Pill;
            s.strokeColor = Palette.Paper;
            s.strokeWidth = 6;
            s.shadowColor = Palette.Shadow;
            s.shadowBlur = 6;
            s.raycastTarget = false;
        });
        dot.SetActive(false);
        return Motions.Pulse(dot, 1.15f, 0.5f);
    }

    /// <summary>At rest; with "Scale" the button breathes, a little larger and back.</summary>
    static AnimatorController PulseController(Runtime runtime) => runtime.Services.GetOrAdd(() =>
    {
        var c = new AnimatorController("FestivalButton") { defaultState = Rest }.AddBool(WallOfFameButtonArea.ScaleParameter);
        c.AddState(Rest, new AnimationClip(Rest, 1).Scale("", Hold(1, 1, 1, 1)).Scale(PulsedCaption, Hold(1, 1, 1, 1)));
        // The caption plate shrinks as the button swells, so it keeps its width: wider than the button already, at
        // the swell it would touch the caption of the button beside it.
        const float swell = 1.12f, keep = 1 / swell;
        c.AddState(Pulse, new AnimationClip(Pulse, 1.2f)
            .Scale("", K(0, 1, 1, 1), K(0.6f, swell, swell, 1), K(1.2f, 1, 1, 1))
            .Scale(PulsedCaption, K(0, 1, 1, 1), K(0.6f, keep, keep, 1), K(1.2f, 1, 1, 1)));
        c.AddTransition(Rest, Pulse, 0.15f).When(WallOfFameButtonArea.ScaleParameter);
        c.AddTransition(Pulse, Rest, 0.15f).When(WallOfFameButtonArea.ScaleParameter, false);
        return new PulseHolder(c);
    }).c;

    /// <summary>At rest; "Shake" wobbles the button and swells it once.</summary>
    static AnimatorController ShakeController(Runtime runtime) => runtime.Services.GetOrAdd(() =>
    {
        var c = new AnimatorController("BoxOfficeButton") { defaultState = Rest };
        c.AddState(Rest, new AnimationClip(Rest, 1).Scale("", Hold(1, 1, 1, 1)));
        c.AddState(Shaking, new AnimationClip(Shaking, 0.5f, loop: false)
            .Scale("", K(0, 1, 1, 1), K(0.12f, 1.18f, 1.18f, 1), K(0.5f, 1, 1, 1))
            .Rotation("", K(0, 0, 0, 0), K(0.1f, 0, 0, 12), K(0.2f, 0, 0, -10), K(0.3f, 0, 0, 6), K(0.4f, 0, 0, -3), K(0.5f, 0, 0, 0)));
        c.AddTransition(null, Shaking, 0).OnTrigger(BoxOfficeButton.ShakeTrigger);
        c.AddTransition(Shaking, Rest, 0).AfterTime(1);
        return new ShakeHolder(c);
    }).c;

    sealed record PulseHolder(AnimatorController c);
    sealed record ShakeHolder(AnimatorController c);
}
