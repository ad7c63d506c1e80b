/*
 * Builds a timing game in which a Tap component compares a moving ring with a fixed one. Build
 * creates the rings, tick and counter first, because Tap is handed references to them, then
 * connects the controls. The Action button calls tap.Show to start a take, a press on the area
 * calls tap.OnTap, and the onHit and onMiss events come back here to update the message and the
 * pace.
 */
using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Widgets;
using static Backlot.Content.Kit.UiKit;
using Type = Backlot.Content.Kit.Type;

namespace Backlot.TestScenes.Toolkit;

/// <summary>Clap the board in time: tap while the shrinking ring meets the gold one. Every hit speeds the next take up.</summary>
public static class TapRingScene
{
    public const string Name = "tapring";

    public static void Build(Runtime runtime)
    {
        DemoStage.Flat(8, Palette.Cream);
        var canvas = UiBuild.Canvas("Taps", 1);
        // This nearly transparent square catches the taps; the images inside it have raycasts off
        // so they don't block it.
        var area = UiBuild.Box("Tap", canvas).Anchor(Align.Center, new Vector2(700, 700), new Vector2(0, -20))
            .With<UiImage>(i => i.color = new Engine.Geometry.Color(1, 1, 1, 0.01f));
        UiBuild.Box("Board", area).Anchor(Align.Center, new Vector2(300, 250))
            .With<UiImage>(i => { i.sprite = DemoArt.Clapper(runtime); i.raycastTarget = false; });
        var inner = UiBuild.Box("Inner", area).Anchor(Align.Center, new Vector2(350, 350))
            .With<UiImage>(i => { i.sprite = DemoArt.Ring(runtime, "inner", "#F5B83D", 26); i.raycastTarget = false; });
        // The ring starts at 700, twice the 350 of the gold one, so it has to shrink by half to
        // match.
        var outer = UiBuild.Box("Outer", area).Anchor(Align.Center, new Vector2(700, 700))
            .With<UiImage>(i => { i.sprite = DemoArt.Ring(runtime, "outer", "#2E6FC4", 14); i.raycastTarget = false; });
        var mark = UiBuild.Box("Correct", area).Anchor(Align.Top, new Vector2(150, 150), new Vector2(0, 70))
            .With<UiImage>(i => { i.sprite = DemoArt.Tick(runtime); i.raycastTarget = false; i.enabled = false; });
        var counter = Label(Type.Display, "0", Palette.GoldDeep, Align.Center);
        counter.owner.SetParent(area);
        counter.owner.Anchor(Align.Bottom, new Vector2(300, 120), new Vector2(0, -130));
        // The counter and the tick both start disabled, so neither shows before the first take.
        counter.enabled = false;

        var tap = area.AddComponent<Tap>(t =>
        {
            t.outer = outer.Rect();
            t.inner = inner.Rect();
            t.counter = counter;
            t.correct = mark.GetComponent<UiImage>();
            t.initTime = 2.2f;
            t.allowance = 0.09f;
        });
        area.AddComponent<UiButton>(b => b.onClick.AddListener(tap.OnTap));
        var streak = Label(Type.Label, "Press Action to roll.", Palette.InkSoft, Align.Center);
        tap.onHit.AddListener(() =>
        {
            // The factor compounds: three hits in a row multiply the speed by about 1.52.
            tap.speed *= 1.15f;
            streak.text = $"Hit! {tap.hits} in a row, the next take is faster.";
        });
        // Only the message changes here; this handler touches neither the hits nor the speed.
        tap.onMiss.AddListener(() => streak.text = "Missed: the streak and the speed start over.");
        var action = Button("Action!", Tone.Go);
        action.onClick.AddListener(tap.Show);
        var bottom = UiBuild.Box("Bottom", canvas).Anchor(Align.Bottom, new Vector2(1000, 300), new Vector2(0, 80));
        bottom.Add(Column(Space.M, Centered(action.owner), streak));
        // Child 0 is the column added on the line above, stretched to fill the bottom box.
        bottom.GetChild(0).Stretch();
        DemoStage.Caption("Tap timing", "Press Action, then tap the board while the blue ring matches the gold one.");
    }
}
