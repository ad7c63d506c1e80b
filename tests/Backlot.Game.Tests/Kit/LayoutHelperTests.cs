/*
 * Covers small helpers that place, scale or colour objects as frames go by: a sliding stack, an
 * aligner that follows a width, a scale follower and a frame-rate text. Each test sets up a bare
 * scene, steps it and compares exact positions, scales or colours.
 */
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Widgets;

namespace Backlot.Game.Tests.Kit;

public class LayoutHelperTests
{
    [Fact]
    public void Removing_the_first_of_three_slides_the_others_up_and_a_new_item_takes_the_next_slot()
    {
        using var w = new KitWorld();
        var layout = UiBuild.Box("Stack", UiBuild.Canvas()).AddComponent<VXVerticalLayout>();
        var items = Enumerable.Range(0, 3).Select(i => UiBuild.Box("Item" + i, layout.owner)).ToList();
        foreach (var item in items) layout.AddItem(item);
        // A new item starts 500 units to the side and slides in to X 0.
        Assert.Equal(-500, items[0].Rect().anchoredPosition.X);
        w.host.RunFor(0.5);
        // Slots begin at -10 and lie 110 apart, so the third is at -10 - 2 * 110 = -230.
        Assert.Equal([-10f, -120f, -230f], items.Select(i => i.Rect().anchoredPosition.Y));
        Assert.All(items, i => Assert.Equal(0, i.Rect().anchoredPosition.X));

        layout.RemoveItem(items[0]);
        Assert.True(items[0].destroyed);
        var added = UiBuild.Box("Late", layout.owner);
        layout.AddItem(added);
        // Two items remain, so the new one is given the third slot's height at once, while the
        // others are still sliding up.
        Assert.Equal(-230f, added.Rect().anchoredPosition.Y);
        w.host.RunFor(0.5);
        Assert.Equal([-10f, -120f], items.Skip(1).Select(i => i.Rect().anchoredPosition.Y));
        Assert.Equal(1, layout.GetIndex(items[2]));
    }

    [Fact]
    public void Auto_align_moves_only_when_the_width_it_follows_changes()
    {
        using var w = new KitWorld();
        var canvas = UiBuild.Canvas();
        var number = UiBuild.Box("Number", canvas).Size(200, 50).Rect();
        var icon = UiBuild.Box("Icon", canvas).AddComponent<AutoAlign>(a => a.alignTrans = number);
        icon.owner.Rect().anchoredPosition = new Vector2(-40, 7);
        w.Step(3);
        // The hand-set position survives because the followed width has not changed since the
        // start.
        Assert.Equal(new Vector2(-40, 7), icon.owner.Rect().anchoredPosition);
        number.sizeDelta = new Vector2(260, 50);
        w.Step();
        // X lands 6 units past the new width of 260, and Y keeps its 7.
        Assert.Equal(new Vector2(266, 7), icon.owner.Rect().anchoredPosition);
    }

    [Fact]
    public void A_synced_scale_matches_the_source_in_the_world_and_holds_still()
    {
        using var w = new KitWorld();
        var source = new Engine.Scenes.SceneObject("Source");
        source.transform.localScale = new Vector3(3, 3, 1);
        var parent = new Engine.Scenes.SceneObject("Parent");
        // The uneven parent scale means the follower needs a local scale of (1.5, 6, 1) to match
        // the source in the world.
        parent.transform.localScale = new Vector3(2, 0.5f, 1);
        var follower = new Engine.Scenes.SceneObject("Follower", parent);
        follower.AddComponent<SyncTransform>(s =>
        {
            s.source = source.transform;
            s.syncScale = true;
            s.syncAlways = true;
        });
        // Repeated frames would expose a sync that builds on its own last result and drifts.
        for (int i = 0; i < 3; i++)
        {
            w.Step();
            Assert.Equal(new Vector3(3, 3, 1), follower.transform.lossyScale);
        }
    }

    [Theory]
    [InlineData(60, "60.00 FPS", 0f, 1f, 0f)]
    [InlineData(15, "15.00 FPS", 1f, 0.92f, 0.016f)]
    [InlineData(5, "5.00 FPS", 1f, 0f, 0f)]
    public void The_frame_rate_shows_in_its_own_text_coloured_by_speed(int fps, string shown, float r, float g, float b)
    {
        using var w = new KitWorld();
        var other = UiBuild.Box("Other", UiBuild.Canvas()).AddComponent<UiText>(t => t.color = Color.white);
        var hud = UiBuild.Box("Fps", UiBuild.Canvas()).With<UiText>().AddComponent<FPSHUD>();
        w.host.Frame(0);
        // Runs just over one second, so a full second of frames goes into the figure.
        w.host.RunFor(1.01, fps);
        var text = hud.GetComponent<UiText>()!;
        Assert.Equal(shown, text.text);
        Assert.Equal(new Color(r, g, b), text.color);
        // A text elsewhere keeps its colour, which shows that the counter writes to the one on its
        // own object.
        Assert.Equal(Color.white, other.color);
    }
}
