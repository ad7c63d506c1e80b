using Backlot.Engine.Resources;

namespace Backlot.Game.Progression.Buffs;

/// <summary>The bubble picture of one buff kind.</summary>
[Serializable]
public sealed class PopupInfo
{
    public AdvertisingBuffType buffType;
    public Sprite? buffSprite;
}
