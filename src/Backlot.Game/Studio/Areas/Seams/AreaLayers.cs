namespace Backlot.Game.Studio.Areas;

/// <summary>The physics layer of the obstacles that interaction points keep their stop centres clear of.</summary>
public static class AreaLayers
{
    public const int Navigate = 13;
}
