/*
 * Assembles one complete stage from a GenreSet. Build draws the shell, the set's fixed dressing
 * and the crew's kit into one scenery mesh, then registers the three upgradable items, and last
 * adds seats, markers and click areas before Finish hands back the scene object. Everything
 * genre-specific comes through the set, so a new genre needs no change here. Positions are local
 * to the stage.
 */
using System.Numerics;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;

namespace Backlot.Content.Lot;

/// <summary>
/// A sound stage: the shell, its genre's set, and the crew's kit that every stage has (director's chair, clapperboard,
/// clock, curtain). Items: 1 the lights, 2 the camera, 3 the set dressing.
/// </summary>
public static class SoundStage
{
    const float F = StageShell.Floor;
    /// <summary>
    /// Much of the kit, the DirectorPoint marker and the ScriptSpot click area are placed relative
    /// to this point, so moving it moves them all.
    /// </summary>
    static readonly Vector3 director = new(2.6f, F, -4.0f);
    static readonly Vector3 camera = new(-2.8f, F, -3.9f);

    public static SceneObject Build(SceneObject parent, int id, Vector3 position, GenreSet set, bool doorEast, LotState state)
    {
        var a = new AreaBuild(parent, id.ToString(System.Globalization.CultureInfo.InvariantCulture), position, id);
        var b = a.scenery;
        var t = set.theme;
        StageShell.Build(b, t, doorEast);
        set.dress(b);
        // The back wall's inner face, 6 - 0.3 = 5.7; the curtain and the clock are pulled slightly
        // forward from it.
        float back = StageShell.Depth / 2 - 0.3f;
        Props.Curtain(b, new Vector3(set.curtain.X, F, back - 0.12f), 0, set.curtain.Y, 2.45f, 0.78f, t.curtain);
        Props.WallClock(b, new Vector3(set.clock.X, F + set.clock.Y, back - 0.02f), 0, t.clockRim);
        Props.DirectorChair(b, director, 180, t.chair);
        Props.Clapperboard(b, director + new Vector3(1.5f, 0, -0.9f), -10);
        Props.Monitor(b, director + new Vector3(-1.3f, 0, 0.1f), 0, 1.3f);
        Props.GearCase(b, director + new Vector3(-1.3f, 0, -1.2f), 8, LotPalette.MetalDeep);
        Props.CableCoil(b, camera + new Vector3(-1.6f, 0, -0.9f), LotPalette.Charcoal);
        Props.GearCase(b, new Vector3(-5.6f, F, -4.9f), -5, LotPalette.Coral);
        foreach (var seat in set.seats) Props.TapeMark(b, seat + new Vector3(0.4f, 0, -0.5f), LotPalette.Butter);

        // The second argument to Milestone is the item's number, so lights, camera and dressing
        // must keep 1, 2 and 3. The camera needs a lambda to fix its place and angle.
        a.Item(Lights, state.Milestone(id, 1));
        a.Item((mb, m) => Props.FilmCamera(mb, camera, 12, m), state.Milestone(id, 2));
        a.Item(set.richer, state.Milestone(id, 3));

        // The loop runs over the seats, so a yaw list that is too short throws here, while surplus
        // yaws are ignored.
        for (int i = 0; i < set.seats.Length; i++) a.Seat(set.seats[i], set.seatYaws[i]);
        a.Marker("DirectorPoint", director + new Vector3(0, 0, 0.6f));
        a.Marker("CameraPoint", Vector3.Zero);
        a.Marker("Door", StageShell.Door(doorEast), doorEast ? 90 : -90);
        a.Click("", new Vector3(0, 0, 0.3f), new Vector3(StageShell.Width, 2.6f, StageShell.Depth - 0.6f), LotLayers.PhotoStudio);
        // This box is taller than the stage-wide one that surrounds it, 3.8 against 2.6, and has
        // its own layer, so the two can be told apart when picking.
        a.Click("ScriptSpot", director + new Vector3(0.6f, 0, -0.3f), new Vector3(2.6f, 3.8f, 2.4f), LotLayers.ScriptSpot);
        return a.Finish();
    }

    /// <summary>Lights: one tripod lamp, then a pair, then a soft box beside them, then light towers at the sides.</summary>
    static void Lights(MeshBuilder b, int m)
    {
        // The milestone is passed on to the spotlights as well, so they can change with it.
        // Fittings on the east side mirror the west by negating both x and yaw.
        Props.Spotlight(b, new Vector3(-5.5f, F, -2.2f), 35, m);
        if (m >= 1) Props.Spotlight(b, new Vector3(5.5f, F, -2.2f), -35, m);
        if (m >= 2) Props.Softbox(b, new Vector3(-5.8f, F, 0.9f), 70);
        if (m >= 3)
        {
            Props.Softbox(b, new Vector3(5.8f, F, 0.9f), -70);
            Props.LightTower(b, new Vector3(-6.2f, F, 3.2f), 65, 3);
            Props.LightTower(b, new Vector3(6.2f, F, 3.2f), -65, 3);
        }
    }
}
