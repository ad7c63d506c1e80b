using Backlot.Engine.Geometry;
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Widgets;

namespace Backlot.Content.Kit;

public static partial class UiKit
{
    /// <summary>Text in the type scale: ink, bold, wrapped at its width. A language key shows its text.</summary>
    public static UiText Label(Type type, string? textOrKey = null, Color? color = null, Align align = Align.Left)
    {
        var text = UiBuild.Box("Label").AddComponent<UiText>(t =>
        {
            t.fontSize = TypeScale.Size(type);
            t.color = color ?? (type == Type.Caption ? Palette.InkSoft : Palette.Ink);
            t.alignment = align;
            t.bold = true;
            t.raycastTarget = false;
            t.lineSpacing = 1.05f;
        });
        LocalizedTexts.Apply(text, textOrKey);
        return text;
    }

    /// <summary>One line that shrinks to fit its box instead of wrapping: titles, numbers, button labels.</summary>
    public static UiText Line(Type type, string? textOrKey = null, Color? color = null, Align align = Align.Left)
    {
        var text = Label(type, textOrKey, color, align);
        text.wrap = false;
        text.shrinkToFit = true;
        text.minFontSize = text.fontSize * 0.6f;
        return text;
    }

    /// <summary>
    /// A line with a soft shadow below it, for white text on a coloured face. The returned text is the one on top;
    /// its shadow follows its text.
    /// </summary>
    public static UiText ShadowedLine(Type type, string? textOrKey, Color color, Color shadow, Align align = Align.Center)
    {
        var top = Line(type, textOrKey, color, align);
        top.owner.name = "Text";
        var under = Line(type, null, shadow, align);
        under.text = top.text;
        under.owner.name = "Shadow";
        top.owner.Stretch().Rect().anchoredPosition = new System.Numerics.Vector2(0, 3);
        under.owner.Add(top.owner);
        under.owner.AddComponent<TextShadow>(s => s.source = top);
        WidgetRoot.Mark(top.owner, under.owner);
        return top;
    }
}
