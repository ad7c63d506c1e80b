namespace Backlot.Game.Progression.Buffs;

/// <summary>Told when a buff starts and when its duration ends.</summary>
public interface IAdvertisingBuff
{
    void OnStart(AdvertisingBuff buff);
    void OnComplete(AdvertisingBuff buff);
}

/// <summary>Told when the player taps a buff's offer.</summary>
public interface IUIBuffPopup
{
    void OnBuffClick(AdvertisingBuffType type);
}

/// <summary>The bubbles that show the offers on the HUD.</summary>
public interface IBuffPopups
{
    IUIBuffPopup? receiver { get; set; }
    void ShowPopup(AdvertisingBuffType type);
    void ClosePopup(AdvertisingBuffType type);
}

/// <summary>The panel that describes a buff and plays its video; the handler hears true for a watched video.</summary>
public interface IBuffConfirmPanel
{
    void Setup(AdvertisingBuff buff, Action<bool> watchVideoHandler);
}
