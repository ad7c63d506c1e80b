using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Progression.Rewards;

/// <summary>One reward row: its icon and amount.</summary>
public class RewardItem : Component
{
    public UiImage? iconImage;
    public UiText? countText;

    public virtual void Load(IReward reward)
    {
        if (iconImage != null)
        {
            iconImage.sprite = reward.iconSprite;
            iconImage.preserveAspect = true;
        }
        if (countText != null) countText.text = reward.countText;
    }

    public virtual void Unload()
    {
        if (iconImage != null) iconImage.sprite = null;
    }
}

/// <summary>A place where a reward's light shines; it has no behaviour.</summary>
public sealed class RewardLight : Component { }
