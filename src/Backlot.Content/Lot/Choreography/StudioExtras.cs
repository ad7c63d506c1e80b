using Backlot.Engine.Scenes;
using Backlot.Game.Studio.Areas;
using Backlot.Game.Toolkit.Pools;
using static Backlot.Content.Lot.Choreography.StudioIds;

namespace Backlot.Content.Lot.Choreography;

/// <summary>
/// A studio's walk-on extras: two pools of the genre's extras (each copy a new face), who come in by the door while a
/// film shoots, cross the set and sink away by the door. The set-dressing item brings more of them, more often.
/// </summary>
public static class StudioExtras
{
    public const int Pools = 2;

    public static string TemplatePath(int studio, int pool) =>
        "Lot/Extras/" + studio.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/" + pool.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The extras' templates: a role with a fresh face of the genre each time one is made.</summary>
    public static void Install(Runtime runtime)
    {
        foreach (int studio in LotAreas.Studios)
            for (int k = 0; k < Pools; k++)
            {
                var (s, pool) = (studio, k);
                runtime.Resources.RegisterTemplate(TemplatePath(s, pool), () => Make(runtime, s, pool));
            }
    }

    static SceneObject Make(Runtime runtime, int studio, int pool)
    {
        var role = AreaCast.Role(null, "Extra", 0, System.Numerics.Vector3.Zero);
        int seed = 20000 + studio * 1000 + pool * 500 + runtime.Random.Range(0, 500);
        AreaCast.Dress(role, StudioScript.Of(studio).extra(seed));
        return role.owner;
    }

    public static void Add(Photostudio area, SceneObject life, StudioPlan plan, int studio)
    {
        var poolsBase = new SceneObject("Extras", life);
        var pools = new List<VxTransformPool>();
        for (int k = 0; k < Pools; k++)
        {
            var poolObject = new SceneObject("Pool" + k.ToString(System.Globalization.CultureInfo.InvariantCulture), poolsBase);
            var first = poolObject.runtime.Resources.Instantiate(TemplatePath(studio, k), poolObject)!;
            first.SetActive(false);
            pools.Add(poolObject.AddComponent<VxTransformPool>(p => p.maxSize = 4));
        }
        var spawn = new SceneObject("Spawn", life);
        spawn.transform.localPosition = plan.inside - new System.Numerics.Vector3(0.5f, 0, 0.5f);
        life.AddComponent<WalkOnRoleController>(c =>
        {
            c.photostudio = area;
            c.minWalkOnRoleId = FirstExtra;
            c.maxWalkOnRoleId = LastExtra;
            c.walkOnRolePools = pools;
            c.walkOnRolePoolsBase = poolsBase;
            c.walkOnRoleLevelStr = StudioTables.Item(studio, 3);
            c.walkOnRoleUnlockLevels = [0, 10, 50];
            c.maxWalkOnRoleCounts = [2, 3, 4];
            c.generateIntervals = [7, 6, 5];
            c.generateProbs = [0.5f, 0.6f, 0.7f];
            c.generatePoses = [spawn];
            c.generateToStuff = Enter;
            c.resetValA = 1;
            c.resetValB = 1;
            c.recycleStuffId = Recycle;
        });
    }
}
