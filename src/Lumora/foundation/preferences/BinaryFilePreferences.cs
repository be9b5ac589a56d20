using System.Text;
using Lumora.Log;
using Omnir;

namespace Lumora.Prefs;

/// <summary>A store kept in one enciphered file: an entry count, then each key and value as prefixed UTF-8.</summary>
public sealed class BinaryFilePreferences : Preferences
{
    private static readonly ILog Log = LogManager.GetLogger(typeof(BinaryFilePreferences));

    private readonly OrderedDictionary<string, string> entries = [];
    private readonly IEncryptor? encryptor;
    private readonly string path;

    /// <summary>Opens a store; a file that cannot be read is logged and leaves the store usable.</summary>
    public BinaryFilePreferences(string? name, ISerializer serializer, IEncryptor? encryptor, string root)
        : base(name, serializer)
    {
        this.encryptor = encryptor;
        path = $"{root}/{Name}.dat";
        Load();
    }

    public override bool ContainsKey(string key) => entries.ContainsKey(key);

    public override void Remove(string key) => entries.Remove(key);

    public override void RemoveAll() => entries.Clear();

    /// <summary>Replaces the file atomically. A failure of the disk is logged, and the values stay in memory.</summary>
    public override void Save()
    {
        try
        {
            if (entries.Count == 0)
            {
                Delete();
                return;
            }
            var plain = WriteEntries();
            AtomicFile.Replace(path, encryptor?.Encode(plain) ?? plain);
        }
        catch (IOException failure) when (failure.Message.StartsWith("Disk Full", StringComparison.OrdinalIgnoreCase))
        {
            Log.Warn($"{failure.Message}\n{failure.StackTrace}");
        }
        catch (IOException failure)
        {
            EngineLog.Exception(failure);
        }
    }

    public override void Delete()
    {
        entries.Clear();
        if (File.Exists(path))
        {
            File.Delete(path);
        }
    }

    protected override void Load()
    {
        try
        {
            if (File.Exists(path) && File.ReadAllBytes(path) is { Length: > 0 } stored)
            {
                ReadEntries(encryptor?.Decode(stored) ?? stored);
            }
        }
        catch (Exception failure)
        {
            Log.WarnFormat("Load failed,{0}", failure);
        }
    }

    protected override string? GetText(string key) => entries.GetValueOrDefault(key);

    protected override void SetText(string key, string text) => entries[key] = text;

    private void ReadEntries(byte[] plain)
    {
        entries.Clear();
        using var reader = new BinaryReader(new MemoryStream(plain), Encoding.UTF8);
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            entries.Add(reader.ReadString(), reader.ReadString());
        }
    }

    private byte[] WriteEntries()
    {
        using var plain = new MemoryStream();
        using var writer = new BinaryWriter(plain, Encoding.UTF8);
        writer.Write(entries.Count);
        foreach (var (key, text) in entries)
        {
            writer.Write(key);
            writer.Write(text);
        }
        return plain.ToArray();
    }
}
