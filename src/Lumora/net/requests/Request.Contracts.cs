using Lumora.App.Util;
using Pairs = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace Lumora.Net;

public static partial class Request
{
    /// <summary>The answer to a request, which completes once and never throws.</summary>
    public interface IResponse<out T> : IYieldableAndAwaitable
    {
        /// <summary>An HTTP status, 0 for a relayed success, or one of the <see cref="ResponseCode"/>s.</summary>
        int Code { get; }

        T? Result { get; }

        /// <summary>Null exactly on success.</summary>
        Exception? Exception { get; }
    }

    /// <summary>Sends requests straight to a web server.</summary>
    public interface IHttpRequestManager
    {
        Task<IResponse<string>> PostAsync(
            string url, Pairs queryString, RequestBody requestBody, Pairs header, float timeout);

        Task<IResponse<string>> GetAsync(string url, Pairs queryString, Pairs header, float timeout);

        IResponse<string> Post(string url, Pairs queryString, RequestBody requestBody, Pairs header, float timeout);

        IResponse<string> Get(string url, Pairs queryString, Pairs header, float timeout);
    }

    /// <summary>Has the host send requests to the app's own servers.</summary>
    public interface ILMServerRequestManager
    {
        IResponse<LMJsonObject> Post(
            string url, Pairs? queryString, RequestBody requestBody, Pairs? header, float timeout);

        IResponse<LMJsonObject> Get(string url, Pairs queryString, Pairs? header, float timeout);

        Task<IResponse<LMJsonObject>> PostAsync(
            string url, Pairs? queryString, RequestBody requestBody, Pairs? header, float timeout);

        Task<IResponse<LMJsonObject>> GetAsync(string url, Pairs queryString, Pairs? header, float timeout);
    }

    /// <summary>Makes protocol calls to the host.</summary>
    public interface IOpenProtocolRequestManager
    {
        (bool Success, LMJsonObject? Data) Invoke(string protocol, object? keyValueObject);
    }
}
