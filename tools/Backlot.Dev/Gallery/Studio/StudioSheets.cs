using Backlot.Engine.Testing;

namespace Backlot.Dev.Gallery.Studio;

/// <summary>The studio screens in the states a player meets them in.</summary>
static class StudioSheets
{
    public static void Hud(HeadlessHost host) => StudioStage.Boot(host, coins: 1_234_567, diamonds: 85);
}
