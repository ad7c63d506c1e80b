/*
 * Holds one record per skill and counts its two timers down each frame. Initialize gives every
 * record a persistent level and fresh timers and indexes it by name; until then the level is null
 * and the computed figures cannot be read. Buttons and badges look records up in the dictionary
 * and observe the timers.
 */
using Backlot.Game.Core.Managers;
using Backlot.Game.Core.Persistence;
using Backlot.Game.Core.Properties;

namespace Backlot.Game.DevTools.TestDataDriven;

/// <summary>The skills of the combat prototype as data records; it runs down every running duration and cooldown.</summary>
public sealed class SkillManager : BaseManager<SkillManager>
{
    public sealed class Datum
    {
        public string name = "";
        public Engine.Geometry.Color color = Engine.Geometry.Color.white;
        public IntPersistentProperty level = null!;
        public float effecityFactor1 = 110, effecityFactor2 = 10;
        public float durationFactor1 = 110, durationFactor2 = 10;
        public float cooldownFactor1 = 110, cooldownFactor2 = 10;
        public FloatObservableProperty durationTime = new(0, "", false);
        public FloatObservableProperty cooldownTime = new(0, "", false);

        /// <summary>
        /// With the default factors level 0 gives 10 and level 1 gives 120; a level change takes
        /// effect on the next read.
        /// </summary>
        public float effecity => effecityFactor2 + effecityFactor1 * level.Value;
        public float duration => durationFactor2 + durationFactor1 * level.Value;
        public float cooldown => cooldownFactor2 + cooldownFactor1 * level.Value;
        public bool finished => durationTime.Value <= 0;
        public bool ready => cooldownTime.Value <= 0;
    }

    public Datum[] skillData = [];
    public readonly Dictionary<string, Datum> skills = new();

    public override void Initialize()
    {
        base.Initialize();
        foreach (var d in skillData)
        {
            d.level = new IntPersistentProperty(d.name, 0, true);
            d.durationTime = new FloatObservableProperty(0, "", false);
            d.cooldownTime = new FloatObservableProperty(0, "", false);
            // With duplicate names the later record wins the lookup, though OnFrame still ticks
            // both.
            skills[d.name] = d;
        }
    }

    protected override void OnFrame()
    {
        float dt = (float)runtime.Clock.deltaTime;
        foreach (var d in skillData)
        {
            if (d.level == null) continue;
            // Clamping makes the last write exactly 0, which observers take as the end; after that
            // the timer is no longer written.
            if (!d.finished) d.durationTime.Value = MathF.Max(0, d.durationTime.Value - dt);
            if (!d.ready) d.cooldownTime.Value = MathF.Max(0, d.cooldownTime.Value - dt);
        }
    }
}
