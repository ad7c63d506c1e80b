namespace Backlot.Game.Staff.Audition;

/// <summary>The phases of an audition; stored as 32-bit integers.</summary>
public enum EAuditionGameState { Disable = 0, Transition = 1, Filter = 2, Check = 3, GameFail = 4 }
