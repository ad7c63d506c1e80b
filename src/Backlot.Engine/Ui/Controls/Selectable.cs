/*
 * Keeps hover and press flags from pointer events and turns them into a look once a frame. The
 * pointer handlers only set flags; OnFrame picks the tint and scale for the current state, and
 * Apply eases the shown values towards them. Subclasses that override these methods need to call
 * the base, or the flags and the look stop following the pointer.
 */
using System.Numerics;
using Backlot.Engine.Geometry;

namespace Backlot.Engine.Ui;

[Flags]
public enum Transition { None = 0, Tint = 1, Scale = 2, TintAndScale = 3 }

/// <summary>
/// The base of controls: interactable (and the canvas groups above agree), with hover, press and disabled states
/// shown by tinting its target graphic and scaling its object, eased over <see cref="fadeDuration"/>.
/// </summary>
public abstract class Selectable : UiPart, IPointerEnter, IPointerExit, IPointerDown, IPointerUp, ICursorHint
{
    public bool interactable = true;
    public Transition transition = Transition.TintAndScale;

    /// <summary>The graphic tinted; none means the graphic on the same object.</summary>
    public UiGraphic? targetGraphic;
    public Color normalTint = Color.white;
    public Color hoverTint = new(0.95f, 0.95f, 0.95f);
    public Color pressedTint = new(0.82f, 0.82f, 0.82f);
    public Color disabledTint = new(0.75f, 0.75f, 0.75f, 0.6f);
    public float hoverScale = 1.03f;
    public float pressedScale = 0.95f;
    public float fadeDuration = 0.08f;

    /// <summary>
    /// The eased values live here and are written out to the graphic and transform, so a tint set
    /// on the graphic elsewhere is overwritten on the next frame while Tint is on.
    /// </summary>
    float shownScale = 1f;
    Color shownTint = Color.white;

    public bool isHovered { get; private set; }
    public bool isPressed { get; private set; }

    public bool IsInteractable() => interactable && UiTree.Interactable(ui);

    public bool wantsHand => IsInteractable();

    UiGraphic? target => targetGraphic ?? ui.graphic;

    public virtual void OnPointerEnter(PointerEvent e) => isHovered = true;
    public virtual void OnPointerExit(PointerEvent e) => isHovered = false;
    /// <summary>
    /// A press that lands while the control is disabled is not recorded, so enabling it mid-press
    /// does not make it look pressed.
    /// </summary>
    public virtual void OnPointerDown(PointerEvent e) => isPressed = IsInteractable();
    public virtual void OnPointerUp(PointerEvent e) => isPressed = false;

    protected internal override void OnHidden()
    {
        base.OnHidden();
        // Events skip inactive components, so an exit or release could be missed while hidden and
        // leave the control looking hovered or pressed.
        isHovered = isPressed = false;
        Apply(Color.white, 1f, snap: true);
    }

    protected internal override void OnFrame()
    {
        bool live = IsInteractable();
        // Disabled wins over pressed, and pressed over hovered.
        var tint = !live ? disabledTint : isPressed ? pressedTint : isHovered ? hoverTint : normalTint;
        float scale = !live ? 1f : isPressed ? pressedScale : isHovered ? hoverScale : 1f;
        Apply(tint, scale, snap: false);
    }

    static bool Near(Color a, Color b) =>
        MathF.Abs(a.r - b.r) + MathF.Abs(a.g - b.g) + MathF.Abs(a.b - b.b) + MathF.Abs(a.a - b.a) < 1e-3f;

    void Apply(Color tint, float scale, bool snap)
    {
        // The share of the remaining gap closed this frame, so the change starts fast and tails
        // off. With 0.016 s and a fade of 0.08, k is 0.2 and a scale going from 1 to 1.03 shows
        // 1.006, then 1.0108.
        float k = snap || fadeDuration <= 0 ? 1f : Math.Clamp((float)runtime.Clock.unscaledDeltaTime / fadeDuration, 0f, 1f);
        if ((transition & Transition.Tint) != 0 && target is { } g)
        {
            // Easing by a share does not arrive by itself, so a nearly equal tint is set exactly.
            shownTint = Near(shownTint, tint) ? tint : Color.Lerp(shownTint, tint, k);
            g.tint = shownTint;
        }
        if ((transition & Transition.Scale) != 0)
        {
            shownScale = MathF.Abs(scale - shownScale) < 1e-4f ? scale : shownScale + (scale - shownScale) * k;
            var s = transform.localScale;
            // Written only when different, which spares the transform needless changes; Z is kept.
            if (s.X != shownScale || s.Y != shownScale) transform.localScale = new Vector3(shownScale, shownScale, s.Z);
        }
    }
}
