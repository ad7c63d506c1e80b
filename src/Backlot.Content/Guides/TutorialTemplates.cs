/*
 * Registers each lesson as a template, and the manager that is given their names, with the
 * runtime's resources. Install describes a lesson as a list of step builders, functions that take
 * the lesson's root and return a new step under it. D, H, S and W make such builders through Step,
 * and Right and Free wrap one to set a further flag on its step. Install itself builds no step:
 * Register keeps the builders in a factory, which runs them in order when the template is built.
 */
using Backlot.Content.Templates;
using Backlot.Engine.Scenes;
using Backlot.Game.Guides;
using T = Backlot.Game.Guides.GuideTargets;

namespace Backlot.Content.Guides;

/// <summary>
/// The thirteen lessons, in the order the manager asks them (which decides only among lessons that could start at the
/// same poll), each a template of its steps. A step is a dialog (D), a hand on a button (H), a tap through a hole
/// on the lot (S, through a HUD rectangle over the place, with a hand pointing at it) or a wait (W). Every step but the last keeps the overlay
/// up, so nothing can be tapped between two steps.
/// </summary>
public static class TutorialTemplates
{
    /// <summary>
    /// Each nameof gives the same string as the typeof(TGuide).Name under which Register files the
    /// template, so renaming a class keeps the two in step. A new lesson needs both an entry here
    /// and a Register call in Install; the manager gets its order from this array, not from the
    /// order of the calls.
    /// </summary>
    public static readonly string[] GuidePaths =
    [
        nameof(UnlockPhotoStudioGuide), nameof(UpDirGuide), nameof(Guide3), nameof(Guide4), nameof(FollowDirectorRestGuide), nameof(Guide5),
        nameof(UpgradeRestRoomGuide), nameof(Guide6), nameof(Guide10), nameof(Guide7), nameof(Guide8), nameof(Guide9), nameof(Guide11),
    ];

    public static void Install(Runtime runtime)
    {
        Register<UnlockPhotoStudioGuide>(runtime,
            D<UnlockPhotoStudioGuideStep>("GuideUnlock1"),
            D<UnlockPhotoStudioGuideStep2>("GuideUnlock2"),
            S<UnlockPhotoStudioGuideStep3>(T.MainBuildingAnchor),
            H<UnlockPhotoStudioGuideStep4>(T.Studio1Price),
            D<UnlockPhotoStudioGuideStep5>("GuideUnlock5"));
        Register<UpDirGuide>(runtime,
            D<UpDirGuideStep>("GuideHire1"),
            S<UpDirGuideStep2>(T.Studio1Anchor),
            H<UpDirGuideStep3>(T.Choose),
            H<UpDirGuideStep4>(T.Candidates + "/*/Candidate/Choose"),
            H<UpDirGuideStep5>(T.ActorTile1),
            H<UpDirGuideStep6>(T.Choose),
            D<UpDirGuideStep7>("GuideHire7"),
            H<UpDirGuideStep8>(T.Candidates + "/*/Temporary/Choose"),
            H<UpDirGuideStep8_1>(T.DirectorTile),
            H<UpDirGuideStep8_2>(T.Choose),
            H<UpDirGuideStep8_3>(T.Candidates + "/*/Candidate/Choose"),
            H<UpDirGuideStep9>(T.StudioClose));
        // Only the second dialog is wrapped in Right, because the step after it points at
        // T.FreeChange, which the host would otherwise stand near.
        Register<Guide3>(runtime,
            D<Guide3Step1>("GuideScript1"),
            S<Guide3Step2>(T.Studio1ScriptAnchor),
            Right(D<Guide3Step2_1>("GuideScript2")),
            H<Guide3Step2_2>(T.FreeChange),
            D<Guide3Step3>("GuideScript3"),
            H<Guide3Step4>(T.ScriptClose));
        Register<Guide4>(runtime,
            D<Guide4Step1>("GuideBoxOffice1"),
            W<Guide4Step2>(),
            W<Guide4Step3>(),
            D<Guide4Step4>("GuideBoxOffice2"),
            W<Guide4Step5>(),
            W<Guide4Step6>());
        Register<FollowDirectorRestGuide>(runtime,
            D<FollowDirectorRestGuideStepDialog1>("GuideFollow1"),
            W<FollowDirectorRestGuideStepFollowDirector>(),
            D<FollowDirectorRestGuideStepDialog2>("GuideFollow2"));
        Register<Guide5>(runtime,
            D<Guide5Step7>("GuideClean1"),
            W<Guide5Step8>(),
            D<Guide5Step9>("GuideClean2"),
            W<Guide5Step1>(),
            D<Guide5Step2>("GuideClean3"));
        // The five upgrade steps share one button but are separate step classes, so the lesson
        // counts five steps on it before it points at the close button.
        Register<UpgradeRestRoomGuide>(runtime,
            D<UpgradeRestRoomGuideStepDialog1>("GuideLounge1"),
            D<UpgradeRestRoomGuideStepDialog2>("GuideLounge2"),
            S<UpgradeRestRoomGuideStepOpenPanel>(T.LoungeAnchor),
            H<UpgradeRestRoomGuideStepUpgrade1>(T.UpgradeButton),
            H<UpgradeRestRoomGuideStepUpgrade2>(T.UpgradeButton),
            H<UpgradeRestRoomGuideStepUpgrade3>(T.UpgradeButton),
            H<UpgradeRestRoomGuideStepUpgrade4>(T.UpgradeButton),
            H<UpgradeRestRoomGuideStepUpgrade5>(T.UpgradeButton),
            H<UpgradeRestRoomGuideStepClosePanel>(T.StudioClose));
        Register<Guide6>(runtime,
            S<Guide6Step0_5>(T.Studio1Anchor),
            D<Guide6Step1>("GuideUpgrade1"),
            H<Guide6Step1_1>(T.UpgradeButton));
        // Free goes on the last two steps only; the two hand steps before them leave the flag as
        // the step class has it.
        Register<Guide10>(runtime,
            D<Guide10Step1>("GuideAudition1"),
            H<Guide10Step2>(T.AuditionButton),
            H<Guide10Step3>(T.TaskDetailClose),
            Free(H<Guide10Step4>(T.TaskDetailClose2)),
            Free(H<Guide10Step5>(T.CardConfirm)));
        Register<Guide7>(runtime,
            D<Guide7Step1>("GuideDirector1"),
            H<Guide7Step2>(T.CollectionButton),
            H<Guide7Step3>(T.DirectorsTab),
            H<Guide7Step4>(T.HireDirector),
            H<Guide7Step5>(T.FreeDraw),
            D<Guide7Step6>("GuideDirector2"),
            H<Guide7Step7>(T.CardConfirm));
        Register<Guide8>(runtime,
            D<Guide8Step1>("GuideAssign1"),
            S<Guide8Step2>(T.Studio1Anchor),
            H<Guide8Step3>(T.DirectorTile),
            H<Guide8Step4>(T.Choose),
            H<Guide8Step5>(T.Candidates + "/*/Candidate/Choose"),
            D<Guide8Step6>("GuideAssign2"));
        Register<Guide9>(runtime,
            D<Guide9Step1>("GuideAwards1"),
            H<Guide9Step2>(T.FestivalButton),
            H<Guide9Step3>(T.NomineeOk),
            D<Guide9Step4>("GuideAwards2"));
        Register<Guide11>(runtime,
            D<Guide11Step1>("GuideCleanUp1"),
            W<Guide11Step2>(),
            S<Guide11Step3>(T.CleaningAnchor),
            H<Guide11Step4>(T.UpgradeButton));
        // The spread copies the names into a new collection, so a change the manager makes to its
        // own list leaves GuidePaths as it is.
        runtime.Resources.RegisterManager<GuideManager>(m => m.guidePaths = [.. GuidePaths]);
    }

    /// <summary>A lesson's template: its root, switched off until the manager starts it, with its steps in order.</summary>
    static void Register<TGuide>(Runtime runtime, params Func<SceneObject, SceneObject>[] steps) where TGuide : Guide, new()
    {
        string name = typeof(TGuide).Name;
        // The factory captures the name and the builders, and each run makes a new root with new
        // steps, so two runs share no scene objects.
        runtime.Resources.RegisterTemplate(name, () =>
        {
            var root = new SceneObject(name);
            root.SetActive(false);
            root.AddComponent<TGuide>();
            for (int i = 0; i < steps.Length; i++)
            {
                // The builder attaches the step to the root itself, so the order of the arguments
                // in Install becomes the order of the children.
                var step = steps[i](root);
                // Written after the step's own settings have been handed over, so position alone
                // decides it: with five steps, indexes 0 to 3 get true and index 4 gets false, and
                // a lesson of one step gets false. The lookup by the base type GuideStep relies on
                // every builder adding a component derived from it.
                step.GetComponent<GuideStep>()!.hasNextGuide = i < steps.Length - 1;
            }
            return root;
        });
    }

    /// <summary>
    /// Calling Step only captures the settings; the object is made when Register's factory passes
    /// in the parent. It is named after the step class and switched off before the component goes
    /// on, so a step joins an object that is already inactive.
    /// </summary>
    static Func<SceneObject, SceneObject> Step<TStep>(Action<TStep> settings) where TStep : GuideStep, new() => parent =>
    {
        var o = new SceneObject(typeof(TStep).Name, parent);
        o.SetActive(false);
        o.AddComponent(settings);
        return o;
    };

    static Func<SceneObject, SceneObject> D<TStep>(string key) where TStep : GuideStep, new() =>
        Step<TStep>(s =>
        {
            s.hintType = HintType.Dialog;
            s.dialogHintLoclizeKey = key;
        });

    /// <summary>
    /// The one path serves twice: as the only entry of the step's target list and as the place
    /// where the hint is put.
    /// </summary>
    static Func<SceneObject, SceneObject> H<TStep>(string target) where TStep : GuideStep, new() =>
        Step<TStep>(s =>
        {
            s.hintType = HintType.UITarget;
            s.targetPaths = [target];
            s.hintTemplateTargetPath = target;
        });

    /// <summary>
    /// Uses the custom hint type with the place hint, whose hand lets the tap through, unlike the
    /// one for UITarget. As in H, the anchor is both the target and the place of the hint, but it
    /// names a HUD rectangle and not a button.
    /// </summary>
    static Func<SceneObject, SceneObject> S<TStep>(string anchor) where TStep : GuideStep, new() =>
        Step<TStep>(s =>
        {
            s.hintType = HintType.Coustom;
            s.hintTemplatePath = GuideStep.PlaceHintPath;
            s.hintTemplateTargetPath = anchor;
            s.targetPaths = [anchor];
        });

    /// <summary>
    /// Shares its hint type with S but sets no hint template and no target, so those two fields are
    /// what tell a wait from a tap on the lot. What ends the wait is not set here and is left to
    /// the step class.
    /// </summary>
    static Func<SceneObject, SceneObject> W<TStep>() where TStep : GuideStep, new() => Step<TStep>(s => s.hintType = HintType.Coustom);

    /// <summary>A dialog whose host stands on the right, clear of the button on the left the step then points at.</summary>
    static Func<SceneObject, SceneObject> Right(Func<SceneObject, SceneObject> step) => parent =>
    {
        var o = step(parent);
        o.GetComponent<GuideStep>()!.hostOnRight = true;
        return o;
    };

    /// <summary>
    /// Runs the wrapped builder first and then sets freeWhileWaiting on the step it made. It finds
    /// the step by its base type, so it can wrap a builder of any kind, including one already
    /// wrapped by Right.
    /// </summary>
    static Func<SceneObject, SceneObject> Free(Func<SceneObject, SceneObject> step) => parent =>
    {
        var o = step(parent);
        o.GetComponent<GuideStep>()!.freeWhileWaiting = true;
        return o;
    };
}
