/*
 * Follows a studio's purchase from the unlock property to the revealed studio, and tests the film
 * count at which the HUD call is made. Both tests change a value on TapRig and then read the calls
 * on the fake screens.
 */
using System.Numerics;

namespace Backlot.Game.Tests.Lot;

public class UnlockTests
{
    [Fact]
    public void A_purchase_closes_the_panel_waits_for_the_popups_then_glides_and_reveals_the_studio()
    {
        using var t = new TapRig();
        var host = t.rig.host;
        var studio2 = t.unlock.photoStudios[1]!.owner;
        Assert.False(studio2.activeSelf);
        Assert.Equal(1, t.unlock.GetTotalUnlockedPhotostudioCount());

        t.screens.open.Add("ManagementPanel");
        t.screens.open.Add("RewardPanel");
        TapRig.SetUnlock(2, 1);
        // No frame has run since the property changed, so the new count and the close call come
        // straight from that change.
        Assert.Equal(2, t.unlock.GetTotalUnlockedPhotostudioCount());
        Assert.Equal(["close ManagementPanel"], t.screens.calls);
        // Two seconds would be ample for the reveal, but the names still in open hold it back.
        host.RunFor(2);
        Assert.False(studio2.activeSelf);

        t.screens.open.Clear();
        host.Step();
        // The studio counts as bought, but it shows, and its spot answers, only after the glide's second.
        Assert.False(studio2.activeSelf);
        host.RunFor(1.1);
        Assert.True(studio2.activeSelf);
        Assert.False(t.unlock.blockers[1]!.activeSelf);
        Assert.Contains("sound AreaUnlock", t.screens.calls);
        host.RunFor(1);
        Assert.True(Vector3.Distance(t.rig.Ground(new Vector2(270, 480)), TapRig.Studio2) < 0.5f);
    }

    [Fact]
    public void The_hud_shows_all_its_buttons_from_the_fifteenth_film_of_studio_1()
    {
        using var t = new TapRig();
        t.records.FirstFilmStudioMovieCounts = 14;
        Assert.DoesNotContain("hud", t.screens.calls);
        t.records.FirstFilmStudioMovieCounts = 15;
        Assert.Contains("hud", t.screens.calls);
    }
}
