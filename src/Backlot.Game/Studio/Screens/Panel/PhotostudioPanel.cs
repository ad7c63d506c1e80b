using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Properties;
using Backlot.Game.Shell.Tables;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Staff.Screens;
using Backlot.Game.Studio.Cycle;
using Backlot.Game.Toolkit.Panels;
using Backlot.Game.Toolkit.Widgets;

namespace Backlot.Game.Studio.Screens;

/// <summary>
/// The panel of one area of the lot: a film studio, a group area, the cleaning crew or the lounge. Tab 0 is the
/// upgrade page (the item cards and the selected item's detail), tab 1 the staff page, which only film studios
/// have. The title names the area and the profit line says what it earns or saves a second. It is made afresh at
/// every opening; the opener calls <see cref="Initialization"/> at once.
/// </summary>
public sealed partial class PhotostudioPanel : BasePanel
{
    public int id;
    public string m_StudioConfigName = "";
    public object? m_MetaData;
    public List<PhotostudioItemModel>? m_ItemModels;
    public PhotoStudioItemDataManager? m_StudioDataMgr;
    public UiText? m_TitleText, m_ProfitText;
    public UiImage? m_profitIcon;
    public Sprite? coinProfit, timeProfit;
    public UiButton? m_CloseBtn, blankButton;
    public ScrollView? scrollView;
    public SwitchToggleControl? m_ToggleControl;
    public StaffPageController? m_StaffController;
    public SceneObject? photostudioPage, staffPage, staffSelectPage;
    public PhotoStudioItemCards? photoStudioItemCards;
    public PhotostudioUpgradeItemDetail? photostudioUpgradeItemDetail;

    DataManager? wallet;
    bool listening;
    readonly List<ObservableProperty<double>> itemLevels = [];

    protected override void OnAwake()
    {
        m_StudioDataMgr = PhotoStudioItemDataManager.instance;
        if (m_ToggleControl != null) m_ToggleControl.onToggleSwitched += OnPageSwitch;
        m_StaffController ??= owner.GetComponentInChildren<StaffPageController>(includeInactive: true);
        m_CloseBtn?.onClick.AddListener(OnCloseListener);
        blankButton?.onClick.AddListener(OnCloseListener);
        closeButton ??= m_CloseBtn;
        wallet = DataManager.instance;
        wallet?.dCoins.AddObserver(OnCoinsChanged);
    }

    protected override void OnStart()
    {
        GameHelper.OnBalanceChanged.AddListener(OnBalanceChanged);
        listening = true;
    }

    protected override void OnRemoved()
    {
        if (listening) GameHelper.OnBalanceChanged.RemoveListener(OnBalanceChanged);
        wallet?.dCoins.RemoveObserver(OnCoinsChanged);
        foreach (var level in itemLevels) level.RemoveObserver(OnItemLevelChanged);
        itemLevels.Clear();
    }

    /// <summary>Fills the panel for the area with table <paramref name="configName"/> and click id <paramref name="id"/> (1 to 8).</summary>
    public void Initialization(string configName, int id)
    {
        m_StudioConfigName = configName;
        this.id = id;
        SetTutorialFlags(id);
        photoStudioItemCards?.Init(id - 1, configName);
        photostudioUpgradeItemDetail?.InitItem(id - 1, 1, configName);
        m_ItemModels = m_StudioDataMgr?.GetData(configName);
        RestItemSelected();
        CheckUpgradeCondition();
        ShowDefaultItemDetial();
        m_MetaData = m_StudioDataMgr?.GetConfigData(configName);
        if (m_MetaData is StudioConfig studio) InitStaffSlot(studio);
        FollowItemLevels();
        InitProfitText();
        InitTitleText(m_MetaData);
        if (m_MetaData is not StudioConfig) m_ToggleControl?.GetSwitchToggle(1)?.owner.SetActive(false);
        ChooseDefaultPage(configName);
    }

    public void InitStaffSlot(StudioConfig row) => m_StaffController?.SetData(row);

    public void InitTitleText(object? row)
    {
        if (m_TitleText != null && row is BaseConfig config) m_TitleText.text = GameHelper.GetLocalization(config.name);
    }

    public void RestItemSelected()
    {
        if (m_ItemModels == null) return;
        for (int i = 0; i < m_ItemModels.Count; i++) m_ItemModels[i].isSelected = i == 0;
    }

    public void ShowDefaultItemDetial()
    {
        if (m_ItemModels is { Count: > 0 } models) OnItemSelected(models[0]);
    }

    /// <summary>Frames the area with the lot's camera.</summary>
    public void OnItemSelected(PhotostudioItemModel model)
    {
        if (Lot.CameraMoverAndZoomer.instance is not { } camera) return;
        camera.StopNarrowCamera();
        camera.SelectCamera(id);
    }

    public void OnPageSwitch(int index)
    {
        photostudioPage?.SetActive(index == 0);
        staffPage?.SetActive(index == 1);
        staffSelectPage?.SetActive(false);
    }

    public void StopScrollViewScroll()
    {
        if (scrollView != null) scrollView.vertical = false;
    }

    public void StartScrollViewScroll()
    {
        if (scrollView != null) scrollView.vertical = true;
    }
}
