/*
 * Fixes the order in which require searches for a script, and the switches, decryption and path
 * rules that affect it. Place plants a script that returns the name of its source, and Require
 * reports which copy won. The constructor turns the sources on through global state: the bundle
 * flag, the host's patch path and a sub-app manager.
 */
using System.Reflection;
using Lumora.App;
using Lumora.Framework.Assets;
using Lumora.Framework.Base.Security.Cryptography;
using Lumora.Framework.Config;
using Lumora.Framework.Scripting;
using Lumora.Framework.Scripting.Loaders;
using Lumora.SubAppSys;
using Omnir;
using Vexo.LuaBundle;

namespace Lumora.Tests.Scripting;

public sealed class LoaderChainTests : IDisposable
{
    private const string Address = "Assets/a/b.lua.bytes";
    private const string ByteOrderMark = "\uFEFF";

    /// <summary>
    /// Listed from highest to lowest precedence. Each name is also the value its script returns
    /// and, for the first six, the folder it lies in.
    /// </summary>
    private static readonly string[] Sources =
    [
        "hotfix/Demo", "hotfix/Common", "hotfix/Framework", "Q2dApp/Framework", "Q2dApp/Common", "Q2dApp/Demo",
        "cache", "store", "asset",
    ];

    private readonly ScriptRig rig = new();

    public LoaderChainTests()
    {
        Global.isBundle = true;
        rig.Host.Answer("base/getGamePatchPath", rig.Engine.Folder["hotfix"]);
        SetManager(DispatchProxy.Create<ISubAppManager, UnusedManager>());
    }

    public static TheoryData<string> EachSource => [.. Sources];

    public void Dispose()
    {
        // The manager sits in static state and would otherwise reach the next test.
        SetManager(null);
        rig.Dispose();
    }

    [Theory]
    [MemberData(nameof(EachSource))]
    public void Prefers_each_source_to_all_that_follow_it(string first)
    {
        // Plants the named source and the ones after it: for "cache" that means cache, store and
        // asset, and cache must win.
        foreach (var source in Sources.SkipWhile(source => source != first))
        {
            Place(source);
        }

        Assert.Equal(first, Require("a.b"));
    }

    [Fact]
    public void Passes_over_the_sources_that_are_switched_off()
    {
        Place("hotfix/Demo");
        Place("Q2dApp/Demo");
        Place("cache");
        // With debug mode and the hot-fix property off, the hotfix and Q2dApp copies are passed
        // over although both files exist.
        Info.IsDebug = false;
        AppConfig.config.AddProperty("application.luaHotFix", false);
        Assert.Equal("cache", Require("a.b"));

        (Info.IsDebug, Global.isBundle) = (true, false);
        // Without bundle mode and a manager, none of the three planted copies is found, even with
        // debug mode back on.
        SetManager(null);
        Assert.Contains("not found", Assert.Throws<Omnir.Lua.LuaException>(() => Require("a.b")).Message);
    }

    [Fact]
    public void Deciphers_a_script_loaded_by_address_and_again_from_the_cache()
    {
        LuaConfig.isXxtea = true;
        // The script returns its own chunk name, so the test sees both that it was deciphered and
        // that it is named after its address.
        var script = new XxteaCryptograph().Encrypt("return debug.getinfo(1).source"u8.ToArray());
        rig.Assets.Register("Demo", module => module.Add(Address, script));

        Assert.Equal("@" + Address, Require("a.b"));
        Assert.NotNull(AysncLoaderManger.Instance.GetLuaCache(Address));
        // This call uses a new environment, so the script comes from the loader's cache and not
        // from Lua's table of loaded modules.
        Assert.Equal("@" + Address, Require("a.b"));
    }

    /// <summary>
    /// Dots in the prefix become slashes too, a trailing backslash is dropped, and an empty prefix
    /// adds no leading slash.
    /// </summary>
    [Theory]
    [InlineData("Assets", "Assets/a/b.lua.txt")]
    [InlineData(@"My.Assets\", "My/Assets/a/b.lua.txt")]
    [InlineData("", "a/b.lua.txt")]
    public void Makes_a_path_of_a_module_name(string prefix, string expected) =>
        Assert.Equal(expected, new FileLoader(prefix).GetFullname("a.b"));

    private static void SetManager(ISubAppManager? manager) =>
        SubAppSystem.Configure(roles => roles.subAppManager = manager);

    private static object? Require(string module)
    {
        // A new environment per call keeps require from answering with a module it loaded earlier.
        using var env = LuaManager.CreatLuaEnv();
        return env.DoString($"return require('{module}')")[0];
    }

    private void Place(string source)
    {
        var (folder, script) = (rig.Engine.Folder, $"return '{source}'");
        switch (source)
        {
            case "cache":
                AysncLoaderManger.Instance.AddLuaCache(Address, new TextAsset(script));
                break;
            case "store":
                folder.Write("M/LuaScripts/a/b.lua", script);
                // The map lists the script and is written before the folder is announced.
                folder.Write(
                    "M/LuaScripts/AssetsMap.bytes",
                    """{ "m_version": "2.0.0", "m_luaLoadType": 3, "m_luaPaths": ["a/b.lua"] }""");
                LuaScriptPathManager.Instance.AddLuaPath(folder["M"], "M");
                break;
            case "asset":
                rig.Assets.Register("Demo", module => module.Add(Address, script));
                break;
            default:
                // Q2dApp folders lie under the persistent data path, hotfix ones under the
                // engine's folder. The byte order mark in front checks that such a file still
                // compiles.
                var root = source.StartsWith("Q2dApp", StringComparison.Ordinal) ? Application.PersistentDataPath : "";
                folder.Write(Path.Join(root, source, "a/b.lua"), ByteOrderMark + script);
                break;
        }
    }

    /// <summary>The loader asks only whether there is a manager.</summary>
    public class UnusedManager : DispatchProxy
    {
        /// <summary>
        /// Throws on any use, so a loader that did more than test for null would fail. The class is
        /// left unsealed because DispatchProxy derives from it.
        /// </summary>
        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) =>
            throw new NotSupportedException();
    }
}
