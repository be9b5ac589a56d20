using System.Text;
using Lumora.Framework.Base.Security;
using Lumora.Framework.Base.Security.Cryptography;
using Vexo.LuaBundle;

namespace Lumora.Packer;

/// <summary>Writes a module's script store in its newest form: an index and "Lua.bundle".</summary>
internal static class ScriptStoreWriter
{
    private const string IndexVersion = "1.0.3";

    /// <param name="scripts">At least one, by their paths below "Assets".</param>
    /// <returns>The files of the store's folder.</returns>
    public static FileSet Write(FileSet scripts, ESecurity protection)
    {
        var index = new LuaAssetMap
        {
            m_version = IndexVersion,
            m_isEncoded = protection != ESecurity.None,
            m_isLuaBin = true,
            m_luaPaths = [.. scripts.Keys],
        };
        var cipher = CryptographCache.GetEncryptor(protection);
        var entries = scripts.Values.Select(content => content.ToArray())
            .Select(byte[] (code) => [(byte)protection, .. cipher?.Encrypt(code) ?? code]);
        return new FileSet
        {
            [LuaPath.IndexFileName] = Encoding.UTF8.GetBytes(LMJson.Serialize(index)),
            [LuaPath.EntryFileName] = WriteEntries([.. entries]),
        };
    }

    private static byte[] WriteEntries(byte[][] entries)
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write(entries.Length);
        var offset = sizeof(int) * (1 + entries.Length);
        foreach (var entry in entries)
        {
            writer.Write(offset);
            offset += sizeof(int) + entry.Length;
        }

        foreach (var entry in entries)
        {
            writer.Write(entry.Length);
            writer.Write(entry);
        }

        return file.ToArray();
    }
}
