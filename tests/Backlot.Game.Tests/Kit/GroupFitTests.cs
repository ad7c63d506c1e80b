/*
 * Checks two components that resize content to the space it has, using real kit screens stepped
 * for a couple of frames after each change so that the layout can respond. One test changes a
 * line's text and compares font sizes; the other overfills a column and toggles a button inside
 * it.
 */
using Backlot.Content.Kit;
using Backlot.Content.Screens.Studio;
using Backlot.Engine.Ui;
using static Backlot.Content.Kit.UiKit;
using Type = Backlot.Content.Kit.Type;

namespace Backlot.Game.Tests.Kit;

/// <summary>Lines that shrink together, and the HUD column that closes its gaps and shrinks to fit.</summary>
public class GroupFitTests
{
    [Fact]
    public void Matched_lines_take_the_size_the_longest_needs_and_grow_back_when_it_is_gone()
    {
        using var w = new KitWorld();
        var lines = new[] { Line(Type.Caption, "Comedy"), Line(Type.Caption, "Romance"), Line(Type.Caption, "Chaos") };
        // The fixed 120 by 40 boxes limit the lines; without them a longer text would have no
        // reason to shrink.
        var row = Row(0, [.. Array.ConvertAll(lines, l => (Node)Sized(l.owner, 120, 40))]);
        row.AddComponent<MatchedLines>().Match(lines);
        Screen(row);
        lines[1].text = "A much longer tag";
        w.Step(2);
        float shared = lines[0].fontSize;
        Assert.True(shared < TypeScale.Size(Type.Caption));
        Assert.All(lines, l => Assert.Equal(shared, l.fontSize));

        lines[1].text = "Drama";
        w.Step(2);
        Assert.All(lines, l => Assert.Equal(TypeScale.Size(Type.Caption), l.fontSize));
    }

    [Fact]
    public void A_side_column_drops_hidden_buttons_places_and_shrinks_when_crowded()
    {
        using var w = new KitWorld();
        var column = Pinned(Column(Space.M)).Anchor(Align.TopLeft, new System.Numerics.Vector2(150, 1200), new System.Numerics.Vector2(28, -200));
        column.AddComponent<SideColumnFit>(f =>
        {
            f.room = 1200;
            f.spacing = Space.M;
        });
        Screen().Add(column);
        var holders = new List<Engine.Scenes.SceneObject>();
        // Nine holders of 176 need 1584 units before any spacing, more than the room of 1200, so
        // the column has to scale down.
        for (int i = 0; i < 9; i++)
        {
            // A HUD entrance as the columns hold them: the button first in a holder of one slot's height.
            var holder = Sized(Centered(IconButton("tasks", Tone.Neutral, 124).owner), 150, 176);
            holders.Add(holder);
            column.Add(holder);
        }
        w.Step(2);
        Assert.True(column.transform.localScale.X < 1);

        var hidden = holders[0].GetChild(0);
        hidden.SetActive(false);
        w.Step(2);
        Assert.False(holders[0].activeSelf);
        // Just the button's own flag changes here. The column has to notice it inside an inactive
        // holder and switch that holder back on.
        hidden.SetActive(true);
        w.Step(2);
        Assert.True(holders[0].activeSelf);
    }
}
