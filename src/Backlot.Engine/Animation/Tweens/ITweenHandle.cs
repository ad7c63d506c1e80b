namespace Backlot.Engine.Animation;

/// <summary>What the fluent settings need of a handle: the pooled state it still reaches, or none once that has moved on.</summary>
public interface ITweenHandle
{
    internal TweenNode? live { get; }
}
