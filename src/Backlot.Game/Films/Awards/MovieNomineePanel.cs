/*
 * On its first frame the panel wires its buttons, reads the reward type from the nominee manager
 * and, if that is valid, has the manager make the nominations and lists them. ShowNominees
 * prepares the description and arms the typing by setting spoken to 0; OnFrame then reveals it by
 * elapsed time. OK and the close button share one handler, which informs the manager and the guide
 * before closing.
 */
using System.Globalization;
using Backlot.Engine.Animation;
using Backlot.Engine.Diagnostics;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Analytics;
using Backlot.Game.Shell.Languages;
using Backlot.Game.Studio.Screens;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Films;

/// <summary>
/// "MovieNomineePanel": the open nomination's films, one per line, and a description typed out over
/// <see cref="speakTime"/> seconds. OK starts the countdown to the ceremony.
/// </summary>
public sealed class MovieNomineePanel : Panel
{
    public const string WordsAppearState = "WordsAppear";

    public UiText? titleText, rewardDescText;
    public UiText[] nomineeNameTexts = [];
    public int rewardType = -1;
    public float speakTime = 2;
    public Animator? anim;
    public UiButton? okButton;

    string fullDesc = "";
    /// <summary>
    /// Seconds of typing so far; a negative value means nothing is being typed.
    /// </summary>
    float spoken = -1;
    int shownChars = -1;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        okButton?.onClick.AddListener(OnClickOk);
        // When both fields hold the same button, a second listener would run the handler twice per
        // click.
        if (closeButton != okButton) closeButton?.onClick.AddListener(OnClickOk);
        rewardType = MovieRecordNomineeManager.instance?.currentNomineeRewardType ?? -1;
        if (rewardType >= 0) ShowNominees();
        else Log.Error("未知颁奖类型: " + rewardType);
    }

    void ShowNominees()
    {
        // The instance cannot be null here, since a reward type of 0 or more was just read from
        // it.
        var cycle = MovieRecordNomineeManager.instance!;
        cycle.NewNominee(rewardType);
        var show = "Show" + rewardType.ToString(CultureInfo.InvariantCulture);
        VxAnalytics.LogEvent("NominationPanel", show, show);
        if (titleText != null) titleText.text = Localization.GetText("NominationTittle");
        if (rewardDescText != null) rewardDescText.text = "";
        var nominees = cycle.currentRecordNominees;
        for (int k = 0; k < nomineeNameTexts.Length; k++)
        {
            if (k < nominees.Count) nomineeNameTexts[k].text = nominees[k].movieName;
            else
            {
                nomineeNameTexts[k].text = "-----";
                Log.Warning("目前电影数不足以填满提名");
            }
        }
        fullDesc = string.Format(CultureInfo.InvariantCulture, Localization.GetText("NominationDesc"), nominees.Count,
            Clock(cycle.nomineeDuration));
        spoken = 0;
    }

    /// <summary>Whole seconds as "mm:ss".</summary>
    public static string Clock(float seconds)
    {
        // Negative times show as 00:00, and minutes are not wrapped into hours: 90.4 gives "01:30"
        // and 6000 gives "100:00".
        int whole = (int)Math.Round(Math.Max(0, seconds));
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", whole / 60, whole % 60);
    }

    /// <summary>The same "mm:ss" written into <paramref name="into"/>, for a countdown shown as it runs; its length.</summary>
    public static int Clock(float seconds, Span<char> into)
    {
        int whole = (int)Math.Round(Math.Max(0, seconds));
        // Returns 0 if the text does not fit, including when no room is left for the colon; five
        // characters suffice below 100 minutes.
        if (!(whole / 60).TryFormat(into, out int n, "D2", CultureInfo.InvariantCulture) || n >= into.Length) return 0;
        into[n++] = ':';
        return (whole % 60).TryFormat(into[n..], out int m, "D2", CultureInfo.InvariantCulture) ? n + m : 0;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (spoken < 0 || rewardDescText == null) return;
        spoken += (float)runtime.Clock.deltaTime;
        // Tested before the division below, so a speakTime of 0 finishes on the first frame
        // instead of dividing by zero.
        if (spoken >= speakTime)
        {
            spoken = -1;
            rewardDescText.text = fullDesc;
            anim?.Play(WordsAppearState);
            return;
        }
        // Half a second into 2 seconds shows 10 of 40 characters. The cap of one below the full
        // length leaves the complete text to the finishing branch.
        int chars = Math.Clamp((int)Math.Round(spoken / speakTime * fullDesc.Length), 0, Math.Max(0, fullDesc.Length - 1));
        // Only a new character makes a new string.
        if (chars == shownChars) return;
        shownChars = chars;
        rewardDescText.text = fullDesc[..chars];
    }

    void OnClickOk()
    {
        MovieRecordNomineeManager.instance?.DiscountReward();
        if (Guides.GuideStateManager.instance is { } guide) guide.guide9Hint3Click = true;
        Close();
    }

    protected override void OnClose()
    {
        base.OnClose();
        FullScreenPanels.Closed();
    }
}
