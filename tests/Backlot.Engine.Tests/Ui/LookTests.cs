using System.Numerics;
using Backlot.Engine.Geometry;
using Backlot.Engine.Ui;

namespace Backlot.Engine.Tests.UiTests;

public class LookTests
{
    [Fact]
    public void A_sample_screen_renders()
    {
        using var w = new UiWorld();
        var bg = UiBuild.Box("Bg", w.canvas).Stretch().With<UiImage>(i => i.color = new Color(0.98f, 0.94f, 0.86f));
        var card = UiBuild.Box("Card", w.canvas).Anchor(Align.Top, new Vector2(960, 520), new Vector2(0, -120))
            .With<UiShape>(s => { s.color = Color.white; s.radius = 40; s.shadowColor = new Color(0, 0, 0, 0.25f); s.strokeColor = new Color(0.85f, 0.7f, 0.3f); s.strokeWidth = 6; });
        UiBuild.Box("Title", card).Stretch(new Padding(40, 40, 30, 300)).With<UiText>(t => { t.text = "Backlot <color=#E0A020>Studios</color> 电影制片厂"; t.fontSize = 72; t.shrinkToFit = true; t.alignment = Align.Center; t.color = new Color(0.2f, 0.2f, 0.3f); });
        UiBuild.Box("Body", card).Stretch(new Padding(40, 40, 240, 40)).With<UiText>(t => { t.text = "A long line of body text that should wrap over a few lines inside the card, with <size=60>big</size> words too."; t.fontSize = 44; t.color = new Color(0.3f, 0.3f, 0.4f); });
        UiBuild.Box("Bar", w.canvas).Anchor(Align.Center, new Vector2(800, 60), new Vector2(0, 100)).With<UiImage>(i => { i.color = new Color(0.3f, 0.7f, 0.3f); i.type = ImageType.Filled; i.fillAmount = 0.6f; });
        UiBuild.Box("Dial", w.canvas).Anchor(Align.Center, new Vector2(300, 300), new Vector2(0, -200)).With<UiImage>(i => { i.color = new Color(0.2f, 0.5f, 0.9f); i.type = ImageType.Filled; i.fillMethod = FillMethod.Radial360; i.fillAmount = 0.3f; i.fillOrigin = 2; });
        w.Frame();
        UiSnapshot.RenderPng(w.runtime, Path.Combine(Path.GetTempPath(), "backlot-ui", "sample.png"));
    }
}
