namespace Lumora.App;

/// <summary>Where a package stands in a product made of several.</summary>
public enum EGamePackageType
{
    SinglePackage,
    TopPackage,
    SecPackage,
}
