using System.Numerics;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Content.Screens.Studio;

/// <summary>
/// Keeps a HUD column or bar readable however many entrances it shows. A holder whose own button has been hidden gives
/// up its place (and takes it back when the button shows again), so no hole is left in the column; and when more
/// buttons show than the column's height holds, the column shrinks as a whole instead of letting the stack squeeze
/// each caption under the next button. A bar (<see cref="horizontal"/>) does the same along its width.
/// </summary>
public sealed class SideColumnFit : Component
{
    /// <summary>The column's height (a bar's width), in UI units, that the buttons must fit in.</summary>
    public float room;
    public float spacing;
    public bool horizontal;

    readonly HashSet<SceneObject> collapsed = [];
    float shownScale = 1;

    protected override void OnAfterFrame()
    {
        float needed = -spacing;
        var children = owner.children;
        for (int i = 0; i < children.Count; i++)
        {
            var holder = children[i];
            if (holder.childCount > 0 && holder.GetChild(0).GetComponent<UiButton>() is { } button) Follow(holder, button.owner);
            if (!holder.activeSelf) continue;
            var element = holder.GetComponent<LayoutElement>();
            float h = (horizontal ? element?.preferredWidth : element?.preferredHeight) ?? 0;
            needed += MathF.Max(h, 0) + spacing;
        }
        float scale = needed > room && needed > 0 ? room / needed : 1;
        if (MathF.Abs(scale - shownScale) < 0.001f) return;
        shownScale = scale;
        var rect = owner.Rect();
        rect.sizeDelta = horizontal ? new Vector2(room / scale, rect.sizeDelta.Y) : new Vector2(rect.sizeDelta.X, room / scale);
        owner.transform.localScale = new Vector3(scale, scale, 1);
    }

    void Follow(SceneObject holder, SceneObject button)
    {
        if (holder.activeSelf && !button.activeSelf)
        {
            holder.SetActive(false);
            collapsed.Add(holder);
        }
        else if (!holder.activeSelf && button.activeSelf && collapsed.Remove(holder))
        {
            holder.SetActive(true);
        }
    }
}
