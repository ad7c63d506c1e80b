/*
 * Brings the lot into a state where a hint mark shows, then frames it. Each public method prepares
 * its own lot and passes a focus point to Close, which hides the other canvases, aims the camera
 * and steps the host.
 */
using Backlot.Content.Lot;
using Backlot.Content.Scenes;
using Backlot.Engine.Rendering;
using Backlot.Engine.Testing;
using Backlot.Game.Core.Persistence;
using Backlot.Game.Studio.Cycle;
using Backlot.Game.Studio.Lot;

namespace Backlot.Dev.Gallery.Lot;

/// <summary>
/// The lot's hint marks close up, the HUD put away: a waiting studio one actor short, and a new lot whose coins
/// cover the first studio, its main building marked.
/// </summary>
static class MarkSheets
{
    public static void MissingActor(HeadlessHost host)
    {
        Shared.CompleteHome.Build(host.runtime, 0.1);
        var studios = PhotostudioStatesManager.instance!;
        // Waits for the first studio to reach state 0, giving up after 240 simulated seconds and
        // carrying on regardless. States are indexed from 0, but the call below names the same
        // studio by its id, 1.
        for (double t = 0; t < 240 && studios.photostudioCurrentStates[0].Value != 0; t += 0.1) host.Step(1, 10);
        studios.SetPhotostudioSlotActorId(1, 0, 0);
        Close(host, LotPlan.Of(LotAreas.Studio1).at);
    }

    public static void Building(HeadlessHost host)
    {
        // The tutorial flags are set before the scene loads, so its start-up code already finds
        // them.
        foreach (var flag in Backlot.TestScenes.Saves.TutorialsDone.Flags) VxPrefs.SetBool(flag, true, true);
        host.runtime.Scenes.LoadNow(HomeScene.Name);
        for (int i = 0; i < 50; i++) host.Step(1, 10);
        Close(host, LotPlan.MainBuilding + new System.Numerics.Vector3(0, 0, -4));
    }

    static void Close(HeadlessHost host, System.Numerics.Vector3 focus)
    {
        foreach (var canvas in host.runtime.FindObjectsOfType<Engine.Ui.UiCanvas>())
            if (canvas.owner.name != Backlot.Content.Lot.Choreography.LotMarkers.Canvas) canvas.owner.SetActive(false);
        if (host.runtime.Services.Get<CameraRegistry>().main is { } camera)
        {
            // Turned off before aiming, so the mover cannot shift the camera during the steps that
            // follow.
            if (camera.owner.GetComponent<CameraMoverAndZoomer>() is { } mover) mover.enabled = false;
            LotCamera.Aim(camera, focus, LotCamera.MinSize + 4);
        }
        host.Step(2, 10);
    }
}
