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

    /// <summary>The longest stretch of the first hour in which the player found nothing to buy, claim or do, and when it began.</summary>
    public (double length, double from) longestIdle { get; private set; }

    /// <summary>Levels the player bought of each upgrade item (its data key), over the run.</summary>
    public readonly SortedDictionary<string, int> itemsBought = new(StringComparer.Ordinal);

    /// <summary>Every upgrade item the player saw on an open area's upgrade page.</summary>
    public readonly SortedSet<string> itemsSeen = new(StringComparer.Ordinal);

    /// <summary>Items whose next level was affordable and paid back within the player's horizon at some round: worth buying.</summary>
    public readonly SortedSet<string> itemsWorth = new(StringComparer.Ordinal);

    public const double IdleWindow = 3600;
    double lastActive;

    static readonly string[] Festivals = ["box office", "audience", "critics"];
    readonly int[] trophiesByType = new int[3];

    /// <summary>The best film's value of a festival's kind: its total takings, audience score or critics' score.</summary>
    static double Best(int type)
    {
        double best = 0;
        if (MovieRecordManager.instance is { } book)
            foreach (var series in book.movieSeriesById.Values)
                foreach (var film in series.moveiRecords)
                    best = Math.Max(best, type switch { 0 => film.totalEarn, 1 => film.rateA, _ => film.rateT });
        return best;
    }

    string? lesson;
    Guide? lessonGuide;
    double lastCoins = double.NaN;
    readonly HashSet<string> lessonsDone = [];

    /// <summary>Films are reported one by one up to this count, then at each power of ten and each hundred.</summary>
    const int FilmsShown = 5;

    public IReadOnlyCollection<string> lessons => lessonsDone;

    /// <summary>When the milestone of this kind and text came, if it did.</summary>
    public double? When(string kind, string what) => milestones.Find(m => m.kind == kind && m.what == what)?.at;

    /// <summary>The player found something to buy, claim or do at this moment.</summary>
    internal void Act(double at)
    {
        Gap(at);
        lastActive = at;
    }

    void Gap(double now)
    {
        double end = Math.Min(now, IdleWindow);
        if (end - lastActive > longestIdle.length) longestIdle = (end - lastActive, lastActive);
    }

    internal void Bought(string item)
    {
        itemsBought[item] = itemsBought.GetValueOrDefault(item) + 1;
        itemsWorth.Add(item);
    }

    internal void Observe(Autoplayer player)
    {
        double now = player.gameSeconds;
        Gap(now);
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

        if (WallOfFameRecordManager.instance is { } wall && wall.totalTrophyCount > trophies)
            for (int type = 0; type < trophiesByType.Length; type++)
                for (int n = wall.GetWallOfFameModelByRewardType(type).count; trophiesByType[type] < n; trophiesByType[type]++)
                    Add(now, "trophy", $"trophy {++trophies} ({Festivals[type]} rank {trophiesByType[type]}; best {Best(type):0.#})");

        if (MissionManager.instance is { } m)
        {
            var all = m.GetAllMission();
            missionCount = all.Count;
            int n = all.Count(x => x.IsComplete);
            if (n != missions) missionsLeft = [.. all.Where(x => !x.IsComplete).OrderBy(x => x.id).Select(x => $"{x.id} {x.type}/{x.data} {x.require}")];
            for (; missions < n;) Add(now, "mission", "mission " + (++missions).ToString(CultureInfo.InvariantCulture) + " done");
        }
    }

    /// <summary>The missions not yet claimed, in play order, as "id type/data required".</summary>
    public List<string> missionsLeft { get; private set; } = [];

    public int missionCount { get; private set; }

    /// <summary>
    /// What the pacing targets ask of a run, a line each: when the seventh lesson ended, when each studio opened, the
    /// first hour's longest idle stretch, the items ever bought and ever worth buying, the trophies and the missions.
    /// </summary>
    public IEnumerable<string> Summary(double now)
    {
        string At(double? t) => t is { } v ? Milestone.Clock(v) : "-";
        var lessonTimes = milestones.Where(m => m.kind == "lesson").Select(m => m.at).ToList();
        yield return $"seventh lesson   {At(lessonTimes.Count >= 7 ? lessonTimes[6] : null)} ({lessonTimes.Count} lessons in all)";
        for (int n = 2; n <= 4; n++) yield return $"studio {n}         {At(When("studio", $"studio {n} bought"))}";
        var idle = longestIdle;
        yield return $"idle in hour 1   {Seconds(idle.length)} s from {Milestone.Clock(idle.from)}" + (now < IdleWindow ? " (run shorter than an hour)" : "");
        var never = itemsSeen.Where(i => !itemsWorth.Contains(i)).ToList();
        var unbought = itemsSeen.Where(i => !itemsBought.ContainsKey(i)).ToList();
        yield return $"items            {itemsSeen.Count} seen, {itemsWorth.Count} worth buying, {itemsBought.Count} bought";
        if (never.Count > 0) yield return "  never worth    " + string.Join(" ", never);
        if (unbought.Count > 0) yield return "  never bought   " + string.Join(" ", unbought);
        yield return "  levels bought  " + string.Join(" ", itemsBought.Select(p => p.Key + " " + p.Value.ToString(CultureInfo.InvariantCulture)));
        var won = milestones.Where(m => m.kind == "trophy").ToList();
        yield return $"first trophy     {At(won.Count > 0 ? won[0].at : null)}; {trophies}/15, all by {At(won.Count >= 15 ? won[14].at : null)}";
        yield return $"best films       box office {Best(0):0}, audience {Best(1):0.#}, critics {Best(2):0.#}";
        yield return $"missions         {missions}/{missionCount}, all by {At(missionCount > 0 ? When("mission", $"mission {missionCount} done") : null)}";
        if (missionsLeft.Count > 0) yield return "  next left      " + string.Join(", ", missionsLeft.Take(6));
        if (MissionManager.instance is { activeMissions.Count: > 0 } book)
            yield return "  active, done   " + string.Join(", ", book.activeMissions.Select(x => $"{x.id} {x.type}/{x.data} {book.GetStatus(x)}/{x.require}"));
    }

    static string Seconds(double s) => s.ToString("0", CultureInfo.InvariantCulture);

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
