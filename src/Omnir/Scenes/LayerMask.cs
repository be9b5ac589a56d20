namespace Omnir;

/// <summary>A set of the 32 layers, one bit each.</summary>
public record struct LayerMask
{
    public const int LayerCount = 32;

    public const int DefaultLayer = 0;
    public const int IgnoreRaycastLayer = 2;
    public const int WaterLayer = 4;
    public const int UILayer = 5;

    public int Value;

    private static readonly string[] Names = ["Default", "", "IgnoreRaycast", "", "Water", "UI"];

    public LayerMask(int value) => Value = value;

    public static LayerMask Everything => new(~0);

    public static implicit operator int(LayerMask mask) => mask.Value;

    public static implicit operator LayerMask(int value) => new(value);

    /// <summary>The number of the layer of that name, or -1.</summary>
    public static int NameToLayer(string name) => name.Length == 0 ? -1 : Array.IndexOf(Names, name);

    /// <summary>The name of a layer; empty when it has none.</summary>
    public static string LayerToName(int layer) => Names.ElementAtOrDefault(layer) ?? "";

    /// <summary>The mask of the named layers; an unknown name adds nothing.</summary>
    public static int GetMask(params string[] names) =>
        names.Select(NameToLayer).Where(layer => layer >= 0).Aggregate(0, (mask, layer) => mask | (1 << layer));

    public readonly bool Contains(int layer) => (Value & (1 << layer)) != 0;
}
