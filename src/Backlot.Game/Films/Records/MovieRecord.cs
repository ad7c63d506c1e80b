using Backlot.Engine.Resources;

namespace Backlot.Game.Films;

/// <summary>One finished film. Stored inside its series' JSON, fields in this order.</summary>
public sealed class MovieRecord : Backlot.Engine.Storage.IOwnRecordJson
{
    public int diractorId;
    public int[] actorIds = [];
    public int posterId;
    public float rateA;
    public float rateT;

    /// <summary>The film's profit at the end of its shoot, before the income multiplier of its release.</summary>
    public double totalEarn;

    /// <summary>The serializer's text, written without its per-call state: a film joins its series as it ends.</summary>
    public void WriteJson(System.Text.Json.Utf8JsonWriter w)
    {
        w.WriteStartObject();
        w.WriteNumber("diractorId", diractorId);
        if (actorIds == null) w.WriteNull("actorIds");
        else
        {
            w.WriteStartArray("actorIds");
            foreach (int id in actorIds) w.WriteNumberValue(id);
            w.WriteEndArray();
        }
        w.WriteNumber("posterId", posterId);
        Backlot.Engine.Storage.RecordJsonValues.Number(w, "rateA", rateA);
        Backlot.Engine.Storage.RecordJsonValues.Number(w, "rateT", rateT);
        Backlot.Engine.Storage.RecordJsonValues.Number(w, "totalEarn", totalEarn);
        w.WriteEndObject();
    }
}

/// <summary>The films of one name series, oldest first; a film's position is its sequence number.</summary>
public sealed class MovieRecordsByNameSeriesId
{
    public List<MovieRecord> moveiRecords = [];
}

/// <summary>The posters of one studio (entry 0 of the book's list is the fallback), by their sprite paths.</summary>
public sealed class SpritesByPhotosudioIds
{
    public List<string> spritePaths = [];

    /// <summary>The poster images, each loaded when first shown.</summary>
    public IReadOnlyList<Sprite?> sprites => new PosterSprites(spritePaths);

    /// <summary>Poster <paramref name="index"/>, loaded when first shown.</summary>
    public Sprite? Poster(int index) => Backlot.Game.Core.CoreServices.runtime.Resources.Load<Sprite>(spritePaths[index]);

    public SpritesByPhotosudioIds() { }

    public SpritesByPhotosudioIds(IEnumerable<string> paths) => spritePaths = [.. paths];

    readonly struct PosterSprites(List<string> paths) : IReadOnlyList<Sprite?>
    {
        public Sprite? this[int index] => Backlot.Game.Core.CoreServices.runtime.Resources.Load<Sprite>(paths[index]);
        public int Count => paths.Count;

        public IEnumerator<Sprite?> GetEnumerator()
        {
            for (int i = 0; i < paths.Count; i++) yield return this[i];
        }

        System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
