using Backlot.Engine.Scenes;
using Backlot.Engine.Timing;
using Backlot.Game.Shell.Wallet;

namespace Backlot.Game.Progression.Buffs;

/// <summary>
/// One offer of a rewarded video: started, it runs <see cref="duration"/> seconds of game time, does its kind's
/// effect at the end and then cools down for <see cref="coolingTime"/>. Its timers belong to its object: they end
/// with it, not when it is switched off. Of the buffs sharing a <see cref="siblingTag"/> only one is active.
/// </summary>
public abstract class AdvertisingBuff : Component
{
    public string nameKey = "";
    public string descriptionKey = "";
    public string icon = "";
    public string rewardDescriptionKey = "";
    public float duration;
    public float coolingTime = 60;
    public AdvertisingBuffType buffType;
    public bool isRunning;
    public IAdvertisingBuff? receiver;
    public bool isCooling;
    public int siblingTag;

    /// <summary>Seconds since the buff last ended or was reset; kinds that care count it in <see cref="OnUpdate"/>.</summary>
    public float m_OccurrenceTime;

    protected TimerHandle? m_BuffTimer;
    protected TimerHandle? m_CoolingTimer;

    public abstract void Init();

    public abstract void OnUpdate(float deltaTime);

    public virtual void Launch()
    {
        OnBuffStart();
        CreateTimer();
    }

    public virtual void Stop() => m_BuffTimer?.Cancel();

    public virtual void Pause() => m_BuffTimer?.Pause();

    public virtual void Reset()
    {
        isRunning = false;
        m_OccurrenceTime = 0;
    }

    public virtual void OnBuffStart()
    {
        receiver?.OnStart(this);
        isRunning = true;
    }

    /// <summary>The end of the duration: the receiver hears it, then the buff resets and cools; kinds add their effect after.</summary>
    public virtual void OnBuffEnd()
    {
        receiver?.OnComplete(this);
        Reset();
        BuffCooling(coolingTime);
    }

    public abstract string GetRewardDescription();

    /// <summary>Runs when the offer is tapped, before the confirm panel opens.</summary>
    public virtual void Preproccess() { }

    public string GetBuffName() => GameHelper.GetLocalization(nameKey);

    public string GetBuffDescription() => GameHelper.GetLocalization(descriptionKey);

    public void CreateTimer()
    {
        m_BuffTimer?.Cancel();
        m_BuffTimer = runtime.Timers.After(duration, OnBuffEnd, owner);
    }

    public void BuffCooling(float time)
    {
        isCooling = true;
        m_CoolingTimer?.Cancel();
        m_CoolingTimer = runtime.Timers.After(time, () => isCooling = false, owner);
    }
}
