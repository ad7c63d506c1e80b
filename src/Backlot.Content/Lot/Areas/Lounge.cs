using System.Numerics;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using static Backlot.Content.Lot.LotPalette;

namespace Backlot.Content.Lot;

/// <summary>
/// The lounge where the crew rests. Items: 1 the sofa corner, 2 the coffee bar, 3 the games corner, 4 the massage
/// chairs. Seats are where resting staff sit or stand.
/// </summary>
public static class Lounge
{
    const float F = StageShell.Floor, Wall = StageShell.Depth / 2 - 0.33f;
    static Vector3 V(float x, float y, float z) => new(x, y, z);

    static readonly StageTheme theme = new(WoodLight, Parquet, Mint, Cream, Teal, Teal, Gold);

    public static SceneObject Build(SceneObject parent, Vector3 position, bool doorEast, LotState state)
    {
        var a = new AreaBuild(parent, "RestRoom", position, LotAreas.Lounge);
        var b = a.scenery;
        StageShell.Build(b, theme, doorEast);
        Props.Window(b, V(-4.3f, F + 1.45f, Wall), 0, 2.4f, 1.2f, Sky, White);
        Props.Window(b, V(-0.6f, F + 1.45f, Wall), 0, 2.4f, 1.2f, Sky, White);
        Props.WallClock(b, V(1.6f, F + 1.9f, Wall), 0, Gold);
        Props.NoticeBoard(b, V(6.2f, F + 1.5f, -0.9f), 0);
        Props.Rug(b, V(-4.2f, F, 2.3f), 0, new Vector2(4.6f, 3.2f), Butter, Coral);
        Props.WaterCooler(b, V(0.9f, F, 5.2f));
        Props.VendingMachine(b, V(-6.0f, F, -3.8f), 15, Coral);
        Props.Plant(b, V(-6.3f, F, 5.2f), 1.1f);
        Props.Plant(b, V(6.3f, F, -4.9f), 1.2f);
        Props.Counter(b, V(4.3f, F, 5.1f), 0, 4.4f, Coral);
        Props.Rug(b, V(1.2f, F, -2.6f), 0, new Vector2(3.2f, 2.2f), Mint, Teal);
        Props.Table(b, V(1.2f, F, -2.6f), 0, new Vector2(1.1f, 1.1f), WoodLight);
        foreach (var (x, z, yaw) in new[] { (0.3f, -2.6f, 90f), (2.1f, -2.6f, -90f) }) Props.Chair(b, V(x, F, z), yaw, Teal);
        Props.Vase(b, V(1.2f, F + 0.75f, -2.6f), Butter);
        Street.Bench(b, V(-3.0f, F, -4.9f), 0, Wood);

        a.Item(Sofas, state.Milestone(LotAreas.Lounge, 1));
        a.Item(CoffeeBar, state.Milestone(LotAreas.Lounge, 2));
        a.Item(Games, state.Milestone(LotAreas.Lounge, 3));
        a.Item(Massage, state.Milestone(LotAreas.Lounge, 4));

        foreach (var x in new[] { -5.0f, -4.2f, -3.4f }) a.Seat(V(x, F, 1.2f), 0);
        foreach (var x in new[] { 3.0f, 4.3f, 5.6f }) a.Seat(V(x, F, 4.2f), 0);
        a.Seat(V(4.0f, F, -2.5f), 180);
        a.Seat(V(0.3f, F, -2.6f), 90);
        a.Marker("CameraPoint", Vector3.Zero);
        a.Marker("Door", StageShell.Door(doorEast), doorEast ? 90 : -90);
        a.Click("", new Vector3(0, 0, 0.3f), new Vector3(StageShell.Width, 2.6f, StageShell.Depth - 0.6f), LotLayers.PhotoStudio);
        return a.Finish();
    }

    /// <summary>A sofa facing the games corner; a table, a second sofa, then a deluxe corner with a lamp and plants.</summary>
    static void Sofas(MeshBuilder b, int m)
    {
        Props.Sofa(b, V(-4.2f, F, 1.0f), 180, Teal, 2.4f);
        if (m >= 1) Props.Table(b, V(-4.2f, F, 2.4f), 0, new Vector2(1.4f, 0.7f), WoodLight, 0.42f);
        if (m >= 2) Props.Sofa(b, V(-6.3f, F, 2.3f), 90, Coral, 2.0f);
        if (m >= 3)
        {
            Props.Armchair(b, V(-2.0f, F, 2.4f), -100, Butter);
            Props.FloorLamp(b, V(-6.3f, F, 0.6f), Butter);
            Props.Vase(b, V(-4.0f, F + 0.42f, 2.4f), Rose);
            Props.Plant(b, V(-1.5f, F, 0.2f), 0.9f);
        }
    }

    /// <summary>A drip machine, then an espresso machine with cups, a bar machine with stools, then a café with cakes and a fridge.</summary>
    static void CoffeeBar(MeshBuilder b, int m)
    {
        Props.CoffeeMachine(b, V(3.4f, F + 0.9f, 5.1f), 0, Math.Min(m, 2), m >= 2 ? Coral : Metal);
        if (m >= 1) for (int k = 0; k < 3; k++) Piece.At(b, V(4.3f + k * 0.25f, F + 0.9f, 4.95f)).Prism(Vector3.Zero, 0.06f, 0.1f, White, 6);
        if (m >= 2) foreach (var x in new[] { 3.0f, 4.3f, 5.6f }) Props.Stool(b, V(x, F, 4.2f), Coral);
        if (m >= 3)
        {
            Props.CakeCase(b, V(5.5f, F + 0.9f, 5.1f), 0);
            Props.Fridge(b, V(6.5f, F, 3.0f), -90, White);
            Props.CoffeeMachine(b, V(2.5f, F + 0.9f, 5.1f), 0, 0, Teal);
        }
    }

    /// <summary>A small television, a big one with a console, then an arcade cabinet, then a full arcade with bean bags.</summary>
    static void Games(MeshBuilder b, int m)
    {
        Props.Television(b, V(-4.2f, F, 5.1f), 0, m >= 1 ? 1.9f : 1.2f, Sky);
        if (m >= 1) Piece.At(b, V(-4.6f, F + 0.5f, 4.95f)).Block(V(0, 0.05f, 0), V(0.5f, 0.1f, 0.3f), Charcoal);
        if (m >= 2) Props.ArcadeCabinet(b, V(-1.9f, F, 5.0f), 0, Lilac, Sky);
        if (m >= 3)
        {
            Props.ArcadeCabinet(b, V(-1.0f, F, 5.0f), 0, Rose, Butter);
            Props.BeanBag(b, V(-2.6f, F, 3.4f), Lilac);
            Props.BeanBag(b, V(-5.9f, F, 3.8f), Butter);
        }
    }

    /// <summary>A recliner, a massage chair, a deluxe chair with a footrest, then two with a foot spa.</summary>
    static void Massage(MeshBuilder b, int m)
    {
        if (m == 0) Props.Armchair(b, V(4.0f, F, -2.4f), 0, Metal);
        else Props.MassageChair(b, V(4.0f, F, -2.4f), 0, Blue, m >= 2);
        if (m >= 3)
        {
            Props.MassageChair(b, V(5.7f, F, -2.4f), 0, Lilac, true);
            Piece.At(b, V(4.9f, F, -3.6f)).Prism(Vector3.Zero, 0.35f, 0.25f, White, 8, 0.38f, Water);
            Props.Plant(b, V(2.6f, F, -2.0f), 0.8f);
        }
    }
}
