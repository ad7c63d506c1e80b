/*
 * Skips the shooting time of the studios when the buff ends: Init keeps the studio data manager,
 * and OnBuffEnd runs the base ending first, then calls that manager, looking it up again if Init
 * found none.
 */
using Backlot.Game.Progression.Buffs;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Studio.Areas;
using Backlot.Game.Studio.Cycle;

namespace Backlot.Game.Studio.Buffs;

/// <summary>The studio's buff: when its duration ends every shooting studio finishes at once, however little it shot.</summary>
public sealed class SkipShootingTimeBuff : AdvertisingBuff, ISkipShootingTimeBuff
{
    PhotoStudioItemDataManager? m_StudioManager;

    public override void Init() => m_StudioManager = PhotoStudioItemDataManager.instance;

    public override void OnUpdate(float deltaTime)
    {
        // Counts only time in which the buff is not running.
        if (!isRunning) m_OccurrenceTime += deltaTime;
    }

    public override void Launch() => base.Launch();

    public override void OnBuffEnd()
    {
        base.OnBuffEnd();
        (m_StudioManager ?? PhotoStudioItemDataManager.instance)?.SkipAllStudioShootingTime();
    }

    public override string GetRewardDescription() => GameHelper.GetLocalization(rewardDescriptionKey);

    public static bool CheckCondition() => true;
}
