using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using Lumora.App;

namespace Lumora.Packer;

/// <summary>
/// The package's note of which framework it carries: when the framework code was built, and the branch of the
/// repository that holds the content. The debug overlay logs both lines in debug mode.
/// </summary>
internal static class FrameworkVersion
{
    /// <summary>The note's folder below the package's asset folder.</summary>
    public const string Folder = "aa";

    /// <summary>The note's file name.</summary>
    public const string FileName = "version.md";

    private const string BranchPrefix = "ref: refs/heads/";

    /// <summary>
    /// The note's text. It changes only with a new build of the framework or another branch, so that the same
    /// content still packs to the same bytes.
    /// </summary>
    /// <remarks>
    /// The overlay tells the lines apart by the words "time" and "branch", and puts "FrameWork" straight before
    /// the time line, hence its leading space.
    /// </remarks>
    public static string Text(string contentFolder)
    {
        var note = new StringBuilder().Append(CultureInfo.InvariantCulture, $" build time: {BuildTime():u}\n");
        if (Branch(contentFolder) is { } branch)
        {
            note.Append(CultureInfo.InvariantCulture, $"branch: {branch}\n");
        }
        return note.ToString();
    }

    /// <summary>The current branch of the git repository around a folder, its commit when none is checked out.</summary>
    /// <returns>Null outside a repository.</returns>
    public static string? Branch(string folder)
    {
        for (var dir = new DirectoryInfo(Path.GetFullPath(folder)); dir is not null; dir = dir.Parent)
        {
            var dotGit = Path.Join(dir.FullName, ".git");
            var gitDir = Directory.Exists(dotGit) ? dotGit : File.Exists(dotGit) ? LinkedGitDir(dotGit) : null;
            if (gitDir is null)
            {
                continue;
            }
            var head = Path.Join(gitDir, "HEAD");
            if (!File.Exists(head))
            {
                return null;
            }
            var text = File.ReadAllText(head).Trim();
            return text.StartsWith(BranchPrefix, StringComparison.Ordinal) ? text[BranchPrefix.Length..] : text;
        }
        return null;
    }

    // A linked worktree or a submodule has a ".git" file that names the real folder.
    private static string? LinkedGitDir(string dotGitFile)
    {
        const string prefix = "gitdir:";
        var text = File.ReadAllText(dotGitFile).Trim();
        return text.StartsWith(prefix, StringComparison.Ordinal)
            ? Path.GetFullPath(text[prefix.Length..].Trim(), Path.GetDirectoryName(dotGitFile)!)
            : null;
    }

    // A program published as one file has no assembly path; its own file was built with it.
    [UnconditionalSuppressMessage("SingleFile", "IL3000", Justification = "An empty path is taken for the program's.")]
    private static DateTime BuildTime()
    {
        var location = typeof(SubAppManageUtil).Assembly.Location;
        var file = location.Length > 0 ? location : Environment.ProcessPath;
        var time = file is null ? DateTime.UnixEpoch : File.GetLastWriteTimeUtc(file);
        return new DateTime(time.Ticks - (time.Ticks % TimeSpan.TicksPerSecond), DateTimeKind.Utc);
    }
}
