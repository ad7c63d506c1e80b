using System.Globalization;
using Backlot.Engine.Resources;
using Backlot.Game.Shell.Languages;
using Backlot.Game.Shell.Resources;

namespace Backlot.Game.Shell.Wallet;

public static partial class GameHelper
{
    public const string PercentFormat = "{0}%";
    public const string CommonButtonEnableSpritePath = "Sprites/btn_enable";
    public const string CommonButtonDisableSpritePath = "Sprites/btn_disable";

    public static string GetLocalization(string key) => Localization.GetMultilineText(key);

    /// <summary>The localised text used as a format. Two text arguments pick the prefix-and-suffix form instead.</summary>
    public static string GetLocalization(string key, params object?[] parameters) =>
        string.Format(CultureInfo.CurrentCulture, GetLocalization(key), parameters);

    public static string GetLocalization(string key, string prefix, string suffix) =>
        string.Format(CultureInfo.InvariantCulture, "{1}{0}{2}", GetLocalization(key), prefix, suffix);

    public static string StringFormat(string format, params object?[] parameters) =>
        string.Format(CultureInfo.CurrentCulture, format, parameters);

    public static string StringConcat(object? a, object? b) => string.Format(CultureInfo.CurrentCulture, "{0}{1}", a, b);

    /// <summary>
    /// The fraction as a whole percentage, truncated toward zero. The product is rounded to nine places first, so that
    /// 0.29 reads 29% and not the 28% its binary form would truncate to.
    /// </summary>
    public static string GetPercent(double fraction) =>
        string.Format(CultureInfo.InvariantCulture, PercentFormat, (long)Math.Truncate(Math.Round(fraction * 100, 9)));

    /// <summary>Through the resource cache once it stands; before that, straight from the engine.</summary>
    public static T? LoadResource<T>(string path) where T : class =>
        ResourceManager.HaveBeenDestroyedOrHaveNotInstantiated() ? resourceMgr.Load<T>(path) : ResourceManager.instance!.Load<T>(path);

    public static T? LoadResource<T>(string folder, string fileName) where T : class =>
        LoadResource<T>((folder + "/" + fileName).Replace('\\', '/'));

    public static Sprite? CommonButtonEnableSprite() => LoadResource<Sprite>(CommonButtonEnableSpritePath);
    public static Sprite? CommonButtonDisableSprite() => LoadResource<Sprite>(CommonButtonDisableSpritePath);
    public static Sprite? GetCommonButtonSprite(bool enable) => enable ? CommonButtonEnableSprite() : CommonButtonDisableSprite();
}
