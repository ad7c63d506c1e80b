/*
 * Checks the staff roster built from an actor table: ratings, levels, skills, hiring and temporary
 * actors, and the texts and sums derived from skills. Roster registers a small table and adds the
 * managers in order, and the tests then query the StaffDataManager it returns. Levels are kept in
 * the store of the TestRuntime, so a restart on that store shows what was saved. The skill text
 * test needs no roster and uses the shipped assets and languages instead.
 */
using Backlot.Engine.Scenes;
using Backlot.Game.Shell.Tables;
using Backlot.Game.Shell.Upgrades;
using Backlot.Game.Staff;
using Backlot.Game.Tests.Core;

namespace Backlot.Game.Tests.Staff;

public class RosterTests
{
    // Rows 1-5: ranks 2, 3, 2, 1, 3; skills (10, 0, 41 @0.1), (0 with later codes), (21 @0.2), (2), (1 @0.05, 51 @0.3).
    const string Actors = """
        {"id":[1,2,3,4,5],"icon":["a","b","c","d","e"],"model":["a","b","c","d","e"],"rank":[2,3,2,1,3],"unlock":[1,0.9,0,1,0],
         "skillMaxLevel":[3,5,5,5,5],"sexual":[1,0,1,0,1],"age":[30,40,50,24,64],
         "skill1Type":[10,0,21,2,1],"skill1Value":[0.1,0,0.2,0.5,0.05],"skill2Type":[0,10,0,0,51],"skill2Value":[0,0.1,0,0,0.3],
         "skill3Type":[41,11,0,0,0],"skill3Value":[0.1,0.1,0,0,0]}
        """;

    /// <summary>
    /// The table is registered first and the roster added last, since the roster is built from what
    /// the earlier steps provide.
    /// </summary>
    static StaffDataManager Roster(TestRuntime t)
    {
        t.runtime.Resources.RegisterAsset("Tables/ActorConfig", Actors);
        new SceneObject("GameData").AddComponent<GameData>();
        new SceneObject("GameDataManager").AddComponent<GameDataManager>();
        return new SceneObject("Staff").AddComponent<StaffDataManager>();
    }

    [Fact]
    public void The_roster_reads_ratings_levels_and_skills_from_its_table()
    {
        using var t = new TestRuntime();
        var roster = Roster(t);
        // Ratings come in the order 2, 3, 1, with ids rising within each rating.
        Assert.Equal([1, 3, 2, 5, 4], roster.actorModels.Select(a => a.id));
        var first = roster.GetStaff(StaffType.Actor, 1)!;
        Assert.Equal((2, 1, true, "Sprites/Actors/a", "Actor1Name"), (first.rating, first.level, first.isUnlocked, first.iconPath, first.name));
        // The table holds 0.1 for both skills; code 41 is a decrease, so its value turns negative.
        // The 0 between them is skipped.
        Assert.Equal([(SkillType.FeatureFilmsValueIncrease, 0.1), (SkillType.ZombieFilmsValueDecrease, -0.1)], first.skills.Select(s => (s.skillType, s.skillValue)));
        // An unlock value of 0.9 does not unlock: only the rows with 1, actors 1 and 4, start
        // unlocked.
        Assert.False(roster.GetStaff(StaffType.Actor, 2)!.isUnlocked);
        // A 0 in the first skill column gives a single None skill, and the codes 10 and 11 after
        // it are ignored. Actor 4 has code 2, which maps to no skill, so its list is empty.
        Assert.Equal([SkillType.None], roster.GetStaff(StaffType.Actor, 2)!.skills.Select(s => s.skillType));
        Assert.Empty(roster.GetStaff(StaffType.Actor, 4)!.skills);
        Assert.Null(roster.GetStaff(StaffType.Actor, 99));
        Assert.Equal([1, 4], roster.GetUnlockedStaffs(StaffType.Actor).Select(a => a.id));

        // Actor 5 adds 0.05 to every genre. FeatureFilm is 0.1 + 0.05 = 0.15, SuspenseFilm is -0.2
        // + 0.05 = -0.15 and ZombieFilm is -0.1 + 0.05 = -0.05. Rounding removes the binary error
        // of the sums.
        var sums = new[] { "FeatureFilm", "SuspenseFilm", "ZombieFilm" }.Select(g => FilmSkillSum.Of(roster.actorModels, g)).ToArray();
        Assert.Equal([0.15, -0.15, -0.05], sums.Select(v => Math.Round(v, 9)));
        Assert.Equal(["10%", "-20%", "29%", "-10%"], new[] { 0.1, -0.2, 0.29, -0.1 }.Select(SkillModel.PercentText));
    }

    [Fact]
    public void Hiring_stops_at_the_top_level_and_a_reset_locks_everyone_in_the_store()
    {
        var t = new TestRuntime();
        var roster = Roster(t);
        var first = roster.GetStaff(StaffType.Actor, 1)!;
        // Actor 1 starts at level 1 with a maximum of 3, so two upgrades succeed and the third is
        // refused.
        Assert.True(roster.StaffUpgrade(first) && roster.StaffUpgrade(first));
        Assert.False(roster.StaffUpgrade(first));
        Assert.Equal(3, first.level);
        roster.ResetAllStaffs();
        Assert.Equal((0, false), (first.level, first.isUnlocked));

        t = t.Restart();
        roster = Roster(t);
        // The table would unlock actor 1 at level 1, so reading 0 shows that the stored reset wins
        // over the table.
        Assert.Equal(0, roster.GetStaff(StaffType.Actor, 1)!.level);
        Assert.True(roster.IsNewStaff(roster.GetStaff(StaffType.Actor, 4)!));
        t.Dispose();
    }

    [Fact]
    public void A_temporary_actor_is_decoded_from_its_id_afresh_each_time()
    {
        using var t = new TestRuntime();
        var roster = Roster(t);
        // The id decides the kind: although a director is asked for, 12103 yields a temporary
        // actor. It has no row in the table, and each call builds a new object.
        var extra = roster.GetStaff(StaffType.Director, 12103)!;
        Assert.Equal((StaffType.TempActor, 2, 3, 1), (extra.type, TempActors.Photostudio(extra.id), TempActors.Slot(extra.id), extra.sexy));
        Assert.Equal(("Sprites/Actors/figurant", 0), (extra.iconPath, extra.rating));
        Assert.NotSame(extra, roster.GetStaff(StaffType.Actor, 12103));
        Assert.Equal(12103, TempActors.Id(1, 2, 3));
    }
}

public class SkillTextTests
{
    [Fact]
    public void Skill_names_read_their_genre_and_percent_and_only_film_skills_count()
    {
        using var t = new TestRuntime();
        Backlot.Content.EmbeddedAssets.Install(t.runtime);
        Backlot.Content.Localization.LanguageFiles.Install(t.runtime);
        // Values are passed in positive; the code supplies the sign, so 0.2 under code 21 reads as
        // -20%.
        Assert.Equal("Suspense: film value -20%", SkillModel.GetSkillModel(21, 0.2)!.GetSkillName());
        Assert.Equal("Value of every film +5%", SkillModel.GetSkillModel(1, 0.05)!.GetSkillName());
        Assert.Equal("Critics score +30%", SkillModel.GetSkillModel(51, 0.3)!.GetSkillName());
        Assert.Equal("<color=#25C369>-20%</color>", SkillModel.GetSkillModel(21, 0.2)!.GetPercentRichText());
        Assert.All(new[] { 2, 13, 23, 43, 52 }, code => Assert.Null(SkillModel.GetSkillModel(code, 0.1)));
        var staff = new StaffModel { skills = [SkillModel.GetSkillModel(12, 0.1)!, SkillModel.GetSkillModel(50, 0.5)!, new NoneSkill()] };
        // Of the three skills only code 12 acts on film value, so the 0.5 of code 50 and the None
        // skill add nothing.
        Assert.Equal(0.1, FilmSkillSum.Of(staff, "FeatureFilm"));
    }
}
