namespace Backlot.Game.Staff.Audition;

/// <summary>The kind of a résumé: which part of the casting request it misses, if any.</summary>
public enum EMatchType { NotMatchAge = 0, NotMatchSex = 1, NotMatchBoth = 2, Match = 3 }

/// <summary>The age part of the casting request.</summary>
public enum EAgeCondition { Over = 0, Under = 1, Equal = 2 }

/// <summary>The emotion the checking phase asks a candidate to show.</summary>
public enum EEmotionType { Sad = 0, Happy = 1, Angry = 2, Amaze = 3 }

/// <summary>Where the candidate on stage is, as the stage reports it.</summary>
public enum EAuditionActorState { Spawn = 0, Arrive = 1, ShowComplete = 2, BeginLeave = 3, Leave = 4 }
