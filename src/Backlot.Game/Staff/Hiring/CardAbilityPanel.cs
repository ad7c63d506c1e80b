using System.Globalization;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Guides;
using Backlot.Game.Shell.Languages;
using Backlot.Game.Toolkit.Panels;

namespace Backlot.Game.Staff.Hiring;

/// <summary>
/// One staff member as a card: portrait (grey until hired), name, stars, description and skills with their level.
/// After a draw it announces the result; in preview it only shows. Confirming closes the hire screen too.
/// </summary>
public sealed class CardAbilityPanel : Panel, ICardView
{
    public const string Name = "CardAbilityPanel";
    public const string LevelPrefix = "LV";

    /// <summary>The portrait, shown in place of the live figure when the staff member has no figure template.</summary>
    public UiImage? m_CardIcon;

    public UiRawImage? m_CardIconRaw;
    public CardAbilityPanel_ModelDisplay? m_ModelDisplay;
    public Engine.Rendering.RenderTexture? m_RenderTex;
    public UiText? m_CardName, m_Notice, m_CardDescription, m_LevelText;
    public SceneObject? m_Glow, m_NoticeObj;
    public UiButton? m_OkBtn;
    public SceneObject?[] m_Stars = [];
    public CardAbilityListController? m_AbilityListController;
    public Engine.Animation.Animator? m_Animator;
    public Engine.Animation.ParticleEmitter? m_LevelUpPS;
    public const string NewTrigger = "New", UpgradeTrigger = "Upgrade";
    public string m_NewDirectorLK = "Hiring_NewDirector", m_NewActorLK = "Hiring_NewActor", m_SkillUpgradeLK = "Hiring_SkillUpgrade";

    /// <summary>The notice for a new woman among the actors, who would otherwise be announced as a new actor.</summary>
    public string m_NewActressLK = "Hiring_NewActress";
    StaffModel? m_StaffModel;

    public StaffModel? staff => m_StaffModel;
    public string notice => m_NoticeObj is { activeSelf: true } && m_Notice != null ? m_Notice.text : "";

    protected override void OnCreate()
    {
        base.OnCreate();
        m_OkBtn?.onClick.AddListener(OKButtonClick);
        closeButton = m_OkBtn;
    }

    public void SetData(StaffModel staff, bool isNew, bool isUpgrade, bool isPreview, bool lightOn)
    {
        m_StaffModel = staff;
        m_NoticeObj?.SetActive(!isPreview);
        if (m_Notice != null)
            m_Notice.text = Localization.GetText(NoticeKey(staff, isNew));
        m_Glow?.SetActive(staff.isUnlocked);
        ShowModel(staff, lightOn);
        if (m_CardName != null) m_CardName.text = Localization.GetText(staff.name);
        if (m_CardDescription != null) m_CardDescription.text = Localization.GetText(staff.description);
        for (int i = 0; i < m_Stars.Length; i++)
            m_Stars[i]?.SetActive(i < staff.rating);
        if (m_LevelText != null) m_LevelText.text = LevelPrefix + staff.level.ToString(CultureInfo.InvariantCulture);
        m_AbilityListController?.SetData(staff, isNew, isUpgrade);
        if (isPreview) return;
        if (isNew) m_Animator?.SetTrigger(NewTrigger);
        else if (isUpgrade)
        {
            m_Animator?.SetTrigger(UpgradeTrigger);
            m_LevelUpPS?.Play();
        }
    }

    string NoticeKey(StaffModel staff, bool isNew) =>
        !isNew ? m_SkillUpgradeLK
        : staff.type == StaffType.Director ? m_NewDirectorLK
        : staff.sexy == 0 ? m_NewActressLK
        : m_NewActorLK;

    /// <summary>The live figure in the card; without a figure template, the portrait in its place.</summary>
    void ShowModel(StaffModel staff, bool lightOn)
    {
        if (m_CardIconRaw != null)
        {
            m_CardIconRaw.texture = m_RenderTex;
            m_CardIconRaw.material = m_ModelDisplay?.material;
        }
        m_ModelDisplay?.Setup(staff.modelPath, staff.isUnlocked);
        m_ModelDisplay?.LightEnable(lightOn);
        bool live = m_ModelDisplay?.model != null;
        m_CardIconRaw?.owner.SetActive(live);
        m_CardIcon?.owner.SetActive(!live);
        if (live || m_CardIcon == null) return;
        m_CardIcon.sprite = runtime.Resources.Load<Sprite>(staff.isUnlocked ? staff.iconPath : staff.lockedIconPath)
            ?? runtime.Resources.Load<Sprite>(staff.iconPath);
    }

    public void OKButtonClick()
    {
        if (GuideStateManager.instance is { } g)
        {
            if (g.upDirGuidaeHide9Click) g.upDirGuidaeHide11Click = true;
            if (g.upDirGuidaeHide5Click) g.startUpDirGFuideHide6 = true;
            g.guide7Hint7Click = true;
        }
        Close();
        if (Panel.GetExist<CardAcquirePanel>(CardAcquirePanel.Name) is { } hire && hire.IsOpened()) hire.BackButtonClick();
        if (GuideStateManager.instance is { } guide && !guide.guide7Finish.Value) CloseOthers();
    }

    public const string KeptOpen = "FilmDetailPanel";

    /// <summary>Until the hire-director lesson is done, confirming a card closes every open panel but the film detail.</summary>
    static void CloseOthers()
    {
        if (PanelController.instance?.rootTransform is not { } root) return;
        for (int i = root.childCount - 1; i >= 0; i--)
        {
            var child = root.GetChild(i);
            if (!child.activeSelf || child.destroyed || child.name == KeptOpen) continue;
            if (child.GetComponent<Panel>() is { } panel && panel.IsOpened()) panel.Close();
        }
    }
}
