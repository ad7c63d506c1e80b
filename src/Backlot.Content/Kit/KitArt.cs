using Backlot.Content.Art;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;

namespace Backlot.Content.Kit;

/// <summary>
/// The kit's pictures: every icon of the set as "Icons/&lt;name&gt;", and the kit's own shapes (a page background, a
/// ring for countdowns, a ribbon) as "Kit/&lt;name&gt;". All are vector art, crisp at any size.
/// </summary>
public static class KitArt
{
    public const string Page = "Kit/page";
    public const string Ring = "Kit/ring";
    public const string RibbonTail = "Kit/ribbon_tail";
    public const string RibbonTailRight = "Kit/ribbon_tail_right";
    public const string Glow = "Kit/glow";

    public static string IconPath(string name) => "Icons/" + name;

    public static void Install(Runtime runtime)
    {
        var assembly = typeof(KitArt).Assembly;
        foreach (var name in Icons.Names)
            SpriteLoader.RegisterSvg(runtime.Resources, IconPath(name), assembly, Icons.ResourcePath(name));
        foreach (var (path, svg) in KitShapes.All) runtime.Resources.RegisterAsset(path, () => Shape(path, svg));
    }

    /// <summary>A kit shape; the glow, which has no hard edge, is drawn from kept pixels at any size.</summary>
    static Sprite? Shape(string path, string svg)
    {
        var sprite = Sprite.FromSvg(svg, path);
        if (sprite != null) sprite.smooth = path == Glow;
        return sprite;
    }

    /// <summary>The sprite at <paramref name="path"/> in the current runtime, or none.</summary>
    public static Sprite? Load(string path) => Runtime.Current?.Resources.Load<Sprite>(path);

    public static Sprite? Icon(string? name) => string.IsNullOrEmpty(name) ? null : Load(IconPath(name));
}
