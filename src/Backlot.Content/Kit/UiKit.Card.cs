using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Content.Kit;

public static partial class UiKit
{
    /// <summary>A white card with rounded corners and a soft shadow; its children stack top to bottom inside its padding.</summary>
    public static SceneObject Card(params Node[] children) => Panel("Card", Palette.Paper, Radius.L, Space.L, children);

    /// <summary>A row of a list: a card of one row's height with its children left to right.</summary>
    public static SceneObject ListRow(params Node[] children)
    {
        var row = Row(Space.M, children).Padded(new Padding(Space.M, Space.L, Space.M, Space.M));
        row.name = "ListRow";
        Surface(row, Palette.Paper, Radius.M);
        return Sized(row, height: Size.Row);
    }

    /// <summary>A flat well on a card: a softly tinted box for grouping without another shadow.</summary>
    public static SceneObject Well(params Node[] children) => Flat("Well", Palette.CreamDeep, Radius.M, Space.M, children);

    static SceneObject Panel(string name, Color color, float radius, float padding, Node[] children)
    {
        var o = Column(Space.M, children).Padded(new Padding(padding));
        o.name = name;
        Surface(o, color, radius);
        return o;
    }

    static SceneObject Flat(string name, Color color, float radius, float padding, Node[] children)
    {
        var o = Column(Space.S, children).Padded(new Padding(padding));
        o.name = name;
        o.AddComponent<UiShape>(s =>
        {
            s.color = color;
            s.radius = radius;
        });
        return o;
    }

    /// <summary>A raised surface: a fill, rounded, with a soft shadow falling a little below it.</summary>
    internal static UiShape Surface(SceneObject o, Color color, float radius, float lift = 1f) =>
        o.AddComponent<UiShape>(s =>
        {
            s.color = color;
            s.radius = radius;
            s.shadowColor = Palette.Shadow;
            s.shadowBlur = 28 * lift;
            s.shadowOffset = new Vector2(0, -8 * lift);
        });
}
