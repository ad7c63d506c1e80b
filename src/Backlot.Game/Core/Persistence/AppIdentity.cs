namespace Backlot.Game.Core.Persistence;

/// <summary>
/// The application's identity as the build sets it. The save key is derived from the first three, so they never
/// change for a released game: a store written under one identity is unreadable under another.
/// </summary>
public sealed record AppIdentity(string companyName, string productName, string bundleID, string version)
{
    /// <summary>The identity of the shipped game.</summary>
    public static readonly AppIdentity Backlot = new("Backlot Makers", "Backlot", "games.backlot.studio", "1.0.0");
}
