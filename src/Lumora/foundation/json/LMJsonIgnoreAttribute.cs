namespace Lumora;

/// <summary>Marks a member that is neither written to JSON nor filled from it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class LMJsonIgnoreAttribute : Attribute;
