using Omnir.Lua;

namespace Lumora.App;

/// <summary>The server's catalogue of sub-apps, in the one form that the app uses and caches.</summary>
[LuaExport]
public class BundleSubAppDataModel
{
    public List<SubAppModel>? SubApps { get; set; }

    /// <summary>One downloadable sub-app.</summary>
    [LuaExport]
    public class SubAppModel
    {
        public string? Id { get; set; }

        /// <summary>The server's dimension of the package; the downloaders treat "1" specially.</summary>
        public string? DimensionID { get; set; }

        public string? Scene { get; set; }

        public string? Name { get; set; }

        public string? CoverImageUrl { get; set; }

        public string? VersionCode { get; set; }

        /// <summary>The lowest version of the "Main" module that can run this version.</summary>
        public string? LowestMainVersion { get; set; }

        public ResourceModel? DefaultResource { get; set; }

        public ResourceModel? CodeResource { get; set; }

        public SubPackageFunInfo? SubPackageFunInfo { get; set; }

        public List<KeyResourceModel> LangResources { get; set; } = [];

        public List<KeyResourceModel> SegmentResources { get; set; } = [];

        /// <summary>The archives in download order: "base", "code", the language's packs, then any segments.</summary>
        public List<KeyResourceModel> GetDownloadFiles(string? lang, bool includeAllSegments = false) =>
        [
            .. IfDownloadable(DefaultResource, "base"),
            .. IfDownloadable(CodeResource, "code"),
            .. LangResources.Where(pack => pack.Key == lang),
            .. includeAllSegments ? SegmentResources : [],
        ];

        /// <summary>Every segment archive; the arguments do not narrow the list.</summary>
        public List<KeyResourceModel> GetSegmentFiles(string? segmentName, SubAppModel? cacheInfo) =>
            [.. SegmentResources];

        /// <summary>An archive under a key; the two share one list of URLs.</summary>
        public KeyResourceModel ResourceModel2KeyResourceModel(ResourceModel resourceModel, string key) => new()
        {
            Key = key,
            FileHash = resourceModel.FileHash,
            FileSize = resourceModel.FileSize,
            DownloadUrls = resourceModel.DownloadUrls,
        };

        private KeyResourceModel[] IfDownloadable(ResourceModel? archive, string key) =>
            archive is { DownloadUrls.Count: > 0 } ? [ResourceModel2KeyResourceModel(archive, key)] : [];
    }

    /// <summary>One archive.</summary>
    [LuaExport]
    public class ResourceModel
    {
        /// <summary>The archive's MD5, in hexadecimal.</summary>
        public string? FileHash { get; set; }

        /// <summary>In bytes.</summary>
        public long FileSize { get; set; }

        /// <summary>Tried in this order.</summary>
        public List<string>? DownloadUrls { get; set; } = [];
    }

    /// <summary>An archive with its role, under which a module's version record keeps its checksum.</summary>
    [LuaExport]
    public class KeyResourceModel : ResourceModel
    {
        /// <summary>"base", "code", a language code or a segment code.</summary>
        public string? Key { get; set; }
    }

    /// <summary>A sub-app's feature switches.</summary>
    public class SubPackageFunInfo
    {
        public int configID;

        /// <summary>The text of a JSON object of switches, such as "banner".</summary>
        public string? funData;

        internal SubPackageFunInfo Copy() => new() { configID = configID, funData = funData };
    }
}
