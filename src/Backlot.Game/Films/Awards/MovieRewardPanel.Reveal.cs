using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Audio;

namespace Backlot.Game.Films;

public sealed partial class MovieRewardPanel
{
    /// <summary>Seconds before the lowest row shows, and between one row and the next.</summary>
    public const float FirstRowAt = 0.3f, RowStep = 0.35f;

    /// <summary>Clip names: a row sliding in, the player's film winning, a rival winning.</summary>
    public string rowSound = "", winSound = "", loseSound = "";

    /// <summary>
    /// The ranking is read out from the bottom up: each row fades and slides in with a knock, the winner last, and
    /// the result sounds as the congratulation and the button come. A "you" marker stays see-through until its row's
    /// turn, so the row's own celebration waits for it.
    /// </summary>
    void RevealRows(bool won)
    {
        var order = new List<SceneObject>();
        if (rewardBgLast is { activeSelf: true } last) order.Add(last);
        if (moreRewardBg is { activeSelf: true } more) order.Add(more);
        if (rewardBg5 is { activeSelf: true } fifth) order.Add(fifth);
        for (int k = rewardBg1To4.Length - 1; k >= 0; k--)
            if (rewardBg1To4[k].activeSelf) order.Add(rewardBg1To4[k]);
        for (int i = 0; i < order.Count; i++)
        {
            var row = order[i];
            var group = row.GetComponent<CanvasGroup>() ?? row.AddComponent<CanvasGroup>();
            group.alpha = 0;
            var you = Marker(row);
            var look = you is { activeSelf: true } ? you.GetComponentInChildren<UiGraphic>(includeInactive: true) : null;
            var colour = look?.color ?? default;
            if (look != null) look.color = colour.WithAlpha(0);
            runtime.Timers.After(FirstRowAt + i * RowStep, () => ShowRow(row, group, look, colour), owner);
        }
        runtime.Timers.After(RevealDelay, () => Play(won ? winSound : loseSound), owner);
    }

    void ShowRow(SceneObject row, CanvasGroup group, UiGraphic? marker, Engine.Geometry.Color colour)
    {
        Tweens.Value(0f, 1f, 0.25f, a => group.alpha = a, owner).SetEase(Ease.OutSine);
        // A row of the player's pops through its celebration; the others settle in from a little larger.
        if (marker != null) marker.color = colour;
        else
        {
            row.transform.localScale = new Vector3(1.08f, 1.08f, 1);
            Tweens.Scale(row.transform, 1, 0.3f).SetEase(Ease.OutBack).SetOwner(owner);
        }
        Play(rowSound);
    }

    SceneObject? Marker(SceneObject row)
    {
        if (row == rewardBgLast) return rewardMovieTextYouLast;
        if (row == rewardBg5) return rewardMovieTextYou5;
        int k = Array.IndexOf(rewardBg1To4, row);
        return k >= 0 && k < rewardMovieTextYou1To4.Length ? rewardMovieTextYou1To4[k] : null;
    }

    static void Play(string clip)
    {
        if (clip.Length > 0) AudioManager.instance?.PlaySound(clip);
    }
}
