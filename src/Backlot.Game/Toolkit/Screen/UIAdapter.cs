using System.Numerics;
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Resources;
using Backlot.Engine.Routines;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Toolkit.Screen;

/// <summary>
/// Fits the UI to a tall screen with a notch: above <see cref="minEnableHWRate"/> it pulls the safe area in from the
/// top and bottom and stretches the two fillers over the freed strips; otherwise the safe area is the whole
/// reference and the fillers collapse. It refits when enabled and, after <see cref="adaptDelay"/>, on focus and pause
/// changes. The window's size is read as the screen's, and a minimised window keeps its last real size.
/// </summary>
public sealed class UIAdapter : Component
{
    public UiRect? self;
    public UiRect? safeArea;
    public UiImage? top;
    public UiImage? bottom;
    public float minEnableHWRate = 1.8f;
    public float emptyRateTop = 0.04f;
    public float emptyRateBottom = 0.02f;
    public float emptyHeight;
    public bool portrait = true;
    public bool adaptByRate = true;
    public float adaptDelay;
    public bool adaptEditor;
    public bool adaptInAndroid;

    protected override void OnShown() => AdaptNow();

    protected override void OnFocusChanged(bool focused) => StartRoutine(AdaptWithDelay(adaptDelay));

    protected override void OnPauseChanged(bool paused) => StartRoutine(AdaptWithDelay(adaptDelay));

    public IEnumerator<object?> AdaptWithDelay(float delay)
    {
        yield return Wait.Seconds(delay);
        AdaptNow();
    }

    public void TopChangeSprite(Sprite? sprite)
    {
        if (top != null) top.sprite = sprite;
    }

    public void BottomChangeSprite(Sprite? sprite)
    {
        if (bottom != null) bottom.sprite = sprite;
    }

    /// <summary>Only a phone with a notch counts as tall: an iPhone, or Android or an editor when switched on.</summary>
    bool PlatformAdapts() => runtime.platform.platformName switch
    {
        "iPhone" or "OSXEditor" => true,
        "WindowsEditor" => adaptEditor,
        "Android" => adaptInAndroid,
        _ => false,
    };

    public void AdaptNow()
    {
        if (self == null || safeArea == null) return;
        int w = runtime.Screen.windowWidth, h = runtime.Screen.windowHeight;
        float rate = portrait ? h / (float)w : w / (float)h;
        bool tall = rate > minEnableHWRate && PlatformAdapts();
        Vector2 min = self.anchorMin, max = self.anchorMax;
        if (tall && adaptByRate)
        {
            Place(safeArea, min + new Vector2(0, emptyRateBottom), max - new Vector2(0, emptyRateTop), Vector2.Zero, Vector2.Zero);
            if (top != null) Place(top.ui, new Vector2(min.X, 1 - emptyRateTop), max, Vector2.Zero, Vector2.Zero);
            if (bottom != null) Place(bottom.ui, min, new Vector2(max.X, emptyRateBottom), Vector2.Zero, Vector2.Zero);
        }
        else if (tall)
            Place(safeArea, min, max, new Vector2(0, emptyHeight), new Vector2(0, -emptyHeight));
        else if (rate > 0)
        {
            Place(safeArea, min, max, Vector2.Zero, Vector2.Zero);
            if (top != null) Place(top.ui, new Vector2(min.X, max.Y), max, Vector2.Zero, Vector2.Zero);
            if (bottom != null) Place(bottom.ui, min, new Vector2(max.X, min.Y), Vector2.Zero, Vector2.Zero);
        }
        else Log.Error("Resulation error: width:" + w + ", height:" + h + ", rate:" + rate);
    }

    /// <summary>Anchors, and the corners' offsets from them (lower left, upper right).</summary>
    static void Place(UiRect r, Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin, Vector2 offsetMax)
    {
        r.anchorMin = anchorMin;
        r.anchorMax = anchorMax;
        r.sizeDelta = offsetMax - offsetMin;
        r.anchoredPosition = offsetMin + r.sizeDelta * r.pivot;
    }
}
