using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Game.Core.Util;

namespace Backlot.Game.DevTools.Guides;

/// <summary>A sprite that turns white while the pointer is pressed on it (through the main camera, onto its volume).</summary>
public sealed class TestTint : Component
{
    protected override void OnFrame()
    {
        if (!runtime.Input.pointerHeld || !owner.HitTest()) return;
        if (GetComponent<SpriteRenderer>() is { } sprite) sprite.color = Color.white;
    }
}

/// <summary>Marks the test tutorial's second scene; it does nothing of its own.</summary>
public sealed class TestGuideScene : Component { }
