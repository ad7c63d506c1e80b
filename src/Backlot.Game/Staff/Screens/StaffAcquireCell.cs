using Backlot.Engine.Events;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Guides;
using Backlot.Game.Shell.Tables;
using Backlot.Game.Shell.Wallet;

namespace Backlot.Game.Staff.Screens;

/// <summary>A hire row was pressed while unlocked; the argument is the kind of staff to hire.</summary>
public sealed class StaffAcquireCellEvent
{
    readonly EngineEvent<StaffType> inner = new();

    public void AddListener(Action<StaffType> listener) => inner.AddListener(listener);
    public void RemoveAllListeners() => inner.RemoveAllListeners();
    public void Invoke(StaffType type) => inner.Invoke(type);
}

/// <summary>
/// The hire row at the end of the staff selection list. It stays locked, with a line saying how many films it
/// waits for, until the first studio has shot <c>unlockCardGuide</c> films.
/// </summary>
public sealed class StaffAcquireCell : Component
{
    public const string DirectorLocalization = "HireDirectorButton";
    public const string ActorLocalization = "HireActorButton";
    public const string ActressLocalization = "HireActressButton";

    public readonly StaffAcquireCellEvent OnCellSelected = new();
    public UiText? m_TitleText;
    public UiButton? m_Btn;
    public Sprite? hireDireSpriteLock, hireActorSpriteLockman, hireDireSpriteNormal, hireActorSpriteNormalman;
    public Sprite? hireActorSpriteLocowomen, hireActorSpriteNormalwomen;
    public UiImage? normalBtn, lockBtn;
    public UiText? normalBtnText, lockBtnText;
    public StaffType m_StaffType;

    /// <summary>The locked or open look of the button where the template draws it itself.</summary>
    public Action<bool>? lockedLook;
    public int sexy;

    protected override void OnCreate() => m_Btn?.onClick.AddListener(OnPressed);

    static int threshold => GuideStateManager.instance?.unlockCardGuide ?? 15;

    static bool locked => (GameDataManager.instance?.FirstFilmStudioMovieCounts?.Value ?? 0) < threshold;

    public void Setup(StaffType type, int sexy)
    {
        m_StaffType = type;
        this.sexy = sexy;
        if (type != StaffType.Director && type != StaffType.Actor) return;
        bool isLocked = locked;
        if (m_TitleText != null)
        {
            m_TitleText.text = GameHelper.GetLocalization("HireUnlockTips2", threshold);
            m_TitleText.owner.SetActive(isLocked);
        }
        bool man = sexy == 1;
        var image = m_Btn?.GetComponent<UiImage>();
        var sprite = type == StaffType.Director
            ? isLocked ? hireDireSpriteLock : hireDireSpriteNormal
            : man ? isLocked ? hireActorSpriteLockman : hireActorSpriteNormalman
            : isLocked ? hireActorSpriteLocowomen : hireActorSpriteNormalwomen;
        if (image != null && sprite != null) image.sprite = sprite;
        lockedLook?.Invoke(isLocked);
        normalBtn?.owner.SetActive(!isLocked);
        lockBtn?.owner.SetActive(isLocked);
        var key = type == StaffType.Director ? DirectorLocalization : man ? ActorLocalization : ActressLocalization;
        if (normalBtnText != null) normalBtnText.text = GameHelper.GetLocalization(key);
        if (lockBtnText != null) lockBtnText.text = GameHelper.GetLocalization(key);
    }

    /// <summary>The film count is read again at the press: a row built before the threshold opens once it is passed.</summary>
    void OnPressed()
    {
        if (!locked) OnCellSelected.Invoke(m_StaffType);
    }
}
