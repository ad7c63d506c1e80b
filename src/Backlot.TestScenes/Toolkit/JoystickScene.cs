/*
 * Assembles a top-down driving area: a Rigidbody2D dolly moved by JoystickMove2D, four spinning
 * reels with circle colliders as obstacles, and four box colliders handed to a ScreenBorder2D. The
 * dolly's body is created first, because JoystickMove2D is given it as body2D. StickParts and
 * Autopilot come last, after the dolly they serve.
 */
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Physics;
using Backlot.Engine.Scenes;
using Backlot.Game.Toolkit.Bodies;
using Backlot.Game.Toolkit.Effects;
using Backlot.Game.Toolkit.Inputs;

namespace Backlot.TestScenes.Toolkit;

/// <summary>A camera dolly driven round a paved lot by the on-screen stick (or the arrow keys), kept in view by the screen border.</summary>
public static class JoystickScene
{
    public const string Name = "joystick";

    public static void Build(Runtime runtime)
    {
        DemoStage.Flat(8, Color.FromHex("C9C3B8"));
        var ground = DemoStage.Sprite("Pavement", DemoArt.Pavement(runtime), new Vector3(0, 0, 5), order: -10);
        ground.owner.AddComponent<SpriteTile>(t => { t.tilesX = 9; t.tilesY = 9; });

        // The index picks the corner: even is left and odd is right, 0 and 1 are the upper row, 2
        // and 3 the lower. Reel 3 therefore sits at (3.2, -2.6) and turns at -90.
        for (int i = 0; i < 4; i++)
        {
            var reel = DemoStage.Sprite("Reel" + i, DemoArt.Reel(runtime), new Vector3(i % 2 == 0 ? -3.2f : 3.2f, i < 2 ? 3f : -2.6f, 0), 1.1f, order: 1);
            reel.owner.AddComponent<VxRotate2D>(r => r.speed = i % 2 == 0 ? 120 : -90);
            reel.owner.AddComponent<CircleCollider2D>(c => c.radius = 0.55f);
        }

        var dolly = DemoStage.Sprite("Dolly", DemoArt.Dolly(runtime), Vector3.Zero, order: 5);
        // With no gravity the dolly doesn't fall down the screen, and frozen rotation stops bumps
        // from spinning it.
        var body = dolly.owner.AddComponent<Rigidbody2D>(b => { b.gravityScale = 0; b.freezeRotation = true; });
        dolly.owner.AddComponent<CircleCollider2D>(c => c.radius = 0.6f);
        dolly.owner.AddComponent<JoystickMove2D>(j => { j.body2D = body; j.rotateEnabled = true; j.moveSpeed = 5; });

        var border = new SceneObject("ScreenBorder");
        var walls = new BoxCollider2D[4];
        // Walls 0 and 1 are tall and 2 and 3 are wide, which must match the left, right, bottom,
        // top order of the assignment below.
        for (int i = 0; i < 4; i++)
            walls[i] = new SceneObject("Wall" + i, border).AddComponent<BoxCollider2D>(b => b.size = i < 2 ? new Vector2(1, 40) : new Vector2(40, 1));
        border.AddComponent<ScreenBorder2D>(s => (s.left, s.right, s.bottom, s.top) = (walls[0], walls[1], walls[2], walls[3]));

        StickParts.Build(runtime);
        new SceneObject("Autopilot").AddComponent<Autopilot>();
        DemoStage.Caption("Joystick", "Push the stick (or the arrow keys): the dolly drives and turns, bumps the spinning reels and stops at the screen's edge.");
    }
}
