/*
 * Builds three tile pools as children of one spawner object, adds the VxMapSpawner that draws on
 * them, and sends a camera after a stick-driven dolly. Each pool gets a template from
 * DemoStage.Template, and the template carries the sprite and a VxMap. TileCounter reads the same
 * hierarchy each frame, spawner to pools to tiles, and writes the totals to a label. That layout
 * is shared, so other children put under the spawner would be counted as pools.
 */
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Rendering;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Game.Toolkit.Bodies;
using Backlot.Game.Toolkit.Inputs;
using Backlot.Game.Toolkit.Map;
using Backlot.Game.Toolkit.Pools;

namespace Backlot.TestScenes.Toolkit;

/// <summary>An endless lot of lawn, road and stage tiles that grows round the camera as the dolly drives, and gives back what falls behind.</summary>
public static class MapTilesScene
{
    public const string Name = "maptiles";

    public static void Build(Runtime runtime)
    {
        var camera = DemoStage.Flat(8, Color.FromHex("7CC96A"));
        var spawner = new SceneObject("Map");
        // The order of these calls sets the pool indexes: Lawn 0, Road 1, Stage 2. The mapIndices
        // [2, 0] below thus name the stage and then the lawn, and reordering the calls would
        // change the opening tiles.
        Pool(runtime, spawner, "Lawn", DemoArt.Lawn(runtime));
        Pool(runtime, spawner, "Road", DemoArt.Road(runtime));
        Pool(runtime, spawner, "Stage", DemoArt.Stage(runtime));
        var map = spawner.AddComponent<VxMapSpawner>(m => m.mapIndices = [2, 0]);

        var dolly = DemoStage.Sprite("Dolly", DemoArt.Dolly(runtime), new Vector3(0, 0, -1), order: 5);
        dolly.owner.AddComponent<JoystickMove2D>(j => { j.moveSpeed = 7; j.rotateEnabled = true; });
        // The camera keeps its own z of -10; following the dolly to z -1 would bring it into the
        // scene's plane.
        camera.owner.AddComponent<Follower>(f => { f.target = dolly.transform; f.followZ = false; f.speed = 3; });

        var counter = Backlot.Content.Kit.UiKit.Label(Backlot.Content.Kit.Type.Body, "", Backlot.Content.Kit.Palette.InkSoft);
        new SceneObject("TileCounter").AddComponent<TileCounter>(c => (c.map, c.label) = (map, counter));
        StickParts.Build(runtime);
        new SceneObject("Autopilot").AddComponent<Autopilot>();
        DemoStage.Caption("Endless map", "Drive the dolly anywhere: the lot goes on for ever. The first tiles are the stage and then a lawn; after that the tiles are drawn at random.", counter);
    }

    static void Pool(Runtime runtime, SceneObject spawner, string name, Sprite sprite)
    {
        var template = DemoStage.Template(runtime, "Demo/Tile" + name, () =>
        {
            var o = new SceneObject(name);
            o.AddComponent<SpriteRenderer>(s => { s.sprite = sprite; s.pixelsPerUnit = 50; s.sortingOrder = -10; });
            o.AddComponent<VxMap>(m => m.autoSize = true);
            return o;
        });
        new SceneObject(name + "Pool", spawner).AddComponent<VxTransformPool>(p => p.template = template);
    }

    /// <summary>Shows how many tiles are out and how many wait in their pools.</summary>
    sealed class TileCounter : Component
    {
        public VxMapSpawner? map;
        public Engine.Ui.UiText? label;
        /// <summary>
        /// No real count is -1, so the first full pass writes the label even when both totals are
        /// 0.
        /// </summary>
        int shownOut = -1, shownFree = -1;

        protected override void OnFrame()
        {
            if (map == null || label == null) return;
            int live = 0, free = 0;
            // An active tile counts as out and an inactive one as waiting; the parked templates
            // hang under another holder and are left out.
            foreach (var pool in map.owner.children)
                foreach (var tile in pool.children)
                    if (tile.activeSelf) live++; else free++;
            // The text is rebuilt only when a total has changed, not on every frame.
            if (live == shownOut && free == shownFree) return;
            (shownOut, shownFree) = (live, free);
            label.text = $"Tiles on the lot: {live}, waiting in the pools: {free}";
        }
    }
}
