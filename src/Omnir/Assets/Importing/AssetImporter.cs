namespace Omnir;

/// <summary>How one kind of file becomes assets.</summary>
/// <param name="Extensions">In lower case, with the dot.</param>
/// <param name="Types">What each such file gives; the first is what an untyped load gets.</param>
/// <param name="Decode">Runs on a worker thread, and throws an error that names the file if that is damaged.</param>
public sealed record AssetImporter(string[] Extensions, Type[] Types, Func<AssetSource, DecodedAsset> Decode);
