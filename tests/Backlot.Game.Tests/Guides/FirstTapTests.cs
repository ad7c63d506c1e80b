/*
 * Starts from a fresh save, plays up to the step that highlights the main building, waits a
 * varying time and taps the building once.
 */
using Backlot.Game.Guides;
using Backlot.Game.Tests.Playthrough;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Tests.Guides;

/// <summary>In the first lesson one tap on the highlighted main building opens its panel, however soon it comes.</summary>
public class FirstTapTests
{
    [Theory]
    [InlineData(0.0)]
    [InlineData(0.2)]
    [InlineData(3.0)]
    public void One_tap_on_the_highlighted_main_building_opens_the_management_panel(double wait)
    {
        using var game = Playthrough.Playthrough.From(Saves.Fresh);
        var player = new GuidedPlayer(game);
        // The step must be active, not merely current, so a wait of 0 taps at the earliest moment
        // the step can be seen.
        player.Until(() => GuideManager.instance?.current?.currentStep is UnlockPhotoStudioGuideStep3 { active: true }, "the main building's step", 120);
        game.host.RunFor(wait);
        var building = game.Where(Content.Lot.LotAreas.MainBuilding) ?? throw new InvalidOperationException("no main building on screen");
        player.Tap(building);
        // Half a game second is all the panel gets to open.
        game.host.RunFor(0.5);
        Assert.True(Panel.IsOpened("ManagementPanel"), "one tap did not open the management panel; step: " + player.Current());
    }
}
