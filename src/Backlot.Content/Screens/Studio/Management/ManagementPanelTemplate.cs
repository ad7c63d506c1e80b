using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Studio.Screens;
using static Backlot.Content.Kit.UiKit;
using static Backlot.Content.Screens.Studio.PanelShell;

namespace Backlot.Content.Screens.Studio;

/// <summary>
/// "ManagementPanel": the studio list. Two tabs: the four film studios with the two studios still being built, and
/// the two group areas. Each list has its description line under the tabs.
/// </summary>
static class ManagementPanelTemplate
{
    public const string Name = nameof(ManagementPanel);
    public const float ListHeight = 1040;

    public static SceneObject Build()
    {
        var tabs = Tabs(("clapperboard", "Management_StudiosTab"), ("hammer", "Management_GroupsTab"));
        tabs.owner.name = "Tabs";
        var toggles = new List<Game.Toolkit.Widgets.SwitchToggle>();
        tabs.owner.GetComponentsInChildren(toggles, includeInactive: true);
        toggles[0].owner.name = "StudiosTab";
        toggles[1].owner.name = "GroupsTab";
        var icon = Icon("clapperboard", 84);
        icon.owner.name = "ListIcon";
        var description = Text(Type.Body, Palette.InkSoft);
        description.owner.name = "Description";
        // Wrapped text in a row is given its width: a row measures its children at their preferred widths.
        var about = Row(Space.M, icon.owner, Sized(description.owner, 980 - 2 * Space.XL - 84 - Space.M));
        var lists = Sized(UiBuild.Box("Lists"), height: ListHeight);
        var studios = List("Studios", "Management_StudiosNote", ManagementLists.Studios(), ManagementLists.Placebos(), ManagementLists.PlaceboPrices());
        var groups = List("Groups", "Management_GroupsNote", ManagementLists.Groups(), [], []);
        lists.Add(studios.owner, groups.owner);
        lists.AddComponent<ShownListHeight>(f =>
        {
            f.tabs = tabs;
            f.lists = [studios, groups];
            f.maxHeight = ListHeight;
            f.inset = Space.M;
        });
        var body = Column(Space.L, tabs.owner, about, lists, Progression.InvestEntranceTemplate.Build());
        var root = Dialog(Name, "Management_Title", body, out var close, width: 980);
        root.AddComponent<ManagementPanel>(p =>
        {
            p.m_Icon = icon;
            p.m_IconSprites = [KitArt.Icon("clapperboard"), KitArt.Icon("hammer")];
            p.m_DescriptionText = description;
            p.m_CloseBtn = close;
            p.m_ToggleControl = tabs;
            p.closeButton = close;
        });
        return root;
    }

    /// <summary>Room at the sides of the lists' clip where their rows' shadows fall.</summary>
    const float ShadowRoom = 28;

    static UnlockPhotostudioControl List(string name, string descriptionKey, PhotostudioInfo[] real, PhotostudioInfo[] fake, double[] prices)
    {
        // The clip reaches past the area by the rows' shadow room at the sides, and the rows keep the area's width.
        var list = ListBuild.Vertical(name).Stretch(new Padding(-ShadowRoom, -ShadowRoom, 0, 0));
        list.GetComponent<RecyclingList>()!.padding = new Padding(ShadowRoom, ShadowRoom, 0, 0);
        return list.AddComponent<UnlockPhotostudioControl>(c =>
        {
            c.cellTemplate = UnlockCellTemplate.Name;
            c.photostudioInfos = [.. real];
            c.fakePhotostudioInfos = [.. fake];
            c.fakePhotostudioUnlockPrices = [.. prices];
            c.cellHeight = 200;
            c.cellSpacing = Space.M;
            c.descriptionLk = descriptionKey;
        });
    }
}
