/*
 * Walks the shipped area tables and checks each one's upgrade items, whose columns are found by
 * number in their names. Item compares the column lengths, milestones, icons and names, then
 * passes the effects to Fraction or Coins, depending on the table's type and the item's number.
 * The set of icons already seen is shared by all tables in a run, so an icon reused in another
 * table is caught too.
 */
using Backlot.Game.Shell.Tables;

namespace Backlot.Content.Checks;

/// <summary>
/// The upgrade tables: every column present; effect, cost and bonus one row a level; icon, unlock and name one row a
/// milestone, milestones strictly ascending from 0, icons distinct, free of "_1" and each with its "_1" twin, names
/// with texts. A coin item's effect × bonus, and each step of it, is at least 10 (below that the panel prints a
/// percentage); group and cleaning-time items are fractions with bonus 1.
/// </summary>
public sealed class UpgradeTableCheck : IContentCheck
{
    public string name => "upgrade tables";

    public void Run(List<ContentFault> faults)
    {
        var shipped = new ShippedTables(faults, name);
        var sprites = Tables.TableArt.UpgradeSpritePaths();
        var icons = new HashSet<string>();
        foreach (var table in shipped.Areas())
        {
            // The public fields of generic type are taken as the columns; a column absent from the
            // JSON shows up as null.
            foreach (var field in table.GetType().GetFields().Where(f => f.FieldType.IsGenericType))
                if (field.GetValue(table) == null) faults.Add(new(name, table.configName + "." + field.Name, "the column is missing"));
            // Items are numbered from 1 without gaps: the first number with no Effect column ends
            // the loop, so later ones would go unchecked.
            for (int k = 1; table.GetNumbers($"Upgrade{k}Effect") != null; k++) Item(table, k, shipped, sprites, icons, faults);
        }
    }

    void Item(BaseConfig t, int k, ShippedTables shipped, HashSet<string> sprites, HashSet<string> icons, List<ContentFault> faults)
    {
        string place = $"{t.configName}.Upgrade{k}";
        var effect = t.GetNumbers($"Upgrade{k}Effect")!;
        var cost = t.GetNumbers($"Upgrade{k}Cost") ?? [];
        var bonus = t.GetNumbers($"Upgrade{k}Bonus") ?? [];
        var unlock = t.GetNumbers($"Upgrade{k}Unlock") ?? [];
        var icon = t.GetTexts($"Upgrade{k}Icon") ?? [];
        var names = t.GetTexts($"Upgrade{k}Name") ?? [];
        if (cost.Count != effect.Count || bonus.Count != effect.Count) faults.Add(new(name, place, "effect, cost and bonus need one row a level"));
        if (icon.Count != unlock.Count || names.Count != unlock.Count) faults.Add(new(name, place, "icon, unlock and name need one row a milestone"));
        // Levels count from 0, so with 11 effect rows the last milestone may be at most 10.
        if (unlock.Count == 0 || unlock[0] != 0 || unlock.Zip(unlock.Skip(1)).Any(p => p.Second <= p.First) || unlock[^1] > effect.Count - 1)
            faults.Add(new(name, place + "Unlock", "milestones ascend strictly from 0 within the levels"));
        foreach (var path in icon)
        {
            // The suffix marks the twin picture, so a base path may not contain it anywhere.
            if (path.Contains("_1", StringComparison.Ordinal)) faults.Add(new(name, place + "Icon", $"'{path}' holds \"_1\""));
            if (!icons.Add(path)) faults.Add(new(name, place + "Icon", $"'{path}' is used twice"));
            if (!sprites.Contains(path) || !sprites.Contains(path + "_1")) faults.Add(new(name, place + "Icon", $"'{path}' or its \"_1\" twin has no picture"));
        }
        foreach (var key in names)
            if (!shipped.texts.Contains(key)) faults.Add(new(name, place + "Name", $"the text '{key}' is missing"));
        if (IsFraction(t, k)) Fraction(t, k, effect, bonus, place, faults);
        else Coins(effect, bonus, place, faults);
    }

    /// <summary>
    /// Group items are all fractions, while of the cleaning items only the second is; its first is
    /// judged as coins.
    /// </summary>
    static bool IsFraction(BaseConfig t, int k) => t is GroupConfig || (t is CleanGroupConfig && k == 2);

    void Coins(List<double> effect, List<double> bonus, string place, List<ContentFault> faults)
    {
        // NaN stands for no earlier level; the n > 0 test keeps level 0 from being judged by a
        // step.
        double previous = double.NaN;
        for (int n = 0; n < Math.Min(effect.Count, bonus.Count); n++)
        {
            double value = effect[n] * bonus[n];
            // With bonus 1, effects 10, 20, 25 pass at levels 0 and 1 and fail at level 2, where
            // the step is only 5.
            if (value < 10 || (n > 0 && value - previous < 10))
            {
                faults.Add(new(name, $"{place} level {n}", $"effect x bonus {value} (a step of {value - previous}) is below 10: the panel would print a percentage"));
                // Stops at the first bad level, so an item gives one fault and not one for each
                // level.
                return;
            }
            previous = value;
        }
    }

    void Fraction(BaseConfig t, int k, List<double> effect, List<double> bonus, string place, List<ContentFault> faults)
    {
        if (bonus.Any(b => b != 1)) faults.Add(new(name, place + "Bonus", "a fraction item keeps bonus 1"));
        if (effect.Any(e => e is < 0 or >= 10)) faults.Add(new(name, place + "Effect", "a fraction item's effect stays a fraction"));
        if (t is GroupConfig && effect[0] != 0) faults.Add(new(name, place + "Effect", "a group item's row 0 is 0"));
        // Tighter than the general range above: 0.9 passes and 0.95 fails, so at least a tenth of
        // the time remains.
        if (t is CleanGroupConfig && effect.Any(e => e is < 0 or > 0.9)) faults.Add(new(name, place + "Effect", "cleaning gets shorter by 0 to 0.9, never more"));
    }
}
