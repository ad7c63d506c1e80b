/*
 * Lights an object by appending one outline material to the end of each enabled mesh renderer's
 * material list, and unlights it by taking that last material off again. The shader names are
 * looked up at creation, and the first frame splits meshes that have several sub-meshes. The
 * pointer hooks forward to two public methods, which set the label flag and, in pointer mode, call
 * lightOn or lightOff. The highlighted flag is what keeps repeated calls from stacking materials
 * or removing too many.
 */
using System.Numerics;
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using SkiaSharp;

namespace Backlot.Game.Toolkit.Effects;

/// <summary>
/// Adds a glowing outline material to every renderer of its object (while the pointer is over it, always, or on
/// request), widens it with the camera's distance, can pulse, and can show a label while it glows or at the pointer.
/// </summary>
public sealed partial class Glow : Component, IPointerEnter, IPointerExit, IGuiDrawer
{
    public enum allowedModes { whilePointerOver, alwaysOn, userCallFunctions }
    public enum labelModes { whilePointerOver, whenGlowIsOn }

    public bool useNormal;
    public allowedModes glowMode = allowedModes.whilePointerOver;
    public bool flashing;
    public float flashSpeed = 1f;
    public bool noOcclusion;
    public bool scaleGlow = true;
    public float glowIntensity = 1f;
    public float glowOpacity = 1f;
    public Color glowColor = new(1, 0, 0, 1);
    public string labelToDisplay = "LABEL";
    public labelModes labelMode = labelModes.whilePointerOver;
    public Color labelColor = Color.white;
    public bool outlined = true;
    public Color outlineColor = Color.black;
    public SKTypeface? textFont;
    public int fontSize = 12;
    public float clipGlow = 0.04f;
    public float maxGlow = 0.25f;
    public float lastGlow, lastOpacity;
    public Color lastColor = Color.white;
    public float clipDistance = 1f;
    public float maxDistance = 10f;
    public string? highightShaderVisible, highightShaderHidden, highightShaderVisibleNormal, highightShaderHiddenNormal;
    public bool highlighted;
    public float flashPosition = 1f;
    public bool flashDirectionUp = true;
    public GuiStyle? style;
    public bool showLabel;

    /// <summary>
    /// Scratch list refilled by Renderers before each use; it holds whatever the last collection
    /// found, not a lasting record of which renderers are lit.
    /// </summary>
    readonly List<MeshRenderer> renderers = new();

    protected override void OnCreate()
    {
        highightShaderVisible = Shaders.Find("VxEffect/GlowVisible");
        highightShaderHidden = Shaders.Find("VxEffect/GlowHidden");
        highightShaderVisibleNormal = Shaders.Find("VxEffect/GlowVisibleNormal");
        highightShaderHiddenNormal = Shaders.Find("VxEffect/GlowHiddenNormal");
    }

    protected override void OnShown()
    {
        Gui.Of(runtime).Add(this);
        EventSystem.For(runtime);
    }

    protected override void OnHidden() => Gui.Of(runtime).Remove(this);

    protected override void OnFirstFrame()
    {
        Renderers(enabledOnly: false);
        // Collecting ends before the first split, because Split adds children to the very tree
        // that Collect walks. A split source is left disabled, so lightOn later finds its pieces
        // instead.
        foreach (var r in renderers.ToArray()) SubMeshSplit.Split(r);
        lastColor = glowColor;
        style = new GuiStyle { textColor = labelColor, alignment = GuiAnchor.UpperCenter, wordWrap = true, fontSize = fontSize, font = textFont };
    }

    string? ShaderName => (useNormal, noOcclusion) switch
    {
        (false, false) => highightShaderHidden,
        (false, true) => highightShaderVisible,
        (true, false) => highightShaderHiddenNormal,
        _ => highightShaderVisibleNormal,
    };

    /// <summary>
    /// With enabledOnly false, disabled renderers are gathered too, so one that is enabled later
    /// has already been split.
    /// </summary>
    void Renderers(bool enabledOnly)
    {
        renderers.Clear();
        Collect(owner, enabledOnly);
    }

    /// <summary>
    /// Walks the tree depth first. An inactive child cuts off its whole subtree, while the starting
    /// object is not tested for being active.
    /// </summary>
    void Collect(SceneObject o, bool enabledOnly)
    {
        foreach (var c in o.allComponents)
            if (c is MeshRenderer r && (!enabledOnly || r.enabled)) renderers.Add(r);
        foreach (var child in o.children)
            if (child.activeSelf) Collect(child, enabledOnly);
    }

    /// <summary>Puts one glow material on each enabled renderer; does nothing while already lit.</summary>
    public void lightOn()
    {
        // A second call would append a second glow material, and lightOff takes only one off each
        // renderer.
        if (highlighted) return;
        if (labelToDisplay.Length > 0 && labelMode == labelModes.whenGlowIsOn) showLabel = true;
        Renderers(enabledOnly: true);
        foreach (var r in renderers)
        {
            Log.Info("Renderer found");
            var m = new Material(ShaderName ?? "VxEffect/GlowHidden", "_GlowColor", "_ScaleTrick", "_Outline", "_Opacity");
            m.SetColor("_GlowColor", glowColor);
            // The factors even out the outline on stretched boxes; with scaling off, or with the
            // normal-based shaders, each axis keeps 1.
            var trick = !scaleGlow || useNormal ? Vector3.One : ScaleFactor(RendererBounds.Of(r).size);
            m.SetColor("_ScaleTrick", new Color(trick.X, trick.Y, trick.Z, 1));
            // The glow has to stay last in the list, since lightOff looks at the last entry only.
            r.sharedMaterials.Add(m);
        }
        highlighted = true;
    }

    /// <summary>Takes the glow materials off again; does nothing while not lit, so the object's own materials stay.</summary>
    public void lightOff()
    {
        // Comes before the guard, so the label is dropped even when nothing is lit.
        if (labelMode == labelModes.whenGlowIsOn) showLabel = false;
        if (!highlighted) return;
        Renderers(enabledOnly: true);
        // A renderer enabled after lightOn has no glow material; the shader test keeps its own
        // last material from being removed.
        foreach (var r in renderers)
            if (r.sharedMaterials.Count > 0 && Shaders.IsGlow(r.sharedMaterials[^1].shader)) r.sharedMaterials.RemoveAt(r.sharedMaterials.Count - 1);
        lastGlow = 0;
        highlighted = false;
    }

    /// <summary>Per-axis outline factors: the smallest axis gets 1, the others the ratio of the smallest size to theirs; flat axes count as the smallest.</summary>
    public static Vector3 ScaleFactor(Vector3 size)
    {
        // Size (4, 2, 1) gives ratios (1, 2, 4), divided by the top ratio 4 to (0.25, 0.5, 1).
        // Flat size (4, 2, 0) gives (1, 2, 0), then (0.5, 1, 0), and the zero becomes 1.
        float m = MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        // Written as a negated test so that NaN sizes are caught along with zero ones.
        if (!(m > 0)) return Vector3.One;
        var v = new Vector3(Ratio(m, size.X), Ratio(m, size.Y), Ratio(m, size.Z));
        float top = MathF.Max(v.X, MathF.Max(v.Y, v.Z));
        var f = v / top;
        return new Vector3(f.X == 0 ? 1 : f.X, f.Y == 0 ? 1 : f.Y, f.Z == 0 ? 1 : f.Z);
    }

    /// <summary>
    /// Zero marks a flat axis; a real ratio is at least 1, because m is the largest size.
    /// </summary>
    static float Ratio(float m, float s) => s > 0 ? m / s : 0;

    public void OnPointerEnter(PointerEvent e) => OtherPointerEnter();

    public void OnPointerExit(PointerEvent e) => OtherPointerExit();

    public void OtherPointerEnter()
    {
        // The label follows the pointer in every glow mode, whereas the glow itself does so only
        // in whilePointerOver.
        if (labelToDisplay.Length > 0 && labelMode == labelModes.whilePointerOver) showLabel = true;
        if (!highlighted && glowMode == allowedModes.whilePointerOver) lightOn();
    }

    public void OtherPointerExit()
    {
        if (labelMode == labelModes.whilePointerOver) showLabel = false;
        if (highlighted && glowMode == allowedModes.whilePointerOver) lightOff();
    }
}
