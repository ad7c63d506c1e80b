/*
 * Writes the release list and its items as JSON by hand, one call per stored field. The list's
 * WriteJson opens the object and calls the item's WriteJson for each release, which hands its int
 * and string lists to Ints and Texts and loops over the weekly shares itself. FilmDisplayManager
 * reads the text back into the same classes, so the names written here must stay those of the
 * fields.
 */
using System.Text.Json;
using Backlot.Engine.Storage;
using static Backlot.Engine.Storage.RecordJsonValues;

namespace Backlot.Game.Films;

/// <summary>The release list writes its own stored text, field for field as the serializer would, so a save makes nothing.</summary>
public sealed partial class FilmDisplayData : IOwnRecordJson
{
    public void WriteJson(Utf8JsonWriter w)
    {
        w.WriteStartObject();
        if (items == null) w.WriteNull("items");
        else
        {
            w.WriteStartArray("items");
            // A null entry is written as null, so the array keeps the list's length and order.
            foreach (var item in items)
                if (item == null) w.WriteNullValue();
                else item.WriteJson(w);
            w.WriteEndArray();
        }
        w.WriteEndObject();
    }
}

public sealed partial class FilmDisplayItem
{
    /// <summary>Every public field in declaration order: a new stored field is added here too.</summary>
    internal void WriteJson(Utf8JsonWriter w)
    {
        // State is left out because it repeats mState. The private isStop is left out too, so a
        // pause is not stored and a release read back starts unpaused.
        w.WriteStartObject();
        w.WriteNumber("StudioID", StudioID);
        Text(w, "StudioName", StudioName);
        Text(w, "FilmName", FilmName);
        Number(w, "TotalProfit", TotalProfit);
        Number(w, "PremiereProfit", PremiereProfit);
        w.WriteNumber("Weeks", Weeks);
        Number(w, "MediaScore", MediaScore);
        Number(w, "AudiScore", AudiScore);
        w.WriteNumber("AudiStar", AudiStar);
        w.WriteBoolean("Clicked", Clicked);
        w.WriteBoolean("Closed", Closed);
        // The state is stored as its number, Follow as 3 for instance, so renumbering the enum
        // would change what existing saves mean.
        w.WriteNumber("mState", (int)mState);
        Number(w, "MediaSliderProgress", MediaSliderProgress);
        Number(w, "MediaProgress", MediaProgress);
        Number(w, "PremiereTime", PremiereTime);
        Number(w, "PremiereStayTime", PremiereStayTime);
        // Timers are stored beside their limits, so a release saved 1.2 seconds into a 2 second
        // premiere goes on from there.
        Number(w, "PremiereTimer", PremiereTimer);
        Number(w, "mMediaScoreRndRange", mMediaScoreRndRange);
        Ints(w, "MediaStars", MediaStars);
        Texts(w, "MediaComments", MediaComments);
        w.WriteNumber("CurCommentIndex", CurCommentIndex);
        Number(w, "CommentTime", CommentTime);
        Number(w, "CommentTimer", CommentTimer);
        w.WriteBoolean("IsPremiereOver", IsPremiereOver);
        Number(w, "PremiereProfitTime", PremiereProfitTime);
        Number(w, "PremiereProfitTimer", PremiereProfitTimer);
        w.WriteNumber("CurWeek", CurWeek);
        Number(w, "WeekTime", WeekTime);
        Number(w, "WeekTimer", WeekTimer);
        Number(w, "FollowTimer", FollowTimer);
        Number(w, "MaxWeekProfit", MaxWeekProfit);
        Number(w, "CurSliderValue", CurSliderValue);
        w.WriteNumber("RemainWeeks", RemainWeeks);
        Number(w, "AudienceProgress", AudienceProgress);
        Number(w, "WeekAnimTime", WeekAnimTime);
        w.WriteBoolean("CurWeekAnimFlag", CurWeekAnimFlag);
        if (PerWeekProfits == null) w.WriteNull("PerWeekProfits");
        else
        {
            // The order matters: CurWeek is an index into these shares.
            w.WriteStartArray("PerWeekProfits");
            foreach (double share in PerWeekProfits) NumberValue(w, share);
            w.WriteEndArray();
        }
        w.WriteEndObject();
    }

    /// <summary>
    /// A null list becomes null and an empty one becomes [], so the two stay distinct in the text.
    /// </summary>
    static void Ints(Utf8JsonWriter w, string name, List<int>? values)
    {
        if (values == null)
        {
            w.WriteNull(name);
            return;
        }
        w.WriteStartArray(name);
        foreach (int v in values) w.WriteNumberValue(v);
        w.WriteEndArray();
    }

    static void Texts(Utf8JsonWriter w, string name, List<string>? values)
    {
        if (values == null)
        {
            w.WriteNull(name);
            return;
        }
        w.WriteStartArray(name);
        foreach (var v in values)
            if (v == null) w.WriteNullValue();
            else w.WriteStringValue(v);
        w.WriteEndArray();
    }
}
