namespace Backlot.Game.Studio.Cycle;

/// <summary>The actor id of every slot of a studio, 0 for an empty slot. Stored as {"actorsIds":[12,0,7,0]}.</summary>
public sealed class PhotostudioActorIds : Backlot.Engine.Storage.IOwnRecordJson
{
    public int[] actorsIds = [];

    /// <summary>The serializer's text, written without its per-call state: a cast is stored as it changes.</summary>
    public void WriteJson(System.Text.Json.Utf8JsonWriter w)
    {
        w.WriteStartObject();
        if (actorsIds == null) w.WriteNull("actorsIds");
        else
        {
            w.WriteStartArray("actorsIds");
            foreach (int id in actorsIds) w.WriteNumberValue(id);
            w.WriteEndArray();
        }
        w.WriteEndObject();
    }
}

/// <summary>The actor state of every slot of a studio, as long as its ids; rebuilt at start, never stored.</summary>
public sealed class PhotostudioActorStates
{
    public int[] actorStates = [];
}
