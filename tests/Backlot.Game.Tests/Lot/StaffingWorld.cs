/*
 * Puts a PhotoActorScheduler on top of StaffWorld, with fakes for the cycle, the tutorial flags,
 * the lounge and the four studios. Boot is passed to StaffWorld as its extra setup, so it runs
 * once the paths and the roster exist, and a test's own setup runs after it. RestRoom and
 * ActiveFigures read the outcome back from the scene.
 */
using System.Numerics;
using Backlot.Engine.Scenes;
using Backlot.Game.Studio.Staffing;

namespace Backlot.Game.Tests.Lot;

/// <summary>
/// Four studios of the small test cycle with the staff scheduler, its paths and a rest room whose box spans
/// (30..50, 0, 10..20). Studio n's actors are 10n+slot, its director 10n+9, unless a test says otherwise.
/// </summary>
sealed class StaffingWorld : IDisposable
{
    public readonly StaffWorld world;
    public readonly FakeGuide guide = new();

    public StaffingWorld(int[] states, int[][]? casts = null, int[]? directors = null, double fps = 60, Action<Runtime>? more = null)
    {
        casts ??= DefaultCasts();
        directors ??= [19, 29, 39, 49];
        // The world field stays null until StaffWorld's constructor returns, so Boot and the
        // callbacks use the rt they are given; guide is ready because field initialisers run
        // first.
        world = new StaffWorld(fps, rt => Boot(rt, states, casts, directors, more));
    }

    /// <summary>
    /// Row n - 1 is studio n's cast and the column is the slot, so 32 sits in studio 3's slot 2.
    /// The rows differ in length: 4, 3, 5 and 4.
    /// </summary>
    public static int[][] DefaultCasts() => [[10, 11, 12, 13], [20, 21, 22], [30, 31, 32, 33, 34], [40, 41, 42, 43]];

    void Boot(Runtime rt, int[] states, int[][] casts, int[] directors, Action<Runtime>? more)
    {
        rt.Services.Set<ITutorialFlags>(guide);
        rt.Resources.RegisterTemplate("Lot/RestRole", () =>
        {
            var o = new SceneObject("RestRole");
            o.AddComponent<FakeRole>();
            return o;
        });
        var cycleObject = new SceneObject("Cycle");
        var cycle = cycleObject.AddComponent<FakeCycle>();
        cycle.Load(states, casts, directors);
        // The scheduler below gets the same 800 as newRoleResetToStuff, so change both together.
        var lounge = new SceneObject("Lounge").AddComponent<FakeArea>(a => a.points.Add(800));
        var min = new SceneObject("Min");
        min.transform.position = new Vector3(30, 0, 10);
        var max = new SceneObject("Max");
        max.transform.position = new Vector3(50, 0, 20);
        var shell = rt.Resources.Instantiate("Lot/RestRole")!;
        shell.SetActive(false);
        var studios = new ISceneArea?[4];
        for (int i = 0; i < 4; i++)
        {
            // The array is zero-based, so studios[0] holds studio 1, and each lambda captures an
            // id of its own.
            int id = i + 1;
            studios[i] = new SceneObject("Studio" + id).AddComponent<FakeArea>(a => { a.studioId = id; a.seatsAt = StaffWorld.DoorOf(id); });
        }
        new SceneObject("PhotoActorScheduler").AddComponent<PhotoActorScheduler>(s =>
        {
            s.photostudio = lounge;
            s.targetPhotostudios = studios;
            s.roleShell = shell;
            s.roles = new SceneObject("Roles");
            s.newRoleResetToStuff = 800;
            s.restRoomStaffGenPosMin = min;
            s.restRoomStaffGenPosMax = max;
        });
        more?.Invoke(rt);
    }

    public Runtime runtime => world.runtime;
    public FakeCycle cycle => runtime.FindObjectOfType<FakeCycle>()!;
    public PhotoActorScheduler scheduler => runtime.FindObjectOfType<PhotoActorScheduler>()!;
    public StaffPathManager paths => world.manager;
    public FakeArea lounge => runtime.FindObject("Lounge")!.GetComponent<FakeArea>()!;

    /// <summary>The rest-room roles by staff serial, read from the figures they hold.</summary>
    public List<string> RestRoom()
    {
        var list = new List<string>();
        // A role with no child adds no entry and a role with two adds two, each as the figure's
        // name, # and the role's id.
        foreach (var role in lounge.walkOns.Values)
            foreach (var child in role.owner.children) list.Add(child.name + "#" + role.roleId);
        return list;
    }

    /// <summary>Every active figure in the scene, by name, so a double shows.</summary>
    public List<SceneObject> ActiveFigures() =>
        [.. runtime.FindObjectsOfType<StaffDrawCardAnimate>().Select(a => a.owner).Where(o => o.activeInHierarchy)];

    public void Dispose() => world.Dispose();
}
