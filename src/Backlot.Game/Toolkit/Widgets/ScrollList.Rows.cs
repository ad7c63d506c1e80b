using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Toolkit.Widgets;

public sealed partial class ScrollList
{
    /// <summary>A row: the item itself, or for a grid a strip of <see cref="constraintCount"/> items.</summary>
    SceneObject MakeRow(SceneObject content)
    {
        if (columns == 1) return MakeItem(content);
        var strip = UiBuild.Box("Row", content).With<StackLayout>(s =>
        {
            s.vertical = false;
            s.spacing = itemSpacing.X;
            s.childAlignment = Align.Top;
            s.controlChildHeight = true;
            s.expandChildHeight = true;
        });
        for (int k = 0; k < columns; k++) MakeItem(strip).Prefer(width: itemSize.X);
        return strip;
    }

    SceneObject MakeItem(SceneObject parent)
    {
        var made = makeItem?.Invoke(parent)
            ?? (itemTemplate != null ? runtime.Resources.Instantiate(itemTemplate, parent) : null)
            ?? UiBuild.Box("Item", parent);
        if (made.parent != parent) made.SetParent(parent);
        if (made.GetComponent<ScrollListItem>() == null) made.AddComponent<ScrollListItem>();
        _ = made.GetComponent<ScrollListItem>()!.canvasGroup;
        return made;
    }

    /// <summary>Fills row <paramref name="row"/>; a grid's last row holds hidden fillers that carry the last index.</summary>
    void BindRow(SceneObject rowObject, int row)
    {
        if (columns == 1)
        {
            Bind(rowObject, row, true);
        }
        else
        {
            for (int k = 0; k < rowObject.childCount; k++)
            {
                int j = row * columns + k;
                Bind(rowObject.GetChild(k), j < itemCountValue ? j : itemCountValue - 1, j < itemCountValue);
            }
        }
        ApplyScale(rowObject, row);
    }

    static void Bind(SceneObject o, int index, bool shown)
    {
        var item = o.GetComponent<ScrollListItem>()!;
        item.Init(index);
        var g = item.canvasGroup;
        g.alpha = shown ? 1 : 0;
        g.blocksRaycasts = shown;
    }
}
