using Backlot.Engine.Physics;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Core.Util;

/// <summary>Whether the pointer is over UI, for taps on the lot that must ignore presses on screens.</summary>
public static class EventSystemExtension
{
    /// <summary>The top object under the pointer is on the layer "UI".</summary>
    public static bool IsPointerOverUIObject(this EventSystem self) =>
        self.Raycast(Pointer()) is { } hit && hit.layer == Layers.UI;

    public static bool IsPointerOverUIObject(this EventSystem self, SceneObject uiObject) => self.Raycast(Pointer()) == uiObject;

    static System.Numerics.Vector2 Pointer() =>
        (Runtime.Current ?? throw new InvalidOperationException("No runtime")).Input.pointerPosition;
}
