using Backlot.Engine.Resources;
using Backlot.Game.Shell.Numbers;

namespace Backlot.Game.Progression.Rewards;

/// <summary>Something a screen can show as a reward: an icon and its amount as text.</summary>
public interface IReward
{
    Sprite? iconSprite { get; }
    string countText { get; }
}

public sealed class CommonReward(Sprite? icon, string count) : IReward
{
    public Sprite? icon = icon;
    public string count = count;

    public Sprite? iconSprite => icon;
    public string countText => count;
}

/// <summary>
/// A reward that pays into a balance by name through the flying-icon path. Coins and diamonds are held as big
/// numbers: their rewards are authored with <see cref="NumberType.BigNumber"/>, or the claim pays nothing.
/// </summary>
[Serializable]
public class ClaimableReward : IReward
{
    public string name = "";
    public NumberType countType = NumberType.Integer;
    public Sprite? icon;
    public double count;
    public double countPerEffect;
    public string countFormat = "{0}";

    public virtual Sprite? iconSprite => icon;

    public virtual string countText =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, countFormat, NumberFormatter.ToString(countType, count));

    public virtual bool Claim(string reason) =>
        RewardEffectSpawners.instance?.Claim(name, countType, count, countPerEffect, reason) ?? false;
}

/// <summary>A reward that holds others: claimed, it remembers why; opened, it pays what it holds.</summary>
[Serializable]
public class ComplexReward : ClaimableReward
{
    public ClaimableReward[] rewards = [];
    public string reason = "";

    public override bool Claim(string reason)
    {
        this.reason = reason;
        return base.Claim(reason);
    }

    public void Open()
    {
        string suffix = string.IsNullOrEmpty(name) ? "" : "Of" + name;
        foreach (var reward in rewards) reward.Claim(reason + suffix);
    }
}
