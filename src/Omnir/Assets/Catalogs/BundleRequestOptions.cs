namespace Omnir;

/// <summary>The data of a location that is a bundle rather than an asset.</summary>
/// <param name="BundleName">The bundle's file name.</param>
public sealed record BundleRequestOptions(string BundleName);
