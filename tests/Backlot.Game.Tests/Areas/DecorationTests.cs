/*
 * Checks which piece of a set decoration is switched on for a given upgrade level, and when the
 * pop-in and its effect play. Make registers the level property, builds three pieces with three
 * effects and returns after the world's first step, so the starting state is already applied.
 * Tests then change the level through ObservableProperty, and the decoration reacts within that
 * same call.
 */
using Backlot.Engine.Scenes;
using Backlot.Game.Core.Properties;
using Backlot.Game.Studio.Areas;

namespace Backlot.Game.Tests.Areas;

public class DecorationTests
{
    const string Level = "Scenes1Studio1Config.Upgrade3Effect";

    static (AreaWorld w, T deco, SceneObject[] pieces, SceneObject[] effects) Make<T>(double start) where T : PhotoStudioItemModelOnOff, new()
    {
        var pieces = new SceneObject[3];
        var effects = new SceneObject[3];
        T deco = null!;
        var w = new AreaWorld(boot: rt =>
        {
            // The property must exist before the component is added, since the decoration finds
            // its level by this name.
            ObservableProperty<double>.Register(Level, new ObservableProperty<double>(start, Level, false));
            var root = new SceneObject("Set");
            for (int i = 0; i < 3; i++)
            {
                pieces[i] = new SceneObject("Piece" + i, root);
                effects[i] = new SceneObject("Effect" + i, root);
            }
            deco = root.AddComponent<T>(d =>
            {
                d.recordName = Level;
                // Piece i belongs to milestone i: level 4 shows piece 0, since 1 is reached and 5
                // is not, and level 5 shows piece 1.
                d.requireLevels = [1, 5, 10];
                d.switchOnObjects = [.. pieces];
                d.upgradePar = [.. effects];
            });
        });
        return (w, deco, pieces, effects);
    }

    static bool[] On(SceneObject[] list) => [.. list.Select(o => o.activeSelf)];

    [Fact]
    public void Reaching_a_milestone_in_play_pops_the_next_piece_in_with_its_effect_and_a_level_past_it_changes_nothing()
    {
        var (w, _, pieces, effects) = Make<PhotoStudioItemModelOnOff>(4);
        using var _w = w;
        Assert.Equal([true, false, false], On(pieces));
        ObservableProperty<double>.SetValue(Level, 5);
        Assert.Equal([false, true, false], On(pieces));
        Assert.Equal([false, true, false], On(effects));
        // The scale is read before any frame runs: the piece is switched on at zero size and grows
        // to full within 0.8 s.
        Assert.Equal(0, pieces[1].transform.localScale.X);
        w.Run(0.8);
        Assert.Equal(1, pieces[1].transform.localScale.X, 2);
        ObservableProperty<double>.SetValue(Level, 6);
        Assert.Equal([false, true, false], On(pieces));
    }

    [Fact]
    public void At_start_the_piece_shows_without_pop_or_effect_and_a_level_below_every_milestone_shows_the_last()
    {
        var (w, _, pieces, effects) = Make<PhotoStudioItemModelOnOff>(5);
        // The block disposes the first world before Make registers the same level name for the
        // second.
        using (w)
        {
            Assert.Equal([false, true, false], On(pieces));
            Assert.Equal([false, false, false], On(effects));
            Assert.Equal(1, pieces[1].transform.localScale.X);
        }
        // Level 0 reaches no milestone, not even the 1, and the last piece is the one shown.
        var (w0, _, pieces0, _) = Make<PhotoStudioItemModelOnOff>(0);
        using (w0) Assert.Equal([false, false, true], On(pieces0));
    }

    [Fact]
    public void The_variant_without_colour_change_shows_the_current_effect_at_every_change()
    {
        var (w, _, _, effects) = Make<PhotoStudioItemModelOnOffWithoutColorChange>(5);
        using var _w = w;
        // Switched off by hand so that an effect seen afterwards can only come from the change to
        // 6, which is no milestone.
        foreach (var e in effects) e.SetActive(false);
        ObservableProperty<double>.SetValue(Level, 6);
        Assert.Equal([false, true, false], On(effects));
    }
}
