using System.Globalization;
using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Core;
using Backlot.Game.Shell.Languages;
using Backlot.Game.Toolkit.Pools;

namespace Backlot.Game.Films;

/// <summary>
/// A little cinema in the detail panel: now and then someone in an empty seat says what they think, in a bubble that
/// pops up, stays and shrinks away. With every seat talking nobody else speaks.
/// </summary>
public sealed class AnalogCinema : Component
{
    public List<SceneObject> Points = [];
    public SceneObject? Bubble;
    public float GenTime = 1;
    public float GenTimer;
    public float StayTime = 1.8f;
    public int mAudienceStar = 1;
    readonly List<SceneObject> free = [];

    public void Init(int star) => mAudienceStar = star;

    protected override void OnFrame()
    {
        GenTimer += (float)runtime.Clock.deltaTime;
        if (GenTimer <= GenTime) return;
        GenTimer = 0;
        GenTime = CoreServices.random.Range(1f, 3f);
        Speak();
    }

    void Speak()
    {
        free.Clear();
        foreach (var seat in Points)
            if (seat.childCount == 0) free.Add(seat);
        if (free.Count == 0 || Bubble == null) return;
        var random = CoreServices.random;
        var seatAt = free[random.Range(0, free.Count)];
        if (PoolPlacement.Copy(Bubble, seatAt) is not { } bubble) return;
        bubble.SetActive(true);
        bubble.Rect().anchoredPosition = Vector2.Zero;
        int line = random.Range(1, 6);
        string key = random.value > 0.5f
            ? "CommonAudienceComment" + line.ToString(CultureInfo.InvariantCulture)
            : "Star" + mAudienceStar.ToString(CultureInfo.InvariantCulture) + "AudienceComment" + line.ToString(CultureInfo.InvariantCulture);
        if (bubble.GetComponentInChildren<UiText>() is { } text) text.text = Localization.GetText(key);
        bubble.transform.localScale = Vector3.Zero;
        Tweens.Scale(bubble.transform, Vector3.One, 0.5f).SetEase(Ease.OutBack).OnComplete(() =>
            Tweens.Scale(bubble.transform, Vector3.Zero, 0.5f).SetDelay(StayTime).SetEase(Ease.InBack).OnComplete(bubble.Destroy));
    }
}
