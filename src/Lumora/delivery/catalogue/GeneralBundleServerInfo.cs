using System.Globalization;
using Lumora.Net;

namespace Lumora.App.General;

/// <summary>The product endpoint, which describes a sub-app by its base archive and one language pack.</summary>
public class GeneralBundleServerInfo : IBundleServerInfo
{
    public const string EndpointPath = "/PackageData/GetProductPackageDataList";

    private const int PartsInNumber = 4;
    private const int PartLimit = 100;

    public string GetServerUrl() => CatalogueAddress.Of(EndpointPath);

    /// <exception cref="ArgumentException">A part of the version is 100 or more.</exception>
    /// <exception cref="FormatException">A part of the version is not a whole number.</exception>
    public object GetParameters(string? packageName, string? resourceTypeCode, string? version)
    {
        var number = ConvertVersionToNumber(CatalogueAddress.VersionOrMain(version));
        return new Parameters
        {
            GECocos2DVerID = number,
            GEOmnir2D = number,
            GEOmnir3D = number,
            ResourceTypeCode = CatalogueAddress.ResourceType(resourceTypeCode),
            IsReadProductLang = 0,
            Lang = Info.Lang,
        };
    }

    public BundleSubAppDataModel? UnpackServerData(Request.IResponse<LMJsonObject> response) =>
        response.Result?.To(typeof(GeneralBundleSubAppResponseData)) is GeneralBundleSubAppResponseData answer
            ? answer.ToDataModel()
            : null;

    /// <summary>The catalogue base URL of one kind: the host's, or the setting's.</summary>
    public string GetBaseUrl(int type) => CatalogueAddress.BaseOf(type);

    /// <summary>The version asked about when the caller names none.</summary>
    public string GetFallbackVersion() => CatalogueAddress.VersionOrMain(null);

    /// <summary>Turns "4.2.3" into 4020300: two decimal digits for each of four parts, the first highest.</summary>
    /// <exception cref="ArgumentException">A part is 100 or more.</exception>
    /// <exception cref="FormatException">A part is not a whole number.</exception>
    public static long ConvertVersionToNumber(string version)
    {
        var parts = version.Split('.')
            .Select(part => int.Parse(part, NumberStyles.Integer, CultureInfo.InvariantCulture))
            .Concat(Enumerable.Repeat(0, PartsInNumber)).Take(PartsInNumber);
        var number = 0L;
        foreach (var part in parts)
        {
            if (part >= PartLimit)
            {
                throw new ArgumentException(
                    string.Format(CultureInfo.InvariantCulture, "版本号部分 {0} 超过了两位数范围(0-99)", part));
            }
            number = number * PartLimit + part;
        }
        return number;
    }

    /// <summary>The query, with the server's own key names.</summary>
    public sealed class Parameters
    {
        public long GECocos2DVerID;
        public long GEOmnir2D;
        public long GEOmnir3D;
        public string? ResourceTypeCode;
        public int IsReadProductLang;
        public string? Lang;
    }
}
