using Backlot.Engine.Scenes;

namespace Backlot.Game.Studio.Lot;

/// <summary>The script spot of a studio: a tap on it opens the studio's script panel.</summary>
public sealed class PhotostudioScriptResponser : Component
{
    public int photostudioId;

    public int GetPhotostudioId() => photostudioId;
}
