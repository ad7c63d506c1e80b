using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Studio.Screens;
using static Backlot.Content.Kit.UiKit;
using static Backlot.Content.Screens.Studio.PanelShell;

namespace Backlot.Content.Screens.Studio;

/// <summary>
/// "PhotostudioPanel": a sheet over the lower two thirds of the view, so that the area it belongs to stays in view
/// above it, where the camera frames it. Its head holds the area's name, what it earns a second and the close
/// control; below, the tabs (upgrades, staff) and the page. A tap above the sheet closes it too.
/// </summary>
static class PhotostudioPanelTemplate
{
    public const string Name = nameof(PhotostudioPanel);
    public const float SheetHeight = 1480, PageHeight = 1050;

    /// <summary>
    /// Room inside the page's clipping edge at the sides and the foot, where its cards' shadows fall: the clip lies
    /// that much further out than the cards, which keep their width.
    /// </summary>
    public const float ShadowRoom = 32;

    /// <summary>
    /// How far above the view's middle, as a share of its height, the area lies while its sheet is open: at the
    /// sheet's top edge, so its back half and the people on it show above the sheet, and once the sheet closes the
    /// area still lies clear of the HUD's top bar.
    /// </summary>
    public const float ViewShiftAbove = SheetHeight / 1920 - 0.5f;

    public static SceneObject Build()
    {
        var upgrades = UpgradePageTemplate.Build(out var cards, out var detail);
        var staff = StaffPageTemplate.Build(out var staffPage, out var selectPage);
        var pages = UiBuild.Box("Pages").With<UiImage>(i => i.color = Color.clear).With<RectMask>();
        Sized(pages, height: PageHeight + ShadowRoom);
        var content = UiBuild.Box("Content", pages);
        content.Rect().anchorMin = new Vector2(0, 1);
        content.Rect().anchorMax = new Vector2(1, 1);
        content.Rect().pivot = new Vector2(0.5f, 1);
        content.Rect().sizeDelta = Vector2.Zero;
        content.AddComponent<SizeFitter>();
        content.AddComponent<StackLayout>(s =>
        {
            s.vertical = true;
            s.controlChildWidth = s.controlChildHeight = true;
            s.expandChildWidth = true;
            s.padding = new Padding(ShadowRoom, ShadowRoom, 0, ShadowRoom);
        });
        content.Add(upgrades, staff);
        var scroll = pages.AddComponent<ScrollView>(s =>
        {
            s.content = content.Rect();
            s.vertical = true;
            s.horizontal = false;
        });
        var tabs = Tabs(("upgrade", "StudioPanel_Upgrades"), ("actor", "StudioPanel_Staff"));
        tabs.owner.name = "Tabs";
        NameTabs(tabs, "UpgradeTab", "StaffTab");
        Inset(tabs.owner, ShadowRoom);
        var head = Head(out var title, out var profitIcon, out var profit, out var close).Padded(new Padding(ShadowRoom, ShadowRoom, 0, 0));
        var frame = Column(Space.M, head, tabs.owner, pages).Padded(new Padding(Space.XL - ShadowRoom, Space.XL - ShadowRoom, Space.L, Space.L + Radius.L));
        frame.name = Game.Toolkit.Panels.PanelMotion.WindowName;
        frame.Edge(Align.Bottom, SheetHeight, -Radius.L);
        frame.AddComponent<UiShape>(s =>
        {
            s.color = Palette.Cream;
            s.radius = Radius.L + 8;
            s.shadowColor = Palette.ShadowDeep;
            s.shadowBlur = 48;
            s.shadowOffset = new Vector2(0, 12);
            s.strokeColor = new Color(1, 1, 1, 0.9f);
            s.strokeWidth = 6;
        });
        var root = UiBuild.Box(Name).Stretch().With<UiImage>(i => i.color = new Color(0.16f, 0.13f, 0.22f, 0.18f)).With<CanvasGroup>();
        root.AddComponent<Engine.Animation.Animator>(a => a.controller = Game.Toolkit.Panels.PanelMotion.Controller());
        root.AddComponent<Game.Toolkit.Panels.UIController>();
        // The tap-to-close backdrop lies beside the sheet, not around it: a tap on the sheet finds no button above it.
        var backdrop = UiBuild.Box("Backdrop", root).Stretch().With<UiImage>(i => i.color = Color.clear);
        var blank = backdrop.AddComponent<UiButton>(b => b.transition = Transition.None);
        root.Add(frame);
        root.AddComponent<PhotostudioPanel>(p =>
        {
            p.m_TitleText = title;
            p.m_ProfitText = profit;
            p.m_profitIcon = profitIcon;
            p.coinProfit = KitArt.Icon("coin");
            p.timeProfit = KitArt.Icon("clock");
            p.m_CloseBtn = close;
            p.blankButton = blank;
            p.closeButton = close;
            p.scrollView = scroll;
            p.m_ToggleControl = tabs;
            p.m_StaffController = staffPage;
            p.photostudioPage = upgrades;
            p.staffPage = staff;
            p.staffSelectPage = selectPage;
            p.photoStudioItemCards = cards;
            p.photostudioUpgradeItemDetail = detail;
        });
        return root;
    }

    /// <summary>
    /// Keeps a row with a drawn track as wide as the cards below while the sheet's padding gives way to the shadow
    /// room: the track is drawn by a layer under the row, inset by <paramref name="by"/>, and the row's padding grows by it.
    /// </summary>
    static void Inset(SceneObject row, float by)
    {
        if (row.GetComponent<UiShape>() is not { } drawn || row.GetComponent<StackLayout>() is not { } stack) return;
        drawn.enabled = false;
        var track = Pinned(UiBuild.Box("Track", row).Stretch(new Padding(by, by, 0, 0)));
        track.SetAsFirstSibling();
        track.AddComponent<UiShape>(s =>
        {
            s.color = drawn.color;
            s.radius = drawn.radius;
            s.raycastTarget = false;
        });
        var p = stack.padding;
        stack.padding = new Padding(p.left + by, p.right + by, p.top, p.bottom);
    }

    static SceneObject Head(out UiText title, out UiImage profitIcon, out UiText profit, out UiButton close)
    {
        title = OneLine(Type.Headline);
        title.owner.name = "Title";
        profitIcon = Icon("coin", 56);
        profit = OneLine(Type.Label, Palette.GoldShadow);
        profit.owner.name = "Profit";
        var pill = Row(Space.S, profitIcon.owner, profit.owner).Padded(new Padding(14, 28, 6, 6));
        pill.name = "ProfitLine";
        pill.AddComponent<UiShape>(s =>
        {
            s.color = Palette.CreamDeep;
            s.radius = Radius.Pill;
            s.raycastTarget = false;
        });
        close = CloseButton(96);
        return Row(Space.M, Rest(title.owner), pill, close.owner);
    }
}
