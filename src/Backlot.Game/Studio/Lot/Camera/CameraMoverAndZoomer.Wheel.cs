namespace Backlot.Game.Studio.Lot;

public sealed partial class CameraMoverAndZoomer
{
    /// <summary>How much one wheel notch spreads the fingers of the pinch it stands for.</summary>
    public float wheelNotchSpread = 1.12f;

    /// <summary>Real seconds without a notch after which the wheel's pinch counts as lifted.</summary>
    public float wheelPinchRelease = 0.2f;

    TwoFingerDragStrategy? wheelPinch;
    float wheelSpread;
    double lastNotch;

    /// <summary>The wheel stands for the pinch: up zooms in, down zooms out; ignored while following or inactive.</summary>
    public void OnWheel(float notches)
    {
        if (!Active || followingTarget || notches == 0) return;
        if (wheelPinch == null || currentStrategy != wheelPinch)
        {
            allowCurrentFollowOverride = true;
            wheelPinch = Made(new TwoFingerDragStrategy(this), cameraSizeMinScaling, 0);
            currentStrategy = wheelPinch;
            wheelSpread = 1;
            wheelPinch.BeginPinch(wheelSpread);
        }
        wheelSpread *= MathF.Pow(wheelNotchSpread, notches);
        wheelPinch.Pinch(wheelSpread);
        lastNotch = runtime.Clock.unscaledTime;
    }

    void WheelFrame()
    {
        if (wheelPinch != null && runtime.Clock.unscaledTime - lastNotch >= wheelPinchRelease) EndWheelPinch();
    }

    void EndWheelPinch()
    {
        if (wheelPinch == null) return;
        if (currentStrategy == wheelPinch) wheelPinch.OnEndDrag();
        wheelPinch = null;
    }
}
