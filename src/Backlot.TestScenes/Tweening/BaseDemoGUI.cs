/*
 * Gives a tween demo its on-screen controls and keeps the readouts current. A subclass creates its
 * tween in OnFirstFrame, stores it in _tween and then calls the base method, which builds the
 * panel. From then on OnFrame refreshes the texts, while the buttons and the slider act on
 * whatever _tween holds at the moment of the press. The panel is hidden as long as there is no
 * tween.
 */
using System.Globalization;
using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Toolkit.Tweening;
using static Backlot.Content.Kit.UiKit;
using Type = Backlot.Content.Kit.Type;

namespace Backlot.TestScenes.Tweening;

/// <summary>
/// The base of the tween demos: a control panel for the demo's tween (elapsed time, play controls, time scale) and a
/// button per ease type in two columns at the right edge.
/// </summary>
public abstract class BaseDemoGUI : Component
{
    protected VxTweenBase? _tween;
    /// <summary>
    /// Holds the slider's last value, also when it was moved with no tween present; subclasses can
    /// read it.
    /// </summary>
    protected float _tweenTimeScale = 1f;

    UiText? elapsed, scale;
    UiSlider? slider;
    SceneObject? panel;
    /// <summary>
    /// NaN equals nothing, itself included, so the first comparison in Show fails and the text is
    /// written at least once.
    /// </summary>
    float shownElapsed = float.NaN, shownScale = float.NaN;

    public VxTweenBase? tween => _tween;

    /// <summary>
    /// An override must call this, or no panel is built.
    /// </summary>
    protected override void OnFirstFrame() => panel = BuildPanel();

    protected override void OnFrame()
    {
        if (panel != null) panel.SetActive(_tween != null);
        if (_tween == null) return;
        Show(elapsed, "elapsed: ", _tween.totalElapsedTime, ref shownElapsed);
        Show(scale, "Time Scale: ", _tween.timeScale, ref shownScale);
    }

    /// <summary>
    /// Rewrites the text only when the value differs from the one last shown, which the caller
    /// keeps in the ref field. At most two decimals appear: 1.256 gives "1.26" and 2 gives "2".
    /// </summary>
    static void Show(UiText? text, string caption, float value, ref float shown)
    {
        if (text == null || value == shown) return;
        shown = value;
        text.text = caption + value.ToString("0.##", CultureInfo.InvariantCulture);
    }

    SceneObject BuildPanel()
    {
        var canvas = UiBuild.Canvas("DemoControls", 10);
        // The two labels are stored in their fields while the layout is put together, since
        // OnFrame needs them later. The button actions read _tween when pressed, so a tween
        // replaced after this point is still the one controlled.
        var controls = Card(Column(Space.S,
            Row(Space.L, Sized(elapsed = Label(Type.Body, "elapsed: 0", Palette.Ink), width: 260), scale = Label(Type.Body, "Time Scale: 1", Palette.Ink)),
            Row(Space.S, Control("play", Tone.Go, () => _tween?.Play()), Control("pause", Tone.Neutral, () => _tween?.Pause()),
                Control("reverse", Tone.Diamonds, () => _tween?.Reverse()), Control("restart", Tone.Coins, () => _tween?.Restart(true))),
            Row(Space.S, Control("play backwards", Tone.Diamonds, () => _tween?.PlayBackward()),
                Control("play forward", Tone.Go, () => _tween?.PlayForward()), Control("complete", Tone.Alert, () => _tween?.Complete())),
            TimeScaleSlider()));
        canvas.Add(controls.Anchor(Align.BottomLeft, new System.Numerics.Vector2(620, 330), new System.Numerics.Vector2(16, 24)));
        canvas.Add(EaseColumns());
        return canvas;
    }

    UiButton Control(string text, Tone tone, Action act)
    {
        var b = Button(text, tone, out _, height: 76);
        b.onClick.AddListener(act);
        return b;
    }

    SceneObject TimeScaleSlider()
    {
        var track = UiBuild.Box("TimeScale").With<UiImage>(i => i.color = Palette.CreamDeep);
        var fill = UiBuild.Box("Fill").With<UiImage>(i => { i.color = Palette.Blue; i.raycastTarget = false; }).Stretch();
        var handle = UiBuild.Box("Handle").With<UiImage>(i => { i.color = Palette.BlueDeep; i.raycastTarget = false; });
        // Anchored top to bottom, the handle takes the track's height plus 0 and has a fixed width
        // of 28.
        handle.Rect().sizeDelta = new System.Numerics.Vector2(28, 0);
        handle.Rect().anchorMin = new System.Numerics.Vector2(0, 0);
        handle.Rect().anchorMax = new System.Numerics.Vector2(0, 1);
        track.Add(fill, handle);
        slider = track.AddComponent<UiSlider>(s =>
        {
            s.minValue = 0;
            s.maxValue = 3;
            s.fillRect = fill.Rect();
            s.handleRect = handle.Rect();
        });
        // Set before the listener is attached and without notifying, so building the slider
        // doesn't alter the tween's scale. The default of 1 stands a third of the way along the 0
        // to 3 range.
        slider.SetValueWithoutNotify(_tweenTimeScale);
        slider.onValueChanged.AddListener(v =>
        {
            _tweenTimeScale = v;
            if (_tween != null) _tween.timeScale = v;
        });
        return Sized(track, height: 48);
    }

    // Two columns of the ease types, the second starting halfway down the list.
    SceneObject EaseColumns()
    {
        var types = Enum.GetValues<VxEaseType>();
        // Rounding up gives the left column the extra entry of an odd count: 7 types would split
        // into 4 and 3.
        int half = (types.Length + 1) / 2;
        var left = Column(Space.XS);
        var right = Column(Space.XS);
        for (int i = 0; i < types.Length; i++)
        {
            // The copy is needed because the lambda would otherwise capture i, which the whole
            // loop shares, and read it after its last step.
            var type = types[i];
            var b = Button(type.ToString(), Tone.Neutral, out _, height: 50);
            // The ease is set only on a VxTween; with another kind of tween the press does
            // nothing.
            b.onClick.AddListener(() => { if (_tween is VxTween single) single.easeType = type; });
            (i < half ? left : right).Add(Sized(b.owner, width: 196));
        }
        var columns = Card(Column(Space.XS, Label(Type.Body, "Ease Types", Palette.Ink, Align.Center), Row(Space.XS, left, right)));
        columns.Anchor(Align.BottomRight, new System.Numerics.Vector2(400, 1000), new System.Numerics.Vector2(-16, 24));
        return columns;
    }
}
