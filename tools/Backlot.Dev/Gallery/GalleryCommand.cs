using Backlot.Content;
using Backlot.Engine.Scenes;
using Backlot.Engine.Testing;
using Backlot.Game.Shell.Languages;
using Backlot.Game.Toolkit.Widgets;

namespace Backlot.Dev.Gallery;

/// <summary>
/// ./dev gallery DIR [--language EN|CN|CT] [--raster] [--only PREFIX]: draws every registered screen in each language (or the one asked
/// for) at 540x960 and 1080x1920 into DIR, one PNG each, and for the kit one sheet of all its pages side by side. It
/// draws through the game's window and renderer, one window resized (or opened anew) for each size, and stops with an
/// error when the display offers no window of a size, since the 3D views would be blank; --raster draws through the
/// raster UI instead, without the 3D views.
/// </summary>
static class GalleryCommand
{
    static readonly (int width, int height)[] sizes = [(540, 960), (1080, 1920)];

    static readonly Dictionary<string, SystemLanguage> languages = new()
    {
        ["EN"] = SystemLanguage.English,
        ["CN"] = SystemLanguage.ChineseSimplified,
        ["CT"] = SystemLanguage.ChineseTraditional,
    };

    public static int Run(string[] args)
    {
        string? dir = null;
        bool raster = false;
        string? only = null;
        var asked = new List<string>();
        for (int i = 0; i < args.Length; i++)
        {
            if (args[i] == "--language" && i + 1 < args.Length) asked.Add(args[++i].ToUpperInvariant());
            else if (args[i] == "--raster") raster = true;
            else if (args[i] == "--only" && i + 1 < args.Length) only = args[++i];
            else if (dir == null && !args[i].StartsWith('-')) dir = args[i];
            else return Usage($"unexpected argument '{args[i]}'");
        }
        if (dir == null) return Usage("no output folder given");
        if (asked.Find(l => !languages.ContainsKey(l)) is { } unknown) return Usage($"unknown language '{unknown}'");
        if (asked.Count == 0) asked.AddRange(languages.Keys);
        Directory.CreateDirectory(dir);
        GalleryCapture.WindowCapture? window = null;
        try { return Draw(dir, asked, only, raster, ref window); }
        finally { window?.Dispose(); }
    }

    static int Draw(string dir, List<string> asked, string? only, bool raster, ref GalleryCapture.WindowCapture? window)
    {
        foreach (var (w, h) in sizes)
        {
            string? error = null;
            var capture = raster ? GalleryCapture.Raster() : GalleryCapture.Window(w, h, ref window, out error);
            if (capture == null)
            {
                Console.Error.WriteLine($"gallery: no {w}x{h} window: {error} Its 3D pictures would be blank; nothing more is drawn (--raster draws the UI alone).");
                return 2;
            }
            Console.WriteLine($"{w}x{h}: {capture.kind}");
            foreach (var language in asked)
            {
                var pages = new List<string>();
                foreach (var entry in GalleryRegistry.entries)
                {
                    if (only != null && !entry.name.StartsWith(only, StringComparison.Ordinal)) continue;
                    var path = Path.Combine(dir, $"{entry.name}-{language}-{w}x{h}.png");
                    Render(entry, languages[language], w, h, path, capture);
                    if (entry.name.StartsWith("kit-", StringComparison.Ordinal)) pages.Add(path);
                    Console.WriteLine(path);
                }
                if (pages.Count == 0) continue;
                var sheet = Path.Combine(dir, $"kit-sheet-{language}-{w}x{h}.png");
                SheetMaker.SideBySide(pages, sheet);
                Console.WriteLine(sheet);
            }
        }
        return 0;
    }

    static void Render(GalleryEntry entry, SystemLanguage language, int width, int height, string path, GalleryCapture capture)
    {
        using var host = new HeadlessHost(new HostOptions
        {
            windowWidth = width,
            windowHeight = height,
            boot = runtime => Boot(runtime, language),
        });
        entry.build(host);
        // Let first-frame hooks, layout and opening motion settle before the picture is taken.
        host.RunFor(1.0);
        capture.Save(host.runtime, path);
    }

    static void Boot(Runtime runtime, SystemLanguage language)
    {
        runtime.Services.Set(new LanguageSettings { testLanguage = language });
        runtime.Services.Set(new UiSoundSink(static (_, _) => { }));
        Catalog.Install(runtime);
    }

    static int Usage(string problem)
    {
        Console.Error.WriteLine($"gallery: {problem}");
        Console.Error.WriteLine("usage: ./dev gallery DIR [--language EN|CN|CT] [--raster] [--only PREFIX]");
        return 1;
    }
}
