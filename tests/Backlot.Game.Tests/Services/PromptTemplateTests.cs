/*
 * Opens the rating and update prompts from their templates in a toolkit game and checks texts,
 * buttons and closing. Remote values are written to VxRemoteConfig.configs before a panel is
 * opened, because the test expects them on the panel opened next. The waits let panels finish
 * opening or closing before they are looked at.
 */
using Backlot.Content.Templates.Services;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Variants;
using Backlot.Game.Services.Rating;
using Backlot.Game.Services.Remote;
using Backlot.Game.Tests.Toolkit;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Tests.Services;

public class PromptTemplateTests
{
    [Fact]
    public void The_rating_prompt_keeps_its_own_texts_until_the_remote_settings_give_some_and_a_forced_one_has_no_later()
    {
        using var game = new ToolkitGame();
        var quiet = Panel.Open<RatePanel>(ServiceTemplates.Rate)!;
        game.Wait(0.5);
        Assert.Equal("Enjoying Backlot?", quiet.rateTitle!.text);
        Assert.Equal("Rate it", quiet.rateButtonText!.text);
        Assert.True(quiet.laterButton!.activeSelf);
        // The click only begins the closing, so a second passes before the panel is expected to be
        // gone.
        game.Click(quiet.laterButton).Wait(1);
        Assert.False(Panel.IsOpened(ServiceTemplates.Rate));

        // Only the title is given, so the button must still show the template's own text: the
        // fallback works per text, not for the whole prompt.
        VxRemoteConfig.configs["rate_title"] = new VxVariant("Five stars?", false);
        VxRemoteConfig.configs["rate_force"] = new VxVariant(true);
        var forced = Panel.Open<RatePanel>(ServiceTemplates.Rate)!;
        game.Wait(0.5);
        Assert.Equal("Five stars?", forced.rateTitle!.text);
        Assert.Equal("Rate it", forced.rateButtonText!.text);
        Assert.False(forced.laterButton!.activeSelf);
    }

    [Fact]
    public void The_update_prompt_shows_its_texts_and_later_closes_an_unforced_one()
    {
        using var game = new ToolkitGame();
        bool quit = false;
        // Records a request to quit, so the end of the test can show that putting off an unforced
        // update leaves the game running.
        game.runtime.quitRequested += () => quit = true;
        VxRemoteConfig.configs["upgrade_body"] = new VxVariant("Version 2 brings the night shoot.", false);
        var panel = Panel.Open<UpgradePanel>(ServiceTemplates.Upgrade)!;
        game.Wait(0.5);
        // The title has no remote value here and shows the template's text, while the body shows
        // the remote one.
        var window = panel.owner.Find(PanelMotion.WindowName)!;
        Assert.Equal("A new version is out", window.Find(UpgradePanel.TitlePath)!.GetComponent<UiText>()!.text);
        Assert.Equal("Version 2 brings the night shoot.", window.Find(UpgradePanel.BodyPath)!.GetComponent<UiText>()!.text);
        game.Click(panel.closeButton!.owner).Wait(1);
        Assert.False(Panel.IsOpened(ServiceTemplates.Upgrade));
        Assert.False(quit);
    }
}
