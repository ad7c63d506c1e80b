using System.Numerics;
using Backlot.Content.Kit;
using Backlot.Content.Scenes;
using Backlot.Content.Screens.Studio;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Services.Ads;
using static Backlot.Content.Kit.UiKit;
using Type = Backlot.Content.Kit.Type;

namespace Backlot.TestScenes.Awards;

/// <summary>
/// The box office and the report toasts at work on the home lot: the box-office button on the HUD, and a board that
/// announces film starts and finishes of a studio, which the shipped cycle never does. A start shows its toast; a
/// finish pays a film's first week into the pool, lists it, and its toast's spark flies to the button.
/// </summary>
public static class BoxOfficeScene
{
    public const string Name = "boxoffice";

    public static void Build(Runtime runtime)
    {
        VxAds.UseDummySources();
        HomeScene.Build();
        var hud = runtime.FindObject(HomeUi.SafeArea + "/" + HomeUi.Hud);
        if (hud == null) return;
        var button = HudAwards.BoxOffice();
        button.SetParent(hud);
        Pinned(button).Anchor(Align.TopRight, new Vector2(150, 176), new Vector2(-28, -470));
        var board = hud.AddComponent<BoxOfficeBoard>();
        var studio = Line(Type.Body, "", Palette.Ink, Align.Center);
        board.studioText = studio;
        var next = Button("Next studio", Tone.Neutral);
        var start = Button("Film starts", Tone.Go, "clapperboard");
        var finish = Button("Film finishes", Tone.Coins, "popcorn");
        next.onClick.AddListener(board.NextStudio);
        start.onClick.AddListener(board.Start);
        finish.onClick.AddListener(board.Complete);
        var card = Card(Row(Space.M, Fill(studio), next.owner), Row(Space.M, Fill(start.owner), Fill(finish.owner)));
        card.name = "DevBoard";
        card.SetParent(hud);
        Pinned(card).Anchor(Align.Bottom, new Vector2(1000, 330), new Vector2(0, 330));
    }
}
