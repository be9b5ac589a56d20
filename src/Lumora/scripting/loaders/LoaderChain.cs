using Lumora.App;
using Lumora.Framework.Base.Security.Cryptography;
using Lumora.Framework.Config;
using Lumora.Framework.Scripting.Loaders;
using Lumora.Log;
using Omnir.Lua;

namespace Lumora.Framework.Scripting;

/// <summary>Decides where <c>require</c> looks for a script, and in which order.</summary>
public static class LoaderChain
{
    private const string Root = LuaConfig.LuaRootPath + "/";
    private const string SourceSuffix = ".lua";

    private static readonly ILog Log = LogManager.GetLogger(typeof(LuaManager));

    /// <summary>
    /// Where Lua's own file search looks once every loader has failed. Development mode lists the "Assets" folder of
    /// each unpacked module here.
    /// </summary>
    public static List<string> SourceFolders { get; } = [];

    internal static void Install(LuaEnv env)
    {
        foreach (var loader in OverridingLoaders().Concat(Global.isBundle ? PackagedLoaders() : []))
        {
            env.AddLoader(loader);
        }

        // Lua's defaults would run whatever lies in the working directory.
        using var package = env.Global.Get<LuaTable>("package")!;
        package.Set("path", string.Join(';', SourceFolders.Select(folder => Path.Join(folder, "?" + SourceSuffix))));
        package.Set("cpath", "");
    }

    private static IEnumerable<LoaderBase> OverridingLoaders()
    {
        if (AppConfig.App.GetBoolean("luaHotFix", true))
        {
            var path = Info.LuaHotFixPath = LuaManager.GetHotFixPath();
            Log.Debug("hotFix Path:" + path);
            if (path.Length > 0)
            {
                yield return new LuaHotFixFileLoader(Root, SourceSuffix, path);
            }
        }
        if (Info.IsDebug)
        {
            yield return new SubAppFileLoader(Root, SourceSuffix);
        }
    }

    private static LoaderBase[] PackagedLoaders()
    {
        if (!LuaConfig.isXxtea)
        {
            return [new CacheLoader(Root), new DirectoryLoader("", SourceSuffix), new AddressableLoader(Root)];
        }
        var cipher = new XxteaCryptograph();
        return
        [
            new DecodableLoader(new CacheLoader(Root), cipher),
            new DecodableLoader(new AddressableLoader(Root), cipher),
        ];
    }
}
