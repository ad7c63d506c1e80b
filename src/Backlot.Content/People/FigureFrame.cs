namespace Backlot.Content.People;

/// <summary>
/// The sizes of one figure's parts, in units of a figure about one unit tall. Lengths grow with height; widths
/// follow the build; the head stays one size so tall people still read as grown-ups, not giants.
/// </summary>
readonly struct FigureFrame
{
    public FigureFrame(FigureLook look)
    {
        float k = Math.Clamp(look.height, 0.8f, 1.25f);
        w = look.width;
        thighLength = 0.2f * k;
        shinLength = 0.19f * k;
        ankle = 0.045f;
        hipHeight = thighLength + shinLength + ankle + 0.01f;
        spineLength = 0.07f * k;
        chestLength = 0.15f * k;
        neckLength = 0.035f;
        upperArm = 0.15f * k;
        forearm = 0.13f * k;
        shoulder = 0.105f * w;
        headRadius = HeadRadius;
    }

    public readonly float w;
    public readonly float thighLength, shinLength, ankle, hipHeight;
    public readonly float spineLength, chestLength, neckLength;
    public readonly float upperArm, forearm, shoulder;
    public readonly float headRadius;

    public const float HeadRadius = 0.125f;

    public float hipWidth => 0.06f * w;
}
