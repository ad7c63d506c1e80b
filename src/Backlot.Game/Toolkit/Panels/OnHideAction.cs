namespace Backlot.Game.Toolkit.Panels;

/// <summary>What the end of a hide does to the object.</summary>
public enum OnHideAction
{
    None = 0,
    Disable = 1,
    Destroy = 2,
}
