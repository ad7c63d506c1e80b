using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Staff.Screens;
using Backlot.Game.Studio.Screens;
using static Backlot.Content.Kit.UiKit;
using static Backlot.Content.Screens.Studio.PanelShell;

namespace Backlot.Content.Screens.Studio;

/// <summary>
/// The studio panel's staff page: the director's tile, the actors' tiles, the detail of the selected slot, and the
/// selection list that slides up over them to fill a slot.
/// </summary>
static class StaffPageTemplate
{
    public const float RowHeight = 184, ListHeight = 1000;

    public static SceneObject Build(out StaffPageController page, out SceneObject selectPage)
    {
        var director = SlotRow("DirectorRow", out var directorRow);
        var actors = SlotRow("ActorRow", out var actorRow);
        var directorColumn = Column(Space.S, Line(Type.Caption, "StaffDirectorRow", Palette.InkSoft), director);
        directorColumn.name = "DirectorColumn";
        var castColumn = Column(Space.S, Line(Type.Caption, "StaffCastRow", Palette.InkSoft), actors);
        castColumn.name = "CastColumn";
        var rows = Row(Space.L, directorColumn, Rest(castColumn));
        rows.name = "Slots";
        var detailObject = StaffDetailTemplate.Build(out var detail);
        var column = Column(Space.L, rows, Fill(detailObject));
        column.name = "StaffPage";
        // As tall as the page area, so that the selection list over it has the whole of it.
        Sized(column, height: PhotostudioPanelTemplate.PageHeight);
        var selection = Selection(out var list);
        selectPage = selection;
        column.Add(Pinned(selection));
        page = column.AddComponent<StaffPageController>(p =>
        {
            p.directorController = directorRow;
            p.actorController = actorRow;
            p.selectionController = list;
            p.detial = detail;
        });
        return column;
    }

    /// <summary>A horizontal, clipped row of tiles; the container grows with its tiles.</summary>
    static SceneObject SlotRow(string name, out StaffController controller)
    {
        var view = UiBuild.Box(name).With<UiImage>(i => i.color = Color.clear).With<RectMask>();
        Sized(view, name == "DirectorRow" ? StaffGridTemplate.CellSize.X + 16 : -1, RowHeight + 8);
        var container = UiBuild.Box("Container", view);
        var r = container.Rect();
        r.anchorMin = new Vector2(0, 0);
        r.anchorMax = new Vector2(0, 1);
        r.pivot = new Vector2(0, 0.5f);
        r.sizeDelta = new Vector2(600, 0);
        container.AddComponent<GridLayout>(g =>
        {
            g.cellSize = StaffGridTemplate.CellSize;
            g.spacing = new Vector2(12, 0);
            g.padding = new Padding(8, 8, 4, 4);
            g.columns = 8;
        });
        var scroll = view.AddComponent<ScrollView>(s =>
        {
            s.content = r;
            s.horizontal = true;
            s.vertical = false;
        });
        controller = view.AddComponent<StaffController>(c =>
        {
            c.gridTemplatePath = StaffGridTemplate.Name;
            c.scrollRect = scroll;
            c.container = r;
        });
        return view;
    }

    /// <summary>The list that slides up over the page: a soft cover, its title bar with the back button, and the rows.</summary>
    static SceneObject Selection(out StaffSelectionController controller)
    {
        var root = UiBuild.Box("SelectPage").Stretch(new Padding(-Space.M, -Space.M, -Space.M, -Space.M));
        var bg = UiBuild.Box("Cover", root).Stretch().With<UiShape>(s =>
        {
            s.color = Palette.Cream;
            s.radius = Radius.L;
        });
        var back = IconButton("back", Tone.Neutral, 96);
        back.owner.name = "Back";
        var title = OneLine(Type.Headline);
        title.owner.name = "Title";
        // The cover reaches past the page's clipping edge by Space.M; the head starts below that edge.
        var top = Row(Space.M, back.owner, Rest(title.owner)).Padded(new Padding(Space.M, Space.M, Space.M + Space.S, Space.S));
        top.name = "Top";
        top.SetParent(root);
        top.Edge(Align.Top, 96 + Space.M + 2 * Space.S);
        var list = ListBuild.Vertical("Candidates", Space.M);
        list.SetParent(root);
        // The list clips at the cover's edge and insets its rows, so their shadows are not cut at the sides and foot.
        list.Stretch(new Padding(0, 0, 96 + Space.M + 3 * Space.S, 0));
        list.GetComponent<RecyclingList>()!.padding = new Padding(Space.M, Space.M, 0, Space.M);
        controller = root.AddComponent<StaffSelectionController>(c =>
        {
            c.rowTemplate = SelectionRowTemplate.Name;
            c.m_TitleText = title;
            c.m_BackBtn = back;
            c.m_DirectorTitleLk = "HireDirectorButton";
            c.cellHeight = 230;
            c.m_Scroller = list.GetComponent<ScrollView>();
            c.bg = bg.Rect();
            c.top = top.Rect();
            c.scroller = list.Rect();
            c.bgShowPos = c.bg.anchoredPosition;
            c.bgHidePos = c.bgShowPos + new Vector2(0, -1400);
            c.topShowPos = c.top.anchoredPosition;
            c.topHidePos = c.topShowPos + new Vector2(0, -1400);
            c.scrollerShowPos = c.scroller.anchoredPosition;
            c.scrollerHidePos = c.scrollerShowPos + new Vector2(0, -1400);
        });
        return root;
    }
}
