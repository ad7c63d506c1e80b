using Backlot.Engine.Events;
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Shell.Numbers;
using Backlot.Game.Shell.Wallet;

namespace Backlot.Game.Studio.Screens;

/// <summary>The price button of an unlock row: the price as a big number; it can be pressed only while enabled.</summary>
public sealed class UnlockCellButton : Component
{
    public readonly EngineEvent onClick = new();
    public string folderName = "";
    public string enableSpriteName = "";
    public string disableSpriteName = "";
    public UiText? m_PriceText;
    public UiButton? m_Button;

    protected override void OnCreate()
    {
        m_Button = GetComponent<UiButton>();
        m_Button?.onClick.AddListener(ClickListener);
    }

    public void ClickListener() => onClick.Invoke();

    public void SetPrice(double price)
    {
        if (m_PriceText != null) m_PriceText.text = price.ToBigNumber();
    }

    /// <summary>The enabled or disabled look (a sprite when the template names one) and whether it can be pressed.</summary>
    public void Enable(bool enable)
    {
        var spriteName = enable ? enableSpriteName : disableSpriteName;
        if (spriteName.Length > 0 && GetComponent<UiImage>() is { } image)
            image.sprite = GameHelper.LoadResource<Sprite>(folderName, spriteName);
        if (m_Button != null) m_Button.interactable = enable;
    }

    public void Active(bool active) => owner.SetActive(active);
}
