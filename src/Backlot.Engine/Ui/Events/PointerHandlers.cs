using System.Numerics;
using Backlot.Engine.Scenes;

namespace Backlot.Engine.Ui;

/// <summary>This frame's pointer as the event system reports it. One object is reused: read it inside the handler.</summary>
public sealed class PointerEvent
{
    /// <summary>View pixels, origin bottom left.</summary>
    public Vector2 position { get; internal set; }
    public Vector2 delta { get; internal set; }
    public Vector2 pressPosition { get; internal set; }
    public float scrollDelta { get; internal set; }

    /// <summary>What the pointer is over: a UI graphic's object or a volume's.</summary>
    public SceneObject? hit { get; internal set; }
    public bool hitIsUi { get; internal set; }

    /// <summary>Where the ray met a volume, when the hit is in the 3D scene.</summary>
    public Vector3 worldPosition { get; internal set; }
    public bool dragging { get; internal set; }

    /// <summary>The object being dragged, while a drop is reported.</summary>
    public SceneObject? pointerDrag { get; internal set; }
    public bool synthetic { get; internal set; }
}

public interface IPointerEnter { void OnPointerEnter(PointerEvent e); }
public interface IPointerExit { void OnPointerExit(PointerEvent e); }
public interface IPointerDown { void OnPointerDown(PointerEvent e); }
public interface IPointerUp { void OnPointerUp(PointerEvent e); }
public interface IPointerClick { void OnPointerClick(PointerEvent e); }
public interface IBeginDrag { void OnBeginDrag(PointerEvent e); }
public interface IDrag { void OnDrag(PointerEvent e); }
public interface IEndDrag { void OnEndDrag(PointerEvent e); }
public interface IScroll { void OnScroll(PointerEvent e); }
public interface IDrop { void OnDrop(PointerEvent e); }

/// <summary>Lets a component on a graphic (or above it) refuse pointer hits at some points, such as outside a circle.</summary>
public interface IRaycastFilter
{
    /// <summary><paramref name="viewPoint"/> is in view pixels, origin bottom left.</summary>
    bool IsRaycastLocationValid(Vector2 viewPoint);
}

/// <summary>A clickable thing that may say no to the hand cursor, such as a control that is not interactable.</summary>
public interface ICursorHint
{
    bool wantsHand { get; }
}
