using Lumora.Net;

namespace Lumora.App;

/// <summary>The matrix endpoint, which describes every archive of a sub-app, code and segments included.</summary>
public class BundleServerInfo : IBundleServerInfo
{
    public const string EndpointPath = "/MatrixPackage/GetMatrixSubPackageData";

    private const int MatrixDimension = 3;

    public string GetServerUrl() => CatalogueAddress.Of(EndpointPath);

    public object GetParameters(string? packageName, string? resourceTypeCode, string? version)
    {
        var asked = CatalogueAddress.VersionOrMain(version);
        return new Parameters
        {
            PackageCode = string.IsNullOrEmpty(packageName) ? GetFallbackPackageName() : packageName,
            DimensionID = MatrixDimension,
            GECocos2DVerCode = asked,
            GeOmnir2DVerCode = asked,
            ResourceTypeCode = CatalogueAddress.ResourceType(resourceTypeCode),
            Lang = Info.Lang,
        };
    }

    public BundleSubAppDataModel? UnpackServerData(Request.IResponse<LMJsonObject> response) =>
        response.Result?.To(typeof(BundleSubAppResponseData)) is BundleSubAppResponseData answer
            ? answer.ToDataModel()
            : null;

    /// <summary>The catalogue base URL of one kind: the host's, or the setting's.</summary>
    public string GetBaseUrl(int type) => CatalogueAddress.BaseOf(type);

    /// <summary>The version asked about when the caller names none.</summary>
    public string GetFallbackVersion() => CatalogueAddress.VersionOrMain(null);

    /// <summary>The product's project code.</summary>
    public string GetFallbackPackageName() => AppConfig.App.GetString("project_name") ?? "";

    /// <summary>The query, with the server's own key names.</summary>
    public sealed class Parameters
    {
        public string? PackageCode;
        public int DimensionID;
        public string? GECocos2DVerCode;
        public string? GeOmnir2DVerCode;
        public string? ResourceTypeCode;
        public string? Lang;
    }
}
