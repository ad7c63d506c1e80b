using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Rendering;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Studio.Areas;

/// <summary>One emoticon bubble: its picture is the sprite "Emoticons/" + name; its animator, when it has one, plays the state of that name.</summary>
public sealed class Emoticon : AreaBubble
{
    public const string SpriteFolder = "Emoticons/";
    public const float closing = 3.4028235e38f;

    public Animator? anim;
    public UiImage? icon;

    EmoticonContorller? owningController;

    EmoticonContorller? controller => owningController ??= owner.GetComponentInParent<EmoticonContorller>() ?? EmoticonContorller.instance;

    protected override float closeSeconds => controller?.closeAnimDuration ?? 0.3f;

    public void SetSpriteAndFollow(string animStateName, Transform follow, float emoticonDuration)
    {
        if (anim != null && anim.HasState(animStateName)) anim.Play(animStateName);
        if (icon != null) icon.sprite = controller is { } c ? c.Picture(animStateName) : runtime.Resources.Load<Sprite>(SpritePath(animStateName));
        this.follow = follow;
        PopIn(controller?.showAnimDuration ?? 0.75f, emoticonDuration);
        Pin();
    }

    // A bubble shows the same few faces again and again: each one's sprite path is made once.
    readonly Dictionary<string, string> spritePaths = new(StringComparer.Ordinal);

    string SpritePath(string state)
    {
        if (!spritePaths.TryGetValue(state, out var path)) spritePaths[state] = path = SpriteFolder + state;
        return path;
    }

    protected override void ReleaseFrom(Transform target) => controller?.UnbindEmoticon(target);

    /// <summary>Without a camera there is nowhere to show it.</summary>
    protected override bool Place()
    {
        if (Camera.main == null) return false;
        Pin();
        return true;
    }

    void Pin()
    {
        var c = controller;
        if (follow != null) ScenePin.Place(owner, follow.position + (c?.followOffset ?? Vector3.Zero), c?.rectTransform);
    }
}
