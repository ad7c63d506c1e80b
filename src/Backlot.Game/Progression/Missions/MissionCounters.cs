using Backlot.Game.Core;

namespace Backlot.Game.Progression.Missions;

/// <summary>
/// The counters that missions read from other parts of the game which may not be in the run (the card draw, the ad
/// buffs). Each part sets its reader when it starts; until then the count is 0.
/// </summary>
public sealed class MissionCounters
{
    public Func<int> drawActorCards = () => 0;
    public Func<int> drawDirectorCards = () => 0;
    public Func<int> sponsorBuffs = () => 0;

    public static MissionCounters current => CoreServices.runtime.Services.Get<MissionCounters>();
}
