using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Widgets;

namespace Backlot.Content.Kit;

public static partial class UiKit
{
    /// <summary>
    /// A row of tabs on a soft track: the tab that is on stands out as a white pill with its title, the others show
    /// their icons. The tabs are made off; the row turns its first on before its first frame.
    /// </summary>
    public static SwitchToggleControl Tabs(params (string icon, string titleKey)[] tabs)
    {
        var track = Row(Space.XS).Padded(new Padding(Space.XS));
        track.name = "Tabs";
        track.AddComponent<UiShape>(s =>
        {
            s.color = Palette.CreamDeep;
            s.radius = Radius.Pill;
        });
        foreach (var (icon, titleKey) in tabs) track.Add(Fill(Tab(icon, titleKey)));
        return track.AddComponent<SwitchToggleControl>();
    }

    /// <summary>Names the tabs in order, so that a path (a tutorial's hand, a test) can tell them apart.</summary>
    public static void NameTabs(SwitchToggleControl tabs, params string[] names)
    {
        var toggles = new List<SwitchToggle>();
        tabs.owner.GetComponentsInChildren(toggles, includeInactive: true);
        for (int i = 0; i < toggles.Count && i < names.Length; i++) toggles[i].owner.name = names[i];
    }

    static SceneObject Tab(string icon, string titleKey)
    {
        var tab = Sized(Centered(Space.S), height: 96);
        tab.name = "Tab";
        tab.AddComponent<UiImage>(i => i.color = Color.clear);
        var pill = Pinned(UiBuild.Box("Pill", tab).Stretch()).AddComponent<UiShape>(s =>
        {
            s.color = Palette.Paper;
            s.radius = Radius.Pill;
            s.shadowColor = Palette.Shadow;
            s.shadowBlur = 12;
            s.shadowOffset = new System.Numerics.Vector2(0, -4);
            s.raycastTarget = false;
        });
        var image = Icon(icon, 68);
        var title = Line(Type.Label, titleKey, align: Align.Center);
        tab.Add(image.owner, title.owner);
        tab.AddComponent<UiToggle>(t =>
        {
            t.checkmark = pill;
            t.transition = Transition.Scale;
            t.targetGraphic = pill;
        });
        tab.AddComponent<SwitchToggle>(s =>
        {
            s.m_Icon = image;
            s.m_Title = title;
            s.checkedCol = Palette.Ink;
            s.uncheckCol = new Color(1, 1, 1, 0.75f);
        });
        return tab;
    }
}
