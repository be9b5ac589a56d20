using Lumora.Framework.Assets;

namespace Lumora.Packer;

/// <summary>A downloadable module. Each of its archives unzips straight into the module's folder.</summary>
/// <param name="Name">The label of its first entry, or else its id.</param>
/// <param name="Cover">Its "icon.png", if it has one.</param>
/// <param name="Base">Its assets for all languages. A new version always changes this archive.</param>
/// <param name="Code">Its scripts, entry list and asset catalogue.</param>
/// <param name="Whole">Base and code in one, for the endpoint whose answer has no place for a code archive.</param>
/// <param name="Languages">By the app's language code. English is always there, if need be empty.</param>
public sealed record ServerModule(
    string Id,
    string Name,
    string Version,
    string LowestMainVersion,
    ServerFile? Cover,
    ServerFile Base,
    ServerFile Code,
    ServerFile Whole,
    IReadOnlyDictionary<string, ServerFile> Languages)
{
    /// <summary>The archive for a language, or the English one when the module has none for it.</summary>
    public ServerFile LanguageArchive(string language) =>
        Languages.GetValueOrDefault(language) ?? Languages[ModuleSource.FallbackLanguage];

    public IEnumerable<ServerFile> Files() =>
        new[] { Cover, Base, Code, Whole }.Concat(Languages.Values).OfType<ServerFile>();
}
