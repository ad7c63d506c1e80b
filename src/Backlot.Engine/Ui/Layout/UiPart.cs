using Backlot.Engine.Scenes;

namespace Backlot.Engine.Ui;

/// <summary>A component that lives on a UI rectangle; the rectangle is added when the object has none.</summary>
public abstract class UiPart : Component
{
    UiRect? rectValue;

    public UiRect ui => rectValue ??= owner.GetComponent<UiRect>() ?? owner.AddComponent<UiRect>();

    protected internal override void OnShown()
    {
        Attach(ui, true);
        if (this is ILayoutGroup group) ui.layout = group;
    }

    protected internal override void OnHidden()
    {
        Attach(ui, false);
        if (ui.layout == this) ui.layout = null;
    }

    /// <summary>Links this part into (or out of) its rectangle's slots.</summary>
    internal virtual void Attach(UiRect rect, bool on) { }
}
