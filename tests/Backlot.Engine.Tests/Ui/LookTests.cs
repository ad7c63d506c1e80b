/*
 * Renders UI screens off screen through UiSnapshot and checks the result. Two tests sample single
 * pixels with Pixel, which turns canvas units into image coordinates, to prove clipping, fading,
 * hiding and live textures. The sample screen instead combines many widgets, plays some input and
 * writes a PNG to the temp folder for a person to look at; its one assertion concerns the button's
 * hover state, so a drawing mistake there does not fail the test.
 */
using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Resources;
using Backlot.Engine.Ui;
using SkiaSharp;

namespace Backlot.Engine.Tests.UiTests;

public class LookTests
{
    /// <summary>
    /// The rounded corners end 34 units from the picture's edge (4 of inset plus a radius of 30),
    /// so a slicing border of 40 keeps them whole.
    /// </summary>
    const string Ticket = """
        <svg xmlns="http://www.w3.org/2000/svg" width="120" height="120" viewBox="0 0 120 120">
          <rect x="4" y="4" width="112" height="112" rx="30" fill="#F4B63F" stroke="#B9771A" stroke-width="8"/>
          <circle cx="60" cy="60" r="22" fill="#FFF3D6"/>
        </svg>
        """;

    static readonly Color Sky = new(0.36f, 0.6f, 0.95f);

    /// <summary>
    /// Expects a 540x960 image. The canvas centre (540, 960) becomes pixel (270, 480), and a point
    /// near the top of the canvas gets a small row number.
    /// </summary>
    static SKColor Pixel(SKImage image, float x, float y)
    {
        using var bitmap = SKBitmap.FromImage(image);
        // Canvas units (y up) to image pixels (y down) at half scale.
        return bitmap.GetPixel((int)(x / 2), (int)((1920 - y) / 2));
    }

    [Fact]
    public void Masks_clip_drawing_groups_fade_it_and_a_disabled_canvas_hides_it()
    {
        using var w = new UiWorld();
        var white = new Color(1, 1, 1);
        var mask = UiBuild.Box("Mask", w.canvas).Anchor(Align.Center, new Vector2(200, 200)).With<RectMask>();
        UiBuild.Box("Wide", mask).Anchor(Align.Center, new Vector2(800, 100)).With<UiImage>(i => i.color = new Color(1, 0, 0));
        // The popup sorts as its own canvas but is still a child of the mask, so it must be
        // clipped like any other child.
        UiBuild.Box("Popup", mask).Anchor(Align.Center, new Vector2(100, 800)).With<UiImage>(i => i.color = new Color(0, 1, 0))
            .With<UiCanvas>(c => { c.overrideSorting = true; c.sortingOrder = 2; });
        // This empty canvas sorts just below the popup (1 against 2), so the popup is painted
        // after another canvas and must still keep its mask's clip.
        UiBuild.Canvas("Later", sortingOrder: 1);
        var faded = UiBuild.Box("Faded", w.canvas).Anchor(Align.Bottom, new Vector2(200, 200), new Vector2(0, 100)).With<CanvasGroup>(g => g.alpha = 0.5f);
        UiBuild.Box("Black", faded).Stretch().With<UiImage>(i => i.color = new Color(0, 0, 0));
        var hidden = UiBuild.Box("Hidden", w.canvas).Anchor(Align.Top, new Vector2(200, 200), new Vector2(0, -100)).With<UiCanvas>(c => c.enabled = false);
        UiBuild.Box("Blue", hidden).Stretch().With<UiImage>(i => i.color = new Color(0, 0, 1));

        using var image = UiSnapshot.Render(w.runtime, white);
        Assert.Equal(new SKColor(0, 255, 0), Pixel(image, 540, 960));
        // x = 620 is past the popup's edge at 590 but inside the mask, which ends at 640, so the
        // red bar shows.
        Assert.Equal(new SKColor(255, 0, 0), Pixel(image, 540 + 80, 960));
        // The red bar reaches x = 940 and the popup reaches y = 1360, so white at these two points
        // can come only from the mask.
        Assert.Equal(SKColors.White, Pixel(image, 540 + 200, 960));
        Assert.Equal(SKColors.White, Pixel(image, 540, 960 + 200));
        // Black at half opacity over white gives about 127; the range allows for rounding.
        Assert.InRange(Pixel(image, 540, 200).Red, 120, 135);
        // This is the centre of the blue box, whose disabled canvas must keep it from being
        // painted.
        Assert.Equal(SKColors.White, Pixel(image, 540, 1920 - 200));
    }

    [Fact]
    public void A_sample_screen_renders()
    {
        using var w = new UiWorld();
        w.runtime.Screen.SetWindow(1080, 1920);
        var ticket = Sprite.FromSvg(Ticket, "ticket")!;
        // The sliced image below needs this border; without it there are no fixed corners to hold
        // while the middle stretches.
        ticket.border = new Vector4(40, 40, 40, 40);
        UiBuild.Box("Bg", w.canvas).Stretch().With<UiImage>(i => i.color = new Color(0.98f, 0.94f, 0.86f));
        var card = UiBuild.Box("Card", w.canvas).Anchor(Align.Top, new Vector2(960, 420), new Vector2(0, -80))
            .With<UiShape>(s => { s.color = Color.white; s.radius = 40; s.shadowColor = new Color(0, 0, 0, 0.25f); s.strokeColor = new Color(0.85f, 0.7f, 0.3f); s.strokeWidth = 6; });
        // Within the 420-unit card the title takes the band from 30 to 160 below the top and the
        // body the band from 180 to 390, so the two never overlap.
        UiBuild.Box("Title", card).Stretch(new Padding(40, 40, 30, 260)).With<UiText>(t => { t.text = "Backlot <color=#E0A020>Studios</color> 电影制片厂"; t.fontSize = 72; t.shrinkToFit = true; t.wrap = false; t.alignment = Align.Center; t.color = new Color(0.2f, 0.2f, 0.3f); });
        UiBuild.Box("Body", card).Stretch(new Padding(40, 40, 180, 30)).With<UiText>(t => { t.text = "A long line of body text that should wrap over a few lines inside the card, with <size=60>big</size> words too."; t.fontSize = 44; t.color = new Color(0.3f, 0.3f, 0.4f); });

        var row = UiBuild.Box("Row", w.canvas).Anchor(Align.Top, new Vector2(960, 200), new Vector2(0, -540))
            .With<StackLayout>(s => { s.vertical = false; s.spacing = 30; s.expandChildHeight = true; s.childAlignment = Align.Center; });
        UiBuild.Box("Sliced", row).Prefer(width: 360).With<UiImage>(i => { i.sprite = ticket; i.type = ImageType.Sliced; });
        UiBuild.Box("Icon", row).Prefer(width: 200).With<UiImage>(i => { i.sprite = ticket; i.preserveAspect = true; });
        UiBuild.Box("Grey", row).Prefer(width: 200).With<UiImage>(i => { i.sprite = ticket; i.preserveAspect = true; i.grey = true; });
        UiBuild.Box("Dial", row).Prefer(width: 120).With<UiImage>(i => { i.sprite = ticket; i.type = ImageType.Filled; i.fillMethod = FillMethod.Radial360; i.fillAmount = 0.7f; i.fillOrigin = 2; });

        var button = UiBuild.Box("Go", w.canvas).Anchor(Align.Center, new Vector2(460, 140), new Vector2(-230, 80))
            .With<UiShape>(s => { s.color = new Color(0.3f, 0.75f, 0.4f); s.radius = 70; s.shadowColor = new Color(0, 0.3f, 0, 0.4f); s.shadowBlur = 6; }).With<UiButton>();
        UiBuild.Box("Label", button).Stretch().With<UiText>(t => { t.text = "Shoot!"; t.color = Color.white; t.alignment = Align.Center; t.fontSize = 60; });
        var slider = UiBuild.Box("Slider", w.canvas).Anchor(Align.Center, new Vector2(400, 40), new Vector2(250, 80)).With<UiShape>(s => { s.color = new Color(0.85f, 0.85f, 0.9f); s.radius = 20; });
        var fill = UiBuild.Box("Fill", slider).Stretch().With<UiShape>(s => { s.color = Sky; s.radius = 20; }).Rect();
        // The slider drives this anchor from its value once fillRect is set, so 0.5 is only a
        // starting point.
        fill.anchorMax = new Vector2(0.5f, 1);
        slider.AddComponent<UiSlider>(s => { s.fillRect = fill; s.value = 0.65f; });

        var list = UiBuild.Box("List", w.canvas).Anchor(Align.Bottom, new Vector2(960, 760), new Vector2(0, 60))
            .With<UiShape>(s => { s.color = new Color(1, 1, 1, 0.7f); s.radius = 30; }).With<RectMask>();
        var content = UiBuild.Box("Content", list).Rect();
        list.AddComponent<ScrollView>(s => s.content = content);
        list.AddComponent<RecyclingList>(l =>
        {
            l.spacing = 16;
            l.padding = new Padding(20);
            // Every fourth row is taller, so the list cannot place its rows by multiplying the
            // index by one height.
            l.rowHeight = i => i % 4 == 0 ? 160 : 110;
            // The text child is built without a parent and then added to the row. Its name
            // matters, because bindRow looks it up as Text.
            l.makeRow = p => UiBuild.Box("Row", p).With<UiShape>(s => { s.radius = 24; s.color = new Color(0.94f, 0.97f, 1f); })
                .Add(UiBuild.Box("Text", null).Stretch(new Padding(30, 30, 10, 10)).With<UiText>(t => { t.alignment = Align.Left; t.shrinkToFit = true; t.color = new Color(0.25f, 0.3f, 0.45f); }));
            // A row object can be reused for another index, so binding must overwrite whatever
            // depends on the index.
            l.bindRow = (r, i) => r.Find("Text")!.GetComponent<UiText>()!.text = i % 4 == 0 ? $"Scene {i + 1}: <color=#D08A10>premiere</color> 首映" : $"Scene {i + 1}";
            l.count = 10_000;
        });
        // The list covers y 60 to 820, so the wheel turns below reach it.
        w.Pointer(540, 400, false);
        for (int i = 0; i < 3; i++)
        {
            w.runtime.Input.AddWheel(-1);
            w.Frame();
        }
        // This is the centre of the Go button. Moving there before the snapshot makes the picture
        // show the button hovered, and the final assertion relies on it.
        w.Pointer(540 - 230, 960 + 80, false);
        for (int i = 0; i < 10; i++) w.Frame();
        UiSnapshot.RenderPng(w.runtime, Path.Combine(Path.GetTempPath(), "backlot-ui", "sample.png"));
        Assert.True(button.GetComponent<UiButton>()!.isHovered);
    }

    /// <summary>
    /// Makes an 8x8 image of one colour. Skia copies the pixels of a mutable bitmap, so the image
    /// remains usable after the bitmap is disposed.
    /// </summary>
    static SKImage Plain(SKColor colour)
    {
        using var bitmap = new SKBitmap(8, 8);
        bitmap.Erase(colour);
        return SKImage.FromBitmap(bitmap);
    }

    [Fact]
    public void A_raw_image_shows_the_latest_picture_of_its_render_texture_greyed_by_its_material()
    {
        using var w = new UiWorld();
        var texture = new Backlot.Engine.Rendering.RenderTexture(8, 8);
        var grey = new Backlot.Engine.Rendering.Material(Backlot.Engine.Rendering.Shaders.GrayScale, Backlot.Engine.Rendering.Shaders.LuminosityAmount);
        var raw = UiBuild.Box("Live", w.canvas).Anchor(Align.Center, new Vector2(400, 400)).With<UiRawImage>(i => i.texture = texture).GetComponent<UiRawImage>()!;
        // Each call renders the whole screen again, so it shows the texture and material as they
        // are at that moment.
        SKColor Middle()
        {
            using var image = UiSnapshot.Render(w.runtime, Color.white);
            return Pixel(image, 540, 960);
        }

        // A texture without a picture draws nothing, so the white background shows through.
        Assert.Equal(SKColors.White, Middle());
        texture.SetImage(Plain(new SKColor(255, 0, 0)));
        Assert.Equal(new SKColor(255, 0, 0), Middle());
        raw.material = grey;
        // The amount is set after the material was assigned, which proves that the image reads the
        // material when it paints and not when it is attached.
        grey.SetFloat(Backlot.Engine.Rendering.Shaders.LuminosityAmount, 1);
        var c = Middle();
        // Pure red must turn into one equal grey. The bounds stand for red counting between
        // roughly 0.24 and 0.35 of full brightness.
        Assert.True(c.Red == c.Green && c.Green == c.Blue && c.Red is > 60 and < 90, c.ToString());
        grey.SetFloat(Backlot.Engine.Rendering.Shaders.LuminosityAmount, 0);
        texture.SetImage(Plain(new SKColor(0, 0, 255)));
        // With the amount back at 0 the material leaves colours alone, so the new blue picture
        // comes through exactly.
        Assert.Equal(new SKColor(0, 0, 255), Middle());
        texture.Release();
        // A released texture shows nothing again, not its last picture.
        Assert.Equal(SKColors.White, Middle());
    }
}
