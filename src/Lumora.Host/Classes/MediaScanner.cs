namespace Lumora.Host.Classes;

/// <summary>Puts pictures that the app offers to the gallery into the user's pictures folder.</summary>
internal static class MediaScanner
{
    public const string ClassName = "android.media.MediaScannerConnection";

    private static readonly string[] PictureExtensions = [".png", ".jpg", ".jpeg"];

    /// <summary>The user's pictures folder, as the desktop names it.</summary>
    public static string UserFolder =>
        Environment.GetFolderPath(Environment.SpecialFolder.MyPictures) is { Length: > 0 } named
        ? named
        : Path.Join(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Pictures");

    public static HostClass Create(string folder) =>
        new HostClass(ClassName).With("scanFile", (string[] paths) => Scan(folder, paths));

    /// <summary>Copies each picture into the folder under its own name, numbered when that is taken.</summary>
    /// <exception cref="ArgumentException">A path is not a picture.</exception>
    /// <exception cref="FileNotFoundException">A picture does not exist.</exception>
    public static void Scan(string folder, string[] paths)
    {
        foreach (var path in paths)
        {
            if (!PictureExtensions.Contains(Path.GetExtension(path), StringComparer.OrdinalIgnoreCase))
            {
                throw new ArgumentException(
                    $"\"{path}\" is not a PNG or JPG picture, so it is not added to the pictures.");
            }
            if (!File.Exists(path))
            {
                throw new FileNotFoundException($"There is no picture \"{path}\" to add to the pictures.", path);
            }
            Directory.CreateDirectory(folder);
            File.Copy(path, FreeName(folder, path));
        }
    }

    private static string FreeName(string folder, string source)
    {
        var (name, extension) = (Path.GetFileNameWithoutExtension(source), Path.GetExtension(source));
        var target = Path.Join(folder, name + extension);
        for (var number = 2; File.Exists(target); number++)
        {
            target = Path.Join(folder, $"{name} ({number}){extension}");
        }
        return target;
    }
}
