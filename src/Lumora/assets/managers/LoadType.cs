namespace Lumora.Framework.Assets;

/// <summary>The rule by which an asset manager releases what it loaded.</summary>
public enum LoadType
{
    /// <summary>Released once another scene is active, or with its module's catalogue.</summary>
    Follow = 0,

    /// <summary>Released by <see cref="AssertManager.UnloadManualAssets"/>.</summary>
    Manual = 1,

    /// <summary>Released only by name or with everything else.</summary>
    Global = 2,
}
