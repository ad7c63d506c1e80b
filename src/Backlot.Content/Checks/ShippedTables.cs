/*
 * Loads the generated JSON of each table type that TableFiles.Build yields into a new object,
 * filed under its type name, and collects the English text keys. The constructor does all the
 * reading and adds a fault for a missing or unreadable table. Afterwards checks use Get, Areas and
 * the key set.
 */
using Backlot.Content.Localization;
using Backlot.Game.Shell.Languages;
using Backlot.Game.Shell.Tables;

namespace Backlot.Content.Checks;

/// <summary>The tables as they ship (the generated JSON), and the English keys, for the table rules.</summary>
sealed class ShippedTables
{
    public readonly Dictionary<string, object> tables = [];
    public readonly HashSet<string> texts;

    public ShippedTables(List<ContentFault> faults, string check)
    {
        foreach (var made in Tables.TableFiles.Build())
        {
            var path = "Tables/" + made.GetType().Name + ".json";
            var json = EmbeddedAssets.ReadText(path);
            if (json == null) { faults.Add(new(check, path, "the table is missing")); continue; }
            // Filled from the JSON, so the rules judge the shipped values and not those Build just
            // made.
            var table = Activator.CreateInstance(made.GetType())!;
            try { TableJson.Fill(table, json); }
            catch (FormatException e) { faults.Add(new(check, path, e.Message)); continue; }
            tables[made.GetType().Name] = table;
        }
        var en = EmbeddedAssets.ReadText("Localization/EN.txt");
        texts = en == null ? [] : [.. SaveHelper.LoadData<LanguageData>(en, false, LanguageFiles.key)?.dataKeys ?? []];
    }

    public T? Get<T>() where T : class => tables.GetValueOrDefault(typeof(T).Name) as T;

    public IEnumerable<BaseConfig> Areas() => tables.Values.OfType<BaseConfig>();
}
