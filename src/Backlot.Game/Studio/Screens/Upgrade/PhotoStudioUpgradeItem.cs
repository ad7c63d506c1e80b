/*
 * Draws one milestone and keeps it current while the item's level changes. Init fixes the
 * milestone's level and index, draws everything once and subscribes to the global property named
 * by dataKey. After that OnUpLv redraws the icon and the line from the value it is given, while
 * the level and multiplier texts stay as Init wrote them. OnRemoved ends the subscription through
 * the property Init stored.
 */
using System.Globalization;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Properties;
using Backlot.Game.Shell.Upgrades;
using Backlot.Game.Shell.Wallet;

namespace Backlot.Game.Studio.Screens;

/// <summary>
/// One milestone of the item detail's strip: its icon (the locked look, its path with "_1", until the item reaches
/// the milestone's level), the level, the multiplier it brings and the segment to the next milestone.
/// </summary>
public sealed class PhotoStudioUpgradeItem : Component
{
    public const string LockedSuffix = "_1";

    public UiImage? icon;
    public UiText? lv;
    public string dataKey = "";
    public string iconPath = "";
    public List<double> unlock = [];
    public int unlockIndex;
    public double unlockLv;
    public UiImage? line;
    public Sprite? normalLine, grayLine, completeLine;
    public UiBurst? iconUpPs;
    public UiGraphic? mulIcon;
    public UiText? mulText;
    public string lastIconPath = "";
    public ObservableProperty<double>? currentObser;

    double level => GameData.instance?.GetGameDataCurrentLevel(dataKey) ?? 0;

    public void Init(string iconPath, string lv, string dataKey, List<double> unlock, int unlockIndex, int index, int itemId)
    {
        this.iconPath = iconPath;
        this.dataKey = dataKey;
        this.unlock = unlock;
        this.unlockIndex = unlockIndex;
        if (this.lv != null) this.lv.text = lv;
        // An index past the end gives level 0, so such a milestone counts as reached from level 0
        // on.
        unlockLv = unlockIndex < unlock.Count ? unlock[unlockIndex] : 0;
        double current = level;
        lastIconPath = Wanted(current);
        SetIcon(lastIconPath);
        currentObser = ObservableProperty<double>.GetGlobal(dataKey);
        currentObser?.AddObserver(OnUpLv);
        InitLine(current, unlockLv);
        // The multiplier is the bonus at the milestone's own level, not at the item's current one;
        // the key "X.Upgrade2Effect" becomes "X.Upgrade2Bonus".
        var bonus = GameData.instance?.GetGameDataValue(dataKey.Replace("Effect", "Bonus", StringComparison.Ordinal), (int)unlockLv) ?? 0;
        if (mulText != null) mulText.text = "x" + bonus.ToString(CultureInfo.InvariantCulture);
        bool noMultiplier = index is 4 or 5 || (index == 6 && itemId == 2);
        mulText?.owner.SetActive(!noMultiplier);
        mulIcon?.owner.SetActive(!noMultiplier);
    }

    protected override void OnRemoved() => currentObser?.RemoveObserver(OnUpLv);

    string Wanted(double value) => unlockLv <= value ? iconPath : iconPath + LockedSuffix;

    void SetIcon(string path)
    {
        if (icon != null) icon.sprite = GameHelper.LoadResource<Sprite>(path);
    }

    /// <summary>
    /// Compares levels, not indexes, so a milestone that shares the final level also counts as last
    /// and hides its line.
    /// </summary>
    bool isLast => unlock.Count == 0 || unlockLv == unlock[^1];

    /// <summary>Grey before the milestone, complete after the next one, and the normal look on the way between.</summary>
    public void InitLine(double level, double unlockLv)
    {
        if (line == null) return;
        if (isLast)
        {
            line.owner.SetActive(false);
            return;
        }
        // With unlock levels 1, 10 and 25, the milestone at 10 has a grey line at level 5, the
        // normal one from 10 to 24 and the complete one from 25.
        bool beforeNext = unlockIndex + 1 < unlock.Count && level < unlock[unlockIndex + 1];
        line.sprite = level < unlockLv ? grayLine : beforeNext ? normalLine : completeLine;
    }

    public void OnUpLv(double value)
    {
        var wanted = Wanted(value);
        // Comparing paths keeps a level-up that crosses no milestone from reloading the icon or
        // playing the burst; a change back to the locked look reloads without a burst.
        if (wanted != lastIconPath)
        {
            SetIcon(wanted);
            if (!wanted.EndsWith(LockedSuffix, StringComparison.Ordinal)) iconUpPs?.Play();
        }
        lastIconPath = wanted;
        InitLine(value, unlockLv);
    }
}
