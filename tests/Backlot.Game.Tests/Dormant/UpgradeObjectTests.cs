/*
 * Checks how an upgradable object follows a saved skill level: which models stand under its
 * parent, what a timed build shows meanwhile, and what returns after a restart. Lot builds the
 * whole scene around one skill property, and tests drive it by setting that property and stepping
 * frames. Models then gives the names of the standing models in child order. Restart makes a
 * second Lot over the first one's runtime, so saved values carry over while the scene is built
 * again.
 */
using Backlot.Engine.Scenes;
using Backlot.Game.Core.Persistence;
using Backlot.Game.Shell.Upgrades.Objects;
using Backlot.Game.Tests.Core;

namespace Backlot.Game.Tests.Dormant;

public class UpgradeObjectTests
{
    /// <summary>A lamp post that grows a lamp at level 1 and a second at level 2; level 3 is a timed build.</summary>
    sealed class Lot : IDisposable
    {
        public TestRuntime t;
        public IntPersistentProperty skill = null!;
        public SceneObject parent = null!;
        public VxUpgradeObject post = null!;
        readonly bool increment;

        public Lot(bool increment, TestRuntime? restartOf = null)
        {
            this.increment = increment;
            // With an earlier runtime given, its Restart supplies the new one. Build runs in both
            // cases, because templates and scene objects have to be made for each runtime.
            t = restartOf?.Restart() ?? new TestRuntime();
            Build();
        }

        void Build()
        {
            // A template is a factory that makes a new model on each use, named after the template
            // so that Models can be compared by name. They are registered before the post is
            // created, since a post with a saved level has to rebuild its models at the start.
            foreach (var name in new[] { "Lamp1", "Lamp2", "Lamp3", "Scaffold3" })
                t.runtime.Resources.RegisterTemplate(name, () =>
                {
                    var model = new SceneObject(name);
                    model.AddComponent<VxUpgradeObjectItem>();
                    return model;
                });
            // The post finds this property by its name, so the text must match
            // skillLevelObservableName below.
            skill = new IntPersistentProperty("lampSkill", 0, true);
            parent = new SceneObject("Post");
            post = new SceneObject("LampPost").AddComponent<VxUpgradeObject>(u =>
            {
                u.skillLevelObservableName = "lampSkill";
                u.parent = parent;
                u.incrementUpgrade = increment;
                u.upgradeObjects = new() { [1] = "Lamp1", [2] = "Lamp2", [3] = "Lamp3" };
                u.upgradeDelayObjects = new() { [3] = new UpgradeDelayObjectDetail { DelayTime = 3, buildModel = "Scaffold3" } };
            });
            Frames(1);
        }

        public void Frames(int n, double step = 1 / 60.0)
        {
            for (int i = 0; i < n; i++) t.runtime.Frame(step);
        }

        /// <summary>
        /// Evaluated anew on each read. Destroyed children are left out because they may still be
        /// listed under the parent.
        /// </summary>
        public string[] Models => parent.children.Where(c => !c.destroyed).Select(c => c.name).ToArray();

        public Lot Restart() => new(increment, t);

        public void Dispose() => t.Dispose();
    }

    [Fact]
    public void Each_level_adds_its_model_once_and_the_next_start_shows_them_all()
    {
        using var lot = new Lot(increment: true);
        int upgrades = 0;
        lot.post.upgradeEvent.AddListener(() => upgrades++);
        lot.skill.Value = 1;
        lot.skill.Value = 2;
        // No frame has run since the levels were set, so the models must be added within the
        // property's setter.
        Assert.Equal(["Lamp1", "Lamp2"], lot.Models);
        Assert.Equal(2, upgrades);
        Assert.Equal(2, lot.post.upgradeCount.Value);
        // One model per level, and no stray copy outside the parent.
        Assert.Single(lot.t.runtime.FindObjectsOfType<VxUpgradeObjectItem>(), i => i.name == "Lamp2");

        // Level 7 has no entry in the model tables, so neither the object's level nor its upgrade
        // count may move.
        lot.skill.Value = 7;
        Assert.Equal(2, lot.post.currentObjectLevel.Value);
        Assert.Equal(2, lot.post.upgradeCount.Value);

        using var again = lot.Restart();
        Assert.Equal(["Lamp1", "Lamp2"], again.Models);
    }

    [Fact]
    public void Without_increment_each_level_swaps_the_model()
    {
        using var lot = new Lot(increment: false);
        lot.skill.Value = 1;
        lot.skill.Value = 2;
        lot.Frames(1);
        Assert.Equal(["Lamp2"], lot.Models);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_timed_build_shows_its_scaffold_then_the_model_and_is_done_for_good(bool increment)
    {
        using var lot = new Lot(increment);
        // The skill jumps from 0 straight to 3. Only the level reached is built, in increment mode
        // as well, so Lamp1 and Lamp2 do not appear.
        lot.skill.Value = 3;
        lot.Frames(1);
        Assert.Equal(["Scaffold3"], lot.Models);
        // 3.5 more seconds pass and the scaffold still stands, although DelayTime is 3. The model
        // is expected only by the next check, a second later.
        lot.Frames(35, step: 0.1);
        Assert.Equal(["Scaffold3"], lot.Models);
        lot.Frames(10, step: 0.1);
        Assert.Equal(["Lamp3"], lot.Models);
        Assert.True(lot.post.upgradeDelayObjects![3].buildFinish.Value);
        // A finished build must leave no residue time behind, or there would still be something to
        // resume.
        Assert.Empty(lot.post.allUpgradeObjectResidueTime);

        // Entering the level again builds nothing.
        lot.post.UpgradeObjectForLevel(3);
        lot.Frames(1);
        Assert.Equal(["Lamp3"], lot.Models);
    }
}
