using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using static Lumora.App.BundleSubAppDataModel;

namespace Lumora.App.General;

/// <summary>The answer of the product endpoint, with the server's own member names.</summary>
public class GeneralBundleSubAppResponseData
{
    public List<PackageData>? packageDataList;

    /// <summary>Turns a version number such as "40203" into "4.2.3", and leaves any other text as it is.</summary>
    [return: NotNullIfNotNull(nameof(verID))]
    public static string? ConvertVersionCode(string? verID) =>
        long.TryParse(verID, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? string.Create(CultureInfo.InvariantCulture, $"{number / 10000}.{number % 10000 / 100}.{number % 100}")
            : verID;

    /// <exception cref="InvalidDataException">The list of sub-apps is missing.</exception>
    public BundleSubAppDataModel ToDataModel() => new()
    {
        SubApps = packageDataList?.ConvertAll(ToSubApp)
            ?? throw new InvalidDataException($"The catalogue lacks a \"{nameof(packageDataList)}\"."),
    };

    private static SubAppModel ToSubApp(PackageData package)
    {
        var archive = package.fileData?.packageFileInfo;
        return new SubAppModel
        {
            Id = package.packageIdent,
            Name = package.title,
            CoverImageUrl = package.appIconDefaultUrl,
            Scene = package.packageScence,
            VersionCode = archive is null ? "1.0.0" : ConvertVersionCode(archive.verID),
            DimensionID = archive?.dimensionID,
            DefaultResource = archive?.ToResource(),
            LangResources = package.fileData?.langFileInfo is { } pack ? [pack.ToResource(pack.lang)] : [],
            SubPackageFunInfo = package.subPackageFunInfo?.Copy(),
        };
    }

    /// <summary>One sub-app.</summary>
    public class PackageData
    {
        public string? packageIdent;
        public string? packageScence;
        public string? title;
        public string? appIconDefaultUrl;
        public FileData? fileData;
        public SubPackageFunInfo? subPackageFunInfo;
    }

    /// <summary>A sub-app's base archive, and its pack for the language that was asked for.</summary>
    public class FileData
    {
        public BundleSubAppResponseData.LangFileData? langFileInfo;
        public PackageFileInfo? packageFileInfo;
    }

    /// <summary>A sub-app's version number and base archive.</summary>
    public class PackageFileInfo : ArchiveData
    {
        public string? verID;
        public string? dimensionID;
    }
}
