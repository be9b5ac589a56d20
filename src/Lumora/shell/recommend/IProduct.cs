using Lumora.Union;

namespace Lumora.Modules.SubAppSys.Products;

/// <summary>Prepares the application for the host product that a sub-package belongs to.</summary>
public abstract class IProduct
{
    /// <summary>Takes over the host's facts about the sub-package.</summary>
    public abstract Task<bool> OnUpdateWorldInfos(LoadGameData loadGameData);

    /// <summary>Lets every physics layer collide with every other again.</summary>
    public void ResetCollisionRelations() => UnionUtils.ResetAllCollisionRelations();
}
