using System.Numerics;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Pools;

namespace Backlot.Game.Studio.Areas;

/// <summary>A named set of bubble animations.</summary>
public sealed class AnimGroup
{
    public List<string> animationStateNames = [];
}

/// <summary>
/// The scene's pool of emoticon bubbles: screen elements that follow a point of the scene, pop in, stay a while and
/// shrink away. At most one bubble is bound to each followed point; a new one replaces it at once.
/// </summary>
public sealed class EmoticonContorller : VxPool<Emoticon, EmoticonContorller>
{
    public List<AnimGroup> animGroups = [];
    public Vector3 followOffset = new(0, 0.6f, 0);
    public float showAnimDuration = 0.75f;
    public float closeAnimDuration = 0.3f;
    public UiRect? rectTransform;
    public Dictionary<Transform, Emoticon>? boundEmoticons;

    /// <summary>Bubbles made with the pool: the lot's busiest moments show about ten at once.</summary>
    public int warmBubbles;

    /// <summary>The pictures the bubbles may show, loaded with the pool: the first of a kind late in a game loads none.</summary>
    public List<string> pictureNames = [];

    readonly Dictionary<string, Sprite> pictures = new(StringComparer.Ordinal);

    protected override void OnFirstFrame()
    {
        boundEmoticons ??= new(BoundRoom);
        Warm(warmBubbles);
        foreach (var name in pictureNames) Picture(name);
    }

    // Room for one bubble over each of the lot's people at once.
    const int BoundRoom = 64;

    /// <summary>The sprite "Emoticons/" + name, kept for every bubble once loaded.</summary>
    public Sprite? Picture(string name)
    {
        if (pictures.TryGetValue(name, out var sprite)) return sprite;
        sprite = runtime.Resources.Load<Sprite>(Emoticon.SpriteFolder + name);
        if (sprite != null) pictures[name] = sprite;
        return sprite;
    }

    public void ShowEmoticonWithSpecificName(Transform follow, string animStateName, float emoticonDuration)
    {
        if (Create() is not { } bubble) return;
        BindEmoticon(follow, bubble);
        bubble.SetSpriteAndFollow(animStateName, follow, emoticonDuration);
    }

    public void ShowEmoticon(Transform follow, int groupId, int emoticonId, float emoticonDuration)
    {
        if (groupId < 0 || groupId >= animGroups.Count) return;
        var names = animGroups[groupId].animationStateNames;
        if (emoticonId >= 0 && emoticonId < names.Count) ShowEmoticonWithSpecificName(follow, names[emoticonId], emoticonDuration);
    }

    public void ShowRandomEmoticonFromGroup(Transform follow, int groupId, float emoticonDuration)
    {
        if (groupId < 0 || groupId >= animGroups.Count || animGroups[groupId].animationStateNames.Count == 0) return;
        ShowEmoticon(follow, groupId, runtime.Random.Range(0, animGroups[groupId].animationStateNames.Count), emoticonDuration);
    }

    public void BindEmoticon(Transform follow, Emoticon emoticon)
    {
        UnbindEmoticon(follow);
        (boundEmoticons ??= new(BoundRoom))[follow] = emoticon;
    }

    public void UnbindEmoticon(Transform? follow)
    {
        if (follow == null || boundEmoticons == null || !boundEmoticons.Remove(follow, out var bubble)) return;
        bubble.Unbind();
    }
}
