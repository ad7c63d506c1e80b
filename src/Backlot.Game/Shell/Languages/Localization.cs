using System.Security.Cryptography;
using System.Text.Json;
using Backlot.Engine.Diagnostics;
using Backlot.Game.Core;

namespace Backlot.Game.Shell.Languages;

/// <summary>Which language to show instead of the device's; Unknown follows the device.</summary>
public sealed class LanguageSettings
{
    public SystemLanguage testLanguage = SystemLanguage.Unknown;
}

/// <summary>
/// The language table: key to text in one language, read once per runtime from "Localization/" + the language code
/// (EN when that file is missing). A key the table lacks gives "[NoDefine]" + the key.
/// </summary>
public sealed class Localization
{
    public const string LANGUAGE_CHINESE = "CN";
    public const string LANGUAGE_CHINESE_TRADITIONAL = "CT";
    public const string LANGUAGE_ENGLISH = "EN";
    public const string LANGUAGE_FRENCH = "FR";
    public const string LANGUAGE_GERMAN = "GE";
    public const string LANGUAGE_ITALY = "IT";
    public const string LANGUAGE_JAPANESE = "JP";
    public const string LANGUAGE_KOREA = "KR";
    public const string LANGUAGE_RUSSIA = "RU";
    public const string LANGUAGE_SPANISH = "SP";
    public const string LANGUAGE_PORTUGUESE = "PR";
    public const string LANGUAGE_INDONESIAN = "ID";
    public const string NoDefine = "[NoDefine]";

    /// <summary>Where the language table is authored and where its language files are written; the game reads neither.</summary>
    public static string INPUT_CSV_FILE_PATH => dataPath + "/../Resources/localization.csv";
    public static string OUTPUT_TXT_FILE_PATH => dataPath + "/Resources/Localization/";

    static string dataPath => AppContext.BaseDirectory.TrimEnd('/', '\\');

    /// <summary>The file a language file named <paramref name="fileName"/> is written to.</summary>
    public static string GetWinSavePath(string fileName) => OUTPUT_TXT_FILE_PATH + fileName + ".txt";

    Dictionary<string, string> textData = new(StringComparer.Ordinal);

    Localization() => Read();

    static Localization mInstance => CoreServices.runtime.Services.GetOrAdd(() => new Localization());

    public static void Init() => _ = mInstance;

    public static bool HasText(string key) => mInstance.textData.ContainsKey(key);

    public static string GetText(string key) => mInstance.textData.TryGetValue(key, out var text) ? text : NoDefine + key;

    /// <summary>The text with the escapes backslash-n and backslash-t turned into a line break and a tab.</summary>
    public static string GetMultilineText(string key) => GetText(key).Replace("\\n", "\n").Replace("\\t", "\t");

    public static string GetLanguage()
    {
        var runtime = CoreServices.runtime;
        var test = runtime.Services.Find<LanguageSettings>()?.testLanguage ?? SystemLanguage.Unknown;
        return LanguageCodes.GetLanguage(test != SystemLanguage.Unknown ? test : SystemLanguages.FromCulture(runtime.platform.uiCulture));
    }

    void Read()
    {
        var code = GetLanguage();
        var resources = CoreServices.runtime.Resources;
        var path = "Localization/" + code;
        var text = resources.Load<string>(path);
        Log.Info("language: " + code + ", tempAsset=" + (text == null ? "null" : path));
        text ??= resources.Load<string>("Localization/" + LANGUAGE_ENGLISH);
        if (text == null)
        {
            Log.Error("未检测到语言配置文件");
            return;
        }
        try
        {
            var data = SaveHelper.LoadData<LanguageData>(text, false);
            if (data == null) return;
            data.OnAfterDeserialize();
            textData = data.data;
        }
        catch (Exception e) when (e is FormatException or CryptographicException or JsonException or InvalidOperationException)
        {
            Log.Error("Language file " + path + " cannot be read: " + e.Message);
        }
    }
}
