using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;

namespace Backlot.Game.Studio.Staffing;

/// <summary>What the schedulers use of an animated character of a scene area: its id, its current point and how to send it.</summary>
public interface ISceneRole
{
    SceneObject owner { get; }
    int roleId { get; set; }
    Animator? animator { get; set; }

    /// <summary>Anchor of the bubbles and circles shown over the character.</summary>
    Transform? emoPos { get; }

    int GetCurrentTriggerId();

    /// <summary>Binds the role to a point, or makes it idle with 0.</summary>
    void TriggerOn(int triggerId);

    /// <summary>Pays the current point's finish gain.</summary>
    void CheckGainOnStuffFinish();

    /// <summary>Back to the state of a new copy of its template, for the next staff member it will hold.</summary>
    void ResetForReuse();
}
