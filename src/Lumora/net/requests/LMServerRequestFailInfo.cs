namespace Lumora.Net.Default;

/// <summary>Why a relayed request failed: the server's code and message, or local ones.</summary>
public sealed class LMServerRequestFailInfo
{
    public int status;
    public string? info;
}
