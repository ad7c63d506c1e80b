/*
 * Holds the film scripts as rows and turns them into the column arrays of ScriptConfig. Build
 * walks Scripts once and derives each id and number from the row's position, so the order of the
 * rows is itself data. Inserting or moving a row renumbers the ids after it and the later numbers
 * of that studio, which shifts which title text each script gets. ScriptCheck holds the result to
 * 12 to 16 scripts a studio, with id 3 worth more than id 4.
 */
using Backlot.Game.Studio.Cycle;

namespace Backlot.Content.Tables.Scripts;

/// <summary>
/// The film scripts. A script belongs to a studio and has a number within it, which names its film series and its
/// title (the text "Stage{studio}Script{number}"); its tags are the texts "FilmTag{tag}"; its value multiplies the
/// profit of each film shot from it, and its quality (1-5) is what the script panel shows of that value.
/// </summary>
public static class ScriptTable
{
    /// <summary>
    /// Quality is written by hand beside the value, not computed. The rows keep to these bands: 1.0
    /// is quality 1, 1.1 to 1.3 is 2, 1.4 to 1.6 is 3, 1.7 to 1.9 is 4, and 2.0 or more is 5.
    /// Change both together.
    /// </summary>
    public readonly record struct Script(int studio, string tag1, string tag2, string tag3, float value, int quality);

    /// <summary>In studio order; ids count from 1 in this order and numbers from 0 within each studio.</summary>
    public static readonly Script[] Scripts =
    [
        new(1, "Romance", "Bittersweet", "Seaside", 1.2f, 2),
        new(1, "Comedy", "Family", "RoadTrip", 1.4f, 3),
        new(1, "Drama", "Music", "Heartwarming", 1.9f, 4),
        new(1, "Comedy", "Romance", "Chaos", 1.5f, 3),
        new(1, "Heartwarming", "Comedy", "SmallTown", 1.1f, 2),
        new(1, "Drama", "Dreamy", "Bittersweet", 1.7f, 4),
        new(1, "Adventure", "Comedy", "Family", 1.3f, 2),
        new(1, "Romance", "Music", "Drama", 1.6f, 3),
        new(1, "Drama", "Seaside", "Epic", 2.1f, 5),
        new(1, "Comedy", "Family", "Dreamy", 1.4f, 3),
        new(1, "Romance", "Dance", "Comedy", 1.2f, 2),
        new(1, "Drama", "Bittersweet", "SmallTown", 1.8f, 4),
        new(1, "Comedy", "Caper", "Chaos", 1.0f, 1),
        new(1, "Drama", "Seaside", "Heartwarming", 1.5f, 3),
        new(1, "Comedy", "Romance", "Family", 1.3f, 2),
        new(1, "Music", "Epic", "Heartwarming", 2.4f, 5),

        new(2, "Whodunit", "Mansion", "Twist", 1.3f, 2),
        new(2, "Mystery", "Hotel", "Eerie", 1.6f, 3),
        new(2, "Eerie", "Chase", "Twist", 1.4f, 3),
        new(2, "Mystery", "Countdown", "Twist", 1.9f, 4),
        new(2, "Detective", "Whodunit", "Light", 1.1f, 2),
        new(2, "Eerie", "Mystery", "Mansion", 1.7f, 4),
        new(2, "Train", "Whodunit", "Twist", 2.0f, 5),
        new(2, "Countdown", "Chase", "Eerie", 1.5f, 3),
        new(2, "Mystery", "Detective", "Eerie", 1.2f, 2),
        new(2, "Eerie", "Twist", "Seaside", 1.8f, 4),
        new(2, "Train", "Chase", "Countdown", 1.6f, 3),
        new(2, "Detective", "Whodunit", "Twist", 2.2f, 5),
        new(2, "Mansion", "Mystery", "Countdown", 1.3f, 2),
        new(2, "Whodunit", "Light", "Twist", 1.0f, 1),

        new(3, "Escape", "Comedy", "Teamwork", 1.3f, 2),
        new(3, "Comedy", "Music", "Friendship", 1.1f, 2),
        new(3, "Drama", "Escape", "Countdown", 1.8f, 4),
        new(3, "Comedy", "Caper", "Friendship", 1.2f, 2),
        new(3, "Drama", "Friendship", "Redemption", 1.6f, 3),
        new(3, "Escape", "Tunnel", "Suspense", 1.5f, 3),
        new(3, "Comedy", "Courtroom", "Twist", 1.4f, 3),
        new(3, "Drama", "Redemption", "Epic", 2.1f, 5),
        new(3, "Escape", "Dreamy", "Epic", 1.9f, 4),
        new(3, "Drama", "Friendship", "Redemption", 1.7f, 4),
        new(3, "Escape", "Caper", "Comedy", 1.3f, 2),
        new(3, "Drama", "Music", "Bittersweet", 1.0f, 1),
        new(3, "Comedy", "Teamwork", "Chaos", 2.3f, 5),

        new(4, "Horror", "Comedy", "Survival", 1.2f, 2),
        new(4, "Comedy", "Horror", "Chaos", 1.1f, 2),
        new(4, "Comedy", "Romance", "Horror", 1.5f, 3),
        new(4, "Survival", "Chaos", "Horror", 1.7f, 4),
        new(4, "Survival", "Seaside", "Comedy", 1.4f, 3),
        new(4, "Horror", "Survival", "Eerie", 1.6f, 3),
        new(4, "Comedy", "Family", "Horror", 1.3f, 2),
        new(4, "Survival", "Epic", "Drama", 2.2f, 5),
        new(4, "Comedy", "Dance", "Chaos", 1.0f, 1),
        new(4, "Comedy", "Heartwarming", "Survival", 1.2f, 2),
        new(4, "Adventure", "Horror", "Comedy", 1.5f, 3),
        new(4, "Comedy", "Survival", "Twist", 1.8f, 4),
        new(4, "Horror", "Chaos", "Teamwork", 1.6f, 3),
        new(4, "Comedy", "Eerie", "SmallTown", 1.3f, 2),
        new(4, "Adventure", "Survival", "Heartwarming", 2.4f, 5),
    ];

    /// <summary>
    /// Makes a new table on each call; entry i of every column describes the same script.
    /// </summary>
    public static ScriptConfig Build()
    {
        var rows = Scripts;
        // Each column is sized to the row count up front, because the loop below fills by index.
        var table = new ScriptConfig
        {
            id = new int[rows.Length], type = new int[rows.Length], index = new int[rows.Length],
            tag1 = new string[rows.Length], tag2 = new string[rows.Length], tag3 = new string[rows.Length],
            value = new float[rows.Length], quality = new int[rows.Length],
        };
        // The last number given out in each studio, keyed by studio, so numbering would hold even
        // if the studios' rows were mixed.
        var numbers = new Dictionary<int, int>();
        for (int i = 0; i < rows.Length; i++)
        {
            var s = rows[i];
            // Ids run across all studios: the first row of studio 2 follows 16 rows of studio 1,
            // so it sits at i = 16 and gets id 17.
            table.id[i] = i + 1;
            table.type[i] = s.studio;
            // A studio not seen yet defaults to -1, so its first script gets 0. The same
            // assignment stores the number for the next row: studio 2's first script gets 0, its
            // second reads 0 and gets 1.
            table.index[i] = numbers[s.studio] = numbers.GetValueOrDefault(s.studio, -1) + 1;
            (table.tag1[i], table.tag2[i], table.tag3[i]) = (s.tag1, s.tag2, s.tag3);
            (table.value[i], table.quality[i]) = (s.value, s.quality);
        }
        return table;
    }
}
