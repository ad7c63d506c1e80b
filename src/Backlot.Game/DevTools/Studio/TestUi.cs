/*
 * Runs a timed loop over a studio: each interval adds coins, resets the studio and copies the
 * wanted role switches into the current ones. Role buttons only flip the wanted switches, while
 * stuff buttons act on the studio directly. OnFrame then polls the resulting state and rewrites
 * only the labels whose state differs from what was last shown. The arrays are matched by index
 * and may differ in length, so each access is bounded.
 */
using System.Globalization;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Studio.Areas;

namespace Backlot.Game.DevTools.Studio;

/// <summary>
/// A debug panel over one studio area: its buttons switch the studio's actor roles (from the next reset on) and its
/// stuff groups (at once), and a fake income of 100 coins comes every <see cref="earnInterval"/> seconds, when the
/// studio is reset and the role switches take effect.
/// </summary>
public sealed class TestUi : Component
{
    public UiButton[] roleButtons = [];
    public UiText[] roleButtonTexts = [];
    public UiButton[] stuffButtons = [];
    public UiText[] stuffButtonTexts = [];
    /// <summary>
    /// Entry i is the group that stuff button i toggles; buttons beyond its end get neither a
    /// listener nor a label.
    /// </summary>
    public int[] stuffButtonSeqToStuffGroupId = [];
    public bool[] currentRoleEnables = [];
    public bool[] nextRoleEnables = [];
    public float earnInterval = 10;
    public double lastEarn;
    public UiImage? fill;
    public double totalCoins;
    public UiText? coinText;
    public Photostudio? photostudio;

    /// <summary>
    /// Last state painted on each label, with -1 for not painted yet.
    /// </summary>
    int[] shownRoles = [], shownStuffs = [];
    /// <summary>
    /// NaN differs from every number, so the first frame writes the text even when the total is 0.
    /// </summary>
    double shownCoins = double.NaN;

    protected override void OnFirstFrame()
    {
        for (int i = 0; i < roleButtons.Length; i++)
        {
            // The lambda needs its own copy, since a for loop's variable is shared and would hold
            // the final count by the time of a click.
            int n = i;
            roleButtons[i].onClick.AddListener(() =>
            {
                if (n < nextRoleEnables.Length) nextRoleEnables[n] = !nextRoleEnables[n];
            });
        }
        for (int i = 0; i < stuffButtons.Length && i < stuffButtonSeqToStuffGroupId.Length; i++)
        {
            int group = stuffButtonSeqToStuffGroupId[i];
            stuffButtons[i].onClick.AddListener(() => ToggleGroup(group));
        }
        lastEarn = runtime.Clock.time;
        // Applies the initial wanted switches at once instead of after the first interval.
        ResetStudio();
    }

    void ToggleGroup(int group)
    {
        if (photostudio == null || group < 0 || group >= photostudio.stuffGroups.Count) return;
        if (photostudio.GetStuffGroupState(group)) photostudio.RemoveStuffGroup(group);
        else photostudio.AddStuffGroup(group);
    }

    /// <summary>Resets the studio and lets the next role switches take effect.</summary>
    void ResetStudio()
    {
        photostudio?.ResetPhotoStudio();
        // Copies just the overlap of the two arrays, and does so even without a studio, so the
        // labels still advance.
        Array.Copy(nextRoleEnables, currentRoleEnables, Math.Min(nextRoleEnables.Length, currentRoleEnables.Length));
        if (photostudio == null) return;
        for (int i = 0; i < currentRoleEnables.Length && i < photostudio.allRoles.Count; i++)
            photostudio.allRoles[i].owner.SetActive(currentRoleEnables[i]);
    }

    protected override void OnFrame()
    {
        double now = runtime.Clock.time;
        if (now - lastEarn >= earnInterval)
        {
            // Restarting from now drops any overshoot and pays at most once a frame: with an
            // interval of 10, a payment at 10.3 puts the next at 20.3 or later.
            lastEarn = now;
            totalCoins += 100;
            ResetStudio();
        }
        // Computed after the payment check, so the bar drops to 0 on the paying frame; 2.5 seconds
        // into an interval of 10 gives 0.25.
        if (fill != null) fill.fillAmount = (float)((now - lastEarn) / earnInterval);
        if (coinText != null && totalCoins != shownCoins)
        {
            shownCoins = totalCoins;
            coinText.text = totalCoins.ToString(CultureInfo.InvariantCulture);
        }
        // A changed label count discards the remembered states, which repaints every label.
        if (shownRoles.Length != roleButtonTexts.Length) shownRoles = Unshown(roleButtonTexts.Length);
        if (shownStuffs.Length != stuffButtonTexts.Length) shownStuffs = Unshown(stuffButtonTexts.Length);
        for (int i = 0; i < roleButtonTexts.Length; i++)
        {
            // Packs both switches into 0 to 3: on now but off after the next reset is 2 + 0 = 2.
            // Comparing numbers avoids building a string each frame.
            int state = (Switch(currentRoleEnables, i) ? 2 : 0) + (Switch(nextRoleEnables, i) ? 1 : 0);
            if (state == shownRoles[i]) continue;
            shownRoles[i] = state;
            roleButtonTexts[i].text = RoleLabel(i);
        }
        for (int i = 0; i < stuffButtonTexts.Length && i < stuffButtonSeqToStuffGroupId.Length; i++)
        {
            int state = GroupOn(stuffButtonSeqToStuffGroupId[i]) ? 1 : 0;
            if (state == shownStuffs[i]) continue;
            shownStuffs[i] = state;
            stuffButtonTexts[i].text = StuffLabel(stuffButtonSeqToStuffGroupId[i]);
        }
    }

    static int[] Unshown(int n)
    {
        var a = new int[n];
        Array.Fill(a, -1);
        return a;
    }

    /// <summary>
    /// A switch missing from the array counts as off.
    /// </summary>
    static bool Switch(bool[] switches, int i) => i < switches.Length && switches[i];

    bool GroupOn(int group) => photostudio != null && group >= 0 && group < photostudio.stuffGroups.Count && photostudio.stuffGroups[group].enabled;

    public string RoleLabel(int i)
    {
        // The four texts read, in order: on, about to turn off, about to turn on, and off.
        string state = (Switch(currentRoleEnables, i), Switch(nextRoleEnables, i)) switch
        {
            (true, true) => "已开启\n演员",
            (true, false) => "将关闭\n演员",
            (false, true) => "将开启\n演员",
            _ => "已关闭\n演员",
        };
        // Falls back to 0 when there is no studio or no role at this index.
        int id = photostudio != null && i < photostudio.allRoles.Count ? photostudio.allRoles[i].roleId : 0;
        return state + id.ToString(CultureInfo.InvariantCulture);
    }

    public string StuffLabel(int group)
    {
        return (GroupOn(group) ? "已开启\n物品组" : "已关闭\n物品组") + group.ToString(CultureInfo.InvariantCulture);
    }
}
