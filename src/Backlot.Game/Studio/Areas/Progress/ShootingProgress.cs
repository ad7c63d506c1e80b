using Backlot.Game.Studio.Staffing;

namespace Backlot.Game.Studio.Areas;

/// <summary>Shows a studio's shooting bar while it shoots, filled with the shoot's progress; hidden in every other state.</summary>
public sealed class ShootingProgress : Backlot.Engine.Scenes.Component
{
    public Progress3D? progress3D;
    public int photostudioId;

    protected override void OnFrame()
    {
        if (progress3D == null || AreaLinks.Cycle(runtime) is not { initialized: true } cycle) return;
        bool shooting = cycle.GetStudioState(photostudioId) == StudioCodes.Shooting;
        if (progress3D.owner.activeSelf != shooting) progress3D.owner.SetActive(shooting);
        if (shooting) progress3D.SetProgressFill(AreaLinks.Board(runtime)?.GetStateRate(photostudioId) ?? 0);
    }
}
