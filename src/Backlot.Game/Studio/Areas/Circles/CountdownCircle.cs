/*
 * Counts time on a pooled circle and shows it as an image fill over a scene object. Create takes a
 * circle from the pool and passes it to Setup, which stores the timing and target, places the
 * circle and resets it. From then on OnFrame advances the time and the fill, and OnAfterFrame
 * moves the circle with its target through World2UIPos. Switches, camera and canvas sit in one
 * Shared object per runtime.
 */
using System.Numerics;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Studio.Areas;

/// <summary>
/// A circle taken from the pool "CountdownCircle" that hangs over an object and fills over a given time, returning
/// itself to the pool when full if asked. The switches shared by all circles live in the runtime.
/// </summary>
public sealed class CountdownCircle : Component
{
    public const string poolName = "CountdownCircle";

    public static bool isFollow { get => Shared.Of().isFollow; set => Shared.Of().isFollow = value; }
    public static bool enable { get => Shared.Of().enable; set => Shared.Of().enable = value; }

    /// <summary>Kept for the authored settings; the fill counts scaled time.</summary>
    public static float timeScale { get => Shared.Of().timeScale; set => Shared.Of().timeScale = value; }

    /// <summary>
    /// Looked up on first use and kept in Shared; a lookup that finds nothing is tried again at the
    /// next read.
    /// </summary>
    static Camera? m_Main => Shared.Of().m_Main ??= Camera.main;
    static UiRect? m_CanvasRT => Shared.Of().m_CanvasRT ??= Runtime.Current?.FindObject("Canvas")?.GetComponent<UiRect>();

    public Transform? m_FollowTrans;
    public Vector3 m_Offset;
    public float m_CountdownTime, m_StartingTime, m_AccTime;
    public bool m_AutoRecycle;
    public UiImage? fillImage, bgImage;

    /// <summary>
    /// Gives null when no pool is published or the pool hands out no circle. With autoRecycle false
    /// a full circle stays up until Recycle is called.
    /// </summary>
    public static CountdownCircle? Create(float countdownTime, Transform target, Vector3 offset, float startingTime, bool autoRecycle)
    {
        var circle = CountdownCirclePool.Instance?.GetObjectFromPool<CountdownCircle>(poolName, Vector3.Zero, Quaternion.Identity);
        circle?.Setup(countdownTime, target, offset, startingTime, autoRecycle);
        return circle;
    }

    public void Setup(float countdownTime, Transform target, Vector3 offset, float startingTime, bool autoRecycle)
    {
        m_CountdownTime = countdownTime;
        m_FollowTrans = target;
        m_Offset = offset;
        m_StartingTime = startingTime;
        m_AutoRecycle = autoRecycle;
        Follow();
        transform.localRotation = Quaternion.Identity;
        Reset();
    }

    /// <summary>
    /// The fill starts at 0 even with a head start, which shows at the next OnFrame: starting at 4
    /// s of 10, a 0.1 s frame gives 4.1 / 10 = 0.41.
    /// </summary>
    public void Reset()
    {
        if (fillImage != null) fillImage.fillAmount = 0;
        m_AccTime = m_StartingTime;
    }

    public void Recycle() => CountdownCirclePool.Instance?.ReturnObjectToPool(owner);

    public static void Recycle(SceneObject circle) => CountdownCirclePool.Instance?.ReturnObjectToPool(circle);

    protected override void OnFrame()
    {
        bool on = enable;
        if (fillImage != null && fillImage.owner.activeSelf != on) fillImage.owner.SetActive(on);
        if (bgImage != null && bgImage.owner.activeSelf != on) bgImage.owner.SetActive(on);
        // The countdown must not be negative, because Math.Clamp throws when its upper bound is
        // below its lower one. A countdown of 0 is full at once.
        m_AccTime = Math.Clamp(m_AccTime + (float)runtime.Clock.deltaTime, 0, m_CountdownTime);
        if (fillImage != null) fillImage.fillAmount = m_CountdownTime > 0 ? m_AccTime / m_CountdownTime : 1;
        if (m_AccTime >= m_CountdownTime && m_AutoRecycle) Recycle();
    }

    protected override void OnAfterFrame()
    {
        if (isFollow) Follow();
    }

    void Follow()
    {
        if (m_FollowTrans == null) return;
        var p = World2UIPos(m_FollowTrans.position + m_Offset);
        if (GetComponent<UiRect>() is { } rect) rect.anchoredPosition = new Vector2(p.X, p.Y);
        transform.localPosition = transform.localPosition with { Z = 0 };
    }

    public static Vector3 GetUIPosByScreen(Vector3 screenPos) => Runtime.Current is { } r ? ScenePin.GetUIPosByScreen(r, screenPos) : Vector3.Zero;

    public static Vector3 GetPos(Vector3 worldPos) => m_Main is { } cam ? GetUIPosByScreen(cam.WorldToScreenPoint(worldPos)) : Vector3.Zero;

    /// <summary>The point of the "Canvas" rectangle over a world position, centred.</summary>
    public static Vector3 World2UIPos(Vector3 worldPos)
    {
        if (m_Main is not { } cam) return Vector3.Zero;
        // Viewport coordinates run from 0 to 1 across the view, so taking off 0.5 centres them:
        // 0.75 on a width of 1080 gives 270.
        var v = cam.WorldToViewportPoint(worldPos);
        var size = m_CanvasRT?.size ?? UiRect.CanvasSize;
        return new Vector3((v.X - 0.5f) * size.X, (v.Y - 0.5f) * size.Y, 0);
    }

    sealed class Shared
    {
        public bool isFollow = true, enable = true;
        public float timeScale = 1;
        public Camera? m_Main;
        public UiRect? m_CanvasRT;

        /// <summary>
        /// Without a current runtime each call gives a new object with the defaults, so a value set
        /// then is lost.
        /// </summary>
        public static Shared Of() => Runtime.Current?.Services.Get<Shared>() ?? new Shared();
    }
}
