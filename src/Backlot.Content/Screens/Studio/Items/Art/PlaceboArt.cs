namespace Backlot.Content.Screens.Studio;

/// <summary>The two studios still being built: a wizard's hat under the stars, and a cowboy's hat by a cactus.</summary>
static class PlaceboArt
{
    public static string Magic()
    {
        var p = new IconPen();
        p.Ground();
        p.Shape("M20 104 C40 96 88 96 108 104 C96 112 32 112 20 104 Z", "#8C6FE0");
        p.Shape("M36 102 L58 16 C62 10 70 12 72 20 L92 102 Z", "#8C6FE0").Stroke("M44 80 C58 74 74 74 86 80", 8, "#F5B83D");
        p.Sparkle(64, 54, 10).Sparkle(100, 28, 9, "#FFFFFF").Sparkle(24, 40, 7);
        return p.Svg();
    }

    public static string West()
    {
        var p = new IconPen();
        p.Ground();
        p.Box(88, 40, 20, 76, 10, "#4CC26B").Box(100, 58, 22, 12, 6, "#4CC26B").Box(114, 42, 10, 26, 5, "#4CC26B");
        p.Shape("M8 92 C20 84 80 84 92 92 C80 100 20 100 8 92 Z", "#C98F5A");
        p.Shape("M24 88 C22 54 34 48 50 58 C66 48 78 54 76 88 Z", "#C98F5A").Stroke("M26 78 H74", 6, "#FF7A6B");
        return p.Svg();
    }
}
