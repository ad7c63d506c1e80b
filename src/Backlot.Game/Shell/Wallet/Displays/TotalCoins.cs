using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Properties;

namespace Backlot.Game.Shell.Wallet.Displays;

/// <summary>
/// The HUD's coin counter: tells the coin reward effect where to fly and which counter to count up, and colours the
/// counter by the sign of the balance. The digits are written by the counter itself.
/// </summary>
public sealed class TotalCoins : Component
{
    public UiRect? coinIcon;
    public UiText? coinText;
    public Color positiveColor = Color.white;
    public Color negativeColor = new(0.85f, 0.33f, 0.29f);

    ObservableProperty<double>? balance;

    protected override void OnFirstFrame()
    {
        RewardTargets.PointCoins(coinIcon, coinText?.owner);
        balance = ObservableProperty<double>.GetGlobal(GameHelper.COIN);
        if (balance == null) return;
        balance.AddObserver(OnCoinChange);
        OnCoinChange(balance.Value);
    }

    protected override void OnRemoved() => balance?.RemoveObserver(OnCoinChange);

    public void OnCoinChange(double value)
    {
        if (coinText != null) coinText.color = value >= 0 ? positiveColor : negativeColor;
    }
}
