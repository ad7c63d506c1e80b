namespace Backlot.Content.Kit;

/// <summary>Spacing steps in UI units (a 1080-wide view).</summary>
public static class Space
{
    public const float XS = 8;
    public const float S = 16;
    public const float M = 24;
    public const float L = 40;
    public const float XL = 64;
}

/// <summary>Corner radii in UI units.</summary>
public static class Radius
{
    public const float S = 16;
    public const float M = 28;
    public const float L = 44;
    public const float Pill = 999;
}

/// <summary>Sizes of the things screens are made of, in UI units, so that rows and buttons line up across screens.</summary>
public static class Size
{
    /// <summary>A button's height, lip included.</summary>
    public const float Button = 116;
    public const float SmallButton = 88;

    /// <summary>How far a button's face stands above its lip.</summary>
    public const float Lip = 10;

    public const float Icon = 64;
    public const float IconButton = 104;
    public const float Row = 148;
    public const float Bar = 40;
}
