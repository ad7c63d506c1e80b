/*
 * Ties the generic flying-icon classes to concrete balances: a spawner kind supplies the balance
 * name and number type, an effect kind the icon that flies for it. Both must use the same number
 * type, because spawner and icon find each other by it; an icon of another type is not found, and
 * its share lands without a flight.
 */
using Backlot.Engine.Animation;
using Backlot.Game.Core;
using Backlot.Game.Shell.Wallet;

namespace Backlot.Game.Progression.Rewards;

public sealed class RewardDCoinEffectSpawner : RewardEffectSpawner<double>
{
    protected override string balanceName => GameHelper.COIN;
}

public sealed class RewardDiamondEffectSpawner : RewardEffectSpawner<double>
{
    protected override string balanceName => GameHelper.DIAMOND;
}

public sealed class RewardICoinEffectSpawner : RewardEffectSpawner<int>
{
    protected override string balanceName => "ICoins";
}

/// <summary>A coin: each one leaves at its own tilt and spin phase, so a burst never turns in step.</summary>
public sealed class RewardDCoinEffect : RewardEffect<double>
{
    public Animator? animatior;

    protected override void OnShown()
    {
        // The angle is drawn in degrees but the quaternion takes radians, so 90 becomes about
        // 1.57.
        owner.transform.localRotation = System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitZ,
            CoreServices.random.Range(0, 360) * MathF.PI / 180);
        PlayAnima();
    }

    public const string SpinState = "Spin";

    public void PlayAnima() => animatior?.Play(SpinState, CoreServices.random.Range(0.1f, 0.8f));
}

public sealed class RewardDiamondEffect : RewardEffect<double> { }

public sealed class RewardICoinEffect : RewardEffect<int> { }
