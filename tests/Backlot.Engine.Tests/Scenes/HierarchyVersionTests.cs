/*
 * Applies a list of changes below one object and checks that its hierarchy version moves after
 * each, then makes changes in a neighbouring branch and checks that it stays. The version is read
 * from the studio, while the changes happen at the set or the prop below it, so they have to
 * travel upwards.
 */
using Backlot.Engine.Physics;
using Backlot.Engine.Scenes;
using Backlot.Engine.Testing;

namespace Backlot.Engine.Tests.Scenes;

/// <summary>
/// What was gathered below an object is kept while its hierarchy version stands, so every change to what lies below
/// must move it, and a change elsewhere must not.
/// </summary>
public class HierarchyVersionTests
{
    [Fact]
    public void Every_change_below_an_object_moves_its_version_and_changes_elsewhere_do_not()
    {
        using var host = new HeadlessHost();
        var lot = new SceneObject("Lot");
        var studio = new SceneObject("Studio", lot);
        var set = new SceneObject("Set", studio);
        var prop = new SceneObject("Prop", set);
        var lounge = new SceneObject("Lounge", lot);
        var chair = new SceneObject("Chair", lounge);
        Volume? volume = null;
        // The order matters: the component removed later is the one added here, and the prop is
        // destroyed last because the other steps need it.
        var changes = new (string what, Action change)[]
        {
            ("a child added", () => new SceneObject("Lamp", set)),
            ("a component added", () => volume = prop.AddComponent<Volume>()),
            ("switched off", () => prop.SetActive(false)),
            ("switched on", () => prop.SetActive(true)),
            ("reordered", () => prop.SetAsFirstSibling()),
            ("a component removed", () => prop.RemoveComponent(volume!)),
            ("moved out", () => chair.SetParent(set)),
            ("moved back", () => chair.SetParent(lounge)),
            ("destroyed", () => prop.Destroy()),
        };
        foreach (var (what, change) in changes)
        {
            int before = studio.hierarchyVersion;
            change();
            // The change's name is the failure message, so a failing run tells which one left the
            // version alone.
            Assert.True(studio.hierarchyVersion != before, what);
        }

        // Lets the destroyed prop leave at the frame's end before the version to keep is read.
        host.Step();
        int kept = studio.hierarchyVersion;
        new SceneObject("Sofa", lounge).SetActive(false);
        lounge.AddComponent<Volume>();
        // A whole frame after the changes in the lounge must not move the studio's version either.
        host.Step();
        Assert.Equal(kept, studio.hierarchyVersion);
    }
}
