using System.Globalization;
using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;
using Backlot.Game.Toolkit.Pools;

namespace Backlot.Game.Progression.Rewards;

/// <summary>A list of reward rows: one per reward, reusing the rows already there and copying the first for more.</summary>
public class RewardPackItem : Component
{
    public SceneObject? rewardItemParent;
    public SceneObject? rewardItemTemplate;

    SceneObject parent => rewardItemParent ?? owner;

    public virtual void Load(IReward[] rewards)
    {
        rewardItemTemplate ??= parent.childCount > 0 ? parent.GetChild(0) : null;
        for (int i = 0; i < rewards.Length; i++)
        {
            SceneObject? row = i < parent.childCount ? parent.GetChild(i) : null;
            if (row == null && rewardItemTemplate != null) row = PoolPlacement.Copy(rewardItemTemplate, parent);
            if (row == null) return;
            row.SetActive(true);
            row.name = (i + 1).ToString(CultureInfo.InvariantCulture);
            row.GetComponent<RewardItem>()?.Load(rewards[i]);
        }
    }

    public virtual void Unload()
    {
        for (int i = 0; i < parent.childCount; i++) parent.GetChild(i).GetComponent<RewardItem>()?.Unload();
    }

    /// <summary>Each row grows in after the one before; the last calls <paramref name="onPopup"/> once it is in.</summary>
    public void PopupInOrder(float time, float interval, Action? onPopup)
    {
        int count = parent.childCount;
        if (count == 0)
        {
            onPopup?.Invoke();
            return;
        }
        for (int i = 0; i < count; i++)
        {
            var t = parent.GetChild(i).transform;
            var scale = t.localScale;
            t.localScale = Vector3.Zero;
            var tween = Tweens.Scale(t, scale, time).SetDelay(i * interval).SetEase(Ease.OutBack);
            if (i == count - 1 && onPopup != null) tween.OnComplete(onPopup);
        }
    }
}
