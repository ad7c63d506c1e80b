using System.Globalization;
using System.Numerics;
using Backlot.Engine.Animation;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Game.Studio.Cycle;

namespace Backlot.Game.Studio.Screens;

/// <summary>
/// The floating label above a studio with its current script's multiplier ("× 1.5"). Every half second it looks at
/// the studio's script: a script pops the label out, none shrinks it away; without the script and studio managers
/// the label stays hidden.
/// </summary>
public sealed class ScriptMulText : Component
{
    public int targetPhotostudioId;
    public SceneObject? labelBase;
    public WorldText? text;
    public float checkInterval = 0.5f;
    public float remainCheck;
    public float scaleOutTime1 = 0.375f;
    public float scaleOutTime2 = 0.125f;
    public float sclaeOutMax = 1.1f;
    public float scaleInTime = 0.5f;
    public bool onClose;

    protected override void OnFrame()
    {
        remainCheck -= (float)runtime.Clock.deltaTime;
        if (remainCheck > 0) return;
        remainCheck = checkInterval;
        var scripts = PhotostudioScriptManager.instance;
        var states = PhotostudioStatesManager.instance;
        if (scripts is not { initialized: true } || states is not { initialized: true } || targetPhotostudioId < 1
            || targetPhotostudioId > scripts.photostudioCurrentScriptIds.Length)
        {
            labelBase?.SetActive(false);
            return;
        }
        int script = scripts.photostudioCurrentScriptIds[targetPhotostudioId - 1].Value;
        if (script > 0) ShowMulTextAndAnim(MulOf(scripts, script));
        else CloseMulTextAndAnim();
    }

    /// <summary>
    /// The script's multiplier without making a row object each check; an id the table lacks reads (and logs) as
    /// the row lookup does.
    /// </summary>
    static float MulOf(PhotostudioScriptManager scripts, int script)
    {
        float mul = scripts.GetScriptValue(script);
        return mul != 0 ? mul : scripts.GetScriptConfigItem(script).value;
    }

    // The multipliers are the script table's few values: their texts are made together, the first time one shows.
    readonly Dictionary<float, string> mulTexts = [];

    string MulText(float mul)
    {
        if (!mulTexts.TryGetValue(mul, out var mulText)) mulTexts[mul] = mulText = "× " + mul.ToString("0.###", CultureInfo.InvariantCulture);
        return mulText;
    }

    public void ShowMulTextAndAnim(float mul)
    {
        if (text != null)
        {
            if (mulTexts.Count == 0 && PhotostudioScriptManager.instance is { } scripts)
                foreach (float value in scripts.scriptConfig.value) MulText(value);
            text.text = MulText(mul);
        }
        if (labelBase == null || labelBase.activeSelf) return;
        PopOut(labelBase);
    }

    // The label pops out and shrinks away film after film: the steps after each tween are made once, and read the
    // label that tween moved.
    Transform? popped;
    SceneObject? shrunk;
    Action? settle, hide;

    void PopOut(SceneObject label)
    {
        label.SetActive(true);
        onClose = false;
        var t = popped = label.transform;
        Tweens.KillTweensOf(t);
        t.localScale = new Vector3(1, 1, 0);
        Tweens.Scale(t, new Vector3(1, 1, sclaeOutMax), scaleOutTime1).SetEase(Ease.OutSine).OnComplete(settle ??= Settle);
    }

    void Settle()
    {
        if (popped != null) Tweens.Scale(popped, Vector3.One, scaleOutTime2).SetEase(Ease.InSine);
    }

    public void CloseMulTextAndAnim()
    {
        if (onClose || labelBase is not { activeSelf: true } label) return;
        ShrinkAway(label);
    }

    void ShrinkAway(SceneObject label)
    {
        onClose = true;
        shrunk = label;
        var t = label.transform;
        Tweens.KillTweensOf(t);
        t.localScale = Vector3.One;
        Tweens.Scale(t, new Vector3(1, 1, 0), scaleInTime).SetEase(Ease.InSine).OnComplete(hide ??= Hide);
    }

    void Hide()
    {
        shrunk?.SetActive(false);
        onClose = false;
    }
}
