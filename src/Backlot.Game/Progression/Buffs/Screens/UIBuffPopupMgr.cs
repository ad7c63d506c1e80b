using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;

namespace Backlot.Game.Progression.Buffs;

/// <summary>
/// The offer bubbles on the HUD. A bubble is free (inactive), offering one kind, or closing; closing a kind closes
/// its live bubble, never one that is already on its way out.
/// </summary>
public sealed class UIBuffPopupMgr : Component, IBuffPopups
{
    public SceneObject? m_Container;
    public List<UIBuffPopup> m_Popups = [];
    public List<PopupInfo> PopupInfos = [];
    public IUIBuffPopup? receiver { get; set; }
    public CanvasGroup? m_Group;

    public static UIBuffPopupMgr? instance => Engine.Scenes.Runtime.Current?.Services.Find<UIBuffPopupMgr>();

    protected override void OnCreate()
    {
        runtime.Services.Set(this);
        m_Group ??= GetComponent<CanvasGroup>();
        var container = m_Container ?? owner;
        m_Popups.Clear();
        for (int i = 0; i < container.childCount; i++)
            if (container.GetChild(i).GetComponent<UIBuffPopup>() is { } popup) m_Popups.Add(popup);
        foreach (var popup in m_Popups)
        {
            popup.onClick += PopupClick;
            popup.owner.SetActive(false);
        }
    }

    protected override void OnRemoved()
    {
        if (runtime.Services.Find<UIBuffPopupMgr>() == this) runtime.Services.Remove<UIBuffPopupMgr>();
    }

    // Searched by loops: offers come and go all game long, and a predicate over the kind would be made each time.
    public void ShowPopup(AdvertisingBuffType type)
    {
        UIBuffPopup? popup = null;
        foreach (var p in m_Popups)
            if (!p.owner.activeSelf) { popup = p; break; }
        PopupInfo? info = null;
        foreach (var i in PopupInfos)
            if (i.buffType == type) { info = i; break; }
        if (popup == null || info == null) return;
        popup.Enable(true);
        popup.owner.SetAsLastSibling();
        popup.Setup(info);
    }

    public void ClosePopup(AdvertisingBuffType type)
    {
        foreach (var p in m_Popups)
            if (p.buffType == type && p.owner.activeSelf && !p.isClosing)
            {
                p.PlayClose();
                return;
            }
    }

    /// <summary>Hidden bubbles take no taps either, so nothing invisible can be pressed.</summary>
    public void Hidden()
    {
        if (m_Group == null) return;
        m_Group.alpha = 0;
        m_Group.blocksRaycasts = false;
    }

    public void Display()
    {
        if (m_Group == null) return;
        m_Group.alpha = 1;
        m_Group.blocksRaycasts = true;
    }

    public void PopupClick(AdvertisingBuffType type) => receiver?.OnBuffClick(type);
}
