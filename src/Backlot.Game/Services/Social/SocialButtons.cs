/*
 * Buttons that forward a click to the current SocialManager and do nothing without one; the
 * achievement and leaderboard clicks reach empty methods there.
 */
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Services.Social;

public sealed class ShareButton : SimpleButton
{
    protected override void OnClick() => SocialManager.instance?.Share();
}

public sealed class AchievementButton : SimpleButton
{
    protected override void OnClick() => SocialManager.instance?.ShowAchievements();
}

public sealed class LeaderboardButton : SimpleButton
{
    protected override void OnClick() => SocialManager.instance?.ShowLeaderboards();
}
