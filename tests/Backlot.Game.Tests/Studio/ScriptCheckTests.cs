/*
 * Damages the embedded script table in memory in several ways and checks that the content check
 * names the resulting faults with studio, id or text key.
 */
using Backlot.Content;
using Backlot.Content.Checks;
using Backlot.Content.Tables.Scripts;

namespace Backlot.Game.Tests.Studio;

public class ScriptCheckTests
{
    [Fact]
    public void A_short_studio_a_worse_script_3_and_an_untitled_script_are_named()
    {
        var table = Backlot.Engine.Storage.RecordJson.FromJson<Backlot.Game.Studio.Cycle.ScriptConfig>(EmbeddedAssets.ReadText("Tables/ScriptConfig.json")!);
        // Drops studio 2's rows from index 3 up, leaving indexes 0, 1 and 2, which is below the 12
        // scripts wanted. Every column is then filtered by this same list, so that the rows stay
        // aligned.
        var keep = Enumerable.Range(0, table.Count).Where(i => table.type[i] != 2 || table.index[i] < 3).ToArray();
        table.id = [.. keep.Select(i => table.id[i])];
        table.type = [.. keep.Select(i => table.type[i])];
        table.index = [.. keep.Select(i => table.index[i])];
        table.tag1 = [.. keep.Select(i => table.tag1[i])];
        table.tag2 = [.. keep.Select(i => table.tag2[i])];
        table.tag3 = [.. keep.Select(i => table.tag3[i])];
        table.value = [.. keep.Select(i => table.value[i])];
        table.quality = [.. keep.Select(i => table.quality[i])];
        (table.value[2], table.value[3]) = (1, 2);
        // One edit causes two faults: 20 breaks studio 4's run of indexes, and the title key built
        // from the index, Stage4Script20, has no text.
        table.index[^1] = 20;
        var json = Backlot.Engine.Storage.RecordJson.ToJson(table);

        // Just the script table is replaced; other paths still read the embedded assets.
        var faults = ContentCheck.Run([new ScriptCheck(path => path == "Tables/ScriptConfig.json" ? json : EmbeddedAssets.ReadText(path))])
            .Select(f => f.ToString()).ToList();

        Assert.Contains("scripts: Tables/ScriptConfig: studio 2: 3 scripts, 12 to 16 wanted", faults);
        Assert.Contains("scripts: Tables/ScriptConfig: ids 3 and 4: both belong to studio 1 and 3 is the better", faults);
        Assert.Contains("scripts: Tables/ScriptConfig: studio 4: scripts are not numbered 0, 1, 2 ...", faults);
        Assert.Contains($"scripts: script {table.id[^1]}: the text 'Stage4Script20' is missing", faults);
    }
}
