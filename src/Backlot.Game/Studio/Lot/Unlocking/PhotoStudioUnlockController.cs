using System.Globalization;
using Backlot.Engine.Scenes;
using Backlot.Game.Core.Managers;
using Backlot.Game.Core.Properties;
using Backlot.Game.Studio.Staffing;

namespace Backlot.Game.Studio.Lot;

/// <summary>
/// Shows each studio only once it is bought: a locked studio's place shows its blocker. A purchase raises the
/// studio's unlock level above 0; the controller then closes the management panel, waits until no panel is open,
/// glides the camera there and a second later swaps the blocker for the studio with a sound and an effect. It keeps
/// the count of unlocked studios, and shows the HUD's remaining buttons once studio 1 has shot enough films.
/// </summary>
public sealed partial class PhotoStudioUnlockController : Singleton<PhotoStudioUnlockController>
{
    public const string UnlockFormat = "Scenes1Studio{0}Config.UnlockMoneyRequired";

    /// <summary>The studios' scene areas by sequence number; active exactly when the studio is unlocked (after its reveal).</summary>
    public ISceneArea?[] photoStudios = [];
    public SceneObject?[] blockers = [];
    public SceneObject?[] par = [];

    /// <summary>Per studio the format of its unlock level's name, formatted with the area's studio id.</summary>
    public string[] unlockStrFormaters = [];
    public Transform? ps1Trans;
    public Transform? restRoomPos;
    public ISceneArea? restRoom;
    public int totalUnlockedPhotostudioCount;

    bool[] watched = [];

    protected override void OnFirstFrame()
    {
        watched = new bool[photoStudios.Length];
        for (int seq = 0; seq < photoStudios.Length; seq++)
        {
            if (At(par, seq) is { } effect) effect.SetActive(false);
            Watch(seq);
        }
        if (LotLinks.Records(runtime) is { } records)
        {
            ShowHudWhenDue(records.FirstFilmStudioMovieCounts);
            records.AddFirstFilmStudioMovieCountsObserver(ShowHudWhenDue);
        }
        RefreshTotalUnlockedPhotostudioCount();
    }

    /// <summary>Unlock levels are registered when the tables load; one that is not there yet is watched once it is.</summary>
    protected override void OnFrame()
    {
        for (int seq = 0; seq < watched.Length; seq++)
            if (!watched[seq]) Watch(seq);
    }

    void Watch(int seq)
    {
        if (UnlockLevel(seq) is not { } level) return;
        watched[seq] = true;
        bool unlocked = level.Value > 0;
        photoStudios[seq]?.owner.SetActive(unlocked);
        At(blockers, seq)?.SetActive(!unlocked);
        level.AddObserver(value => OnPhotoStudioUnlockChange(seq, value));
        RefreshTotalUnlockedPhotostudioCount();
    }

    ObservableProperty<double>? UnlockLevel(int seq)
    {
        var format = seq < unlockStrFormaters.Length ? unlockStrFormaters[seq] : UnlockFormat;
        int id = photoStudios[seq]?.photoStudioId ?? seq + 1;
        return ObservableProperty<double>.GetGlobal(string.Format(CultureInfo.InvariantCulture, format, id));
    }

    void ShowHudWhenDue(int films)
    {
        if (films >= (LotLinks.Guide(runtime)?.unlockCardGuide ?? 15)) LotLinks.Screens(runtime).ShowAllHudButtons();
    }

    public void RefreshTotalUnlockedPhotostudioCount()
    {
        var cycle = LotLinks.Cycle(runtime);
        int min = cycle?.photostudioMinId ?? 1, count = cycle?.TotalPhotostudioCount() ?? photoStudios.Length;
        int unlocked = 0;
        for (int id = min; id < min + count; id++)
            if (ObservableProperty<double>.GetValue(string.Format(CultureInfo.InvariantCulture, UnlockFormat, id)) > 0) unlocked++;
        totalUnlockedPhotostudioCount = unlocked;
    }

    public int GetTotalUnlockedPhotostudioCount() => totalUnlockedPhotostudioCount;

    static SceneObject? At(SceneObject?[] list, int seq) => seq >= 0 && seq < list.Length ? list[seq] : null;
}
