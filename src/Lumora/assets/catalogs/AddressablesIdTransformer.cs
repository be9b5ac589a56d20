using Lumora.Log;
using Omnir;

namespace Lumora.Framework.Assets;

/// <summary>Shares the engine's one internal-id hook among several transformers.</summary>
public static class AddressablesIdTransformer
{
    private static readonly ILog Log = LogManager.GetLogger(typeof(AddressablesIdTransformer));
    private static readonly List<ICustomIdTransormer> Transformers = [];

    private static bool isInstalled;

    /// <summary>Installs the chain as the hook, and reports if something had replaced it.</summary>
    public static void CheckInit()
    {
        if (isInstalled && Addressables.InternalIdTransform != Transform)
        {
            Log.Error("");
            Log.Error($"{typeof(Addressables)}.{nameof(Addressables.InternalIdTransform)}被复写，请检查代码！");
        }

        isInstalled = true;
        Addressables.InternalIdTransform = Transform;
    }

    public static void AddTransformer(ICustomIdTransormer transformer)
    {
        CheckInit();
        Transformers.Add(transformer);
    }

    public static void RemoveTransformer(ICustomIdTransormer transformer) => Transformers.Remove(transformer);

    /// <summary>The first transformer's answer, or else the internal id as it is.</summary>
    public static string Transform(ResourceLocation location) =>
        Transformers.Select(each => each.Transform(location)).FirstOrDefault(path => !string.IsNullOrEmpty(path))
        ?? location.InternalId;
}
