namespace Backlot.Engine.Ui;

/// <summary>
/// The root of a drawn UI tree. A root canvas fills the view at 1080x1920 units. A nested canvas draws with its parent
/// unless it overrides sorting, when it draws at its own <see cref="sortingOrder"/> among the roots. A disabled canvas
/// hides its subtree from drawing and from the pointer.
/// </summary>
public sealed class UiCanvas : UiPart
{
    int sortingOrderValue;
    bool overrideSortingValue;

    internal long registration;

    public int sortingOrder
    {
        get => sortingOrderValue;
        set { sortingOrderValue = value; UiSystem.Find(runtime)?.MarkOrderDirty(); }
    }

    public bool overrideSorting
    {
        get => overrideSortingValue;
        set { overrideSortingValue = value; UiSystem.Find(runtime)?.MarkOrderDirty(); }
    }

    /// <summary>Draws in the top-level order: a root, or a nested canvas that overrides sorting.</summary>
    public bool isSortingRoot => overrideSortingValue || ui.parentRect == null;

    // The rectangle keeps a disabled canvas too: a disabled canvas hides its subtree.
    protected internal override void OnCreate() => ui.canvas = this;

    protected internal override void OnRemoved()
    {
        if (ui.canvas == this) ui.canvas = null;
    }

    internal override void Attach(UiRect rect, bool on)
    {
        rect.canvas = this;
        var system = UiSystem.For(runtime);
        if (on) system.AddCanvas(this);
        else system.RemoveCanvas(this);
    }
}
