using Backlot.Engine.Scenes;
using Backlot.Engine.Timing;
using Backlot.Game.Core;
using Backlot.Game.Core.Managers;
using Backlot.Game.Core.Persistence;
using Backlot.Game.Toolkit.Timing;

namespace Backlot.Game.Progression.OldBuffs;

public enum BuffType
{
    Exp = 0,
    Speed = 1,
    Coin = 2,
    None = 3,
}

/// <summary>A buff of the older offer: opened for <see cref="duration"/> seconds of real time at <see cref="rate"/>.</summary>
public abstract class ADBuff : Component
{
    public delegate void BuffComplete(ADBuff buff);

    public BuffComplete? buffComplete;
    public BuffType type;
    public float rate = 1;
    public float duration;
    public TimerHandle? m_BuffTimer;

    public abstract void Open();
    public abstract void Close();
    public abstract void BuffTimerComplete();

    /// <summary>A one-shot timer of <see cref="duration"/> real seconds that ends the buff.</summary>
    public TimerHandle GetBuffTimer()
    {
        m_BuffTimer?.Cancel();
        return m_BuffTimer = runtime.Timers.After(duration, BuffTimerComplete, realTime: true);
    }
}

/// <summary>
/// Runs the older offer's buffs: one at a time when a video pays for it, or all at once for a stored span, which
/// survives a restart through "AllBuffTimeRemaining".
/// </summary>
public sealed class ADBuffMgr : Component
{
    public readonly List<ADBuff> buffs = [];
    public ADBuff? runningBuff;
    public bool isReady;
    public bool allBuffEnable;
    public TimerHandle? m_AllBuffTimer;
    public IntPersistentProperty m_AllBuffTimeRemaining = null!;
    public Action? m_BuffComplete;

    public static ADBuffMgr? instance => InstanceSlot<ADBuffMgr>.Of(CoreServices.runtime).value is { destroyed: false } m ? m : null;

    protected override void OnCreate()
    {
        InstanceSlot<ADBuffMgr>.Of(runtime).value = this;
        isReady = true;
        m_AllBuffTimeRemaining = new IntPersistentProperty("AllBuffTimeRemaining", 0, true);
        owner.GetComponentsInChildren(buffs);
        foreach (var b in buffs) b.buffComplete += BuffComplete;
    }

    protected override void OnFirstFrame() => VxTiming.RunRoutine(Recover());

    IEnumerator<float> Recover()
    {
        yield return VxTiming.WaitForSeconds(0.5f);
        if (!destroyed && m_AllBuffTimeRemaining.Value > 1) StartAll(m_AllBuffTimeRemaining.Value);
    }

    /// <summary>Opens the first buff of <paramref name="type"/>; with none of that kind, the offer ends at once.</summary>
    public void BuffStart(BuffType type, float duration, Action? complete)
    {
        var buff = buffs.Find(b => b.type == type);
        if (buff == null)
        {
            complete?.Invoke();
            return;
        }
        isReady = false;
        m_BuffComplete = complete;
        runningBuff = buff;
        buff.duration = duration;
        buff.rate = 2;
        buff.Open();
    }

    public void BuffComplete(ADBuff buff)
    {
        runningBuff = null;
        isReady = true;
        var done = m_BuffComplete;
        m_BuffComplete = null;
        done?.Invoke();
    }

    public void StartAll(float duration)
    {
        isReady = false;
        allBuffEnable = true;
        runningBuff?.Close();
        foreach (var b in buffs)
        {
            b.duration = duration;
            b.Open();
        }
        m_AllBuffTimer?.Cancel();
        m_AllBuffTimer = runtime.Timers.After(duration, () =>
        {
            m_AllBuffTimeRemaining.Value = 0;
            allBuffEnable = false;
            m_AllBuffTimer = null;
            // The offers go on once the span is over.
            isReady = true;
        });
    }

    void Store()
    {
        if (m_AllBuffTimer is { done: false, cancelled: false } t) m_AllBuffTimeRemaining.Value = (int)t.secondsLeft;
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused) Store();
    }

    protected override void OnQuit() => Store();
}
