using Backlot.Game.Core.Managers;
using Backlot.Game.Core.Persistence;
using Backlot.Game.Core.Properties;
using Backlot.Game.Core.Util;
using Backlot.Game.Progression.Rewards;
using Backlot.Game.Shell.Time;

namespace Backlot.Game.Progression.Spin;

/// <summary>
/// The lucky spin's prizes and its free-spin cooldown, which runs down in play and over reported absences. A wheel
/// whose chances are all zero has no prize to stop on: it neither spins nor starts the cooldown.
/// </summary>
public sealed class LuckyDrawManager : BaseManager<LuckyDrawManager>
{
    public const string CooldownName = "LuckyDrawCooldown";

    [Serializable]
    public sealed class LuckyPrize : ClaimableReward
    {
        public float chance;
    }

    public LuckyPrize[] luckyPrizes = [];
    public float[] chances = [];
    public int luckyDrawCooldownSeconds = 1800;
    public TimeSpanPersistentProperty luckyDrawCooldownTime = null!;
    public BoolObservableProperty luckyDrawCooldown = null!;
    OfflineTimeManager? time;

    /// <summary>Whether any prize can come up.</summary>
    public bool canDraw
    {
        get
        {
            foreach (var c in chances)
                if (c > 0) return true;
            return false;
        }
    }

    public override void Initialize()
    {
        base.Initialize();
        luckyDrawCooldownTime = new TimeSpanPersistentProperty("LuckyDrawCooldownTime", TimeSpan.Zero, false);
        luckyDrawCooldown = new BoolObservableProperty(luckyDrawCooldownTime.Value <= TimeSpan.Zero, CooldownName, true);
        chances = new float[luckyPrizes.Length];
        for (int i = 0; i < luckyPrizes.Length; i++) chances[i] = luckyPrizes[i].chance;
        time = OfflineTimeManager.instance;
        if (time == null) return;
        UpdateCooldownTime(time.offlineTime.Value);
        time.offlineTime.AddObserver(UpdateCooldownTime);
    }

    protected override void OnRemoved()
    {
        time?.offlineTime.RemoveObserver(UpdateCooldownTime);
        base.OnRemoved();
    }

    protected override void OnFrame() =>
        UpdateCooldownTime(TimeSpan.FromMilliseconds(Math.Round(runtime.Clock.unscaledDeltaTime * 1000)));

    public void UpdateCooldownTime(TimeSpan elapsed)
    {
        if (luckyDrawCooldownTime.Value <= TimeSpan.Zero) return;
        var rest = luckyDrawCooldownTime.Value - elapsed;
        if (rest <= TimeSpan.Zero)
        {
            luckyDrawCooldownTime.Value = TimeSpan.Zero;
            luckyDrawCooldown.Value = true;
        }
        else luckyDrawCooldownTime.Value = rest;
    }

    /// <summary>A prize index, or -1 when none can come up (and then no cooldown starts).</summary>
    public int LuckyDraw(bool resetCooldown)
    {
        if (!canDraw) return -1;
        if (resetCooldown)
        {
            luckyDrawCooldownTime.Value = TimeSpan.FromSeconds(luckyDrawCooldownSeconds);
            luckyDrawCooldown.Value = false;
        }
        return VxRandom.Roll(chances);
    }
}
