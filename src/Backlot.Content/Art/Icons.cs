using System.Collections.Immutable;

namespace Backlot.Content.Art;

/// <summary>The icon set: SVG files embedded under "Icons/", each on a 128-unit square box.</summary>
public static class Icons
{
    public static readonly ImmutableArray<string> Names =
    [
        "coin", "diamond", "coins_pile", "diamonds_pile", "close", "back", "settings", "music_on", "music_off",
        "sound_on", "sound_off", "star", "star_empty", "lock", "check", "plus", "upgrade", "clock", "film_reel",
        "clapperboard", "movie_camera", "director_chair", "megaphone", "actor", "director", "cleaner", "lounge",
        "script", "trophy", "ticket", "popcorn", "gift", "calendar", "tasks", "cards", "book", "video",
        "hand_pointer", "info", "lightning", "multiplier", "chart", "hammer", "spotlight", "curtain", "audition",
        "festival", "sponsor", "skip", "wheel", "empty_box", "slot_empty", "arrow_right", "arrow_left", "cash",
        "building", "map_pin", "male", "female", "age_over", "age_under", "age_equal", "face_happy", "face_angry", "face_sad",
        "face_amazed", "cross",
    ];

    public static string ResourcePath(string name) => "Icons/" + name + ".svg";

    /// <summary>The SVG text of an icon; throws when the name is not in the set.</summary>
    public static string Svg(string name)
    {
        using var stream = typeof(Icons).Assembly.GetManifestResourceStream(ResourcePath(name))
            ?? throw new KeyNotFoundException("No icon named " + name);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
