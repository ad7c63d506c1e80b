using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Content.Scenes;

/// <summary>The splash's motion: the searchlights sweep, the logo settles in, the film frames light in turn.</summary>
sealed class SplashMotion : Component
{
    public UiRect[] beams = [];
    public SceneObject logo = null!;
    public CanvasGroup fade = null!;
    public UiShape[] dots = [];

    double time;

    protected override void OnFrame()
    {
        time += runtime.Clock.unscaledDeltaTime;
        for (int i = 0; i < beams.Length; i++)
        {
            float sway = (float)Math.Sin(time * 1.6 + i * Math.PI) * 14 + (i == 0 ? 12 : -12);
            beams[i].transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, sway * MathF.PI / 180);
        }
        float t = (float)Math.Clamp(time / 0.6, 0, 1);
        float ease = 1 - (1 - t) * (1 - t) * (1 - t);
        fade.alpha = ease;
        float scale = 0.85f + 0.15f * ease;
        logo.transform.localScale = new Vector3(scale, scale, 1);
        int lit = (int)(time * 6) % (dots.Length + 1);
        for (int i = 0; i < dots.Length; i++) dots[i].color = i < lit ? Palette.Gold : Palette.InkSoft;
    }
}
