using System.Globalization;

namespace Backlot.Desktop;

/// <summary>What the command line asked for. <see cref="Parse"/> names the first bad argument in <see cref="error"/>.</summary>
sealed class LaunchOptions
{
    public string? home { get; private set; }
    public int seed { get; private set; } = 1;
    public int? frames { get; private set; }
    public string? screenshot { get; private set; }
    public string? report { get; private set; }
    public (int width, int height)? size { get; private set; }
    public string scene { get; private set; } = "Splash";
    public bool rasterUi { get; private set; }
    public bool? multisample { get; private set; }

    /// <summary>Print "ready SECONDS" on standard output once Home answers a click, and "pressed SECONDS" at the first press after: seconds since the process started.</summary>
    public bool reportReady { get; private set; }
    public string? error { get; private set; }

    public const string Usage =
        "usage: Backlot [--home DIR] [--seed N] [--frames N] [--screenshot PATH] [--report PATH] [--size WxH] [--scene NAME] [--raster-ui] [--msaa|--no-msaa] [--report-ready]";

    public static LaunchOptions Parse(IReadOnlyList<string> args)
    {
        var o = new LaunchOptions();
        for (int i = 0; i < args.Count && o.error == null; i++)
        {
            string a = args[i];
            string? Next() => i + 1 < args.Count ? args[++i] : null;
            switch (a)
            {
                case "--home": o.home = Next() ?? o.Fail("--home needs a folder"); break;
                case "--seed": o.seed = o.Int(Next(), "--seed", int.MinValue); break;
                case "--frames": o.frames = o.Int(Next(), "--frames", 1); break;
                case "--screenshot": o.screenshot = o.Picture(Next()); break;
                case "--report": o.report = Next() ?? o.Fail("--report needs a file"); break;
                case "--size": o.size = o.Size(Next()); break;
                case "--scene": o.scene = Next() ?? o.Fail("--scene needs a name") ?? o.scene; break;
                case "--raster-ui": o.rasterUi = true; break;
                case "--msaa": o.multisample = true; break;
                case "--no-msaa": o.multisample = false; break;
                case "--report-ready": o.reportReady = true; break;
                default: o.Fail($"unknown argument {a}"); break;
            }
        }
        if (o.error == null && o.screenshot != null && o.frames == null) o.frames = 3;
        return o;
    }

    string? Fail(string message)
    {
        error ??= message;
        return null;
    }

    int Int(string? text, string flag, int min)
    {
        if (text != null && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) && v >= min) return v;
        Fail($"{flag} needs a whole number{(min > 0 ? " of at least " + min.ToString(CultureInfo.InvariantCulture) : "")}");
        return 0;
    }

    /// <summary>A file to write once the game has played: its folder must be there and the name must not be a folder's.</summary>
    string? Picture(string? path)
    {
        if (string.IsNullOrEmpty(path)) return Fail("--screenshot needs a file");
        if (Directory.Exists(path)) return Fail($"--screenshot names the folder {path}; give a file in it, such as {Path.Combine(path, "shot.png")}");
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder != null && !Directory.Exists(folder)) return Fail($"--screenshot names a file in {folder}, a folder that does not exist");
        return path;
    }

    /// <summary>
    /// The widest and tallest window asked for: at twice this a frame takes seconds on a software renderer and the
    /// buffers gigabytes, so the game could no longer answer a stop in good time.
    /// </summary>
    public const int MaxSide = 8192;

    (int, int)? Size(string? text)
    {
        var parts = text?.Split('x', 'X');
        if (parts is { Length: 2 } &&
            int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int w) &&
            int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int h) &&
            w is >= 90 and <= MaxSide && h is >= 160 and <= MaxSide)
            return (w, h);
        Fail($"--size needs WIDTHxHEIGHT from 90x160 to {MaxSide}x{MaxSide}, such as 540x960");
        return null;
    }
}
