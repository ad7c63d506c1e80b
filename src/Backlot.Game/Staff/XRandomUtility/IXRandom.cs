namespace Backlot.Game.Staff.XRandomUtility;

/// <summary>An item that can be picked with a chance proportional to its weight.</summary>
public interface IXRandom
{
    int Probability { get; }
}
