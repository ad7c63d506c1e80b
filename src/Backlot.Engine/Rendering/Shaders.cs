namespace Backlot.Engine.Rendering;

/// <summary>The shaders the renderer can draw, by name. A material of another name draws as the plain lit shader.</summary>
public static class Shaders
{
    public const string Lit = "Standard";
    public const string GlowHidden = "VxEffect/GlowHidden";
    public const string GlowVisible = "VxEffect/GlowVisible";
    public const string GlowHiddenNormal = "VxEffect/GlowHiddenNormal";
    public const string GlowVisibleNormal = "VxEffect/GlowVisibleNormal";
    public const string SpriteOutline = "VxEffect/SpriteOutline";
    public const string SpriteTiled = "VxEffect/SpriteTiled";
    public const string UiBlur = "VxEffect/UIBlur";

    /// <summary>A camera image effect that greys the picture by its "_LuminosityAmount" (0 colour, 1 full grey).</summary>
    public const string GrayScale = "VxEffect/GrayScale";

    public const string LuminosityAmount = "_LuminosityAmount";

    static readonly string[] known = [Lit, GlowHidden, GlowVisible, GlowHiddenNormal, GlowVisibleNormal, SpriteOutline, SpriteTiled, UiBlur, GrayScale];

    /// <summary>The shader's name when the renderer knows it, else none.</summary>
    public static string? Find(string name) => Array.IndexOf(known, name) >= 0 ? name : null;

    /// <summary>An outline hull drawn around the whole mesh: hidden ones are occluded by what stands in front, visible ones are not.</summary>
    public static bool IsGlow(string shader) => shader.StartsWith("VxEffect/Glow", StringComparison.Ordinal);
}
