namespace Lumora.Framework.Scripting;

/// <summary>Where a component's script comes from.</summary>
public enum ScriptReferenceType
{
    /// <summary>The text of an asset.</summary>
    TextAsset,

    /// <summary>A module that is required by name.</summary>
    Filename,
}
