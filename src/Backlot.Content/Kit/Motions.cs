using System.Numerics;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Tweening;

namespace Backlot.Content.Kit;

/// <summary>
/// The motions a widget makes by itself, each a tweener placed on it that plays from its first frame and swings back
/// and forth for good: a pulse grows it a little and back, a bob lifts it and lets it down, a float does so slowly.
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

    public static SceneObject Bob(SceneObject o, float height = 8, float period = 0.55f) =>
        Swing(o, o.Rect(), new VxTweener.PropertyItem
        {
            name = "anchoredPosition",
            type = VxTweener.PropertyType.Vector2,
            vector2Value = new Vector2(0, height),
            relative = true,
        }, period);

    public static SceneObject Float(SceneObject o, float height = 12) => Bob(o, height, 1.4f);

    static SceneObject Swing(SceneObject o, object target, VxTweener.PropertyItem item, float period)
    {
        o.AddComponent<VxTweener>(t =>
        {
            t.target.root = target;
            t.propertyItems.Add(item);
            t.duration = period;
            t.easeType = VxEaseType.SineInOut;
            t.loopType = VxLoopType.PingPong;
            t.loops = -1;
        });
        return o;
    }
}
