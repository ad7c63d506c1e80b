using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Films;
using static Backlot.Content.Kit.UiKit;

namespace Backlot.Content.Screens.Awards;

/// <summary>
/// "AwardsPanel": the kit's dialog with a card per festival that has won (its name, a trophy badge with the count,
/// and a poster tile per winning film), or the empty state; and, over it, the award card of the film tapped.
/// </summary>
static class AwardsPanelTemplate
{
    public const string Name = "AwardsPanel";
    const float CellHeight = 330, TileWidth = 150;

    public static void Register(Engine.Resources.ResourceCatalog r)
    {
        r.RegisterTemplate(Name, Build);
        r.RegisterTemplate(AwardCell.GridTemplate, Grid);
    }

    static SceneObject Build()
    {
        var empty = EmptyState("trophy", "AwardsEmpty");
        var view = AwardLook.RecycledList(CellHeight, empty, out var list);
        Sized(view, height: 1080);
        var root = Dialog("AwardsTitle", view, out var close, width: 960).AsPanel();
        root.name = Name;
        var controller = view.AddComponent<AwardsListController>(c =>
        {
            c.cellHeight = CellHeight;
            c.scrollView = list;
            c.cellTemplate = FestivalRow;
            c.emptyState = empty;
        });
        var card = AwardCardTemplate.Build(root);
        root.AddComponent<AwardsPanel>(p =>
        {
            p.m_BackBtn = close;
            p.m_AwardsController = controller;
            p.m_Detial = card;
        });
        return root;
    }

    /// <summary>A festival's card: its name and trophy count over a row of five film tiles.</summary>
    static SceneObject FestivalRow(SceneObject parent)
    {
        var title = Line(Type.Title, "", Palette.GoldDeep);
        var count = Line(Type.Title, "0", Palette.Ink, Align.Right);
        var badge = Row(Space.XS, Icon("trophy", 64).owner, Sized(count.owner, 70));
        var tiles = Row(Space.S);
        tiles.name = "Tiles";
        var card = Card(Row(Space.M, Fill(title), badge), Sized(tiles, height: 210));
        card.name = "Cell";
        card.SetParent(parent);
        card.AddComponent<AwardCell>(c =>
        {
            c.m_Title = title;
            c.m_AwardCount = count;
            c.m_AwardsContainer = tiles;
        });
        return card;
    }

    /// <summary>A film's tile: its poster on a soft tile and its name below; the whole tile is the button.</summary>
    static SceneObject Grid()
    {
        var poster = UiBuild.Box("Poster").AddComponent<UiImage>(i =>
        {
            i.preserveAspect = true;
            i.raycastTarget = false;
        });
        Sized(poster.owner, TileWidth, 150);
        var name = Label(Type.Caption, "", Palette.InkSoft, Align.Center);
        name.fontSize = 22;
        name.shrinkToFit = true;
        name.minFontSize = 14;
        Sized(name.owner, TileWidth, 56);
        var tile = Column(Space.XS, poster.owner, name);
        tile.name = "AwardGrid";
        Sized(tile, TileWidth);
        var button = tile.AddComponent<UiButton>(b => b.transition = Transition.None);
        tile.AddComponent<UiImage>(i => i.color = Engine.Geometry.Color.clear);
        tile.AddComponent<AwardGrid>(g =>
        {
            g.m_Icon = poster;
            g.m_NameText = name;
            g.m_ClickBtn = button;
        });
        return tile;
    }
}
