/*
 * Feeds the panel check templates that each break one rule and compares the complete list of fault
 * texts. PanelCheck takes a callback that registers the templates, ContentCheck.Run carries the
 * check out, and the faults are turned into strings. Because the whole list is compared in order,
 * a template that raised a second fault would fail the test too.
 */
using Backlot.Content.Checks;
using Backlot.Content.Templates.Toolkit;
using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Audio;
using Backlot.Game.Toolkit.Panels;
using static Backlot.Engine.Ui.UiBuild;

namespace Backlot.Game.Tests.Toolkit;

public class PanelCheckTests
{
    [Fact]
    public void The_check_names_each_broken_panel_rule_with_its_template()
    {
        var faults = ContentCheck.Run([new PanelCheck(rt =>
        {
            rt.Resources.RegisterTemplate("Hidden", () =>
            {
                // This panel has its backdrop and canvas group, so being switched off is its one
                // fault.
                var o = Box("Hidden").Stretch().With<UiImage>().With<CanvasGroup>().With<Panel>();
                o.SetActive(false);
                return o;
            });
            // The image is 400 by 400 in the centre instead of stretched, so it does not cover the
            // screen.
            rt.Resources.RegisterTemplate("NoBackdrop", () => Box("NoBackdrop").Anchor(Align.Center, new(400, 400)).With<UiImage>().With<Panel>());
            rt.Resources.RegisterTemplate("NoClose", () =>
                Box("NoClose").Stretch().With<UiImage>().With<CanvasGroup>().With<Animator>(a => a.controller = new AnimatorController("Bare")).With<BasePanel>());
            rt.Resources.RegisterTemplate("Radio", () => new SceneObject("Radio").With<AudioPlayer>(p => p.clipName = "jingle"));
        })]).Select(f => f.ToString()).ToList();

        Assert.Equal(
        [
            "panels: Hidden: the panel is saved inactive",
            "panels: NoBackdrop: the panel has no full-screen backdrop that takes the pointer",
            "panels: NoClose: the base panel has no one-shot clip \"Close\"",
            "panels: Radio: no sound is called jingle",
        ], faults);
    }
}
