/*
 * Builds the two scenes of the test tutorial and the tutorial itself. Build and BuildOther both
 * call Managers, which registers the panel and guide templates and makes sure a GuideManager
 * exists, and then Stage, which makes the canvas, checklist and hint overlay. Guide assembles the
 * five steps, which find their targets by object path, so the names given to canvases, buttons and
 * the clapperboard are part of the contract. The buttons move between the scenes by loading the
 * other one by name. GuideChecklist reads the wallet, the saved completion flag and the current
 * step to show progress.
 */
using System.Numerics;
using Backlot.Content.Guides;
using Backlot.Content.Kit;
using Backlot.Engine.Physics;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Persistence;
using Backlot.Game.DevTools.Guides;
using Backlot.Game.Guides;
using Backlot.Game.Shell.Wallet;
using Backlot.Game.Toolkit.Panels;
using Backlot.TestScenes.Toolkit;
using static Backlot.Content.Kit.UiKit;
using Type = Backlot.Content.Kit.Type;

namespace Backlot.TestScenes.Guides;

/// <summary>
/// The tutorial engine's test: in "TestGuide" a hand leads through opening a panel, earning its coins, walking to the
/// back lot ("TestGuideScene") and back, and tapping the clapperboard until it turns white.
/// </summary>
public static class TestGuideScenes
{
    /// <summary>
    /// The index is the step number that GuideChecklist compares with stepIndex, so the texts must
    /// stay in the order of the Step calls in Guide, and there must be one for each step.
    /// </summary>
    public static readonly string[] StepTexts =
    [
        "Open the test panel", "Say yes for 100 coins", "Walk to the back lot", "Come back", "Tap the clapperboard",
    ];

    public static void Build(Runtime runtime)
    {
        // Comes first because the buttons and the tutorial rely on the templates and managers it
        // sets up.
        Managers(runtime);
        var canvas = Stage(runtime, "TestGuideUi");
        var open = Button("Open the test panel", Tone.Go, "gift");
        // Together with the canvas name this forms OpenPath, by which the first step finds the
        // button. The walk button below and the Back button in the other scene are tied to
        // WalkPath and BackPath in the same way.
        open.owner.name = "OpenPanel";
        open.onClick.AddListener(() => Panel.Open(TestGuidePanel.PanelName));
        var walk = Button("To the back lot", Tone.Neutral, "clapperboard");
        walk.owner.name = "BackLot";
        walk.onClick.AddListener(() => runtime.Scenes.Load(TestGuide.OtherSceneName));
        Place(canvas, open.owner, new Vector2(-250, -420));
        Place(canvas, walk.owner, new Vector2(250, -420));

        // The object's name is the target of the fifth step. It starts grey so that the change of
        // tint can be seen, and the Volume gives the flat sprite an extent that can be tapped.
        var clapper = DemoStage.Sprite("Clapperboard", DemoArt.Clapper(runtime), new Vector3(0, 0.6f, 0), 1.6f);
        clapper.color = Palette.Grey;
        clapper.owner.AddComponent<Volume>(v => v.size = new Vector3(2.4f, 2f, 0.5f));
        clapper.owner.AddComponent<TestTint>();

    }

    public static void BuildOther(Runtime runtime)
    {
        // Repeated here so that the back lot can also be opened directly, without passing through
        // the front lot.
        Managers(runtime);
        new SceneObject(TestGuide.OtherSceneName).AddComponent<TestGuideScene>();
        var canvas = Stage(runtime, "BackLotUi");
        var back = Button("Back to the front lot", Tone.Go, "back");
        back.owner.name = "Back";
        back.onClick.AddListener(() => runtime.Scenes.Load(TestGuide.SceneName));
        Place(canvas, back.owner, new Vector2(0, -420));
        DemoStage.Sprite("Reel", DemoArt.Reel(runtime), new Vector3(0, 0.6f, 0), 2.2f);
    }

    /// <summary>Where the buttons the steps point at are.</summary>
    public const string OpenPath = "TestGuideUi/OpenPanel", WalkPath = "TestGuideUi/BackLot", BackPath = "BackLotUi/Back";

    /// <summary>The managers both scenes need, and a tutorial manager that knows only the test tutorial.</summary>
    static void Managers(Runtime runtime)
    {
        runtime.Resources.RegisterTemplate(TestGuidePanel.PanelName, PanelTemplate);
        // The path to the yes button is worked out inside the lambda, when the guide is built and
        // not when it is registered.
        runtime.Resources.RegisterTemplate(TestGuide.SceneName, () => Guide(OpenPath, PanelYesPath(), WalkPath));
        _ = DataManager.instance;
        _ = PanelController.instance;
        _ = GuideStateManager.instance;
        // Both scenes run this method, and the check keeps a walk between them from creating a
        // second GuideManager while one is alive.
        if (GuideManager.HaveBeenDestroyedOrHaveNotInstantiated())
            new SceneObject(nameof(GuideManager)).AddComponent<GuideManager>(g => g.guidePaths = [TestGuide.SceneName]);
    }

    static SceneObject Stage(Runtime runtime, string canvasName)
    {
        DemoStage.Flat(6, Palette.Cream);
        var canvas = UiBuild.Canvas(canvasName, 1);
        var progress = Label(Type.Body, "", Palette.Ink);
        var coins = Label(Type.Title, "", Palette.GoldDeep, Align.Center);
        canvas.AddComponent<GuideChecklist>(c =>
        {
            c.text = progress;
            c.coins = coins;
        });
        var card = Card(Column(Space.S, coins.owner, progress.owner));
        card.Anchor(Align.Bottom, new Vector2(1000, 10)).Rect().anchoredPosition = new Vector2(0, 40);
        card.Prefer(1000);
        card.AddComponent<SizeFitter>(f => f.fitHeight = true);
        canvas.Add(card);
        // The overlay gets a canvas of its own with order 2, against 1 for the buttons and card,
        // so that the hint lies above what it points at.
        var overlayHost = UiBuild.Canvas("Canvas", 2);
        GuideOverlay.Build(UiBuild.Box("SafeArea", overlayHost).Stretch());
        DemoStage.Caption(runtime.Scenes.currentScene == TestGuide.OtherSceneName ? "The back lot" : "Test tutorial",
            "Five steps, each waiting on another kind of thing: a panel, coins, a scene, the way back and a tint. Follow the hand.");
        return canvas;
    }

    static void Place(SceneObject canvas, SceneObject button, Vector2 at)
    {
        button.SetParent(canvas);
        button.Anchor(Align.Center, new Vector2(440, Size.Button), at);
    }

    static SceneObject Guide(string openPath, string yesPath, string walkPath)
    {
        var root = new SceneObject(TestGuide.SceneName);
        // The guide and its steps are created inactive, so none of them starts before it is fully
        // configured. The steps are added in the order in which they are to be played.
        root.SetActive(false);
        root.AddComponent<TestGuide>();
        Step<TestGuideStep1>(root, openPath);
        Step<TestGuideStep2>(root, yesPath);
        Step<TestGuideStep3>(root, walkPath);
        Step<TestGuideStep4>(root, BackPath);
        // The clapperboard is an object on the stage and not a UI element, so this step has no UI
        // hand, and it ends the chain.
        Step<TestGuideStep5>(root, "Clapperboard", hand: false, last: true);
        return root;
    }

    static void Step<T>(SceneObject guide, string target, bool hand = true, bool last = false) where T : GuideStep, new()
    {
        var o = new SceneObject(typeof(T).Name, guide);
        o.SetActive(false);
        o.AddComponent<T>(s =>
        {
            // A step with a hand uses the target for the hint as well; one without gets the custom
            // hint type and an empty hint path. For example, step three has WalkPath in both
            // places, while step five has "Clapperboard" only in targetPaths.
            s.hintType = hand ? HintType.UITarget : HintType.Coustom;
            s.targetPaths = [target];
            s.hintTemplateTargetPath = hand ? target : "";
            s.hasNextGuide = !last;
        });
    }

    static SceneObject PanelTemplate()
    {
        var yes = Button("Yes, please", Tone.Coins, "coin");
        // PanelYesPath searches for this name, so it must stay unique within the panel.
        yes.owner.name = "Yes";
        var action = Centered(Sized(yes.owner, width: 420));
        action.name = "Action";
        var body = Column(Space.L,
            Centered(Icon("gift", 150).owner),
            Label(Type.Body, "A test panel. Saying yes earns 100 coins and closes it.", Palette.InkSoft, Align.Center).owner,
            action);
        var root = Dialog("Test panel", body, out var close, width: 860).AsPanel();
        root.name = TestGuidePanel.PanelName;
        var panel = root.AddComponent<TestGuidePanel>(p =>
        {
            p.closeButton = close;
            p.yesButton = yes;
        });
        close.onClick.AddListener(panel.Cancel);
        return root;
    }

    /// <summary>The panel's yes button as the step finds it once the panel is open.</summary>
    static string PanelYesPath()
    {
        // Builds a throw-away panel, reads the path from its real hierarchy and destroys it again.
        // The layout helpers may wrap the button in holders, and a path written by hand would
        // break whenever that nesting changed.
        var sample = PanelTemplate();
        string path = "PanelRoot/" + PathOf(Find(sample, "Yes")!);
        sample.Destroy();
        return path;
    }

    /// <summary>
    /// Searches depth first, starting with the object itself, and returns the first match, or null
    /// when the name does not occur.
    /// </summary>
    static SceneObject? Find(SceneObject o, string name)
    {
        if (o.name == name) return o;
        foreach (var c in o.children)
            if (Find(c, name) is { } f) return f;
        return null;
    }

    /// <summary>
    /// Walks up to the topmost parent and joins the names with slashes, root included: a Yes inside
    /// Action inside a root P gives "P/Action/Yes".
    /// </summary>
    static string PathOf(SceneObject o) => o.parent == null ? o.name : PathOf(o.parent) + "/" + o.name;

    /// <summary>The coins and the tutorial's steps, ticked off as they complete.</summary>
    sealed class GuideChecklist : Component
    {
        public UiText text = null!, coins = null!;
        /// <summary>
        /// Starts at -2 because -1 is a real value meaning that no step is active; the first frame
        /// therefore always draws the list. In the same way shownCoins starts at -1, so a wallet of
        /// 0 coins is still written.
        /// </summary>
        int shown = -2;
        int shownCoins = -1;

        protected override void OnFrame()
        {
            if (DataManager.instance is { } w && w.iCoins.Value != shownCoins)
            {
                shownCoins = w.iCoins.Value;
                coins.text = shownCoins + " coins";
            }
            // The saved completion flag wins over a running guide and gives 5, one past the last
            // index. Otherwise the current guide's step counts, and without one the result is -1.
            int step = VxPrefs.GetBool(TestGuide.SceneName, false, true) ? StepTexts.Length
                : GuideManager.instance?.current is { } g ? g.stepIndex : -1;
            // Rebuilds the text only when the step has changed, not on every frame.
            if (step == shown) return;
            shown = step;
            var lines = new string[StepTexts.Length];
            for (int i = 0; i < lines.Length; i++) lines[i] = (i < step ? "✓ " : i == step ? "▶ " : "○ ") + StepTexts[i];
            text.text = string.Join("\n", lines) + (step >= StepTexts.Length ? "\nThe tutorial is complete." : "");
        }
    }
}
