/*
 * Tests SetRenderingMode on a material by reading back the tag, blend settings, queue and keywords
 * it writes. One material is reused throughout, so each step also shows what the previous mode
 * left behind.
 */
using Backlot.Engine.Rendering;
using Backlot.Game.Core.Util;

namespace Backlot.Game.Tests.Core;

public class MaterialModeTests
{
    [Fact]
    public void Fade_blends_by_alpha_and_opaque_turns_every_keyword_off_again()
    {
        var m = new Material("Standard");
        m.SetRenderingMode(RenderingMode.Fade);
        Assert.Equal(("Transparent", 5, 10, 0, 3000), (m.GetTag("RenderType"), m.GetInt("_SrcBlend"), m.GetInt("_DstBlend"), m.GetInt("_ZWrite"), m.renderQueue));
        Assert.Equal([false, true, false], new[] { "_ALPHATEST_ON", "_ALPHABLEND_ON", "_ALPHAPREMULTIPLY_ON" }.Select(m.IsKeywordEnabled));

        m.SetRenderingMode(RenderingMode.Opaque);
        Assert.DoesNotContain(true, new[] { "_ALPHATEST_ON", "_ALPHABLEND_ON", "_ALPHAPREMULTIPLY_ON" }.Select(m.IsKeywordEnabled));
        Assert.Equal(-1, m.renderQueue);

        // Casting 9 to the mode must not throw, and the queue stays at -1.
        m.SetRenderingMode((RenderingMode)9);
        Assert.Equal(-1, m.renderQueue);
    }
}
