namespace Omnir;

/// <summary>
/// Keeps a public member out of copies: it is derived from others, or only means something while running.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotCopiedAttribute : Attribute;
