namespace Lumora.Testing;

/// <summary>A copy of the repository's content folder, for a test or benchmark to change before packing it.</summary>
public static class ContentCopy
{
    /// <summary>Copies content/ to the folder's "content".</summary>
    /// <returns>The copy's path.</returns>
    public static string Of(TemporaryFolder folder)
    {
        var content = Path.Join(Repository.Root, "content");
        foreach (var file in Directory.EnumerateFiles(content, "*", SearchOption.AllDirectories))
        {
            var copy = folder["content/" + Path.GetRelativePath(content, file)];
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        return folder["content"];
    }

    /// <summary>Copies content/ to the folder's "content" and makes the module the first one that runs.</summary>
    /// <returns>The copy's path, for <c>play --dev</c>.</returns>
    public static string StartingWith(TemporaryFolder folder, string module)
    {
        var copy = Of(folder);
        var settings = folder["content/Config/application.properties.txt"];
        File.WriteAllText(settings, File.ReadAllText(settings).Replace(
            "application.moduleName=Main", "application.moduleName=" + module, StringComparison.Ordinal));
        return copy;
    }
}
