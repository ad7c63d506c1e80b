using System.Globalization;
using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Properties;
using Backlot.Game.Core.Util;
using Backlot.Game.Progression.Rewards;
using Backlot.Game.Toolkit.Pools;

namespace Backlot.Game.Progression.Spin;

/// <summary>The wheel: a coloured slice and an icon per prize, turned by whole circles and eased onto the prize drawn.</summary>
public sealed class LuckySpin : Component
{
    public delegate void OnSpinComplete(int index);

    public Color initColor = new(1, 0.6f, 0.4f);
    public int minSpinCircles = 5, maxSpinCircles = 8;
    public float spinSpeed = 360;
    public SceneObject? spinRoot;
    public SceneObject? sliceParent, sliceTemplate;
    public SceneObject? prizeParent, prizeTemplate;
    public SceneObject? pointer;
    public Marquee? marquee;
    public readonly BoolObservableProperty spinning = new(false, "", false);
    public OnSpinComplete? onSpinComplete;
    public float prizeRadius = 190;

    /// <summary>Clip names: the wind-up, a peg passing the pointer at every slice, the landing.</summary>
    public string spinSound = "", tickSound = "", stopSound = "";
    float restAngle;
    int lastPeg;

    int count => LuckyDrawManager.instance?.luckyPrizes.Length ?? 0;

    protected override void OnCreate() => ResetItems();

    public void ResetItems()
    {
        var prizes = LuckyDrawManager.instance?.luckyPrizes ?? [];
        int n = prizes.Length;
        if (n == 0) return;
        float a = 360f / n;
        int step = (int)MathF.Round(a);
        var hsv = new HSVColor(initColor);
        Fill(sliceParent, ref sliceTemplate, n, (o, i) =>
        {
            hsv.LoopH(step, HSVColor.minH, HSVColor.maxH);
            // The slice's wedge starts at the top and runs clockwise; it is turned to centre on its prize.
            o.transform.localRotation = Rot(-(a * (i - 0.5f)));
            if (o.GetComponent<UiImage>() is { } image)
            {
                image.color = hsv.rgb;
                image.fillAmount = 1f / n;
            }
        });
        Fill(prizeParent, ref prizeTemplate, n, (o, i) =>
        {
            float rad = a * i * MathF.PI / 180;
            if (o.GetComponent<UiRect>() is { } r) r.anchoredPosition = new Vector2(MathF.Sin(rad), MathF.Cos(rad)) * prizeRadius;
            o.GetComponent<RewardItem>()?.Load(prizes[i]);
        });
        TurnPrizesUpright();
    }

    /// <summary>
    /// Every prize that the wheel at rest holds on its lower half is turned round, so that it reads upright there as on
    /// the upper half; the halves change with every stop.
    /// </summary>
    void TurnPrizesUpright()
    {
        int n = count;
        if (prizeParent == null || n == 0) return;
        float a = 360f / n;
        for (int i = 0; i < n && i < prizeParent.childCount; i++)
        {
            float at = ((a * i - restAngle) % 360 + 360) % 360;
            prizeParent.GetChild(i).transform.localRotation = Rot(at > 90 && at < 270 ? 180 - a * i : -a * i);
        }
    }

    static Quaternion Rot(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180);

    static void Fill(SceneObject? parent, ref SceneObject? template, int n, Action<SceneObject, int> setup)
    {
        if (parent == null) return;
        template ??= parent.childCount > 0 ? parent.GetChild(0) : null;
        for (int i = 0; i < n; i++)
        {
            var o = i < parent.childCount ? parent.GetChild(i) : template != null ? PoolPlacement.Copy(template, parent) : null;
            if (o == null) return;
            o.name = (i + 1).ToString(CultureInfo.InvariantCulture);
            o.SetActive(true);
            setup(o, i);
        }
        for (int i = parent.childCount - 1; i >= n; i--) parent.GetChild(i).Destroy();
    }

    /// <summary>Turns whole circles and stops with prize <paramref name="index"/> under the pointer.</summary>
    public void SpinTo(int index)
    {
        int n = count;
        if (n == 0 || index < 0 || index >= n || spinRoot == null || spinning.Value) return;
        int turns = runtime.Random.Range(minSpinCircles, maxSpinCircles + 1);
        float angle = index * 360f / n + turns * 360f;
        float duration = (angle - restAngle) / spinSpeed;
        spinning.Value = true;
        if (marquee != null)
        {
            var m = marquee;
            float start = m.interval;
            Tweens.Value(start, 0.05f, duration / 2, v => m.interval = v, owner).SetLoops(2, LoopType.Yoyo);
        }
        var t = spinRoot.transform;
        float from = restAngle, slice = 360f / n;
        restAngle = index * 360f / n;
        lastPeg = Peg(from, slice);
        Play(spinSound);
        // The angle goes past a whole turn, so it is tweened as a number and applied as a rotation.
        Tweens.Value(from, angle, duration, v =>
        {
            t.localRotation = Rot(v);
            int peg = Peg(v, slice);
            if (peg == lastPeg) return;
            lastPeg = peg;
            Play(tickSound);
        }, owner).SetEase(Ease.InOutCubic).OnComplete(() =>
        {
            spinning.Value = false;
            TurnPrizesUpright();
            Play(stopSound);
            onSpinComplete?.Invoke(index);
        });
    }

    /// <summary>The pegs sit between the slices, half a slice from each prize's centre.</summary>
    static int Peg(float angle, float slice) => (int)MathF.Floor(angle / slice + 0.5f);

    static void Play(string clip)
    {
        if (clip.Length > 0) Toolkit.Audio.AudioManager.instance?.PlaySound(clip, 1);
    }
}
