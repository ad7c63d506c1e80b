/*
 * Mirrors the sponsor offer as a figure in the scene, driven by the manager's appear and disappear
 * events. OnAppear shows the object and remembers the buff, OnFrame changes its pose when the
 * current one has run out, and a tap passes the remembered buff's kind to OnBuffClick. OnDisappear
 * hides the figure and forgets the buff.
 */
using System.Globalization;
using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;
using Backlot.Game.Studio.Areas;
using Backlot.Game.Studio.Staffing;

namespace Backlot.Game.Progression.Buffs;

/// <summary>
/// The sponsor standing on the lot while a sponsor offer is up: it arrives in a puff, strikes its poses in turn, and
/// a tap on it answers the offer as the bubble would.
/// </summary>
public sealed class SponsorBuffHinter : Component, ISponsorBuffHinter
{
    public SceneObject? obj;
    public Animator? animator;
    public float[] animDurations = [];
    public float nextRandomAnim;
    public AdvertisingBuff? advertisingBuff;
    AdvertisingBuffMgr? heard;

    protected override void OnFirstFrame()
    {
        obj?.SetActive(false);
        // The manager is kept in a field so that OnRemoved unsubscribes from the same object it
        // subscribed to.
        heard = AdvertisingBuffMgr.instance;
        if (heard == null) return;
        heard.onAdsBuffAppear += OnAppear;
        heard.onAdsBuffDisappear += OnDisappear;
    }

    protected override void OnRemoved()
    {
        if (heard == null) return;
        heard.onAdsBuffAppear -= OnAppear;
        heard.onAdsBuffDisappear -= OnDisappear;
    }

    void OnAppear(AdvertisingBuff buff)
    {
        if (buff is not SponsorBuff || obj == null) return;
        obj.SetActive(true);
        NewRoleParPool.Show(runtime, obj.transform.position);
        PlayRandomAnim();
        advertisingBuff = buff;
    }

    void OnDisappear(AdvertisingBuff buff)
    {
        if (buff is not SponsorBuff) return;
        obj?.SetActive(false);
        advertisingBuff = null;
    }

    protected override void OnFrame()
    {
        if (obj is { activeSelf: true } && runtime.Clock.time >= nextRandomAnim) PlayRandomAnim();
    }

    void PlayRandomAnim()
    {
        if (animDurations.Length == 0) return;
        // The index is both the animator state's name and the key to its duration: with durations
        // 2 and 3, drawing 1 plays state "1" and draws again 3 seconds later. A pose can repeat.
        int i = runtime.Random.Range(0, animDurations.Length);
        animator?.Play(i.ToString(CultureInfo.InvariantCulture));
        nextRandomAnim = (float)runtime.Clock.time + animDurations[i];
    }

    public void OnClickedHinter()
    {
        // OnBuffClick withdraws the offer, which calls OnDisappear and clears the buff, so a
        // second tap finds null.
        if (advertisingBuff is { } buff) (heard ?? AdvertisingBuffMgr.instance)?.OnBuffClick(buff.buffType);
    }
}
