namespace Lumora.Framework.Base.Security;

/// <summary>How script data is protected; script indexes store the number.</summary>
public enum ESecurity
{
    None = 0,
    LowLevel = 1,
    XXtea = 2,
}
