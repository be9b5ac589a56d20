using Lumora.Modules.Localization;
using Omnir;

namespace Lumora.Framework.Assets;

/// <summary>One file of an unpacked module.</summary>
/// <param name="Path">Where it is on disk.</param>
/// <param name="Address">Its path from the module's folder, or from its language's folder.</param>
/// <param name="Language">The app's code of the language it is for; null when it is for all.</param>
public sealed record SourceAsset(string Path, string Address, string? Language)
{
    private const string ScriptSuffix = ".lua";

    public bool IsScript => Language is null && Address.EndsWith(ScriptSuffix, StringComparison.Ordinal);

    /// <summary>The culture form of <see cref="Language"/>, which labels and folders are named by.</summary>
    public string? Culture => Language is null ? null : LocalizationHelper.UnFormatCode(Language);

    private string[] LanguageKeys =>
        [Address + LocalizationHelper.k_Separator + Language, LocalizationHelper.k_AssetLabelPrefix + Culture];

    /// <summary>
    /// The keys it loads by: first its address, then those for its language, then its side file's labels.
    /// </summary>
    /// <exception cref="ContentException">The side file is wrong.</exception>
    public string[] ReadKeys()
    {
        var settings = Path + AssetSource.SettingsSuffix;
        return
        [
            IsScript ? Address[..^ScriptSuffix.Length] + AysncLoaderManger.ScriptAddressSuffix : Address,
            .. Language is null ? [] : LanguageKeys,
            .. File.Exists(settings) ? AssetSource.ReadLabels(File.ReadAllBytes(settings), settings) : [],
        ];
    }
}
