using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Content.Kit;

/// <summary>
/// The kit's builders, so that a screen's code looks like its tree (<c>using static Backlot.Content.Kit.UiKit;</c>):
/// <c>Card(Row(gap: Space.M, row.icon = Icon(size: 96), Fill(row.title = Label(Type.Body)), row.claim = Button("Claim", Tone.Go)))</c>.
/// A text argument that is a language key shows that key's text; any other text shows as written.
/// </summary>
public static partial class UiKit
{
    /// <summary>A root canvas over the whole view with the page background, holding a column with the page margins.</summary>
    public static SceneObject Screen(params Node[] children) => Screen("Screen", 0, children);

    public static SceneObject Screen(string name, int sortingOrder, params Node[] children)
    {
        var canvas = UiBuild.Canvas(name, sortingOrder).With<UiImage>(i =>
        {
            i.sprite = KitArt.Load(KitArt.Page);
            i.raycastTarget = false;
        });
        var column = Column(Space.L, children).Stretch(new Padding(Space.L, Space.L, Space.XL, Space.L));
        column.name = "Page";
        return canvas.Add(column);
    }

    /// <summary>Children top to bottom, each the column's full width.</summary>
    public static SceneObject Column(params Node[] children) => Column(Space.M, children);

    public static SceneObject Column(float gap, params Node[] children) =>
        Stack("Column", vertical: true, gap, Align.Top, children);

    /// <summary>Children left to right, each as wide as it likes (a <see cref="Fill"/> takes what is left), centred in height.</summary>
    public static SceneObject Row(params Node[] children) => Row(Space.M, children);

    public static SceneObject Row(float gap, params Node[] children) =>
        Stack("Row", vertical: false, gap, Align.Left, children);

    /// <summary>Children left to right at their own widths, centred in the row.</summary>
    public static SceneObject Centered(params Node[] children) => Centered(Space.M, children);

    public static SceneObject Centered(float gap, params Node[] children) =>
        Stack("Centered", vertical: false, gap, Align.Center, children);

    static SceneObject Stack(string name, bool vertical, float gap, Align align, Node[] children)
    {
        var o = UiBuild.Box(name).With<StackLayout>(s =>
        {
            s.vertical = vertical;
            s.spacing = gap;
            s.childAlignment = align;
            s.controlChildWidth = s.controlChildHeight = true;
            s.expandChildWidth = vertical;
        });
        return Adopt(o, children);
    }

    /// <summary>Takes the room its row or column has left over.</summary>
    public static SceneObject Fill(Node child)
    {
        var e = Element(child.obj);
        e.flexibleWidth = e.flexibleHeight = 1;
        return child.obj;
    }

    /// <summary>Empty room: a fixed gap of <paramref name="size"/>, or with none all the room left over.</summary>
    public static SceneObject Spacer(float size = -1)
    {
        var o = UiBuild.Box("Spacer");
        if (size < 0) return Fill(o);
        var e = Element(o);
        e.preferredWidth = e.preferredHeight = size;
        return o;
    }

    /// <summary>A hairline across its column.</summary>
    public static SceneObject Divider() =>
        Sized(UiBuild.Box("Divider").With<UiShape>(s =>
        {
            s.color = Palette.Line;
            s.radius = 2;
            s.raycastTarget = false;
        }), height: 4);

    /// <summary>Asks the layout for a width and/or height (negative: the child's own).</summary>
    public static SceneObject Sized(Node child, float width = -1, float height = -1)
    {
        var e = Element(child.obj);
        if (width >= 0) e.preferredWidth = width;
        if (height >= 0) e.preferredHeight = height;
        return child.obj;
    }

    /// <summary>Space inside a row, column or card's edges.</summary>
    public static SceneObject Padded(this SceneObject stack, Padding padding)
    {
        if (stack.GetComponent<StackLayout>() is { } s) s.padding = padding;
        return stack;
    }

    internal static LayoutElement Element(SceneObject o) => o.GetComponent<LayoutElement>() ?? o.AddComponent<LayoutElement>();

    internal static SceneObject Adopt(SceneObject parent, Node[] children)
    {
        foreach (var c in children) c.obj.SetParent(parent);
        return parent;
    }

    /// <summary>Takes no part in its parent's layout: for badges, ribbons and close controls pinned to an edge.</summary>
    public static SceneObject Pinned(SceneObject o)
    {
        Element(o).ignoreLayout = true;
        return o;
    }
}
