using System.Runtime.CompilerServices;
using static Lumora.App.BundleSubAppDataModel;

namespace Lumora.App;

/// <summary>The answer of the matrix endpoint, with the server's own member names.</summary>
public class BundleSubAppResponseData
{
    public string? packageName;
    public List<SubPackageData>? subPackageData;

    /// <exception cref="InvalidDataException">A list or the file information of a sub-app is missing.</exception>
    public BundleSubAppDataModel ToDataModel() => new() { SubApps = Required(subPackageData).ConvertAll(ToSubApp) };

    private static SubAppModel ToSubApp(SubPackageData package)
    {
        var files = Required(package?.subPackageFileInfo);
        return new SubAppModel
        {
            Id = package!.packageIdent,
            Name = package.name,
            CoverImageUrl = package.coverUrl,
            Scene = package.packageScence,
            VersionCode = files.subPackageVerCode,
            LowestMainVersion = files.minGEVerCode,
            DimensionID = files.dimensionID,
            DefaultResource = WithUrls(files).ToResource(),
            CodeResource = new ResourceModel
            {
                FileHash = files.codeFileMD5,
                FileSize = files.codeFileSize,
                DownloadUrls = ArchiveData.Urls(Required(files.codeFileUrlData)),
            },
            LangResources = Required(package.subPackageLangFileData)
                .ConvertAll(pack => WithUrls(pack).ToResource(pack.lang)),
            SegmentResources = Required(package.subPackageAncillaryFileData)
                .ConvertAll(segment => WithUrls(segment).ToResource(segment.ancillaryCode)),
            SubPackageFunInfo = package.subPackageFunInfo?.Copy(),
        };
    }

    private static ArchiveData WithUrls(ArchiveData? archive)
    {
        Required(archive?.fileUrlData);
        return archive!;
    }

    private static T Required<T>(T? member, [CallerArgumentExpression(nameof(member))] string source = "")
        where T : class =>
        member ?? throw new InvalidDataException($"The catalogue lacks a \"{source.Split('.')[^1]}\".");

    /// <summary>One sub-app.</summary>
    public class SubPackageData
    {
        public string? packageIdent;
        public string? packageScence;
        public string? name;
        public string? coverUrl;
        public SubPackageFileData? subPackageFileInfo;
        public List<LangFileData>? subPackageLangFileData;
        public List<SegmentFileData>? subPackageAncillaryFileData;
        public SubPackageFunInfo? subPackageFunInfo;
    }

    /// <summary>A sub-app's versions, its base archive and its code archive.</summary>
    public class SubPackageFileData : ArchiveData
    {
        public string? subPackageVerCode;
        public string? minGEVerCode;
        public string? dimensionID;
        public string? codeFileMD5;
        public long codeFileSize;
        public List<FileUrl>? codeFileUrlData;
    }

    /// <summary>A language pack.</summary>
    public class LangFileData : ArchiveData
    {
        public string? lang;
    }

    /// <summary>A segment archive.</summary>
    public class SegmentFileData : ArchiveData
    {
        public string? ancillaryCode;
    }
}
