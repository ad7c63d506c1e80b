/*
 * Builds the widgets page and the sample cards and rows that the dialog and sheet pages reuse as
 * their background. Widgets composes everything in one nested call, with each helper returning a
 * finished node for its parent to place. The values are fixed samples, apart from the countdown
 * rings, which are started as they are built.
 */
using Backlot.Content.Art;
using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Testing;
using Backlot.Engine.Ui;
using Backlot.Game.Core.People;
using static Backlot.Content.Kit.UiKit;
using Type = Backlot.Content.Kit.Type;

namespace Backlot.Dev.Gallery;

static partial class KitSheet
{
    public static void Widgets(HeadlessHost host) =>
        Screen(
            Header("cards", "Kit_Widgets", "Kit_WidgetsNote"),
            Tabs(("film_reel", "Kit_Tab_Films"), ("actor", "Kit_Tab_Staff"), ("building", "Kit_Tab_Sets")),
            Rows(),
            ProgressCard(),
            Card(Column(gap: Space.M,
                Label(Type.Label, "Kit_BadgesPrices"),
                Divider(),
                Row(gap: Space.L,
                    WithBadge(Icon("tasks", 96), 1),
                    WithBadge(Icon("gift", 96), 12),
                    Fill(Column(gap: Space.XS, Stars(3), Stars(1))),
                    Column(gap: Space.S, PriceTag(12_500, Currency.Coins), PriceTag(250, Currency.Diamonds))))));

    /// <summary>
    /// Also stands behind the dialog page, so a change here shows on both. The four fractions run
    /// from nearly full down to 0.08, which shows how a bar draws when almost empty.
    /// </summary>
    static SceneObject ProgressCard() =>
        Card(Column(gap: Space.M,
            Label(Type.Label, "Kit_Progress"),
            ToneBar(0.82f, Tone.Go),
            ToneBar(0.55f, Tone.Coins),
            ToneBar(0.3f, Tone.Diamonds),
            ToneBar(0.08f, Tone.Alert)));

    /// <summary>
    /// Used by the widgets, dialog and sheet pages alike. The fixed seed 7 asks for the same face
    /// on each page, and the two rings differ in scale: 765 of 1800 seconds is 42.5 percent left, 9
    /// of 60 is 15.
    /// </summary>
    static SceneObject Rows() =>
        Column(gap: Space.M,
            ListRow(
                Portrait(Appearance.FromSeed(7), PortraitRole.Actor, 112),
                Fill(Column(gap: Space.XS, Line(Type.Label, "Kit_SampleActor"), Stars(2, 3, 44))),
                Button("3.4K", Tone.Coins, icon: "coin")),
            ListRow(
                Icon("script", 104),
                Fill(Column(gap: Space.S, Line(Type.Label, "Kit_DailyScripts"), Bar(0.6f, Tone.Go, 360, 32))),
                Button("Kit_Claim", Tone.Go)),
            ListRow(
                Icon("festival", 104),
                Fill(Column(gap: Space.XS, Line(Type.Label, "Kit_Festival"), Line(Type.Caption, "Kit_OpensIn"))),
                Ring(765, Tone.Diamonds, 1800),
                Ring(9, Tone.Alert, 60)));

    /// <summary>
    /// The percentage is rounded to a whole number, so 0.82 reads 82%. Its fixed width of 110
    /// leaves the same room for the bar in each row, so the bars line up whether the label has one
    /// digit or two.
    /// </summary>
    static SceneObject ToneBar(float progress, Tone tone) =>
        Row(gap: Space.M,
            Fill(Bar(progress, tone, 720)),
            Sized(Line(Type.Label, $"{progress * 100:0}%", Palette.InkSoft, Align.Right), width: 110));

    /// <summary>A running countdown ring, as a screen would launch it.</summary>
    static Node Ring(int seconds, Tone tone, int total)
    {
        // The total is the full span the remaining seconds are measured against, so it should not
        // be smaller than them. Launch is called here because building the ring and starting its
        // countdown are separate steps.
        var clock = CountdownRing(seconds, tone, 132, total);
        clock.Launch();
        return clock;
    }
}
