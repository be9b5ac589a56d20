using Lumora.Framework.Base.Singleton;

namespace Lumora.App;

/// <summary>The service of one product line, which needs nothing on the desktop.</summary>
public sealed class PallexManger : Singleton<PallexManger>
{
    /// <summary>Nothing to release.</summary>
    public static void Dispose()
    {
    }
}
