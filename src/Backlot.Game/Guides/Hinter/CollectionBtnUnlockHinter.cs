using System.Numerics;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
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
        icon?.owner.SetActive(false);
        GameDataManager.instance?.FirstFilmStudioMovieCounts?.AddObserver(OnFilms);
    }

    protected override void OnRemoved() => GameDataManager.instance?.FirstFilmStudioMovieCounts?.RemoveObserver(OnFilms);

    void OnFilms(int films)
    {
        if (havePlayCollectionBtnUnlockHinter.Value || films < (GuideStateManager.instance?.unlockCardGuide ?? 15)) return;
        StartRoutine(Play());
    }

    IEnumerator<object?> Play()
    {
        havePlayCollectionBtnUnlockHinter.Value = true;
        while (GuideStateManager.instance is not { guide7Hint1Click: true }) yield return Engine.Routines.Wait.EndOfFrame;
        buttonIcon ??= runtime.FindObject(buttonIconPath)?.GetComponent<UiImage>();
        if (icon == null || iconBeginPos == null || buttonIcon == null) yield break;
        var flying = icon;
        var to = buttonIcon;
        flying.owner.SetActive(true);
        flying.ui.MakeSameSizeAs(iconBeginPos);
        flying.ui.MakeSameCenterAs(iconBeginPos);
        to.sprite = blankSpr;
        double start = runtime.Clock.time;
        var startSize = flying.ui.size;
        var startCentre = iconBeginPos.viewRect.center;
        flight?.Cancel();
        flight = runtime.Timers.Every(0, () =>
        {
            float t = Math.Clamp((float)((runtime.Clock.time - start) / Math.Max(0.01f, duration)), 0, 1);
            var end = to.ui.viewRect.center;
            var at = new Vector2(startCentre.X + (end.X - startCentre.X) * t, startCentre.Y + (end.Y - startCentre.Y) * t * t);
            flying.ui.SetSize(Vector2.Lerp(startSize, to.ui.size, t));
            flying.ui.anchoredPosition += (at - flying.ui.viewRect.center) / Math.Max(0.001f, runtime.Screen.uiScale);
            if (t < 1) return;
            flight?.Cancel();
            flying.owner.SetActive(false);
            to.sprite = iconSpr;
        }, owner);
    }
}
