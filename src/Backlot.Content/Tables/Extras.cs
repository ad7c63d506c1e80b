using Backlot.Game.Core.People;

namespace Backlot.Content.Tables;

/// <summary>Walk-on extras of the lot (sex 1 man, 0 woman).</summary>
public static class Extras
{
    public static readonly (int id, int sex, int look)[] Passersby =
    [
        (1, 1, 7101), (2, 0, 7102), (3, 1, 7103), (4, 0, 7104), (5, 1, 7105), (6, 0, 7106), (7, 1, 7107), (8, 0, 7108),
    ];

    /// <summary>
    /// A passer-by's one look, for figure and portrait alike. Their résumés give any age, so they are drawn at an
    /// age that none of those belies: no white hair.
    /// </summary>
    public static Appearance Look(int look, int sex) => Appearance.FromSeed(look, sex == 0).AtAge(30);
}
