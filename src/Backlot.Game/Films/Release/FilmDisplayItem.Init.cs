using System.Globalization;
using Backlot.Game.Core;
using Backlot.Game.Shell.Languages;
using Backlot.Game.Staff;
using Backlot.Game.Studio.Cycle;

namespace Backlot.Game.Films;

public sealed partial class FilmDisplayItem
{
    const int CommentCount = 10;

    /// <summary>
    /// Media stars and comments, the weekly shares and the audience star, drawn in this order. A run shorter than a
    /// week counts as one, so its share is paid like any other.
    /// </summary>
    public void Init()
    {
        Weeks = Math.Max(1, Weeks);
        for (int k = 0; k < 3; k++)
        {
            float u = CoreServices.random.Range(-mMediaScoreRndRange, mMediaScoreRndRange);
            MediaStars.Add(Math.Clamp((int)MathF.Ceiling(Math.Clamp((float)MediaScore * 0.01f + u, 0, 1) / 0.2f), 1, 5));
        }
        Span<int> pool = stackalloc int[CommentCount];
        for (int id = 1; id <= CommentCount; id++) pool[id - 1] = id;
        int left = CommentCount;
        for (int k = 0; k < 3; k++)
        {
            int at = CoreServices.random.Range(0, left);
            var key = CommentKey(MediaStars[k], pool[at]);
            pool[(at + 1)..left].CopyTo(pool[at..]);
            left--;
            MediaComments.Add(CoreServices.runtime.Services.GetOrAdd(static () => new CommentTexts()).Of(Localization.GetText(key), GetFilmActor()));
        }
        CalcPerWeekProfits();
        AudiStar = Math.Clamp((int)MathF.Ceiling((float)AudiScore * 0.01f / 0.2f), 1, 5);
    }

    /// <summary>
    /// Splits what the premiere leaves over the weeks, early weeks weighing more; the last week takes the remainder so
    /// the weeks add up exactly. Largest first.
    /// </summary>
    void CalcPerWeekProfits()
    {
        Span<float> raw = Weeks <= 64 ? stackalloc float[Weeks] : new float[Weeks];
        float sum = 0;
        for (int i = 0; i < Weeks; i++)
        {
            raw[i] = (1 - i / (float)Weeks) * mBaseNum + CoreServices.random.Range(0f, mRndRange);
            sum += raw[i];
        }
        double rest = TotalProfit - PremiereProfit, paid = 0;
        PerWeekProfits.Clear();
        PerWeekProfits.EnsureCapacity(Weeks);
        for (int i = 0; i < Weeks - 1; i++)
        {
            double share = rest * raw[i] / sum;
            PerWeekProfits.Add(share);
            paid += share;
            if (share > MaxWeekProfit) MaxWeekProfit = Math.Truncate(share);
        }
        double last = rest - paid;
        PerWeekProfits.Add(last);
        PerWeekProfits.Sort((a, b) => b.CompareTo(a));
        MaxWeekProfit = Math.Max(MaxWeekProfit, last);
    }

    /// <summary>One of the film's own actors by name, or the background actor's name when it had none.</summary>
    public string GetFilmActor()
    {
        var studios = PhotostudioStatesManager.instance;
        if (studios == null || StudioID < studios.photostudioMinId || StudioID > studios.photostudioMaxId)
            return Localization.GetText(TempActors.NameKey);
        var ids = studios.photostudioCurrentActorIds[studios.PhotostudioIdToPhotostdioSeq(StudioID)].actorsIds;
        int own = 0;
        foreach (int id in ids)
            if (id is >= 1 and <= 999) own++;
        if (own == 0) return Localization.GetText(TempActors.NameKey);
        int pick = CoreServices.random.Range(0, own);
        foreach (int id in ids)
            if (id is >= 1 and <= 999 && pick-- == 0) return GetActorName(id);
        return Localization.GetText(TempActors.NameKey);
    }

    // The keys of the media comments, "Star{stars}MediaComment{id}", made once.
    static readonly string[,] commentKeys = CommentKeys();

    static string[,] CommentKeys()
    {
        var keys = new string[6, CommentCount + 1];
        for (int star = 0; star <= 5; star++)
            for (int id = 0; id <= CommentCount; id++)
                keys[star, id] = string.Format(CultureInfo.InvariantCulture, "Star{0}MediaComment{1}", star, id);
        return keys;
    }

    static string CommentKey(int star, int id) =>
        (uint)star < 6 && (uint)id <= CommentCount ? commentKeys[star, id]
        : string.Format(CultureInfo.InvariantCulture, "Star{0}MediaComment{1}", star, id);

    public static string GetActorName(int id)
    {
        if (id == 0 || id >= 1000 || StaffDataManager.instance?.GetStaff(StaffType.Actor, id) is not { } actor)
            return Localization.GetText(TempActors.NameKey);
        return Localization.GetText(actor.name);
    }

    /// <summary>The comment shown for a star count and comment id.</summary>
    public static string GetCommentByIdAndStar(int id, int star) =>
        Localization.GetText(CommentKey(star, id));
}

/// <summary>
/// Media comments written with an actor's name, kept: a lot's few actors and comments come back film after film, and
/// each comes back as the same text. The list starts over past <see cref="Remembered"/> of them.
/// </summary>
sealed class CommentTexts
{
    const int Remembered = 512;
    readonly Dictionary<(string comment, string actor), string> made = new(Remembered);

    public string Of(string comment, string actor)
    {
        if (made.TryGetValue((comment, actor), out var text)) return text;
        if (made.Count >= Remembered) made.Clear();
        return made[(comment, actor)] = comment.Replace("{0}", actor, StringComparison.Ordinal);
    }
}
