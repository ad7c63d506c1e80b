/*
 * Shows and hides studio trash as studio states change, drawing on one pool that the studios
 * share. SetUp feeds the handler each studio's current state once, and the state observers feed it
 * from then on. An object's active flag marks it as taken and its parent tells which studio has
 * it, so no other record is kept.
 */
using System.Numerics;
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Studio.Staffing;

public sealed partial class PhotostudioCleanScheduler
{
    /// <summary>Trash lies in a studio from the end of its shoot until its cleaning is over.</summary>
    public void OnPhotostudioStateChange(int photostudioSeq, int photostudioState)
    {
        switch (photostudioState)
        {
            case StudioCodes.WaitActorAndScript or StudioCodes.Shooting or StudioCodes.GoBack: RecycleTrash(photostudioSeq); break;
            case StudioCodes.CleanerGoToPhotostudioAndActorGoOutPhotostudio or StudioCodes.Cleaning: GenerateTrash(photostudioSeq); break;
        }
    }

    public void GenerateTrash(int photostudioSeq)
    {
        var place = Place(photostudioSeq);
        // The second of two trash states in a row stops here, so a studio keeps the object it
        // already has.
        if (place == null || ActiveTrashUnder(place) != null) return;
        int free = 0;
        foreach (var t in trashPool) if (!t.activeSelf) free++;
        if (free == 0)
        {
            Log.Error("垃圾数量不够, 不生成垃圾");
            return;
        }
        int pick = runtime.Random.Range(0, free);
        foreach (var t in trashPool)
        {
            // Only inactive objects use up pick: with active, free, free and pick 1, the second
            // lowers pick to 0 and the third is taken.
            if (t.activeSelf || pick-- > 0) continue;
            // Parented first, because the local values below are relative to the place.
            t.SetParent(place);
            t.transform.localPosition = Vector3.Zero;
            t.transform.localScale = Vector3.One;
            t.transform.localRotation = Quaternion.Identity;
            t.SetActive(true);
            return;
        }
    }

    /// <summary>Every active trash object under the studio's trash place goes back to the shared pool.</summary>
    public void RecycleTrash(int photostudioSeq)
    {
        var place = Place(photostudioSeq);
        if (place == null) return;
        while (ActiveTrashUnder(place) is { } t) t.SetActive(false);
    }

    SceneObject? Place(int seq) => seq >= 0 && seq < trashPoses.Length ? trashPoses[seq] : null;

    SceneObject? ActiveTrashUnder(SceneObject place)
    {
        foreach (var t in trashPool)
            if (t.activeSelf && t.parent == place) return t;
        return null;
    }
}
