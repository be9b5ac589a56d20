using Lumora;
using Lumora.Framework.Base.Security;
using Lumora.Framework.Base.Security.Cryptography;
using Omnir;

namespace Vexo.LuaBundle;

/// <summary>One module's script store: an index, and the scripts as loose files or in one entry file.</summary>
public sealed class LuaPath : IDisposable
{
    /// <summary>The store's folder within a module's folder.</summary>
    public const string FolderName = "LuaScripts";
    public const string IndexFileName = "AssetsMap.bytes";
    public const string EntryFileName = "Lua.bundle";
    public const string LegacyEntryFileName = "Lua.bin";

    /// <summary>From here on each script starts with its own protection kind.</summary>
    private static readonly Version KindPerScriptVersion = new(1, 0, 1);

    /// <summary>From here on the index names a load type.</summary>
    private static readonly Version LoadTypeVersion = new(1, 0, 2);

    private readonly Dictionary<string, int> paths = [];
    private readonly LuaDirectoryLoader looseFiles;
    private readonly Version? version;
    private readonly IDecryptor? storeDecryptor;
    private readonly LuaBin? firstGenerationFile;
    private readonly ILuaPathLoader? loader;

    /// <summary>Reads the index and opens the entry file at once.</summary>
    /// <exception cref="InvalidDataException">The index or the entry file is damaged.</exception>
    public LuaPath(string rootDirectory, string subappID, bool useStreamingAssetsPath)
    {
        RootDirectory = rootDirectory;
        SubappID = subappID;
        UseStreamingAssetsPath = useStreamingAssetsPath;
        looseFiles = new LuaDirectoryLoader(rootDirectory, useStreamingAssetsPath);
        if (!LuaBinUtil.FileOps.FileExists(IndexPath, useStreamingAssetsPath))
        {
            AddPaths(ListLooseScripts());
            loader = looseFiles;
            return;
        }

        var index = ReadIndex();
        version = Version.TryParse(index.m_version, out var parsed)
            ? parsed
            : throw DamagedIndex($"\"{index.m_version}\" is not a version");
        AddPaths(index.m_luaPaths);
        if (version <= KindPerScriptVersion)
        {
            storeDecryptor = CipherFor(index.m_worldLevel);
            IsCacheLua = index.m_isLuaBin;
            IsEncode = index.m_isEncoded;
            firstGenerationFile = new LuaBin(Path.Join(rootDirectory, LegacyEntryFileName), useStreamingAssetsPath);
            return;
        }

        loader = version == LoadTypeVersion
            ? LuaLoaderFactory.CreateLoaderV102(index.m_luaLoadType, rootDirectory, useStreamingAssetsPath)
            : LuaLoaderFactory.CreateLoader(index.m_luaLoadType, rootDirectory, useStreamingAssetsPath);
        loader.LuaFilepathDictionary = paths;
    }

    public string RootDirectory { get; }

    public string SubappID { get; }

    /// <summary>Whether the store lies inside the installed package.</summary>
    public bool UseStreamingAssetsPath { get; }

    /// <summary>Up to version 1.0.1: whether the listed scripts are in the entry file rather than loose.</summary>
    public bool IsCacheLua { get; }

    public bool IsEncode { get; }

    private string IndexPath => Path.Join(RootDirectory, IndexFileName);

    /// <summary>Whether the store lists the script, such as "MainGame/Paint/LuaScripts/Brush.lua".</summary>
    public bool FileExists(string path) => paths.ContainsKey(path);

    /// <summary>The script, deciphered, or null when its file is missing.</summary>
    public byte[]? GetLuaBytes(string path)
    {
        if (loader is not null)
        {
            return Decipher(loader.GetSecurityScriptByPath(path), path);
        }

        var data = ReadFirstGeneration(path);
        if (version == KindPerScriptVersion)
        {
            return Decipher(ScriptEntry.Parse(data), path);
        }

        return data is not null && storeDecryptor?.Decrypt(data) is { Length: > 0 } plain ? plain : data;
    }

    public void Dispose() => loader?.Dispose();

    private static IDecryptor? CipherFor(ESecurity security) => CryptographCache.GetEncryptor(security) as IDecryptor;

    private byte[]? Decipher(ScriptEntry entry, string path)
    {
        if (entry.Bytes is null || CipherFor(entry.Security) is not { } cipher)
        {
            return entry.Bytes;
        }

        // The low-level cipher answers damage with no bytes, which would run as a script that does nothing.
        var plain = cipher.Decrypt(entry.Bytes);
        return plain is null || (plain is [] && entry.Bytes.Length is not (0 or LowLevelCryptograph.Overhead))
            ? throw new InvalidDataException($"The script {path} in {RootDirectory} cannot be deciphered.")
            : plain;
    }

    private byte[]? ReadFirstGeneration(string path)
    {
        if (IsCacheLua && paths.TryGetValue(path, out var index))
        {
            return firstGenerationFile!.GetScript(index);
        }

        var data = looseFiles.Read(path);
        if (data is null)
        {
            EngineLog.Error("Lua文件缺失：" + Path.Join(RootDirectory, path));
        }

        return data;
    }

    private LuaAssetMap ReadIndex()
    {
        var text = LuaBinUtil.FileOps.ReadAllText(IndexPath, UseStreamingAssetsPath);
        try
        {
            var json = LMJson.Deserialize(text);
            return json?.To(typeof(LuaAssetMap)) is LuaAssetMap { m_luaPaths: [_, ..] } index
                ? index
                : (json?.To(typeof(LuaAssetMapV100)) as LuaAssetMapV100 ?? new()).ToCurrent();
        }
        catch (Exception exception)
        {
            throw DamagedIndex(exception.GetBaseException().Message.TrimEnd('.'));
        }
    }

    // A listing inside the package is relative to the package, so the paths are cut after the store's own folder.
    private IEnumerable<string> ListLooseScripts()
    {
        var root = RootDirectory.TrimEnd('/');
        var listedRoot = UseStreamingAssetsPath ? root.Split("!/assets/")[^1] : root;
        return LuaBinUtil.FileOps.GetFiles(root, UseStreamingAssetsPath, "*.lua", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(listedRoot, file));
    }

    private void AddPaths(IEnumerable<string> scripts)
    {
        foreach (var script in scripts)
        {
            if (script is null || !paths.TryAdd(script, paths.Count))
            {
                throw DamagedIndex($"\"{script}\" is empty or listed twice");
            }
        }
    }

    private InvalidDataException DamagedIndex(string reason) =>
        new($"The script index {IndexPath} is damaged: {reason}.");
}
