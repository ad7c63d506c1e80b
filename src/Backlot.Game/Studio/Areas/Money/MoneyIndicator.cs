/*
 * Shows a payment as rising, fading text placed over a fixed anchor in the scene. CreateIndicator
 * takes an indicator from the pool, gives it an anchor if it has none, moves the anchor and calls
 * Setup, which places the indicator, writes the amount and starts two tweens. OnAfterFrame keeps
 * it over the anchor, and the end of the fade runs Done, which restores the text and returns the
 * indicator to the pool. Camera, anchor container and anchor counter are shared per runtime.
 */
using System.Globalization;
using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Shell.Numbers;

namespace Backlot.Game.Studio.Areas;

/// <summary>
/// A short "+amount" that rises and fades over a spot of the scene, following it on screen while the camera moves,
/// with a burst of money there. Indicators come from the pool "MoneyIndicator"; each keeps one anchor object for
/// life, so earning makes no new objects once the pool is warm.
/// </summary>
public sealed class MoneyIndicator : Component
{
    public const string PoolName = "MoneyIndicator", AnchorContainer = "MoneyIndicatorTracked";

    public UiText? moneyText;
    /// <summary>
    /// The text's own position as found at creation: each rise starts from it and Done puts it
    /// back, so one showing leaves no shift for the next.
    /// </summary>
    public Vector2 m_DefPos;
    public Transform? tracked;
    public bool m_IsTrack;

    static Camera? m_MainCamera => Shared.Of().m_MainCamera ??= Camera.main;
    static UiRect? m_CanvasRT => Shared.Of().m_CanvasRT ??= Runtime.Current?.FindObject("Canvas")?.GetComponent<UiRect>();
    static SceneObject? m_TrackedContainer { get => Shared.Of().m_TrackedContainer; set => Shared.Of().m_TrackedContainer = value; }
    static int m_TrackedIndex { get => Shared.Of().m_TrackedIndex; set => Shared.Of().m_TrackedIndex = value; }

    Tween rise, fade;

    protected override void OnCreate()
    {
        if (moneyText?.owner.GetComponent<UiRect>() is { } r) m_DefPos = r.anchoredPosition;
    }

    /// <summary>
    /// The anchor copies the position of track once, so the indicator stays over that spot even if
    /// track moves or goes away. The money burst ignores offset and plays one unit above track.
    /// Without a pooled indicator neither is shown.
    /// </summary>
    public static void CreateIndicator(double money, Transform track, Vector3 offset, bool isTrack)
    {
        var indicator = MoneyIndicatorPool.Instance?.GetObjectFromPool<MoneyIndicator>(PoolName);
        if (indicator == null) return;
        if (indicator.tracked == null || indicator.tracked.owner.destroyed)
        {
            var container = m_TrackedContainer;
            // A destroyed container is replaced here, since the reference kept in Shared can
            // outlive the object.
            if (container == null || container.destroyed) m_TrackedContainer = container = new SceneObject(AnchorContainer);
            var anchor = new SceneObject("TrackTransform " + m_TrackedIndex.ToString(CultureInfo.InvariantCulture), container);
            indicator.tracked = anchor.transform;
            m_TrackedIndex += 1;
        }
        indicator.tracked.position = track.position + offset;
        indicator.Setup(money, isTrack);
        indicator.owner.SetAsFirstSibling();
        MoneyEffect.ShowEffect(track.position + Vector3.UnitY, Quaternion.Identity);
    }

    public void Setup(double amount, bool isTrack)
    {
        m_IsTrack = isTrack;
        // Needs the anchor to be in position already, and runs even when isTrack is false, as this
        // is then the only placing.
        Place();
        if (moneyText != null) ShowAmount(moneyText, amount);
        Animate();
    }

    void Animate()
    {
        if (moneyText?.owner.GetComponent<UiRect>() is not { } text) return;
        // Tweens left from an earlier showing would go on writing the same height and alpha, so
        // they end before new ones start.
        rise.Kill();
        fade.Kill();
        var group = moneyText.owner.GetComponent<CanvasGroup>() ?? moneyText.owner.AddComponent<CanvasGroup>();
        text.anchoredPosition = m_DefPos;
        group.alpha = 1;
        rise = Tweens.Value(m_DefPos.Y, 50f, 1.9f, riseTo ??= Rise, owner);
        // The fade sets the length of the showing: 0.5 s delay plus 2 s makes 2.5 s, well after
        // the rise ends at 1.9 s, so Done cannot cut the rise short.
        fade = Tweens.Value(1f, 0f, 2, fadeTo ??= Fade, owner).SetDelay(0.5f).OnComplete(done ??= Done);
    }

    // The tweens' steps, made once an indicator: the pool's indicators rise again and again.
    Action<float>? riseTo, fadeTo;
    Action? done;
    // Each payment's amount is written into characters the indicator keeps: a payment makes no string.
    readonly char[] amountChars = new char[64];

    void ShowAmount(UiText label, double amount)
    {
        amountChars[0] = amount < 0 ? '-' : '+';
        // The number goes in after the sign, so n characters make a label of 1 + n. A negative n
        // means nothing usable was written, and the amount is then built as a string.
        int n = Digit.Write(amountChars.AsSpan(1), Math.Abs(amount), Digit.DIGITS_EN);
        if (n >= 0) label.SetText(amountChars.AsSpan(0, 1 + n));
        else label.text = (amount < 0 ? "-" : "+") + Math.Abs(amount).ToBigNumber();
    }

    void Rise(float y)
    {
        if (moneyText?.owner.GetComponent<UiRect>() is { } text) text.anchoredPosition = text.anchoredPosition with { Y = y };
    }

    void Fade(float a)
    {
        if (moneyText?.owner.GetComponent<CanvasGroup>() is { } group) group.alpha = a;
    }

    void Done()
    {
        if (moneyText != null)
        {
            if (moneyText.owner.GetComponent<CanvasGroup>() is { } group) group.alpha = 1;
            if (moneyText.owner.GetComponent<UiRect>() is { } text) text.anchoredPosition = m_DefPos;
        }
        MoneyIndicatorPool.Instance?.ReturnObjectToPool(owner);
    }

    protected override void OnAfterFrame()
    {
        // Placed again after each frame because the anchor stands still but its screen point
        // shifts with the camera.
        if (m_IsTrack) Place();
    }

    void Place()
    {
        if (tracked == null || m_MainCamera is not { } cam) return;
        // Maps screen pixels to the centred 1080 by 1920 canvas: on a 540 by 960 screen, (405,
        // 480) becomes (270, 0).
        var p = GetUIPosByScreen(cam.WorldToScreenPoint(tracked.position));
        if (GetComponent<UiRect>() is { } rect) rect.anchoredPosition = new Vector2(p.X, p.Y);
        transform.localRotation = Quaternion.Identity;
    }

    public static Vector3 GetUIPosByScreen(Vector3 screenPos) => Runtime.Current is { } r ? ScenePin.GetUIPosByScreen(r, screenPos) : Vector3.Zero;

    /// <summary>
    /// Scales by the size of the "Canvas" rectangle, unlike GetUIPosByScreen with its fixed 1080 by
    /// 1920.
    /// </summary>
    public static Vector3 World2UIPos(Vector3 worldPos) => CountdownCircle.World2UIPos(worldPos);

    sealed class Shared
    {
        public Camera? m_MainCamera;
        public UiRect? m_CanvasRT;
        public SceneObject? m_TrackedContainer;
        public int m_TrackedIndex;

        public static Shared Of() => Runtime.Current?.Services.Get<Shared>() ?? new Shared();
    }
}
