/*
 * Turns a device language into the short code that names a language file. Each map is a stateless
 * switch with a default, so it gives a code for any input. Localization.GetLanguage calls the
 * three-code map, and Localization.Read appends the result to a resource path. The five- and
 * nine-code maps hand the languages they do not list to that same map, which ends in EN.
 */
namespace Backlot.Game.Shell.Languages;

/// <summary>The maps from a device language to a language-file code; the game reads the three-code one.</summary>
public static class LanguageCodes
{
    /// <summary>
    /// Japanese, French and Unknown all fall to EN here.
    /// </summary>
    public static string GetLanguage(SystemLanguage l) => l switch
    {
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => Localization.LANGUAGE_CHINESE,
        SystemLanguage.ChineseTraditional => Localization.LANGUAGE_CHINESE_TRADITIONAL,
        _ => Localization.LANGUAGE_ENGLISH,
    };

    /// <summary>
    /// Adds JP and KR to the three codes; French still ends as EN through GetLanguage.
    /// </summary>
    public static string GetLanguageFive(SystemLanguage l) => l switch
    {
        SystemLanguage.Japanese => Localization.LANGUAGE_JAPANESE,
        SystemLanguage.Korean => Localization.LANGUAGE_KOREA,
        _ => GetLanguage(l),
    };

    /// <summary>
    /// Falls back to GetLanguage and not to GetLanguageFive, so Japanese and Korean give EN here.
    /// </summary>
    public static string GetLanguageNine(SystemLanguage l) => l switch
    {
        SystemLanguage.French => Localization.LANGUAGE_FRENCH,
        SystemLanguage.German => Localization.LANGUAGE_GERMAN,
        SystemLanguage.Indonesian => Localization.LANGUAGE_INDONESIAN,
        SystemLanguage.Portuguese => Localization.LANGUAGE_PORTUGUESE,
        SystemLanguage.Russian => Localization.LANGUAGE_RUSSIA,
        SystemLanguage.Spanish => Localization.LANGUAGE_SPANISH,
        _ => GetLanguage(l),
    };

    /// <summary>As the table has it: Hungarian, Traditional Chinese and values past the list map to CN.</summary>
    public static string GetLanguageAll(SystemLanguage l) => l switch
    {
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional
            or SystemLanguage.Hungarian => Localization.LANGUAGE_CHINESE,
        SystemLanguage.French => Localization.LANGUAGE_FRENCH,
        SystemLanguage.German => Localization.LANGUAGE_GERMAN,
        SystemLanguage.Italian => Localization.LANGUAGE_ITALY,
        SystemLanguage.Japanese => Localization.LANGUAGE_JAPANESE,
        SystemLanguage.Korean => Localization.LANGUAGE_KOREA,
        SystemLanguage.Russian => Localization.LANGUAGE_RUSSIA,
        SystemLanguage.Spanish => Localization.LANGUAGE_SPANISH,
        _ when (int)l > 42 => Localization.LANGUAGE_CHINESE,
        _ => Localization.LANGUAGE_ENGLISH,
    };
}
