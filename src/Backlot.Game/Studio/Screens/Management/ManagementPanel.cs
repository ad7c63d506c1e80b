using Backlot.Engine.Resources;
using Backlot.Engine.Ui;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Toolkit.Audio;
using Backlot.Game.Toolkit.Panels;
using Backlot.Game.Toolkit.Widgets;

namespace Backlot.Game.Studio.Screens;

/// <summary>
/// Where the player buys new studios: a tab per unlock list (the studios, then the two group areas), each list with
/// its own description and icon. It is kept between openings, and every opening after the first reads the registry
/// anew and starts from the first tab, as a new one would.
/// </summary>
public sealed class ManagementPanel : BasePanel
{
    public UiImage? m_Icon;
    public Sprite?[] m_IconSprites = [];
    public UiText? m_DescriptionText;
    public UiButton? m_CloseBtn;
    public SwitchToggleControl? m_ToggleControl;
    public UnlockPhotostudioControl[] m_Scrollers = [];

    bool openedBefore;

    protected override void OnCreate()
    {
        keptWhenClosed = true;
        base.OnCreate();
    }

    protected override void OnAwake() => Init();

    protected override void OnOpen()
    {
        base.OnOpen();
        if (!openedBefore)
        {
            openedBefore = true;
            return;
        }
        PlaySound(PopupSounds.PopupOpen);
        foreach (var scroller in m_Scrollers) scroller.InitModel();
        m_ToggleControl?.TurnOnDefault();
    }

    void Init()
    {
        ToggleInit();
        ScrollerInit();
        m_CloseBtn?.onClick.AddListener(CloseListener);
        closeButton ??= m_CloseBtn;
    }

    void ToggleInit()
    {
        m_ToggleControl = owner.GetComponentInChildren<SwitchToggleControl>(includeInactive: true);
        if (m_ToggleControl != null) m_ToggleControl.onToggleSwitched += OnToggleSwitched;
    }

    void ScrollerInit()
    {
        var found = new List<UnlockPhotostudioControl>();
        owner.GetComponentsInChildren(found, includeInactive: true);
        m_Scrollers = found.ToArray();
    }

    public void CloseListener() => Shutdown();

    public void OnToggleSwitched(int index)
    {
        ScrollerTrunOn(index);
        SetDescription(index);
        SetIcon(index);
    }

    void ScrollerTrunOn(int index)
    {
        for (int i = 0; i < m_Scrollers.Length; i++) m_Scrollers[i].Active(i == index);
    }

    void SetDescription(int index)
    {
        if (m_DescriptionText != null && index < m_Scrollers.Length)
            m_DescriptionText.text = GameHelper.GetLocalization(m_Scrollers[index].descriptionLk);
    }

    void SetIcon(int index)
    {
        if (m_Icon != null && index < m_IconSprites.Length) m_Icon.sprite = m_IconSprites[index];
    }

    protected override void OnClose()
    {
        base.OnClose();
        FullScreenPanels.Closed();
    }
}
