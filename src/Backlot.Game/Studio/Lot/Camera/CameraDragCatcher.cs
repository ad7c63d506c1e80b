using System.Numerics;
using Backlot.Engine.Physics;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Studio.Lot;

/// <summary>
/// A flat volume just in front of the lot's camera that covers the whole window, so that every drag and wheel turn over
/// the lot reaches the camera whatever lies under the pointer. It sits on the default layer: on "UI" every press would
/// count as a press on the interface and no tap would reach the lot. Taps are judged apart, by ray casts per layer.
/// </summary>
public sealed class CameraDragCatcher : Component, IBeginDrag, IDrag, IEndDrag, IScroll, IPointerClick, ICursorHint
{
    public const string ObjectName = "DragCatcher";

    /// <summary>Wider and taller than any view of the lot, so no resize or zoom uncovers an edge.</summary>
    const float Extent = 2000f;

    public CameraMoverAndZoomer? mover;

    /// <summary>Answers whether something tappable lies under the pointer, for the hand cursor.</summary>
    public Func<bool>? tappableUnderPointer;

    public bool wantsHand => tappableUnderPointer?.Invoke() ?? false;

    /// <summary>Puts a catcher under <paramref name="camera"/>'s object unless one is there.</summary>
    public static CameraDragCatcher Under(Camera camera, CameraMoverAndZoomer mover)
    {
        if (camera.owner.Find(ObjectName)?.GetComponent<CameraDragCatcher>() is { } found)
        {
            found.mover = mover;
            return found;
        }
        var o = new SceneObject(ObjectName, camera.owner) { layer = Layers.Default };
        o.AddComponent<Volume>(v =>
        {
            v.center = new Vector3(0, 0, camera.nearClip + 0.5f);
            v.size = new Vector3(Extent, Extent, 0.2f);
        });
        return o.AddComponent<CameraDragCatcher>(c => c.mover = mover);
    }

    public void OnBeginDrag(PointerEvent e) => mover?.OnBeginDrag();
    public void OnDrag(PointerEvent e) => mover?.OnDrag();
    public void OnEndDrag(PointerEvent e) => mover?.OnEndDrag();
    public void OnScroll(PointerEvent e) => mover?.OnWheel(e.scrollDelta);

    // Taps on the lot are routed by their own ray casts; the click only lets the hand cursor show.
    public void OnPointerClick(PointerEvent e) { }
}
