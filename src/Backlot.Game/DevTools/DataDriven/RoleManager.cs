/*
 * Indexes the role records by name and derives their combat figures from a stored level.
 * Initialize has to run before a figure is read, because level is null until then; Role fetches
 * its record here when it is created. SkillFury speeds a unit up by adding a modifier to
 * atkSpdGlobalFactor.
 */
using Backlot.Game.Core.Managers;
using Backlot.Game.Core.Persistence;
using Backlot.Game.Core.Properties;

namespace Backlot.Game.DevTools.TestDataDriven;

/// <summary>The units of the combat prototype as data records, found by name; each keeps its level under its name.</summary>
public sealed class RoleManager : BaseManager<RoleManager>
{
    public sealed class Datum
    {
        public string name = "";
        public IntPersistentProperty level = null!;
        public float healthFactor1 = 10, healthFactor2 = 100;
        public float damageFactor1 = 1, damageFactor2 = 3;
        public readonly FloatObservableState damageGlobalFactor = new(1, "", false);
        public float attackInterval = 3;
        public float atkSpdFactor1, atkSpdFactor2 = 1;
        public readonly FloatObservableState atkSpdGlobalFactor = new(1, "", false);

        /// <summary>
        /// The figures are computed on each read, so a new level or modifier counts at once. With
        /// the default factors, level 2 gives 100 + 10 * 2 = 120 health.
        /// </summary>
        public float health => healthFactor2 + healthFactor1 * level.Value;
        public float damage => (damageFactor1 * level.Value + damageFactor2) * damageGlobalFactor.FinalValue;
        public float atkSpd => (atkSpdFactor1 * level.Value + atkSpdFactor2) * atkSpdGlobalFactor.FinalValue;
    }

    public Datum[] roleData = [];
    public readonly Dictionary<string, Datum> roles = new();

    public override void Initialize()
    {
        base.Initialize();
        foreach (var d in roleData)
        {
            d.level = new IntPersistentProperty(d.name, 0, false);
            // Of two records with one name, the later replaces the earlier.
            roles[d.name] = d;
        }
    }
}
