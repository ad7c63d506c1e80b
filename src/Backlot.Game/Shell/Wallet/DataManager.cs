using Backlot.Engine.Diagnostics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Physics;
using Backlot.Game.Core.Analytics;
using Backlot.Game.Core.Managers;
using Backlot.Game.Core.Persistence;
using Backlot.Game.Core.Properties;
using Backlot.Game.Services.Ads;
using Backlot.Game.Services.Social;

namespace Backlot.Game.Shell.Wallet;

/// <summary>
/// The player's balances and counters, each a persistent global property stored the moment it changes. Earning and
/// spending by balance name answer with codes: -2 for a name with no balance, -1 for too little, else the new balance.
/// Raises no balance-changed event itself; <see cref="GameHelper"/> does for its own calls.
/// </summary>
public sealed partial class DataManager : BaseManager<DataManager>
{
    // Authored on the manager's template.
    public bool clearPrefs;
    public int initICoins;
    public double initDCoins;
    public double initDiamonds;
    public int testICoins = -1;
    public double testDCoins = -1;
    public int testDiamonds = -1;
    public Color[] rarityColors = [];

    public BoolPersistentProperty noAds = null!;
    public BoolPersistentProperty vibrateOn = null!;
    public IntPersistentProperty playTimes = null!;
    public IntPersistentProperty iCoins = null!;
    public DoublePersistentProperty dCoins = null!;
    public DoublePersistentProperty diamonds = null!;
    public IntPersistentProperty score = null!;
    public IntPersistentProperty bestScore = null!;
    public BoolObservableProperty interstitialReady = null!;
    public BoolObservableProperty rewardedVideoReady = null!;
    public int defaultLayer;

    /// <summary>Raised by <see cref="Vibrate"/> while vibration is on; a host with a motor (or a window shake) listens.</summary>
    public event Action? vibrated;

    public override void Initialize()
    {
        base.Initialize();
        defaultLayer = Layers.NameToLayer("Default");
        if (clearPrefs) VxPrefs.DeleteAll();
        noAds = new BoolPersistentProperty("NoAds", false, true);
        vibrateOn = new BoolPersistentProperty("VibrateOn", false, false);
        playTimes = new IntPersistentProperty("PlayTimes", 0, false);
        playTimes.Value++;
        iCoins = new IntPersistentProperty("ICoins", initICoins, true);
        if (testICoins >= 0) iCoins.Value = testICoins;
        dCoins = new DoublePersistentProperty(GameHelper.COIN, initDCoins, true);
        if (testDCoins >= 0) dCoins.Value = testDCoins;
        diamonds = new DoublePersistentProperty(GameHelper.DIAMOND, initDiamonds, true);
        if (testDiamonds >= 0) diamonds.Value = testDiamonds;
        Repair(dCoins);
        Repair(diamonds);
        score = new IntPersistentProperty("Score", 0, true);
        bestScore = new IntPersistentProperty("BestScore", 0, true);
        interstitialReady = new BoolObservableProperty(false, "InterstitialReady", true);
        rewardedVideoReady = new BoolObservableProperty(false, "RewardedVideoReady", true);
    }

    /// <summary>A stored balance that is not a number, infinite or below zero (a damaged or doctored save) starts again at 0.</summary>
    static void Repair(DoublePersistentProperty balance)
    {
        double value = balance.Value;
        if (double.IsFinite(value) && value >= 0) return;
        Log.Warning(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Stored balance {0} was {1}; it starts again at 0.", balance.Name, value));
        balance.Value = 0;
    }

    protected override void OnFrame()
    {
        interstitialReady.Value = VxAds.IsInterstitialReady();
        rewardedVideoReady.Value = VxAds.IsRewardedVideoReady();
    }

    public void GainScore(int gains) => UpdateScore(score.Value + gains);

    /// <summary>Sets the score; true when it is a new best.</summary>
    public bool UpdateScore(int value)
    {
        score.Value = value;
        VxAnalytics.PostScore(value);
        if (bestScore.Value >= value) return false;
        bestScore.Value = value;
        if (!SocialManager.HaveBeenDestroyedOrHaveNotInstantiated()) SocialManager.instance!.ReportScore(value);
        return true;
    }

    public bool UpdateScore() => UpdateScore(score.Value);

    public void Vibrate()
    {
        if (vibrateOn.Value) vibrated?.Invoke();
    }
}
