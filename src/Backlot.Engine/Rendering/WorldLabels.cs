namespace Backlot.Engine.Rendering;

/// <summary>The live world texts and sprites of a runtime, which <see cref="WorldLabelPainter"/> paints each frame.</summary>
public sealed class WorldLabels
{
    readonly List<WorldText> texts = new();
    readonly List<WorldSprite> sprites = new();

    public IReadOnlyList<WorldText> allTexts => texts;
    public IReadOnlyList<WorldSprite> allSprites => sprites;

    internal void Add(WorldText t) => texts.Add(t);
    internal void Remove(WorldText t) => texts.Remove(t);
    internal void Add(WorldSprite s) => sprites.Add(s);
    internal void Remove(WorldSprite s) => sprites.Remove(s);
}
