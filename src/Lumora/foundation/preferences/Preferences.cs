using System.Diagnostics.CodeAnalysis;
using Omnir;

namespace Lumora.Prefs;

/// <summary>A named store of small values, held as text until <see cref="Save"/>. Main thread only.</summary>
/// <remarks>A getter answers its default for a key that is absent or empty; setting null removes the key.</remarks>
public abstract class Preferences(string? name, ISerializer serializer)
{
    public const string GLOBAL_NAME = "_GLOBAL_";

    protected const char ARRAY_SEPARATOR = '|';

    private const string SaveDataFolder = "SaveData";

    private static readonly Dictionary<string, Preferences> Opened = [];
    private static readonly IFactory DefaultFactory = new BinaryFilePreferencesFactory();
    private static IFactory? registeredFactory;

    /// <summary>The folder of the preference files, unless a factory names another.</summary>
    public static string RootPath => $"{Application.PersistentDataPath}/{SaveDataFolder}";

    public string Name { get; } = NameOrGlobal(name);

    /// <summary>The store of that name, loaded on first use.</summary>
    public static Preferences GetPreferences(string? name)
    {
        name = NameOrGlobal(name);
        if (!Opened.TryGetValue(name, out var store))
        {
            Opened[name] = store = (registeredFactory ?? DefaultFactory).Create(name);
        }
        return store;
    }

    public static Preferences GetGlobalPreferences() => GetPreferences(GLOBAL_NAME);

    /// <summary>Chooses the factory of the stores that are not open yet.</summary>
    public static void Register(IFactory factory) => registeredFactory = factory;

    public static void UnRegister() => registeredFactory = null;

    /// <summary>Forgets a store without saving it; its next use loads it again.</summary>
    public static void RemoveCache(string? name) => Opened.Remove(NameOrGlobal(name));

    public static void RemoveCacheAll() => Opened.Clear();

    public static void SaveAll()
    {
        foreach (var store in Opened.Values)
        {
            store.Save();
        }
    }

    /// <summary>Deletes and forgets every open store.</summary>
    public static void DeleteAll()
    {
        foreach (var store in Opened.Values)
        {
            store.Delete();
        }
        Opened.Clear();
    }

    /// <summary>Deletes <see cref="RootPath"/> with everything in it.</summary>
    public static void DeleteSaveData() => DeleteFolder(RootPath);

    /// <summary>Deletes one folder of <see cref="RootPath"/> with everything in it.</summary>
    public static void DeleteDir(string? name)
    {
        if (!string.IsNullOrEmpty(name))
        {
            DeleteFolder($"{RootPath}/{name}");
        }
    }

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? GetString(string key, string? defaultValue = null) => GetObject(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => GetObject(key, defaultValue);

    public double GetDouble(string key, double defaultValue = 0) => GetObject(key, defaultValue);

    public bool GetBool(string key, bool defaultValue = false) => GetObject(key, defaultValue);

    public int GetInt(string key, int defaultValue = 0) => GetObject(key, defaultValue);

    public long GetLong(string key, long defaultValue = 0) => GetObject(key, defaultValue);

    public void SetString(string key, string? value) => SetObject(key, value);

    public void SetFloat(string key, float value) => SetObject(key, value);

    public void SetDouble(string key, double value) => SetObject(key, value);

    public void SetBool(string key, bool value) => SetObject(key, value);

    public void SetInt(string key, int value) => SetObject(key, value);

    public void SetLong(string key, long value) => SetObject(key, value);

    public object? GetObject(string key, Type type) => GetObject(key, type, defaultValue: null);

    public virtual object? GetObject(string key, Type type, object? defaultValue) =>
        GetText(key) is { Length: > 0 } text ? serializer.Deserialize(text, type) : defaultValue;

    public virtual T? GetObject<T>(string key, T? defaultValue = default) =>
        (T?)GetObject(key, typeof(T), defaultValue);

    public virtual void SetObject(string key, object? value) =>
        SetOrRemove(key, value is null ? null : serializer.Serialize(value));

    public virtual void SetObject<T>(string key, T value) => SetObject(key, (object?)value);

    /// <summary>The elements that <see cref="SetArray"/> stored; an empty one reads as null.</summary>
    public virtual object?[]? GetArray(string key, Type type, object?[]? defaultValue = null) =>
        GetText(key) is { Length: > 0 } text
            ? Array.ConvertAll(
                text.Split(ARRAY_SEPARATOR), part => part == "" ? null : serializer.Deserialize(part, type))
            : defaultValue;

    public virtual T?[]? GetArray<T>(string key, T?[]? defaultValue = null) => GetArray(key, typeof(T)) is { } elements
        ? Array.ConvertAll(elements, element => element is T value ? value : default)
        : defaultValue;

    /// <summary>Stores elements joined by "|", which is not escaped: a text that holds it reads back as two.</summary>
    public virtual void SetArray(string key, object?[]? values) => SetOrRemove(
        key,
        values is null or []
            ? null
            : string.Join(ARRAY_SEPARATOR, values.Select(value => value is null ? "" : serializer.Serialize(value))));

    public virtual void SetArray<T>(string key, T[]? values) => SetArray(key, values?.Cast<object?>().ToArray());

    public abstract bool ContainsKey(string key);

    public abstract void Remove(string key);

    /// <summary>Removes every key, without saving.</summary>
    public abstract void RemoveAll();

    public abstract void Save();

    /// <summary>Removes every key, and what was saved too.</summary>
    public abstract void Delete();

    protected abstract void Load();

    protected abstract string? GetText(string key);

    protected abstract void SetText(string key, string text);

    private static string NameOrGlobal(string? name) => string.IsNullOrEmpty(name) ? GLOBAL_NAME : name;

    private static void DeleteFolder(string path)
    {
        if (Directory.Exists(path))
        {
            Directory.Delete(path, recursive: true);
        }
    }

    private void SetOrRemove(string key, string? text)
    {
        if (text is null)
        {
            Remove(key);
        }
        else
        {
            SetText(key, text);
        }
    }
}
