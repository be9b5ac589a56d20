namespace Omnir;

/// <summary>What becomes of the loaded scenes when another is loaded.</summary>
public enum LoadSceneMode
{
    /// <summary>They are unloaded, and the new scene becomes the active one.</summary>
    Single,

    /// <summary>They stay.</summary>
    Additive,
}
