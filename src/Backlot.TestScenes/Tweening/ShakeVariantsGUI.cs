/*
 * Offers one button per entry of a variant table and runs the chosen shake on a single cube.
 * OnFirstFrame builds the buttons and starts one shake at once, so cube must be assigned before
 * then. Shake turns the chosen kinds into a tween config and keeps the tween in running, which the
 * next call ends before it starts another.
 */
using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Tweening;
using static Backlot.Content.Kit.UiKit;

namespace Backlot.TestScenes.Tweening;

/// <summary>Seven ways of shaking a cube; each button stops the running shake first.</summary>
public sealed class ShakeVariantsGUI : Component
{
    public Transform? cube;
    VxTween? running;

    /// <summary>
    /// Kinds joined with | go into one Shake call with one magnitude, while separate array entries
    /// get a call and a magnitude each. Position | Scale shakes at 0.4; Position, Rotation at 0.5
    /// and 25.
    /// </summary>
    static readonly (string text, VxShakeType[] kinds, int frameMod)[] Variants =
    [
        ("Shake Position", [VxShakeType.Position], 1),
        ("Shake Scale", [VxShakeType.Scale], 1),
        ("Shake Eulers", [VxShakeType.Rotation], 1),
        ("Shake Position & Scale", [VxShakeType.Position | VxShakeType.Scale], 1),
        ("Shake Position & Eulers", [VxShakeType.Position, VxShakeType.Rotation], 1),
        ("Shake Position, Scale & Eulers", [VxShakeType.Position | VxShakeType.Scale | VxShakeType.Rotation], 1),
        ("Shake Position with Frame Mod", [VxShakeType.Position], 4),
    ];

    public VxTween? tween => running;

    protected override void OnFirstFrame()
    {
        var column = Column(Space.S);
        foreach (var (text, kinds, frameMod) in Variants)
        {
            var b = Button(text, Tone.Neutral, out _, height: 76);
            b.onClick.AddListener(() => Shake(kinds, frameMod));
            column.Add(b.owner);
        }
        // The height allows 92 for each of the seven buttons plus 40, 684 in all, so it must grow
        // with the table.
        var card = Card(column).Anchor(Align.Bottom, new Vector2(720, 7 * 92 + 40), new Vector2(0, 32));
        UiBuild.Canvas("ShakeControls", 10).Add(card);
        Shake(Variants[5].kinds, 1);
    }

    public void Shake(VxShakeType[] kinds, int frameMod)
    {
        if (running != null)
        {
            // The old tween is completed and destroyed first, so two shakes never drive the cube
            // together.
            running.Complete();
            running.Destroy();
        }
        var config = new VxTweenConfig();
        foreach (var kind in kinds)
        {
            // Rotation shakes are in degrees; the others in world units.
            var magnitude = kind == VxShakeType.Rotation ? new Vector3(25f) : (kind & VxShakeType.Scale) != 0 ? new Vector3(0.4f) : new Vector3(0.5f);
            config.Shake(magnitude, kind, frameMod);
        }
        running = VxTweenManager.To(cube!, 1.2f, config);
    }
}
