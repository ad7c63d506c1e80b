namespace Backlot.Content.Kit;

/// <summary>The type scale. Body text stays readable in a 540x960 window (at least 13 px there, 18 px in fact).</summary>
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
    /// <summary>Font sizes in UI units.</summary>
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
