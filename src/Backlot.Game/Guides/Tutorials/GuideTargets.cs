/*
 * Holds the object paths that tutorial steps use to find buttons and places in the scene. Longer
 * paths are built from shorter ones, so changing a parent such as the HUD or a panel moves
 * everything beneath it. Each segment has to match an object's name in the scene, and the compiler
 * cannot check this: a renamed object only shows up when a lookup finds nothing. Because these are
 * constants, their values are copied into the code that uses them, so other assemblies need a
 * rebuild after a change.
 */
namespace Backlot.Game.Guides;

/// <summary>
/// The scene paths the tutorials point at. The lot's places are invisible HUD rectangles that sit over the place on
/// the screen ("GuideAnchors"), so a tap through the hole reaches the lot and the hole keeps up with a gliding camera.
/// </summary>
public static class GuideTargets
{
    public const string SafeArea = "Canvas/UIAdapter/SafeArea";
    /// <summary>
    /// Parent of the invisible rectangles over the lot; the five anchors below differ only in their
    /// last segment.
    /// </summary>
    public const string Anchors = SafeArea + "/GuideAnchors";
    public const string MainBuildingAnchor = Anchors + "/MainBuilding";
    public const string Studio1Anchor = Anchors + "/Studio1";
    public const string Studio1ScriptAnchor = Anchors + "/Studio1Script";
    public const string LoungeAnchor = Anchors + "/Lounge";
    public const string CleaningAnchor = Anchors + "/Cleaning";

    /// <summary>
    /// Expands to Canvas/UIAdapter/SafeArea/MainPanel, the start of the three bottom bar buttons.
    /// </summary>
    public const string Hud = SafeArea + "/MainPanel";
    public const string CollectionButton = Hud + "/BottomBar/BottomButtons/Collection/CollectionButton";
    /// <summary>
    /// Guide9Step1 looks this path up and stays hidden until an object is found there.
    /// </summary>
    public const string FestivalButton = Hud + "/BottomBar/BottomButtons/Festival/FestivalButton";
    public const string AuditionButton = Hud + "/BottomBar/BottomButtons/Audition/AuditionButton";

    public const string Management = "PanelRoot/ManagementPanel";
    /// <summary>
    /// The row carries the studio's config name, the same one that begins the unlock key in
    /// UnlockPhotoStudioGuide.
    /// </summary>
    public const string Studio1Price = Management + "/Window/Column/Lists/Studios/Content/Scenes1Studio1Config/Action/Price";

    public const string StudioPanel = "PanelRoot/PhotostudioPanel";
    public const string StudioClose = StudioPanel + "/Window/Row/Close";
    public const string StaffPage = StudioPanel + "/Window/Pages/Content/StaffPage";
    public const string Choose = StaffPage + "/StaffDetail/Centered/Choose";
    /// <summary>
    /// The last segment picks one tile in the row: 0 for the director here, but 1 for the actor
    /// below.
    /// </summary>
    public const string DirectorTile = StaffPage + "/Slots/DirectorColumn/DirectorRow/Container/0";
    public const string ActorTile1 = StaffPage + "/Slots/CastColumn/ActorRow/Container/1";
    public const string Candidates = StaffPage + "/SelectPage/Candidates/Content";
    public const string UpgradeButton = StudioPanel + "/Window/Pages/Content/UpgradePage/PhotostudioUpgradeItemDetail/Action/UpgradeButton";

    public const string ScriptPanel = "PanelRoot/ScriptsGamePanel";
    public const string FreeChange = ScriptPanel + "/Window/Column/Buttons/ChangePos/FreeChangeButton";
    public const string ScriptClose = ScriptPanel + "/Window/Close";

    public const string CollectionPanel = "PanelRoot/StaffCollectionPanel";
    public const string DirectorsTab = CollectionPanel + "/Window/Column/Tabs/DirectorsTab";
    public const string HireDirector = CollectionPanel + "/Window/Column/Column/HireDirectorButton";
    public const string HirePanel = "PanelRoot/CardAcquirePanel";
    public const string FreeDraw = HirePanel + "/Window/Column/Row/Card/Column/FreeButton";
    /// <summary>
    /// UpDirGuideStep10 waits for a panel with this same last segment, so a rename has to be made
    /// in both places.
    /// </summary>
    public const string CardAbility = "PanelRoot/CardAbilityPanel";
    public const string CardConfirm = CardAbility + "/Window/Column/ConfirmButton";
    public const string NomineePanel = "PanelRoot/MovieNomineePanel";
    public const string NomineeOk = NomineePanel + "/Window/Column/OkRow/OkButton";
    /// <summary>
    /// Starts at the audition's own root instead of Canvas or PanelRoot, and the "(Copy)" ending is
    /// part of the object's name, so it must stay.
    /// </summary>
    public const string AuditionPanel = "AuditionManager/AuditionUI/UIAdapter/SafeArea/AuditionPanel(Copy)";
    public const string TaskDetailClose = AuditionPanel + "/TaskDetail/Window/Column/TaskDetailCloseBtn";
    /// <summary>
    /// Differs from the path above in two segments, the window and the button, so both must be kept
    /// in step.
    /// </summary>
    public const string TaskDetailClose2 = AuditionPanel + "/TaskDetail2/Window/Column/TaskDetailCloseBtn2";
}
