using Backlot.Engine.Ui;

namespace Backlot.Game.Toolkit.Screen;

/// <summary>
/// The key's text followed by suffixes in turn, one every <see cref="mInterval"/> seconds (animated dots). The index
/// moves before each use, so the second suffix shows first.
/// </summary>
public class LocalizedTextAnim : LocalizedText
{
    public List<string> Suffixs = new();
    public float mInterval = 1f;
    float mTimer;
    int mCurSufIndex;
    UiText? mLocalText;
    string mOriginText = "";

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        mLocalText = label;
        mOriginText = mLocalText?.text ?? "";
    }

    protected override void OnFrame()
    {
        if (Suffixs.Count == 0) return;
        mTimer += (float)runtime.Clock.deltaTime;
        if (mTimer <= mInterval) return;
        mTimer = 0;
        ChangeSuffix();
    }

    public void ChangeSuffix()
    {
        if (Suffixs.Count == 0) return;
        mCurSufIndex++;
        if (mCurSufIndex >= Suffixs.Count) mCurSufIndex -= Suffixs.Count;
        if (mLocalText != null) mLocalText.text = mOriginText + Suffixs[mCurSufIndex];
    }
}
