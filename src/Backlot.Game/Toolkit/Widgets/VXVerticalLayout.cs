using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Toolkit.Widgets;

/// <summary>
/// Stacks items top-down, each sliding in from the left as it is added; removing one slides the later ones up a
/// step. The caller parents each item under the layout first.
/// </summary>
public sealed class VXVerticalLayout : Component
{
    public float Spacing = 10;
    public float PaddingUp = 10;
    public float Height = 100;
    public float mMoveTime = 0.3f;
    public float mOutPosX = -500;
    public readonly List<SceneObject> childs = new();

    /// <summary>
    /// Each item's slide steps, made the first time it slides: an item taken out and added again, as the release
    /// strip's cards are, slides with the same ones.
    /// </summary>
    readonly Dictionary<SceneObject, Slide> slides = new(ReferenceEqualityComparer.Instance);

    sealed class Slide(UiRect r)
    {
        public readonly Action<float> x = v => r.anchoredPosition = r.anchoredPosition with { X = v };
        public readonly Action<float> y = v => r.anchoredPosition = r.anchoredPosition with { Y = v };
    }

    Slide SlideOf(SceneObject obj, UiRect r)
    {
        if (!slides.TryGetValue(obj, out var slide)) slides[obj] = slide = new Slide(r);
        return slide;
    }

    public void AddItem(SceneObject obj)
    {
        var r = TopCentred(obj);
        r.anchoredPosition = new Vector2(mOutPosX, -PaddingUp - (Height + Spacing) * childs.Count);
        Tweens.Value(mOutPosX, 0f, mMoveTime, SlideOf(obj, r).x, obj);
        childs.Add(obj);
    }

    /// <summary>Slides every later item up one step (finishing any slide it is in first) and destroys the item at once.</summary>
    public void RemoveItem(SceneObject obj)
    {
        if (!TakeItem(obj)) return;
        slides.Remove(obj);
        obj.Destroy();
    }

    /// <summary>As <see cref="RemoveItem"/>, but the item is left to the caller, to be used again.</summary>
    public bool TakeItem(SceneObject obj)
    {
        int at = childs.IndexOf(obj);
        if (at < 0) return false;
        for (int i = at + 1; i < childs.Count; i++)
        {
            var item = childs[i];
            Tweens.KillTweensOf(item, complete: true);
            var r = item.Rect();
            float from = r.anchoredPosition.Y;
            Tweens.Value(from, from + Height + Spacing, mMoveTime, SlideOf(item, r).y, item);
        }
        childs.RemoveAt(at);
        return true;
    }

    public int GetIndex(SceneObject obj) => childs.IndexOf(obj);

    static UiRect TopCentred(SceneObject obj)
    {
        var r = obj.Rect();
        r.anchorMin = r.anchorMax = r.pivot = new Vector2(0.5f, 1);
        return r;
    }
}
