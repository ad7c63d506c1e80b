using System.Numerics;

namespace Backlot.Engine.Ui;

/// <summary>Places the children of its rectangle, and says how big it would like to be.</summary>
public interface ILayoutGroup
{
    float PreferredWidth(UiRect self);
    float PreferredHeight(UiRect self, float width);

    /// <summary>Sets each laid-out child's anchors, size and place inside a box of <paramref name="size"/>.</summary>
    void Place(UiRect self, Vector2 size);
}
