using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Shell.Numbers;

namespace Backlot.Game.Shell.Wallet.Displays;

/// <summary>
/// Both balances as big numbers, refreshed on the facade's balance-changed event; a change written straight into the
/// wallet shows at the next event or refresh. The first display of a run also points the reward effects at its icons.
/// </summary>
public sealed class CoinsAndDiamondDisplay : Component
{
    public UiText? m_CoinsText;
    public UiText? m_DiamondsText;
    public SceneObject? coinObj;
    public SceneObject? DimonObj;
    bool listening;

    /// <summary>Per runtime: the reward effects have been pointed at a display in this run.</summary>
    sealed class InitFlag
    {
        public bool isInit;
    }

    public static bool isInit => Runtime.Current?.Services.Find<InitFlag>()?.isInit ?? false;

    protected override void OnFirstFrame()
    {
        Refresh();
        coinObj = owner.Find("CoinIcon");
        DimonObj = owner.Find("DiamondIcon");
        GameHelper.OnBalanceChanged.AddListener(OnBalanceChanged);
        listening = true;
        var flag = runtime.Services.Find<InitFlag>();
        if (flag == null) runtime.Services.Set(flag = new InitFlag());
        if (flag.isInit) return;
        RewardTargets.PointCoins(coinObj?.GetComponent<UiRect>(), m_CoinsText?.owner, keepRadius: true);
        RewardTargets.PointDiamonds(DimonObj?.GetComponent<UiRect>(), m_DiamondsText?.owner, keepRadius: true);
        flag.isInit = true;
    }

    protected override void OnRemoved()
    {
        if (listening) GameHelper.OnBalanceChanged.RemoveListener(OnBalanceChanged);
    }

    public void Refresh()
    {
        RefreshCoins();
        RefreshDiamonds();
    }

    public void RefreshCoins()
    {
        if (m_CoinsText != null && GameHelper.dataMgr != null) m_CoinsText.text = GameHelper.CoinBalance.ToBigNumber();
    }

    public void RefreshDiamonds()
    {
        if (m_DiamondsText != null && GameHelper.dataMgr != null) m_DiamondsText.text = GameHelper.DiamondBalance.ToBigNumber();
    }

    /// <summary>Shows the current balance of the type that changed, not the event's value.</summary>
    public void OnBalanceChanged(string type, double value)
    {
        if (type == GameHelper.DIAMOND) RefreshDiamonds();
        else if (type == GameHelper.COIN) RefreshCoins();
    }
}
