using System.Globalization;

namespace Lumora.Host;

/// <summary>The facts of the computer that the host runs on.</summary>
internal static class Machine
{
    /// <summary>The two-letter code of the user's country; empty when the locale names none.</summary>
    public static string Country =>
        CultureInfo.CurrentCulture.Name.Split('-') is [_, .., { Length: 2 } code] ? code : "";

    public static int MemoryInMebibytes => int.CreateSaturating(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>The app's code for a locale name: its language, with "zht" for traditional Chinese.</summary>
    public static string LanguageOf(string locale) => locale.Split('-') switch
    {
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => "zht",
        [{ Length: > 0 } language, ..] => language,
        _ => "en",
    };

    /// <summary>The bytes that this user may still write on the file system that holds the folder.</summary>
    public static long FreeBytes(string folder) =>
        new DriveInfo(Directory.CreateDirectory(folder).FullName).AvailableFreeSpace;
}
