/*
 * Turns a pointer position into a value and shows it by moving anchors. A press or drag goes
 * through Follow to normalizedValue, then value, and ends in Set, which limits and stores the
 * number, places the fill and handle, and raises the event last. Setting the value from code joins
 * the same path.
 */
using System.Numerics;
using Backlot.Engine.Events;

namespace Backlot.Engine.Ui;

/// <summary>
/// A value between <see cref="minValue"/> and <see cref="maxValue"/> picked by pressing or dragging along the control.
/// The fill stretches from the start to the value and the handle sits at the value.
/// </summary>
public sealed class UiSlider : Selectable, IBeginDrag, IDrag
{
    float valueStored;

    public float minValue;
    public float maxValue = 1f;
    public bool wholeNumbers;
    public bool vertical;
    public UiRect? fillRect;
    public UiRect? handleRect;
    public EngineEvent<float> onValueChanged { get; } = new();

    public float value
    {
        get => valueStored;
        set => Set(value, notify: true);
    }

    public float normalizedValue
    {
        // Equal ends would divide by zero, so the position is then 0.
        get => maxValue == minValue ? 0 : (valueStored - minValue) / (maxValue - minValue);
        set => this.value = minValue + (maxValue - minValue) * Math.Clamp(value, 0f, 1f);
    }

    public void SetValueWithoutNotify(float v) => Set(v, notify: false);

    void Set(float v, bool notify)
    {
        // The ends are sorted first because Math.Clamp throws when min exceeds max; a reversed
        // range therefore works.
        v = Math.Clamp(v, MathF.Min(minValue, maxValue), MathF.Max(minValue, maxValue));
        // Halves round to the even number: 12.5 becomes 12.
        if (wholeNumbers) v = MathF.Round(v);
        bool changed = v != valueStored;
        valueStored = v;
        // Placed before the event, so listeners see the parts already at the new value.
        Place();
        if (changed && notify) onValueChanged.Invoke(v);
    }

    protected internal override void OnShown()
    {
        base.OnShown();
        // Places the parts for the stored value even if it was never set, without raising the
        // event.
        Place();
    }

    void Place()
    {
        float t = Math.Clamp(normalizedValue, 0f, 1f);
        int axis = vertical ? 1 : 0;
        if (fillRect != null)
        {
            var max = fillRect.anchorMax;
            // Only the far anchor moves, so the fill stretches; the handle below moves both
            // anchors and keeps its size along the axis.
            max[axis] = t;
            fillRect.anchorMax = max;
        }
        if (handleRect != null)
        {
            var a = handleRect.anchorMin;
            a[axis] = t;
            handleRect.anchorMin = a;
            var b = handleRect.anchorMax;
            b[axis] = t;
            handleRect.anchorMax = b;
        }
    }

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (IsInteractable()) Follow(e.position);
    }

    /// <summary>
    /// Nothing to do: the press has already set the value, and OnDrag follows in the same step.
    /// </summary>
    public void OnBeginDrag(PointerEvent e) { }

    public void OnDrag(PointerEvent e)
    {
        if (IsInteractable()) Follow(e.position);
    }

    void Follow(Vector2 viewPoint)
    {
        // A transform that cannot be inverted, such as one scaled to zero, leaves the value alone.
        if (!Matrix3x2.Invert(ui.localToView, out var inv)) return;
        var local = Vector2.Transform(viewPoint, inv);
        var r = ui.rect;
        // With xMin -100 and width 200, a local X of 50 gives 0.75. Points outside are clamped by
        // the setter, and the minimum size avoids dividing by zero.
        normalizedValue = vertical ? (local.Y - r.yMin) / Math.Max(1e-3f, r.height) : (local.X - r.xMin) / Math.Max(1e-3f, r.width);
    }
}
