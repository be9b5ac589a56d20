using Lumora.App;

namespace Lumora.Modules.SubAppSys.Utils;

/// <summary>Checks of a sub-package's language folders.</summary>
public static class ProductUtil
{
    /// <summary>The folder of a language's resources inside a module folder.</summary>
    public static string GetLanguageRootPath(string? code) => code switch
    {
        "zh" or "zht" => "res#lang_zh",
        "id" => "res#lang_in",
        "en" => "res",
        _ => "res#lang_" + code,
    };

    /// <summary>Whether the module folder holds the language's resources.</summary>
    public static bool IsAudioExist(string path, string? language) =>
        Directory.Exists(Path.Join(path, GetLanguageRootPath(language)));

    /// <summary>Whether a folder is a module with a catalogue and the language's resources.</summary>
    public static bool SubValid(string? path, string? language) =>
        !string.IsNullOrEmpty(path) && Directory.Exists(path)
        && File.Exists(Path.Join(path, SubAppManageUtil.FILE_NAME_CATALOG)) && IsAudioExist(path, language);
}
