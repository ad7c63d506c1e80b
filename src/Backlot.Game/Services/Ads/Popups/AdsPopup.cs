/*
 * Passes clicks on the object's button on as the offer's own event, and shows the icon of the
 * offer given to Setup.
 */
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Shell.Wallet;

namespace Backlot.Game.Services.Ads;

/// <summary>The button of one ad offer: its icon, and a click event.</summary>
public sealed class AdsPopup : Component
{
    public UiButton? m_Button;
    public AdsPopupEvent? onClick;
    AdsPopupConfig? m_Config;

    public AdsPopupConfig? config => m_Config;

    protected override void OnCreate()
    {
        m_Button ??= GetComponent<UiButton>();
        // onClick is read at each click, so it may be assigned after creation; while null, clicks
        // do nothing.
        m_Button?.onClick.AddListener(() => onClick?.Invoke());
    }

    public void Setup(AdsPopupConfig config)
    {
        m_Config = config;
        if (m_Button?.GetComponent<UiImage>() is { } image) image.sprite = GameHelper.LoadResource<Sprite>(config.iconPath);
    }
}
