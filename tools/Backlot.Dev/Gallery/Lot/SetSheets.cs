using Backlot.Content.Lot;
using Backlot.Engine.Rendering;
using Backlot.Engine.Testing;
using Backlot.Game.Studio.Cycle;

namespace Backlot.Dev.Gallery.Lot;

/// <summary>
/// Each sound stage of the complete lot close up in each state of its cycle, the HUD put away but the marks, bars and
/// circles over the lot left in: waiting for its cast, shooting, the cast walking out as the cleaner comes, cleaning,
/// and the cast walking back. A shoot and a cleaning are shown halfway through.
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
        if (state is Shooting or Cleaning) HoldHalfway(host, studios, studio, state);
        // Long enough for a circle or a mark that came with the state to have popped in.
        host.Step(8, 10);
    };

    const int Shooting = 1, Cleaning = 3;

    /// <summary>
    /// Runs the studio halfway through its shoot or its cleaning, then stops game time there for the picture: a grown
    /// lot cleans in less time than its circle takes to pop in, and the circle and the bubbles pop in on real time, so
    /// they come to rest over a half-filled bar or circle. Time stays held through the settling second the gallery lets
    /// pass before its picture; the runtime is dropped after it.
    /// </summary>
    static void HoldHalfway(HeadlessHost host, PhotostudioStatesManager studios, int studio, int state)
    {
        for (int i = 0; i < 24_000 && studios.photostudioCurrentStates[studio - 1].Value == state
            && studios.photostudioCurrentStateRates[studio - 1] < 0.5f; i++) host.Step(1, 100);
        host.runtime.Clock.timeScale = 0;
    }
}
