using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Properties;

namespace Backlot.Game.DevTools.TestDataDriven;

/// <summary>
/// A unit of the combat prototype, configured by the role record of its own name: it fills its action bar on a timer
/// scaled by its attack speed, swings at its target when the bar is full, and loses health when hit.
/// </summary>
public class Role : Component
{
    public SceneObject? body;
    public UiImage? bodyImage;
    public UiImage? healthBar, actionBar;
    public Role? target;
    public bool freezing;
    public RoleManager.Datum? datum;
    public readonly FloatObservableProperty health = new(0, "", false);
    public readonly FloatObservableProperty attackTime = new(0, "", false);
    public SkillStateSpawner? skillStateSpawner;
    public HurtTextSpawner? hurtTextSpawner;
    public PunchSpawner? punchSpawner;

    Vector2? punchRest;

    public bool dead => health.Value <= 0;

    protected override void OnCreate()
    {
        if (RoleManager.instance?.roles.GetValueOrDefault(name) is not { } d)
        {
            Log.Warning("No role record for " + name);
            return;
        }
        datum = d;
        health.AddObserver(v =>
        {
            if (healthBar != null) healthBar.fillAmount = v / d.health;
        });
        attackTime.AddObserver(v =>
        {
            if (actionBar != null) actionBar.fillAmount = v / d.attackInterval;
        });
        health.Value = d.health;
        if (actionBar != null) actionBar.fillAmount = 0;
    }

    protected override void OnFrame()
    {
        if (datum == null || dead || freezing) return;
        attackTime.Value += (float)runtime.Clock.deltaTime * datum.atkSpd;
        if (attackTime.Value <= datum.attackInterval) return;
        Attack();
        attackTime.Value -= datum.attackInterval;
    }

    public virtual void Attack()
    {
        if (datum == null) return;
        var swing = (body ?? owner).transform;
        float damage = datum.damage;
        Tweens.Rotate(swing, new Vector3(0, 0, 10), 0.25f).OnComplete(() =>
        {
            if (target is { destroyed: false } t) t.OnHit(damage);
            Tweens.Rotate(swing, Vector3.Zero, 0.25f);
        });
    }

    public virtual void OnHit(float damage)
    {
        var r = CanvasRect();
        punchSpawner?.Spawn(new Vector2(runtime.Random.Range(r.xMin, r.xMax), runtime.Random.Range(r.yMin, r.yMax)));
        hurtTextSpawner?.Spawn(r.center, damage);
        if (damage >= health.Value)
        {
            health.Value = 0;
            Die();
        }
        else health.Value -= damage;
    }

    public virtual void Die() { }

    public virtual void OnCastSkill(string skillName) => skillStateSpawner?.Spawn(skillName);

    /// <summary>The unit's rectangle in its canvas's units.</summary>
    public Engine.Geometry.Rect CanvasRect()
    {
        var rect = owner.GetComponent<UiRect>();
        if (rect == null) return new Engine.Geometry.Rect(0, 0, 0, 0);
        var r = rect.rect;
        var at = rect.canvasPosition;
        return new Engine.Geometry.Rect(at.X + r.xMin, at.Y + r.yMin, r.width, r.height);
    }

    /// <summary>Kicks the unit's rectangle by <paramref name="offset"/> and lets it spring back.</summary>
    protected void Knock(Vector2 offset, float duration)
    {
        if (owner.GetComponent<UiRect>() is not { } rect) return;
        var home = punchRest ??= rect.anchoredPosition;
        Tweens.KillTweensOf(rect);
        Tweens.Value(0f, 1f, duration, t => rect.anchoredPosition = home + offset * (MathF.Sin(t * MathF.PI * 3) * (1 - t)), owner)
            .SetTarget(rect).OnComplete(() =>
            {
                rect.anchoredPosition = home;
                punchRest = null;
            });
    }
}

/// <summary>The player's unit: a hit knocks it down.</summary>
public sealed class Player : Role
{
    public override void OnHit(float damage)
    {
        Knock(new Vector2(0, -10), 0.5f);
        base.OnHit(damage);
    }
}

/// <summary>The opposing unit: a hit knocks it up.</summary>
public sealed class Enemy : Role
{
    public override void OnHit(float damage)
    {
        Knock(new Vector2(0, 10), 0.2f);
        base.OnHit(damage);
    }
}
