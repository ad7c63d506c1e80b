using System.Numerics;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using static Backlot.Content.Lot.LotPalette;
using static Backlot.Content.Lot.LotPlan;

namespace Backlot.Content.Lot;

/// <summary>
/// Passing traffic on the two roads. Every lane is the same length and every vehicle the same speed, and the lanes
/// are phased so that their vehicles take turns through the crossing: none ever drives through another.
/// </summary>
public static class LotTraffic
{
    public const float Speed = 6, LaneLength = 320, Spacing = LaneLength / 3;
    const float LaneOffset = 1.8f;

    /// <summary>Distance a lane's first vehicle is from the crossing: the lanes' turns at the crossing are a quarter spacing apart.</summary>
    static float Phase(int lane) => lane * Spacing / 4;

    public static SceneObject Build(SceneObject parent)
    {
        var root = new SceneObject("Traffic", parent);
        var palette = new[] { Coral, Sky, Butter, Mint, Lilac, Blush, Teal, White };
        var cars = new Mesh[palette.Length];
        for (int i = 0; i < cars.Length; i++)
        {
            var b = new MeshBuilder();
            Vehicles.Car(b, Vector3.Zero, 0, palette[i]);
            cars[i] = b.Build();
        }
        var truckBuilder = new MeshBuilder();
        Vehicles.Truck(truckBuilder, Vector3.Zero, 0, Blue, White);
        var truck = truckBuilder.Build();

        var crossing = new Vector3(EastRoadX, 0, SouthRoadZ);
        var lanes = new (Vector3 direction, Vector3 offset)[]
        {
            (Vector3.UnitX, new Vector3(0, 0, -LaneOffset)),
            (-Vector3.UnitX, new Vector3(0, 0, LaneOffset)),
            (Vector3.UnitZ, new Vector3(LaneOffset, 0, 0)),
            (-Vector3.UnitZ, new Vector3(-LaneOffset, 0, 0)),
        };
        int count = 0;
        for (int lane = 0; lane < lanes.Length; lane++)
        {
            var (dir, offset) = lanes[lane];
            float cross = Vector3.Dot(crossing, dir);
            for (int k = 0; k < (int)(LaneLength / Spacing); k++)
            {
                float along = cross - Phase(lane) - k * Spacing;
                var o = new SceneObject("Vehicle" + count.ToString(System.Globalization.CultureInfo.InvariantCulture), root);
                var lateral = crossing - dir * Vector3.Dot(crossing, dir) + offset;
                o.transform.localPosition = lateral + dir * along;
                o.transform.localEulerAngles = new Vector3(0, MathF.Atan2(dir.X, dir.Z) * 180 / MathF.PI, 0);
                bool isTruck = (lane + k) % 3 == 2;
                o.AddComponent<MeshRenderer>().mesh = isTruck ? truck : cars[(count * 3 + lane) % cars.Length];
                o.AddComponent<TrafficMover>(m =>
                {
                    m.direction = dir;
                    m.speed = Speed;
                    m.from = cross - LaneLength / 2;
                    m.to = cross + LaneLength / 2;
                });
                count++;
            }
        }
        return root;
    }
}
