using Backlot.Game.Studio.Screens;

namespace Backlot.Content.Screens.Studio;

/// <summary>
/// What the studio list offers: the four film studios in the order they are bought, two studios still being built
/// (shown with a price, never sold), and the two group areas. Each list is made afresh for the template that asks.
/// </summary>
static class ManagementLists
{
    public static PhotostudioInfo[] Studios() =>
    [
        Area("Scenes1Studio1Config", "FeatureFilm", ItemArt.AreaIcon(1), "Feature"),
        Area("Scenes1Studio2Config", "SuspenseFilm", ItemArt.AreaIcon(2), "Suspense"),
        Area("Scenes1Studio3Config", "PrisonFilm", ItemArt.AreaIcon(3), "Prison"),
        Area("Scenes1Studio4Config", "ZombieFilm", ItemArt.AreaIcon(4), "Zombie"),
    ];

    public static PhotostudioInfo[] Placebos() =>
    [
        Area("MagicStudio", "MagicStudio", ItemArt.Placebo("MagicStudio"), "MagicStudio"),
        Area("WestStudio", "WestStudio", ItemArt.Placebo("WestStudio"), "WestStudio"),
    ];

    public static double[] PlaceboPrices() => [400_000_000, 12_000_000_000];

    public static PhotostudioInfo[] Groups() =>
    [
        Area("Scenes1Group1Config", "OtherType1", ItemArt.AreaIcon(5), "PostProduction"),
        Area("Scenes1Group2Config", "OtherType2", ItemArt.AreaIcon(6), "Props"),
    ];

    static PhotostudioInfo Area(string table, string title, string icon, string analysis) => new()
    {
        tableName = table,
        titleLK = title,
        descriptionLK = title + "Desc",
        iconPath = icon,
        analysis = analysis,
    };
}
