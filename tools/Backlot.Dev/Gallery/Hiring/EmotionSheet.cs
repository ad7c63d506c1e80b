/*
 * Builds a small set under one root object, places eight figures on it and starts a different
 * animation on each. HiringSheets.Boot has to run first, because the actor models come from the
 * staff data it sets up. Floor, figures, camera and light are children of the root, so they are
 * placed relative to it.
 */
using System.Numerics;
using Backlot.Dev.Gallery.Studio;
using Backlot.Engine.Animation;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Engine.Testing;
using Backlot.Game.Staff;

namespace Backlot.Dev.Gallery.Hiring;

/// <summary>
/// The eight audition emotions side by side, as a player sees a candidate perform them: joy, fury, sorrow and
/// amazement, two ways each (top row joy and fury, bottom row sorrow and amazement), on actors and passers-by.
/// </summary>
static class EmotionSheet
{
    /// <summary>
    /// The index decides everything about a figure: 0 to 3 stand in the back row and 4 to 7 in
    /// front, even ones use an actor's model and odd ones a passer-by's. Reordering the names
    /// therefore moves emotions between rows and models.
    /// </summary>
    static readonly string[] Emotions = ["Happy_1", "Happy_2", "Angry_1", "Angry_2", "Sad_1", "Sad_2", "Amaze_1", "Amaze_2"];

    public static void Build(HeadlessHost host)
    {
        HiringSheets.Boot(host);
        StudioStage.WithoutLot(host);
        host.runtime.FindObject("MainPanel")?.SetActive(false);
        var root = new SceneObject("EmotionLineup");
        // Drops the whole set 600 units, clear of anything near the world's origin; the camera is
        // a child and follows.
        root.transform.position = new Vector3(0, -600, 0);
        var m = new MeshBuilder();
        m.Ground(-3, -3, 3, 4, 0, new Color(0.62f, 0.42f, 0.28f));
        m.Box(new Vector3(0, 0.6f, 1.2f), new Vector3(4, 1.2f, 1.2f), new Color(0.55f, 0.1f, 0.18f), top: new Color(0.7f, 0.5f, 0.32f));
        m.Box(new Vector3(0, 2.5f, 2.2f), new Vector3(6, 5, 0.2f), new Color(0.86f, 0.78f, 0.66f));
        new SceneObject("Floor", root).AddComponent<MeshRenderer>(r => r.mesh = m.Build());
        var actors = StaffDataManager.instance!.GetStaffs(StaffType.Actor, 3)!;
        for (int i = 0; i < Emotions.Length; i++)
        {
            // Indices 1, 3, 5 and 7 give passers-by 1, 2, 3 and 4. The remainder reuses actors
            // when the list is short, but the list must not be empty.
            string path = i % 2 == 0 ? actors[i % actors.Count].modelPath : "Audition/Passerby/" + (i / 2 + 1);
            var figure = host.runtime.Resources.Instantiate(path, root)!;
            bool back = i < 4;
            // Columns fall at x -0.72, -0.24, 0.24 and 0.72. The back row's height of 1.2 matches
            // the riser box built above, so change both together.
            figure.transform.localPosition = new Vector3(-0.72f + (i % 4) * 0.48f, back ? 1.2f : 0, back ? 1.2f : 0);
            figure.transform.localRotation = Quaternion.CreateFromYawPitchRoll(MathF.PI, 0, 0);
            var a = figure.GetComponent<Animator>()!;
            a.Play(Emotions[i], 0.3f);
        }
        var camera = new SceneObject("Main Camera", root) { tag = "MainCamera" };
        camera.transform.localPosition = new Vector3(0, 1.3f, -6);
        camera.transform.localRotation = Quaternion.CreateFromYawPitchRoll(0, 0.05f, 0);
        camera.AddComponent<Camera>(c => { c.orthographicSize = 1.6f; c.depth = 6; c.clearColor = new Color(0.2f, 0.14f, 0.24f); });
        new SceneObject("Light", root).AddComponent<Light>(l => { l.intensity = 1.15f; l.ambient = new Color(0.6f, 0.55f, 0.65f); });
    }
}
