using System.Numerics;
using Backlot.Engine.Resources;

namespace Backlot.Engine.Tests.UiTests;

public class SpriteTests
{
    const string Star = """<svg xmlns="http://www.w3.org/2000/svg" width="64" height="48"><rect width="64" height="48" fill="#FC0"/></svg>""";

    [Fact]
    public void Svg_sprites_load_by_path_with_their_natural_size_and_bad_input_gives_none()
    {
        using var w = new UiWorld();
        w.runtime.Resources.RegisterAsset("Icons/star", () => Sprite.FromSvg(Star, "star"));
        SpriteLoader.RegisterSvg(w.runtime.Resources, "Icons/missing", typeof(SpriteTests).Assembly, "No.Such.svg");

        var star = w.runtime.Resources.Load<Sprite>("Icons/star");
        Assert.NotNull(star);
        Assert.True(star.isVector);
        Assert.Equal(new Vector2(64, 48), star.size);
        Assert.Same(star, w.runtime.Resources.Load<Sprite>("Icons/star"));
        Assert.Null(w.runtime.Resources.Load<Sprite>("Icons/missing"));
        Assert.Null(Sprite.FromEncoded([1, 2, 3]));
        Assert.Null(Sprite.FromSvg("<svg oops"));
    }
}
