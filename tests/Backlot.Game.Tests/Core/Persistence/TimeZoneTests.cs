/*
 * Writes a store under one time zone and culture and reads it under another, to show that saved
 * dates and numbers depend on neither. The zone and culture belong to the process and thread, so
 * the test saves them first and restores them in a finally block, and its collection does not run
 * in parallel with others.
 */
using System.Globalization;
using Backlot.Game.Core.Persistence;
using Backlot.Game.Core.Util;

namespace Backlot.Game.Tests.Core.Persistence;

[CollectionDefinition(nameof(ProcessZone), DisableParallelization = true)]
public sealed class ProcessZone;

/// <summary>Changes the process's time zone, so it runs alone.</summary>
[Collection(nameof(ProcessZone))]
public class TimeZoneTests
{
    /// <summary>
    /// TimeZoneInfo caches the local zone, so the change of TZ takes effect only after the cache is
    /// cleared. A null removes the variable.
    /// </summary>
    static void UseZone(string? tz)
    {
        Environment.SetEnvironmentVariable("TZ", tz);
        TimeZoneInfo.ClearCachedData();
    }

    [Fact]
    public void A_store_written_in_one_zone_and_culture_reads_the_same_in_another()
    {
        var savedZone = Environment.GetEnvironmentVariable("TZ");
        var savedCulture = CultureInfo.CurrentCulture;
        try
        {
            UseZone("Asia/Shanghai");
            CultureInfo.CurrentCulture = new CultureInfo("en-US");
            // Noon in Shanghai, at UTC+8, is 04:00 UTC, which is Unix time 1748750400.
            var local = new DateTime(2025, 6, 1, 12, 0, 0, DateTimeKind.Local);
            FakeStore store;
            using (var t = new TestRuntime())
            {
                VxPrefs.SetDateTime("Last", local, true);
                VxPrefs.SetFloat("Rate", 0.75f, false);
                VxPrefs.SetDouble("Coins", 1234.5, false);
                store = t.store;
                Assert.Equal(1748750400, local.ToUnixTimeStamp());
            }

            UseZone("America/New_York");
            // German writes a decimal comma, so a number formatted or parsed by the current
            // culture would not survive the switch.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            // Proves the zone really changed. The variable local now means noon in New York, so
            // the read value is compared with a fixed UTC time instead.
            Assert.Equal(-4, TimeZoneInfo.Local.GetUtcOffset(local.ToUniversalTime()).Hours);
            using var again = new TestRuntime(store);
            var read = VxPrefs.GetDateTime("Last", default, true);
            Assert.Equal(DateTimeKind.Local, read.Kind);
            Assert.Equal(new DateTime(2025, 6, 1, 4, 0, 0, DateTimeKind.Utc), read.ToUniversalTime());
            Assert.Equal(1748750400, read.ToUnixTimeStamp());
            Assert.Equal(0.75f, VxPrefs.GetFloat("Rate", 0, false));
            Assert.Equal(1234.5, VxPrefs.GetDouble("Coins", 0, false));
        }
        finally
        {
            UseZone(savedZone);
            CultureInfo.CurrentCulture = savedCulture;
        }
    }
}
