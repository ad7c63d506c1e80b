using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Game.Studio.Areas;

namespace Backlot.Content.Lot.Choreography;

/// <summary>
/// Every upgrade item shows its level: each item's four looks stand ready under it, and a level-driven decoration
/// shows the one its level has reached, popping the next one in with a sparkle when a purchase reaches it.
/// </summary>
public static class ItemLife
{
    /// <summary>The levels from which each of an item's four looks shows, by the area's kind.</summary>
    public static int[] Milestones(int area) => area switch
    {
        LotAreas.Studio1 or LotAreas.Studio2 or LotAreas.Studio3 or LotAreas.Studio4 => [0, 10, 25, 50],
        _ => [0, 10, 25, 40],
    };

    public static void Dress(SceneObject area, int areaId)
    {
        if (area.Find("Items") is not { } items) return;
        string table = StudioTables.TableOf(areaId);
        foreach (var item in items.children.ToList())
        {
            if (item.GetComponent<ItemVisual>() is not { recipe: { } recipe }) continue;
            if (item.GetComponent<MeshRenderer>() is { } own) own.enabled = false;
            var looks = new List<SceneObject>();
            var sparkles = new List<SceneObject>();
            for (int m = 0; m < ItemVisual.MilestoneCount; m++)
            {
                var look = new SceneObject("Look" + m.ToString(System.Globalization.CultureInfo.InvariantCulture), item);
                var b = new MeshBuilder();
                recipe(b, m);
                var mesh = b.Build();
                look.AddComponent<MeshRenderer>(r => { r.mesh = mesh; r.castShadows = true; });
                look.SetActive(false);
                looks.Add(look);
                sparkles.Add(Sparkle(item, mesh));
            }
            int number = int.Parse(item.name, System.Globalization.CultureInfo.InvariantCulture);
            item.AddComponent<PhotoStudioItemModelOnOff>(d =>
            {
                d.recordName = StudioTables.Item(table, number);
                d.requireLevels = [.. Milestones(areaId)];
                d.switchOnObjects = looks;
                d.upgradePar = sparkles;
            });
        }
    }

    /// <summary>A burst of gold stars over the middle of a look, shown when it pops in.</summary>
    static SceneObject Sparkle(SceneObject item, Mesh look)
    {
        var o = new SceneObject("Sparkle", item);
        var b = look.bounds;
        o.transform.localPosition = b.center + new Vector3(0, b.size.Y / 2, 0);
        o.AddComponent<ParticleEmitter>(e =>
        {
            e.loop = false;
            e.rate = 0;
            e.bursts = [new ParticleBurst(0, 24)];
            e.shape = EmitterShape.Sphere;
            e.radius = MathF.Max(0.3f, MathF.Min(b.size.X, b.size.Z) / 2);
            e.speed = new Vector2(1, 2.5f);
            e.lifetime = new Vector2(0.6f, 1.1f);
            e.startSize = new Vector2(0.12f, 0.22f);
            e.palette = [Color.FromHex("FFD97A"), Color.FromHex("F5B83D"), Color.FromHex("FFFFFF")];
        });
        o.SetActive(false);
        return o;
    }
}
