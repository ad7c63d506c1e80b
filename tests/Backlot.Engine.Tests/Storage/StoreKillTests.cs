/*
 * Starts a child process on a store file, kills it after a random delay, then opens the same file
 * here and checks what survived. The file carries over from one round to the next, so each kill
 * hits a store that earlier kills have already been through. Keys a_N and b_N must agree, and the
 * frame number may not fall below that of the round before.
 */
using System.Diagnostics;
using Backlot.Engine.Storage;

namespace Backlot.Engine.Tests.Storage;

public sealed class StoreKillTests : IDisposable
{
    private const int Kills = 8;

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_store_killed_at_random_moments_always_opens_with_each_pair_whole()
    {
        var path = folder.File("store.db");
        var random = new Random(2024);
        var lastFrame = 0;
        for (var kill = 0; kill < Kills; kill++)
        {
            using var child = StartKiller(path);
            // Early kills land while the store opens or makes its kept copy; later ones mid-write.
            Thread.Sleep(random.Next(kill < 2 ? 50 : 250, 700));
            child.Kill();
            // Kill only requests the end; the store is opened once the child has really gone.
            child.WaitForExit();

            using var store = SqlitePreferenceStore.Open(path, TimeProvider.System);
            // Restored is not accepted: a kill must leave a store that opens without help from its
            // copy.
            Assert.True(store.OpenResult.Status is OpenStatus.Opened or OpenStatus.Fresh, $"kill {kill}: {store.OpenResult.Message}");
            for (var i = 0; i < 50; i++)
            {
                // Presence is compared too, as a missing key and a stored -1 would read alike
                // below.
                Assert.Equal(store.HasKey($"a_{i}"), store.HasKey($"b_{i}"));
                Assert.Equal(store.GetInt($"a_{i}", -1), store.GetInt($"b_{i}", -1));
            }
            var frame = store.GetInt("frame");
            Assert.True(frame >= lastFrame, $"kill {kill}: frame {frame} went back from {lastFrame}");
            lastFrame = frame;
        }
        Assert.True(lastFrame > 0, "the child never got to write");
    }

    private static Process StartKiller(string path)
    {
        var start = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Backlot.StoreKiller.dll"));
        start.ArgumentList.Add(path);
        return Process.Start(start) ?? throw new InvalidOperationException("the store killer did not start");
    }

    private static string DotnetHost() =>
        Environment.ProcessPath is { } host && Path.GetFileNameWithoutExtension(host) == "dotnet" ? host : "dotnet";
}
