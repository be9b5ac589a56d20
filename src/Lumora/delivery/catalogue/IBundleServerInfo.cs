using Lumora.Net;

namespace Lumora.App;

/// <summary>One of the catalogue server's endpoints: its address, its query and the shape of its answer.</summary>
public interface IBundleServerInfo
{
    /// <summary>The endpoint's full URL, on the base URL that the host supplies.</summary>
    string GetServerUrl();

    /// <summary>The query, as a record whose member names are the query's keys.</summary>
    object GetParameters(string? packageName, string? resourceTypeCode, string? version);

    /// <summary>The catalogue in the answer; null when the answer holds none.</summary>
    /// <exception cref="InvalidDataException">The answer lacks a member that the catalogue needs.</exception>
    BundleSubAppDataModel? UnpackServerData(Request.IResponse<LMJsonObject> response);
}
