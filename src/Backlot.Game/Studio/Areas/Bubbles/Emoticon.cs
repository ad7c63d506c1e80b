using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Rendering;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Studio.Areas;

/// <summary>One emoticon bubble: its picture is the sprite "Emoticons/" + name; its animator, when it has one, plays the state of that name.</summary>
public sealed class Emoticon : Component
{
    public const string SpriteFolder = "Emoticons/";
    public const float closing = 3.4028235e38f;

    public Transform? follow;
    public Animator? anim;
    public UiImage? icon;
    public double closeTime = closing;

    Tween? pop;
    EmoticonContorller? owningController;

    EmoticonContorller? controller => owningController ??= owner.GetComponentInParent<EmoticonContorller>() ?? EmoticonContorller.instance;

    public void SetSpriteAndFollow(string animStateName, Transform follow, float emoticonDuration)
    {
        if (anim != null && anim.HasState(animStateName)) anim.Play(animStateName);
        if (icon != null) icon.sprite = runtime.Resources.Load<Sprite>(SpriteFolder + animStateName);
        this.follow = follow;
        var c = controller;
        pop?.Kill();
        transform.localScale = Vector3.Zero;
        pop = Tweens.Scale(transform, 1, c?.showAnimDuration ?? 0.75f).SetEase(Ease.OutElastic).SetRealTime();
        closeTime = runtime.Clock.unscaledTime + emoticonDuration;
        Place();
    }

    public void CloseSelf()
    {
        closeTime = closing;
        var c = controller;
        pop?.Kill();
        transform.localScale = Vector3.One;
        var bound = follow;
        pop = Tweens.Scale(transform, 0, c?.closeAnimDuration ?? 0.3f).SetEase(Ease.InSine).SetRealTime()
            .OnComplete(() => Closed(bound));
    }

    void Closed(Transform? bound)
    {
        if (bound == null || follow != bound) return;
        controller?.UnbindEmoticon(bound);
        if (follow == bound) Unbind();
    }

    public void Unbind()
    {
        follow = null;
        pop?.Kill();
        pop = null;
        owner.SetActive(false);
    }

    protected override void OnAfterFrame()
    {
        if (follow == null)
        {
            Unbind();
            return;
        }
        if (!follow.owner.activeInHierarchy || Camera.main == null)
        {
            controller?.UnbindEmoticon(follow);
            if (this.follow != null) Unbind();
            return;
        }
        Place();
        if (runtime.Clock.unscaledTime >= closeTime) CloseSelf();
    }

    void Place()
    {
        var c = controller;
        if (follow != null) ScenePin.Place(owner, follow.position + (c?.followOffset ?? Vector3.Zero), c?.rectTransform);
    }
}
