using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Shell.Wallet.Displays;

/// <summary>The HUD's diamond counter: tells the diamond reward effect where to fly and which counter to count up.</summary>
public sealed class TotalDiamonds : Component
{
    public UiRect? coinIcon;
    public UiText? coinText;

    protected override void OnFirstFrame() => RewardTargets.PointDiamonds(coinIcon, coinText?.owner);
}
