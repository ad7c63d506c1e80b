/*
 * Gathers the settings of a tween collection through chained setters that each return the same
 * config. The collection's constructor copies the fields, so changing the config afterwards does
 * not affect a collection already built from it.
 */
namespace Backlot.Game.Toolkit.Tweening;

public sealed class VxTweenCollectionConfig
{
    public int id;
    public int loops = 1;
    /// <summary>
    /// This default and the one below are taken when the config is created and hold unless a setter
    /// replaces them.
    /// </summary>
    public VxLoopType loopType = VxTweenManager.defaultLoopType;
    public VxUpdateType updateType = VxTweenManager.defaultUpdateType;
    public Action<VxTweenBase>? onInit, onStart, onLoopBegin, onUpdate, onLoopEnd, onComplete;

    public VxTweenCollectionConfig SetLoops(int loops) { this.loops = loops; return this; }
    public VxTweenCollectionConfig SetLoops(int loops, VxLoopType loopType) { this.loops = loops; this.loopType = loopType; return this; }
    public VxTweenCollectionConfig SetUpdateType(VxUpdateType updateType) { this.updateType = updateType; return this; }
    public VxTweenCollectionConfig SetId(int id) { this.id = id; return this; }
    /// <summary>
    /// Like the other callback setters, this replaces the earlier handler instead of adding to it,
    /// and null clears it.
    /// </summary>
    public VxTweenCollectionConfig OnInit(Action<VxTweenBase>? action) { onInit = action; return this; }
    public VxTweenCollectionConfig OnStart(Action<VxTweenBase>? action) { onStart = action; return this; }
    public VxTweenCollectionConfig OnLoopBegin(Action<VxTweenBase>? action) { onLoopBegin = action; return this; }
    public VxTweenCollectionConfig OnUpdate(Action<VxTweenBase>? action) { onUpdate = action; return this; }
    public VxTweenCollectionConfig OnLoopEnd(Action<VxTweenBase>? action) { onLoopEnd = action; return this; }
    public VxTweenCollectionConfig OnComplete(Action<VxTweenBase>? action) { onComplete = action; return this; }
}
