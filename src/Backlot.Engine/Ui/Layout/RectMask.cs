namespace Backlot.Engine.Ui;

/// <summary>Clips its children to its rectangle, for drawing and for the pointer alike.</summary>
public sealed class RectMask : UiPart
{
    internal override void Attach(UiRect rect, bool on)
    {
        if (on) rect.mask = this;
        else if (rect.mask == this) rect.mask = null;
    }
}
