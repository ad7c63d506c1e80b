using System.Numerics;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Tweening;

namespace Backlot.Content.Kit;

/// <summary>
/// The motions a widget makes by itself, each a tweener placed on it that plays from its first frame and swings back
/// and forth for good: a pulse grows it a little and back, a bob lifts it and lets it down, a float does so slowly,
/// a hover lifts a thing on the lot, a poke nudges a pointing finger towards what it points at.
/// A widget that a layout places bobs only where it is pinned.
/// </summary>
public static class Motions
{
    public static SceneObject Pulse(SceneObject o, float scale = 1.06f, float period = 0.8f) =>
        Swing(o, o.transform, new VxTweener.PropertyItem
        {
            name = "localScale",
            type = VxTweener.PropertyType.Vector3,
            vector3Value = new Vector3(scale, scale, 1),
        }, period);

    /// <summary>Lifts by <paramref name="height"/> and back; the bob starts <paramref name="after"/> seconds in, to set bobs out of step.</summary>
    public static SceneObject Bob(SceneObject o, float height = 8, float period = 0.55f, float after = 0) =>
        Swing(o, o.Rect(), new VxTweener.PropertyItem
        {
            name = "anchoredPosition",
            type = VxTweener.PropertyType.Vector2,
            vector2Value = new Vector2(0, height),
            relative = true,
        }, period, after: after);

    public static SceneObject Float(SceneObject o, float height = 12) => Bob(o, height, 1.4f);

    /// <summary>Lifts a thing on the lot by <paramref name="height"/> over <paramref name="period"/> seconds and lets it down as slowly.</summary>
    public static SceneObject Hover(SceneObject o, float height, float period) =>
        Swing(o, o.transform, new VxTweener.PropertyItem
        {
            name = "localPosition",
            type = VxTweener.PropertyType.Vector3,
            vector3Value = new Vector3(0, height, 0),
            relative = true,
        }, period);

    /// <summary>Moves by <paramref name="reach"/>, quick out and slowing, and back the same way: a tap in the air.</summary>
    public static SceneObject Poke(SceneObject o, Vector2 reach, float period) =>
        Swing(o, o.Rect(), new VxTweener.PropertyItem
        {
            name = "anchoredPosition",
            type = VxTweener.PropertyType.Vector2,
            vector2Value = reach,
            relative = true,
        }, period, VxEaseType.SineOut);

    /// <summary>Swings the number <paramref name="member"/> of <paramref name="target"/> from where it stands to <paramref name="to"/> and back, for whatever that number moves.</summary>
    public static SceneObject Swing(SceneObject o, object target, string member, float to, float period) =>
        Swing(o, target, new VxTweener.PropertyItem { name = member, type = VxTweener.PropertyType.Float, floatValue = to }, period);

    static SceneObject Swing(SceneObject o, object target, VxTweener.PropertyItem item, float period, VxEaseType ease = VxEaseType.SineInOut, float after = 0)
    {
        o.AddComponent<VxTweener>(t =>
        {
            t.target.root = target;
            t.propertyItems.Add(item);
            t.duration = period;
            t.easeType = ease;
            t.loopType = VxLoopType.PingPong;
            t.loops = -1;
            t.playDelay = after;
        });
        return o;
    }
}
