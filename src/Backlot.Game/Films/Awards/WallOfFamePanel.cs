/*
 * Builds the trophy slots on the first frame, keeps the festival notice current and answers taps
 * on the slots. bgSprites drives the grid: its index is the award type and the length of each bgs
 * is the number of slots made. OnClickedRewardButton asks WallOfFameRecordManager for the trophy's
 * state, then either pays the diamonds or opens the one shared info page with the film taken from
 * the trophy model. The notice text is worked out from the nominee cycle and refreshed on a timer
 * in OnFrame.
 */
using System.Globalization;
using Backlot.Engine.Geometry;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Analytics;
using Backlot.Game.Progression.Rewards;
using Backlot.Game.Shell.Languages;
using Backlot.Game.Studio.Screens;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Films;

/// <summary>The art of one award type's slots, one entry per trophy rank.</summary>
public sealed class RewardSpriteByRewardType
{
    /// <summary>The face colour of a won slot per rank; its length is the number of slots.</summary>
    public Color[] bgs = [];
    /// <summary>
    /// Either list may be shorter than bgs; a rank past its end has no sprite.
    /// </summary>
    public Sprite?[] icons = [], grayIcons = [];
}

/// <summary>
/// "WallOfFamePanel": five trophy slots per award type and a notice of the festival's state. A won trophy pays its
/// diamonds on the first tap.
/// </summary>
public sealed class WallOfFamePanel : Panel
{
    public Color grayButtonBg = Color.FromHex("E4E1EA");
    public RewardSpriteByRewardType[] bgSprites = [];
    public WallOfFameInfoPage? wallOfFameInfoPage;
    public SceneObject[] rewardButtonBases = [];
    public SceneObject? rewardButtonPrototype;
    public float refreshInfoInterval = 0.5f;
    public UiText? nextNomineNotifineText;
    /// <summary>
    /// Seconds left until the next notice refresh. It starts at 0, so the first OnFrame refreshes
    /// at once.
    /// </summary>
    float remainRefreshInfo;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        VxAnalytics.LogEvent("HonorWallPanel", "Show", "Show");
        // Stops at the shorter array, so a type needs both a base object and art to get slots.
        for (int i = 0; i < rewardButtonBases.Length && i < bgSprites.Length; i++)
            for (int j = 0; j < bgSprites[i].bgs.Length; j++)
            {
                // Both breaks leave the inner loop only: the rest of this type's slots are skipped
                // and the next type is still tried.
                if (rewardButtonPrototype == null) break;
                if (runtime.Resources.Copy(rewardButtonPrototype, rewardButtonBases[i]) is not { } slot) break;
                slot.SetActive(true);
                slot.GetComponent<WallOfFameButton>()?.Init(this, i, j);
            }
        // The prototype is hidden after the last copy is made; the copies were switched on one by
        // one above.
        rewardButtonPrototype?.SetActive(false);
        closeButton?.onClick.AddListener(Close);
        // The page takes its trophy image through this reference, so it is set before a trophy
        // page can be opened.
        if (wallOfFameInfoPage != null) wallOfFameInfoPage.wallOfFamePanel = this;
        CloseWallOfFameInfoPage();
        RefreshNotice();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        remainRefreshInfo -= (float)runtime.Clock.deltaTime;
        if (remainRefreshInfo > 0) return;
        // Restarts from the full interval instead of adding to the remainder, so one long frame
        // leads to one refresh and not to several in a row.
        remainRefreshInfo = refreshInfoInterval;
        RefreshNotice();
    }

    void RefreshNotice()
    {
        if (nextNomineNotifineText == null || MovieRecordNomineeManager.instance is not { } cycle) return;
        nextNomineNotifineText.text = Notice(cycle);
    }

    /// <summary>The festival's name and what it waits for.</summary>
    public static string Notice(MovieRecordNomineeManager cycle)
    {
        // A missing or negative next type means there is no festival to name, and the notice is
        // empty. While nominations are closed the text names the next festival with its remaining
        // time; while they are open it names the current one, and waiting is tested before the
        // countdown.
        int next = cycle.nextRewardType?.Value ?? -1;
        if (next < 0) return "";
        if (!cycle.isNominationOpen)
            return Festival(next) + "\n" + string.Format(CultureInfo.InvariantCulture, Localization.GetText("HonorIconTip1"), MovieNomineePanel.Clock(cycle.remainRewardTime));
        var head = Festival(cycle.currentNomineeRewardType) + "\n";
        if (cycle.isNomineeWaiting) return head + Localization.GetText("HonorIconTip2");
        if (cycle.isCountdownRunning)
            return head + string.Format(CultureInfo.InvariantCulture, Localization.GetText("HonorIconTip3"), MovieNomineePanel.Clock(cycle.remainRewardTime));
        return head + Localization.GetText("HonorIconTip4");
    }

    static string Festival(int type) => Localization.GetText("Festival" + (type + 1).ToString(CultureInfo.InvariantCulture));

    /// <summary>A won trophy pays its diamonds on the first tap and opens its page on later ones; an empty slot does nothing.</summary>
    public void OnClickedRewardButton(int rewardType, int rewardSeq)
    {
        if (WallOfFameRecordManager.instance is not { } wall) return;
        // State 1 opens the page, and -1 leaves at the check below, so only state 0 reaches the
        // payment.
        int state = wall.GetWallOfFameModelState(rewardType, rewardSeq);
        if (state == 1) OpenWallOfFameInfoPage(rewardType, rewardSeq);
        if (state != 0) return;
        // The fallback of 1 diamond applies when there is no config manager to ask.
        int diamonds = WallOfFameConfigManager.instance?.GetRewardDiamond(rewardType, rewardSeq) ?? 1;
        RewardEffectSpawners.instance?.ClaimDiamonds(diamonds, 5, "WallOfFame");
        // Turns the state from 0 to 1 and stores it, which is what makes the next tap open the
        // page instead of paying again.
        wall.SetWallOfFameModelHaveGotReward(rewardType, rewardSeq);
    }

    /// <summary>The page of the trophy's film; a negative type opens it cleared.</summary>
    public void OpenWallOfFameInfoPage(int rewardType, int rewardSeq)
    {
        if (wallOfFameInfoPage == null) return;
        wallOfFameInfoPage.owner.SetActive(true);
        if (rewardType < 0)
        {
            // Has to come before Clear, which reads the type to decide whether to write a title.
            wallOfFameInfoPage.movieRewardType = -1;
            wallOfFameInfoPage.Clear();
            return;
        }
        var model = WallOfFameRecordManager.instance?.GetWallOfFameModelByRewardType(rewardType);
        // count is the smaller length of the id and seq lists and counts a missing list as 0, so a
        // rank below it exists in both and the null-forgiving marks below hold.
        bool won = model != null && rewardSeq >= 0 && rewardSeq < model.count;
        // A rank not won passes series id 0, which the page treats as no film: dashes under that
        // trophy's title.
        wallOfFameInfoPage.Init(won ? model!.rewardedMovieSeriesIds![rewardSeq] : 0, won ? model!.rewardedMovieSeqs![rewardSeq] : 0, rewardType, rewardSeq);
        PlaySound("ui_button_click");
    }

    public void CloseWallOfFameInfoPage() => wallOfFameInfoPage?.Close();

    /// <summary>
    /// Type and rank must lie inside bgSprites and its bgs, as they do for the slots built from
    /// those arrays.
    /// </summary>
    public Color GetBgSprite(int type, int seq) => bgSprites[type].bgs[seq];

    public Sprite? GetIconSprite(int type, int seq) => At(bgSprites[type].icons, seq);

    public Sprite? GetGrayIcon(int type, int seq) => At(bgSprites[type].grayIcons, seq);

    public Color GetGrayBg() => grayButtonBg;

    /// <summary>
    /// Lets the art lists be shorter than the slot count: with 3 icons, rank 4 gives null.
    /// </summary>
    static Sprite? At(Sprite?[] list, int k) => k < list.Length ? list[k] : null;

    protected override void OnClose()
    {
        base.OnClose();
        FullScreenPanels.Closed();
    }
}
