using Backlot.Engine.Physics;

namespace Backlot.Content.Lot;

/// <summary>The lot's click layers: areas, the main building and the studios' script spots answer taps apart.</summary>
public static class LotLayers
{
    public const int PhotoStudio = Layers.Building;
    public const int MainBuild = 11;
    public const int ScriptSpot = 12;
}
