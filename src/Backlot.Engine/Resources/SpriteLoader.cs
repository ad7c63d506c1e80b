using System.Reflection;

namespace Backlot.Engine.Resources;

/// <summary>Makes sprites from files embedded in an assembly, for loaders registered with the resource catalog.</summary>
public static class SpriteLoader
{
    /// <summary>The embedded SVG named <paramref name="logicalName"/> as a sprite; none when it is missing or does not parse.</summary>
    public static Sprite? FromSvgResource(Assembly assembly, string logicalName)
    {
        using var stream = assembly.GetManifestResourceStream(logicalName);
        if (stream == null) return null;
        using var reader = new StreamReader(stream);
        return Sprite.FromSvg(reader.ReadToEnd(), logicalName);
    }

    /// <summary>Registers the embedded SVG <paramref name="logicalName"/> under <paramref name="path"/> ("Icons/coin"), made on first load.</summary>
    public static void RegisterSvg(ResourceCatalog resources, string path, Assembly assembly, string logicalName) =>
        resources.RegisterAsset(path, () => FromSvgResource(assembly, logicalName));
}
