using System.Globalization;
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Resources;
using Backlot.Game.Core;
using Backlot.Game.Shell.Languages;

namespace Backlot.Game.Films;

public sealed partial class MovieRecordManager
{
    /// <summary>
    /// A film's shown name: the first film of a script series has the script's title ("Stage1Script4"); its later films
    /// are titled from the studio's authored parts, or, for a studio with none, get " 2", " 3" ... after the script's
    /// title. An older-scheme series joins a first and a last name.
    /// </summary>
    public string GetMoveNameByNameSeriesIdAndSeq(int nameSeriesId, int seq)
    {
        int s = GetMovieStudioIdFromNameSeriesId(nameSeriesId);
        int p = GetMovieNamePrefixIdFromNameSeriesId(nameSeriesId);
        int q = GetMovieNamePostfixIdFromNameSeriesId(nameSeriesId);
        var inv = CultureInfo.InvariantCulture;
        if (q >= noMoviePostfixId)
        {
            if (seq > 0 && TitlePartsOf(s) is { count: > 0 } parts)
            {
                var (form, cast, place, round) = parts.Pick(LaterFilmIndex(p, seq));
                return FilmTitles.Compose(s, form, cast, place, round);
            }
            return FilmTitles.ScriptTitle(s, p, seq);
        }
        Log.Warning("旧数据");
        var first = Localization.GetText(string.Format(inv, "Movie{0}FirstName{1}", s, p + 1));
        var last = Localization.GetText(string.Format(inv, "Movie{0}LastName{1}", s, q + 1));
        return seq <= 0 ? first + last : string.Format(inv, "{0}{1} {2}", first, last, seq + 1);
    }

    /// <summary>The title the next film of a studio's script will have: what its script card shows.</summary>
    public string GetNextMovieName(int photostudioId, int movieScriptIndex)
    {
        int series = GetMovieSeriesId(photostudioId, movieScriptIndex);
        int seq = movieSeriesById.TryGetValue(series, out var films) ? films.moveiRecords.Count : 0;
        return titles?.Peek(series, seq) ?? GetMoveNameByNameSeriesIdAndSeq(series, seq);
    }

    public FilmTitleParts? TitlePartsOf(int photostudioId) =>
        photostudioId >= 1 && photostudioId <= titleParts.Length ? titleParts[photostudioId - 1] : null;

    /// <summary>
    /// Later films of a studio's scripts, counted across its scripts (the second films of every script, then the third
    /// ...), so a studio's films take titles in turn rather than one script using them up.
    /// </summary>
    long LaterFilmIndex(int scriptIndex, int seq) => (long)(seq - 1) * (maxScriptId + 1) + scriptIndex % (maxScriptId + 1);

    public int GetRandomPosterId(int photostudioId)
    {
        if (photostudioId < spritesByPhotosudios.Length)
            return photostudioId * 1000 + CoreServices.random.Range(0, spritesByPhotosudios[photostudioId].spritePaths.Count);
        Log.Error("无法生成海报序号, photostudioId:" + photostudioId);
        return 0;
    }

    public Sprite? GetPoster(int posterId)
    {
        int entry = posterId / 1000, index = posterId % 1000;
        // Read through the paths: the sprites' list view is made anew each time it is asked for.
        if (entry >= 0 && entry < spritesByPhotosudios.Length && index >= 0 && index < spritesByPhotosudios[entry].spritePaths.Count)
            return spritesByPhotosudios[entry].Poster(index);
        Log.Error("找不到海报, photosudioId:" + entry + ", 序号:" + index);
        return spritesByPhotosudios.Length > 0 && spritesByPhotosudios[0].spritePaths.Count > 0 ? spritesByPhotosudios[0].Poster(0) : null;
    }

    /// <summary>The resource path of a poster; none for an unknown one.</summary>
    public string? GetPosterPath(int posterId)
    {
        int entry = posterId / 1000, index = posterId % 1000;
        if (entry >= 0 && entry < spritesByPhotosudios.Length && index >= 0 && index < spritesByPhotosudios[entry].spritePaths.Count)
            return spritesByPhotosudios[entry].spritePaths[index];
        return spritesByPhotosudios.Length > 0 && spritesByPhotosudios[0].spritePaths.Count > 0 ? spritesByPhotosudios[0].spritePaths[0] : null;
    }

    public int GetRandomMoviePrefixId(int photostudioId) => RandomBelow(photoStudioNamePrefixCounts, photostudioId);

    public int GetRandomMoviePostfixId(int photostudioId) => RandomBelow(photoStudioNamePostfixCounts, photostudioId);

    static int RandomBelow(int[] counts, int photostudioId) =>
        CoreServices.random.Range(0, photostudioId - 1 < counts.Length && photostudioId >= 1 ? counts[photostudioId - 1] : 0);
}
