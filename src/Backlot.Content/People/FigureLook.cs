using Backlot.Engine.Geometry;

namespace Backlot.Content.People;

public enum FigureHair { Short, Long, Bun, Curly, Bald, Ponytail }

public enum FigureBuild { Slim, Regular, Broad }

public enum FigureHat { None, Cap, Beret, Topper }

/// <summary>
/// What a jointed figure looks like: colours, hair, build and height (1 is average; the head keeps its size and the
/// body grows). Hats and glasses are options.
/// </summary>
public sealed partial record FigureLook(
    Color skin,
    FigureHair hair,
    Color hairColour,
    Color top,
    Color bottom,
    FigureBuild build = FigureBuild.Regular,
    float height = 1f,
    FigureHat hat = FigureHat.None,
    bool glasses = false)
{
    public Color shoes { get; init; } = new(0.22f, 0.2f, 0.24f);
    public Color hatColour { get; init; } = new(0.85f, 0.25f, 0.22f);

    /// <summary>Width of the body and limbs for the build.</summary>
    public float width => build switch { FigureBuild.Slim => 0.86f, FigureBuild.Broad => 1.2f, _ => 1f };
}
