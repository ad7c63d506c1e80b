namespace Backlot.Game.Progression.Buffs;

/// <summary>The buff kinds; the values index the scheduler's list of buffs.</summary>
public enum AdvertisingBuffType
{
    SkipShootingTime = 0,
    Sponsor = 1,
    SponsorDiamond = 2,
    None = 3,
}
