namespace Lumora.Host.Protocol;

/// <summary>Refuses a call: the caller gets a failure reply that carries the message.</summary>
public sealed class ProtocolException(string message) : Exception(message);
