using System.Globalization;
using Backlot.Engine.Geometry;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Properties;
using Backlot.Game.Shell.Upgrades;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Toolkit.Widgets;

namespace Backlot.Game.Studio.Screens;

/// <summary>
/// One upgrade item card: its icon (which carries the button), "LV: " and the level, a level bar and an up marker
/// while the next level is affordable. The selected card stands out.
/// </summary>
public sealed class PhotoStudioItemCard : Component
{
    public int id;
    public string dataKey = "";
    public UiImage? icon;
    public UiText? lv;
    public ProgressBar? slider;
    public UiShape? BG;

    // The look of the card whose id is the selection ("normal") and of the others ("select"), as the template names them.
    public Color normalBG = Color.white, selectBG = Color.white;
    public Color normalIcon = Color.white, selectIcon = Color.white;
    public UiShape? lvBG;
    public Color upColor = Color.white, noupColor = Color.white;
    public UiImage? upIcon;
    public ScrollView? sr;

    /// <summary>
    /// The item's milestone pictures and the levels that reach them, from the area's table: the card shows the picture
    /// of the highest milestone reached, as the item detail does, rather than the first one for good.
    /// </summary>
    public List<string> milestoneIcons = [];
    public List<double> milestoneLevels = [];
    Sprite? firstIcon;
    int shownMilestone = -1;

    ObservableProperty<double>? level;
    ObservableProperty<int>? selection;
    DataManager? wallet;

    static GameData? registry => GameData.instance;

    public void Init(int id, string dataKey, Sprite? icon)
    {
        sr = owner.parent?.parent?.Find("PhotostudioUpgradeItemDetail")?.GetComponentInChildren<ScrollView>(includeInactive: true);
        this.id = id;
        this.dataKey = dataKey;
        double current = Level();
        SetLevelText(current);
        SetSlider((float)(current / Max()), current);
        level = ObservableProperty<double>.GetGlobal(dataKey);
        level?.AddObserver(OnUpLv);
        level?.AddObserver(OnCoinChange);
        firstIcon = icon;
        shownMilestone = -1;
        ShowMilestone(current);
        SetBGAndIcon(1);
    }

    protected override void OnFirstFrame()
    {
        icon?.GetComponent<UiButton>()?.onClick.AddListener(OnTap);
        selection = UpgradeSelection.Get();
        selection.AddObserver(SetBGAndIcon);
        SetBGAndIcon(selection.Value);
        wallet = DataManager.instance;
        OnCoinChange(0);
        wallet?.dCoins.AddObserver(OnCoinChange);
    }

    protected override void OnRemoved()
    {
        UpgradeSelection.Reset();
        level?.RemoveObserver(OnUpLv);
        level?.RemoveObserver(OnCoinChange);
        wallet?.dCoins.RemoveObserver(OnCoinChange);
    }

    double Level() => registry?.GetGameDataCurrentLevel(dataKey) ?? 0;

    double Max() => Math.Max(1, registry?.GetGameDataMaxLevel(dataKey) ?? 1);

    void SetLevelText(double value)
    {
        if (lv != null) lv.text = "LV: " + value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The selected card (its id is the selection) in the "normal" look, the others in the "select" look.</summary>
    public void SetBGAndIcon(int selected)
    {
        bool mine = selected == id;
        if (icon != null) icon.color = mine ? normalIcon : selectIcon;
        if (BG != null) BG.color = mine ? normalBG : selectBG;
    }

    /// <summary>The bar reads a tenth more from level 2 on, so that an item just bought shows some progress.</summary>
    public void SetSlider(float value, double lvNum)
    {
        if (slider == null) return;
        slider.progress = Math.Clamp(value + (lvNum >= 2 ? 0.1f : 0f), 0f, 1f);
    }

    void ShowMilestone(double value)
    {
        int k = 0;
        for (int i = 0; i < milestoneIcons.Count && i < milestoneLevels.Count; i++)
            if (value >= milestoneLevels[i]) k = i;
        if (k == shownMilestone || icon == null) return;
        shownMilestone = k;
        var picture = k > 0 ? GameHelper.LoadResource<Sprite>(milestoneIcons[k]) : null;
        if ((picture ?? firstIcon) is { } sprite) icon.sprite = sprite;
    }

    public void OnUpLv(double value)
    {
        SetLevelText(value);
        ShowMilestone(value);
        SetSlider((float)(value / Max()), value);
        if (value >= Max()) upIcon?.owner.SetActive(false);
    }

    public void OnCoinChange(double value)
    {
        bool affordable = wallet != null && wallet.dCoins.Value >= (registry?.GetGameDataCostValue(dataKey, -1) ?? double.MaxValue);
        if (Level() >= Max()) affordable = false;
        upIcon?.owner.SetActive(affordable);
        if (lvBG != null) lvBG.color = affordable ? upColor : noupColor;
    }

    void OnTap()
    {
        if (sr != null) sr.inertia = false;
        if (selection != null) selection.Value = id;
        ScreenSounds.Play(ScreenSounds.Click);
    }
}
