namespace Backlot.Game.Tests.Releases;

public class ReleasePaymentTests
{
    /// <summary>
    /// Killed while the premiere plays, just after it paid, or between weeks, the game restarts, restores the release
    /// and finishes its run: the wallet gains exactly the film's total, never a share twice.
    /// </summary>
    [Theory]
    [InlineData(1000, 1.0)]
    [InlineData(1000, 6.0)]
    [InlineData(1000, 27.3)]
    [InlineData(5e9, 1.0)]
    [InlineData(5e9, 6.0)]
    [InlineData(5e9, 27.3)]
    public void A_release_pays_its_total_into_the_wallet_once_across_a_kill(double total, double killAfter)
    {
        using var world = new ReleaseWorld();
        world.Run(0.5);
        double before = world.coins;
        world.Release(total, 4);
        world.Run(killAfter);
        world.host.Kill().Restart();
        world.Run(0.5);

        Assert.Single(world.releases.mDisplayItems);
        world.Run(70);

        Assert.Empty(world.releases.mDisplayItems);
        Assert.Equal(before + total, world.coins, total * 1e-12);
        world.host.Kill().Restart();
        world.Run(15);
        Assert.Equal(before + total, world.coins, total * 1e-12);
    }
}
