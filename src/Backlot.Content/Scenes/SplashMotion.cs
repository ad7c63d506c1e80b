using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Content.Scenes;

/// <summary>
/// The splash's motion that a tweener cannot make alone: the searchlights turn by the sway a tweener swings, the
/// two against each other, and the film frames light in turn.
/// </summary>
sealed class SplashMotion : Component
{
    public UiRect[] beams = [];
    public UiShape[] dots = [];

    /// <summary>Degrees the searchlights lean from their rest, swung back and forth by a tweener.</summary>
    public float sway = -14;

    double time;

    protected override void OnFrame()
    {
        time += runtime.Clock.unscaledDeltaTime;
        for (int i = 0; i < beams.Length; i++)
        {
            float lean = (i == 0 ? sway : -sway) + (i == 0 ? 12 : -12);
            beams[i].transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, lean * MathF.PI / 180);
        }
        int lit = (int)(time * 6) % (dots.Length + 1);
        for (int i = 0; i < dots.Length; i++) dots[i].color = i < lit ? Palette.Gold : Palette.InkSoft;
    }
}
