/*
 * Builds a small lot on top of CameraRig out of bare boxes, so that tests can click on screen
 * points and see what the lot opens. Boot registers the fakes and the two unlock properties, then
 * makes the areas and boxes, and last the controller that ties areas to blockers and
 * PhotoStudioOperate. A test turns a lot position into a screen point with Screen, drives rig.host
 * with it, and reads screens.calls or the camera's position.
 */
using System.Numerics;
using Backlot.Engine.Physics;
using Backlot.Engine.Scenes;
using Backlot.Game.Core.Properties;
using Backlot.Game.Studio.Lot;
using Backlot.Game.Studio.Staffing;

namespace Backlot.Game.Tests.Lot;

/// <summary>
/// The camera rig with two studios (studio 2 locked, behind its fenced plot), the main building and studio 1's script
/// spot, tapped through the real pointer path.
/// </summary>
sealed class TapRig : IDisposable
{
    public static readonly Vector3 Studio1 = new(40, 0, -50), Studio2 = new(62, 0, -22), Building = new(62, 0, -62), Spot = new(34, 0, -56);

    public readonly CameraRig rig;
    public readonly FakeScreens screens = new();
    public readonly FakeGuide guide = new();
    public readonly FakeRecords records = new();

    /// <summary>
    /// Boot must not touch rig, which is set only when CameraRig's constructor returns; the fakes
    /// are ready in time because field initialisers run first.
    /// </summary>
    public TapRig() => rig = new CameraRig(more: Boot);

    void Boot(Runtime rt)
    {
        rt.Services.Set<ILotScreens>(screens);
        rt.Services.Set<ITutorialFlags>(guide);
        rt.Services.Set<IStudioRecords>(records);
        // The properties are found later by their global names, hence the discarded results.
        // Studio 1 starts unlocked at 1 and studio 2 locked at 0.
        _ = new ObservableProperty<double>(1, "Scenes1Studio1Config.UnlockMoneyRequired", true);
        _ = new ObservableProperty<double>(0, "Scenes1Studio2Config.UnlockMoneyRequired", true);
        var areas = new SceneObject("PhotoStudios");
        var a1 = Area(areas, 1, Studio1);
        var a2 = Area(areas, 2, Studio2);
        var spot = Box(a1.owner, "ScriptSpot", Spot, 12, new Vector3(3, 4, 3));
        spot.AddComponent<PhotostudioScriptResponser>(r => r.photostudioId = 1);
        var blocker = Box(null, "Blocker2", Studio2, Layers.Building, new Vector3(10, 1.5f, 10));
        blocker.AddComponent<PhotoStudioCollider>(c => c.area = a2);
        Box(null, "MainBuildObjects", Building, 11, new Vector3(10, 9, 8));
        new SceneObject("PhotoStudioUnlockController").AddComponent<PhotoStudioUnlockController>(u =>
        {
            // The arrays are indexed by studio number minus 1; studio 1 has no blocker, so its
            // place holds null.
            u.photoStudios = [a1, a2];
            u.blockers = [null, blocker];
            u.unlockStrFormaters = [PhotoStudioUnlockController.UnlockFormat, PhotoStudioUnlockController.UnlockFormat];
        });
        new SceneObject("PhotoStudioOperate").AddComponent<PhotoStudioOperate>();
    }

    static FakeArea Area(SceneObject parent, int id, Vector3 at)
    {
        var o = new SceneObject("Studio" + id, parent);
        o.transform.position = at;
        Box(o, "Click", at, Layers.Building, new Vector3(10, 3, 10));
        // The camera point lies outside the area, which is hidden while it is locked.
        var point = new SceneObject("CameraPoint" + id);
        point.transform.position = at;
        return o.AddComponent<FakeArea>(a => { a.studioId = id; a.cameraPoint = point.transform; });
    }

    static SceneObject Box(SceneObject? parent, string name, Vector3 at, int layer, Vector3 size)
    {
        var o = new SceneObject(name, parent) { layer = layer };
        o.transform.position = at;
        // Raises the centre by half the height so that the box stands on its position: a height of
        // 9 spans Y from 0 to 9.
        o.AddComponent<Volume>(v => { v.center = new Vector3(0, size.Y / 2, 0); v.size = size; });
        return o;
    }

    public Vector2 Screen(Vector3 world)
    {
        // Aims one unit above the ground, inside even the lowest box, the blocker at 1.5. The
        // result holds only for the camera's present position, so call this again after a glide.
        var p = rig.camera.WorldToScreenPoint(world + new Vector3(0, 1, 0));
        return new Vector2(p.X, p.Y);
    }

    public PhotoStudioUnlockController unlock => rig.runtime.FindObjectOfType<PhotoStudioUnlockController>()!;

    /// <summary>
    /// Works only for a studio whose property is registered; Boot does so for 1 and 2.
    /// </summary>
    public static void SetUnlock(int studio, double level) =>
        ObservableProperty<double>.GetGlobal("Scenes1Studio" + studio + "Config.UnlockMoneyRequired")!.Value = level;

    public void Dispose() => rig.Dispose();
}
