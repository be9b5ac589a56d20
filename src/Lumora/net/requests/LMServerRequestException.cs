namespace Lumora.Net.Default;

/// <summary>The failure that the response of a relayed request carries.</summary>
public sealed class LMServerRequestException(string? message) : Exception(message);
