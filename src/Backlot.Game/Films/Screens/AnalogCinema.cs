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

    /// <summary>The remarks' keys in drawing order, the five common ones taking turns with the five of each star.</summary>
    static readonly string[][] KeysByStar = [.. Enumerable.Range(1, 5).Select(star => Enumerable.Range(1, 5)
        .SelectMany(n => new[] { "CommonAudienceComment" + n.ToString(CultureInfo.InvariantCulture),
            "Star" + star.ToString(CultureInfo.InvariantCulture) + "AudienceComment" + n.ToString(CultureInfo.InvariantCulture) })
        .ToArray())];

    public void Init(int star) => mAudienceStar = star;

    /// <summary>
    /// One of the five common remarks or the five of the film's stars, drawn as ever; when a bubble shows it already,
    /// the next remark in that order that none shows.
    /// </summary>
    string FreshComment(Engine.Platform.RandomSource random)
    {
        int line = random.Range(1, 6);
        bool common = random.value > 0.5f;
        var keys = KeysByStar[Math.Clamp(mAudienceStar, 1, 5) - 1];
        int first = (line - 1) * 2 + (common ? 0 : 1);
        for (int k = 0; k < keys.Length; k++)
        {
            string comment = Localization.GetText(keys[(first + k) % keys.Length]);
            if (!Shown(comment)) return comment;
        }
        return Localization.GetText(keys[first]);
    }

    bool Shown(string comment)
    {
        foreach (var seat in Points)
            if (seat.childCount > 0 && seat.GetComponentInChildren<UiText>() is { } shown && shown.text == comment) return true;
        return false;
    }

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
        string comment = FreshComment(random);
        if (PoolPlacement.Copy(Bubble, seatAt) is not { } bubble) return;
        bubble.SetActive(true);
        bubble.Rect().anchoredPosition = Vector2.Zero;
        if (bubble.GetComponentInChildren<UiText>() is { } text) text.text = comment;
        bubble.transform.localScale = Vector3.Zero;
        Tweens.Scale(bubble.transform, Vector3.One, 0.5f).SetEase(Ease.OutBack).OnComplete(() =>
            Tweens.Scale(bubble.transform, Vector3.Zero, 0.5f).SetDelay(StayTime).SetEase(Ease.InBack).OnComplete(bubble.Destroy));
    }
}
