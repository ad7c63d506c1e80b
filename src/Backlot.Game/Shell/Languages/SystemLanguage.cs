/*
 * Works out which device language a .NET culture stands for. FromCulture first climbs the
 * culture's parents looking for a Chinese script or region, then has ByCode compare the two-letter
 * code with Code for one enum member after another. What matches nothing becomes Unknown, which
 * the maps in LanguageCodes turn into EN.
 */
using System.Globalization;

namespace Backlot.Game.Shell.Languages;

/// <summary>The device languages the game tells apart, numbered as the language files' tables expect.</summary>
public enum SystemLanguage
{
    Afrikaans = 0, Arabic = 1, Basque = 2, Belarusian = 3, Bulgarian = 4, Catalan = 5, Chinese = 6, Czech = 7,
    Danish = 8, Dutch = 9, English = 10, Estonian = 11, Faroese = 12, Finnish = 13, French = 14, German = 15,
    Greek = 16, Hebrew = 17, Hungarian = 18, Icelandic = 19, Indonesian = 20, Italian = 21, Japanese = 22,
    Korean = 23, Latvian = 24, Lithuanian = 25, Norwegian = 26, Polish = 27, Portuguese = 28, Romanian = 29,
    Russian = 30, SerboCroatian = 31, Slovak = 32, Slovenian = 33, Spanish = 34, Swedish = 35, Thai = 36,
    /// <summary>
    /// Unknown must stay the highest number: ByCode counts up to it, and
    /// LanguageCodes.GetLanguageAll maps numbers above 42 to CN.
    /// </summary>
    Turkish = 37, Ukrainian = 38, Vietnamese = 39, ChineseSimplified = 40, ChineseTraditional = 41, Unknown = 42,
}

public static class SystemLanguages
{
    /// <summary>The language of a culture: Chinese by script or region, the rest by its two-letter code.</summary>
    public static SystemLanguage FromCulture(CultureInfo culture)
    {
        // The invariant culture has an empty name and ends the climb. zh-Hans-HK matches nothing
        // itself, but its parent zh-Hans gives ChineseSimplified.
        for (var c = culture; !string.IsNullOrEmpty(c.Name); c = c.Parent)
        {
            if (c.Name is "zh-Hant" or "zh-TW" or "zh-HK" or "zh-MO") return SystemLanguage.ChineseTraditional;
            if (c.Name is "zh-Hans" or "zh-CN" or "zh-SG") return SystemLanguage.ChineseSimplified;
        }
        // Plain zh gets here with no script or region found; iv is the invariant culture's code.
        return culture.TwoLetterISOLanguageName switch
        {
            "zh" => SystemLanguage.Chinese,
            "iv" => SystemLanguage.Unknown,
            var two => ByCode(two),
        };
    }

    // Asked by every localised text as it first shows: a loop over the languages, no list or closure made.
    static SystemLanguage ByCode(string two)
    {
        for (var l = SystemLanguage.Afrikaans; l <= SystemLanguage.Unknown; l++)
            if (Code(l) == two) return l;
        // Czech ends here, for example, because Code has no entry for it.
        return SystemLanguage.Unknown;
    }

    /// <summary>
    /// The empty string marks a language that cannot be matched by code; Chinese needs no entry, as
    /// FromCulture settles zh before calling ByCode.
    /// </summary>
    static string Code(SystemLanguage l) => l switch
    {
        SystemLanguage.English => "en",
        SystemLanguage.French => "fr",
        SystemLanguage.German => "de",
        SystemLanguage.Spanish => "es",
        SystemLanguage.Italian => "it",
        SystemLanguage.Japanese => "ja",
        SystemLanguage.Korean => "ko",
        SystemLanguage.Portuguese => "pt",
        SystemLanguage.Russian => "ru",
        SystemLanguage.Indonesian => "id",
        SystemLanguage.Hungarian => "hu",
        SystemLanguage.Dutch => "nl",
        SystemLanguage.Polish => "pl",
        SystemLanguage.Turkish => "tr",
        SystemLanguage.Thai => "th",
        SystemLanguage.Vietnamese => "vi",
        SystemLanguage.Arabic => "ar",
        SystemLanguage.Swedish => "sv",
        _ => "",
    };
}
