/*
 * Writes a file into a temporary folder, loads it with Settings.Load, and checks the pair that
 * comes back: the settings, and an error that is null when nothing went wrong. A load that fails
 * is expected to yield usable empty settings and an error containing the path, not an exception.
 * The cases run from odd but readable content, through malformed text and a missing file, to the
 * size limit and paths that are not regular files.
 */
using Backlot.Engine.Platform;

namespace Backlot.Engine.Tests.Storage;

public sealed class SettingsTests : IDisposable
{
    private readonly TempFolder temp = new();

    public void Dispose() => temp.Dispose();

    [Fact]
    public void Settings_read_typed_values_and_fall_back_on_missing_or_mistyped_keys()
    {
        var path = temp.File("settings.json");
        // The comment and the trailing comma are not strict JSON, so this load passes only while
        // the parser accepts both.
        File.WriteAllText(path, """
            {
              // written by hand
              "remoteConfigUrl": "https://config.example/lot",
              "debug": true,
              "timeServerUrl": 12,
              "volume": 0.5,
            }
            """);

        var (settings, error) = Settings.Load(path);

        Assert.Null(error);
        Assert.Equal("https://config.example/lot", settings.RemoteConfigUrl);
        Assert.True(settings.GetBool("debug", false));
        // The key is there but holds the number 12; a value of the wrong type reads as null, just
        // like the absent key below, and sets no error.
        Assert.Null(settings.TimeServerUrl);
        Assert.Null(settings.AdPacingUrl);
        Assert.Equal(0.5, settings.GetNumber("volume", 1));
        Assert.False(settings.GetBool("remoteConfigUrl", false));
    }

    [Theory]
    [InlineData("""{ "debug": true""")]
    [InlineData("""["debug"]""")]
    [InlineData("debug=true")]
    public void A_malformed_file_is_named_left_untouched_and_the_defaults_are_used(string text)
    {
        var path = temp.File("settings.json");
        File.WriteAllText(path, text);

        var (settings, error) = Settings.Load(path);

        Assert.Contains(path, error);
        Assert.False(settings.GetBool("debug", false));
        Assert.Empty(settings.Keys);
        Assert.Equal(text, File.ReadAllText(path));
    }

    [Fact]
    public void A_missing_file_gives_the_defaults_without_an_error()
    {
        var (settings, error) = Settings.Load(temp.File("settings.json"));
        Assert.Null(error);
        Assert.Same(Settings.Defaults, settings);
        Assert.False(File.Exists(temp.File("settings.json")));
    }

    public static TheoryData<string, string> Not_settings_files => new()
    {
        { "larger", "larger than 1 MB" },
        { "device", "not a regular file" },
        { "pipe", "not a regular file" },
    };

    [Theory]
    [MemberData(nameof(Not_settings_files))]
    public async Task Only_a_regular_file_of_at_most_a_megabyte_is_read(string kind, string reason)
    {
        var path = temp.File("settings.json");
        switch (kind)
        {
            // One byte past the limit; the test after this one loads exactly MaxBytes, so together
            // they pin the boundary.
            case "larger": File.WriteAllText(path, Padded(Settings.MaxBytes + 1)); break;
            // Reading this device never reaches an end, and opening a pipe that has no writer
            // blocks, so the kind of file has to be checked before any read.
            case "device": File.CreateSymbolicLink(path, "/dev/zero"); break;
            case "pipe": System.Diagnostics.Process.Start("mkfifo", path).WaitForExit(); break;
        }

        // Run on another thread with a time limit, so a load that blocks fails the test instead of
        // hanging the run.
        var (settings, error) = await Task.Run(() => Settings.Load(path)).WaitAsync(TimeSpan.FromSeconds(20));

        Assert.Contains(path, error);
        Assert.Contains(reason, error);
        Assert.Empty(settings.Keys);
    }

    [Fact]
    public void A_file_of_exactly_a_megabyte_is_read()
    {
        var path = temp.File("settings.json");
        File.WriteAllText(path, Padded(Settings.MaxBytes));
        var (settings, error) = Settings.Load(path);
        Assert.Null(error);
        Assert.True(settings.GetBool("debug", false));
    }

    /// <summary>A settings text of exactly that many bytes.</summary>
    static string Padded(int bytes)
    {
        // The head is 25 characters and the tail 3, so 100 bytes take 72 x's. All are ASCII, hence
        // one byte each in UTF-8; fewer than 28 bytes would make the count negative and throw.
        const string head = "{ \"debug\": true, \"pad\": \"", tail = "\" }";
        return head + new string('x', bytes - head.Length - tail.Length) + tail;
    }
}
