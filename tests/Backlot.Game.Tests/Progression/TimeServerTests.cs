/*
 * Tests the offline clock against a small HTTP server that runs inside the test. The constructor
 * starts the listener and the Serve loop, and a test steers the answers through mode, unix and
 * release while it steps the game. The test records a first server time, restarts the game while
 * the server misbehaves, and checks that neither the total nor the recorded time changes. Once the
 * server answers again, the full absence has to appear.
 */
using System.Net;
using Backlot.Engine.Platform;
using Backlot.Game.Shell.Time;

namespace Backlot.Game.Tests.Progression;

/// <summary>The offline clock against a time server on this machine that answers, fails, talks nonsense or hangs.</summary>
public sealed class TimeServerTests : IDisposable
{
    readonly HttpListener listener = new();
    readonly string url;
    /// <summary>
    /// Holds back the answer in hang mode until the test, or Dispose, sets it.
    /// </summary>
    readonly ManualResetEventSlim release = new(false);
    string mode = "ok";
    /// <summary>
    /// Written by the test and read by the server task, so both sides go through Interlocked.
    /// </summary>
    long unix;

    public TimeServerTests()
    {
        int port = Random.Shared.Next(20_000, 40_000);
        url = $"http://127.0.0.1:{port}/";
        listener.Prefixes.Add(url);
        listener.Start();
        _ = Task.Run(Serve);
    }

    async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext c;
            try { c = await listener.GetContextAsync(); }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException) { return; }
            // Blocks the whole loop, so no other request is answered meanwhile; the 30 seconds
            // bound the wait. Once released, the held request still gets status 200 and the time.
            if (mode == "hang") release.Wait(TimeSpan.FromSeconds(30));
            c.Response.StatusCode = mode == "error" ? 500 : 200;
            var body = mode == "junk" ? "<html>busy</html>" : "{\"data\":{\"unix_time\":" + Interlocked.Read(ref unix) + "}}";
            var bytes = System.Text.Encoding.UTF8.GetBytes(body);
            try { await c.Response.OutputStream.WriteAsync(bytes); c.Response.Close(); }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException) { }
        }
    }

    public void Dispose()
    {
        // Set before the listener closes, so that a Serve loop held in hang mode can go on and
        // end.
        release.Set();
        listener.Close();
    }

    static readonly DateTime epoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    void ServeTime(DateTime utc) => Interlocked.Exchange(ref unix, (long)(utc - epoch).TotalSeconds);

    Engine.Testing.HeadlessHost Host(HttpClient http) =>
        ProgressionGame.Host(r =>
        {
            // The address has to be in place before the next line creates the manager that asks
            // for it.
            r.Services.Set(Settings.Parse("{\"timeServerUrl\":\"" + url + "\"}"));
            _ = OfflineTimeManager.instance;
        }, () => new DateTime(2030, 6, 1, 0, 0, 0, DateTimeKind.Utc), http);

    /// <summary>
    /// Sleeps between frames because the answer comes in real time, not frame time. It gives up
    /// after 1000 rounds, about ten seconds, without failing; the asserts that follow must catch
    /// that.
    /// </summary>
    static void RunUntil(Engine.Testing.HeadlessHost host, Func<bool> done)
    {
        for (int i = 0; i < 1000 && !done(); i++)
        {
            host.Step();
            Thread.Sleep(10);
        }
    }

    [Theory]
    [InlineData("error")]
    [InlineData("junk")]
    [InlineData("hang")]
    public void The_server_s_time_is_used_and_a_failure_pays_nothing_and_loses_nothing(string failure)
    {
        using var http = new HttpClient();
        var start = new DateTime(2026, 5, 1, 8, 0, 0, DateTimeKind.Utc);
        ServeTime(start);
        using var host = Host(http);
        var m = OfflineTimeManager.instance!;
        RunUntil(host, () => !m.updatingOfflineTime);
        // The server's clock, not the device's (which reads 2030), is the one recorded.
        Assert.Equal(start, m.lastOnlineTime.Value);

        host.Quit();
        ServeTime(start.AddMinutes(90));
        // Set while the game is shut down, so the first request after the restart already meets
        // the failure.
        mode = failure;
        host.Restart();
        m = OfflineTimeManager.instance!;
        host.RunFor(2);
        // A hanging request has to be still open after two seconds of frames, while the other
        // failures must come to an end.
        if (failure == "hang") Assert.True(m.updatingOfflineTime);
        else RunUntil(host, () => !m.updatingOfflineTime);
        Assert.Equal(TimeSpan.Zero, m.totals[0].Value);
        // The old time is kept, so the absence can still be measured from it later.
        Assert.Equal(start, m.lastOnlineTime.Value);

        // Once the server answers again the whole absence is paid.
        release.Set();
        mode = "ok";
        RunUntil(host, () => !m.updatingOfflineTime);
        // After an error or junk a new request is needed to fetch the time. After a hang the first
        // one has already brought it, and this one must not add the 90 minutes again.
        m.UpdateOnlineTime();
        RunUntil(host, () => !m.updatingOfflineTime);
        Assert.Equal(TimeSpan.FromMinutes(90), m.totals[0].Value);
    }
}
