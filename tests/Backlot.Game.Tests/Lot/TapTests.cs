/*
 * Drives TapRig with clicks, presses and drags and checks which of them count as a tap on the lot.
 * The tests compare the whole list of calls on the fake screens, so an extra panel fails them as
 * surely as a missing one. A glide is judged by the ground seen at screen point (270, 480), which
 * must end within half a unit of the studio.
 */
using System.Numerics;
using Backlot.Engine.Ui;

namespace Backlot.Game.Tests.Lot;

public class TapTests
{
    [Fact]
    public void A_tap_on_an_area_glides_the_camera_there_and_opens_its_panel()
    {
        using var t = new TapRig();
        var host = t.rig.host;
        host.Click(t.Screen(TapRig.Studio1));
        // Checked before any more time is run: the panel opens with the tap, not at the end of the
        // glide.
        Assert.Equal(["studio Scenes1Studio1Config 1"], t.screens.calls);
        host.RunFor(2.2);
        Assert.True(Vector3.Distance(t.rig.Ground(new Vector2(270, 480)), TapRig.Studio1) < 0.5f);
    }

    [Fact]
    public void A_locked_area_glides_and_opens_no_panel()
    {
        using var t = new TapRig();
        var host = t.rig.host;
        // The area is hidden while locked, so the click is meant for Blocker2, whose
        // PhotoStudioCollider points to the area.
        host.Click(t.Screen(TapRig.Studio2));
        host.RunFor(2.2);
        Assert.Empty(t.screens.calls);
        Assert.True(Vector3.Distance(t.rig.Ground(new Vector2(270, 480)), TapRig.Studio2) < 0.5f);
    }

    [Theory]
    [InlineData(0.6f, 0f)]
    [InlineData(0.1f, 4f)]
    public void A_long_or_moved_press_is_no_tap(float seconds, float moved)
    {
        using var t = new TapRig();
        var host = t.rig.host;
        var at = t.Screen(TapRig.Studio1);
        host.Press(at);
        host.RunFor(seconds);
        host.Move(at + new Vector2(moved, 0));
        host.Release();
        Assert.Empty(t.screens.calls);
    }

    [Fact]
    public void A_drag_over_the_lot_pans_and_opens_nothing()
    {
        using var t = new TapRig();
        var before = t.rig.position;
        t.rig.host.Drag(t.Screen(TapRig.Studio1), t.Screen(TapRig.Studio1) + new Vector2(80, 60));
        Assert.Empty(t.screens.calls);
        Assert.NotEqual(before, t.rig.position);
    }

    [Fact]
    public void The_building_opens_the_management_panel_and_the_script_spot_the_script_panel()
    {
        using var t = new TapRig();
        t.rig.host.Click(t.Screen(TapRig.Building));
        // The spot's box overlaps a corner of studio 1's click box, and the exact list shows that
        // no studio panel opened as well.
        t.rig.host.Click(t.Screen(TapRig.Spot));
        Assert.Equal(["open ManagementPanel", "script 1"], t.screens.calls);
    }

    [Fact]
    public void Tutorials_gate_the_taps()
    {
        using var t = new TapRig();
        var host = t.rig.host;
        t.guide.UnlockPhotoStudioGuideFinish = false;
        t.guide.UpDirGuideFinish = false;
        t.guide.Guide3Finish = false;
        var before = t.rig.position;
        host.Click(t.Screen(TapRig.Studio1));
        host.RunFor(1);
        Assert.Equal(before, t.rig.position);
        host.Click(t.Screen(TapRig.Building));
        // The list also shows that the earlier tap on studio 1 opened nothing.
        Assert.Equal(["open ManagementPanel"], t.screens.calls);

        // The first studio bought, the hire-actor tutorial not done: only studio 1 answers with its panel.
        t.guide.UnlockPhotoStudioGuideFinish = true;
        t.screens.calls.Clear();
        _ = new Backlot.Game.Core.Properties.ObservableProperty<double>(1, "Scenes1Studio9Config.UnlockMoneyRequired", true);
        host.Click(t.Screen(TapRig.Studio1));
        Assert.Equal(["studio Scenes1Studio1Config 1"], t.screens.calls);
    }

    [Fact]
    public void A_press_on_the_interface_that_is_gone_at_its_release_is_no_tap_on_the_lot()
    {
        using var t = new TapRig();
        var host = t.rig.host;
        var at = t.Screen(TapRig.Studio1);
        host.Click(at);
        t.screens.calls.Clear();
        var canvas = UiBuild.Canvas();
        UiBuild.Box("Sheet", canvas).Stretch().With<UiImage>();
        host.Press(at);
        // The sheet covers the lot at the press and is gone at the release, so the tap can be
        // refused only by remembering what the press landed on.
        canvas.SetActive(false);
        host.Release();
        Assert.Empty(t.screens.calls);
    }
}
