/*
 * Opens the toolkit's panels over a canvas coloured as plain sky and checks what is drawn. Each
 * test starts a ToolkitGame for one language and width, opens its panel and lets the game run on,
 * then reads the texts and, for the question panel, one pixel of a snapshot. Pictures are saved
 * only when the environment names a folder.
 */
using Backlot.Content.Kit;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Shell.Languages;
using Backlot.Game.Toolkit.Panels;
using Backlot.Game.Toolkit.Screen;
using SkiaSharp;

namespace Backlot.Game.Tests.Toolkit;

/// <summary>
/// The toolkit's screens in each language and at both sizes: every text is found and every glyph drawn, and the
/// buttons carry their tones. With BACKLOT_LOOK_DIR set the pictures are written there to be looked at.
/// </summary>
public class ToolkitLookTests
{
    static void Hud(Runtime rt) => rt.FindObject("Canvas")!.With<UiImage>(i => i.color = Palette.Sky);

    static void AllTextsShow(Runtime rt)
    {
        var texts = rt.FindObjectsOfType<UiText>();
        // An empty list would let the loop below pass without checking anything.
        Assert.NotEmpty(texts);
        foreach (var t in texts)
        {
            Assert.DoesNotContain(Localization.NoDefine, t.text);
            Assert.Equal(0, t.missingGlyphs);
        }
    }

    static SKColor Pixel(ToolkitGame game, SceneObject o)
    {
        using var image = UiSnapshot.Render(game.runtime);
        using var bitmap = SKBitmap.FromImage(image);
        // Beside the label, inside the face.
        var r = o.GetComponent<UiRect>()!.viewRect;
        // viewRect counts up from the bottom and bitmap rows count down from the top, so the row
        // is flipped: a point 130 up in an image 960 high is row 829.
        return bitmap.GetPixel((int)(r.xMin + r.width * 0.12f), image.Height - 1 - (int)(r.yMin + r.height * 0.6f));
    }

    static void Save(ToolkitGame game, string name)
    {
        var dir = Environment.GetEnvironmentVariable("BACKLOT_LOOK_DIR");
        if (string.IsNullOrEmpty(dir)) return;
        UiSnapshot.RenderPng(game.runtime, Path.Combine(dir, name + ".png"));
    }

    public static TheoryData<string, int> Looks => new() { { "EN", 540 }, { "CN", 540 }, { "CT", 540 }, { "EN", 1080 } };

    [Theory]
    [MemberData(nameof(Looks))]
    public void The_question_panel_and_a_toast(string language, int width)
    {
        using var game = new ToolkitGame(Hud, language, width);
        var panel = Panel.Open<YesOrNoPanel>("YesOrNoPanel")!;
        panel.question!.text = Localization.GetMultilineText("Tips3");
        game.Wait(0.5);
        Toast.Show(Localization.GetMultilineText("Tips4"), 3);
        game.Wait(0.6);
        // Saved before the checks, so there is a picture to look at even when one of them fails.
        Save(game, $"question_{language}_{width}");
        AllTextsShow(game.runtime);
        var yes = Pixel(game, panel.owner.Find("Window/Yes")!);
        // The sums are done in int and can't wrap: white fails, as 255 is not above 295.
        Assert.True(yes.Green > yes.Red + 40 && yes.Green > yes.Blue + 40, $"Yes is not green: {yes}");
    }

    [Theory]
    [MemberData(nameof(Looks))]
    public void The_loading_screen(string language, int width)
    {
        using var game = new ToolkitGame(Hud, language, width);
        var loading = Panel.Open("LoadingScreen")!;
        loading.owner.GetComponentInChildren<Backlot.Game.Toolkit.Widgets.ProgressBar>()!.progress = 0.65f;
        game.Wait(1);
        AllTextsShow(game.runtime);
        Save(game, $"loading_{language}_{width}");
    }
}
