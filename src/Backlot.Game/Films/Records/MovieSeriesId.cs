/*
 * Packs a studio id, a prefix and a postfix into one decimal int and splits it again, which works
 * only while prefix and postfix stay within 0 to 999.
 */
namespace Backlot.Game.Films;

public sealed partial class MovieRecordManager
{
    public const int noMoviePostfixId = 100;

    /// <summary>
    /// Studio 3, prefix 12 and postfix 100 give 3012100.
    /// </summary>
    public static int GetMovieSeriesId(int photostudioId, int prefixId, int postfixId) =>
        photostudioId * 1000000 + prefixId * 1000 + postfixId;

    /// <summary>The series named after a script of the studio.</summary>
    public static int GetMovieSeriesId(int photostudioId, int movieScriptIndex) =>
        GetMovieSeriesId(photostudioId, movieScriptIndex, noMoviePostfixId);

    public static int GetMovieStudioIdFromNameSeriesId(int id) => id / 1000000;

    public static int GetMovieNamePrefixIdFromNameSeriesId(int id) => id % 1000000 / 1000;

    public static int GetMovieNamePostfixIdFromNameSeriesId(int id) => id % 1000;
}
