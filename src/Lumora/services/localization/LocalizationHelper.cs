using Lumora.App;
using Lumora.Log;
using Lumora.Modules.Native;
using Lumora.Union.QSA;
using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.Localization;

/// <summary>
/// Chooses and holds the language of the content. Codes have two letters, except "zht" for traditional Chinese.
/// </summary>
[LuaExport]
public static class LocalizationHelper
{
    /// <summary>Joins the key of a voice clip and a language code.</summary>
    public const char k_Separator = '_';

    /// <summary>Begins the label of each language's assets.</summary>
    public const string k_AssetLabelPrefix = "Locale-";

    /// <summary>The selected code; writing it tells nobody.</summary>
    public static string Code = "";

    private const string MainModuleFolder = SubAppManageUtil.SUB_APP_FOLDER_NAME + "/" + SubAppManageUtil.MAIN_NAME;
    private const string EnglishFolder = "res";
    private const string LanguageFolderPrefix = "res#lang_";

    private static readonly ILog Log = LogManager.GetLogger(typeof(LocalizationHelper));

    /// <summary>Raised with the code by every selection, even of the same language.</summary>
    public static event Action<string>? OnSelectedLocaleChanged;

    /// <summary>
    /// Selects the host's language if <c>LANG_ALLOWS</c> lists it, else its last; without the list, the given one.
    /// </summary>
    public static void InitGameLanguage(string language)
    {
        Log.Info("systemLanguage:" + Info.Language);
        if (AppConfig.config.GetString("LANG_ALLOWS") is not { } setting)
        {
            SetSelectedCode(language);
            return;
        }

        var allowed = Unwrap(setting).Replace(" ", "").Split(',').Select(Unwrap).ToList();
        SetSelectedCode(allowed.Contains(Info.Language) ? Info.Language : allowed[^1]);
        InitGoogleBundleLang();
        Log.Info("Info.Lang:" + Info.Lang);
    }

    public static void SetSelectedCode(string code)
    {
        Info.Lang = Code = code;
        OnSelectedLocaleChanged?.Invoke(code);
    }

    public static void SetSelectedCode(SystemLanguage systemLanguage) =>
        SetSelectedCode(GetSystemLanguageCultureCode(systemLanguage));

    public static string GetSelectedCode() => Code;

    /// <inheritdoc cref="SystemLanguageConverter.GetSystemLanguageCultureCode"/>
    public static string GetSystemLanguageCultureCode(SystemLanguage systemLanguage) =>
        SystemLanguageConverter.GetSystemLanguageCultureCode(systemLanguage);

    /// <summary>The app's code for the name of a culture.</summary>
    public static string FormatCode(string code) => code is "zh-hant" or "zh-Hant" ? "zht" : code;

    /// <summary>The name of the culture for one of the app's codes.</summary>
    public static string UnFormatCode(string code) => code == "zht" ? "zh-Hant" : code;

    /// <summary>Every folder below one of the package, as a path from there.</summary>
    public static List<string> GetAssetsPathFiles(string? path = null) =>
    [
        .. QuickStreamingAssetsLoader.GetDirectories(path ?? "", null, SearchOption.AllDirectories)
            .Select(folder => (string.IsNullOrEmpty(path) ? folder : folder.Replace(path + "/", "")).TrimEnd('/')),
    ];

    /// <summary>The folder of the main module that holds a language.</summary>
    [LuaHidden]
    public static string GetLanguageRootPath(string code) => code switch
    {
        "en" => EnglishFolder,
        "zh" or "zht" => $"{LanguageFolderPrefix}zh/{code}",
        "id" => LanguageFolderPrefix + "in",
        _ => LanguageFolderPrefix + code,
    };

    /// <summary>
    /// Where the store delivers only some languages, falls back to one that the package really carries.
    /// </summary>
    [LuaHidden]
    public static void InitGoogleBundleLang()
    {
        if (!NativeProtocol.GetIsSupportBundle())
        {
            return;
        }
        var folders = GetAssetsPathFiles(MainModuleFolder);
        if (folders.Count == 0 || folders.Contains(GetLanguageRootPath(Code)))
        {
            return;
        }

        var carried = folders.Contains(EnglishFolder)
            ? "en"
            : folders.Where(folder => folder.StartsWith(EnglishFolder, StringComparison.Ordinal))
                .Select(folder => folder.Split(LanguageFolderPrefix).ElementAtOrDefault(1))
                .FirstOrDefault(code => code is not null);
        SetSelectedCode(carried == "in" ? "id" : carried ?? Code);
    }

    /// <summary>Takes the brackets off the list, or the quotes off a code.</summary>
    private static string Unwrap(string text) => text is [_, .. var inner, _]
        ? inner
        : throw new ArgumentException(
            "LANG_ALLOWS must be a list of quoted codes, such as [\"zh\",\"en\"].", nameof(text));
}
