using System.Numerics;
using Backlot.Engine.Geometry;

namespace Backlot.Engine.Animation;

/// <summary>Anything with an opacity a tween can fade (UI widgets, sprites).</summary>
public interface IFadeable
{
    float alpha { get; set; }
}

/// <summary>Anything with a colour a tween can change.</summary>
public interface IColorable
{
    Color color { get; set; }
}

/// <summary>Anything with a 2D size a tween can grow or shrink (UI rectangles).</summary>
public interface ISizable
{
    Vector2 size { get; set; }
}
