/*
 * Builds one canvas with a bubble for each emoticon symbol, three part-filled circles and a money
 * label, and renders it to a PNG in the preview folder. There is no assertion, so the test fails
 * only when building, a frame or the rendering throws.
 */
using System.Numerics;
using Backlot.Content.Lot.Choreography;
using Backlot.Engine.Scenes;
using Backlot.Engine.Ui;
using Backlot.Game.Studio.Areas;
using Backlot.Game.Tests.Lot.Preview;

namespace Backlot.Game.Tests.Areas;

/// <summary>Draws every emoticon bubble and the circles and money over the lot on a sheet, for a person to judge.</summary>
public class MarkerSheetTests
{
    [Fact]
    public void Marker_sheet()
    {
        using var rt = new Runtime(new RuntimeOptions { store = new Backlot.Engine.Storage.MemoryPreferenceStore(), rethrowHookExceptions = true });
        Backlot.Content.Kit.KitArt.Install(rt);
        LotLife.Install(rt);
        var canvas = UiBuild.Canvas("Sheet");
        int k = 0;
        foreach (var name in EmoticonArt.Symbols.Keys)
        {
            var bubble = rt.Resources.Instantiate(LotMarkers.Bubble, canvas)!;
            // Switched off before the sprite is set by hand, so the component's own frame code
            // does not change the picture during the two frames below.
            bubble.GetComponent<Emoticon>()!.enabled = false;
            bubble.GetComponent<Emoticon>()!.icon!.sprite = rt.Resources.Load<Backlot.Engine.Resources.Sprite>(Emoticon.SpriteFolder + name);
            // Five bubbles to a row, 200 apart, with integer division giving the row: k = 7 is
            // column 2 of row 1, so x = 0 and y = 500.
            bubble.Rect().anchoredPosition = new Vector2(-400 + k % 5 * 200, 700 - k / 5 * 200);
            k++;
        }
        foreach (var (template, x, fill) in new[] { (LotMarkers.CleanCircle, -300f, 0.35f), (LotMarkers.DirectorCircle, 0f, 0.6f), (LotMarkers.Countdown, 300f, 0.85f) })
        {
            var circle = rt.Resources.Instantiate(template, canvas)!;
            circle.Rect().anchoredPosition = new Vector2(x, -150);
            // Each template carries its own kind of circle script, so all three types are looked
            // for; a running one could overwrite the fill set next.
            foreach (var c in circle.allComponents) if (c is CleanCountdownCircle or DiractorChangeScriptCountCircle or CountdownCircle) c.enabled = false;
            circle.Find("Fill")!.GetComponent<UiImage>()!.fillAmount = fill;
        }
        var money = rt.Resources.Instantiate(LotMarkers.Money, canvas)!;
        money.Rect().anchoredPosition = new Vector2(0, -400);
        money.Find("Text")!.GetComponent<UiText>()!.text = "+1.5K";
        rt.Frame(1 / 60.0);
        rt.Frame(1 / 60.0);
        UiSnapshot.RenderPng(rt, Path.Combine(PreviewShots.folder, "life-markers.png"), Backlot.Content.Lot.LotPalette.Grass);
    }
}
