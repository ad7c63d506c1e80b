using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using static Backlot.Content.Kit.UiKit;

namespace Backlot.Content.Screens.Films;

/// <summary>Five star slots, each an empty star with a gold one over it; a score shows by switching the gold ones.</summary>
static class StarSlots
{
    public static SceneObject Build(float size, out SceneObject[] on)
    {
        var stars = Row(Kit.Space.XS);
        stars.name = "Stars";
        on = new SceneObject[5];
        for (int i = 0; i < 5; i++)
        {
            var slot = Sized(UiBuild.Box("Star" + (i + 1)), size, size);
            Icon("star_empty", size).owner.SetParent(slot);
            on[i] = Icon("star", size).owner;
            on[i].SetParent(slot);
            stars.Add(slot);
        }
        return stars;
    }
}
