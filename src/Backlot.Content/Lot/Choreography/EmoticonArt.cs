/*
 * Draws the emoticon bubbles as SVG text and registers them as sprites. Symbols holds only the
 * inner drawing for each name; Svg wraps it in the shared bubble, and Install registers one sprite
 * factory per name under the emoticon folder. Has lets a caller check a name first. A new emoticon
 * therefore needs just one new entry in Symbols, drawn for a 128 by 128 canvas.
 */
using Backlot.Engine.Resources;
using Backlot.Engine.Scenes;
using Backlot.Game.Studio.Areas;

namespace Backlot.Content.Lot.Choreography;

/// <summary>The emoticon bubbles' pictures, "Emoticons/{name}": a round white bubble with a tail and one bold symbol.</summary>
public static class EmoticonArt
{

    /// <summary>Every emoticon a point or a character may name.</summary>
    public static readonly Dictionary<string, string> Symbols = new()
    {
        ["Heart"] = """<path d="M64 92 C30 68 26 48 38 38 C48 30 60 34 64 44 C68 34 80 30 90 38 C102 48 98 68 64 92Z" fill="#FF5C7A" stroke="#3A3350" stroke-width="5" stroke-linejoin="round"/>""",
        ["Surprise"] = """<rect x="56" y="28" width="16" height="42" rx="8" fill="#F5B83D" stroke="#3A3350" stroke-width="5"/><circle cx="64" cy="86" r="9" fill="#F5B83D" stroke="#3A3350" stroke-width="5"/>""",
        ["Angry"] = """<g fill="none" stroke="#E8573F" stroke-width="9" stroke-linecap="round"><path d="M44 40 L56 52 M84 40 L72 52 M44 88 L56 76 M84 88 L72 76"/></g>""",
        ["Tear"] = """<path d="M64 30 C52 52 46 62 46 72 A18 18 0 0 0 82 72 C82 62 76 52 64 30Z" fill="#4AA3F0" stroke="#3A3350" stroke-width="5" stroke-linejoin="round"/>""",
        ["Music"] = """<path d="M54 84 V40 L88 32 V76" fill="none" stroke="#3A3350" stroke-width="6" stroke-linejoin="round"/><ellipse cx="46" cy="86" rx="11" ry="8" fill="#8C6FE0" stroke="#3A3350" stroke-width="5"/><ellipse cx="80" cy="78" rx="11" ry="8" fill="#8C6FE0" stroke="#3A3350" stroke-width="5"/>""",
        ["Sweat"] = """<path d="M52 34 C44 50 40 58 40 66 A12 12 0 0 0 64 66 C64 58 60 50 52 34Z M78 52 C72 62 70 68 70 72 A8 8 0 0 0 86 72 C86 68 84 62 78 52Z" fill="#6CC6E8" stroke="#3A3350" stroke-width="5" stroke-linejoin="round"/>""",
        ["Idea"] = """<path d="M64 26 A22 22 0 0 1 76 66 V76 H52 V66 A22 22 0 0 1 64 26Z" fill="#FFE066" stroke="#3A3350" stroke-width="5" stroke-linejoin="round"/><rect x="52" y="80" width="24" height="10" rx="4" fill="#B3BAC6" stroke="#3A3350" stroke-width="4"/>""",
        ["Question"] = """<path d="M48 46 A16 16 0 1 1 72 60 C66 64 64 66 64 74" fill="none" stroke="#4AA3F0" stroke-width="10" stroke-linecap="round"/><circle cx="64" cy="90" r="6" fill="#4AA3F0"/>""",
        ["Skull"] = """<path d="M64 28 C84 28 94 42 94 56 C94 66 88 72 84 74 V86 H44 V74 C40 72 34 66 34 56 C34 42 44 28 64 28Z" fill="#E8F0DC" stroke="#3A3350" stroke-width="5" stroke-linejoin="round"/><circle cx="52" cy="56" r="7" fill="#3A3350"/><circle cx="76" cy="56" r="7" fill="#3A3350"/><path d="M58 86 V78 M70 86 V78" stroke="#3A3350" stroke-width="4"/>""",
        ["Scream"] = """<ellipse cx="64" cy="62" rx="22" ry="28" fill="#FFE6D6" stroke="#3A3350" stroke-width="5"/><ellipse cx="64" cy="72" rx="8" ry="12" fill="#3A3350"/><circle cx="56" cy="50" r="4" fill="#3A3350"/><circle cx="72" cy="50" r="4" fill="#3A3350"/>""",
        ["Happy"] = """<circle cx="64" cy="60" r="28" fill="#FFD873" stroke="#3A3350" stroke-width="5"/><path d="M50 64 Q64 80 78 64" fill="none" stroke="#3A3350" stroke-width="5" stroke-linecap="round"/><circle cx="54" cy="52" r="4" fill="#3A3350"/><circle cx="74" cy="52" r="4" fill="#3A3350"/>""",
        ["Zzz"] = """<path d="M40 40 H62 L40 64 H62 M70 58 H86 L70 76 H86" fill="none" stroke="#8C6FE0" stroke-width="7" stroke-linejoin="round" stroke-linecap="round"/>""",
        ["Coffee"] = """<path d="M40 50 H80 V70 A18 18 0 0 1 62 88 H58 A18 18 0 0 1 40 70Z" fill="#FFFFFF" stroke="#3A3350" stroke-width="5" stroke-linejoin="round"/><path d="M80 56 H86 A8 8 0 0 1 86 72 H80" fill="none" stroke="#3A3350" stroke-width="5"/><path d="M52 40 Q56 34 52 28 M64 40 Q68 34 64 28" fill="none" stroke="#9A6238" stroke-width="4" stroke-linecap="round"/><rect x="44" y="54" width="32" height="8" fill="#9A6238"/>""",
        ["Star"] = """<path d="M64 26 L73 50 L98 51 L78 66 L85 91 L64 77 L43 91 L50 66 L30 51 L55 50Z" fill="#F5B83D" stroke="#3A3350" stroke-width="5" stroke-linejoin="round"/>""",
        ["Game"] = """<rect x="30" y="44" width="68" height="36" rx="16" fill="#8C6FE0" stroke="#3A3350" stroke-width="5"/><path d="M46 56 V68 M40 62 H52" stroke="#FFFFFF" stroke-width="5" stroke-linecap="round"/><circle cx="78" cy="58" r="4" fill="#FFE066"/><circle cx="86" cy="66" r="4" fill="#FF7A6B"/>""",
    };

    /// <summary>
    /// Joins the bubble and the symbol into one picture. SVG paints in document order, so the
    /// bubble must come first or it would cover the symbol. The symbols are drawn around y = 60,
    /// while the bubble's body runs from y = 8 to 104 with its middle at 56, so the group is moved
    /// up by 4: the Happy face's centre goes from (64, 60) to (64, 56). A name that is not in
    /// Symbols throws a KeyNotFoundException.
    /// </summary>
    public static string Svg(string name) =>
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128" width="128" height="128">""" +
        """<path d="M64 8 C98 8 120 28 120 56 C120 84 98 104 64 104 C56 104 50 103 44 101 L26 118 L30 96 C16 86 8 72 8 56 C8 28 30 8 64 8Z" fill="#FFFFFF" stroke="#3A3350" stroke-width="6" stroke-linejoin="round"/>""" +
        """<g transform="translate(0 -4)">""" + Symbols[name] + "</g></svg>";

    /// <summary>
    /// Registers a path for each name in Symbols, so the registered set and the answers of Has
    /// cannot drift apart. It has to run before anything asks this runtime's resources for a
    /// bubble.
    /// </summary>
    public static void Install(Runtime runtime)
    {
        foreach (var name in Symbols.Keys)
        {
            // Both values are declared inside the loop, so each factory below keeps its own name
            // and path. The folder comes from the Emoticon component, which keeps the path in step
            // with the game's constant.
            var (n, path) = (name, Emoticon.SpriteFolder + name);
            // Only the factory is stored here; the SVG text is put together when the factory runs.
            // The path serves both as the key and as the name given to the sprite.
            runtime.Resources.RegisterAsset(path, () => Sprite.FromSvg(Svg(n), path));
        }
    }

    /// <summary>
    /// Tells whether Svg can draw a name. The comparison is exact, including case: "Heart" is found
    /// and "heart" is not. A null name throws instead of giving false.
    /// </summary>
    public static bool Has(string name) => Symbols.ContainsKey(name);

}
