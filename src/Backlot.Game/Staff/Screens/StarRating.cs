using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Staff.Screens;

/// <summary>A fixed set of toggles used as stars.</summary>
public sealed class StarRating : Component
{
    public SceneObject? m_Container;
    public List<UiToggle> m_Toggles = [];
    readonly List<UiImage> images = [];

    List<UiToggle> Toggles()
    {
        if (m_Toggles.Count == 0) (m_Container ?? owner).GetComponentsInChildren(m_Toggles, includeInactive: true);
        return m_Toggles;
    }

    protected override void OnCreate() => ShowStar(0, false);

    /// <summary>The first <paramref name="count"/> toggles on; with <paramref name="hideInactive"/> the pictures of the others are hidden.</summary>
    public void ShowStar(int count, bool hideInactive)
    {
        var toggles = Toggles();
        for (int i = 0; i < toggles.Count; i++)
        {
            bool on = i < count;
            if (hideInactive)
            {
                images.Clear();
                toggles[i].owner.GetComponentsInChildren(images, includeInactive: true);
                foreach (var image in images) image.enabled = on;
            }
            toggles[i].isOn = on;
        }
    }
}
