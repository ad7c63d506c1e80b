using System.Numerics;
using Backlot.Content.People;
using Backlot.Engine.Animation;
using Backlot.Engine.Motion;
using Backlot.Engine.Scenes;
using Backlot.Game.Studio.Areas;

namespace Backlot.Content.Lot.Choreography;

/// <summary>The characters of an area: a walking role with its bubble anchor, and the figure inside it.</summary>
public static class AreaCast
{
    /// <summary>Where bubbles float: just over a figure's head.</summary>
    public static readonly Vector3 BubbleAnchor = new(0, 2.0f, 0);

    public static Role Role(SceneObject? parent, string name, int id, Vector3 local, float yaw = 0)
    {
        var o = new SceneObject(name, parent);
        o.transform.localPosition = local;
        o.transform.localEulerAngles = new Vector3(0, yaw, 0);
        var emo = new SceneObject("Emo", o);
        emo.transform.localPosition = BubbleAnchor;
        var agent = o.AddComponent<WalkingAgent>(a =>
        {
            a.laneWidth = 0.08f;
            a.stoppingDistance = 0.05f;
        });
        return o.AddComponent<Role>(r =>
        {
            r.roleId = id;
            r.agent = agent;
            r.emoPos = emo.transform;
        });
    }

    /// <summary>Puts a figure of <paramref name="look"/> in the role and plays the areas' states on it.</summary>
    public static SceneObject Dress(Role role, FigureLook look) => Dress(role, Cast.Figure(look));

    /// <summary>Swaps the role's figure for <paramref name="figure"/>.</summary>
    public static SceneObject Dress(Role role, SceneObject figure)
    {
        if (role.owner.Find("Figure") is { } old && old != figure) old.Destroy();
        figure.name = "Figure";
        figure.SetParent(role.owner);
        figure.transform.localPosition = Vector3.Zero;
        figure.transform.localRotation = Quaternion.Identity;
        var animator = figure.GetComponent<Animator>() ?? figure.AddComponent<Animator>();
        animator.controller = AreaControllers.Role(role.runtime);
        role.animator = animator;
        role.currentAnimId = AnimIds.Idle;
        return figure;
    }
}
