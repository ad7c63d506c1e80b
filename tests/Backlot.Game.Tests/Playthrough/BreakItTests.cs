using Backlot.TestScenes.Breakit;

namespace Backlot.Game.Tests.Playthrough;

// The short forms of ./dev breakit, one class each so that they run side by side.

/// <summary>Kills at random frames of autoplay over a saved store.</summary>
public sealed class KillBreakTests : IDisposable
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "backlot-breakit-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, true);
    }

    [Fact]
    public void Killed_at_random_frames_of_play_it_starts_each_time_owns_what_it_paid_for_and_plays_on()
    {
        var result = KillRun.Run(kills: 12, hours: 0.25, seed: 3, folder);
        Assert.True(result.ok, result.ToString());
    }
}

/// <summary>Random pointer, wheel, Escape, resize and focus events over three saves.</summary>
public sealed class FuzzBreakTests
{
    [Fact]
    public void Random_input_over_fresh_mid_lesson_and_late_saves_breaks_nothing_and_films_still_get_made()
    {
        var result = FuzzRun.Run(events: 30_000, seed: 5, lateSeconds: 10 * 60, afterwards: 5 * 60);
        Assert.True(result.ok, result.ToString());
    }
}

/// <summary>Stored entries removed or spoiled, a seeded sample of every entry and every kind of damage.</summary>
public sealed class StoreBreakTests
{
    [Fact]
    public void With_any_stored_entry_removed_or_spoiled_the_game_starts()
    {
        var result = StoreRun.Run(minutes: 10, seed: 7, sample: 80);
        Assert.True(result.ok, result.ToString());
    }
}

[CollectionDefinition(nameof(ProcessMemory), DisableParallelization = true)]
public sealed class ProcessMemory;

/// <summary>
/// An hour of play, sampled at the half and the end. The managed heap is the whole process's, so it runs alone: what
/// tests beside it hold would count as its growth.
/// </summary>
[Collection(nameof(ProcessMemory))]
public sealed class SoakBreakTests
{
    [Fact]
    public void Over_an_hour_of_play_objects_listeners_and_memory_level_off()
    {
        var result = SoakRun.Run(hours: 1, samples: 2, seed: 9);
        Assert.True(result.ok, result.ToString());
    }
}
