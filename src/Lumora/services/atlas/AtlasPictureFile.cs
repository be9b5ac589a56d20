using Lumora.Log;
using Omnir;

namespace Quillo;

/// <summary>Writes a picture of an atlas out as PNG, for an author to look at.</summary>
internal static class AtlasPictureFile
{
    private static readonly ILog Log = LogManager.GetLogger(typeof(AtlasPictureFile));

    /// <summary>The folder that the pictures go to: the package itself cannot be written.</summary>
    public static string Folder => Path.Join(Application.PersistentDataPath, "StreamingAssets");

    /// <exception cref="ArgumentException">The name leads out of the folder.</exception>
    public static void Save(Texture2D texture, string fileName)
    {
        ArgumentNullException.ThrowIfNull(texture);
        var path = PathGuard.Confine(Folder, fileName ?? "")
            ?? throw new ArgumentException($"\"{fileName}\" is not a file name inside {Folder}.");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        AtomicFile.Replace(path, texture.EncodeToPng());
        Log.Info("Texture saved to: " + path);
    }
}
