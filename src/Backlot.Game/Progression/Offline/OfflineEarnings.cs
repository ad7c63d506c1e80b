using Backlot.Game.Guides;
using Backlot.Game.Shell.Profit;

namespace Backlot.Game.Progression.Offline;

/// <summary>The game's offline earnings: the studios earn half their rate, and nothing is offered before the box-office lesson is done.</summary>
public class OfflineEarnings : OfflineEarningsController
{
    public override double earningsPerMinute => (ProfitManager.instance?.GetAllProfitPerSecond() ?? 0) * 60 * 0.5;

    public override bool claimable => base.claimable && (GuideStateManager.instance?.Guide4Finish?.Value ?? false);
}
