/*
 * Turns an amount and a number of icons into calls of Claim, which wants an amount per icon. The
 * overload with a rectangle makes one claim of equal shares; the other two claim the equal icons
 * first and then one icon with the rest. Both claims overlap in one flight, so the counter settles
 * after the last icon of the two.
 */
using Backlot.Engine.Ui;

namespace Backlot.Game.Progression.Rewards;

public abstract partial class RewardEffectSpawner<T>
{
    /// <summary>Splits over <paramref name="effectCount"/> icons bursting from <paramref name="rect"/>.</summary>
    public virtual bool ClaimWithSpeciflcEffectCount(T count, int effectCount, UiRect? rect, string reason)
    {
        if (effectCount <= 0) return Claim(count, numericOperation.FromDouble(1), reason, rect);
        return Claim(count, numericOperation.Divide(count, numericOperation.FromDouble(effectCount)), reason, rect);
    }

    /// <summary>Whole amounts: effectCount - 1 equal icons and one carrying the remainder (1234 over 50: 49 of 24, one of 58).</summary>
    public virtual bool ClaimWithSpeciflcEffectCount(int count, int effectCount, string reason)
    {
        // Keeps the share at 1 or more: 3 over 50 becomes three icons of 1.
        if (count < effectCount) effectCount = count;
        if (effectCount <= 0) return Claim(numericOperation.FromDouble(count), numericOperation.FromDouble(1), reason, null);
        int share = count / effectCount;
        int last = share + count % effectCount;
        // With a single icon this claims 0 and flies nothing, and the next claim carries it all. A
        // false here means nothing was credited, so stopping leaves no half-paid grant.
        if (!Claim(numericOperation.FromDouble(count - last), numericOperation.FromDouble(share), reason, null)) return false;
        return Claim(numericOperation.FromDouble(last), numericOperation.FromDouble(last), reason, null);
    }

    public virtual bool ClaimWithSpeciflcEffectCount(double count, int effectCount, string reason)
    {
        if (count < effectCount) effectCount = (int)count;
        if (effectCount <= 0) return Claim(numericOperation.FromDouble(count), numericOperation.FromDouble(1), reason, null);
        // The last icon also takes the fraction: 2.5 over 10 gives 2 icons, one of 1 and one of
        // 1.5.
        double share = Math.Floor(count / effectCount);
        double last = share + (count - share * effectCount);
        if (!Claim(numericOperation.FromDouble(count - last), numericOperation.FromDouble(share), reason, null)) return false;
        return Claim(numericOperation.FromDouble(last), numericOperation.FromDouble(last), reason, null);
    }
}
