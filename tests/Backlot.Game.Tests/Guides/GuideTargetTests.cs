using Backlot.Game.Guides;
using Backlot.Game.Tests.Playthrough;

namespace Backlot.Game.Tests.Guides;

/// <summary>A lesson whose hand points at a path Home does not build waits for ever and holds every tap.</summary>
public class GuideTargetTests
{
    [Fact]
    public void Every_hud_button_a_lesson_points_at_is_built_by_home()
    {
        using var game = Playthrough.Playthrough.From(Saves.AfterTutorials).RunFor(2);
        var hud = game.runtime.FindObject(GuideTargets.Hud)!;
        string[] buttons = [GuideTargets.CollectionButton, GuideTargets.FestivalButton, GuideTargets.AuditionButton];
        // A button may be hidden until its feature opens; the path must still lead to it.
        var missing = buttons.Where(path => hud.Find(path[(GuideTargets.Hud.Length + 1)..]) == null).ToList();
        Assert.True(missing.Count == 0, "Home builds no " + string.Join(", ", missing));
    }
}
