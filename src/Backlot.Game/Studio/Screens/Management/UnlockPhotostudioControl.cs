using System.Numerics;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Analytics;
using Backlot.Game.Guides;
using Backlot.Game.Shell.Upgrades;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Studio.Cycle;
using Backlot.Game.Toolkit.Panels;
using Backlot.Game.Toolkit.Screen;

namespace Backlot.Game.Studio.Screens;

/// <summary>
/// One unlock list: the areas it can unlock, in order, then the placebo entries shown with a price that cannot be
/// bought. Only the first entry not yet unlocked can be bought, and only when the coins cover it. Rows are named
/// after their area's table ("Scenes1Studio2Config") or "Placebo" and their position, so that a tutorial can
/// point at one by path.
/// </summary>
public sealed class UnlockPhotostudioControl : Component
{
    public const string Category_SceneUnlock = "Scene{0}";
    public const string Action_SceneUnlock = "Unlock";

    public string cellTemplate = "UnlockCell";
    public List<PhotostudioInfo> photostudioInfos = [];
    public List<PhotostudioInfo> fakePhotostudioInfos = [];
    public List<double> fakePhotostudioUnlockPrices = [];
    public List<UnlockCellModel> m_Models = [];
    public List<UnlockCellModel> fakeUnlockModels = [];
    public float cellHeight = 200;
    public float cellSpacing;
    public string descriptionLk = "";
    public ScrollView? m_Scroller;
    RecyclingList? rows;
    bool listening;

    Panel? panel;

    protected override void OnCreate()
    {
        m_Scroller = GetComponent<ScrollView>();
        rows = GetComponent<RecyclingList>() ?? owner.AddComponent<RecyclingList>();
        rows.makeRow = content => runtime.Resources.Instantiate(cellTemplate, content) ?? UiBuild.Box("Missing" + cellTemplate, content);
        rows.bindRow = (row, index) => GetCellView(row, index);
        rows.rowHeight = GetCellViewSize;
        rows.spacing = cellSpacing;
    }

    protected override void OnFirstFrame()
    {
        panel = owner.GetComponentInParent<Panel>();
        InitModel();
        // Subscribed once, after the models exist, and dropped when the list goes.
        GameHelper.OnBalanceChanged.AddListener(OnBalanceChanged);
        listening = true;
    }

    protected override void OnRemoved()
    {
        if (listening) GameHelper.OnBalanceChanged.RemoveListener(OnBalanceChanged);
    }

    public void InitModel()
    {
        LoadPhotostudioModel();
        CellCanUnlock();
        if (m_Scroller != null) m_Scroller.normalizedPosition = new Vector2(0, 1);
        if (rows != null) rows.count = GetNumberOfCells();
    }

    public int GetNumberOfCells() => m_Models.Count + fakeUnlockModels.Count;

    public float GetCellViewSize(int dataIndex) => cellHeight;

    /// <summary>Binds a recycled row to the entry at <paramref name="dataIndex"/>.</summary>
    public void GetCellView(SceneObject row, int dataIndex)
    {
        if (row.GetComponent<UnlockCell>() is not { } cell) return;
        cell.dataIndex = dataIndex;
        cell.clickListener.RemoveAllListeners();
        cell.clickListener.AddListener(OnCellButtonClick);
        bool real = dataIndex < m_Models.Count;
        var model = real ? m_Models[dataIndex] : fakeUnlockModels[dataIndex - m_Models.Count];
        row.name = real ? photostudioInfos[dataIndex].tableName : "Placebo" + (dataIndex - m_Models.Count);
        cell.SetModel(model);
    }

    void LoadPhotostudioModel()
    {
        var registry = GameData.instance;
        m_Models.Clear();
        foreach (var info in photostudioInfos)
        {
            var model = Model(info);
            model.dataKey = info.dataKey;
            model.isUnlocked = registry != null && registry.GetGameDataCurrentLevel(model.dataKey) > 0;
            if (!model.isUnlocked && registry != null) model.price = registry.GetGameDataCostValue(model.dataKey, -1);
            m_Models.Add(model);
        }
        fakeUnlockModels.Clear();
        for (int i = 0; i < fakePhotostudioInfos.Count; i++)
        {
            var model = Model(fakePhotostudioInfos[i]);
            model.price = i < fakePhotostudioUnlockPrices.Count ? fakePhotostudioUnlockPrices[i] : 0;
            fakeUnlockModels.Add(model);
        }
    }

    static UnlockCellModel Model(PhotostudioInfo info) => new()
    {
        iconPath = info.iconPath,
        titleLocalization = info.titleLK,
        descriptionLocalization = info.descriptionLK,
    };

    /// <summary>Only the first entry not unlocked, real entries first, may be enabled; areas are bought in list order.</summary>
    public void CellCanUnlock()
    {
        foreach (var model in m_Models)
        {
            if (model.isUnlocked) continue;
            model.canUnlock = GameHelper.CoinBalanceCheck(model.price);
            return;
        }
        foreach (var model in fakeUnlockModels)
        {
            if (model.isUnlocked) continue;
            model.canUnlock = DataManager.instance is { } wallet && wallet.dCoins.Value >= model.price;
            return;
        }
    }

    public void OnCellButtonClick(UnlockCell cell)
    {
        int index = cell.dataIndex;
        if (index < m_Models.Count) BuyArea(index);
        else Placebo(index - m_Models.Count);
    }

    void BuyArea(int index)
    {
        var model = m_Models[index];
        if (model.isUnlocked || !model.canUnlock || !GameHelper.CoinBalanceCheck(model.price)) return;
        ScreenSounds.Play(ScreenSounds.Click);
        model.isUnlocked = true;
        PhotoStudioItemDataManager.instance?.UnlockStudio(model.dataKey);
        GameHelper.CoinSpand(model.price);
        if (GuideStateManager.instance is { } guides) guides.UnlockPhotoStudio = true;
        SendUnlockAnalysis(index);
    }

    void Placebo(int index)
    {
        var model = fakeUnlockModels[index];
        if (!model.canUnlock || DataManager.instance is not { } wallet || wallet.dCoins.Value < model.price) return;
        VxAnalytics.LogEvent("Placebo", index == 0 ? "MagicStudio" : "WestStudio", "Click");
        Toast.Show(GameHelper.GetLocalization("Management_ComingSoon"));
        Panel.Close(MainPanel.Panel_Management);
    }

    /// <summary>The category is always "Scene1", whichever area was bought: the reports expect it so.</summary>
    public void SendUnlockAnalysis(int index) =>
        VxAnalytics.LogEvent(GameHelper.StringFormat(Category_SceneUnlock, 1), Action_SceneUnlock, photostudioInfos[index].analysis);

    public void OnBalanceChanged(string type, double value)
    {
        if (type == GameHelper.COIN) CoinsChanged(value);
    }

    /// <summary>Enables what the coins now cover and binds the rows again where they stand.</summary>
    public void CoinsChanged(double value)
    {
        // A list in a panel kept closed reads everything again when the panel opens.
        if (panel is { } p && !p.IsOpened()) return;
        CellCanUnlock();
        rows?.Refresh();
    }

    public void Active(bool active) => owner.SetActive(active);
}
