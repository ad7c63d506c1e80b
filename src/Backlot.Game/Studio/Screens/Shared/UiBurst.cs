/*
 * Plays a burst of sparkles from a pool of child images that Play fills on demand through Make.
 * Each Play resets every piece to the centre and starts three tweens on it, for flight, growth and
 * fading, and the end of the fade hides the piece for the next burst.
 */
using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Geometry;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Studio.Screens;

/// <summary>
/// A burst of sparkles on the screens: <see cref="count"/> copies of <see cref="sparkle"/> fly out from the object's
/// centre, spin a little and fade. The sparkles are made once and reused; they never take the pointer.
/// </summary>
public sealed class UiBurst : Component
{
    public Sprite? sparkle;
    /// <summary>
    /// Pieces take these in turn, so the array needs at least one entry.
    /// </summary>
    public Color[] colours = [Color.white];
    public int count = 10;
    public float distance = 140;
    public float size = 44;
    public float seconds = 0.6f;

    /// <summary>
    /// Only grows: lowering count after a burst leaves the pieces already made in use.
    /// </summary>
    readonly List<UiImage> pieces = [];

    public void Play()
    {
        if (sparkle == null || !owner.activeInHierarchy) return;
        while (pieces.Count < count) pieces.Add(Make(pieces.Count));
        var random = runtime.Random;
        for (int i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            var r = piece.owner.Rect();
            TweenSystem.Of(runtime).KillTweensOf(piece.owner.transform);
            // Each piece has its own sector and strays up to 0.8 of it. With 10 pieces a sector is
            // 36 degrees, so piece 2 flies between 72 and 100.8 degrees.
            float angle = (i + random.Range(0f, 0.8f)) / pieces.Count * MathF.Tau;
            float reach = distance * random.Range(0.6f, 1f);
            var to = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach;
            r.anchoredPosition = Vector2.Zero;
            piece.owner.transform.localScale = new Vector3(0.3f, 0.3f, 1);
            piece.owner.SetActive(true);
            piece.color = colours[i % colours.Length];
            Tweens.Value(Vector3.Zero, new Vector3(to, 0), seconds, p => r.anchoredPosition = new Vector2(p.X, p.Y), piece.owner).SetEase(Ease.OutCubic);
            Tweens.Scale(piece.owner.transform, Vector3.One, seconds * 0.4f).SetEase(Ease.OutBack);
            // The fade fills the second half: with 0.6 seconds it waits 0.3 and lasts 0.3.
            Tweens.Value(1f, 0f, seconds * 0.5f, a => piece.color = piece.color.WithAlpha(a), piece.owner).SetDelay(seconds * 0.5f)
                .OnComplete(() => piece.owner.SetActive(false));
        }
    }

    UiImage Make(int i)
    {
        var o = UiBuild.Box("Sparkle" + i, owner).Anchor(Align.Center, new Vector2(size, size));
        o.SetActive(false);
        return o.AddComponent<UiImage>(image =>
        {
            // Read once when the piece is made, so a later change of sparkle reaches only new
            // pieces.
            image.sprite = sparkle;
            image.raycastTarget = false;
            image.preserveAspect = true;
        });
    }
}
