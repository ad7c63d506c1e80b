using System.Globalization;
using Backlot.Game.Shell.Languages;

namespace Backlot.Game.Films;

/// <summary>
/// The authored parts that later films of a script are titled from, per studio: forms ("FilmTitle{s}Form{i}") that
/// join one of the cast ({0}, "FilmTitle{s}Cast{i}") and one of the places ({1}, "FilmTitle{s}Place{i}"). A film's
/// title follows from its script and its place in the series alone, and the films of one studio run through every
/// title of its parts before any comes back, then with " 2", " 3" ... after it.
/// </summary>
public readonly record struct FilmTitleParts(int forms, int cast, int places)
{
    /// <summary>Steps through the titles in an order that changes form, cast and place from one film to the next.</summary>
    static readonly int[] Strides = [7919, 7907, 7901, 7883, 104729];

    public int count => forms * cast * places;

    /// <summary>
    /// The parts of a studio's title number <paramref name="index"/> (0 up): the form, cast and place numbers
    /// (1 up) and the round, 0 the first time through.
    /// </summary>
    public (int form, int cast, int place, int round) Pick(long index)
    {
        int total = count;
        int round = (int)(index / total);
        long at = index % total * Stride(total) % total;
        int form = (int)(at % forms);
        long rest = at / forms;
        return (form + 1, (int)(rest % cast) + 1, (int)(rest / cast) + 1, round);
    }

    /// <summary>The inverse of <see cref="Pick"/>: the title number of those parts.</summary>
    public long Index(int form, int castId, int place, int round)
    {
        int total = count;
        long at = ((long)(place - 1) * cast + (castId - 1)) * forms + (form - 1);
        long inverse = Inverse(Stride(total), total);
        return (long)round * total + at * inverse % total;
    }

    static long Stride(int total)
    {
        foreach (int s in Strides)
            if (Gcd(s, total) == 1) return s % total;
        return 1;
    }

    static long Gcd(long a, long b) => b == 0 ? a : Gcd(b, a % b);

    static long Inverse(long a, long m)
    {
        var (r0, r1, t0, t1) = (m, a, 0L, 1L);
        while (r1 != 0)
        {
            long q = r0 / r1;
            (r0, r1) = (r1, r0 - q * r1);
            (t0, t1) = (t1, t0 - q * t1);
        }
        return (t0 % m + m) % m;
    }

    /// <summary>The title of those parts in the language shown now.</summary>
    public static string Compose(int studio, int form, int castId, int place, int round)
    {
        var inv = CultureInfo.InvariantCulture;
        string pattern = Localization.GetText(string.Format(inv, "FilmTitle{0}Form{1}", studio, form));
        string who = Localization.GetText(string.Format(inv, "FilmTitle{0}Cast{1}", studio, castId));
        string where = Localization.GetText(string.Format(inv, "FilmTitle{0}Place{1}", studio, place));
        string title = Capitalised(pattern.Replace("{0}", who, StringComparison.Ordinal).Replace("{1}", where, StringComparison.Ordinal));
        return round <= 0 ? title : string.Format(inv, "{0} {1}", title, round + 1);
    }

    static string Capitalised(string s) =>
        s.Length > 0 && char.IsLower(s[0]) ? char.ToUpperInvariant(s[0]) + s[1..] : s;
}
