namespace Lumora.Net;

/// <summary>The codes of responses that carry no status of a server's.</summary>
public static class ResponseCode
{
    /// <summary>A relayed answer whose code is not an integer.</summary>
    public const int Malformed = 400;

    /// <summary>The request timed out or was cancelled.</summary>
    public const int TimedOut = 997;

    /// <summary>No connection, or a transfer that broke off.</summary>
    public const int TransportFailure = 998;

    /// <summary>A body that cannot be encoded, a refusal by the host, or an answer without result fields.</summary>
    public const int LocalFailure = 999;
}
