using Backlot.Engine.Scenes;

namespace Backlot.Game.Services.Ads.HouseReel;

/// <summary>
/// What the reel template shows: the content side builds the card and subclasses this to fill in the invented film
/// and the countdown. The SDK owns the timing; the view only draws it and reports the close control and card taps.
/// </summary>
public abstract class HouseReelView : Component
{
    Action? onClose, onClick;

    /// <summary>How many invented films the view can show.</summary>
    public abstract int creativeCount { get; }

    public void Begin(int creative, double seconds, bool rewarded, Action onClose, Action onClick)
    {
        this.onClose = onClose;
        this.onClick = onClick;
        Show(creative, seconds, rewarded);
    }

    /// <summary>Fills the card with film <paramref name="creative"/>.</summary>
    protected abstract void Show(int creative, double seconds, bool rewarded);

    /// <summary>Called every frame of the countdown with the real seconds left.</summary>
    public abstract void SetRemaining(double remaining, double total);

    /// <summary>The countdown reached zero.</summary>
    public abstract void Finish();

    /// <summary>Wire the close control to this.</summary>
    protected void RequestClose() => onClose?.Invoke();

    /// <summary>Wire a tap on the card to this.</summary>
    protected void ReportClick() => onClick?.Invoke();
}
