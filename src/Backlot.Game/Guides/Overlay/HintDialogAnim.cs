/*
 * Runs a dialog through two phases, both advanced by OnFrame. OnShown resets the state and starts
 * either the entrance or, with the skip flag set, the typing. Enter moves and fades the parts from
 * the time elapsed, then calls StartType; Type adds letters until FinishType, which a tap can also
 * call early. Init has to fill fullText before typing begins, because an empty text finishes on
 * its first step.
 */
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Shell.Languages;

namespace Backlot.Game.Guides;

/// <summary>
/// The guide's dialog: the box slides up and fades in, the guide appears beside it, then the text types letter by
/// letter. A tap while it types shows it all; a tap after that hands over to the step. Typing keeps the real clock,
/// so it runs while the game's time stands still.
/// </summary>
public sealed class HintDialogAnim : Component
{
    public UiButton? fullScreen;
    public UiGraphic? dialogBox;
    public UiRect? dialogBoxStartPos, dialogBoxEndPos;
    public UiGraphic? man;
    public UiText? npcNameText;
    public UiGraphic? line;
    public UiText? dialogText;
    public SceneObject? continueMark;
    public float dialogBoxMoveDuration = 0.125f;
    public float dialogBoxFadeDuration = 0.25f;
    public float manFadeDuration = 0.25f;
    public float textTypeInterval = 0.02f;
    public string localizedKey = "";
    public Action? clickFullSceneAction;
    public string fullText = "";
    public bool typeStarted, typeFinish;
    public int currentTypeCount;
    public double nextType;
    public bool skipAnimAndGoStraitToTypeText;
    public DialogHint? dialogHint;

    double entranceStart;
    bool entering;
    Vector2 endPosition;

    protected override void OnCreate()
    {
        fullScreen ??= GetComponent<UiButton>();
        fullScreen?.onClick.AddListener(OnClickedFullScreen);
    }

    /// <summary>Reads the text, called by the step right after the hint is made.</summary>
    public void Init() => fullText = Localization.GetMultilineText(localizedKey);

    protected override void OnShown()
    {
        dialogHint = GetComponent<DialogHint>();
        Show(npcNameText, false);
        Show(line, false);
        continueMark?.SetActive(false);
        typeStarted = typeFinish = false;
        if (dialogText != null) dialogText.text = "";
        // The shortcut leaves the box and the guide at the position and colour they already have.
        if (skipAnimAndGoStraitToTypeText)
        {
            Show(npcNameText, true);
            Show(line, true);
            StartType();
            return;
        }
        Fade(dialogBox, 0);
        Fade(man, 0);
        if (dialogBox != null && dialogBoxEndPos != null)
        {
            // The end point is read once per showing; with no start marker the box begins there
            // and only fades.
            endPosition = dialogBoxEndPos.anchoredPosition;
            dialogBox.ui.anchoredPosition = dialogBoxStartPos?.anchoredPosition ?? endPosition;
        }
        entranceStart = runtime.Clock.unscaledTime;
        entering = true;
    }

    static void Show(Component? c, bool on) => c?.owner.SetActive(on);

    static void Fade(UiGraphic? g, float alpha)
    {
        if (g != null) g.color = new Color(g.color.r, g.color.g, g.color.b, alpha);
    }

    /// <summary>
    /// Clamping makes times before the start give 0 and times past the end give 1, so a late frame
    /// lands exactly on the final value.
    /// </summary>
    static float EaseInSine(float t) => 1 - MathF.Cos(Math.Clamp(t, 0, 1) * MathF.PI / 2);

    protected override void OnFrame()
    {
        double now = runtime.Clock.unscaledTime;
        if (entering) Enter((float)(now - entranceStart));
        if (typeStarted && !typeFinish) Type(now);
    }

    void Enter(float t)
    {
        if (dialogBox != null && dialogBoxEndPos != null)
        {
            var start = dialogBoxStartPos?.anchoredPosition ?? endPosition;
            dialogBox.ui.anchoredPosition = Vector2.Lerp(start, endPosition, EaseInSine(t / Math.Max(0.001f, dialogBoxMoveDuration)));
        }
        Fade(dialogBox, EaseInSine(t / Math.Max(0.001f, dialogBoxFadeDuration)));
        // Negative until the box has faded in, which keeps the guide invisible. With both fades at
        // 0.25 s, t = 0.375 gives 0.5, an alpha of about 0.29, and typing starts at t = 0.5.
        float manT = (t - dialogBoxFadeDuration) / Math.Max(0.001f, manFadeDuration);
        Fade(man, EaseInSine(manT));
        if (manT < 1) return;
        entering = false;
        Show(npcNameText, true);
        Show(line, true);
        StartType();
    }

    void Type(double now)
    {
        // Catches up after a slow frame: at 0.02 s a letter, a frame of 0.1 s adds about five. The
        // count grows on each pass, so the loop ends even with a zero interval. For "abc", counts
        // 1 and 2 show "a" and "ab", and 3 goes to FinishType.
        while (!typeFinish && now >= nextType)
        {
            nextType += textTypeInterval;
            currentTypeCount++;
            if (currentTypeCount < fullText.Length)
            {
                if (dialogText != null) dialogText.text = fullText[..currentTypeCount];
            }
            else FinishType();
        }
    }

    public void StartType()
    {
        if (dialogText != null) dialogText.text = "";
        typeStarted = true;
        typeFinish = false;
        currentTypeCount = 0;
        nextType = runtime.Clock.unscaledTime;
    }

    public void FinishType()
    {
        if (dialogText != null) dialogText.text = fullText;
        typeFinish = true;
        currentTypeCount = fullText.Length;
        continueMark?.SetActive(true);
    }

    public void OnClickedFullScreen()
    {
        // Taps during the entrance are ignored, since typeStarted is set only when typing begins.
        if (!typeStarted) return;
        if (!typeFinish)
        {
            FinishType();
            return;
        }
        clickFullSceneAction?.Invoke();
    }
}
