using Backlot.Game.Toolkit.Panels;
using Backlot.Game.Toolkit.Widgets;

namespace Backlot.Game.DevTools.Widgets;

/// <summary>Heals its hit-point bar by <see cref="recover"/> on a click.</summary>
public sealed class TestHealButton : SimpleButton
{
    public HealthBar? healthBar;
    public float recover = 15;

    protected override void OnClick() => healthBar?.Heal(recover);
}

/// <summary>Hurts its hit-point bar by <see cref="damage"/> on a click.</summary>
public sealed class TestHurtButton : SimpleButton
{
    public HealthBar? healthBar;
    public float damage = 20;

    protected override void OnClick() => healthBar?.Hurt(damage);
}
