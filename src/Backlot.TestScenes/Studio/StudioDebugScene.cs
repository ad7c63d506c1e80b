using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Core.Persistence;
using Backlot.Game.DevTools.Studio;
using Backlot.Game.Studio.Areas;
using Backlot.Game.Studio.Lot;
using Backlot.Game.Toolkit.Tweening;
using Backlot.TestScenes.Saves;
using Backlot.TestScenes.Tweening;
using static Backlot.Content.Kit.UiKit;
using Type = Backlot.Content.Kit.Type;

namespace Backlot.TestScenes.Studio;

/// <summary>
/// The studio debug panel over the lot: from a save with the tutorials done and the first studio bought, a card at
/// the bottom switches that studio's actors and prop groups and counts fake income every ten seconds, and debug
/// cubes above each studio show its cycle, its people's states and its empty places.
/// </summary>
public static class StudioDebugScene
{
    public const string Name = "studio-debug";
    public const int StudioId = 1;

    public static void Build(Runtime runtime)
    {
        TutorialsDone.Write();
        VxPrefs.SetDouble("Scenes1Studio1Config.UnlockMoneyRequired", 1, true);
        var hook = new SceneObject("StudioDebugHook");
        hook.AddComponent<PanelHook>();
        runtime.Scenes.KeepAcrossLoads(hook);
        runtime.Scenes.Load("Splash");
    }

    /// <summary>Waits for the lot's first studio and puts the debug card over the lot, once per home scene.</summary>
    sealed class PanelHook : Component
    {
        protected override void OnFrame()
        {
            if (runtime.Scenes.currentScene != Content.Scenes.HomeScene.Name || runtime.FindObjectOfType<TestUi>() != null) return;
            foreach (var studio in runtime.FindObjectsOfType<Photostudio>())
                if (studio.photoStudioId == StudioId && studio.stuffGroups.Count > 0)
                {
                    Panel(studio);
                    return;
                }
        }
    }

    /// <summary>Draws the studios' live cycle view above their areas every frame.</summary>
    sealed class StateGizmos : Component
    {
        protected override void OnFrame() => PhotoStudioUnlockController.instance?.DrawStateGizmos(VxGizmos.Of(runtime));
    }

    static void Panel(Photostudio studio)
    {
        int roles = Math.Min(4, studio.allRoles.Count), groups = Math.Min(4, studio.stuffGroups.Count);
        var roleButtons = new UiButton[roles];
        var roleTexts = new UiText[roles];
        var stuffButtons = new UiButton[groups];
        var stuffTexts = new UiText[groups];
        var roleRow = new Node[roles];
        var stuffRow = new Node[groups];
        for (int i = 0; i < roles; i++)
        {
            roleButtons[i] = Button("", Tone.Neutral, out roleTexts[i], height: 130);
            roleRow[i] = Fill(roleButtons[i].owner);
        }
        for (int i = 0; i < groups; i++)
        {
            stuffButtons[i] = Button("", Tone.Go, out stuffTexts[i], height: 130);
            stuffRow[i] = Fill(stuffButtons[i].owner);
        }
        var coins = Label(Type.Title, "0", Palette.GoldDeep, Align.Left);
        var bar = Sized(UiBuild.Box("Income").With<UiShape>(s => { s.color = Palette.Well; s.radius = 22; }), 480, 44);
        var fill = UiBuild.Box("Fill", bar).Stretch(6).AddComponent<UiImage>(i =>
        {
            i.color = Palette.Gold;
            i.type = ImageType.Filled;
            i.fillMethod = FillMethod.Horizontal;
        });
        var canvas = UiBuild.Canvas("StudioDebug", 20);
        var card = Card(Column(Space.M,
            Row(Space.M, Icon("coin", 72).owner, Fill(coins.owner), bar),
            Label(Type.Caption, "Actors switch at the next income; prop groups at once.", Palette.InkSoft).owner,
            Row(Space.S, roleRow),
            Row(Space.S, stuffRow)));
        card.Anchor(Align.Bottom, new Vector2(1040, 10)).Rect().anchoredPosition = new Vector2(0, 300);
        card.Prefer(1040);
        card.AddComponent<SizeFitter>(f => f.fitHeight = true);
        canvas.Add(card);
        canvas.AddComponent<StateGizmos>();
        canvas.AddComponent<GizmoOverlay>();
        var enables = new bool[roles];
        Array.Fill(enables, true);
        canvas.AddComponent<TestUi>(t =>
        {
            t.photostudio = studio;
            t.roleButtons = roleButtons;
            t.roleButtonTexts = roleTexts;
            t.stuffButtons = stuffButtons;
            t.stuffButtonTexts = stuffTexts;
            t.stuffButtonSeqToStuffGroupId = [.. Enumerable.Range(0, groups)];
            t.nextRoleEnables = enables;
            t.currentRoleEnables = new bool[roles];
            t.fill = fill;
            t.coinText = coins;
        });
    }
}
