using Backlot.Engine.Geometry;
using Backlot.Game.Core.Util;

namespace Backlot.Game.Toolkit.Widgets;

/// <summary>
/// A progress image coloured by the first section, in the order listed, whose threshold the shown value reaches;
/// its own colour when none does. List the highest threshold first for the highest reached one to win.
/// </summary>
public sealed class ColorProgressImage : ProgressImage
{
    public sealed class ColorSection : Section<Color, float> { }

    public ColorSection[] colorSections = [];
    Color originColor;

    protected override void Created()
    {
        base.Created();
        originColor = image.color;
        OnValueChanging();
    }

    protected override void OnValueChanging()
    {
        image.color = ColorOf(value);
        base.OnValueChanging();
    }

    Color ColorOf(float v)
    {
        for (int i = 0; i < colorSections.Length; i++)
            if (v >= colorSections[i].threshold) return colorSections[i].value;
        return originColor;
    }
}
