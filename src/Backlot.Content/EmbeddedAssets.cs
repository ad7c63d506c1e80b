using System.Reflection;
using Backlot.Engine.Scenes;

namespace Backlot.Content;

/// <summary>
/// The files under Assets/, embedded in this assembly under their relative paths. Each is registered as a text
/// resource under its path without the extension ("Localization/EN"), loaded on first use.
/// </summary>
public static class EmbeddedAssets
{
    static readonly Assembly assembly = typeof(EmbeddedAssets).Assembly;

    public static IEnumerable<string> names => assembly.GetManifestResourceNames();

    public static void Install(Runtime runtime)
    {
        foreach (var name in assembly.GetManifestResourceNames())
        {
            var path = WithoutExtension(name);
            if (runtime.Resources.Has(path)) continue;
            var logical = name;
            runtime.Resources.RegisterAsset(path, () => ReadText(logical));
        }
    }

    public static string? ReadText(string logicalName)
    {
        using var stream = assembly.GetManifestResourceStream(logicalName);
        if (stream == null) return null;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    static string WithoutExtension(string name)
    {
        int dot = name.LastIndexOf('.');
        int slash = name.LastIndexOf('/');
        return dot > slash ? name[..dot] : name;
    }
}
