/*
 * Builds the cutting room: a shared stage shell, fixed furniture, and two upgrade items drawn by
 * the recipes Editing and Mixing. Build adds the furniture to the area's scenery, then hands over
 * each recipe with the milestone read from the lot state. A recipe draws its whole item for the
 * milestone it is given, adding pieces as the number rises, because ItemVisual starts each
 * milestone's mesh from an empty builder. Seats and markers are set once and do not depend on the
 * milestones.
 */
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using static Backlot.Content.Lot.LotPalette;

namespace Backlot.Content.Lot;

/// <summary>The post-production house: a dim cutting room. Items: 1 the editing desk, 2 the sound mixing console.</summary>
public static class PostProduction
{
    /// <summary>
    /// Both follow the shell's measurements: F is the height furniture stands on, and Wall is the z
    /// for things hung at the back.
    /// </summary>
    const float F = StageShell.Floor, Wall = StageShell.Depth / 2 - 0.33f;
    static Vector3 V(float x, float y, float z) => new(x, y, z);
    static readonly Color Carpet = Color.FromHex("9C86C9"), CarpetDeep = Color.FromHex("8C76BA");
    /// <summary>
    /// Static fields are initialised in the order they are written, so Carpet and CarpetDeep must
    /// stay above this line. Plum is a property, so it can stand below.
    /// </summary>
    static readonly StageTheme theme = new(Carpet, CarpetDeep, Color.FromHex("48507E"), Lilac, Plum, Navy, Gold);
    static Color Plum => Color.FromHex("7A5AA8");

    public static SceneObject Build(SceneObject parent, Vector3 position, bool doorEast, LotState state)
    {
        var id = LotAreas.PostGroup;
        // The object's name is the area id as decimal text, formatted the same under each system
        // language.
        var a = new AreaBuild(parent, id.ToString(System.Globalization.CultureInfo.InvariantCulture), position, id);
        var b = a.scenery;
        StageShell.Build(b, theme, doorEast);
        Props.ReelShelf(b, V(-5.0f, F, Wall - 0.2f), 0, 2.6f);
        Street.PosterBoard(b, V(-1.8f, F - 0.3f, Wall - 0.1f), 0, Sunset, Butter);
        Props.WallClock(b, V(0.3f, F + 1.9f, Wall), 0, Gold);
        Props.Sofa(b, V(-4.4f, F, -2.6f), 0, Plum, 2.2f);
        Props.Table(b, V(-4.4f, F, -4.0f), 0, new Vector2(1.2f, 0.6f), WoodDeep, 0.4f);
        Props.Plant(b, V(6.2f, F, -4.8f), 1.0f);
        for (int k = 0; k < 3; k++) Piece.At(b, V(-6.3f, F + k * 0.12f, -0.6f)).Prism(Vector3.Zero, 0.35f, 0.1f, k % 2 == 0 ? Gold : MetalDeep, 8);
        Props.Rug(b, V(2.8f, F, 1.8f), 0, new Vector2(5.2f, 3.6f), Navy, Lilac);

        a.Item(Editing, state.Milestone(id, 1));
        a.Item(Mixing, state.Milestone(id, 2));

        // The seats are placed by hand in front of the editing desk and behind the mixing console,
        // so moving either in its recipe means moving its seat too.
        a.Seat(V(2.2f, F, 2.9f), 0);
        a.Seat(V(3.6f, F, -1.4f), 0);
        a.Marker("CameraPoint", Vector3.Zero);
        a.Marker("Door", StageShell.Door(doorEast), doorEast ? 90 : -90);
        // Shifting the box by 0.3 and shortening it by 0.6 keeps its back edge at Depth / 2 and
        // pulls only the front edge in, by 0.6.
        a.Click("", new Vector3(0, 0, 0.3f), new Vector3(StageShell.Width, 2.6f, StageShell.Depth - 0.6f), LotLayers.PhotoStudio);
        return a.Finish();
    }

    /// <summary>One screen, two, three with speakers, then two desks and a big review screen on the wall.</summary>
    static void Editing(MeshBuilder b, int m)
    {
        // The count goes 1, 2, 3 and stays at 3, since the last milestone adds a second desk
        // instead.
        Props.EditingDesk(b, V(2.2f, F, 3.6f), 0, Math.Min(m + 1, 3), WoodDeep);
        if (m >= 2) foreach (var x in new[] { -0.4f, 4.8f }) Props.Speaker(b, V(x, F, 4.6f), 0, 0.9f);
        if (m >= 3)
        {
            Props.EditingDesk(b, V(5.4f, F, 1.2f), -40, 2, WoodDeep);
            var screen = Piece.At(b, V(2.2f, F + 1.9f, Wall));
            screen.Block(V(0, 0, 0), V(3.4f, 1.3f, 0.06f), Charcoal);
            screen.Block(V(0, 0, -0.04f), V(3.2f, 1.1f, 0.02f), Sunset);
            screen.Ball(V(0.6f, 0.1f, -0.05f), V(0.6f, 0.6f, 0.02f), Butter);
        }
    }

    /// <summary>A small mixer, a wider one, a console with monitors and a mic, then a big desk and a foley pit.</summary>
    static void Mixing(MeshBuilder b, int m)
    {
        // The last argument grows by four a milestone: 5, 9, 13, 17.
        Props.MixingConsole(b, V(3.6f, F, -2.4f), 0, 5 + m * 4);
        if (m >= 2)
        {
            foreach (var x in new[] { 1.6f, 5.8f }) Props.Speaker(b, V(x, F, -1.6f), 180, 0.8f);
            Props.MicStand(b, V(0.2f, F, -3.6f));
        }
        if (m >= 3)
        {
            var pit = Piece.At(b, V(0.4f, F, -0.8f));
            pit.Stand(0, 0, 0, V(1.6f, 0.25f, 1.2f), WoodDeep, Soil);
            pit.Ball(V(-0.3f, 0.3f, 0.1f), 0.15f, Concrete);
            pit.Block(V(0.3f, 0.3f, -0.1f), V(0.4f, 0.08f, 0.3f), Sky);
            Props.Stool(b, V(3.6f, F, -1.2f), Plum);
        }
    }
}
