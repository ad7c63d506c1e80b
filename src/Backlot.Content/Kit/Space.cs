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

/// <summary>The type scale: font sizes in UI units. Body text stays readable in a 540x960 window (at least 13 px there).</summary>
public enum Type
{
    Caption,
    Body,
    Label,
    Title,
    Headline,
    Display,
}

public static class TypeScale
{
    public static float Size(Type type) => type switch
    {
        Type.Caption => 30,
        Type.Body => 36,
        Type.Label => 42,
        Type.Title => 52,
        Type.Headline => 64,
        _ => 88,
    };
}

/// <summary>What a button means: its colour follows.</summary>
public enum Tone
{
    Go,
    Coins,
    Diamonds,
    Neutral,
    Alert,
    Unavailable,
}
