/*
 * Assembles the stick as three nested boxes on a canvas of its own and returns the joystick
 * component, which sits on the outermost one. Callers can set how far the knob may move through
 * range.
 */
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Inputs;

namespace Backlot.TestScenes.Toolkit;

/// <summary>An on-screen stick in the bottom left corner: a pad that takes presses, its bed and its knob.</summary>
static class StickParts
{
    public static VxVirtualJoystick Build(Runtime runtime, float range = 110f)
    {
        var canvas = UiBuild.Canvas("StickCanvas", 5);
        // An alpha of 0.01 leaves the pad practically invisible yet still a raycast target. Bed
        // and knob opt out of raycasts, so presses on them land here.
        var pad = UiBuild.Box("Joystick", canvas).Anchor(Align.BottomLeft, new Vector2(520, 520), new Vector2(40, 60))
            .With<UiImage>(i => i.color = new Color(1, 1, 1, 0.01f));
        var bed = UiBuild.Box("Bed", pad).Anchor(Align.Center, new Vector2(320, 320))
            .With<UiImage>(i => { i.sprite = DemoArt.Disc(runtime, "bed", "#3A3350", "#FFF7EA"); i.color = new Color(1, 1, 1, 0.55f); i.raycastTarget = false; });
        UiBuild.Box("Stick", bed).Anchor(Align.Center, new Vector2(150, 150))
            .With<UiImage>(i => { i.sprite = DemoArt.Disc(runtime, "knob", "#F5B83D", "#D98E1E"); i.raycastTarget = false; });
        return pad.AddComponent<VxVirtualJoystick>(j => j.stickMoveRange = range);
    }
}
