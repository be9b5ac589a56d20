namespace Omnir;

/// <summary>An asset's file as its author wrote it, with the side file of its settings if it has one.</summary>
/// <param name="FileName">The address or path, which errors name and whose extension picks the importer.</param>
public sealed record AssetSource(string FileName, byte[] Bytes, byte[]? SettingsBytes = null)
{
    /// <summary>The settings of "ball.png" are in "ball.png.settings.json".</summary>
    public const string SettingsSuffix = ".settings.json";

    /// <summary>The one setting that any asset may have: further keys that it loads by.</summary>
    public const string LabelsSetting = "Labels";

    /// <summary>The file's name without folder and extension.</summary>
    public string AssetName => Path.GetFileNameWithoutExtension(FileName);

    public static bool IsSettingsFile(string name) => name.EndsWith(SettingsSuffix, StringComparison.Ordinal);

    public static AssetSource FromFile(string path) => new(
        path,
        File.ReadAllBytes(path),
        File.Exists(path + SettingsSuffix) ? File.ReadAllBytes(path + SettingsSuffix) : null);

    /// <summary>The labels that a side file gives.</summary>
    /// <exception cref="ContentException">They are not a list of texts.</exception>
    public static string[] ReadLabels(byte[] settings, string fileName) =>
        [.. DataNode.Parse(settings, fileName)[LabelsSetting]?.Items.Select(label => label.AsString()) ?? []];

    /// <summary>A record whose members the side file sets by name; without one it keeps its defaults.</summary>
    /// <exception cref="ContentException">The side file names another member, or a value does not fit.</exception>
    public T ReadSettings<T>()
        where T : class, new()
    {
        var settings = new T();
        if (SettingsBytes is not null)
        {
            var reader = new DataReader((_, _, place) => throw place.Error("Settings cannot refer to assets."));
            reader.ReadMembers(DataNode.Parse(SettingsBytes, FileName + SettingsSuffix), settings, LabelsSetting);
        }

        return settings;
    }
}
