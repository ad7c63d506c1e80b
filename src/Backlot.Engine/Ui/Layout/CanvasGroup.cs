namespace Backlot.Engine.Ui;

/// <summary>Fades, locks or lets the pointer through a whole subtree. Groups multiply down the tree unless one ignores its parents.</summary>
public sealed class CanvasGroup : UiPart
{
    public float alpha = 1f;
    public bool interactable = true;
    public bool blocksRaycasts = true;
    public bool ignoreParentGroups;

    internal override void Attach(UiRect rect, bool on)
    {
        if (on) rect.group = this;
        else if (rect.group == this) rect.group = null;
    }
}
