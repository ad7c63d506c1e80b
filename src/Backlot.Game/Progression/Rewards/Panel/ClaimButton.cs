using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Progression.Rewards;

/// <summary>Pays its rewards, after the reward popup when it uses one; a second click while they wait pays nothing more.</summary>
public class ClaimButton : SimpleButton
{
    public ClaimableReward[] rewards = [];
    public string reason = "";
    public bool useRewardPanel = true;
    bool waiting;

    protected override void OnClick()
    {
        if (waiting) return;
        if (!useRewardPanel)
        {
            Claim();
            return;
        }
        waiting = true;
        RewardPanel.Open(Claim, rewards);
    }

    public void Claim()
    {
        waiting = false;
        foreach (var reward in rewards) reward.Claim(reason);
    }
}
