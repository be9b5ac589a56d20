/*
 * Checks the logger that writes errors and notes to files: their format, repeat counts, change of
 * file, recovery of a deleted folder and removal of old logs. Entries reach the disk some time
 * after the call, so the tests step the engine until the text read back by Written, or the number
 * of files, is as expected.
 */
using System.Text;
using System.Text.RegularExpressions;
using GameEngine.Framework.Scripts;
using Lumora.Modules.SubAppSys;
using Lumora.Testing;
using Omnir;

namespace Lumora.Tests.Bridge;

public sealed class ErrorLoggerTests
{
    [Fact]
    public void Writes_errors_with_module_and_scene_and_counts_repeats()
    {
        using var engine = new TestEngine();
        using var logger = new ErrorLogger();
        Scenes.Load("Meadow", "Meadow", () => [], LoadSceneMode.Single);
        engine.Step();
        SubAppInfo.CurrentModuleKey = "Paint";

        EngineLog.Warning("mild");
        // Three equal entries from parallel threads must become one entry with a count. The count
        // line stands after the entry, ahead of the next different one.
        Parallel.For(0, 3, _ => logger.HandleLog("first", "trace", LogType.Error));
        EngineLog.Exception(new IOException("second"));
        // An empty key is written as Unknown, and it also leaves the static field clean for other
        // tests.
        SubAppInfo.CurrentModuleKey = "";
        logger.WriteLog("note");
        engine.StepUntil(() => Written().Contains("note"));

        var rule = new string('-', 80);
        // The file starts with a byte order mark, the warning is absent, and time stamps are
        // replaced by T. The second trace is empty because that exception was never thrown.
        Assert.Equal(
            $"\uFEFF[T] Error: ModuleName: Paint SceneName:Meadow\nfirst\nStack Trace:\ntrace\n{rule}\n"
            + "[Repeat Count: 3]\n"
            + $"[T] Exception: ModuleName: Paint SceneName:Meadow\nIOException: second\nStack Trace:\n\n{rule}\n"
            + "[T]\nModuleName: Unknown | SceneName: Meadow\nMessage: note\n\n",
            Regex.Replace(Written(), @"\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3}", "T"));
    }

    [Fact]
    public void Loses_nothing_of_a_burst_just_before_it_is_disposed()
    {
        using var engine = new TestEngine();
        using (var logger = new ErrorLogger())
        {
            // The logger is disposed right after the burst, so entries that are still queued must
            // be written out by then or soon after.
            Parallel.For(0, 1000, i => logger.WriteLog($"entry {i}"));
        }

        engine.StepUntil(() => Regex.Count(Written(), "Message: entry") == 1000);
    }

    [Fact]
    public void Begins_a_new_file_after_a_full_one()
    {
        using var engine = new TestEngine();
        using var logger = new ErrorLogger();

        // The message alone reaches the size limit, so the next entry needs a new file.
        logger.WriteLog(new string('x', ErrorLogger.MAX_FILE_SIZE));

        // Files are named by the second, so the new one appears once the clock has moved on.
        engine.StepUntil(() =>
        {
            logger.WriteLog("later");
            return Directory.GetFiles(ErrorLogger.LogDir).Length > 1;
        });
    }

    [Fact]
    public void Makes_its_folder_again_when_it_is_deleted_while_running()
    {
        using var engine = new TestEngine();
        using var logger = new ErrorLogger();
        logger.WriteLog("before");
        engine.StepUntil(() => Written().Contains("before"));

        Directory.Delete(ErrorLogger.LogDir, recursive: true);
        logger.WriteLog("after");
        engine.StepUntil(() => Directory.Exists(ErrorLogger.LogDir) && Written().Contains("after"));
        logger.WriteLog("later");
        engine.StepUntil(() => Written().Contains("later"));

        // The old text is gone for good: the logger starts afresh in the new folder and does not
        // write earlier entries again.
        Assert.DoesNotContain("before", Written());
    }

    [Fact]
    public void Keeps_the_newest_logs_and_leaves_other_files_alone()
    {
        using var engine = new TestEngine();
        // Index 0 is a foreign file and indices 1 to 20 are logs of the days 10 to 29.
        string[] names = ["notes.log", .. Enumerable.Range(10, 20).Select(day => $"CrashLog_202401{day}_000000.log")];
        Array.ForEach(names, name => engine.Folder.Write(Path.Join(ErrorLogger.LogDir, name), ""));

        new ErrorLogger().Dispose();

        // Skipping six names leaves the days 15 to 29, so the newest 15 logs stay and five go. In
        // ordinal order the capital C sorts before notes.log. The logger wrote nothing, and no
        // file of its own appears.
        Assert.Equal(
            [.. names[6..], "notes.log"],
            Directory.GetFiles(ErrorLogger.LogDir).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// Decoding the raw bytes keeps the byte order mark in the text, which File.ReadAllText would
    /// strip, and the format test expects to see it.
    /// </summary>
    private static string Written() => string.Concat(
        Directory.GetFiles(ErrorLogger.LogDir).Select(path => Encoding.UTF8.GetString(File.ReadAllBytes(path))));
}
