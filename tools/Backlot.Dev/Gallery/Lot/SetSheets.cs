using Backlot.Content.Lot;
using Backlot.Engine.Rendering;
using Backlot.Engine.Testing;
using Backlot.Game.Studio.Cycle;

namespace Backlot.Dev.Gallery.Lot;

/// <summary>
/// Each sound stage of the complete lot close up in each state of its cycle, the HUD put away but the marks, bars and
/// circles over the lot left in: waiting for its cast, shooting, the cast walking out as the cleaner comes, cleaning,
/// and the cast walking back.
/// </summary>
static class SetSheets
{
    public static readonly string[] States = ["waiting", "shooting", "cleaner-coming", "cleaning", "going-back"];

    public static Action<HeadlessHost> Shot(int studio, int state) => host =>
    {
        Shared.CompleteHome.Build(host.runtime, 0.1);
        var studios = PhotostudioStatesManager.instance!;
        for (double t = 0; t < 240 && studios.photostudioCurrentStates[studio - 1].Value != state; t += 0.1) host.Step(1, 10);
        host.runtime.FindObject("Canvas")?.SetActive(false);
        foreach (var canvas in host.runtime.FindObjectsOfType<Engine.Ui.UiCanvas>())
            if (canvas.owner.name != Backlot.Content.Lot.Choreography.LotMarkers.Canvas) canvas.owner.SetActive(false);
        if (host.runtime.Services.Get<CameraRegistry>().main is { } camera)
        {
            var follow = camera.owner.GetComponent<Game.Studio.Lot.CameraMoverAndZoomer>();
            if (follow != null) follow.enabled = false;
            LotCamera.Aim(camera, LotPlan.Of(studio).at, LotCamera.MinSize);
        }
        // Long enough for a circle or a mark that came with the state to have popped in.
        host.Step(8, 10);
    };
}
