using System.Globalization;
using System.Text.RegularExpressions;

namespace Backlot.Content.Screens.Studio;

/// <summary>
/// The item icon files under Assets/Icons/Items, drawn from the vocabulary of this folder: a reached look per
/// milestone of every item, its locked twin ("_1": faded to greys, with a lock), and the two studios still being
/// built. The files are generated and committed.
/// </summary>
public static partial class ItemIconFiles
{
    public const string OutputFolder = "src/Backlot.Content/Assets/" + ItemArt.Folder;

    static readonly string[] studioColours = ["#FF7A6B", "#8C6FE0", "#F59A3D", "#4CC26B"];

    /// <summary>(path relative to the repository, SVG text) of every item icon.</summary>
    public static IEnumerable<(string path, string text)> Files()
    {
        foreach (var item in ItemArt.Items())
            for (int k = 0; k < item.milestones.Count; k++)
            {
                var svg = Draw(item.key, k);
                var name = Name(item.IconPath(k));
                yield return (OutputFolder + name + ".svg", svg);
                yield return (OutputFolder + name + ItemArt.LockedSuffix + ".svg", Locked(svg));
            }
        yield return (OutputFolder + "MagicStudio.svg", PlaceboArt.Magic());
        yield return (OutputFolder + "WestStudio.svg", PlaceboArt.West());
    }

    static string Name(string spritePath) => spritePath[(spritePath.LastIndexOf('/') + 1)..];

    /// <summary>The reached look of milestone <paramref name="k"/> of the item with key <paramref name="key"/>.</summary>
    public static string Draw(string key, int k)
    {
        var p = new IconPen();
        if (key.StartsWith("Stage", StringComparison.Ordinal))
        {
            int studio = key[5] - '1';
            var kind = key[6..];
            if (kind == "Camera") StageArt.Camera(p, k, studioColours[studio]);
            else if (kind == "Lights") StageArt.Lights(p, k, studioColours[studio]);
            else Genre(studio)(p, k);
            return p.Svg();
        }
        Action<IconPen, int> draw = key switch
        {
            "PostEditing" => AreaArt.Editing,
            "PostSound" => AreaArt.Sound,
            "PropWorkshop" => AreaArt.Workshop,
            "PropWardrobe" => AreaArt.Wardrobe,
            "CleanCrew" => AreaArt.Crew,
            "CleanTools" => AreaArt.Tools,
            "LoungeSofa" => AreaArt.Sofa,
            "LoungeCoffee" => AreaArt.Coffee,
            "LoungeArcade" => AreaArt.Arcade,
            "LoungeSpa" => AreaArt.Spa,
            _ => throw new ArgumentException("No drawing for the item " + key, nameof(key)),
        };
        draw(p, k);
        return p.Svg();
    }

    static Action<IconPen, int> Genre(int studio) => studio switch
    {
        0 => SetArt.Feature,
        1 => SetArt.Suspense,
        2 => SetArt.Prison,
        _ => SetArt.Zombie,
    };

    [GeneratedRegex("#[0-9A-Fa-f]{6}")]
    private static partial Regex HexColour();

    /// <summary>The locked look: every colour faded to a cool grey of its own lightness, the outline softened, a lock at the corner.</summary>
    public static string Locked(string svg)
    {
        var faded = HexColour().Replace(svg, m => Grey(m.Value));
        const string Lock = """
              <rect x="84" y="88" width="36" height="30" rx="7" fill="#F5B83D" stroke="#3A3350" stroke-width="5"/>
              <path d="M91 88 V80 C91 68 113 68 113 80 V88" fill="none" stroke="#3A3350" stroke-width="5"/>
              <circle cx="102" cy="102" r="4" fill="#3A3350"/>
            </svg>
            """;
        return faded.Replace("</svg>\n", Lock.TrimStart() + "\n", StringComparison.Ordinal);
    }

    static string Grey(string hex)
    {
        int v = int.Parse(hex.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        float r = (v >> 16 & 255) / 255f, g = (v >> 8 & 255) / 255f, b = (v & 255) / 255f;
        float lum = 0.3f * r + 0.59f * g + 0.11f * b;
        // Lifted toward a pale blue-grey, so a locked icon reads as a hint of what is to come.
        float k = 0.55f + lum * 0.4f;
        int R = (int)(k * 206), G = (int)(k * 212), B = (int)(k * 224);
        return string.Create(CultureInfo.InvariantCulture, $"#{R:X2}{G:X2}{B:X2}");
    }
}
