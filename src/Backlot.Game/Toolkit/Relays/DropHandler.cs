using Backlot.Engine.Events;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Toolkit.Relays;

/// <summary>Raises <see cref="onDrop"/> with the dragged object when something is dropped on its object.</summary>
public sealed class DropHandler : Component, IDrop
{
    public sealed class DropEvent : EngineEvent<SceneObject> { }

    public DropEvent? onDrop = new();

    public void OnDrop(PointerEvent e)
    {
        if (onDrop != null && e.pointerDrag != null) onDrop.Invoke(e.pointerDrag);
    }
}
