using System.Globalization;
using Lumora.App;
using Lumora.Framework.Assets;
using Lumora.Framework.Config;
using Lumora.Framework.Scripting;
using Lumora.Modules.EventListener;
using Lumora.Modules.SubAppSys;
using Lumora.Testing;
using Lumora.Tests.Assets;
using Omnir;
using Vexo.LuaBundle;

namespace Lumora.Tests.Scripting;

/// <summary>
/// An engine in debug mode with a folder of scripts, whose function <c>note</c> records what they see.
/// </summary>
public sealed class ScriptRig : IDisposable
{
    private const string Init = """
        notes = {}
        function note(...)
          local words = table.pack(...)
          for i = 1, words.n do words[i] = tostring(words[i]) end
          notes[#notes + 1] = table.concat(words, " ")
        end
        """;

    /// <param name="packaged">The files below the package's asset folder, beside the configuration.</param>
    public ScriptRig(string configuration = "", params (string Name, string Text)[] packaged)
    {
        Assets = new AssetRig(Host, configuration, packaged);
        Routine.Start(AysncLoaderManger.Instance.Initialize());
        (Info.IsDebug, SubAppInfo.CurrentModuleKey, Info.ScreenSize) = (true, "Demo", default);
        LoaderChain.SourceFolders.Add(Engine.Folder["sources"]);
        Write("GameEngine.Framework.LuaScripts.Init", Init);
        Write("GameEngine.Modules.Public.Init", "");
        Write("GameEngine.Framework.LuaScripts.GameBase", """
            local function nothing() end
            GameBase = { Start = nothing, Dispose = nothing, OnApplicationQuit = nothing }
            """);
    }

    public FakeHost Host { get; } = new();

    public AssetRig Assets { get; }

    public TestEngine Engine => Assets.Engine;

    public void Write(string module, string source) =>
        Engine.Folder.Write($"sources/{module.Replace('.', '/')}.lua", source);

    /// <summary>Runs a chunk in the host's environment and joins its results with blanks.</summary>
    public string Run(string chunk) => string.Join(' ', LuaManager.Instance.LuaEnvInstance!.DoString(chunk)
        .Select(value => Convert.ToString(value ?? "nil", CultureInfo.InvariantCulture)));

    /// <summary>What the scripts have noted since the last time, joined with commas.</summary>
    public string TakeNotes() => Run("local taken = notes notes = {} return table.concat(taken, ', ')");

    public void Dispose()
    {
        CustomEventListener.Clear(isClearAll: true);
        if (EngineObject.FindObjectOfType<LuaManager>() is { } manager)
        {
            manager.LuaEnvInstance?.Close();
            manager.Dispose();
        }
        AysncLoaderManger.Instance.ReleaseLuas();
        AysncLoaderManger.Release();
        LuaScriptManager.Instance.Dispose();
        LuaScriptPathManager.Instance.Clear();
        LoaderChain.SourceFolders.Clear();
        Info.IsDebug = Global.isBundle = LuaConfig.isXxtea = LuaManager.IsInit = false;
        (SubAppInfo.CurrentModuleKey, Info.NetState, Info.ScreenSize) = ("", "", default);
        Assets.Dispose();
    }
}
