/*
 * Maps a rendering mode to one row of shader settings and writes the whole row to the material:
 * tag, blend factors, depth writing, keywords and queue. Writing all of them each time means that
 * nothing from the previous mode lingers.
 */
using Backlot.Engine.Rendering;

namespace Backlot.Game.Core.Util;

public enum RenderingMode
{
    Opaque = 0,
    Cutout = 1,
    Fade = 2,
    Transparent = 3,
}

/// <summary>Switches a material of the standard lit shader between its four blend modes.</summary>
public static class MaterialExtension
{
    public static void SetRenderingMode(this Material material, RenderingMode mode)
    {
        (string type, int src, int dst, int zWrite, bool test, bool blend, bool premultiply, int queue) look = mode switch
        {
            RenderingMode.Opaque => ("", 1, 0, 1, false, false, false, -1),
            RenderingMode.Cutout => ("TransparentCutout", 1, 0, 1, true, false, false, 2450),
            RenderingMode.Fade => ("Transparent", 5, 10, 0, false, true, false, 3000),
            RenderingMode.Transparent => ("Transparent", 1, 10, 0, false, false, true, 3000),
            _ => default,
        };
        // Only the default row has a null type, so an undefined enum value leaves the material
        // untouched.
        if (look.type == null) return;
        material.SetOverrideTag("RenderType", look.type);
        material.SetInt("_SrcBlend", look.src);
        material.SetInt("_DstBlend", look.dst);
        material.SetInt("_ZWrite", look.zWrite);
        // Each keyword is switched on or off explicitly; going from Fade to Transparent must
        // disable _ALPHABLEND_ON as well as enable _ALPHAPREMULTIPLY_ON.
        Switch(material, "_ALPHATEST_ON", look.test);
        Switch(material, "_ALPHABLEND_ON", look.blend);
        Switch(material, "_ALPHAPREMULTIPLY_ON", look.premultiply);
        material.renderQueue = look.queue;
    }

    static void Switch(Material material, string keyword, bool on)
    {
        if (on) material.EnableKeyword(keyword);
        else material.DisableKeyword(keyword);
    }
}
