/*
 * Updates the lit outline every frame and draws the object's label. OnFrame advances the flash,
 * derives a width from the camera distance, and writes width, opacity and colour to the materials
 * only when they differ from the last values written. OnGui works apart from this and does not
 * depend on the highlight.
 */
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using Backlot.Engine.Ui;

namespace Backlot.Game.Toolkit.Effects;

public sealed partial class Glow
{
    protected override void OnFrame()
    {
        if (glowMode == allowedModes.alwaysOn && !highlighted) lightOn();
        if (!highlighted) return;
        var camera = Camera.main;
        float d = camera == null ? clipDistance : System.Numerics.Vector3.Distance(transform.position, camera.transform.position);
        // The upper bound is raised to at least clipDistance because Math.Clamp throws when its
        // minimum exceeds its maximum.
        d = Math.Clamp(d, clipDistance, MathF.Max(clipDistance, maxDistance));
        if (flashing) Pulse((float)runtime.Clock.deltaTime);
        float width = Width(d);
        Renderers(enabledOnly: true);
        if (width != lastGlow)
        {
            foreach (var r in renderers) Last(r)?.SetFloat("_Outline", width);
            lastGlow = width;
        }
        if (glowOpacity != lastOpacity)
        {
            foreach (var r in renderers) Last(r)?.SetFloat("_Opacity", glowOpacity);
            lastOpacity = glowOpacity;
        }
        if (glowColor != lastColor)
        {
            foreach (var r in renderers) Last(r)?.SetColor("_GlowColor", glowColor);
            lastColor = glowColor;
        }
    }

    /// <summary>
    /// The glow properties go to the last material in the renderer's list, so the order of that
    /// list matters.
    /// </summary>
    static Material? Last(MeshRenderer r) => r.sharedMaterials.Count > 0 ? r.sharedMaterials[^1] : null;

    void Pulse(float dt)
    {
        // Bounces between 0.5 and 2, turning at each end; at flashSpeed 1.5 one sweep takes a
        // second.
        if (flashDirectionUp)
        {
            flashPosition += flashSpeed * dt;
            if (flashPosition > 2f)
            {
                flashPosition = 2f;
                flashDirectionUp = false;
            }
        }
        else
        {
            flashPosition -= flashSpeed * dt;
            if (flashPosition < 0.5f)
            {
                flashPosition = 0.5f;
                flashDirectionUp = true;
            }
        }
    }

    /// <summary>The outline width at camera distance <paramref name="d"/>; finite at the clip distance and with equal distances.</summary>
    public float Width(float d)
    {
        float pulse = flashing ? flashPosition : glowIntensity;
        if (useNormal)
        {
            // The 0.01 floor avoids dividing by zero: at the clip distance the width is
            // glowIntensity / 0.8, and 4 units beyond it glowIntensity / 16.
            float w = glowIntensity / (MathF.Sqrt(MathF.Max(d - clipDistance, 0.01f)) * 8f);
            return flashing ? w * flashPosition : w;
        }
        float span = maxDistance - clipDistance;
        // Interpolates linearly from clipGlow to maxGlow: with distances 10 to 30 and glows 1 to
        // 5, d = 20 adds 2, giving 3 before the pulse.
        float t = span > 0 ? (d - clipDistance) * (maxGlow - clipGlow) / span : 0;
        return (clipGlow + t) * pulse;
    }

    public void OnGui(Gui gui)
    {
        if (!showLabel || style == null || Camera.main is not { } camera) return;
        Rect area;
        if (labelMode == labelModes.whilePointerOver)
        {
            var p = runtime.Input.pointerPosition;
            // Subtracting from the screen height flips y, since GUI rows count down from the top.
            area = new Rect(p.X - 149, gui.screenHeight - p.Y - 20, 300, 60);
        }
        else
        {
            var anchor = GetComponent<MeshRenderer>() is { } r ? RendererBounds.Of(r).center : transform.position;
            var p = camera.WorldToScreenPoint(anchor);
            area = new Rect(p.X - 150, gui.screenHeight - p.Y, 300, 60);
        }
        if (outlined)
        {
            // Four copies shifted by one unit form the outline under the final label; the style is
            // shared, so its text colour must be set back before that last draw.
            style.textColor = outlineColor;
            gui.Label(area with { x = area.x - 1 }, labelToDisplay, style);
            gui.Label(area with { x = area.x + 1 }, labelToDisplay, style);
            gui.Label(area with { y = area.y - 1 }, labelToDisplay, style);
            gui.Label(area with { y = area.y + 1 }, labelToDisplay, style);
            style.textColor = labelColor;
        }
        gui.Label(area, labelToDisplay, style);
    }
}
