/*
 * Turns the hand-written sources into table objects and pairs each object with a file path and
 * JSON text. Files runs through Build, names each file after the object's runtime type and leaves
 * writing to its caller, as nothing here touches the disk. Group, Cleaning and Lounge lay out
 * level rows and then fill numbered item slots. People and Passersby write parallel lists, in
 * which one index stands for the same person in each list.
 */
using Backlot.Game.Shell.Tables;

namespace Backlot.Content.Tables;

/// <summary>
/// The game's table resources, built from the readable sources in this folder and written as table JSON under
/// Assets/Tables (one file per table class, loaded as "Tables/{class}"). The files are generated and committed.
/// </summary>
public static class TableFiles
{
    public const string OutputFolder = "src/Backlot.Content/Assets/Tables";

    /// <summary>
    /// This is an iterator, so a table is built only when the caller reaches it, and enumerating
    /// again builds new objects. Each yielded table needs its own runtime type, because two of the
    /// same type would get the same path in Files.
    /// </summary>
    public static IEnumerable<object> Build()
    {
        foreach (var studio in Studios.all) yield return studio.Build();
        yield return Group(new Scenes1Group1Config(), Areas.PostProduction.unlock, Areas.PostProduction.editing, Areas.PostProduction.sound);
        yield return Group(new Scenes1Group2Config(), Areas.Props.unlock, Areas.Props.workshop, Areas.Props.wardrobe);
        yield return Cleaning();
        yield return Lounge();
        yield return People(new DirectorConfig(), "Director", Staff.Directors);
        yield return People(new ActorConfig(), "Actor", Staff.Actors);
        yield return Missions.MissionTable.Build();
        yield return Passersby();
        yield return Scripts.ScriptTable.Build();
        yield return Awards.AwardTableSource.Rank();
        yield return Awards.AwardTableSource.Reward();
    }

    /// <summary>(path relative to the repository, JSON text) of every table.</summary>
    public static IEnumerable<(string path, string text)> Files() =>
        Build().Select(t => ($"{OutputFolder}/{t.GetType().Name}.json", TableJson.Write(t) + "\n"));

    static GroupConfig Group(GroupConfig t, double unlock, ItemSource one, ItemSource two)
    {
        // Both items share one Level list, so it is sized for the longer one: sources of 50 and 80
        // rows give LevelRows(80).
        t.Level = ItemSource.LevelRows(Math.Max(one.rows, two.rows));
        AreaItems.Fill(t, 1, one);
        AreaItems.Fill(t, 2, two);
        t.UnlockMoneyRequired = [unlock];
        return t;
    }

    static Scenes1CleanGroupConfig Cleaning()
    {
        var t = new Scenes1CleanGroupConfig { Level = ItemSource.LevelRows(Math.Max(Areas.CleaningCrew.rows, Areas.CleaningTools.rows)) };
        AreaItems.Fill(t, 1, Areas.CleaningCrew);
        AreaItems.Fill(t, 2, Areas.CleaningTools);
        return t;
    }

    static Scenes1LoungeGroupConfig Lounge()
    {
        var t = new Scenes1LoungeGroupConfig { Level = ItemSource.LevelRows(Areas.Lounge.Max(i => i.rows)) };
        // Item slots count from 1 while the array counts from 0, so Areas.Lounge[0] fills slot 1.
        for (int k = 0; k < Areas.Lounge.Length; k++) AreaItems.Fill(t, k + 1, Areas.Lounge[k]);
        return t;
    }

    static StaffConfig People(StaffConfig t, string kind, PersonSource[] people)
    {
        t.id = [.. people.Select(p => (double)p.id)];
        // The name is a text key, not display text: a director with id 3 gets "Director3Name",
        // with "Director3" as icon and model.
        t.name = [.. people.Select(p => kind + p.id + "Name")];
        t.icon = [.. people.Select(p => kind + p.id)];
        t.model = [.. people.Select(p => kind + p.id)];
        t.rank = [.. people.Select(p => (double)p.rank)];
        t.unlock = [.. people.Select(_ => 0.0)];
        t.skillMaxLevel = [.. people.Select(p => (double)Staff.MaxLevel(p.rank))];
        t.skill1Type = Skill(people, 0, s => s.code);
        t.skill1Value = Skill(people, 0, s => s.value);
        // An upgrade step is a tenth of the base value and is rounded after the division: 0.25678
        // is stored as 0.2568 with a step of 0.0257.
        t.skill1UpgradeValue = Skill(people, 0, s => s.value / 10);
        t.skill2Type = Skill(people, 1, s => s.code);
        t.skill2Value = Skill(people, 1, s => s.value);
        t.skill2UpgradeValue = Skill(people, 1, s => s.value / 10);
        t.skill3Type = Skill(people, 2, s => s.code);
        t.skill3Value = Skill(people, 2, s => s.value);
        t.skill3UpgradeValue = Skill(people, 2, s => s.value / 10);
        t.look = [.. people.Select(p => (double)p.look)];
        // Only ActorConfig has these two columns, so the table passed in decides whether they are
        // filled.
        if (t is ActorConfig actors)
        {
            actors.sexual = [.. people.Select(p => (double)p.sex)];
            actors.age = [.. people.Select(p => (double)p.age)];
        }
        return t;
    }

    /// <summary>
    /// Someone with fewer than k + 1 skills gets 0 instead of being skipped, which keeps the index
    /// aligned with the id list.
    /// </summary>
    static List<double> Skill(PersonSource[] people, int k, Func<(int code, double value), double> pick) =>
        [.. people.Select(p => k < p.skills.Length ? Math.Round(pick(p.skills[k]), 4) : 0)];

    static PasserbyConfig Passersby() => new()
    {
        id = [.. Extras.Passersby.Select(p => (double)p.id)],
        model = [.. Extras.Passersby.Select(p => "Passerby/" + p.id)],
        icon = [.. Extras.Passersby.Select(p => "/Passersby/" + p.id)],
        sexual = [.. Extras.Passersby.Select(p => (double)p.sex)],
    };
}
