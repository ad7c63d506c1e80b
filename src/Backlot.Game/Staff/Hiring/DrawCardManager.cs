using Backlot.Engine.Events;
using Backlot.Engine.Rendering;
using Backlot.Engine.Scenes;
using Backlot.Game.Core.Managers;
using Backlot.Game.Progression.Missions;
using Backlot.Game.Staff.Hiring;

namespace Backlot.Game.Staff;

/// <summary>
/// The card draw: picks a rating by weight and a staff member of it, grants them, counts the draw and presents it.
/// Also keeps the state of the free and diamond draws. One component of the main scene, reached by <see cref="instance"/>.
/// </summary>
public sealed partial class DrawCardManager : Component
{
    public const int rankMax = 5;
    public const string CardAbilityPanelName = "CardAbilityPanel";
    public const float RevealSeconds = 4f;

    public readonly EngineEvent<StaffModel> onDrawCard = new();
    public FreeCardConfig freeCardConfig = new();
    public DiamondCardConfig diamondCardConfig = new();

    /// <summary>The reveal stage in the scene, or a template path copied into the scene on first use.</summary>
    public DrawCard3DBackground? background3d;
    public string background3dTemplate = "";

    StaffDataManager? m_StaffData;
    Camera? m_MainCamera;
    DrawCounters? m_Counters;

    public static DrawCardManager? instance =>
        Runtime.Current is { } r && InstanceSlot<DrawCardManager>.Of(r).value is { destroyed: false } m ? m : null;

    public DrawCounters counters => m_Counters ??= new DrawCounters();

    protected override void OnCreate()
    {
        InstanceSlot<DrawCardManager>.Of(runtime).value = this;
        m_StaffData = StaffDataManager.instance;
        m_MainCamera = Camera.main;
        freeCardConfig.Initialization();
        diamondCardConfig.Initialization();
        m_Counters ??= new DrawCounters();
        var missions = runtime.Services.Get<MissionCounters>();
        missions.drawActorCards = () => DrawActorCardCount;
        missions.drawDirectorCards = () => DrawDirectorCardCount;
    }

    StaffDataManager? roster => m_StaffData ??= StaffDataManager.instance;

    /// <summary>Hires the staff member or raises them a level; a maxed one is drawn and gains nothing.</summary>
    (bool isNew, bool isUpgrade) Grant(StaffModel staff)
    {
        if (roster is not { } r) return (false, false);
        bool isNew = r.IsNewStaff(staff);
        return (isNew, r.StaffUpgrade(staff));
    }

    public void DrawCardNoDisplay(StaffType type, int id)
    {
        if (roster?.GetStaff(type, id) is not { } staff) return;
        Grant(staff);
        onDrawCard.Invoke(staff);
    }

    /// <summary>Grants nothing; announces the staff member as drawn.</summary>
    public StaffModel? GetDrawCardNoDisplay(StaffType type, int id)
    {
        if (roster?.GetStaff(type, id) is not { } staff) return null;
        onDrawCard.Invoke(staff);
        return staff;
    }

    public StaffModel? DrawCard(StaffType type, bool isDiamond, int sexy)
    {
        if (GetRandomStaff(type, sexy, isDiamond) is not { } staff) return null;
        Grant(staff);
        return staff;
    }

    public void DrawCardAndDisplay(StaffType type, int id) => DrawCardAndDisplay(type, id, lightOn: true);

    /// <summary>A grant shown at once as a card: no reveal, no counting.</summary>
    public void DrawCardAndDisplay(StaffType type, int id, bool lightOn)
    {
        if (roster?.GetStaff(type, id) is not { } staff) return;
        var (isNew, isUpgrade) = Grant(staff);
        onDrawCard.Invoke(staff);
        OpenCardPanel(staff, isNew, isUpgrade, false, lightOn);
    }

    public void CardPreview(StaffType type, int id)
    {
        if (roster?.GetStaff(type, id) is { } staff) CardPreview(staff);
    }

    public void CardPreview(StaffModel staff) => OpenCardPanel(staff, false, false, true, true);

    public void OpenCardPanel(StaffModel staff, bool isNew, bool isUpgrade, bool isPreview, bool lightOn)
    {
        if (Toolkit.Panels.Panel.Open(CardAbilityPanelName) is { } panel)
            panel.GetComponent<ICardView>()?.SetData(staff, isNew, isUpgrade, isPreview, lightOn);
    }
}
