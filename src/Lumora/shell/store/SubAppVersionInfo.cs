using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lumora.SubAppSys;

/// <summary>A module's "app.version.json": its version, and the checksums of the archives it was made from.</summary>
public partial class SubAppVersionInfo
{
    /// <summary>The version of a module that has no record.</summary>
    public const string EmptyVersion = "0.0.0";

    internal const string EmptyRevision = "-1";

    // Metadata written at build time: the reflection that would otherwise describe these types costs the first
    // module's launch several milliseconds.
    private static readonly VersionJson FileFormat = new(new JsonSerializerOptions
    {
        IncludeFields = true,
        WriteIndented = true,
    });

    public string VersionCode = "";

    /// <summary>The lowest version of the framework that the module runs on.</summary>
    public string LowestMainVersion = "";

    /// <summary>The catalogue dimension of the download. It is written, but not read back.</summary>
    public string DimensionID = "";

    public string Revision = "";

    /// <summary>Whether the files came with the app package.</summary>
    public bool IsBuildInModule;

    /// <summary>1 when every file is in place, 0 while a download into the folder is unfinished.</summary>
    public int IsDownloadDone = 1;

    public KeyHash[]? KeyHashs = [];

    public int ForceValid = -1;

    public SubAppVersionInfo()
    {
    }

    /// <summary>An empty version becomes "0.0.0", an empty revision "-1".</summary>
    public SubAppVersionInfo(
        string? versionCode,
        string? lowestMainVersion,
        string? revision,
        bool isBuildInModule,
        int isDownloadDone,
        int forceValid)
    {
        VersionCode = string.IsNullOrEmpty(versionCode) ? EmptyVersion : versionCode;
        LowestMainVersion = string.IsNullOrEmpty(lowestMainVersion) ? EmptyVersion : lowestMainVersion;
        Revision = string.IsNullOrEmpty(revision) ? EmptyRevision : revision;
        IsBuildInModule = isBuildInModule;
        IsDownloadDone = isDownloadDone;
        ForceValid = forceValid;
    }

    /// <summary>The record of a folder whose download has not finished.</summary>
    public static SubAppVersionInfo CreateUnReadyVersionInfo() => new() { IsDownloadDone = 0 };

    /// <summary>Reads a record. The legacy pair "version" and "revision" wins if "revision" has a value.</summary>
    /// <exception cref="JsonException">The text is not JSON, or a member has the wrong type.</exception>
    public static SubAppVersionInfo FromJson(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return new SubAppVersionInfo();
        }

        var file = JsonSerializer.Deserialize(text, FileFormat.StoredRecord)
            ?? throw new JsonException("A version record must be a JSON object.");
        var (version, revision) = string.IsNullOrEmpty(file.revision)
            ? (file.VersionCode, file.Revision)
            : (file.version, file.revision);
        return new SubAppVersionInfo(
            version, file.LowestMainVersion, revision, file.IsBuildInModule, file.IsDownloadDone, file.ForceValid)
        {
            KeyHashs = [.. file.KeyHashs?.OfType<KeyHash>() ?? []],
        };
    }

    /// <summary>The indented text of the file.</summary>
    public string ToJson() => JsonSerializer.Serialize(this, FileFormat.SubAppVersionInfo);

    /// <summary>The checksum of an archive, or an empty text.</summary>
    public string GetMD5(string? key) => Find(key)?.FileHash ?? "";

    /// <summary>Records the checksum of an archive, and tells whether it replaced an earlier one.</summary>
    public bool SetMD5(string key, string md5)
    {
        if (Find(key) is { } known)
        {
            known.FileHash = md5;
            return true;
        }
        KeyHashs = [.. KeyHashs ?? [], new KeyHash { Key = key, FileHash = md5 }];
        return false;
    }

    public void ClearMD5() => KeyHashs = [];

    /// <summary>Whether the record, as a staged update, brings a whole new base archive.</summary>
    public bool IsForceUpdate() => Find("base") is not null;

    public bool IsForceValid() => ForceValid == 1;

    private KeyHash? Find(string? key) => KeyHashs?.FirstOrDefault(hash => hash.Key == key);

    /// <summary>The MD5 of one archive, by its role: "base", "code", a language code or a segment code.</summary>
    public class KeyHash
    {
        public string Key = "";
        public string FileHash = "";
    }

    [JsonSerializable(typeof(SubAppVersionInfo))]
    [JsonSerializable(typeof(StoredRecord))]
    private sealed partial class VersionJson : JsonSerializerContext;

    // Not positional, nor with init-only members, which the generated metadata treats as a constructor's parameters:
    // those are matched ignoring case, and two of these names differ only in that.
    private sealed class StoredRecord
    {
        public string? revision { get; set; }

        public string? version { get; set; }

        public string? Revision { get; set; }

        public string? VersionCode { get; set; }

        public string? LowestMainVersion { get; set; }

        public KeyHash?[]? KeyHashs { get; set; }

        public bool IsBuildInModule { get; set; }

        public int IsDownloadDone { get; set; } = 1;

        public int ForceValid { get; set; } = -1;
    }
}
