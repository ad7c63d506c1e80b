namespace Backlot.Content.Tables;

/// <summary>
/// The four studios. Studios 2 and 3 cost 24 and 38 times the one before and studio 4 about 44 times (played, they
/// open at 10-18 minutes, 1:00-1:45 and 6:30-7:40 hours) and each pays about eight times as much a film; items cost 15-16% more a level while their effect grows by a fixed step, and the milestone
/// multipliers (x2 at 10, x3 at 25 …) keep the climb worth it.
/// </summary>
public static class Studios
{
    static readonly int[] milestones = [0, 10, 25, 50, 75, 100];
    static readonly double[] multipliers = [1, 2, 3, 5, 8, 12];
    const int Rows = 101;

    static ItemSource Item(string key, string icon, double effect, double price, double ratio, string? names = null) =>
        new(key, icon, Curve.Linear(effect, effect, Rows), Curve.Geometric(price, ratio, Rows), milestones, multipliers, names);

    /// <summary>A studio whose income scales with <paramref name="scale"/> (its first film's basic reward).</summary>
    static StudioSource Studio(int id, string genre, double unlock, double scale, double shoot, double clean, double weeks,
        double walk, double[] slotPrices, double[] slotSexes) => new(
            id, unlock, scale, shoot, clean, weeks, walk, slotPrices, slotSexes,
            camera: Item($"Stage{id}Camera", "movie_camera", scale * 0.1, scale * 0.25, 1.15, "Camera"),
            set: Item($"Stage{id}Set", "clapperboard", scale * 0.2, scale * 0.6, 1.16, genre + "Set"),
            lights: Item($"Stage{id}Lights", "spotlight", scale * 0.05, scale * 0.4, 1.15, "Lights"));

    public static readonly StudioSource Feature =
        Studio(1, "FeatureFilm", unlock: 500, scale: 200, shoot: 60, clean: 6, weeks: 3, walk: 5, [0, 0, 40, 80], [0, 1, 1, 0]);

    public static readonly StudioSource Suspense =
        Studio(2, "SuspenseFilm", unlock: 12_000, scale: 1_600, shoot: 70, clean: 7, weeks: 4, walk: 6, [0, 0, 60], [0, 1, 0]);

    public static readonly StudioSource Prison =
        Studio(3, "PrisonFilm", unlock: 450_000, scale: 14_000, shoot: 80, clean: 8, weeks: 5, walk: 7, [0, 0, 50, 100, 150], [1, 1, 0, 1, 0]);

    public static readonly StudioSource Zombie =
        Studio(4, "ZombieFilm", unlock: 20_000_000, scale: 120_000, shoot: 90, clean: 9, weeks: 6, walk: 8, [0, 0, 80, 160], [0, 1, 1, 0]);

    public static IReadOnlyList<StudioSource> all { get; } = [Feature, Suspense, Prison, Zombie];
}
