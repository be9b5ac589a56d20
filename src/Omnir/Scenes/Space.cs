namespace Omnir;

/// <summary>Whose axes a movement follows.</summary>
public enum Space
{
    World,
    Self,
}
