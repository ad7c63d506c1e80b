using Backlot.Content.Lot;
using Backlot.Engine.Testing;

namespace Backlot.Dev.Gallery.Lot;

/// <summary>The lot as a player sees it over a game: just started, half built, complete.</summary>
static class LotSheets
{
    public static void New(HeadlessHost host) => Show(host, HomeLot.SceneName + ".New");

    public static void Half(HeadlessHost host) => Show(host, HomeLot.SceneName + ".Half");

    public static void Complete(HeadlessHost host) => Show(host, HomeLot.SceneName);

    static void Show(HeadlessHost host, string scene)
    {
        host.runtime.Scenes.LoadNow(scene);
        host.RunFor(1);
    }
}
