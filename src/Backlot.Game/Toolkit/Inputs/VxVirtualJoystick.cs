/*
 * Turns pointer presses and drags into the values of two shared virtual axes. Showing the
 * component finds or registers the axes, and hiding it unregisters them; the first frame looks up
 * the bed and stick. A press may move the bed, then runs the drag code, which places the stick and
 * updates the axes; a release or the end of a drag recentres the stick and zeroes them. Positions
 * are compared in the units of this object's own rectangle, measured from its pivot.
 */
using System.Numerics;
using Backlot.Engine.Input;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Motion;

namespace Backlot.Game.Toolkit.Inputs;

/// <summary>
/// An on-screen stick: its child "Bed" holds the child "Stick", which follows the pointer within
/// <see cref="stickMoveRange"/>; the stick's offset over the range drives two named virtual axes.
/// </summary>
public sealed class VxVirtualJoystick : Component, IPointerDown, IPointerUp, IDrag, IEndDrag
{
    public enum AxisOption { Both, OnlyHorizontal, OnlyVertical }

    public bool fixedBed = true;
    public bool alwaysVisible = true;
    public bool alwaysInvisible;
    public bool originLowLimit;
    public float stickMoveRange = 30f;
    public AxisOption axesToUse = AxisOption.Both;
    public string xAxisName = "Horizontal";
    public string yAxisName = "Vertical";
    public UiRect? rectTransform;
    public UiRect? bed, stick;
    public Vector3 originBedPosition;
    public float moveRange;
    public bool useX, useY;
    public VirtualAxis? virtualAxisX, virtualAxisY;

    protected override void OnShown() => CreateVirtualAxes();

    protected override void OnHidden() => RemoveVirtualAxes();

    protected override void OnFirstFrame()
    {
        rectTransform = GetComponent<UiRect>();
        bed = owner.Find("Bed")?.GetComponent<UiRect>();
        stick = bed?.owner.Find("Stick")?.GetComponent<UiRect>();
        if (bed != null) originBedPosition = new Vector3(Local(bed), 0);
        // The range is copied once, so changing stickMoveRange later has no effect on drags.
        moveRange = stickMoveRange;
        if (!alwaysVisible || alwaysInvisible) Hide(0);
    }

    void CreateVirtualAxes()
    {
        // Settled on each show and used again for updates and removal, so a change to axesToUse
        // waits until the next show.
        useX = axesToUse is AxisOption.Both or AxisOption.OnlyHorizontal;
        useY = axesToUse is AxisOption.Both or AxisOption.OnlyVertical;
        var axes = runtime.Services.Get<VirtualAxes>();
        if (useX) virtualAxisX = FindOrMake(axes, xAxisName);
        if (useY) virtualAxisY = FindOrMake(axes, yAxisName);
    }

    /// <summary>
    /// An axis already registered under the name is reused, so two sticks with the same axis name
    /// drive one axis.
    /// </summary>
    static VirtualAxis FindOrMake(VirtualAxes axes, string name)
    {
        if (axes.Find(name) is { } found) return found;
        var made = new VirtualAxis(name);
        axes.Register(made);
        return made;
    }

    void RemoveVirtualAxes()
    {
        var axes = runtime.Services.Get<VirtualAxes>();
        if (useX) axes.Unregister(xAxisName);
        if (useY) axes.Unregister(yAxisName);
    }

    void UpdateVirtualAxes(Vector2 value)
    {
        if (useX) virtualAxisX?.Update(value.X);
        if (useY) virtualAxisY?.Update(value.Y);
    }

    /// <summary>
    /// Fails when there is no rectangle, when its matrix cannot be inverted (a scale of zero, say)
    /// or when the result is not finite; callers then ignore the event.
    /// </summary>
    bool LocalPoint(Vector2 view, out Vector2 local)
    {
        local = default;
        var r = rectTransform ?? GetComponent<UiRect>();
        if (r == null || !Matrix3x2.Invert(r.localToView, out var inv)) return false;
        local = Vector2.Transform(view, inv);
        return float.IsFinite(local.X) && float.IsFinite(local.Y);
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (!LocalPoint(e.position, out var p) || bed == null) return;
        // With originLowLimit the bed moves only for presses right of and above its origin: for
        // origin (100, 80), a press at (90, 120) leaves it in place.
        if (!fixedBed && (!originLowLimit || (p.X > originBedPosition.X && p.Y > originBedPosition.Y))) SetLocal(bed, p);
        if (!alwaysVisible && !alwaysInvisible) Show(0.2f);
        // A press tilts the stick at once. If the bed has just moved to the pointer, the offset is
        // zero.
        OnDrag(e);
    }

    public void OnDrag(PointerEvent e)
    {
        if (!LocalPoint(e.position, out var p) || bed == null || stick == null) return;
        var at = Local(bed);
        // An unused axis is zeroed before the length is limited, so it takes no share of the
        // range.
        var offset = new Vector2(useX ? p.X - at.X : 0, useY ? p.Y - at.Y : 0);
        // With range 30, offset (60, 80) has length 100 and becomes (18, 24), which sets the axes
        // to 0.6 and 0.8.
        if (offset.Length() > moveRange) offset = Vector2.Normalize(offset) * moveRange;
        SetLocal(stick, offset);
        UpdateVirtualAxes(moveRange > 0 ? offset / moveRange : Vector2.Zero);
    }

    public void OnPointerUp(PointerEvent e) => Let();

    public void OnEndDrag(PointerEvent e) => Let();

    /// <summary>
    /// May run twice for one gesture, from pointer up and from end of drag; the second run ends in
    /// the same state.
    /// </summary>
    void Let()
    {
        // A bed that fades out stays where it was pressed; only one that does not fade goes back
        // to its origin.
        if (!alwaysVisible && !alwaysInvisible) Hide(0.2f);
        else if (!fixedBed && bed != null) SetLocal(bed, new Vector2(originBedPosition.X, originBedPosition.Y));
        if (stick != null) SetLocal(stick, Vector2.Zero);
        UpdateVirtualAxes(Vector2.Zero);
    }

    /// <summary>A child's pivot in its parent's own units (from the parent's pivot), as press points are measured.</summary>
    static Vector2 Local(UiRect child) => child.anchoredPosition + AnchorOffset(child);

    static void SetLocal(UiRect child, Vector2 local) => child.anchoredPosition = local - AnchorOffset(child);

    /// <summary>
    /// Distance from the parent's pivot to the middle of the child's anchors. For a 200 by 100
    /// parent with a central pivot and anchors at (0, 0), it is (-100, -50).
    /// </summary>
    static Vector2 AnchorOffset(UiRect child)
    {
        if (child.parentRect is not { } parent) return Vector2.Zero;
        var anchor = (child.anchorMin + child.anchorMax) / 2;
        return (anchor - parent.pivot) * parent.size;
    }

    void Show(float time) => FadeBed(1f, time);

    void Hide(float time) => FadeBed(0f, time);

    void FadeBed(float alpha, float time)
    {
        if (bed == null) return;
        // Stops an earlier fade first, so that a quick press after a release does not leave two
        // fades working on the same alpha.
        TableTweens.Stop(bed.owner);
        TableTweens.FadeTo(bed.owner, new TweenArgs { ["alpha"] = alpha, ["time"] = time, ["includechildren"] = true });
    }
}
