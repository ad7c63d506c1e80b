using Backlot.Engine.Diagnostics;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Guides;

/// <summary>The base of a tutorial's own hint: its tap control calls <see cref="HaveClickDialog"/>, which sets the step's flag.</summary>
public class DialogHint : Component
{
    protected static GuideStateManager? flags => GuideStateManager.instance;

    public virtual void HaveClickDialog() => Log.Error("Not Implemented!");
}
