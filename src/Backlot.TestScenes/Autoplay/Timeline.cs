using System.Globalization;
using Backlot.Game.Films;
using Backlot.Game.Guides;
using Backlot.Game.Progression.Missions;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Studio.Lot;

namespace Backlot.TestScenes.Autoplay;

/// <summary>One thing that happened in a run: when (game seconds), what, and the coins earned so far.</summary>
public sealed record Milestone(double at, string kind, string what, double earned)
{
    public override string ToString() =>
        $"{Clock(at),9}  {kind,-9} {what,-36} earned {Money(earned)}";

    public static string Clock(double seconds)
    {
        var t = TimeSpan.FromSeconds(Math.Floor(seconds));
        return ((int)t.TotalHours).ToString(CultureInfo.InvariantCulture) + ":" + t.ToString(@"mm\:ss", CultureInfo.InvariantCulture);
    }

    public static string Money(double v) => v switch
    {
        >= 1e12 => (v / 1e12).ToString("0.00", CultureInfo.InvariantCulture) + "T",
        >= 1e9 => (v / 1e9).ToString("0.00", CultureInfo.InvariantCulture) + "B",
        >= 1e6 => (v / 1e6).ToString("0.00", CultureInfo.InvariantCulture) + "M",
        >= 1e3 => (v / 1e3).ToString("0.0", CultureInfo.InvariantCulture) + "K",
        _ => v.ToString("0", CultureInfo.InvariantCulture),
    };
}

/// <summary>
/// The milestones of a run, read from the game's own state after each of the player's turns: each lesson as it
/// ends, each studio as it opens, the films, trophies and missions, and the coins earned (what the balance gained).
/// </summary>
public sealed class Timeline
{
    public readonly List<Milestone> milestones = [];
    public Action<Milestone>? onMilestone;

    /// <summary>Coins gained over the run: every rise of the balance, not counting what was spent.</summary>
    public double earned { get; private set; }

    public int films { get; private set; }
    public int studios { get; private set; }
    public int trophies { get; private set; }
    public int missions { get; private set; }
    public int videos { get; internal set; }

    string? lesson;
    Guide? lessonGuide;
    double lastCoins = double.NaN;
    readonly HashSet<string> lessonsDone = [];

    /// <summary>Films are reported one by one up to this count, then at each power of ten and each hundred.</summary>
    const int FilmsShown = 5;

    public IReadOnlyCollection<string> lessons => lessonsDone;

    /// <summary>When the milestone of this kind and text came, if it did.</summary>
    public double? When(string kind, string what) => milestones.Find(m => m.kind == kind && m.what == what)?.at;

    internal void Observe(Autoplayer player)
    {
        double now = player.gameSeconds;
        double coins = GameHelper.CoinBalance;
        if (!double.IsNaN(lastCoins) && coins > lastCoins) earned += coins - lastCoins;
        lastCoins = coins;

        var current = GuideManager.instance?.current;
        string? running = current?.name;
        if (running != lesson)
        {
            // A lesson that gave up on a target that never came is not finished, and says where it stopped.
            if (lesson != null && lessonGuide?.gaveUpAt is { } step) Add(now, "gave up", lesson + " at " + step);
            else if (lesson != null && lessonsDone.Add(lesson)) Add(now, "lesson", lesson);
            lesson = running;
            lessonGuide = current;
        }

        if (PhotoStudioUnlockController.instance is { } lot)
            for (int n = lot.GetTotalUnlockedPhotostudioCount(); studios < n;) Add(now, "studio", "studio " + (++studios).ToString(CultureInfo.InvariantCulture) + " bought");

        if (MovieRecordManager.instance is { } book)
        {
            int n = book.movieSeriesById.Values.Sum(s => s.moveiRecords.Count);
            for (; films < n; films++)
            {
                int count = films + 1;
                if (count <= FilmsShown || count is 10 or 1000 || count % 100 == 0) Add(now, "films", count.ToString(CultureInfo.InvariantCulture) + (count == 1 ? " film" : " films"));
            }
        }

        if (WallOfFameRecordManager.instance is { } wall)
            for (int n = wall.totalTrophyCount; trophies < n;) Add(now, "trophy", "trophy " + (++trophies).ToString(CultureInfo.InvariantCulture));

        if (MissionManager.instance is { } m)
            for (int n = m.GetAllMission().Count(x => x.IsComplete); missions < n;) Add(now, "mission", "mission " + (++missions).ToString(CultureInfo.InvariantCulture) + " done");
    }

    /// <summary>Something the player did that the game's state does not show, such as a restart.</summary>
    internal void Note(double at, string kind, string what)
    {
        // A lesson cut short by a restart has not been finished.
        if (kind == "restart") lesson = null;
        Add(at, kind, what);
    }

    void Add(double at, string kind, string what)
    {
        var m = new Milestone(at, kind, what, earned);
        milestones.Add(m);
        onMilestone?.Invoke(m);
    }
}
