namespace Backlot.Game.Studio.Cycle;

/// <summary>The actor id of every slot of a studio, 0 for an empty slot. Stored as {"actorsIds":[12,0,7,0]}.</summary>
public sealed class PhotostudioActorIds
{
    public int[] actorsIds = [];
}

/// <summary>The actor state of every slot of a studio, as long as its ids; rebuilt at start, never stored.</summary>
public sealed class PhotostudioActorStates
{
    public int[] actorStates = [];
}
