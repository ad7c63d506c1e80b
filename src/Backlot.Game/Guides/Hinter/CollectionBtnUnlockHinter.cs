using System.Numerics;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Core;
using Backlot.Game.Core.Persistence;
using Backlot.Game.Core.Util;
using Backlot.Game.Shell.Tables;

namespace Backlot.Game.Guides;

/// <summary>
/// Once per store: when the first studio reaches the card-draw threshold and the player has tapped the hire-director
/// lesson's first dialog, an icon flies in a curve onto the collection button, whose own icon is blank until it lands.
/// </summary>
public sealed class CollectionBtnUnlockHinter : Component
{
    public const string Key = "HavePlayCollectionBtnUnlockHinter";

    public UiRect? iconBeginPos;
    public UiImage? buttonIcon;
    public UiImage? icon;
    public Sprite? iconSpr;
    public Sprite? blankSpr;
    public float duration = 1.2f;

    /// <summary>Where the collection button's icon is found when the scene has not handed it over.</summary>
    public string buttonIconPath = GuideTargets.CollectionButton + "/Icon";

    public BoolPersistentProperty havePlayCollectionBtnUnlockHinter = null!;

    Engine.Timing.TimerHandle? flight;

    protected override void OnFirstFrame()
    {
        havePlayCollectionBtnUnlockHinter = new BoolPersistentProperty(Key, false, false);
        // The mark is stored unset from the start: the film that sets it, once a store, writes over a stored value
        // and makes nothing in the middle of play.
        if (!havePlayCollectionBtnUnlockHinter.Value && !CoreServices.store.HasKey(VxPrefs.EncryptKey(Key))) VxPrefs.SetBool(Key, false, true);
        icon?.owner.SetActive(false);
        GameDataManager.instance?.FirstFilmStudioMovieCounts?.AddObserver(OnFilms);
    }

    protected override void OnRemoved() => GameDataManager.instance?.FirstFilmStudioMovieCounts?.RemoveObserver(OnFilms);

    // Set once the threshold is reached, until the lesson's first dialog has been tapped: the wait is a flag read
    // after each frame, not a routine made at the film that reaches it.
    bool waiting;

    void OnFilms(int films)
    {
        if (!isActiveAndEnabled || havePlayCollectionBtnUnlockHinter.Value || films < (GuideStateManager.instance?.unlockCardGuide ?? 15)) return;
        havePlayCollectionBtnUnlockHinter.Value = true;
        waiting = true;
        TryPlay();
    }

    protected override void OnAfterFrame() => TryPlay();

    void TryPlay()
    {
        if (!waiting || GuideStateManager.instance is not { guide7Hint1Click: true }) return;
        waiting = false;
        Play();
    }

    UiImage? flying, to;
    double start;
    Vector2 startSize, startCentre;
    Action? step;

    void Play()
    {
        buttonIcon ??= runtime.FindObject(buttonIconPath)?.GetComponent<UiImage>();
        if (icon == null || iconBeginPos == null || buttonIcon == null) return;
        flying = icon;
        to = buttonIcon;
        flying.owner.SetActive(true);
        flying.ui.MakeSameSizeAs(iconBeginPos);
        flying.ui.MakeSameCenterAs(iconBeginPos);
        to.sprite = blankSpr;
        start = runtime.Clock.time;
        startSize = flying.ui.size;
        startCentre = iconBeginPos.viewRect.center;
        flight?.Cancel();
        flight = runtime.Timers.Every(0, step ??= Step, owner);
    }

    void Step()
    {
        if (flying == null || to == null) return;
        float t = Math.Clamp((float)((runtime.Clock.time - start) / Math.Max(0.01f, duration)), 0, 1);
        var end = to.ui.viewRect.center;
        var at = new Vector2(startCentre.X + (end.X - startCentre.X) * t, startCentre.Y + (end.Y - startCentre.Y) * t * t);
        flying.ui.SetSize(Vector2.Lerp(startSize, to.ui.size, t));
        flying.ui.anchoredPosition += (at - flying.ui.viewRect.center) / Math.Max(0.001f, runtime.Screen.uiScale);
        if (t < 1) return;
        flight?.Cancel();
        flying.owner.SetActive(false);
        to.sprite = iconSpr;
    }
}
