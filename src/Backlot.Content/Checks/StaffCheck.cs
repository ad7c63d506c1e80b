using Backlot.Content.Tables;
using Backlot.Game.Shell.Tables;

namespace Backlot.Content.Checks;

/// <summary>
/// The rosters: about 25 directors and 30 actors, ids 1..n in row order, all locked, each with a name, a description
/// and a look of their own; every star rating in both, both sexes at 1-4, no five-star actress (the draw never gives
/// one) but a skilled five-star director, man and four-star woman; the people the lessons hand out; actors aged 24
/// to 64; skill codes that do what their texts say, and no cast whose negative skills reach -1. Also the passers-by.
/// </summary>
public sealed class StaffCheck : IContentCheck
{
    public string name => "staff";

    public void Run(List<ContentFault> faults)
    {
        var shipped = new ShippedTables(faults, name);
        if (shipped.Get<DirectorConfig>() is { } directors) Table(directors, "Director", 20, 30, Staff.Directors, shipped, faults);
        if (shipped.Get<ActorConfig>() is { } actors) Table(actors, "Actor", 25, 35, Staff.Actors, shipped, faults);
        Looks(faults);
        Roles(faults);
        Casts(faults);
        var walkers = Extras.Passersby;
        if (walkers.Length < 6 || walkers.All(p => p.sex == 0) || walkers.All(p => p.sex == 1)) faults.Add(new(name, "PasserbyConfig", "six or more passers-by of both sexes"));
    }

    void Table(StaffConfig t, string kind, int fewest, int most, PersonSource[] people, ShippedTables shipped, List<ContentFault> faults)
    {
        string place = t.GetType().Name;
        int n = t.Count;
        if (n < fewest || n > most) faults.Add(new(name, place, $"{n} rows, about {(fewest + most) / 2} wanted"));
        for (int r = 0; r < n; r++)
        {
            if (t.id![r] != r + 1) faults.Add(new(name, $"{place} row {r}", "ids run 1, 2, 3 ... in row order"));
            if (t.unlock![r] != 0) faults.Add(new(name, $"{place} id {t.id[r]}", "everyone starts locked"));
            foreach (var key in new[] { $"{kind}{r + 1}Name", $"{kind}{r + 1}Desc" })
                if (!shipped.texts.Contains(key)) faults.Add(new(name, $"{place} id {r + 1}", $"the text '{key}' is missing"));
            foreach (var code in new[] { t.skill1Type![r], t.skill2Type![r], t.skill3Type![r] })
                if (!Skills.Allowed.Contains((int)code)) faults.Add(new(name, $"{place} id {r + 1}", $"skill code {code} does not do what its text says"));
        }
        for (int rank = 1; rank <= 5; rank++)
        {
            var of = people.Where(p => p.rank == rank).ToList();
            if (of.Count == 0) faults.Add(new(name, place, $"no one of {rank} stars"));
            if (rank <= 4 && of.Select(p => p.sex).Distinct().Count() < 2) faults.Add(new(name, place, $"{rank} stars need both sexes"));
        }
        if (!people.Any(p => p.rank == 5 && p.skilled && (kind == "Director" || p.sex == 1))) faults.Add(new(name, place, "a skilled five-star " + (kind == "Director" ? "director" : "man") + " is needed"));
        if (kind == "Actor")
        {
            if (people.Any(p => p.rank == 5 && p.sex == 0)) faults.Add(new(name, place, "no five-star actress: the draw never gives one"));
            if (!people.Any(p => p.rank == 4 && p.sex == 0 && p.skilled)) faults.Add(new(name, place, "a skilled four-star woman is needed"));
            if (people.Any(p => p.age is < 24 or > 64)) faults.Add(new(name, place, "actors are 24 to 64"));
        }
    }

    void Looks(List<ContentFault> faults)
    {
        var seen = new Dictionary<Game.Core.People.Appearance, string>();
        foreach (var (kind, p) in Staff.Directors.Select(p => ("Director", p)).Concat(Staff.Actors.Select(p => ("Actor", p))))
            if (!seen.TryAdd(p.appearance, kind + p.id)) faults.Add(new(name, kind + p.id, "looks just like " + seen[p.appearance]));
    }

    /// <summary>The lessons hand out actor 22 and director 13 for studio 1's first slots, and later director 7.</summary>
    void Roles(List<ContentFault> faults)
    {
        var d = Staff.Directors.ToDictionary(p => p.id);
        var a = Staff.Actors.ToDictionary(p => p.id);
        foreach (int id in new[] { 7, 13, 17, 22 })
            if (!d.ContainsKey(id)) faults.Add(new(name, "DirectorConfig", $"director {id} is needed"));
        if (d.TryGetValue(7, out var seven) && d.TryGetValue(13, out var thirteen)
            && (seven.rank <= thirteen.rank || Value(seven, "FeatureFilm") < Value(thirteen, "FeatureFilm")))
            faults.Add(new(name, "DirectorConfig", "director 7 must beat director 13"));
        var sexes = Studios.Feature.slotSexes;
        if (!a.TryGetValue(22, out var lead) || lead.sex != sexes[0]) faults.Add(new(name, "ActorConfig id 22", "has the sex of studio 1's first slot"));
        if (!a.TryGetValue(4, out var second) || second.sex != sexes[1]) faults.Add(new(name, "ActorConfig id 4", "has the sex of studio 1's second slot"));
    }

    static double Value(PersonSource p, string genre) => p.skills.Where(s => Skills.Genre(s.code) is var g && (g == genre || g == "All"))
        .Sum(s => Skills.IsDecrease(s.code) ? -s.value : s.value);

    /// <summary>The worst director with the worst actors a studio can hold must keep its films above nothing.</summary>
    void Casts(List<ContentFault> faults)
    {
        foreach (var studio in Studios.all)
        {
            var genre = Genre(studio.id);
            double worst = Staff.Directors.Min(p => p.Penalty(genre))
                + Staff.Actors.Select(p => p.Penalty(genre)).Order().Take(studio.slotPrices.Count).Sum();
            if (worst <= -1) faults.Add(new(name, studio.tableName, $"a cast's negative skills reach {worst}"));
        }
    }

    static string Genre(int studio) => studio switch { 1 => "FeatureFilm", 2 => "SuspenseFilm", 3 => "PrisonFilm", _ => "ZombieFilm" };
}
