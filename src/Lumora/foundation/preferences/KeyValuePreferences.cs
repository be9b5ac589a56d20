using System.Text;
using Omnir;

namespace Lumora.Prefs;

/// <summary>A store kept in the engine's player preferences, each value enciphered on its own.</summary>
public sealed class KeyValuePreferences : Preferences
{
    private const string KeyListName = "_KEYS_";

    private readonly List<string> keys = [];
    private readonly IEncryptor? encryptor;

    public KeyValuePreferences(string? name, ISerializer serializer, IEncryptor? encryptor)
        : base(name, serializer)
    {
        this.encryptor = encryptor;
        Load();
    }

    public override bool ContainsKey(string key) => PlayerPreferences.HasKey(FullKey(key));

    public override void Remove(string key)
    {
        PlayerPreferences.DeleteKey(FullKey(key));
        if (keys.Remove(key))
        {
            StoreKeyList();
        }
    }

    public override void RemoveAll()
    {
        foreach (var key in keys.Append(KeyListName))
        {
            PlayerPreferences.DeleteKey(FullKey(key));
        }
        keys.Clear();
    }

    public override void Save() => PlayerPreferences.Save();

    public override void Delete()
    {
        RemoveAll();
        Save();
    }

    protected override void Load()
    {
        keys.Clear();
        keys.AddRange(
            PlayerPreferences.GetString(FullKey(KeyListName), "").Split(',', StringSplitOptions.RemoveEmptyEntries));
    }

    protected override string? GetText(string key)
    {
        if (Convert.FromBase64String(PlayerPreferences.GetString(FullKey(key), "")) is not { Length: > 0 } stored)
        {
            return null;
        }
        return Encoding.UTF8.GetString(encryptor?.Decode(stored) ?? stored);
    }

    protected override void SetText(string key, string text)
    {
        var plain = Encoding.UTF8.GetBytes(text);
        PlayerPreferences.SetString(FullKey(key), Convert.ToBase64String(encryptor?.Encode(plain) ?? plain));
        if (!keys.Contains(key))
        {
            keys.Add(key);
            StoreKeyList();
        }
    }

    private string FullKey(string key) => $"{Name}.{key}";

    private void StoreKeyList() => PlayerPreferences.SetString(FullKey(KeyListName), string.Join(',', keys));
}
