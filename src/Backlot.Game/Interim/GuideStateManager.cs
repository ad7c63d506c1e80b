/*
 * Keeps four tutorial flags as persistent values that other code reads through the manager's
 * instance. The fields are filled in Initialize, so reading a flag's value before that call fails
 * on null.
 */
using Backlot.Game.Core.Managers;
using Backlot.Game.Core.Persistence;

namespace Backlot.Game.Guides;

/// <summary>The tutorial flags the studios read. The full flag store replaces this file.</summary>
public sealed class GuideStateManager : BaseManager<GuideStateManager>
{
    public BoolPersistentProperty UpDirGuideFinish = null!;
    public BoolPersistentProperty Guide3Finish = null!;
    public BoolPersistentProperty Guide4Finish = null!;
    public BoolPersistentProperty guideFollowDirectorRestFinish = null!;

    public override void Initialize()
    {
        base.Initialize();
        UpDirGuideFinish = new BoolPersistentProperty("UpDirGuideFinish", false, false);
        Guide3Finish = new BoolPersistentProperty("Guide3", false, false);
        // Created with true where the other three pass false. Its key, like that of Guide3Finish,
        // is shorter than the field name, and changing a key would lose the stored value.
        Guide4Finish = new BoolPersistentProperty("Guide4", true, false);
        guideFollowDirectorRestFinish = new BoolPersistentProperty("guideFollowDirectorRestFinish", false, false);
    }
}
