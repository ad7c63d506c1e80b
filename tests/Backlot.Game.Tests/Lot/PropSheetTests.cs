/*
 * Draws a sample of the lot's props, greenery, street pieces and vehicles side by side as one
 * preview picture. One MeshBuilder collects the ground and then each item, and only the finished
 * mesh goes into the scene, beside a light and a camera. The test asserts nothing about the
 * result: it fails only if building or shooting throws, and the picture is for looking at.
 */
using System.Numerics;
using Backlot.Content.Lot;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Game.Tests.Lot.Preview;

namespace Backlot.Game.Tests.Lot;

public class PropSheetTests
{
    [Fact]
    public void Prop_sheet()
    {
        using var fx = new LotFixture();
        var b = new MeshBuilder();
        b.Ground(-20, -20, 20, 20, 0, LotPalette.Grass);
        // Nothing is drawn while the list is filled: each entry waits for the spot it is given in
        // the loop below. Its place in the list decides its cell, so inserting an entry shifts all
        // those after it.
        var items = new List<Action<Vector3>>
        {
            a => Props.Sofa(b, a, 0, LotPalette.Teal),
            a => Props.Bookcase(b, a, 0),
            a => Props.Bed(b, a, 0, LotPalette.Rose),
            a => Props.Bunk(b, a, 0, LotPalette.Jumpsuit),
            a => Props.Piano(b, a, 0),
            a => Props.Desk(b, a, 0, LotPalette.WoodDeep),
            a => { for (int m = 0; m < 4; m++) Props.Spotlight(b, a + new Vector3(m * 0.9f - 1.3f, 0, 0), 0, m); },
            a => Props.FilmCamera(b, a, 0, 0),
            a => Props.FilmCamera(b, a, 0, 1),
            a => Props.FilmCamera(b, a, 0, 2),
            a => Props.FilmCamera(b, a, 0, 3),
            a => Props.Clapperboard(b, a, 0),
            a => Props.DirectorChair(b, a, 0, LotPalette.Rose),
            a => Props.Curtain(b, a, 0, 3, 2.5f, 0.6f, LotPalette.Rose),
            a => Props.WallClock(b, a + new Vector3(0, 1.2f, 0), 0, LotPalette.Gold),
            a => Props.Gravestone(b, a, 0, 0),
            a => Props.Gravestone(b, a + new Vector3(1, 0, 0), 0, 1, 8),
            a => Props.DeadTree(b, a, 0),
            a => Props.PrisonBars(b, a, 0, 3, door: true),
            a => Props.CoffeeMachine(b, a, 0, 2, LotPalette.Coral),
            a => Props.ArcadeCabinet(b, a, 0, LotPalette.Lilac, LotPalette.Sky),
            a => Props.MassageChair(b, a, 0, LotPalette.Blue, true),
            a => Props.EditingDesk(b, a, 0, 3, LotPalette.Wood),
            a => Props.PropRack(b, a, 0, 2, 1),
            a => Props.SupplyCart(b, a, 0, 2),
            a => Props.WashingMachine(b, a, 0, LotPalette.White),
            a => Greenery.Tree(b, a, TreeKind.Round),
            a => Greenery.Tree(b, a, TreeKind.Pine),
            a => Greenery.Tree(b, a, TreeKind.Palm),
            a => Greenery.Flowerbed(b, a, 0, new Vector2(2, 1.2f), LotPalette.Rose, LotPalette.Butter),
            a => Street.StreetLamp(b, a),
            a => Street.Bench(b, a, 0, LotPalette.Wood),
            a => Vehicles.Car(b, a, 90, LotPalette.Coral),
            a => Vehicles.Truck(b, a, 90, LotPalette.Blue, LotPalette.White),
            a => Street.Gate(b, a, 3),
            a => Street.WaterTower(b, a, LotPalette.Sky),
        };
        // Six to a row, 6 units apart in x and 5 in z. Index 0 lands at (-15, 0, 12), index 7 at
        // (-9, 0, 7) and the last, 35, at (15, 0, -13). A seventh row would stand at z -18, close
        // to the ground's edge at -20.
        for (int i = 0; i < items.Count; i++) items[i](new Vector3(-15 + i % 6 * 6, 0, 12 - i / 6 * 5));
        var o = new SceneObject("Sheet");
        // Build comes after the loop because the whole sheet is a single mesh.
        o.AddComponent<MeshRenderer>().mesh = b.Build();
        var sun = new SceneObject("Sun");
        sun.transform.localEulerAngles = new Vector3(55, 35, 0);
        sun.AddComponent<Light>(l => { l.intensity = 0.6f; });
        var camObj = new SceneObject("Cam") { tag = "MainCamera" };
        var cam = camObj.AddComponent<Camera>();
        PreviewShots.Aim(cam, new Vector3(0, 0, -2), 17);
        PreviewShots.Shoot(fx.runtime, "props", 900, 1000);
    }
}
