using Backlot.Engine.Scenes;
using Backlot.Game.Progression.Buffs;
using Backlot.Game.Studio.Buffs;

namespace Backlot.Content.Screens.Progression;

/// <summary>
/// The ad buffs and their scheduler: an offer a minute after the last, shown 15 s, three minutes' cooling. Both
/// sponsors share a group, so only one of them is offered at a time; the skip has its own.
/// </summary>
public static class BuffTemplates
{
    public const string Scheduler = nameof(AdvertisingBuffMgr);
    public const float WaitTime = 60, DelayCloseTime = 15, CoolingTime = 180;
    public const double SponsorDiamonds = 5;

    public static void Install(Runtime runtime) => runtime.Resources.RegisterTemplate(Scheduler, Build);

    static SceneObject Build()
    {
        var root = new SceneObject(Scheduler);
        List<AdvertisingBuff> buffs =
        [
            Buff<SkipShootingTimeBuff>(root, AdvertisingBuffType.SkipShootingTime, 0, 3, "BuffSkip"),
            Buff<SponsorBuff>(root, AdvertisingBuffType.Sponsor, 1, 0.5f, "BuffSponsor"),
            Buff<SponsorBuff>(root, AdvertisingBuffType.SponsorDiamond, 1, 0.5f, "BuffSponsorDiamond", b => b.reward = SponsorDiamonds),
        ];
        root.AddComponent<AdvertisingBuffMgr>(m =>
        {
            m.buffs = buffs;
            m.waitTime = WaitTime;
            m.delayCloseTime = DelayCloseTime;
        });
        return root;
    }

    static T Buff<T>(SceneObject root, AdvertisingBuffType type, int tag, float duration, string key, Action<T>? more = null)
        where T : AdvertisingBuff, new()
    {
        var o = new SceneObject(type.ToString());
        o.SetParent(root);
        return o.AddComponent<T>(b =>
        {
            b.buffType = type;
            b.siblingTag = tag;
            b.duration = duration;
            b.coolingTime = CoolingTime;
            b.nameKey = key + "Name";
            b.descriptionKey = key + "Desc";
            b.rewardDescriptionKey = key + "Reward";
            b.icon = type == AdvertisingBuffType.SkipShootingTime ? "Icons/skip" : type == AdvertisingBuffType.Sponsor ? "Icons/sponsor" : "Icons/diamonds_pile";
            more?.Invoke(b);
        });
    }
}
