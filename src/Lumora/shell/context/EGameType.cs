namespace Lumora.App;

/// <summary>The kind of product that the app is.</summary>
public enum EGameType
{
    None,
    Single,
    World,
    Pallex,
}
