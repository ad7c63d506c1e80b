/*
 * Tracks hit points and turns each change into movement of two progress bars and a number. SetHP
 * and SetMaxHP place everything at once through UpdateUI, while Hurt and Heal set targets and
 * leave the rest to listeners on the bars' onValueChanged: the leading bar's event gives the other
 * bar its target, and that bar's event returns the state to Idle. Both listener lists belong to
 * this class, since Hurt and Heal clear them before adding their own.
 */
using System.Globalization;
using Backlot.Engine.Events;
using Backlot.Engine.Geometry;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Toolkit.Widgets;

public enum HPDisplayType { HPOnly, HPwithMaxHP, HPPercent }

/// <summary>
/// Hit points as two stacked bars and a number: damage drops the front bar and a hurt-coloured bar trails after it;
/// healing grows the back bar in the heal colour and the front bar follows. Raises <see cref="onDead"/> at zero.
/// </summary>
public sealed class HealthBar : Component
{
    enum State { Idle, Hurt, Heal }

    public ProgressImage? primaryBar;
    public ProgressImage? secondaryBar;
    public FloatText? healthText;
    public string hpTextFormat = "{0:F0}";
    public HPDisplayType hpDisplayType;
    public Color hurtColor = new(1, 0, 0, 1);
    public Sprite? hurtSprite;
    public Color healColor = new(0, 1, 0, 1);
    public Sprite? healSprite;
    public readonly EngineEvent onDead = new();
    public readonly EngineEvent onFull = new();

    State state;

    public float hp { get; private set; } = 100f;
    public float maxHP { get; private set; } = 100f;
    public float hpProgress => hp / maxHP;
    public bool dead => hp <= 0;
    public bool full => hp >= maxHP;

    /// <summary>Idle, or animating a hurt or a heal.</summary>
    public string stateName => state.ToString();

    protected override void OnCreate() => UpdateUI(1f);

    /// <summary>
    /// Stores both values unclamped and raises neither onDead nor onFull.
    /// </summary>
    public void SetHP(float value, float max)
    {
        hp = value;
        maxHP = max;
        UpdateUI(hp / maxHP);
    }

    public void SetMaxHP(float max)
    {
        maxHP = max;
        UpdateUI(hp / maxHP);
    }

    /// <summary>
    /// HPPercent yields a ratio: 45 of 60 gives 0.75, so hpTextFormat has to scale it, as P0 does.
    /// </summary>
    float shownNumber => hpDisplayType == HPDisplayType.HPPercent ? hp / maxHP : hp;

    /// <summary>
    /// Only HPwithMaxHP supplies {1}; a format using it under another type throws a
    /// FormatException.
    /// </summary>
    string Format(float value) => hpDisplayType == HPDisplayType.HPwithMaxHP
        ? string.Format(CultureInfo.InvariantCulture, hpTextFormat, value, maxHP)
        : string.Format(CultureInfo.InvariantCulture, hpTextFormat, value);

    void UpdateUI(float ratio)
    {
        primaryBar?.SetValue(ratio);
        secondaryBar?.SetValue(ratio);
        if (healthText != null)
        {
            // Assigning the formatter clears the text's remembered format, so its next UpdateText
            // formats again even if only maxHP changed.
            healthText.formatter = Format;
            healthText.SetValue(shownNumber);
        }
        state = State.Idle;
    }

    public void Hurt(float damage)
    {
        if (hp <= 0) return;
        float d = MathF.Abs(damage);
        // The strict comparison sends an exact kill to the else branch: 30 hp minus 30 damage ends
        // at 0 and raises onDead.
        if (hp > d) hp -= d;
        else
        {
            hp = 0;
            onDead.Invoke();
        }
        // Must run before the state is set, because UpdateUI ends in Idle.
        if (state == State.Heal) UpdateUI(hp / maxHP);
        state = State.Hurt;
        Look(hurtColor, hurtSprite);
        if (healthText != null) healthText.targetValue = shownNumber;
        if (primaryBar == null || secondaryBar == null) return;
        primaryBar.targetValue = hp / maxHP;
        primaryBar.onValueChanged.RemoveAllListeners();
        primaryBar.onValueChanged.AddListener(v => secondaryBar.targetValue = v);
        secondaryBar.onValueChanged.RemoveAllListeners();
        secondaryBar.onValueChanged.AddListener(_ => state = State.Idle);
    }

    public void Heal(float recover)
    {
        // Zero hp cannot be healed; SetHP is the way back.
        if (hp <= 0 || hp >= maxHP) return;
        hp = MathF.Min(hp + MathF.Abs(recover), maxHP);
        if (state == State.Hurt) UpdateUI(hp / maxHP);
        state = State.Heal;
        Look(healColor, healSprite);
        if (healthText != null) healthText.targetValue = shownNumber;
        if (primaryBar == null || secondaryBar == null) return;
        secondaryBar.targetValue = hp / maxHP;
        // Dropping the listeners Hurt left keeps the two bars from setting each other's targets in
        // turn.
        secondaryBar.onValueChanged.RemoveAllListeners();
        secondaryBar.onValueChanged.AddListener(v => primaryBar.targetValue = v);
        primaryBar.onValueChanged.RemoveAllListeners();
        primaryBar.onValueChanged.AddListener(_ => state = State.Idle);
        if (full) onFull.Invoke();
    }

    void Look(Color colour, Sprite? sprite)
    {
        if (secondaryBar == null) return;
        secondaryBar.color = colour;
        if (sprite != null) secondaryBar.sprite = sprite;
    }
}
