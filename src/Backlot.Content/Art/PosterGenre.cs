namespace Backlot.Content.Art;

/// <summary>Poster families; the numbers match the studio ids, with 0 for the fallback set.</summary>
public enum PosterGenre { Fallback, Feature, Suspense, Prison, Zombie }
