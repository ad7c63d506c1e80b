using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Widgets;

namespace Backlot.Content.Kit;

/// <summary>Keeps a kit bar's full length the width of its track, which its layout may stretch.</summary>
public sealed class BarTrack : Component
{
    public ProgressBar? bar;
    public float inset;
    public float minFill;

    protected override void OnAfterFrame()
    {
        if (bar == null) return;
        float length = owner.Rect().size.X - inset * 2;
        if (length <= 0 || length == bar.maxSize) return;
        bar.SetMaxSize(length);
        bar.minProgress = minFill / length;
    }
}
