using Backlot.Engine.Animation;
using Backlot.Engine.Scenes;
using Backlot.Game.Studio.Areas;
using Backlot.Game.Studio.Staffing;

namespace Backlot.Content.Lot.Choreography;

/// <summary>
/// Puts the staff member's own figure (their roster template) into a studio slot: one in the acting role, one standing
/// in as the idle model, so that the person on the set is the one who walked in. Dressing the same person again changes nothing.
/// </summary>
public sealed class SeatDresser : IAreaDresser
{
    readonly Dictionary<(Photostudio, int), int> dressed = new();

    public void DressSeat(Photostudio area, int slot, int staffType, int staffId)
    {
        if (slot < 0 || slot >= area.allRoles.Count || dressed.TryGetValue((area, slot), out int was) && was == staffId) return;
        dressed[(area, slot)] = staffId;
        var runtime = area.runtime;
        AreaCast.Dress(area.allRoles[slot], Make(runtime, staffType, staffId));
        if (slot >= area.IdleRoles.Count) return;
        var stand = area.IdleRoles[slot];
        if (stand.Find("Figure") is { } old) old.Destroy();
        var figure = Make(runtime, staffType, staffId);
        figure.name = "Figure";
        figure.SetParent(stand);
        figure.transform.localPosition = System.Numerics.Vector3.Zero;
        figure.transform.localRotation = System.Numerics.Quaternion.Identity;
        var animator = figure.GetComponent<Animator>() ?? figure.AddComponent<Animator>();
        animator.controller = AreaControllers.Role(runtime);
        animator.Play(AnimNames.Of(runtime, stand.GetComponent<SeatStandIn>()?.act ?? AnimIds.Idle));
    }

    /// <summary>The member's template, or a figure of their seed when the roster names none.</summary>
    static SceneObject Make(Runtime runtime, int staffType, int staffId)
    {
        var path = LotLinks.Roster(runtime)?.GetModelPath(staffType, staffId);
        if (path != null && runtime.Resources.Instantiate(path) is { } made)
        {
            made.transform.localScale = new System.Numerics.Vector3(Cast.FigureScale);
            return made;
        }
        return Cast.Figure(Cast.Extra(staffType * 7 + staffId));
    }
}

/// <summary>What a seat's idle stand-in plays: standing about, or sitting when the seat is a chair.</summary>
public sealed class SeatStandIn : Component
{
    public int act = AnimIds.Idle;
}
