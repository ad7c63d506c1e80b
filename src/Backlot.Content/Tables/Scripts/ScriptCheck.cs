/*
 * Checks that the built script table, the English texts, the posters and the studio areas agree
 * with each other, adding a fault for each mismatch instead of stopping at the first. Run loads
 * the English keys and the table through readAsset, hands the rows to CheckRows, then tests the
 * fixed text keys, posters and areas itself. NeedText does the lookups for both methods against
 * that one key set.
 */
using Backlot.Content.Checks;
using Backlot.Content.Localization;
using Backlot.Content.Templates;
using Backlot.Engine.Storage;
using Backlot.Game.Shell.Languages;
using Backlot.Game.Studio.Cycle;
using Backlot.Game.Studio.Screens;

namespace Backlot.Content.Tables.Scripts;

/// <summary>
/// The script table and what the film book shows of it: 12 to 16 scripts per studio numbered from 0, ids 3 and 4 of
/// studio 1 with 3 the better, a title for every script and a text for every tag, every media comment and skill
/// name, the old naming scheme's names, five non-empty poster lists, and the areas the studio data knows.
/// </summary>
public sealed class ScriptCheck(Func<string, string?>? readAsset = null) : IContentCheck
{
    /// <summary>
    /// The initializer reads the constructor parameter, while the methods read this field, so a
    /// caller can supply its own assets and the embedded ones are the default.
    /// </summary>
    readonly Func<string, string?> readAsset = readAsset ?? EmbeddedAssets.ReadText;

    public string name => "scripts";

    public void Run(List<ContentFault> faults)
    {
        var texts = EnglishKeys();
        var json = readAsset("Tables/ScriptConfig.json");
        // Without the table the run ends here, so the text, poster and area checks below are not
        // reached either.
        if (json == null)
        {
            faults.Add(new(name, "Tables/ScriptConfig", "the script table is missing"));
            return;
        }
        var table = RecordJson.FromJson<ScriptConfig>(json);
        CheckRows(table, texts, faults);
        // Five star ratings with ten comments each make 50 keys, from Star1MediaComment1 to
        // Star5MediaComment10.
        for (int star = 1; star <= 5; star++)
            for (int id = 1; id <= 10; id++) NeedText(texts, $"Star{star}MediaComment{id}", "media comments", faults);
        for (int buff = 0; buff <= 6; buff++) NeedText(texts, $"Buff{buff}Name", "skills", faults);
        NeedText(texts, "BackgroundActorName", "temporary actors", faults);
        for (int s = 1; s <= 4; s++)
        {
            NeedText(texts, $"Movie{s}FirstName1", "film names", faults);
            NeedText(texts, $"Movie{s}LastName1", "film names", faults);
        }
        var posters = StudioManagers.Posters();
        if (posters.Length != 5 || posters.Any(p => p.spritePaths.Count == 0))
            faults.Add(new(name, "posters", "five non-empty poster lists are needed: the fallback, then studios 1-4"));
        // Normal and special items are added together, so only their sum per area matters, not the
        // split.
        var areas = StudioManagers.StudioConfigs().Select(c => (c.configName, c.normalItemCount + c.specialItemCount));
        string[] order = ["Scenes1Studio1Config", "Scenes1Studio2Config", "Scenes1Studio3Config", "Scenes1Studio4Config",
            "Scenes1Group1Config", "Scenes1Group2Config", "Scenes1CleanGroupConfig", "Scenes1LoungeGroupConfig"];
        // Name and count are compared as pairs in sequence, so the right areas in another order
        // also fail.
        if (!areas.SequenceEqual(order.Zip([3, 3, 3, 3, 2, 2, 2, 4])))
            faults.Add(new(name, "studio data", "the areas are studios 1-4, groups 1-2, cleaning, lounge, with 3, 3, 3, 3, 2, 2, 2, 4 items"));
    }

    void CheckRows(ScriptConfig table, HashSet<string> texts, List<ContentFault> faults)
    {
        // The columns are parallel arrays read by one row index, so each needs an entry for every
        // row up to Count.
        if (table.id.Distinct().Count() != table.id.Length) faults.Add(new(name, "Tables/ScriptConfig", "script ids repeat"));
        for (int studio = 1; studio <= 4; studio++)
        {
            var numbers = Enumerable.Range(0, table.Count).Where(i => table.type[i] == studio).Select(i => table.index[i]).ToList();
            var place = $"Tables/ScriptConfig: studio {studio}";
            if (numbers.Count is < 12 or > 16) faults.Add(new(name, place, $"{numbers.Count} scripts, 12 to 16 wanted"));
            // Sorted first, so row order is free, but gaps and repeats fail: 0, 1, 1, 3 does not
            // match 0, 1, 2, 3.
            if (!numbers.Order().SequenceEqual(Enumerable.Range(0, numbers.Count))) faults.Add(new(name, place, "scripts are not numbered 0, 1, 2 ..."));
        }
        // Rows are found by id, not position. A missing id gives -1, which is tested before it can
        // be used as an index; equal values also count as a fault.
        int three = Array.IndexOf(table.id, 3), four = Array.IndexOf(table.id, 4);
        if (three < 0 || four < 0 || table.type[three] != 1 || table.type[four] != 1 || table.value[three] <= table.value[four])
            faults.Add(new(name, "Tables/ScriptConfig: ids 3 and 4", "both belong to studio 1 and 3 is the better"));
        for (int i = 0; i < table.Count; i++)
        {
            NeedText(texts, $"Stage{table.type[i]}Script{table.index[i]}", $"script {table.id[i]}", faults);
            // The key is built with the panel's own prefix, so a change of prefix there is
            // followed here.
            foreach (var tag in new[] { table.tag1[i], table.tag2[i], table.tag3[i] }) NeedText(texts, ScriptsGamePanel.TagKeyPrefix + tag, $"script {table.id[i]}", faults);
        }
    }

    /// <summary>
    /// The match is exact, including case.
    /// </summary>
    void NeedText(HashSet<string> texts, string key, string place, List<ContentFault> faults)
    {
        if (!texts.Contains(key)) faults.Add(new(name, place, $"the text '{key}' is missing"));
    }

    /// <summary>
    /// A missing or unreadable key list becomes an empty set, so each needed text is then reported
    /// as missing.
    /// </summary>
    HashSet<string> EnglishKeys()
    {
        var text = readAsset("Localization/EN.txt");
        if (text == null) return [];
        return [.. SaveHelper.LoadData<LanguageData>(text, false, LanguageFiles.key)?.dataKeys ?? []];
    }
}
