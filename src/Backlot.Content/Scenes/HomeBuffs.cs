using System.Numerics;
using Backlot.Content.Lot.Choreography;
using Backlot.Content.People;
using Backlot.Content.Screens.Progression;
using Backlot.Engine.Animation;
using Backlot.Engine.Physics;
using Backlot.Engine.Scenes;
using Backlot.Game.Progression.Buffs;
using Backlot.Game.Studio.Lot;

namespace Backlot.Content.Scenes;

/// <summary>
/// Home's ad buffs: the scheduler (after the HUD's bubbles, which it finds) and the sponsor who waits on the plaza
/// in a gold suit while a sponsor's offer stands; a tap on the sponsor answers it like the bubble.
/// </summary>
public static class HomeBuffs
{
    public const int SponsorLayer = 13;
    public const int SponsorSeed = 4242;
    public static readonly Vector3 SponsorSpot = new(-10f, 0, -15.6f);

    /// <summary>The sponsor's poses: standing, cheering, amazed, and how long each plays.</summary>
    static readonly (string clip, float seconds)[] poses = [("Idle", 3), ("Happy0", 2.2f), ("Amazed0", 2.4f), ("Happy1", 2)];

    public static void Build(Runtime runtime)
    {
        if (!runtime.Resources.HasTemplate(BuffTemplates.Scheduler)) return;
        var hinter = Sponsor(runtime);
        runtime.Resources.Instantiate(BuffTemplates.Scheduler);
        if (runtime.FindObjectOfType<PhotoStudioOperate>() is { } taps)
        {
            taps.sponsorBuffHinter = hinter;
            taps.sponsorBuffHinterLayer = SponsorLayer;
        }
    }

    static SponsorBuffHinter Sponsor(Runtime runtime)
    {
        var root = new SceneObject("SponsorBuffHinter");
        var figure = Cast.Figure(Cast.Extra(SponsorSeed), "Sponsor", root);
        figure.transform.localPosition = SponsorSpot;
        // A touch larger than the crowd, so the guest stands out on the plaza.
        figure.transform.localScale *= 1.25f;
        figure.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI * 0.85f);
        var person = PersonController.Get(runtime);
        var controller = new AnimatorController("Sponsor") { defaultState = "0" };
        for (int i = 0; i < poses.Length; i++) controller.AddState(i.ToString(System.Globalization.CultureInfo.InvariantCulture), person.State(poses[i].clip)!.clip);
        var animator = figure.GetComponent<Animator>() ?? figure.AddComponent<Animator>();
        animator.controller = controller;
        var click = new SceneObject("Click") { layer = SponsorLayer };
        click.SetParent(figure);
        click.AddComponent<Volume>(v =>
        {
            v.center = new Vector3(0, 1, 0);
            v.size = new Vector3(1.2f, 2.2f, 1.2f);
        });
        return root.AddComponent<SponsorBuffHinter>(h =>
        {
            h.obj = figure;
            h.animator = animator;
            h.animDurations = [.. poses.Select(p => p.seconds)];
        });
    }
}
