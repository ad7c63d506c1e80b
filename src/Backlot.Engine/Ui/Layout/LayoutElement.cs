namespace Backlot.Engine.Ui;

/// <summary>What a layout group should give this child: sizes it prefers (negative: none) and how much spare room it takes.</summary>
public sealed class LayoutElement : UiPart
{
    public float minWidth = -1, minHeight = -1;
    public float preferredWidth = -1, preferredHeight = -1;
    public float flexibleWidth, flexibleHeight;
    public bool ignoreLayout;

    internal override void Attach(UiRect rect, bool on)
    {
        if (on) rect.element = this;
        else if (rect.element == this) rect.element = null;
    }
}
