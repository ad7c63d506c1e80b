using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Widgets;

namespace Backlot.Content.Kit;

/// <summary>Drains a countdown ring smoothly with its clock: the fill is the time left over <see cref="total"/> (the clock's start when 0).</summary>
public sealed class RingClock : Component
{
    public CountdownTime? clock;
    public UiImage? fill;
    public float total;

    protected override void OnAfterFrame()
    {
        if (clock == null || fill == null) return;
        float whole = total > 0 ? total : clock.initSeconds;
        float left = clock.running ? clock.seconds - clock.countTime : clock.seconds;
        float amount = whole > 0 ? Math.Clamp(left / whole, 0f, 1f) : 0f;
        if (amount != fill.fillAmount) fill.fillAmount = amount;
    }
}
