namespace Omnir;

/// <summary>Lets files set, and copies carry, a member that is not public.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SerializedAttribute : Attribute;
