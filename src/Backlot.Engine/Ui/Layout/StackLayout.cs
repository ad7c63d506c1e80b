/*
 * Measures a row or column of children and shares out the room along it. The preferred-size
 * methods add up sizes along the stacking axis and take the largest across it. Place works in two
 * passes: the first records each child's wanted length in sizes, which is then stretched or shrunk
 * to fit, and the second positions the children from those lengths. Each of these entry points
 * refills items first, and sizes runs parallel to it by index.
 */
using System.Numerics;

namespace Backlot.Engine.Ui;

/// <summary>
/// Stacks its children top to bottom (or left to right). On an axis it controls, a child gets its preferred size,
/// and spare room goes to flexible children (to all of them when it expands them); on an axis it does not control, a
/// child keeps its own size.
/// </summary>
public sealed class StackLayout : UiPart, ILayoutGroup
{
    public bool vertical = true;
    public float spacing;
    public Padding padding;
    public Align childAlignment = Align.TopLeft;
    public bool controlChildWidth = true, controlChildHeight = true;
    public bool expandChildWidth, expandChildHeight;

    readonly List<UiRect> items = new();
    /// <summary>
    /// Scratch for one Place call. It grows but never shrinks, so only the first items.Count
    /// entries belong to the current pass.
    /// </summary>
    float[] sizes = new float[8];

    internal override void Attach(UiRect rect, bool on)
    {
        if (on) rect.layout = this;
        else if (rect.layout == this) rect.layout = null;
    }

    public float PreferredWidth(UiRect self)
    {
        UiLayout.Collect(self, items);
        float total = 0;
        for (int i = 0; i < items.Count; i++)
        {
            float w = controlChildWidth ? UiLayout.PreferredWidth(items[i]) : items[i].sizeDelta.X;
            total = vertical ? MathF.Max(total, w) : total + w;
        }
        if (!vertical && items.Count > 1) total += spacing * (items.Count - 1);
        return total + padding.horizontal;
    }

    public float PreferredHeight(UiRect self, float width)
    {
        UiLayout.Collect(self, items);
        float inner = width - padding.horizontal, total = 0;
        for (int i = 0; i < items.Count; i++)
        {
            var c = items[i];
            // Height can depend on width, as with wrapped text, so a width is settled first; a
            // vertical stack that controls widths measures at the whole inner width.
            float cw = vertical && controlChildWidth ? inner : controlChildWidth ? UiLayout.PreferredWidth(c) : c.sizeDelta.X;
            float h = controlChildHeight ? UiLayout.PreferredHeight(c, cw) : c.sizeDelta.Y;
            total = vertical ? total + h : MathF.Max(total, h);
        }
        if (vertical && items.Count > 1) total += spacing * (items.Count - 1);
        return total + padding.vertical;
    }

    public void Place(UiRect self, Vector2 size)
    {
        UiLayout.Collect(self, items);
        if (sizes.Length < items.Count) sizes = new float[items.Count * 2];
        var inner = new Vector2(size.X - padding.horizontal, size.Y - padding.vertical);
        // Axis 0 is x and 1 is y, matching the Vector2 indexer, so one body serves both
        // directions.
        int main = vertical ? 1 : 0, cross = 1 - main;
        bool controlMain = vertical ? controlChildHeight : controlChildWidth;
        bool controlCross = vertical ? controlChildWidth : controlChildHeight;
        bool expandMain = vertical ? expandChildHeight : expandChildWidth;
        bool expandCross = vertical ? expandChildWidth : expandChildHeight;

        float used = 0, flex = 0;
        for (int i = 0; i < items.Count; i++)
        {
            var c = items[i];
            float crossSize = CrossSize(c, inner[cross], controlCross, expandCross);
            float s = !controlMain ? c.sizeDelta[main]
                : vertical ? UiLayout.PreferredHeight(c, crossSize) : UiLayout.PreferredWidth(c);
            sizes[i] = s;
            used += s;
            // Expanding gives each child a weight of at least 1. The same weights must be used
            // when sharing below, or the shares would not add up to the spare room: 90 spare over
            // weights 1 and 2 gives 30 and 60.
            if (controlMain) flex += expandMain ? Math.Max(1f, Flexible(c, main)) : Flexible(c, main);
        }
        float gaps = items.Count > 1 ? spacing * (items.Count - 1) : 0;
        float spare = inner[main] - used - gaps;
        if (controlMain && spare > 0 && flex > 0)
        {
            for (int i = 0; i < items.Count; i++)
            {
                float f = expandMain ? Math.Max(1f, Flexible(items[i], main)) : Flexible(items[i], main);
                sizes[i] += spare * f / flex;
            }
            spare = 0;
        }
        else if (controlMain && spare < 0)
        {
            Shrink(main, -spare);
            spare = 0;
        }

        // Room is left here only when no child took it, and it then shifts the whole stack by the
        // alignment. An overflow counts as zero, so children that run over start at the padding
        // edge and spill past the far end.
        float along = (vertical ? padding.top : padding.left) + Math.Max(0, spare) * (vertical ? childAlignment.FromTop() : childAlignment.X());
        for (int i = 0; i < items.Count; i++)
        {
            var c = items[i];
            float crossSize = CrossSize(c, inner[cross], controlCross, expandCross);
            float crossSpare = inner[cross] - crossSize;
            float crossAt = vertical
                ? padding.left + crossSpare * childAlignment.X()
                : padding.top + crossSpare * childAlignment.FromTop();
            if (vertical) UiLayout.PlaceTopLeft(c, crossAt, along, crossSize, sizes[i]);
            else UiLayout.PlaceTopLeft(c, along, crossAt, sizes[i], crossSize);
            along += sizes[i] + spacing;
        }
    }

    /// <summary>
    /// A controlled child fills the cross axis when expanded or flexible; otherwise it gets its
    /// preferred size, capped at the available room.
    /// </summary>
    float CrossSize(UiRect c, float available, bool control, bool expand)
    {
        if (!control) return vertical ? c.sizeDelta.X : c.sizeDelta.Y;
        if (expand || Flexible(c, vertical ? 0 : 1) > 0) return available;
        float pref = vertical ? UiLayout.PreferredWidth(c) : UiLayout.PreferredHeight(c, c.sizeDelta.X);
        return MathF.Min(pref, available);
    }

    static float Flexible(UiRect c, int axis) => axis == 0 ? UiLayout.FlexibleWidth(c) : UiLayout.FlexibleHeight(c);

    /// <summary>Takes the overflow from children down toward their minimum sizes, in proportion.</summary>
    void Shrink(int axis, float overflow)
    {
        // Room is what each child has above its minimum. Sizes 100 and 60 with minimums of 40 have
        // 60 + 20 = 80; an overflow of 40 takes half of each, leaving 70 and 50. Capping the share
        // at 1 stops children at their minimums, even if the stack still overflows.
        float room = 0;
        for (int i = 0; i < items.Count; i++) room += Math.Max(0, sizes[i] - Min(items[i], axis));
        if (room <= 0) return;
        float k = MathF.Min(1f, overflow / room);
        for (int i = 0; i < items.Count; i++) sizes[i] -= Math.Max(0, sizes[i] - Min(items[i], axis)) * k;
    }

    static float Min(UiRect c, int axis) => axis == 0 ? UiLayout.MinWidth(c) : UiLayout.MinHeight(c);
}
