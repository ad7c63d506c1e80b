/*
 * Builds a screen of poster cards that a PaginationView scrolls sideways inside a masked viewport.
 * Build runs once and in order: the content strip and its grid, the cards, the pager that moves
 * the strip, then a row of dots tied to that pager. PosterCard and Dot make the repeated pieces,
 * and Dot is reached through a resource template. FirstDot finishes the set-up later, on the first
 * frame that finds the bar's buttons present.
 */
using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Widgets;
using static Backlot.Content.Kit.UiKit;
using Type = Backlot.Content.Kit.Type;

namespace Backlot.TestScenes.Toolkit;

/// <summary>Fourteen film posters in pages of three by two: drag a page aside or tap a dot.</summary>
public static class PagedScene
{
    public const string Name = "paged";

    static readonly string[] titles =
    [
        "Moonlit Ferry", "The Paper Crown", "Last Train to Lumen", "Brass Orchard", "Quiet Harbour", "Seven Lanterns",
        "The Glass Meadow", "Midnight Cartographer", "Copper Sky", "Willow Street", "The Velvet Engine", "Northbound",
        "Saltwater Waltz", "Ember Hill",
    ];

    public static void Build(Runtime runtime)
    {
        DemoStage.Flat(8, Palette.Cream);
        var canvas = UiBuild.Canvas("Pages", 1);
        var view = UiBuild.Box("Viewport", canvas).Anchor(Align.Center, new Vector2(1000, 1000), new Vector2(0, -80))
            .With<UiImage>(i => { i.color = Palette.CreamDeep; }).With<RectMask>();
        var content = UiBuild.Box("Content", view);
        var cr = content.Rect();
        // Both anchors sit on the left edge, so the width in sizeDelta is absolute (1000, as wide
        // as the viewport) while the height follows the viewport. The left pivot keeps that edge
        // still when the width changes.
        cr.anchorMin = new Vector2(0, 0);
        cr.anchorMax = new Vector2(0, 1);
        cr.pivot = new Vector2(0, 0.5f);
        cr.sizeDelta = new Vector2(1000, 0);
        var grid = content.AddComponent<PaginationViewContent>(g =>
        {
            g.MaxHCount = 3;
            g.MaxVCount = 2;
            g.calRectSize = true;
            g.space = new Vector2(24, 24);
            g.padding = new Padding(30, 30, 40, 40);
        });
        // At 3 by 2 a page holds six cards, so the 14 titles fill pages of 6, 6 and 2.
        for (int i = 0; i < titles.Length; i++) content.Add(PosterCard(runtime, i));
        var pager = view.AddComponent<PaginationView>(p =>
        {
            p.content = cr;
            p.horizontal = true;
            p.vertical = false;
            p.elasticity = 0.2f;
        });

        // The template must be registered before the Instantiate call below asks for the same key.
        runtime.Resources.RegisterTemplate("Demo/PageDot", () => Dot(runtime));
        var bar = UiBuild.Box("Dots", canvas).Anchor(Align.Bottom, new Vector2(600, 80), new Vector2(0, 240))
            .With<StackLayout>(s => { s.vertical = false; s.spacing = 24; s.childAlignment = Align.Center; s.controlChildWidth = s.controlChildHeight = false; })
            .With<ToggleGroup>();
        bar.Add(runtime.Resources.Instantiate("Demo/PageDot")!);
        var dots = bar.AddComponent<PaginationViewBar>(b => b.scrollViewPage = pager);
        bar.AddComponent<FirstDot>(f => f.bar = dots);
        _ = grid;
        DemoStage.Caption("Paged view", "Drag the posters sideways: a sixth of a page is enough to turn it. The dots follow the pages; tap one to glide there.");
    }

    /// <summary>Marks the page at rest once the dots exist; after that the dots follow the drags.</summary>
    sealed class FirstDot : Component
    {
        public PaginationViewBar? bar;

        /// <summary>
        /// Returns without effect until the bar has buttons, so it retries each frame. The toggle
        /// is set without notifying, so its listeners don't run, and disabling the component then
        /// ends the polling.
        /// </summary>
        protected override void OnFrame()
        {
            if (bar == null || bar.btns.Count == 0) return;
            bar.btns[0].SetIsOnWithoutNotify(true);
            enabled = false;
        }
    }

    /// <summary>
    /// The index n picks both the title and the picture, so it must lie within titles. The 90 unit
    /// margin leaves room for the title strip, 80 high and 6 from the edge.
    /// </summary>
    static SceneObject PosterCard(Runtime runtime, int n)
    {
        var card = UiBuild.Box("Poster" + n).With<UiImage>(i => { i.color = Palette.Paper; });
        UiBuild.Box("Art", card).Stretch(new Padding(16, 16, 16, 90)).With<UiImage>(i => { i.sprite = DemoArt.Poster(runtime, n); i.raycastTarget = false; });
        var title = Label(Type.Caption, titles[n], Palette.Ink, Align.Center);
        title.owner.SetParent(card);
        title.owner.Edge(Align.Bottom, 80, 6);
        return card;
    }

    /// <summary>
    /// The inset of 8 makes the lit disc 40 across on a 56 dot. It ignores raycasts, so a tap
    /// reaches the toggle beneath.
    /// </summary>
    static SceneObject Dot(Runtime runtime)
    {
        var o = UiBuild.Box("PageDot").Size(56, 56).With<UiImage>(i => i.sprite = DemoArt.Disc(runtime, "dot", "#F3E6CF", "#A49DB4"));
        var on = UiBuild.Box("On", o).Stretch(8).With<UiImage>(i => { i.sprite = DemoArt.Disc(runtime, "doton", "#F5B83D", "#D98E1E"); i.raycastTarget = false; });
        o.AddComponent<UiToggle>(t => t.checkmark = on.GetComponent<UiImage>());
        return o;
    }
}
