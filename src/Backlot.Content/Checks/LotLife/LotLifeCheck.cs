using Backlot.Content.Lot;
using Backlot.Content.Lot.Choreography;
using Backlot.Engine.Scenes;
using Backlot.Engine.Storage;

namespace Backlot.Content.Checks;

/// <summary>
/// The living lot keeps its cycle going: built and dressed complete in a runtime of its own, every area's points,
/// characters, cleaners and reveals are held to the rules that keep roles moving (see <see cref="LotLifeRules"/>).
/// </summary>
public sealed class LotLifeCheck : IContentCheck
{
    public string name => "lot life";

    public void Run(List<ContentFault> faults)
    {
        using var runtime = new Runtime(new RuntimeOptions { store = new MemoryPreferenceStore() });
        Kit.KitArt.Install(runtime);
        LotLife.Install(runtime);
        var map = HomeLot.Build(LotState.Complete());
        var parts = LotLife.Dress(map);
        new LotLifeRules(name, runtime, parts, faults).Run();
    }
}
