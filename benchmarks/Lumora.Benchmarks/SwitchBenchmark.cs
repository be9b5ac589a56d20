/*
 * Checks that switching modules over and over neither slows down nor leaks. Run writes and packs a
 * small content tree, starts the engine on it and switches between the two modules until the
 * runtime has nearly stopped compiling. It then takes a Resources reading, makes 500 more switches
 * and takes another, and reports the second against the first along with frames, times and logged
 * errors. One running index picks the target throughout, so both phases continue the same
 * alternation.
 */
using System.Diagnostics;
using System.Runtime;
using Lumora.Framework.App;
using Lumora.Host;
using Lumora.Modules.EventListener;
using Lumora.Modules.SubAppSys;
using Lumora.Packer;
using Lumora.Testing;
using Omnir;

namespace Lumora.Benchmarks;

/// <summary>Switches between two small modules through the transition scene, again and again.</summary>
internal sealed class SwitchBenchmark : IBenchmark
{
    private const int Switches = 500;

    // The runtime goes on compiling hotter versions of the methods that a switch runs for several hundred switches,
    // and the code and its bookkeeping stay resident: growth in that time is the compiler's, not the switches'.
    // Measuring starts once a stretch of switches has compiled next to nothing.
    private const int Stretch = 50;
    /// <summary>
    /// At most one method compiled for every two switches of a stretch.
    /// </summary>
    private const int QuietCompilations = 25;
    /// <summary>
    /// Sixty stretches, after which measuring begins even if the compiler is still busy.
    /// </summary>
    private const int MostSettling = 3000;
    private const string First = "Ping";
    private const string Second = "Pong";

    public string Name => "switch";

    public IEnumerable<Figure> Run()
    {
        using var folder = new TemporaryFolder();
        var pack = new PackFolder(folder["pack"]);
        ContentPacker.Pack(WriteContent(folder), pack);
        using var host = new DesktopHost(new HostOptions());
        using var engine = TestEngine.WithWindow(
            configure: options => options with { Host = host, PackagePath = pack.PackagePath, IsUncapped = true });
        var entered = "";
        // Must be listening before the scenes start; SwitchOnce reads the captured variable to
        // learn which module has been entered.
        CustomEventListener.AddEventListener("ON_ENTER_SUBMODULE", module => entered = module ?? "", isGlobal: true);
        BuiltInScenes.Register();
        BuiltInScenes.Start();
        // The app has to stand in the first module here, because the first switch goes to the
        // second.
        engine.StepUntil(() => Scenes.Active.Name == First);

        // The rig keeps every log line, which would pass for growth of the app's own.
        engine.Log.Dispose();
        // Counting starts after startup, so errors logged while the app comes up are not included.
        var errors = 0;
        EngineLog.MessageReceivedOnAnyThread +=
            (_, _, type) => errors += type is LogType.Error or LogType.Exception ? 1 : 0;

        var (frames, times) = (new List<double>(), new List<double>());
        var index = 0;
        void SwitchOnce()
        {
            // An even index goes to Pong and an odd one to Ping. Each request is therefore for the
            // module that is not active.
            var target = index++ % 2 == 0 ? Second : First;
            var (clock, steps) = (Stopwatch.StartNew(), 0);
            SubAppInfo.LoadModuleReLuaEnvAsync(target, "", false);
            // A switch is over once the module has announced itself and its scene is the active
            // one; whichever comes first, stepping goes on until the other follows.
            while (entered != target || Scenes.Active.Name != target)
            {
                engine.Step();
                steps++;
            }
            entered = "";
            // The lists also hold the settling switches, so the most frames and the median time
            // cover the whole run.
            frames.Add(steps);
            times.Add(clock.Elapsed.TotalMilliseconds);
        }

        long compiled;
        do
        {
            // The count is for the whole process, so the difference after a stretch includes
            // methods that background threads compiled.
            compiled = JitInfo.GetCompiledMethodCount();
            for (var each = 0; each < Stretch; each++)
            {
                SwitchOnce();
            }
        }
        while (JitInfo.GetCompiledMethodCount() - compiled > QuietCompilations && index < MostSettling);
        // Always a multiple of 50 and so even, as is the 500 that follows. Both readings are thus
        // taken with Ping active, and a difference between the modules cannot pass for growth.
        var settling = index;
        var settled = Resources.Now(engine);
        for (var each = 0; each < Switches; each++)
        {
            SwitchOnce();
        }
        var last = Resources.Now(engine);

        // One that reached the cap never saw the compiler stop, and its memory figures are not to be trusted.
        yield return Figure.AtMost(
            "switches before the runtime stopped compiling", settling, "switches", MostSettling - Stretch);
        yield return Figure.AtMost("frames of a switch, the most", frames.Max(), "frames", 8);
        yield return Figure.AtMost("a switch, median", Measure.Median(times), "ms", 50);
        yield return Figure.Ratio("resident memory after 500", last.Memory, settled.Memory, "MiB", 1.05);
        yield return Figure.Ratio("managed memory after 500", last.Managed, settled.Managed, "MiB", 1.05);
        yield return Figure.Ratio("open files after 500", last.Files, settled.Files, "files", 1.05);
        yield return Figure.Ratio("GL objects after 500", last.GlObjects, settled.GlObjects, "objects", 1.05);
        yield return Figure.AtMost("errors logged", errors, "errors", 0);
    }

    // The framework's own scripts, and two modules that each show a picture and a label.
    private static string WriteContent(TemporaryFolder folder)
    {
        var source = Path.Join(Repository.Root, "content");
        foreach (var scripts in new[] { "Framework", "Common" })
        {
            var scriptFiles = Directory.EnumerateFiles(Path.Join(source, scripts), "*.lua", SearchOption.AllDirectories);
            foreach (var file in scriptFiles)
            {
                // The path relative to content is kept, so Framework and Common remain folders of
                // the copied tree.
                var copy = folder["content/" + Path.GetRelativePath(source, file)];
                Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
                File.Copy(file, copy);
            }
        }
        folder.Write(
            "content/Config/application.properties.txt",
            $"application.moduleName={First}\nBUILD_IN_MODULE={{\"{First}\", \"{Second}\"}}\n");
        // The modules differ only in name. The scene file is named after its module, and
        // SwitchOnce compares the active scene's name with that same word.
        foreach (var module in new[] { First, Second })
        {
            var scene = $"Assets/MainGame/{module}/{module}.scene";
            var entries = $$"""[ { "label": "{{module}}", "resKey": "{{scene}}" } ]""";
            folder.Write($"content/{module}/entries.json", entries);
            folder.Write($"content/{module}/Assets/MainGame/{module}/Art/face.png", TestModule.Png(64, 64));
            folder.Write($"content/{module}/{scene}", $$"""
                { "objects": [
                  { "name": "Camera", "tag": "MainCamera", "position": [0, 0, -10],
                    "components": [ { "type": "Omnir.Camera", "OrthographicSize": 3 } ] },
                  { "name": "Face", "components": [
                    { "type": "Omnir.SpriteRenderer", "Sprite": "Assets/MainGame/{{module}}/Art/face.png" } ] },
                  { "name": "Canvas", "components": [ { "type": "Omnir.Canvas" }, { "type": "Omnir.CanvasScaler" } ],
                    "children": [ { "name": "Label", "components": [
                      { "type": "Omnir.LayoutRect", "Size": [300, 80] },
                      { "type": "Omnir.Text", "Content": "{{module}}", "FontSize": 40 } ] } ] } ] }
                """);
        }
        return folder["content"];
    }

    /// <summary>
    /// One reading of what the process holds; sizes are in MiB, the rest are counts.
    /// </summary>
    private readonly record struct Resources(double Memory, double Managed, double Files, double GlObjects)
    {
        public static Resources Now(TestEngine engine)
        {
            // Garbage is collected and its finalizers finish before the two frames run, so that
            // what they let go, and what the engine does about it in those frames, comes before
            // the reading.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            engine.Step(2);
            using var process = Process.GetCurrentProcess();
            // The values are read in order, the resident size before the second forced collection.
            // The file count relies on Linux's /proc and includes the handle that lists the
            // folder, equally in both readings.
            return new Resources(
                process.WorkingSet64 / (1024.0 * 1024),
                GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024),
                Directory.GetFileSystemEntries("/proc/self/fd").Length,
                engine.Engine.Options.Window!.Device.ObjectCount);
        }
    }
}
