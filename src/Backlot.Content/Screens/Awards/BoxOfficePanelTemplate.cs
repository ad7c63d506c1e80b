using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Films;
using static Backlot.Content.Kit.UiKit;

namespace Backlot.Content.Screens.Awards;

/// <summary>
/// "BoxOfficePanel": the kit's dialog with the pool on a pile of coins in a well, a list of the films still showing
/// (a popcorn badge, the film, the weeks left and its takings so far) or its empty state, and the two claims.
/// </summary>
static class BoxOfficePanelTemplate
{
    public const string Name = BoxOfficeManager.PanelName;
    const float CellHeight = 130, ListHeight = 700;

    /// <summary>
    /// Behind the list, every row's place as a faint empty card where the films' rows come to rest, so the first
    /// film of a new player stands at the top of a chart rather than alone over a blank.
    /// </summary>
    static void Places(SceneObject view)
    {
        var places = UiBuild.Box("Places", view).Stretch();
        places.SetSiblingIndex(0);
        for (float y = Space.S; y + CellHeight <= ListHeight; y += CellHeight + Space.M)
        {
            var place = UiBuild.Box("Place", places).Edge(Align.Top, CellHeight, y);
            place.Rect().sizeDelta = new System.Numerics.Vector2(-2 * Space.S, CellHeight);
            place.AddComponent<UiShape>(sh =>
            {
                sh.color = Palette.CreamDeep with { a = 0.55f };
                sh.radius = Radius.M;
                sh.raycastTarget = false;
            });
        }
    }

    public static SceneObject Build()
    {
        var pool = Line(Type.Display, "0", Palette.GoldDeep, Align.Center);
        var head = Well(Centered(Space.M, Icon("coins_pile", 150).owner, Sized(pool.owner, 420, 150)));
        var empty = EmptyState("popcorn", "BoxOfficeEmpty");
        var view = AwardLook.RecycledList(CellHeight, empty, out var scroller);
        Sized(view, height: ListHeight);
        Places(view);
        var claim = Button("Kit_Claim", Tone.Coins, icon: "coin");
        var adsClaim = Button("", Tone.Diamonds, out var adsText, icon: "video");
        var buttons = Row(Space.L, Fill(claim.owner), Fill(adsClaim.owner));
        var body = Column(Space.L, head, view, buttons);
        var root = Dialog("BoxOfficeTitle", body, out var close, width: 960).AsPanel();
        root.name = Name;
        root.AddComponent<BoxOfficePanel>(p =>
        {
            p.cellHeight = CellHeight;
            p.m_Profit = pool;
            p.m_Scroller = scroller;
            p.cellTemplate = Cell;
            p.m_EmptyState = empty;
            (p.m_CloseBtn, p.m_ClaimBtn, p.m_AdsClaimBtn) = (close, claim, adsClaim);
            p.m_AdsClaimBtmImg = adsClaim.Look()?.icon;
            p.m_AdsClaimText = adsText;
        });
        return root;
    }

    static SceneObject Cell(SceneObject parent)
    {
        // A long title takes a second line in a smaller size rather than losing its end.
        var name = Line(Type.Body, "", Palette.Ink);
        name.wrap = true;
        name.minFontSize = 22;
        name.lineSpacing = 0.95f;
        var weeks = Line(Type.Caption, "", Palette.InkSoft);
        Sized(name.owner, height: 60);
        Sized(weeks.owner, height: 40);
        var profit = Line(Type.Title, "0", Palette.GoldDeep, Align.Right);
        // The texts take the room the icons and the takings leave, however long the title.
        var row = ListRow(Icon("popcorn", 84).owner, Fill(Sized(Column(Space.XS, name, weeks), width: 0)), Icon("coin", 56).owner, Sized(profit.owner, 170));
        row.name = "Cell";
        row.SetParent(parent);
        row.AddComponent<BoxOfficeCell>(c => (c.m_FilmName, c.m_Week, c.m_Profit) = (name, weeks, profit));
        return row;
    }
}
