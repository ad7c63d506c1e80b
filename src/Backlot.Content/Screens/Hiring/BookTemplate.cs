/*
 * Builds the staff collection dialog and hands its controls to StaffCollectionPanel. One recycling
 * list serves both tabs, its rows coming from BookRowTemplate.Build, whose grids in turn name
 * BookTileTemplate for their portraits. The director button and the row of two actor buttons are
 * both built into the same column, and the panel gets each of them.
 */
using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Staff.Hiring;
using static Backlot.Content.Kit.UiKit;
using static Backlot.Content.Screens.Studio.PanelShell;

namespace Backlot.Content.Screens.Hiring;

/// <summary>"StaffCollectionPanel": the collection book, actors and directors on two tabs, with the hire buttons below.</summary>
static class BookTemplate
{
    public const string Name = StaffCollectionPanel.Name;
    public const float ListHeight = 1180;

    public static SceneObject Build()
    {
        var tabs = Tabs(("actor", "Hiring_BookActors"), ("director", "Hiring_BookDirectors"));
        NameTabs(tabs, "ActorsTab", "DirectorsTab");
        var list = Studio.ListBuild.Vertical("Scroller", Space.M);
        // The panel needs the list component rather than its object, so whatever ListBuild returns
        // must carry a RecyclingList.
        var scroller = list.GetComponent<RecyclingList>()!;
        var listBox = Sized(list, height: ListHeight);
        var hireDirector = Button("HireDirectorButton", Tone.Go, out var hireText, "director");
        var hireMan = Button("HireActorButton", Tone.Go, "actor");
        var hireWoman = Button("HireActressButton", Tone.Go, "actor");
        hireDirector.owner.name = "HireDirectorButton";
        hireMan.owner.name = "HireActorButton";
        hireWoman.owner.name = "HireActressButton";
        // The two actor buttons share one row so the panel can handle them as a group through
        // hireActorButton, while still getting each button separately.
        var actorButtons = Row(Space.L, Fill(hireMan.owner), Fill(hireWoman.owner));
        var buttons = Column(Space.S, hireDirector.owner, actorButtons);
        var body = Column(Space.L, tabs.owner, listBox, buttons);
        var root = Dialog(Name, "Hiring_BookTitle", body, out var close, width: 1000);
        root.AddComponent<StaffCollectionPanel>(p =>
        {
            p.m_Toggle = tabs;
            // This passes the method itself, not a built row, so the receiver can make as many
            // rows as it needs.
            p.cellTemplate = BookRowTemplate.Build;
            p.m_DirectorScroller = scroller;
            p.m_HireBtn = hireDirector;
            p.m_HireBtnText = hireText;
            p.m_HireManBtn = hireMan;
            p.m_HireWomenBtn = hireWoman;
            p.hireActorButton = actorButtons;
            p.m_BackBtn = close;
        });
        return root;
    }
}
