using System.Diagnostics.CodeAnalysis;

namespace Lumora.Modules.Configurations;

/// <summary>A flat table from dotted keys to values.</summary>
/// <remarks>
/// A typed getter answers its default for an absent key, and throws <see cref="FormatException"/> for a value that
/// does not convert.
/// </remarks>
public interface IConfiguration
{
    bool IsEmpty { get; }

    /// <summary>A live view of the keys under a prefix, with the prefix and its dot left off.</summary>
    IConfiguration Subset(string prefix);

    bool ContainsKey(string key);

    IEnumerable<string> GetKeys();

    /// <summary>The whole keys that begin with the prefix and a dot.</summary>
    IEnumerable<string> GetKeys(string prefix);

    bool GetBoolean(string key, bool defaultValue = false);

    float GetFloat(string key, float defaultValue = 0);

    double GetDouble(string key, double defaultValue = 0);

    short GetShort(string key, short defaultValue = 0);

    int GetInt(string key, int defaultValue = 0);

    long GetLong(string key, long defaultValue = 0);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    string? GetString(string key, string? defaultValue = null);

    /// <summary>The key's text with its placeholders filled in.</summary>
    string? GetFormattedString(string key, params object?[] args);

    DateTime GetDateTime(string key);

    DateTime GetDateTime(string key, DateTime defaultValue);

    /// <summary>The key's version, or 1.0.0.</summary>
    Version GetVersion(string key);

    Version GetVersion(string key, Version defaultValue);

    T? GetObject<T>(string key, T? defaultValue = default);

    /// <summary>A list written <c>a,b</c>. Parts are not trimmed, and one that does not convert is null.</summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    object?[]? GetArray(string key, Type type, object?[]? defaultValue = null);

    /// <summary>A list written <c>a,b</c>. Parts are not trimmed; one that fails is the default.</summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    T?[]? GetArray<T>(string key, T?[]? defaultValue = null);

    /// <summary>A list written <c>{"a", "b"}</c>; a part that does not convert is left out. Never null.</summary>
    T[] GetCocosArray<T>(string key, T[]? defaultValue = null);

    /// <summary>The value as it was stored, or null.</summary>
    object? GetProperty(string key);

    object? GetProperty(string key, Type type, object? defaultValue);

    /// <exception cref="AlreadyExistsException">The key exists.</exception>
    void AddProperty(string key, object? value);

    /// <summary>Adds or replaces a value.</summary>
    void SetProperty(string key, object? value);

    void RemoveProperty(string key);

    void Clear();

    object? ConvertTo(Type type, object? value);

    /// <summary>Adds a converter that is asked before all earlier ones.</summary>
    void AddTypeConverter(ITypeConverter converter);
}
