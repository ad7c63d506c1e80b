/*
 * Sets up the home lot in a headless host for tests that drive it with a pointer. Boot registers
 * the fake services, builds the map, gives each area but the lounge its Photostudio, camera point
 * and plot collider, and then adds the unlock controller, the camera mover and the tap handling.
 * Tests then work through host, read the fakes and areas, and convert between pixels and ground
 * with Ground and Screen. Disposing the rig disposes the host.
 */
using System.Globalization;
using System.Numerics;
using Backlot.Content.Lot;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Engine.Testing;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Properties;
using Backlot.Game.Studio.Areas;
using Backlot.Game.Studio.Lot;
using Backlot.Game.Studio.Staffing;

namespace Backlot.Game.Tests.Lot;

/// <summary>
/// The home lot half built (studios 1 and 2 and the cleaning yard bought, 3 and 4 fenced off) with the camera, the tap
/// router and the unlock controller on it, as the Home scene would hold them, in a headless window.
/// </summary>
sealed class RealLotRig : IDisposable
{
    public readonly HeadlessHost host;
    public readonly FakeScreens screens = new();
    public readonly FakeGuide guide = new();
    public readonly List<Photostudio> areas = new();

    /// <summary>
    /// Field initialisers run before this body, so the fakes and the area list exist by the time
    /// Boot can use them.
    /// </summary>
    public RealLotRig() => host = new HeadlessHost(new HostOptions { boot = Boot });

    void Boot(Runtime rt)
    {
        rt.Services.Set<ILotScreens>(screens);
        rt.Services.Set<ITutorialFlags>(guide);
        EventSystem.For(rt);
        var map = HomeLot.Build(LotState.HalfBuilt());
        // Found by name in the map, so the map has to be built first.
        var controller = rt.FindObject(LotAreas.Controller)!;
        var points = new SceneObject("CameraPoints");
        // Both arrays are indexed by area number less one: studio 1 is at 0 and studio 4 at 3.
        var studios = new ISceneArea?[4];
        var blockers = new SceneObject?[4];
        foreach (var place in LotPlan.Areas)
        {
            if (place.area == LotAreas.Lounge) continue;
            var root = map.Area(place.area)!;
            var point = new SceneObject(place.area.ToString(CultureInfo.InvariantCulture), points);
            point.transform.position = place.at;
            int click = place.area == LotAreas.Cleaning ? 7 : place.area;
            var area = root.AddComponent<Photostudio>(p =>
            {
                // Areas past the four studios count from 1 again in their own format, so area 5
                // becomes Scenes1Group1Config, with studio id 0.
                p.photoStudioConfigFormater = place.area <= 4 ? StudioCodes.StudioConfigFormat : "Scenes1Group" + (place.area - 4) + "Config";
                p.photoStudioId = place.area <= 4 ? place.area : 0;
                p.clickId = click;
                p.cameraMoveTo = point.transform;
            });
            areas.Add(area);
            map.Plot(place.area)!.AddComponent<PhotoStudioCollider>(c => c.area = area);
            if (place.area > 4) continue;
            studios[place.area - 1] = area;
            blockers[place.area - 1] = map.Plot(place.area);
            // The property is made only for its registration under this name, and the object
            // itself is dropped. Studios 1 and 2 get 1, studios 3 and 4 get 0.
            _ = new ObservableProperty<double>(place.area <= 2 ? 1 : 0, StudioCodes.StudioConfigName(place.area) + ".UnlockMoneyRequired", true);
        }
        controller.AddComponent<PhotoStudioUnlockController>(u =>
        {
            u.photoStudios = studios;
            u.blockers = blockers;
            u.unlockStrFormaters = [.. Enumerable.Repeat(PhotoStudioUnlockController.UnlockFormat, 4)];
        });
        new SceneObject("CameraMover").AddComponent<CameraMoverAndZoomer>(LotCameraSettings);
        rt.FindObject(LotAreas.MainBuilding)!.parent!.AddComponent<PhotoStudioOperate>();
    }

    /// <summary>The mover's settings for this lot: its camera, size limits and box, and a drag speed for its tilt.</summary>
    public static void LotCameraSettings(CameraMoverAndZoomer m)
    {
        m.cameraSizeMin = LotCamera.MinSize;
        m.cameraSizeMax = LotCamera.MaxSize;
        m.cameraSizeMinScaling = LotCamera.MinSize * 27 / 42f;
        // The limits hold camera positions, not ground points, so each corner of the focus box
        // goes through PositionFor. The box is flat, and its Y is the world's Z.
        m.minPos = LotCamera.PositionFor(new Vector3(LotCamera.FocusMin.X, 0, LotCamera.FocusMin.Y));
        m.maxPos = LotCamera.PositionFor(new Vector3(LotCamera.FocusMax.X, 0, LotCamera.FocusMax.Y));
        m.cameraMoveSpeedMul = LotCamera.DragSpeedMul;
        m.enlargeSizes = [18, 16, 18, 22, 18, 18, 16, 20];
    }

    public Runtime runtime => host.runtime;
    public Camera camera => runtime.Services.Get<CameraRegistry>().main!;
    public float size => camera.orthographicSize;
    /// <summary>
    /// A fixed pixel that the tests take as the window's centre; it has to follow any change of the
    /// host's window size.
    /// </summary>
    public static readonly Vector2 Centre = new(270, 480);

    /// <summary>
    /// Follows the pixel's ray to height 0. From height 20 with a direction Y of -0.5 the factor is
    /// 40, and 20 - 40 * 0.5 is 0. A level ray has no such point and would divide by zero.
    /// </summary>
    public Vector3 Ground(Vector2 screen)
    {
        var ray = camera.ScreenPointToRay(screen);
        return ray.origin + ray.direction * (-ray.origin.Y / ray.direction.Y);
    }

    public Vector2 Screen(Vector3 world)
    {
        var p = camera.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    public void Dispose() => host.Dispose();
}
